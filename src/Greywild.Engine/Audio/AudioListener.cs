namespace Greywild.Engine.Audio;

/// <summary>
/// The ears of the game, at its entity and facing the entity's way. Of the running listeners the one that began
/// running last is heard through; while none runs, the last one still hears from where its entity is.
/// </summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnabled() => App.Audio.Join(this);

    protected internal override void OnDisabled() => App.Audio.Leave(this);
}
