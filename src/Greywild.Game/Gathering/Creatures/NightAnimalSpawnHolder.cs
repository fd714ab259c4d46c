namespace Greywild.Game.Gathering.Creatures;

/// <summary>Puts a creature that comes out only at night under the holder tagged "NightAnimals" when it starts.</summary>
public sealed class NightAnimalSpawnHolder : Component
{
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
