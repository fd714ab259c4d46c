namespace Greywild.Engine.Graphics;

// Birth, flight and death. Particles live in one array that is made once; the dead are filled from the end.
public sealed partial class ParticleSystem
{
    // Metres that an emitter may move in one frame and still leave a trail; any further is a jump to a new place.
    private const float LongestTrail = 5;

    private Vector3 lastEmitterPosition;
    private bool hasEmittedOverTime;

    // Around every particle, in the space that they are simulated in.
    private Bounds bounds = Bounds.Empty;

    private void Simulate(float seconds)
    {
        Fly(seconds);
        if (emitting)
            EmitOverTime(seconds);
        else
            hasEmittedOverTime = false;
        Measure();
        wasAlive |= Count > 0;
    }

    private void Fly(float seconds)
    {
        var fall = new Vector3(0, -Gravity * seconds, 0);
        if (!WorldSpace)
            fall = Entity.ToLocalDirection(fall);
        var kept = MathF.Exp(-Drag * seconds);

        for (var i = 0; i < Count;)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particle = particles[--Count];
                continue;
            }

            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Roll += particle.Spin * seconds;
            i++;
        }
    }

    // Births due by the rate are spread over the frame, along the way that the emitter came, so a moving torch
    // leaves a trail and not a row of clumps.
    private void EmitOverTime(float seconds)
    {
        var end = cycleTime + seconds;
        var emittingFor = seconds;
        EmitBursts(cycleTime, MathF.Min(end, Duration));
        if (end >= Duration)
        {
            if (Looping)
            {
                end -= Duration;
                EmitBursts(0, end);
            }
            else
            {
                emittingFor = Duration - cycleTime;
                emitting = false;
            }
        }

        cycleTime = end;
        owedParticles += Rate * emittingFor;
        var due = (int)owedParticles;
        owedParticles -= due;

        var pose = Entity.WorldMatrix;
        var rotation = Entity.Rotation;
        var travel = hasEmittedOverTime ? pose.Translation - lastEmitterPosition : Vector3.Zero;
        if (travel.LengthSquared() > LongestTrail * LongestTrail)
            travel = Vector3.Zero;
        for (var i = 0; i < due; i++)
        {
            var lag = (i + 0.5f) / due;
            Spawn(pose, rotation, lag * emittingFor, -travel * lag);
        }

        lastEmitterPosition = pose.Translation;
        hasEmittedOverTime = true;
    }

    private void EmitBursts(float from, float to)
    {
        for (var i = 0; i < Bursts.Count; i++)
        {
            var burst = Bursts[i];
            if (burst.Time >= from && burst.Time < to)
            {
                for (var n = 0; n < burst.Count; n++)
                    Spawn(Entity.WorldMatrix, Entity.Rotation, 0, Vector3.Zero);
            }
        }
    }

    /// <param name="age">Seconds since its birth, within the frame.</param>
    /// <param name="shift">Metres in the world from where the emitter is now to where it was at the birth.</param>
    private void Spawn(in Matrix4x4 pose, Quaternion rotation, float age, Vector3 shift)
    {
        if (Count >= MaxParticles)
            return;
        if (particles.Length < MaxParticles)
            Array.Resize(ref particles, MaxParticles);

        var lifetime = MathF.Max(Lifetime.Pick(Random), 1e-3f);
        if (age >= lifetime)
            return;

        var (place, direction) = Shape.Pick(Random);
        var velocity = direction * Speed.Pick(Random);
        ref var particle = ref particles[Count++];
        particle = new Particle
        {
            Position = WorldSpace ? Vector3.Transform(place, pose) + shift : place,
            Velocity = WorldSpace ? rotation.Rotate(velocity) : velocity,
            Age = age,
            Lifetime = lifetime,
            Size = Size.Pick(Random),
            Roll = Rotation.Pick(Random),
            Spin = Spin.Pick(Random),
        };
        particle.Position += particle.Velocity * age;
    }

    private void Measure()
    {
        var (box, largest, fastest) = (Bounds.Empty, 0f, 0f);
        for (var i = 0; i < Count; i++)
        {
            ref readonly var particle = ref particles[i];
            box = box.Including(particle.Position);
            largest = MathF.Max(largest, particle.Size);
            fastest = MathF.Max(fastest, particle.Velocity.LengthSquared());
        }

        var growth = SizeOverLife?.Largest ?? 1;
        bounds = Count == 0 ? Bounds.Empty : box.Grown(largest * growth / 2 + MathF.Sqrt(fastest) * Stretch);
    }

    /// <summary>One live particle, in the system's space.</summary>
    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;

        // Seconds.
        public float Age;
        public float Lifetime;

        // Metres across at birth.
        public float Size;

        // Degrees, and degrees per second.
        public float Roll;
        public float Spin;
    }
}
