namespace Greywild.Game.Gathering.Trees;

/// <summary>
/// A felled trunk toppling about its foot, away from the player: slowly at first, faster as it goes, with a small
/// bounce where it lands. Once down it activates what it pays out.
/// </summary>
public sealed class TreeFall : Component
{
    private const float Gravity = 9.81f;

    /// <summary>Degrees from upright at which it lies: a little short of flat, for the slopes.</summary>
    private const float Down = 84;

    /// <summary>The share of its speed that it keeps, back up, when it lands.</summary>
    private const float Bounce = 0.18f;

    private float angle = 2;
    private float speed;
    private int landings;

    /// <summary>The way it falls, level.</summary>
    public required Vector3 Away { get; init; }

    /// <summary>Metres from its foot to its middle, which set how fast it topples.</summary>
    public float Reach { get; init; } = 3;

    /// <summary>Made active where it lands: the loot that it pays.</summary>
    public Entity? Loot { get; init; }

    public Quaternion Upright { get; private set; }

    public bool Landed => landings > 0;

    protected override void OnStart() => Upright = Entity.Rotation;

    protected override void OnFrame()
    {
        if (landings >= 2 || Clock.Delta <= 0)
            return;

        // A rod turning about one end: the pull grows with the sine of its lean.
        speed += 1.5f * Gravity / (2 * Reach) * MathF.Sin(angle * Scalar.ToRadians) * Clock.Delta * Scalar.ToDegrees;
        angle += speed * Clock.Delta;
        if (angle >= Down)
        {
            angle = Down;
            speed = -speed * Bounce;
            landings++;
            if (landings == 1 && Loot is not null)
                Loot.Active = true;

            if (landings == 2 || MathF.Abs(speed) < 5)
                landings = 2;
        }

        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Away));
        Entity.Rotation = Quaternion.CreateFromAxisAngle(axis, angle * Scalar.ToRadians) * Upright;
    }
}
