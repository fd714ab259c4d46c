namespace Greywild.Engine.Ui;

/// <summary>
/// The root of a screen or a sign. On screen it is laid out at 1280×720 units and scaled, keeping its proportions,
/// until it touches two edges of the window: a wider or taller window gives it more room, which anchors at the
/// edges take up. In the world it is <see cref="WorldSize"/> units large, centred on its entity and facing the
/// main camera, and it is drawn over the world.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The size that screens are laid out for, and the smallest that a screen canvas ever gets.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public bool InWorld { get; init; }

    /// <summary>Higher orders draw on top and get the pointer first. World canvases are below all screen ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>A world canvas's size in units.</summary>
    public Vector2 WorldSize { get; set; } = new(400, 200);

    /// <summary>How many units of a world canvas make a metre.</summary>
    public float UnitsPerMetre { get; set; } = 200;

    /// <summary>Pixels per unit, as laid out last.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Where its top left was on the screen, in pixels, as laid out last.</summary>
    public Vector2 Origin { get; private set; }

    /// <summary>Its size in units, as laid out last.</summary>
    public Vector2 Size { get; private set; } = ReferenceSize;

    /// <summary>Whether it was on screen at the last layout: a world canvas behind the camera is not.</summary>
    public bool IsShown { get; private set; }

    /// <summary>How far a world canvas was from the camera at the last layout, in metres; 0 on screen.</summary>
    public float Distance { get; private set; }

    public Rect ToScreen(Rect units) => new(Origin + units.Position * Scale, units.Size * Scale);

    /// <summary>Works out where the canvas lies on a screen of this many pixels.</summary>
    internal void Place(Vector2 screen)
    {
        if (!InWorld)
        {
            Scale = MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
            (Origin, Size, IsShown) = (Vector2.Zero, screen / Scale, Scale > 0);
            return;
        }

        var camera = App.Graphics.MainCamera;
        var centre = camera?.ToScreen(Entity.Position);
        var edge = camera?.ToScreen(Entity.Position + camera.Entity.Right);
        IsShown = centre is not null && edge is not null;
        if (!IsShown)
            return;

        Scale = Vector2.Distance(centre!.Value, edge!.Value) / UnitsPerMetre;
        Distance = Vector3.Distance(camera!.Entity.Position, Entity.Position);
        (Size, Origin) = (WorldSize, centre.Value - WorldSize * Scale / 2);
    }

    protected internal override void OnEnabled() => App.Ui.Canvases.Add(this);

    protected internal override void OnDisabled() => App.Ui.Canvases.Remove(this);
}
