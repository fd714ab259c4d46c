using Greywild.Art.Terrain;
using Greywild.Content.Templates;
using Greywild.Game.Core.Missions;
using Greywild.Game.Gathering.Treasure;

namespace Greywild.Content.Places;

/// <summary>
/// Where the treasure lies and the loot drifts: chests, pots and crates on the shores of the island and of the two
/// islands out at sea, three treasures floating off the coast for the hook, and the drifting loot that floats in to
/// the landing beach. The small island has its wreck, the rocky island a camp, and reaching either pays its mission.
/// </summary>
public static class IslandTreasure
{
    /// <summary>Metres above the sea at which a shore treasure stands: on dry sand, above the wet.</summary>
    private const float ShoreHeight = 1.4f;

    public const string OceanItemsName = "Ocean Items";

    /// <summary>Metres in from the landing beach beyond which the drift is put away.</summary>
    private const float InlandMargin = 160;

    /// <summary>Metres of water under the line where drifting loot turns back; a player wades there.</summary>
    private const float TurnDepth = 0.7f;

    /// <summary>Copies of each drifting kind, and the metres out from the waterline over which they start.</summary>
    private const int DriftCopies = 2;

    private const float DriftNear = 28;
    private const float DriftFar = 55;

    private static Landmass Small => Greywild2Island.SmallIsland;
    private static Landmass Rocky => Greywild2Island.RockyIsland;
    private static Landmass Main => Greywild2Island.Main;

    /// <summary>
    /// Each treasure's place by its key: the landmass and the heading of its shore, and for a floating one the metres
    /// out to sea beyond the waterline.
    /// </summary>
    public static IReadOnlyDictionary<string, (Landmass Land, float Heading, float? AtSea)> Places { get; } =
        new Dictionary<string, (Landmass, float, float?)>
        {
            ["foundtreasurechest"] = (Small, 200, null),
            ["foundmedpack"] = (Small, 240, null),
            ["foundshotgun"] = (Small, 110, null),
            ["foundcoinpot1"] = (Small, 20, null),
            ["foundcoinpot2"] = (Rocky, 150, null),
            ["foundc4"] = (Rocky, 200, null),
            ["foundgrenade"] = (Rocky, 240, null),
            ["foundcoinpot3"] = (Main, 92, null),
            ["foundcrossbow"] = (Main, 135, null),
            ["foundsmg"] = (Main, 245, null),
            ["foundbottlebomb"] = (Main, 215, null),
            ["foundcoinpot4"] = (Main, 170, 18),
            ["foundcoinpot5"] = (Main, 150, 30),
            ["foundammopack"] = (Small, 215, 16),
        };

    public static void Create(Scene scene, HeightField ground)
    {
        foreach (var row in TreasureLoot.Treasures)
        {
            var (land, heading, atSea) = Places[row.Kind.Key];
            if (atSea is { } metres)
            {
                var out_ = WaterlineAt(ground, land, heading) + Way(heading) * metres;
                scene.Spawn(TreasureLoot.Treasure(row, floating: true),
                    out_.AtHeight(Greywild2Island.SeaLevel - TreasureLoot.Draught), Rotations.Yaw(heading));
                continue;
            }

            var place = ShoreAt(ground, land, heading);
            scene.Spawn(TreasureLoot.Treasure(row, floating: false), place.AtHeight(ground.HeightAt(place)),
                Rotations.Yaw(Rotations.YawOf((land.Center - place).AtHeight(0)) + 180));
        }

        Drift(scene, ground);
        Islands(scene, ground);
    }

    /// <summary>The driest shore point along a heading from a landmass's middle, just above the sea.</summary>
    public static Vector2 ShoreAt(HeightField ground, Landmass land, float heading)
    {
        var way = Way(heading);
        var best = land.Center;
        for (var d = 0f; d < land.Radius * 2; d += 0.5f)
        {
            var place = land.Center + way * d;
            if (ground.HeightAt(place) >= Greywild2Island.SeaLevel + ShoreHeight)
                best = place;
        }

        return best;
    }

    /// <summary>The drifting loot off the landing beach, each kind twice, drifting in towards the sand.</summary>
    private static void Drift(Scene scene, HeightField ground)
    {
        var beach = Greywild2Island.LandingBeach.Center;
        var seaward = Vector2.Normalize(beach);
        var along = new Vector2(seaward.Y, -seaward.X);
        var waterline = beach;
        while (ground.HeightAt(waterline) > Greywild2Island.SeaLevel)
            waterline += seaward * 0.5f;
        var turn = waterline;
        while (ground.HeightAt(turn) > Greywild2Island.SeaLevel - TurnDepth)
            turn += seaward * 0.5f;

        // Its +x axis points at the shore, so that it drifts in.
        var facing = Rotations.Yaw(Rotations.YawOf(new Vector3(seaward.Y, 0, -seaward.X)));
        var spawns = new List<Vector3>();
        var rows = TreasureLoot.Drifting;
        for (var i = 0; i < rows.Count * DriftCopies; i++)
        {
            var out_ = DriftNear + (DriftFar - DriftNear) * (i * 7 % 13) / 12f;
            var side = (i % rows.Count - (rows.Count - 1) / 2f) * 7 + (i / rows.Count) * 3;
            spawns.Add((waterline + seaward * out_ + along * side).AtHeight(Greywild2Island.SeaLevel));
        }

        for (var i = 0; i < spawns.Count; i++)
        {
            var loot = scene.Spawn(TreasureLoot.Floating(rows[i % rows.Count]), spawns[i], facing);
            loot.Get<AttatchToHook>().SpawnPoints = spawns;
            loot.Add(new Game.World.Zones.SendToItemHolder());
        }

        // The drift is put away while the player is well inland, out of sight of the sea.
        scene.Create(OceanItemsName).Tag = Game.World.Zones.Holders.Item;
        var inland = scene.Create("Inland", Vector3.UnitY * Greywild2Island.SeaLevel);
        inland.Layer = Layers.IgnoreRays;
        inland.Add(new SphereCollider { Radius = beach.Length() - InlandMargin, IsTrigger = true });
        inland.Add(new Game.World.Zones.DisableOceanItemsTrigger());

        var edge = scene.Create("Drift edge", turn.AtHeight(Greywild2Island.SeaLevel));
        edge.Layer = Layers.IgnoreRays;
        edge.Rotation = facing;
        edge.Add(new BoxCollider { Size = new Vector3(3, 4, DriftCopies * rows.Count * 7 + 40), IsTrigger = true });
        edge.Add(new HookItemsOutOfBoundsTrigger());
    }

    /// <summary>The wreck on the small island, the camp on the rocky one, and the volumes that find them.</summary>
    private static void Islands(Scene scene, HeightField ground)
    {
        var wreck = ShoreAt(ground, Small, 185) - Way(185) * 1.5f;
        var chest = ShoreAt(ground, Small, 200);
        var wreckEntity = scene.Create("Wreck", wreck.AtHeight(ground.HeightAt(wreck) - 0.25f));
        wreckEntity.Layer = Layers.Structure;
        wreckEntity.Rotation = Rotations.Yaw(Rotations.YawOf((chest - wreck).AtHeight(0)) + 70);
        wreckEntity.Show(Art.Models.Props.Wreck.Make);
        wreckEntity.Tag = CampProps.PropTag;
        wreckEntity.Add(new Game.Core.Interaction.ObjectController { objectName = "Wrecked Boat" });
        wreckEntity.Add(new BoxCollider { Size = new Vector3(2.2f, 1.4f, 7), Center = new Vector3(0, 0.7f, 0) });

        var camp = ShoreAt(ground, Rocky, 200) + (Rocky.Center - ShoreAt(ground, Rocky, 200)) * 0.1f;
        var ring = camp + Way(110) * 4;
        scene.Spawn(CookingFires.DecorativeFire, ring.AtHeight(ground.HeightAt(ring)));
        var tent = camp + Way(20) * 4;
        scene.Spawn(IslandLoot.Tent, tent.AtHeight(ground.HeightAt(tent)),
            Rotations.Yaw(Rotations.YawOf((ring - tent).AtHeight(0))));
        var crate = camp + Way(300) * 3.5f;
        scene.Spawn(CampProps.Crate, crate.AtHeight(ground.HeightAt(crate)), Rotations.Yaw(25));

        foreach (var (land, mission) in (ReadOnlySpan<(Landmass, Mission)>)
                 [(Small, Mission.FindTheIsland), (Rocky, Mission.FindRockyIsland)])
        {
            var found = scene.Create(mission.Key, land.Center.AtHeight(Greywild2Island.SeaLevel + 20));
            found.Layer = Layers.IgnoreRays;
            found.Add(new SphereCollider { Radius = land.Radius + 10, IsTrigger = true });
            found.Add(new MissionVolume { Mission = mission });
        }
    }

    /// <summary>Where the sea begins along a heading from a landmass's middle.</summary>
    private static Vector2 WaterlineAt(HeightField ground, Landmass land, float heading)
    {
        var place = ShoreAt(ground, land, heading);
        while (ground.HeightAt(place) > Greywild2Island.SeaLevel)
            place += Way(heading) * 0.5f;
        return place;
    }

    private static Vector2 Way(float heading)
    {
        var (sin, cos) = MathF.SinCos(heading * Scalar.ToRadians);
        return new Vector2(sin, cos);
    }
}
