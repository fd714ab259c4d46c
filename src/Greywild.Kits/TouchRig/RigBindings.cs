namespace Greywild.Kits.TouchRig;

/// <summary>Which keys feed which named button and axis of the rig. The controls panel lists and prints these.</summary>
public sealed record RigBindings
{
    /// <summary>The game's defaults, as the controls of the README give them.</summary>
    public static RigBindings Default { get; } = new();

    public IReadOnlyDictionary<string, Key> Buttons { get; init; } = new Dictionary<string, Key>
    {
        [RigButtons.Interact] = Key.E,
        [RigButtons.Run] = Key.Shift,
        [RigButtons.Jump] = Key.Space,
        [RigButtons.Crouch] = Key.Control,
        [RigButtons.Attack] = Key.MouseLeft,
        [RigButtons.Zoom] = Key.MouseRight,
        [RigButtons.Reload] = Key.R,
        [RigButtons.Pause] = Key.Escape,
        [RigButtons.Cast] = Key.F,
        [RigButtons.Inventory] = Key.I,
        [RigButtons.Map] = Key.Tab,
        [RigButtons.Missions] = Key.J,
        [RigButtons.FreePointer] = Key.Alt,
        [RigButtons.BuildMenu] = Key.Q,
        [RigButtons.QuickSave] = Key.F5,
        [RigButtons.Flashlight] = Key.L,
        [RigButtons.Binoculars] = Key.B,
        [RigButtons.Detonate] = Key.G,
        [RigButtons.Bipod] = Key.V,
        [RigButtons.Camera] = Key.P,
        [RigButtons.NextView] = Key.X,
        [RigButtons.HideButtons] = Key.H,
        [RigButtons.Skip] = Key.Enter,
        [RigButtons.Ignition] = Key.K,
        [RigButtons.Lights] = Key.H,
        [RigButtons.VehicleView] = Key.C,
        [RigButtons.Shop] = Key.T,
        [RigButtons.Pets] = Key.N,
        [RigButtons.PlaneCamera] = Key.O,
        [RigButtons.Hotbar[0]] = Key.Digit1,
        [RigButtons.Hotbar[1]] = Key.Digit2,
        [RigButtons.Hotbar[2]] = Key.Digit3,
        [RigButtons.Hotbar[3]] = Key.Digit4,
        [RigButtons.Hotbar[4]] = Key.Digit5,
    };

    /// <summary>Axes from -1 to 1, made of a key for each end.</summary>
    public IReadOnlyDictionary<string, (Key Negative, Key Positive)> Axes { get; init; } =
        new Dictionary<string, (Key, Key)>
        {
            [RigAxes.Horizontal] = (Key.A, Key.D),
            [RigAxes.Vertical] = (Key.S, Key.W),
        };

    /// <summary>Look-axis units per pixel of mouse movement; the look sensitivity multiplies them.</summary>
    public float MouseUnitsPerPixel { get; init; } = 0.05f;

    /// <summary>The key printed on a button or in a prompt, such as "E" or "LMB"; empty when nothing is bound.</summary>
    public string Label(string button) => Buttons.TryGetValue(button, out var key) ? key.Label() : "";
}

/// <summary>The names of the rig's buttons, each defined once.</summary>
public static class RigButtons
{
    public const string Interact = "Interact";
    public const string Run = "Run";
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";
    public const string Attack = "Attack";
    public const string Zoom = "Zoom";
    public const string Reload = "Reload";
    public const string Pause = "Pause";
    public const string Cast = "Cast";
    public const string Inventory = "Inventory";
    public const string Map = "Map";
    public const string Missions = "Missions";
    public const string FreePointer = "FreePointer";
    public const string BuildMenu = "BuildMenu";
    public const string QuickSave = "QuickSave";

    /// <summary>The flashlight on and off, the binoculars up and away, the C4's detonator, the rifle's bipod.</summary>
    public const string Flashlight = "Flashlight";
    public const string Binoculars = "Binoculars";
    public const string Detonate = "Detonate";
    public const string Bipod = "Bipod";

    /// <summary>The photo camera out and away, its next view, and its buttons cleared from the picture.</summary>
    public const string Camera = "Camera";
    public const string NextView = "NextView";
    public const string HideButtons = "HideButtons";

    /// <summary>Skips what is under way, such as the opening flight.</summary>
    public const string Skip = "Skip";

    /// <summary>In a vehicle: the engine on and off, the lamps on and off, and the view from behind or the seat.</summary>
    public const string Ignition = "Ignition";
    public const string Lights = "Lights";
    public const string VehicleView = "VehicleView";

    /// <summary>The shop's menu, at its counter; the pets' panel.</summary>
    public const string Shop = "Shop";
    public const string Pets = "Pets";

    /// <summary>The view from the passing supply plane's camera, and back.</summary>
    public const string PlaneCamera = "PlaneCamera";

    /// <summary>The hotbar's slots, first to fifth.</summary>
    public static IReadOnlyList<string> Hotbar { get; } = ["Hotbar 1", "Hotbar 2", "Hotbar 3", "Hotbar 4", "Hotbar 5"];
}

/// <summary>The names of the rig's axes.</summary>
public static class RigAxes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
}
