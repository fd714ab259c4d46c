namespace Greywild.Kits.Shooter;

/// <summary>
/// The four ticks about the aiming dot that flash when a shot harms something, so that a player knows a hit from a
/// miss at any range. Its images are the ticks; they fade out over <see cref="Seconds"/>.
/// </summary>
public sealed class HitMarker : Component
{
    private readonly List<Image> ticks = [];
    private float left;

    public required WeaponHandler Hands { get; init; }

    /// <summary>How long a flash lasts, in seconds.</summary>
    public float Seconds { get; set; } = 0.22f;

    public Color Tint { get; set; } = Color.White;

    protected override void OnCreate()
    {
        foreach (var tick in Entity.Children)
            ticks.Add(tick.Get<Image>());
        foreach (var weapon in Hands.Weapons)
        {
            if (weapon is not null and not MeleeWeapon)
                weapon.Hit += hit => left = hit.Damaged > 0 ? Seconds : left;
        }

        Show(0);
    }

    protected override void OnFrame()
    {
        if (left <= 0)
            return;

        left = MathF.Max(0, left - Clock.Delta);
        Show(left / Seconds);
    }

    private void Show(float strength)
    {
        foreach (var tick in ticks)
            tick.Color = Tint.WithAlpha(Tint.A * strength);
    }
}
