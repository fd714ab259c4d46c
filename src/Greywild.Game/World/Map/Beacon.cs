namespace Greywild.Game.World.Map;

public enum BeaconType
{
    /// <summary>Placed once; baked into the fog's static layer.</summary>
    Static,

    /// <summary>Follows something that moves; baked into the summary layer every time it changes.</summary>
    Dynamic,
}

/// <summary>
/// A point that clears the map's fog (positive strength) or darkens it (negative) within its range, in metres. It
/// joins its fog when it is made and leaves it when disposed; every change makes the fog bake again.
/// </summary>
public sealed class Beacon : IDisposable
{
    public Beacon(FogOfWar fog, BeaconType type, Vector3 position, float strength, float range)
    {
        Fog = fog;
        Type = type;
        this.position = position;
        this.strength = strength;
        this.range = range;
        fog.AddBeacon(this);
    }

    public FogOfWar Fog { get; }
    public BeaconType Type { get; }

    public float Strength
    {
        get => strength;
        set
        {
            strength = value;
            Fog.UpdateBeacon(this);
        }
    }

    public float Range
    {
        get => range;
        set
        {
            range = value;
            Fog.UpdateBeacon(this);
        }
    }

    public Vector3 Position
    {
        get => position;
        set
        {
            position = value;
            Fog.UpdateBeacon(this);
        }
    }

    private float strength;
    private float range;
    private Vector3 position;

    public void Dispose() => Fog.RemoveBeacon(this);
}
