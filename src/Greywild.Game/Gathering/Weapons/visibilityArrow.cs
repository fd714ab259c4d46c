namespace Greywild.Game.Gathering.Weapons;

/// <summary>
/// The arrow on a bow's string: it shows while one is nocked, goes the moment it is loosed, and is hidden whenever
/// the bow is put away.
/// </summary>
public sealed class visibilityArrow : Component
{
    public required Entity arrow { get; init; }

    public required vantor_BowShooter Bow { get; init; }

    public void ArrowOn() => arrow.Active = true;

    public void ArrowOff() => arrow.Active = false;

    // Put away, the bow hides the arrow with itself; the arrow is left as it was, to show again as the bow comes up.
    protected override void OnLateFrame() => arrow.Active = Bow.ShowsArrow;
}
