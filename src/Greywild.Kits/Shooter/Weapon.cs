namespace Greywild.Kits.Shooter;

/// <summary>
/// A weapon or tool that the player's hands hold: one entity under the hands, with what they hold below it, active
/// only while it is in them. The <see cref="WeaponHandler"/> on the body lists the weapons and switches between them.
/// </summary>
public abstract class Weapon : Component
{
    /// <summary>The name by which the game asks for it, such as "Machete".</summary>
    public required string Name { get; init; }

    /// <summary>Rounds in a full magazine; 0 for a melee weapon or tool.</summary>
    public virtual int MaxAmmo => 0;

    /// <summary>The kind of ammunition that it takes, which names its spare bank; null for what takes none.</summary>
    public virtual string? AmmoKind => null;

    /// <summary>Rounds loaded in it now: in a gun's magazine, or the arrow on a bow's string.</summary>
    public virtual int Loaded => 0;

    /// <summary>
    /// Something that it hurled or fired met something: a blow, a shot, an arrow landing. The hit marker and the
    /// scene's impacts listen to it.
    /// </summary>
    public event Action<WeaponHit>? Hit;

    /// <summary>Puts rounds into it as far as it has room, as a loaded game does; returns how many.</summary>
    public virtual int Load(int rounds) => 0;

    protected WeaponHandler Handler { get; private set; } = null!;
    protected PlayerEvents Events { get; private set; } = null!;

    /// <summary>The player's head: where blows and shots are aimed from, and what shakes.</summary>
    protected HeadMotion Head { get; private set; } = null!;

    /// <summary>In the hands, raised and ready to use.</summary>
    protected bool IsReady => Handler.Current == this && Handler.IsReady;

    protected override void OnStart()
    {
        Handler = Entity.FindAbove<WeaponHandler>()
            ?? throw new InvalidOperationException($"{Entity.Path} is a weapon but no player holds it.");
        Events = Handler.Entity.Get<PlayerEvents>();
        Head = Entity.FindAbove<HeadMotion>()
            ?? throw new InvalidOperationException($"{Entity.Path} is a weapon but not held before the eyes.");
    }

    /// <summary>Tells whoever listens that something this weapon sent met its mark.</summary>
    protected void RaiseHit(WeaponHit hit) => Hit?.Invoke(hit);

    /// <summary>Plays one of the clips through the player's own sound, a little different each time.</summary>
    protected void PlayOneOf(IReadOnlyList<AudioClip> clips, float volume, float pitch = 1)
    {
        if (clips.Count == 0 || Handler.Entity.Find<AudioSource>() is not { } source)
            return;

        var random = App.Random;
        source.PlayOneShot(random.Pick(clips), volume * random.Range(0.85f, 1), pitch * random.Range(0.93f, 1.07f));
    }
}
