/*
 * Defines the fixed table of missions that the rest of the game refers to by shared instance. A
 * component such as MissionCheck or FindIslandTrigger is given one of these records, compares the
 * stored value under its Key with Done, and hands the record to the board to complete. Number has
 * to match the record's position in All, since it also picks the success panel and tick. Key is
 * what the store remembers, so renaming one makes a finished mission read as not done.
 */
namespace Greywild.Game.Core.Missions;

/// <summary>Which of the advert hub's cards follows a mission's success panel.</summary>
public enum MissionAdvert
{
    /// <summary>
    /// The default of the record's Advert parameter, so a mission that names no advert, such as
    /// KillShark or KillSkeleton, ends up here.
    /// </summary>
    None,
    AdMob,
    Chartboost,
    StartApp,
}

/// <summary>
/// One of the 31 missions: its number (the index of its success panel and tick), its stored key, its target (1 for
/// a one-shot mission, which stores 2 once done), its coin reward and the advert that follows it; and for the
/// summary, a title and how to do it.
/// </summary>
public sealed record Mission(int Number, string Key, string Title, string HowTo, int Target = 1, int Reward = 500,
    MissionAdvert Advert = MissionAdvert.None)
{
    /// <summary>A one-shot mission's stored value once it is done.</summary>
    public const int Done = 2;

    /// <summary>A counted mission counts up to its target; a one-shot one is simply done.</summary>
    public bool IsCounted => Target > 1;

    /// <summary>The progress text of a counted mission: the count over its target, at most the target.</summary>
    public string Progress(int count) => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"{Math.Min(count, Target)}/{Target}");

    /// <summary>
    /// Leaves out the last three arguments, so it gets Target 1, Reward 500 and no advert. With
    /// Target 1, IsCounted is false and completion is the stored value 2, not a count of 1.
    /// </summary>
    public static readonly Mission FindTheIsland = new(0, "FindTheIsland", "Find the Small Island",
        "Sail or swim out to the small island off the coast.");

    public static readonly Mission KillShark = new(1, "KillShark", "Kill a Shark",
        "Sharks hunt in the deep water around the outlying islands.");

    /// <summary>
    /// Advert is passed by name because Target and Reward stand before it in the parameter list;
    /// skipping them keeps 1 and 500.
    /// </summary>
    public static readonly Mission CatchFish = new(2, "CatchFish", "Catch a Fish",
        "Equip the fishing rod, stand at the water and cast the line with F.", Advert: MissionAdvert.StartApp);

    public static readonly Mission CookFish = new(3, "CookFish", "Cook a Fish",
        "Put a raw fish on a lit campfire and wait until it is done.", Advert: MissionAdvert.Chartboost);

    public static readonly Mission BoilWater = new(4, "BoilWater", "Boil Water",
        "Boil a bottle of dirty water on a campfire with the cooking pot.", Advert: MissionAdvert.AdMob);

    public static readonly Mission ChopTree = new(5, "ChopTree", "Chop Down a Tree",
        "Equip the stone hatchet or an axe and swing at a tree until it falls.", Advert: MissionAdvert.Chartboost);

    public static readonly Mission MineRock = new(6, "MineRock", "Break a Rock",
        "Equip the pickaxe and strike a rock until it breaks.", Advert: MissionAdvert.AdMob);

    public static readonly Mission RefuelBoat = new(7, "RefuelBoat", "Refuel the Yacht",
        "Bring bio fuel to the yacht at the docks and fill its tank.", Advert: MissionAdvert.Chartboost);

    public static readonly Mission BuildFoundation = new(8, "BuildFoundation", "Build a Foundation",
        "Equip the building hammer and place a foundation.", Advert: MissionAdvert.AdMob);

    public static readonly Mission BuildStorageCrate = new(9, "BuildStorageCrate", "Build a Storage Crate",
        "Place a storage crate from the building menu.", Advert: MissionAdvert.Chartboost);

    public static readonly Mission BuildFire = new(10, "BuildFire", "Build a Campfire",
        "Place a campfire from the building menu.", Advert: MissionAdvert.AdMob);

    public static readonly Mission BuildBed = new(11, "BuildBed", "Build a Bed",
        "Place a bed from the building menu.", Advert: MissionAdvert.Chartboost);

    /// <summary>
    /// The fifth argument is Target, so 20 makes IsCounted true: Progress(7) gives "7/20" and
    /// Progress(23) is capped at "20/20". Done does not apply here, as a count of 2 is only a tenth
    /// of the way. The 20 in the title is plain text and has to be changed together with the
    /// target.
    /// </summary>
    public static readonly Mission Collect20Bamboo = new(12, "Collect20Bamboo", "Collect 20 Bamboo",
        "Pick bamboo canes in the bamboo grove with E.", 20, Advert: MissionAdvert.Chartboost);

    public static readonly Mission Collect20Leaf = new(13, "Collect20Leaf", "Collect 20 Long Leaves",
        "Pick long-leaf plants with E: they grow near the beach and in the woods.", 20, Advert: MissionAdvert.AdMob);

    /// <summary>
    /// Target 14 is repeated in the title by hand; Progress reads only the target, so the two can
    /// drift apart.
    /// </summary>
    public static readonly Mission TreasureCratesFound = new(14, "TreasureCratesFound", "Find 14 Treasure Crates",
        "Open treasure crates on the shores and hook the ones drifting at sea.", 14, Advert: MissionAdvert.AdMob);

    /// <summary>
    /// Has its own key, so reaching this island and completing FindTheIsland are remembered
    /// separately.
    /// </summary>
    public static readonly Mission FindRockyIsland = new(15, "FindRockyIsland", "Find the Rocky Island",
        "Reach the rocky island far out at sea.");

    public static readonly Mission KillStag = new(16, "KillStag", "Kill a Stag",
        "Hunt a stag in the meadows and woods.", Advert: MissionAdvert.Chartboost);

    public static readonly Mission KillWolf = new(17, "KillWolf", "Kill a Wolf",
        "Wolves roam the woods at the foot of the ridge.", Advert: MissionAdvert.AdMob);

    public static readonly Mission KillSkeleton = new(18, "KillSkeleton", "Kill a Skeleton",
        "Skeletons lurk in the caves and the old mine.");

    public static readonly Mission BuildFurnace = new(19, "BuildFurnace", "Build a Furnace",
        "Place a furnace from the building menu.", Advert: MissionAdvert.AdMob);

    public static readonly Mission BuildWorkBench = new(20, "BuildWorkBench", "Build a Workbench",
        "Place a workbench from the building menu.");

    public static readonly Mission BuildSleepingBag = new(21, "BuildSleepingBag", "Build a Sleeping Bag",
        "Place a sleeping bag from the building menu.", Advert: MissionAdvert.AdMob);

    /// <summary>
    /// Pays 250 instead of the default 500. Reward must be named: a bare 250 in fifth place would
    /// be taken as Target and turn this into a counted mission of 250 chairs.
    /// </summary>
    public static readonly Mission BuildChair = new(22, "BuildChair", "Build a Chair",
        "Place a chair from the building menu.", Reward: 250, Advert: MissionAdvert.Chartboost);

    public static readonly Mission BuildTable = new(23, "BuildTable", "Build a Table",
        "Place a table from the building menu.", Advert: MissionAdvert.Chartboost);

    public static readonly Mission BuildAnimalTrap = new(24, "BuildAnimalTrap", "Build an Animal Trap",
        "Place an animal trap from the building menu.", Advert: MissionAdvert.Chartboost);

    public static readonly Mission BuildFishTrap = new(25, "BuildFishTrap", "Build a Fish Trap",
        "Place a fish trap from the building menu.", Advert: MissionAdvert.AdMob);

    /// <summary>
    /// The key begins like that of BuildFire but is a separate entry in the store, so a campfire
    /// does not count as a fireplace.
    /// </summary>
    public static readonly Mission BuildFirePlace = new(26, "BuildFirePlace", "Build a Fireplace",
        "Place a fireplace from the building menu.", Advert: MissionAdvert.AdMob);

    public static readonly Mission BuildTorchStand = new(27, "BuildTorchStand", "Build a Torch Stand",
        "Place a torch stand from the building menu.", Advert: MissionAdvert.Chartboost);

    public static readonly Mission BuildCeilingLight = new(28, "BuildCeilingLight", "Build a Ceiling Light",
        "Place a ceiling light from the building menu.", Advert: MissionAdvert.AdMob);

    /// <summary>
    /// The two bare numbers are Target and then Reward: 40 cans for 1500 coins. Swapped, they would
    /// still compile and ask for 1500 cans.
    /// </summary>
    public static readonly Mission Search40TrashCans = new(29, "Search40TrashCans", "Search 40 Trash Cans",
        "Search the trash cans in the village and along the roads with E.", 40, 1500);

    /// <summary>
    /// Number 30 is the last index of the 31 entries in All. Static initializers run in textual
    /// order, so a new mission must be declared above All; below it, the list would capture null.
    /// It also has to be added to All at the index equal to its Number.
    /// </summary>
    public static readonly Mission Kill50Zombies = new(30, "Kill50Zombies", "Kill 50 Zombies",
        "Zombies haunt the ruined settlement in the danger zone.", 50, 1500, Advert: MissionAdvert.Chartboost);

    /// <summary>Every mission, by number.</summary>
    public static IReadOnlyList<Mission> All { get; } =
    [
        FindTheIsland, KillShark, CatchFish, CookFish, BoilWater, ChopTree, MineRock, RefuelBoat, BuildFoundation,
        BuildStorageCrate, BuildFire, BuildBed, Collect20Bamboo, Collect20Leaf, TreasureCratesFound, FindRockyIsland,
        KillStag, KillWolf, KillSkeleton, BuildFurnace, BuildWorkBench, BuildSleepingBag, BuildChair, BuildTable,
        BuildAnimalTrap, BuildFishTrap, BuildFirePlace, BuildTorchStand, BuildCeilingLight, Search40TrashCans,
        Kill50Zombies,
    ];
}
