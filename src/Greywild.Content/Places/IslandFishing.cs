using Greywild.Art.Terrain;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Inventory;

namespace Greywild.Content.Places;

/// <summary>
/// Fishing on the island: the rod's gear on the player, and a fish trap in the shallows with an animal trap on the
/// shore beside it, at the landing beach and at the lake.
/// </summary>
public static class IslandFishing
{
    /// <summary>Metres of water over a fish trap's spot: enough to cover it, shallow enough to wade to.</summary>
    private const float TrapDepth = 0.35f;

    /// <summary>Metres above the water at which an animal trap stands, on dry ground.</summary>
    private const float DryAbove = 0.8f;

    public static void Create(Scene scene, TerrainData ground, LookHud.Parts look, Entity player, UI_Inventory bag)
    {
        var hud = FishingGear.Attach(scene, player, bag);
        var items = bag.itemsList;
        var fishTrap = FishingGear.FishTrap(look, hud.TrapLine, items);
        var animalTrap = FishingGear.AnimalTrap(look, hud.TrapLine, items);

        // On the beach, a little way along the shore from where the player wakes.
        var beach = Greywild2Island.LandingBeach.Center;
        var outward = Vector2.Normalize(beach);
        var along = beach + new Vector2(outward.Y, -outward.X) * 14;
        Set(scene, ground, fishTrap, animalTrap, along, outward, Greywild2Island.SeaLevel);

        // At the lake, on the shore that faces the beach.
        var lake = Greywild2Island.Lake;
        var toBeach = Vector2.Normalize(beach - lake.Center);
        Set(scene, ground, fishTrap, animalTrap, lake.Center + toBeach * lake.Radius * 0.5f, -toBeach, lake.Level);
    }

    /// <summary>
    /// Walks from a place towards the water until the ground lies shallow under it, lays the fish trap there, and
    /// stands the animal trap a few steps up the shore on dry ground.
    /// </summary>
    private static void Set(Scene scene, TerrainData ground, Template fishTrap, Template animalTrap, Vector2 from,
        Vector2 toWater, float level)
    {
        var field = ground.Field;
        var inland = from;
        var wet = from;
        for (var step = -80; step < 160; step++)
        {
            var place = from + toWater * (step * 0.5f);
            var height = field.HeightAt(place);
            if (height > level + DryAbove)
                inland = place;
            if (height < level - TrapDepth)
            {
                wet = place;
                break;
            }
        }

        var facing = Rotations.Yaw(Rotations.YawOf(toWater.AtHeight(0)));
        scene.Spawn(fishTrap, wet.AtHeight(field.HeightAt(wet)), facing);
        var dry = inland - toWater * 2 + new Vector2(toWater.Y, -toWater.X) * 7;
        scene.Spawn(animalTrap, dry.AtHeight(field.HeightAt(dry) - 0.04f), facing);
    }
}
