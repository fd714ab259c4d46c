namespace Greywild.Game.World.Music;

/// <summary>A volume that starts its music as the player comes in and stops it as they go out.</summary>
public abstract class MusicTrigger : Component, ITriggerHandler
{
    /// <summary>The tag of the player's collider that the volume answers to.</summary>
    public string PlayerTag { get; init; } = Kits.Shooter.PlayerTags.Body;

    protected abstract RandomMusic? Music { get; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTag)
            Music?.StartMusic();
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTag)
            Music?.StopMusic();
    }
}

/// <summary>A cave's music volume.</summary>
public sealed class TriggerCaveMusic : MusicTrigger
{
    public required Entity CaveMusic { get; init; }

    protected override RandomMusic? Music => CaveMusic.Find<RandomMusic>();
}

/// <summary>The danger zone's music volume; its music is the object tagged "DangerMusic".</summary>
public sealed class DangerMusicTrigger : MusicTrigger
{
    public const string MusicTag = "DangerMusic";

    public Entity? Danger { get; private set; }

    protected override RandomMusic? Music => Danger?.Find<RandomMusic>();

    protected override void OnEnabled() => Danger ??= Scene.FindTagged(MusicTag);
}
