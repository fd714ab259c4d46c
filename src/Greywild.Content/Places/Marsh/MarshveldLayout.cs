using Greywild.Art.Terrain;

namespace Greywild.Content.Places.Marsh;

/// <summary>
/// The marsh "Marshveld": a low, flat hunting ground about 650 m across in a shallow lagoon, with a chain of reedy
/// pools through its middle, the hunter's camp by the southern landing and the big game to the north and east.
/// Headings are degrees from north, "in" the share of the way from the coast to the centre.
/// </summary>
public static class MarshveldLayout
{
    public const float SeaLevel = 60;

    public static Landmass Main { get; } = new(Vector2.Zero, 320, 6, Roughness: 0.12f);

    /// <summary>Where the player comes ashore.</summary>
    public static Site Landing { get; } = new(MarshSites.Landing, On(185, 0.2f), 14);

    public static Site HuntersCamp { get; } = new(MarshSites.HuntersCamp, On(196, 0.27f), 16);

    /// <summary>Where the first mission's game grazes: the open dry grass west of the pools.</summary>
    public static Site DryGrass { get; } = new(MarshSites.DryGrass, On(250, 0.5f), 10) { Margin = 4 };

    /// <summary>Where the second mission's beasts keep: the reed beds and the far pools.</summary>
    public static Site ReedBeds { get; } = new(MarshSites.ReedBeds, On(40, 0.55f), 8) { Margin = 4 };

    /// <summary>The pools, west to east: shallow, with reeds round their edges.</summary>
    public static IReadOnlyList<Lake> Pools { get; } =
    [
        new(On(290, 0.55f), 24, SeaLevel + 3.4f, 2.2f),
        new(On(330, 0.8f), 34, SeaLevel + 3.4f, 2.6f),
        new(On(20, 0.85f), 30, SeaLevel + 3.4f, 2.4f),
        new(On(70, 0.6f), 26, SeaLevel + 3.4f, 2.2f),
        new(On(120, 0.5f), 18, SeaLevel + 3.4f, 2),
    ];

    public static IslandLayout Layout { get; } = new()
    {
        Extent = 448,
        SeaLevel = SeaLevel,
        SeaBed = 50,
        Landmasses = [Main],
        Lakes = Pools,
        Roads = [new Road([Landing.Center, HuntersCamp.Center, On(280, 0.7f), On(0, 0.98f)], Width: 4)],
        Sites = [Landing, HuntersCamp, DryGrass, ReedBeds],
        Colours = GroundColours.Marsh,
    };

    public static Vector2 On(float heading, float inland) => IslandGenerator.Towards(Main, heading, inland);
}

/// <summary>The names of the marsh's places.</summary>
public static class MarshSites
{
    public const string Landing = "Landing";
    public const string HuntersCamp = "Hunter's Camp";
    public const string DryGrass = "Dry Grass";
    public const string ReedBeds = "Reed Beds";
}
