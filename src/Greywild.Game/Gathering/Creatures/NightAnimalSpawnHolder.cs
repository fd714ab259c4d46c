namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// Hands a creature placed by day over to the holder of the night's creatures, which lets them out only from dusk
/// to dawn.
/// </summary>
public sealed class NightAnimalSpawnHolder : Component
{
    /// <summary>The tag of the night's holder.</summary>
    public const string HolderTag = "NightAnimals";

    public required Entity Animal { get; init; }

    public Entity? AnimalHolder { get; private set; }

    protected override void OnStart()
    {
        AnimalHolder = Scene.FindTagged(HolderTag);
        if (AnimalHolder is not null)
            Animal.SetParent(AnimalHolder);
    }
}
