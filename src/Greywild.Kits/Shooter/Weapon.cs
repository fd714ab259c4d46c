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

    /// <summary>Plays one of the clips through the player's own sound, a little different each time.</summary>
    protected void PlayOneOf(IReadOnlyList<AudioClip> clips, float volume)
    {
        if (clips.Count == 0 || Handler.Entity.Find<AudioSource>() is not { } source)
            return;

        var random = App.Random;
        source.PlayOneShot(random.Pick(clips), volume * random.Range(0.85f, 1), random.Range(0.93f, 1.07f));
    }
}
