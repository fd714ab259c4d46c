namespace Greywild.Kits.Creatures;

/// <summary>How a creature meets the player: runs, stands its ground, hunts, or keeps them company.</summary>
public enum Temper
{
    /// <summary>Runs from the player once it notices them, and from every blow.</summary>
    Timid,

    /// <summary>Minds its own business until it is struck, then fights.</summary>
    Defensive,

    /// <summary>Hunts the player as soon as it notices them.</summary>
    Hostile,

    /// <summary>Follows the one it belongs to, or stays where it is told.</summary>
    Companion,
}

/// <summary>Where a creature can go: dry land, or water deep enough to swim in.</summary>
public enum Habitat
{
    Land,
    Water,
}

/// <summary>What a creature is doing now. The body's animation and voice follow it.</summary>
public enum CreatureState
{
    /// <summary>Far from the player: nothing moves and almost nothing is spent on it.</summary>
    Asleep,
    Wander,
    Graze,

    /// <summary>Has just seen or heard the player, and stands looking before it acts.</summary>
    Notice,
    Flee,
    Chase,
    Attack,
    Flinch,
    Dead,
    Follow,
    Stay,
}

/// <summary>
/// The numbers that make one kind of creature: how fast it goes, how far it sees, how it fights and how much it
/// takes. Distances are in metres, speeds in metres per second, times in seconds.
/// </summary>
public sealed record CreatureTraits
{
    public float Health { get; init; } = 100;
    public Temper Temper { get; init; } = Temper.Timid;
    public Habitat Habitat { get; init; } = Habitat.Land;

    public float WalkSpeed { get; init; } = 1.2f;
    public float RunSpeed { get; init; } = 6;

    /// <summary>How fast it turns, in degrees per second.</summary>
    public float TurnRate { get; init; } = 240;

    /// <summary>How far it notices a player in plain sight; a crouching player is noticed at half of it.</summary>
    public float SightRange { get; init; } = 25;

    /// <summary>How near a player must come to be noticed unseen: behind it, or behind a bush.</summary>
    public float HearingRange { get; init; } = 8;

    /// <summary>Seconds that it stands and looks before it acts on what it noticed.</summary>
    public float NoticeSeconds { get; init; } = 0.6f;

    /// <summary>How far from the player a fleeing creature feels safe, and a hunter gives up.</summary>
    public float SafeRange { get; init; } = 45;

    /// <summary>How near the middle of its target it strikes from, and what a strike takes.</summary>
    public float AttackRange { get; init; } = 1.6f;

    public float AttackDamage { get; init; } = 10;

    /// <summary>From the start of one strike to the next; the blow lands at <see cref="StrikeAt"/> of it.</summary>
    public float AttackSeconds { get; init; } = 1.2f;

    public float StrikeAt { get; init; } = 0.4f;

    /// <summary>How long a blow stops it in its tracks.</summary>
    public float FlinchSeconds { get; init; } = 0.35f;

    /// <summary>How far it strays from home while it wanders.</summary>
    public float WanderRadius { get; init; } = 25;

    /// <summary>Of the pauses while it wanders, the share spent grazing rather than standing.</summary>
    public float GrazeShare { get; init; } = 0.5f;

    /// <summary>Half the width of its body, for the way ahead to be clear.</summary>
    public float Radius { get; init; } = 0.4f;

    /// <summary>Height of its eyes above its feet.</summary>
    public float EyeHeight { get; init; } = 1;

    /// <summary>How deep under the surface a swimmer keeps; a walker never enters water deeper than this.</summary>
    public float Depth { get; init; } = 0.6f;

    /// <summary>Beyond this distance from the player it sleeps.</summary>
    public float SleepRange { get; init; } = 110;
}
