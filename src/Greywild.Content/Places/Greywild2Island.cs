using Greywild.Art.Terrain;

namespace Greywild.Content.Places;

/// <summary>
/// The island "Greywild2": about 1.5 km across, its beach to the south, the ridge and its cliffs to the north, the
/// lake to the north-east and two small islands out at sea. Headings are degrees from north, "in" the share of the
/// way from the coast to the centre.
/// </summary>
public static class Greywild2Island
{
    public const float SeaLevel = 60;

    public static Landmass Main { get; } = new(Vector2.Zero, 720, 14, Cliffs: 0);

    public static Landmass SmallIsland { get; } = new(Place(150, 950), 75, 7, Roughness: 0.12f);

    public static Landmass RockyIsland { get; } = new(Place(290, 960), 85, 24, Roughness: 0.24f, Cliffs: 290);

    public static Site LandingBeach { get; } = new(Sites.LandingBeach, On(182, 0.06f), 32, SeaLevel + 2.2f);
    public static Site Village { get; } = new(Sites.Village, On(200, 0.42f), 70);
    public static Site Docks { get; } = new(Sites.Docks, On(128, 0.03f), 30, SeaLevel + 2);
    public static Site Airstrip { get; } = new(Sites.Airstrip, On(268, 0.5f), 45, Length: 400, Heading: 8);
    public static Lake Lake { get; } = new(On(62, 0.55f), 85, SeaLevel + 13, 9);
    public static Site BambooGrove { get; } = new(Sites.BambooGrove, On(100, 0.28f), 30);
    public static Site Quarry { get; } = new(Sites.Quarry, On(318, 0.42f), 42, Height: SeaLevel + 56);
    public static Site CaveWest { get; } = new(Sites.CaveWest, On(338, 0.4f), 12) { Margin = 8 };
    public static Site CaveEast { get; } = new(Sites.CaveEast, On(28, 0.4f), 12) { Margin = 8 };
    public static Site HuntersCamp { get; } = new(Sites.HuntersCamp, On(236, 0.2f), 38);
    public static Site BanditCamp { get; } = new(Sites.BanditCamp, On(44, 0.22f), 45);
    public static Site DangerZone { get; } = new(Sites.DangerZone, On(292, 0.16f), 65);
    public static Site Lookout { get; } = new(Sites.Lookout, On(355, 0.3f), 14) { Margin = 10 };

    /// <summary>The first bend of the road from the village down to the docks.</summary>
    public static Vector2 TowardsDocks => On(170, 0.35f);

    /// <summary>Where the workbenches stand, and the point that each faces: in the village and up the beach.</summary>
    public static IReadOnlyList<(Vector2 Place, Vector2 Facing)> Workbenches { get; } =
    [
        (Village.Center + new Vector2(14, -10), Village.Center),
        (LandingBeach.Center + new Vector2(6, 9), LandingBeach.Center),
    ];

    /// <summary>Where the starter backpack lies: just ahead of a new player, on the landing beach.</summary>
    public static Vector2 StarterBackpack { get; } = InFrontOfTheLanding(ahead: 3.2f, right: 0.9f);

    /// <summary>Where the campfires stand: a few steps up the beach, ahead and to the left of a new player.</summary>
    public static IReadOnlyList<Vector2> Campfires { get; } = [InFrontOfTheLanding(ahead: 7.5f, right: -4)];

    /// <summary>Where the furnaces stand, and the point that each faces: up the beach, beyond the campfire.</summary>
    public static IReadOnlyList<(Vector2 Place, Vector2 Facing)> Furnaces { get; } =
        [(InFrontOfTheLanding(ahead: 6, right: -12), LandingBeach.Center)];

    /// <summary>Where the fires for cooking by hand are laid: by the landing beach and at the hunters' camp.</summary>
    public static IReadOnlyList<Vector2> CookingFires { get; } =
        [InFrontOfTheLanding(ahead: 4, right: 10), HuntersCamp.Center + new Vector2(5, -4)];

    /// <summary>Where the fire that burns only to be looked at stands, and the fireplace: at the hunters' camp.</summary>
    public static Vector2 DecorativeFire { get; } = HuntersCamp.Center + new Vector2(-6, 3);

    public static (Vector2 Place, Vector2 Facing) Fireplace { get; } =
        (HuntersCamp.Center + new Vector2(-1, 11), HuntersCamp.Center);

    /// <summary>Where the old furnace stands in the village, and the point that its door faces.</summary>
    public static (Vector2 Place, Vector2 Facing) OldFurnace { get; } =
        (Village.Center + new Vector2(-13, 9), Village.Center);

    /// <summary>Where the shop stands, on the side of the village towards the middle of the island, facing the village.</summary>
    public static (Vector2 Place, Vector2 Facing) Shop { get; } =
        (Village.Center - Vector2.Normalize(Village.Center) * 24, Village.Center);

    public static IslandLayout Layout { get; } = new()
    {
        Extent = 1088,
        SeaLevel = SeaLevel,
        SeaBed = 38,
        Landmasses = [Main, SmallIsland, RockyIsland],
        Ridges = [new Ridge(On(300, 0.42f), On(355, 0.3f), 80, 110), new Ridge(On(355, 0.3f), On(60, 0.42f), 70, 100)],
        Lakes = [Lake],
        Roads =
        [
            Road(On(183, 0.095f), On(188, 0.25f), Village.Center),
            Road(Village.Center, On(225, 0.32f), HuntersCamp.Center),
            Road(Village.Center, TowardsDocks, On(140, 0.15f), Docks.Center),
            Road(Village.Center, On(245, 0.55f), Airstrip.Center),
            Road(Village.Center, On(150, 0.6f), On(100, 0.45f), BambooGrove.Center),
            Road(BambooGrove.Center, On(75, 0.35f), Lake.Center + new Vector2(0, -100), BanditCamp.Center),
            Road(Airstrip.Center, On(300, 0.38f), Quarry.Center),
            Road(Airstrip.Center, On(285, 0.25f), DangerZone.Center),
        ],
        Sites = [LandingBeach, Village, Docks, Airstrip, BambooGrove, Quarry, CaveWest, CaveEast, HuntersCamp,
            BanditCamp, DangerZone, Lookout],
    };

    private static Vector2 On(float heading, float inland) => IslandGenerator.Towards(Main, heading, inland);

    private static Vector2 Place(float heading, float distance)
    {
        var (sin, cos) = MathF.SinCos(heading * Scalar.ToRadians);
        return new Vector2(sin, cos) * distance;
    }

    private static Road Road(params Vector2[] stops) => new(stops);

    /// <summary>A point before the player's first view from the landing beach, which looks inland.</summary>
    private static Vector2 InFrontOfTheLanding(float ahead, float right)
    {
        var inland = Vector2.Normalize(-LandingBeach.Center);
        return LandingBeach.Center + inland * ahead + new Vector2(inland.Y, -inland.X) * right;
    }
}

/// <summary>The names of the island's places.</summary>
public static class Sites
{
    public const string LandingBeach = "Landing Beach";
    public const string Village = "Village";
    public const string Docks = "Docks";
    public const string Airstrip = "Airstrip";
    public const string BambooGrove = "Bamboo Grove";
    public const string Quarry = "Quarry";
    public const string CaveWest = "West Cave";
    public const string CaveEast = "East Cave";
    public const string HuntersCamp = "Hunters' Camp";
    public const string BanditCamp = "Bandit Camp";
    public const string DangerZone = "Danger Zone";
    public const string Lookout = "Lookout";
}
