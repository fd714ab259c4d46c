using Greywild.Kits.Shooter;

namespace Greywild.Kits.Creatures;

/// <summary>
/// The mind of a creature: it wanders and grazes about its home, notices the player by sight and by sound, flees,
/// hunts and strikes as its <see cref="Temper"/> says, flinches at blows, follows or stays when it belongs to the
/// player, and sleeps while the player is far away. Blows, bullets and blasts reach it as an
/// <see cref="IDamageable"/>. While it lives the component is switched on; at death it switches itself off, which is
/// how watchers learn of the death, and the body is left lying for the game to deal with.
/// </summary>
public sealed partial class CreatureAI : Component, IDamageable
{
    /// <summary>Carried by every creature, for traps, fire and water that act on creatures.</summary>
    public const string CreatureTag = "VerdelAi";

    private CreatureSteering? steering;
    private Rng? random;

    public required CreatureTraits Traits { get; init; }

    /// <summary>Where water lies, for swimmers to keep to it and walkers to keep out of it.</summary>
    public IWaterSurface? Water { get; set; }

    /// <summary>Whom it notices, hunts and flees: by default the entity tagged as the player's body.</summary>
    public Entity? Target { get; set; }

    /// <summary>
    /// The target is out of its reach, as a swimmer ashore is for a shark: it neither notices nor hunts it, and a hunt
    /// under way ends. It still wakes and sleeps by the target's nearness.
    /// </summary>
    public bool IgnoresTarget { get; set; }

    /// <summary>Whom a companion follows.</summary>
    public Entity? FollowTarget { get; set; }

    /// <summary>The middle of the ground that it wanders; where it stood at the start unless set.</summary>
    public Vector3? Home { get; set; }

    public float Health { get; private set; }

    /// <summary>
    /// Its own chances, seeded by where it was made: what one creature does never changes what another part of the
    /// game draws from the app's source, and a run is still repeatable.
    /// </summary>
    public Rng Random => random ??= new Rng(BitConverter.SingleToInt32Bits(Entity.Position.X) * 7919L
        + BitConverter.SingleToInt32Bits(Entity.Position.Z) * 104729L + Entity.Name.Length);

    public CreatureState State { get; private set; } = CreatureState.Wander;

    /// <summary>Seconds since the state began.</summary>
    public float StateTime { get; private set; }

    /// <summary>How fast it goes now, in metres per second: the gait follows it.</summary>
    public float Speed => steering?.Speed ?? 0;

    public bool IsDead => State == CreatureState.Dead;

    public event Action<CreatureState>? StateChanged;

    /// <summary>A blow that it took, with the amount.</summary>
    public event Action<float>? Hurt;

    /// <summary>A strike of its own has begun.</summary>
    public event Action? Attacking;

    /// <summary>Its strike landed on the target.</summary>
    public event Action? Struck;

    public event Action? Died;

    /// <summary>Harm from a weapon: it flinches, and flees or fights back, until its health runs out.</summary>
    public void Damage(float amount)
    {
        if (IsDead || !(amount > 0) || !IsRunning)
            return;

        Health = MathF.Max(Health - amount, 0);
        Hurt?.Invoke(amount);
        if (Health <= 0)
        {
            Die();
            return;
        }

        provoked = Traits.Temper != Temper.Companion;
        Enter(CreatureState.Flinch);
    }

    /// <summary>Harm by a whole amount, as traps and throwables deal it.</summary>
    public void DealDamage(int amount) => Damage(amount);

    /// <summary>Sends a companion after <paramref name="who"/>.</summary>
    public void Follow(Entity who)
    {
        FollowTarget = who;
        if (!IsDead)
            Enter(CreatureState.Follow);
    }

    /// <summary>A companion stays where it stands until told to follow.</summary>
    public void Stay()
    {
        if (!IsDead)
            Enter(CreatureState.Stay);
    }

    /// <summary>Sets it on the target at once, as a blow would, with no blow: for a creature that rises to fight.</summary>
    public void Rouse()
    {
        if (!IsDead && Traits.Temper != Temper.Companion)
            provoked = true;
    }

    /// <summary>Wakes it and sets it going as if it had just met the player: for spawns next to the player.</summary>
    public void Wake()
    {
        if (!IsDead && State == CreatureState.Asleep)
            Enter(Traits.Temper == Temper.Companion ? CreatureState.Follow : CreatureState.Wander);
    }

    protected override void OnCreate() => Health = Traits.Health;

    protected override void OnStart()
    {
        Home ??= Entity.Position;
        Target ??= Scene.FindTagged(PlayerTags.Body);
        Water ??= Target?.Find<Swimmer>()?.Water;
        steering = new CreatureSteering(Entity, Traits, Water);
        steering.Settle();
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0 || steering is null)
            return;

        StateTime += seconds;
        thinkIn -= seconds;
        if (thinkIn <= 0)
        {
            thinkIn = State == CreatureState.Asleep ? SleepingThought : AwakeThought;
            Think();
        }

        Act(seconds);
    }

    private void Enter(CreatureState state)
    {
        if (State == state && state != CreatureState.Flinch)
            return;

        if (state == CreatureState.Asleep)
            Concealment.Of(Entity).Hide();
        else if (State == CreatureState.Asleep)
            Concealment.Of(Entity).Show();
        State = state;
        StateTime = 0;
        thinkIn = 0;
        struck = false;
        if (state == CreatureState.Attack)
            Attacking?.Invoke();
        StateChanged?.Invoke(state);
    }

    private void Die()
    {
        Enter(CreatureState.Dead);
        steering?.Stop();
        foreach (var collider in Entity.Components.OfType<Collider>())
            collider.Enabled = false;
        Died?.Invoke();
        Enabled = false;
    }
}
