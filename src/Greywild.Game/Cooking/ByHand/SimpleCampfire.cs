namespace Greywild.Game.Cooking.ByHand;

/// <summary>A fire that is only to look at: the interact key puts it out, and lights it again.</summary>
public sealed class SimpleCampfire : Component
{
    public AudioSource? FireAudioSource { get; init; }
    public Light? FireLight { get; init; }
    public IReadOnlyList<ParticleSystem> FireParticles { get; init; } = [];

    /// <summary>The embers and flames that show while it burns.</summary>
    public Entity? Flames { get; init; }

    /// <summary>Flips at each use; the fire burns while it is clear, as it does at first.</summary>
    public bool IsActive { get; private set; }

    public bool Burning => !IsActive;

    public void Interaction()
    {
        IsActive = !IsActive;
        FireLight?.Enabled = Burning;
        FireAudioSource?.Enabled = Burning;
        Flames?.Active = Burning;
        foreach (var particles in FireParticles)
        {
            if (Burning)
                particles.Play();
            else
                particles.Stop();
        }
    }
}
