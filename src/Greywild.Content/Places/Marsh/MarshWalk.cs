using Greywild.Art.Terrain;
using Greywild.Content.Templates;
using Greywild.Game.Gathering.Creatures;

namespace Greywild.Content.Places.Marsh;

/// <summary>
/// What the marsh walked in third person has of its own: windfall apples in the grass along the way from the
/// landing, eaten by walking over them, and the spiders' nests further out.
/// </summary>
public static class MarshWalk
{
    public const string ApplesName = "Apples";

    /// <summary>Where the apples lie, from the landing inland: a few under each of three trees.</summary>
    private static IReadOnlyList<(Vector2 Place, int Count)> AppleTrees { get; } =
    [
        (MarshveldLayout.Landing.Center + new Vector2(7, 9), 3),
        (MarshveldLayout.On(205, 0.3f), 4),
        (MarshveldLayout.On(230, 0.38f), 4),
    ];

    public static void Create(Scene scene, TerrainData ground)
    {
        var holder = scene.Create(ApplesName);
        var random = new Rng(2207);
        foreach (var (tree, count) in AppleTrees)
        {
            for (var i = 0; i < count; i++)
            {
                var place = tree + random.InCircle(3.5f);
                var height = ground.Field.HeightAt(place);
                if (height < MarshveldLayout.SeaLevel + 0.8f)
                    continue;

                scene.Spawn(CampProps.WindfallApple, holder, place.AtHeight(height),
                    Rotations.Yaw(random.Range(0, 360)));
            }
        }

        // The walk has no bag, so a spider's body is left where it falls and has nothing to search.
        foreach (var spider in MarshCreatures.Spiders(scene, ground).Children)
            spider.Child("Carcass").Get<AnimalLootTrigger>().Enabled = false;
    }
}
