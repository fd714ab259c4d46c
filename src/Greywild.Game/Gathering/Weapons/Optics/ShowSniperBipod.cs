using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons.Optics;

/// <summary>
/// The sniper rifle's bipod: its button shows while the rifle is in the hands, and a press (or its key) swings the
/// two legs down or folds them back along the barrel. With the legs down the rifle kicks and strays far less, as if
/// rested; it is heavier to carry, so it is folded whenever the rifle is put away.
/// </summary>
public sealed class ShowSniperBipod : Component
{
    private float shown;
    private float restedRecoil;
    private float restedSpread;

    public required Gun OldSniper { get; init; }

    /// <summary>The legs' hinge on the model.</summary>
    public required Entity Bipod { get; init; }

    /// <summary>The button, and its label, which says what a press will do.</summary>
    public required Entity showBipod { get; init; }
    public Label? Caption { get; set; }

    /// <summary>
    /// Degrees that the legs swing up from where the model has them, down, to lie along the barrel; and the share of
    /// the kick and stray that they leave with them down.
    /// </summary>
    public float Swing { get; set; } = 52;
    public float Steadier { get; set; } = 0.35f;

    public bool IsOut { get; private set; }

    /// <summary>Swings the legs down, or folds them; bound to the bipod button.</summary>
    public void bipodshow() => IsOut = !IsOut;

    protected override void OnStart()
    {
        restedRecoil = OldSniper.RecoilDegrees;
        restedSpread = OldSniper.AimedSpread;
    }

    protected override void OnLateFrame()
    {
        var held = OldSniper.IsRunning;
        showBipod.Active = held;
        if (!held)
            IsOut = false;

        shown = Scalar.MoveTowards(shown, IsOut ? 1 : 0, Clock.Delta / 0.25f);
        Bipod.LocalRotation = Rotations.Around(Vector3.UnitX, -Swing * (1 - Scalar.SmoothStep(0, 1, shown)));
        OldSniper.RecoilDegrees = restedRecoil * (IsOut ? Steadier : 1);
        OldSniper.AimedSpread = restedSpread * (IsOut ? Steadier : 1);
        Caption?.Text = IsOut ? "Fold bipod" : "Bipod";
    }
}
