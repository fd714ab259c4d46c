using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons.Optics;

/// <summary>
/// The sniper rifle's scope. Once the rifle's sight is fully up, the view is through the scope: the rifle goes out
/// of sight, the screen darkens to the round lens with its reticle, the aiming dot hides, and the mouse wheel zooms
/// between <see cref="NearestFieldOfView"/> and <see cref="WidestFieldOfView"/>. The zoom read-out shows it.
/// </summary>
public sealed class SniperScriptMobile : Component
{
    private float fieldOfView;

    public required Gun Rifle { get; init; }

    /// <summary>The rifle's model, hidden while the view is through the scope.</summary>
    public required Entity Model { get; init; }

    /// <summary>The view through the scope.</summary>
    public required Entity SniperCrosshairUI { get; init; }

    /// <summary>The zoom read-out, and its text.</summary>
    public Label? ZoomSlider { get; set; }

    public Entity? DefaultCrosshairUI { get; set; }

    /// <summary>Degrees of the zoomed view, and how much a notch of the wheel changes it.</summary>
    public float NearestFieldOfView { get; set; } = 5;
    public float WidestFieldOfView { get; set; } = 22;
    public float FieldOfViewSetting { get; set; } = 12;
    public float DegreesPerNotch { get; set; } = 2.5f;

    /// <summary>The view is through the scope now.</summary>
    public bool IsScoped { get; private set; }

    /// <summary>How many times nearer things look through the scope than with the bare eye, roughly.</summary>
    public float Magnification { get; private set; } = 1;

    protected override void OnStart()
    {
        fieldOfView = FieldOfViewSetting;
        SniperCrosshairUI.Active = false;
    }

    protected override void OnLateFrame()
    {
        IsScoped = Rifle.IsRunning && Rifle.Aimed >= 0.95f && !Rifle.IsReloading;
        if (IsScoped)
        {
            fieldOfView = Math.Clamp(fieldOfView - App.Input.Wheel * DegreesPerNotch, NearestFieldOfView,
                WidestFieldOfView);
            Rifle.AimedFieldOfView = fieldOfView;
        }

        Model.Active = !IsScoped;
        SniperCrosshairUI.Active = IsScoped;
        DefaultCrosshairUI?.Active = !IsScoped && !ScopeViews.AnyRaised(Scene);
        Magnification = MathF.Round(68 / fieldOfView);
        if (ZoomSlider is { } readout)
            readout.Text = App.Assets.Get(ZoomText, (int)Magnification);
    }

    private static string ZoomText(int times) => $"{times}\u00d7   wheel to zoom";
}
