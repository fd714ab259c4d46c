using Greywild.Art.Terrain;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Gathering.Fishing;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Gathering.Water;
using Greywild.Game.Inventory;

namespace Greywild.Content.Places;

/// <summary>
/// What the island gives besides its trees, bushes and rocks: the wells by the landing beach and in the village,
/// the lake and the sea to drink from and fill bottles in, and things lying about to pick up. The first minute's
/// walk from the beach holds all that a first fire and shelter need.
/// </summary>
public static class IslandGathering
{
    /// <summary>Metres above a water surface that its volume reaches: ankle-deep counts as in it.</summary>
    private const float Ankle = 0.15f;

    /// <summary>Strips across a lake, whose ends follow its round shore.</summary>
    private const int LakeStrips = 9;

    /// <summary>What lies about near the landing beach, by item id: stones, apples, mushrooms and bottles.</summary>
    private static readonly int[] BeachFinds = [33, 33, 33, 33, 4, 4, 4, 65, 65, 65, 1, 1, 29];

    /// <summary>Mushrooms in the woods and at the bamboo grove, and a bottle or an apple here and there.</summary>
    private static readonly int[] WoodFinds = [65, 65, 65, 4, 1, 33];

    public static void Create(Scene scene, TerrainData ground, LookHud.Parts hud, UI_ItemsList items)
    {
        Waters(scene, Greywild2Island.Layout, hud);

        var well = Gatherables.Well(hud);
        var beach = Greywild2Island.LandingBeach;
        var inland = Vector2.Normalize(-beach.Center);
        Stand(scene, well, ground, beach.Center + inland * 16 + Perpendicular(inland) * 7);
        Stand(scene, well, ground, Greywild2Island.Village.Center + new Vector2(11, -9));

        Lay(scene, ground, items, BeachFinds, beach.Center + inland * 8, from: 6, to: 30, salt: 1);
        Lay(scene, ground, items, WoodFinds, Greywild2Island.BambooGrove.Center, from: 6, to: 20, salt: 2);
        Lay(scene, ground, items, WoodFinds, Greywild2Island.Village.Center, from: 30, to: 60, salt: 3);
        Lay(scene, ground, items, WoodFinds, Greywild2Island.Lake.Center, from: 95, to: 120, salt: 4);
    }

    /// <summary>
    /// What every ground has: the corpse bin, and its lakes and sea to wade, swim and drink in.
    /// </summary>
    public static void Waters(Scene scene, IslandLayout layout, LookHud.Parts hud)
    {
        var bin = scene.Create("DeadAnimals");
        bin.Tag = PassToBin.BinTag;
        bin.Add(new TransformEx());
        foreach (var lake in layout.Lakes)
            Lake(scene, lake, hud);
        Sea(scene, layout, hud);
    }

    private static void Stand(Scene scene, Template template, TerrainData ground, Vector2 place)
    {
        var facing = Rotations.Yaw(Rotations.YawOf(-place.AtHeight(0)));
        scene.Spawn(template, place.AtHeight(ground.Field.HeightAt(place)), facing);
    }

    /// <summary>
    /// Fresh water to wade into: strips across the lake, from its bed to just above its surface. They reach past
    /// the dug circle, where the shore lies low; dry land there stands above them.
    /// </summary>
    private static void Lake(Scene scene, Art.Terrain.Lake lake, LookHud.Parts hud)
    {
        var reach = lake.Radius * 1.3f;
        var height = lake.Depth + 3 + Ankle;
        var water = scene.Create("Lake water", lake.Center.AtHeight(lake.Level + Ankle - height / 2));
        water.Layer = Layers.IgnoreRays;
        var strip = 2 * reach / LakeStrips;
        for (var i = 0; i < LakeStrips; i++)
        {
            var across = -reach + strip * (i + 0.5f);
            var half = MathF.Sqrt(MathF.Max(reach * reach - MathF.Pow(MathF.Abs(across) - strip / 2, 2), 0));
            water.Add(new BoxCollider
            {
                IsTrigger = true,
                Center = new Vector3(across, 0, 0),
                Size = new Vector3(strip * 1.02f, height, 2 * half),
            });
        }

        water.Add(new PlayerVitalsWater());
        water.Add(new QM_WaterProps());
        water.Add(new DrinkWaterTrigger
        {
            Splash = Gatherables.Splash,
            handwater = hud.HandWater,
            HelpText = hud.HelpText,
        });
    }

    /// <summary>The sea: a slab over the whole island's square, from the sea bed to just above the surface.</summary>
    private static void Sea(Scene scene, IslandLayout layout, LookHud.Parts hud)
    {
        var height = layout.SeaLevel + Ankle - layout.SeaBed;
        var sea = scene.Create("Sea water", new Vector3(0, layout.SeaBed + height / 2, 0));
        sea.Layer = Layers.IgnoreRays;
        sea.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * layout.Extent, height, 2 * layout.Extent) });
        sea.Add(new FillWaterTrigger());
        sea.Add(new DrinkSeaWaterTrigger
        {
            Splash = Gatherables.Splash,
            handwater = hud.HandWater,
            HelpText = hud.HelpText,
        });
        sea.Add(new QM_WaterProps());
    }

    /// <summary>Copies of items in a ring about a place, on dry ground, always the same for the same salt.</summary>
    private static void Lay(
        Scene scene,
        TerrainData ground,
        UI_ItemsList items,
        int[] finds,
        Vector2 around,
        float from,
        float to,
        int salt)
    {
        var rng = new Rng(7919 * salt + 17);
        foreach (var id in finds)
        {
            for (var tries = 0; tries < 12; tries++)
            {
                var angle = rng.Range(0, MathF.Tau);
                var place = around + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rng.Range(from, to);
                var height = ground.Field.HeightAt(place);
                if (height < Greywild2Island.SeaLevel + 0.6f)
                    continue;

                items.MakeCopy(items.allItems[id], place.AtHeight(height + 0.12f), Rotations.Yaw(rng.Range(0, 360)));
                break;
            }
        }
    }

    private static Vector2 Perpendicular(Vector2 way) => new(way.Y, -way.X);
}
