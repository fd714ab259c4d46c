using System.Globalization;

namespace Greywild.Kits.Shooter;

/// <summary>
/// The ammunition read-out of the HUD: while a gun or a bow is in the hands, the rounds in its magazine large and the spare
/// rounds of its kind beside them; with anything else in the hands it hides. The loaded count turns the warning colour
/// when the magazine runs low.
/// </summary>
public sealed class AmmoReadout : Component
{
    private Weapon? shown;
    private int loaded = -1;
    private int spare = -1;

    public required WeaponHandler Hands { get; init; }
    public required Label Loaded { get; init; }
    public required Label Spare { get; init; }

    /// <summary>What shows and hides with the read-out: its panel.</summary>
    public required Entity Panel { get; init; }

    /// <summary>The loaded count's colour, and its colour at or under a quarter of a magazine.</summary>
    public Color Normal { get; set; } = Color.White;
    public Color Low { get; set; } = Color.Hex(0xFF7A50);

    protected override void OnLateFrame()
    {
        var gun = Hands.Current is { AmmoKind: not null } current ? current : null;
        Panel.Active = gun is not null;
        if (gun is null)
        {
            shown = null;
            return;
        }

        var banks = Hands.Entity.Find<AmmoBanks>();
        var nowSpare = banks?.Count(gun.AmmoKind!) ?? 0;
        if (gun == shown && gun.Loaded == loaded && nowSpare == spare)
            return;

        (shown, loaded, spare) = (gun, gun.Loaded, nowSpare);
        Loaded.Text = Count(loaded);
        Loaded.Color = loaded * 4 <= gun.MaxAmmo ? Low : Normal;
        Spare.Text = Count(spare);
    }

    // Counts up to a few hundred, made once each, so the read-out allocates nothing while it counts down.
    private string Count(int value) => App.Assets.Get(Digits, value);

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
