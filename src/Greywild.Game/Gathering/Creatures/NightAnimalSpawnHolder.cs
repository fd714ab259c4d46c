using Greywild.Game.World.Zones;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>A night creature's den: hands its creature to the night's holder, which lets it out from dusk to dawn.</summary>
public sealed class NightAnimalSpawnHolder : AnimalHolderMember
{
    /// <summary>The tag of the night's holder.</summary>
    public const string NightTag = "NightAnimals";

    protected override string HolderTag => NightTag;
}
