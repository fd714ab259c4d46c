namespace Greywild.Game.World.Map;

/// <summary>
/// Keeps one beacon of the scene's fog at its entity: made while the entity is active with a strength, and made anew
/// whenever the entity moves a step or the strength or range changes. Without a fog it tries again each frame.
/// </summary>
public abstract class BeaconComponent(BeaconType type) : Component
{
    /// <summary>Clearing strength; 0 makes no beacon.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>Radius of the cleared circle, in metres.</summary>
    public float Range { get; set; } = 10;

    /// <summary>
    /// Metres that the entity moves before its beacon follows, 0 for any move. The fog bakes its whole map for each
    /// move, and its pixels are metres wide, so a smaller step would bake again what looks the same.
    /// </summary>
    public float Step { get; set; }

    public Beacon? Beacon { get; private set; }

    public void Dispose()
    {
        Beacon?.Dispose();
        Beacon = null;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame() => Refresh();

    protected override void OnDisabled() => Refresh();

    protected override void OnDestroyed() => Dispose();

    private void Refresh()
    {
        var live = Entity.IsActiveInScene && Enabled && !IsDestroyed;
        if (Beacon is { } beacon)
        {
            var moved = Vector3.DistanceSquared(beacon.Position, Entity.Position) >= MathF.Max(Step * Step, 1e-10f);
            if (live && Strength != 0 && Strength == beacon.Strength && Range == beacon.Range && !moved)
                return;

            Dispose();
        }

        if (live && Strength != 0 && FogOfWar.FindExisting(Scene) is { } fog)
            Beacon = new Beacon(fog, type, Entity.Position, Strength, Range);
    }
}

/// <summary>A beacon placed once, such as a landmark that shows on the map from the start.</summary>
public sealed class StaticBeacon() : BeaconComponent(BeaconType.Static);

/// <summary>A beacon that follows its entity, such as the player, a couple of metres at a time.</summary>
public sealed class DynamicBeacon : BeaconComponent
{
    public DynamicBeacon()
        : base(BeaconType.Dynamic) => Step = 2;
}
