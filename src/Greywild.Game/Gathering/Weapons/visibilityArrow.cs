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

    protected override void OnLateFrame() => arrow.Active = Bow.IsRunning && Bow.ShowsArrow;

    protected override void OnDisabled() => ArrowOff();
}
