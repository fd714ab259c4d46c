namespace Greywild.Engine.Physics;

/// <summary>Two colliders that touch, or a collider inside a trigger, as the contact tracker remembers them.</summary>
internal sealed class ContactPair(Collider first, Collider second, bool isTrigger)
{
    public Collider First => first;
    public Collider Second => second;
    public bool IsTrigger => isTrigger;

    /// <summary>The last physics step in which a trigger pair was seen to overlap.</summary>
    public long SeenInStep { get; set; }

    /// <summary>How many touching shape pairs the library reports for a collision pair.</summary>
    public int Touches { get; set; }

    /// <summary>Its place in the tracker's list, for removal in constant time.</summary>
    public int Index { get; set; }

    public Collider Partner(Collider one) => one == first ? second : first;
}
