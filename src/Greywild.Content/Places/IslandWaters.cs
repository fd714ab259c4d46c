using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Game.World.Vehicles;
using Greywild.Game.World.Water;

namespace Greywild.Content.Places;

/// <summary>
/// The sounds and zones of the island's waters. The breakers of the landing beach are heard as the player comes down
/// to the sand, and cut off once they dive under the sea; the lake laps at its shore. The zone round the lake tells
/// the swimmer's eyes which water they are in: the lake's brown-green, or the sea's clear blue.
/// </summary>
public static class IslandWaters
{
    public const string BreakersName = "Landing Beach Breakers";
    public const string LappingName = "Lake Lapping";
    public const string LakeZoneName = "Lake Zone";
    public const string UnderSeaName = "Under the Sea";
    public const string TruckLakeName = "Truck Lake Check";
    public const string TruckSeaName = "Truck Sea Check";

    /// <summary>How far the breakers and the lapping are heard, in metres.</summary>
    private const float BreakersReach = 55;

    private const float LappingReach = 30;

    /// <summary>How far below the sea's surface the player's trigger counts as under it, in metres.</summary>
    private const float DiveDepth = 2.2f;

    public static void Create(Scene scene, HeightField ground, Entity player)
    {
        var seaLevel = Greywild2Island.SeaLevel;
        var breakers = Sound(scene, BreakersName, Waterline(ground).AtHeight(seaLevel + 0.5f),
            SoundCatalogue.Surf, 0.9f, BreakersReach);
        var lake = Greywild2Island.Lake;
        var lapping = Sound(scene, LappingName, lake.Center.AtHeight(lake.Level + 0.3f), SoundCatalogue.Surf, 0.35f,
            lake.Radius + LappingReach);
        lapping.Find<AudioSource>()!.Pitch = 1.25f;

        // The sea under its surface, over the whole island's square.
        var layout = Greywild2Island.Layout;
        var height = seaLevel - DiveDepth - layout.SeaBed;
        var under = scene.Create(UnderSeaName, new Vector3(0, layout.SeaBed + height / 2, 0));
        under.Layer = Layers.IgnoreRays;
        under.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * layout.Extent, height, 2 * layout.Extent) });
        under.Add(new OceanSoundTrigger { AboveWaterSurfacesound = breakers.Get<AudioSource>() });

        var zone = scene.Create(LakeZoneName, lake.Center.AtHeight(lake.Level));
        zone.Layer = Layers.IgnoreRays;
        zone.Add(new SphereCollider { IsTrigger = true, Radius = lake.Radius * 1.3f + 12 });
        zone.Add(new ActivateOcean
        {
            WaterTrigger = player.Get<kx_SwimmingTrigger>(),
            WaterTriggerOcean = player.Get<CheckIfUnderWaterOcean>(),
        });

        // The truck's own checks: the lake's basin, and the sea up to half a metre under its surface.
        var senses = player.Get<CheckIfUnderWater>();
        var basin = scene.Create(TruckLakeName, lake.Center.AtHeight(lake.Level - 2));
        basin.Layer = Layers.IgnoreRays;
        basin.Add(new SphereCollider { IsTrigger = true, Radius = lake.Radius });
        basin.Add(new TruckOutWaterCheck { WaterTrigger = senses });
        var seaTop = seaLevel - 0.5f;
        var sea = scene.Create(TruckSeaName, new Vector3(0, (layout.SeaBed + seaTop) / 2, 0));
        sea.Layer = Layers.IgnoreRays;
        sea.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(2 * layout.Extent, seaTop - layout.SeaBed, 2 * layout.Extent),
        });
        sea.Add(new TruckOutOceanCheck { WaterTrigger = senses });
    }

    /// <summary>A looping sound of the water, and the volume within which it plays.</summary>
    private static Entity Sound(Scene scene, string name, Vector3 at, ClipRecipe recipe, float volume, float reach)
    {
        var source = scene.Create(name, at);
        source.Add(new AudioSource
        {
            Clip = scene.App.Assets.Get(recipe.Make, 0),
            Loop = true,
            Volume = volume,
            MinDistance = 6,
            MaxDistance = reach,
        });
        source.Layer = Layers.IgnoreRays;
        source.Add(new SphereCollider { IsTrigger = true, Radius = reach });
        source.Add(new WaterSoundTrigger { Waterobj = source.Get<AudioSource>() });
        return source;
    }

    /// <summary>Where the landing beach meets the sea, straight out from its middle.</summary>
    private static Vector2 Waterline(HeightField ground)
    {
        var beach = Greywild2Island.LandingBeach.Center;
        var seaward = Vector2.Normalize(beach);
        var place = beach;
        for (var step = 0; step < 400 && ground.HeightAt(place) > Greywild2Island.SeaLevel; step++)
            place += seaward;
        return place;
    }
}
