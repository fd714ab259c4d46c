namespace Greywild.Kits.Shooter;

/// <summary>
/// Something loosed or thrown that flies along its own arc, such as an arrow, a bolt or a spear. Each frame it sweeps
/// the stretch it covers with a ray, so it never passes through a thin post at speed. The first thing it meets takes
/// its damage (once: a spear does not go on to a second creature), it sinks a little way in, hangs from what it
/// struck so that it moves with it, and lies still.
/// </summary>
public sealed class Projectile : Component
{
    /// <summary>In metres per second; set by whoever looses it.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Metres per second squared, downward; an arrow falls a little slower than a stone for its drag.</summary>
    public float Gravity { get; set; } = 7;

    /// <summary>Points of damage to the first thing it meets.</summary>
    public float Damage { get; set; } = 40;

    /// <summary>How far its point sinks into what it strikes, in metres.</summary>
    public float Embed { get; set; } = 0.12f;

    /// <summary>What it can meet.</summary>
    public Layers HitMask { get; set; } = Layers.Rays & ~Layers.Item;

    /// <summary>Seconds that it may fly before it drops out of the air where it is.</summary>
    public float MaxFlight { get; set; } = 8;

    /// <summary>Who loosed it, whose surroundings tell the ground's surface; optional.</summary>
    public Entity? Shooter { get; set; }

    public bool HasLanded { get; private set; }

    /// <summary>It met something, damaged or not: where, and how many took its damage.</summary>
    public event Action<WeaponHit>? Struck;

    /// <summary>It came to rest, in something or on the ground.</summary>
    public event Action? Landed;

    private float flown;

    protected override void OnStart() => Face();

    protected override void OnFrame()
    {
        if (HasLanded)
            return;

        var seconds = Clock.Delta;
        flown += seconds;
        var step = Velocity * seconds;
        var length = step.Length();
        if (length > 1e-5f && App.Physics.RayCast(new Ray(Entity.Position, step / length), out var hit, length,
                HitMask))
        {
            Strike(hit, step / length);
            return;
        }

        Entity.Position += step;
        Velocity -= new Vector3(0, Gravity * seconds, 0);
        Face();
        if (flown >= MaxFlight)
            Land();
    }

    private void Strike(in RayHit hit, Vector3 way)
    {
        var damaged = Damageables.Damage(hit.Entity, Damage);
        var surface = Shooter is null ? null : WeaponHit.SurfaceOf(hit, Shooter);
        Entity.Position = hit.Point + way * Embed;
        Entity.SetParent(hit.Entity);
        Struck?.Invoke(new WeaponHit(hit.Point, hit.Normal, hit.Collider, surface, Damage, damaged));
        Land();
    }

    private void Land()
    {
        HasLanded = true;
        Velocity = Vector3.Zero;
        Landed?.Invoke();
    }

    /// <summary>Points it along its flight, as the fletching keeps an arrow.</summary>
    private void Face()
    {
        if (Velocity.LengthSquared() > 1e-4f)
            Entity.Rotation = Rotations.Facing(Velocity);
    }
}
