namespace Greywild.Kits.Shooter;

/// <summary>
/// The four ticks about the aiming dot that flash when a shot harms something, so that a player knows a hit from a
/// miss at any range. Its images are the ticks. It shows them; how long they stay is for whatever hides the marker,
/// and with nothing to hide it they fade out by themselves over <see cref="Seconds"/>.
/// </summary>
public sealed class HitMarker : Component
{
    /// <summary>The tag by which what is thrown finds the marker.</summary>
    public const string MarkerTag = "Hitmark";

    private readonly List<Image> ticks = [];
    private float left;

    public required WeaponHandler Hands { get; init; }

    /// <summary>How long a flash lasts when nothing else hides it, in seconds; 0 for until it is hidden.</summary>
    public float Seconds { get; set; } = 0.22f;

    public Color Tint { get; set; } = Color.White;

    /// <summary>The ticks show now.</summary>
    public bool IsShown { get; private set; }

    /// <summary>How many hits it has shown.</summary>
    public int Flashes { get; private set; }

    /// <summary>Shows the ticks at full strength.</summary>
    public void Flash()
    {
        Flashes++;
        left = Seconds;
        Show(1);
    }

    public void Hide() => Show(0);

    /// <summary>Shows the ticks at a strength from 0 (gone) to 1.</summary>
    public void Show(float strength)
    {
        IsShown = strength > 0;
        foreach (var tick in ticks)
            tick.Color = Tint.WithAlpha(Tint.A * strength);
    }

    protected override void OnCreate()
    {
        foreach (var tick in Entity.Children)
            ticks.Add(tick.Get<Image>());
        foreach (var weapon in Hands.Weapons)
        {
            if (weapon is not null and not MeleeWeapon)
                weapon.Hit += hit => FlashIf(hit.Damaged > 0);
        }

        Show(0);
    }

    protected override void OnFrame()
    {
        if (Seconds <= 0 || left <= 0)
            return;

        left = MathF.Max(0, left - Clock.Delta);
        Show(left / Seconds);
    }

    private void FlashIf(bool harmed)
    {
        if (harmed)
            Flash();
    }
}
