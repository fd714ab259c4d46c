using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.ThirdPerson;

/// <summary>
/// The blow of the walker's drawn sword: switched on while the sword is in the hand, the left button swings it, and
/// a moment into the swing every creature within its reach in front of the walker takes the blow.
/// </summary>
public sealed class PlayerWeapon : Component
{
    /// <summary>Seconds from the press to the blade's meeting what is before it, and from one swing to the next.</summary>
    public float HitDelay { get; set; } = 0.32f;
    public float SwingSeconds { get; set; } = 0.7f;

    /// <summary>Metres in front of the walker that the blade reaches, and how wide its arc is.</summary>
    public float Reach { get; set; } = 2.1f;

    public float Damage { get; set; } = 40;

    public AudioClip? SwingSound { get; set; }
    public AudioClip? HitSound { get; set; }

    private readonly List<Collider> touched = [];
    private float ready;

    /// <summary>The walker who swings.</summary>
    public Entity? Player { get; private set; }

    protected override void OnStart() => Player = Scene.FindTagged(PlayerTags.Body);

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0 || Player is null || Clock.Time < ready || !App.Input.WasPressed(Key.MouseLeft))
            return;

        ready = Clock.Time + SwingSeconds;
        Play(SwingSound, 0.8f);
        After(HitDelay, Strike);
    }

    /// <summary>Every damageable thing whose collider lies in the ball of the blade's sweep, each once.</summary>
    private void Strike()
    {
        if (Player is null || !IsRunning)
            return;

        var centre = Player.Position + Player.Forward * (Reach * 0.55f) + new Vector3(0, 1, 0);
        App.Physics.OverlapSphere(centre, Reach * 0.55f, touched, Layers.Creature | Layers.Default);
        var struck = new HashSet<Entity>();
        foreach (var collider in touched)
        {
            var owner = collider.Entity;
            if (owner.IsWithin(Player) || !struck.Add(owner))
                continue;
            if (Damageables.Damage(owner, Damage) > 0)
                Play(HitSound, 1);
        }
    }

    private void Play(AudioClip? clip, float volume)
    {
        if (clip is not null)
            Player?.Find<AudioSource>()?.PlayOneShot(clip, volume, App.Random.Range(0.93f, 1.07f));
    }
}
