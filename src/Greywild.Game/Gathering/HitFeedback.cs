namespace Greywild.Game.Gathering;

/// <summary>
/// Answers each blow on a tree or a rock where the player sees and hears it: a burst of chips or sparks on the side
/// that faces the player, and one of a few sounds, a little varied in pitch.
/// </summary>
public sealed class HitFeedback : Component
{
    /// <summary>Metres above the object's foot, before its scale, where blows land.</summary>
    public float Height { get; set; } = 1.1f;

    /// <summary>Metres from the object's axis, before its scale, to its struck face.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>The burst, made at the struck face and turned to face the player.</summary>
    public Template? Effect { get; set; }

    public IReadOnlyList<AudioClip> Clips { get; set; } = [];

    public void Struck()
    {
        var scale = Entity.Scale.Y;
        var foot = Entity.Position;
        var toward = App.Graphics.MainCamera?.Entity.Position - foot ?? -Entity.Forward;
        var outward = toward.Flat().LengthSquared() > 1e-4f ? Vector3.Normalize(toward.Flat()) : Vector3.UnitZ;
        var face = foot + Vector3.UnitY * Height * scale + outward * Radius * scale;
        if (Effect is { } effect)
            Scene.Spawn(effect, face, Rotations.Facing(outward));
        if (Clips.Count > 0 && Entity.Find<AudioSource>() is { } source)
            source.PlayOneShot(App.Random.Pick(Clips), pitch: App.Random.Range(0.92f, 1.08f), outlive: true);
    }
}
