namespace Greywild.Engine.Graphics;

/// <summary>A number of particles all born at one moment of an emitter's cycle.</summary>
/// <param name="Time">Seconds into each cycle.</param>
public readonly record struct Burst(float Time, int Count);

/// <summary>
/// Sprites that are born, fly, fade and die: fire, smoke, sparks, chips, splashes and flashes. It emits while it
/// plays, at a rate and in bursts over cycles of <see cref="Duration"/>, and draws itself through the renderer's
/// sources. A one-shot system stops after one cycle and, when its last particle has died, may destroy its entity.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private Particle[] particles = [];
    private Rng? random;
    private bool emitting;
    private bool wasAlive;
    private float cycleTime;
    private float owedParticles;

    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether cycles follow one another until <see cref="Stop"/>, or the system plays one only.</summary>
    public bool Looping { get; set; } = true;

    public bool PlayOnStart { get; set; } = true;

    /// <summary>A looping system begins as though it had already played a whole cycle.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Destroys the entity once the system has stopped and its last particle has died.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; } = 10;

    public IReadOnlyList<Burst> Bursts { get; set; } = [];

    /// <summary>No more are alive at once; births beyond it are skipped.</summary>
    public int MaxParticles { get; set; } = 100;

    /// <summary>Seconds.</summary>
    public FloatRange Lifetime { get; set; } = 1;

    /// <summary>Metres per second at birth.</summary>
    public FloatRange Speed { get; set; } = 1;

    /// <summary>Metres across at birth.</summary>
    public FloatRange Size { get; set; } = 0.2f;

    /// <summary>Degrees of roll at birth.</summary>
    public FloatRange Rotation { get; set; } = 0;

    /// <summary>Degrees per second of roll.</summary>
    public FloatRange Spin { get; set; } = 0;

    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    /// <summary>Metres per second squared, down in the world; below 0 particles rise, as smoke and flame do.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses per second, roughly, as air slows it.</summary>
    public float Drag { get; set; }

    /// <summary>Particles stay where they were born in the world; otherwise they move along with the entity.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>The colour at birth, which <see cref="ColorOverLife"/> multiplies.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>From birth at 0 to death at 1; null keeps the colour.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>A factor on the size from birth at 0 to death at 1; null keeps the size.</summary>
    public FloatGradient? SizeOverLife { get; set; }

    /// <summary>
    /// Seconds of flight that a particle's streak shows, drawn along its motion: for sparks. At 0 particles are
    /// squares that face the camera.
    /// </summary>
    public float Stretch { get; set; }

    public Material Material { get; set; } = new() { Shading = Shading.Unlit, Blend = Blend.Alpha };

    /// <summary>Emitting: from <see cref="Play"/> until <see cref="Stop"/> or the end of a one-shot's cycle.</summary>
    public bool IsPlaying => emitting;

    /// <summary>Playing, or with particles still alive.</summary>
    public bool IsAlive => emitting || Count > 0;

    public int Count { get; private set; }

    private Rng Random => random ??= new Rng(App.Random.Int(0, int.MaxValue));

    /// <summary>Starts a new cycle of emission, with a cycle's worth of particles at once if it prewarms.</summary>
    public void Play()
    {
        emitting = true;
        cycleTime = 0;
        owedParticles = 0;
        if (Prewarm && Looping)
            Warm();
    }

    /// <summary>Ends emission; the particles alive fly on until they die.</summary>
    public void Stop() => emitting = false;

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => Count = 0;

    /// <summary>Gives birth to particles now, whether it plays or not: a puff, a hit, a flash.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(Entity.WorldMatrix, Entity.Rotation, 0, Vector3.Zero);
        Measure();
        wasAlive |= Count > 0;
    }

    protected internal override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected internal override void OnEnabled() => App.Graphics.Sources.Add(this);

    protected internal override void OnDisabled() => App.Graphics.Sources.Remove(this);

    protected internal override void OnLateFrame()
    {
        if (Clock.Delta > 0)
            Simulate(Clock.Delta);

        if (wasAlive && !IsAlive)
            Finish();
    }

    private void Finish()
    {
        wasAlive = false;
        if (DestroyWhenDone)
            Entity.Destroy();
    }

    // Plays one cycle ahead in steps of a thirtieth of a second.
    private void Warm()
    {
        const float step = 1f / 30;
        for (var time = 0f; time < Duration; time += step)
            Simulate(step);
        cycleTime = 0;
    }
}
