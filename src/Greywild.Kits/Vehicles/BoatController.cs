namespace Greywild.Kits.Vehicles;

/// <summary>
/// Drives a floating hull: the throttle pushes at the propeller while it is under water, the rudder swings the bow
/// round, faster the faster the hull runs and the same way going astern, and the engine's note, the wake behind and
/// the spray at the bow follow. While <see cref="canControl"/> is off the hull only floats and drifts.
/// </summary>
public class BoatController : Component
{
    /// <summary>Throttle and rudder act; the engine (or the paddle) is working.</summary>
    public bool canControl { get; set; }

    /// <summary>−1 (full astern) to 1 (full ahead), and −1 (hard to port) to 1 (hard to starboard).</summary>
    public float Throttle { get; set; }

    public float Rudder { get; set; }

    /// <summary>Newtons of thrust at full throttle ahead; astern gives <see cref="AsternShare"/> of it.</summary>
    public float motorForce { get; init; } = 4000;

    public float AsternShare { get; init; } = 0.45f;

    /// <summary>Degrees a second that the hull turns at full rudder once it runs at <see cref="TurnSpeed"/>.</summary>
    public float TurnRate { get; init; } = 48;

    /// <summary>Metres a second of way at which the rudder turns the hull at its full rate.</summary>
    public float TurnSpeed { get; init; } = 5;

    /// <summary>The share of the full turn that the propeller's own push gives at a standstill, for leaving a pier.</summary>
    public float StandingTurn { get; init; } = 0.3f;

    /// <summary>Seconds for the engine to spool up to a new throttle.</summary>
    public float Spool { get; init; } = 0.6f;

    /// <summary>The propeller, in the hull's own axes.</summary>
    public Vector3 Stern { get; init; }

    /// <summary>The note at idle and at full revs.</summary>
    public virtual float IdlePitch => 0.7f;

    public virtual float TopPitch => 1.45f;

    public AudioSource? Engine { get; init; }

    /// <summary>Foam left on the water behind, and spray thrown from the bow, by speed.</summary>
    public ParticleSystem? Wake { get; init; }

    public ParticleSystem? Spray { get; init; }

    /// <summary>Puffs a second of the wake and the spray at <see cref="FastSpeed"/>.</summary>
    public float WakeRate { get; init; } = 30;

    public float SprayRate { get; init; } = 40;

    public float FastSpeed { get; init; } = 15;

    /// <summary>The smoothed throttle, −1 to 1.</summary>
    public float Revs { get; private set; }

    /// <summary>Metres a second along the bow's heading; negative going astern.</summary>
    public float Way { get; private set; }

    public float Kmh => Body?.Velocity.Length() * 3.6f ?? 0;

    /// <summary>The propeller bit the water in the last step.</summary>
    public bool PropellerWet { get; private set; }

    private RigidBody? Body { get; set; }

    private Buoyancy? floats;

    protected override void OnStart()
    {
        Body = Entity.Get<RigidBody>();
        floats = Entity.Get<Buoyancy>();
    }

    protected override void OnPhysicsStep()
    {
        if (Body is null || floats is null || Body.IsKinematic)
            return;

        var (throttle, rudder) = canControl ? (Throttle, Rudder) : (0f, 0f);
        Revs += (throttle - Revs) * Scalar.Saturate(Clock.PhysicsStep / Spool);
        Way = Vector3.Dot(Body.Velocity, Entity.Forward);
        if (!floats.Afloat)
        {
            PropellerWet = false;
            return;
        }

        var propeller = Entity.ToWorld(Stern);
        PropellerWet = floats.Water?.SurfaceAt(propeller.Xz()) is { } level && propeller.Y < level;
        if (PropellerWet)
        {
            var push = Revs >= 0 ? Revs : Revs * AsternShare;

            // The drive turns with the rudder, a little, as an outboard's leg does.
            var angle = rudder * 8 * Scalar.ToRadians;
            var heading = Entity.Forward * MathF.Cos(angle) - Entity.Right * MathF.Sin(angle);
            Body.AddForce(heading.Flat() * (push * motorForce), propeller with { Y = Body.Entity.Position.Y });
        }

        Steer(rudder);
    }

    protected override void OnFrame()
    {
        var speed = Body?.Velocity.Length() ?? 0;
        var fast = Scalar.Saturate(speed / FastSpeed);
        if (Engine is not null)
        {
            var effort = MathF.Abs(Revs);
            Engine.Pitch = IdlePitch + (TopPitch - IdlePitch) * (effort * 0.6f + fast * 0.4f);
            Engine.Volume = canControl ? 0.35f + effort * 0.65f : 0;
        }

        var afloat = floats?.Afloat ?? false;
        Wake?.Rate = afloat ? WakeRate * Scalar.Saturate(speed / 2) * (0.3f + fast * 0.7f) : 0;
        Spray?.Rate = afloat && canControl && Way > 1.5f ? SprayRate * fast : 0;
    }

    // A turn asked of the rudder, at a rate that rises with the way on and is the same astern as ahead.
    private void Steer(float rudder)
    {
        var share = MathF.Max(Scalar.Saturate(MathF.Abs(Way) / TurnSpeed), MathF.Abs(Revs) * StandingTurn);
        var wanted = rudder * TurnRate * share * Scalar.ToRadians;
        var spin = Body!.AngularVelocity;
        var catchUp = Scalar.Saturate(3f * Clock.PhysicsStep);
        Body.AngularVelocity = spin with { Y = spin.Y + (wanted - spin.Y) * catchUp * (MathF.Abs(rudder) > 0 ? 1 : 0.4f) };
    }
}

/// <summary>The yacht's drive: a heavy diesel whose note runs lower.</summary>
public sealed class YachtController : BoatController
{
    public override float IdlePitch => 0.3f;

    public override float TopPitch => 0.55f;
}
