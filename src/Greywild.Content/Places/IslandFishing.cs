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

    /// <summary>Fish that turn in the shallows beside each fish trap.</summary>
    private const int ShallowFish = 3;

    private const int RawFishItem = 11;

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

        Shallows(scene, field, wet + new Vector2(toWater.Y, -toWater.X) * 5 + toWater * 2, level);
        var facing = Rotations.Yaw(Rotations.YawOf(toWater.AtHeight(0)));
        scene.Spawn(fishTrap, wet.AtHeight(field.HeightAt(wet)), facing);
        var dry = inland - toWater * 2 + new Vector2(toWater.Y, -toWater.X) * 7;
        scene.Spawn(animalTrap, dry.AtHeight(field.HeightAt(dry) - 0.04f), facing);
    }

    /// <summary>
    /// A few fish turning slowly in the shallows beside a fish trap, each a moment's work to catch by hand with E.
    /// </summary>
    private static void Shallows(Scene scene, HeightField field, Vector2 place, float level)
    {
        var random = new Rng((long)(place.X * 100) ^ (long)place.Y);
        for (var i = 0; i < ShallowFish; i++)
        {
            var at = place + random.InCircle(2.5f);
            var depth = MathF.Max(level - field.HeightAt(at), 0.3f);
            var spot = scene.Create("Fish in the Shallows", at.AtHeight(level - MathF.Min(depth * 0.5f, 0.35f)));
            var turning = spot.AddChild("Turning");
            var fish = turning.AddChild("Fish", new Vector3(0.6f, 0, 0));
            fish.Layer = Layers.Structure;
            fish.LocalScale = new Vector3(1.4f);
            fish.Show(Art.Models.Items.ItemModels.Model, RawFishItem);
            fish.Add(new BoxCollider { Center = new Vector3(0, 0.05f, 0), Size = new Vector3(0.7f, 0.45f, 0.8f) });
            fish.Add(new Game.Core.Interaction.GetItemName { ItemName = "Catch Fish ?" });
            var seconds = random.Range(10, 14);
            var start = random.Range(0, 360);
            spot.Add(new ClipPlayer
            {
                Clips =
                [
                    new ClipBuilder("Swim", seconds, loops: true)
                        .Yaw("Turning", (0, start), (seconds / 2, start + 180), (seconds, start + 360)).Build(),
                ],
                PlayOnStart = "Swim",
            });
            spot.Add(new Game.Gathering.Fishing.GrabFish { Armature = fish, PassToAnimalBin = spot, FishItem = RawFishItem });
        }
    }
}
