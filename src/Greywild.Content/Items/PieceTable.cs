/*
 * Lists what the player can build and derives from each row the two things other code needs: a
 * look, made of form and finish, and a charge rule, made of cost, wording and mission. Rows stand
 * in the order of their category's collection, while Rules holds the same pieces sorted by number,
 * so an index into one list does not fit the other. The cost text is worked out from the cost
 * itself unless the row brings its own. Both lists are filled when PieceTable is initialised, in
 * the order in which they are written, and Rules reads All, so it has to stay below it.
 */
using Greywild.Art.Models.Building;
using Greywild.Game.Building;
using Greywild.Game.Core.Missions;
using static Greywild.Art.Models.Building.PieceFinish;
using static Greywild.Art.Models.Building.PieceForm;
using static Greywild.Content.Items.ItemIds;
using static Greywild.Game.Building.BuildCategory;

namespace Greywild.Content.Items;

/// <summary>A building piece: its rule number, category, name, form and finish, cost and the mission it completes.</summary>
/// <param name="Shown">The cost as the panel shows it, where it is worded otherwise than the items' own words.</param>
public sealed record PieceRow(int Number, BuildCategory Category, string Name, PieceForm Form, PieceFinish Finish,
    (int Item, int Count)[] Cost, string? Shown = null, Mission? Completes = null)
{
    /// <summary>
    /// Made anew at each read from form and finish alone, so it does not identify a piece: "Round
    /// Brick2 Wall" (62) and "Brick Facade Wall" (113) are both a wall in FacadeBrick, and only the
    /// number tells them apart. The name is no guide to the finish either, as "Log Roof" has the
    /// leaf finish and "Pattern Brick4 Wall" the concrete one. Nor does the finish set the price:
    /// the log roof costs five logs and no leaves.
    /// </summary>
    public PieceLook Look => new(Form, Finish);

    /// <summary>The charge rule of the piece, its shown cost worded from the items that it takes.</summary>
    public ChargeRule Rule => new(Number, Category, Name, Cost, Shown ?? PieceTable.Words(Cost), Completes);
}

/// <summary>
/// Every building piece, one row each, in the order of its category's collection. Foundations, floors, walls with
/// their doorways and windows, doors, pillars, stairs and roofs come in wood, log, bamboo, leaf, stone and brick;
/// furniture and the survival pieces have their own forms.
/// </summary>
public static class PieceTable
{
    // The resources whose names the finishes share, or that the costs name shorter.
    private const int Log = WoodLog;
    /// <summary>
    /// Both ItemIds and PieceFinish are imported with a static using and both have a Plank, so the
    /// bare name would be ambiguous. A member of the class itself is found before imported names,
    /// which makes plain Plank the item, number 14, throughout this class; the finish therefore has
    /// to be written as PieceFinish.Plank.
    /// </summary>
    private const int Plank = ItemIds.Plank;
    /// <summary>
    /// Settles the same clash for item 15. In the "Leaf Wall" row PieceFinish.Leaf picks the look,
    /// while Of(Leaf, 3) takes three long leaves from the player.
    /// </summary>
    private const int Leaf = ItemIds.Leaf;
    /// <summary>
    /// Item 37, the scrap. ItemIds has no Metal, so without this constant the bare name would no
    /// longer mean an item, as PieceFinish has a Metal too. The metal door uses both:
    /// PieceFinish.Metal for its look and Of(Metal, 10) for a cost shown as "10 x Metal".
    /// </summary>
    private const int Metal = MetalScrap;
    /// <summary>
    /// Item 64, again told apart from the finish of the same name. Like the constants above it must
    /// stay a const, because Word uses it as a switch pattern and patterns take only constants.
    /// </summary>
    private const int Bamboo = ItemIds.Bamboo;

    /// <summary>The cost in the items' words: "5 x Wood Logs , 5 x Rocks".</summary>
    public static string Words((int Item, int Count)[] cost) =>
        string.Join(" , ", cost.Select(part => $"{part.Count} x {Word(part.Item, part.Count)}"));

    /// <summary>
    /// Only logs change with the count, so (Log, 1) with (Rock, 1) reads "1 x Wood Log , 1 x Rocks"
    /// and twenty planks read "20 x Wood Plank". A row that wants other words gives them as Shown,
    /// as the storage crate does with "20 x Wood Planks". The arms cover the nine items that the
    /// costs below use; any other item compiles but shows as "?" on the panel, so a new resource
    /// needs an arm here, or a Shown text in every row that takes it.
    /// </summary>
    private static string Word(int item, int count) => item switch
    {
        Log => count > 1 ? "Wood Logs" : "Wood Log",
        Cloth => "Cloth",
        Plank => "Wood Plank",
        Leaf => "Leaf",
        Fuel => "Bio Fuel",
        Fat => "Animal Fat",
        Rock => "Rocks",
        Metal => "Metal",
        Bamboo => "Bamboo",
        _ => "?",
    };

    /// <summary>
    /// Shortens the common cost of a single resource: Of(Log, 5) gives an array with the one entry
    /// (12, 5), which Words turns into "5 x Wood Logs". Costs of several resources are written out
    /// as lists in their rows. Each call makes a new array, and records compare arrays by
    /// reference, so two rows with the same contents still do not count as equal. The row's Rule
    /// passes on this same array, so treat it as read-only.
    /// </summary>
    private static (int, int)[] Of(int item, int count) => [(item, count)];

    /// <summary>
    /// Shared by the twelve rows whose form is Foundation, so that a foundation of any material
    /// completes the mission; the log foundation stairs do not. It must stay above All: static
    /// initialisers run from top to bottom and this is a readonly field, not a constant, so placed
    /// below it would still have its default value when the rows are built, and they would silently
    /// carry that instead.
    /// </summary>
    private static readonly Mission Base = Mission.BuildFoundation;

    /// <summary>
    /// The numbers run from 1 to 147 with none missing or repeated, though not in this order: the
    /// first row here is 45, while Rules begins with 1, and piece n stands at Rules[n - 1]. A new
    /// piece takes 148 and goes among the rows of its category; a gap or a repeat would break that
    /// match. Category is the collection, not the material, so the metal door stands under stone.
    /// Seven rows give their own cost text, which nothing compares with the cost, so change both
    /// together: the piano's repeats its 50, 10 and 10 by hand.
    /// </summary>
    public static IReadOnlyList<PieceRow> All { get; } =
    [
        // Wood: logs first, then planks, fine woods, the outer walls, plywood, clean and fine wood, bamboo and leaf.
        new(45, Wood, "Log Wall", Wall, PieceFinish.Log, Of(Log, 5)),
        new(46, Wood, "Log Pillar", Pillar, PieceFinish.Log, Of(Log, 1)),
        new(47, Wood, "Log DoorWay", DoorWay, PieceFinish.Log, Of(Log, 3)),
        new(51, Wood, "Log Door", Door, PieceFinish.Log, Of(Log, 3)),
        new(48, Wood, "Log Foundation", Foundation, PieceFinish.Log, Of(Log, 5), Completes: Base),
        new(49, Wood, "Log Window", PieceForm.Window, PieceFinish.Log, Of(Log, 3)),
        new(50, Wood, "Log Floor Roof", FlatRoof, PieceFinish.Log, Of(Log, 4)),
        new(1, Wood, "Wood Foundation", Foundation, PieceFinish.Plank, Of(Plank, 5), Completes: Base),
        new(2, Wood, "Wood Pillar", Pillar, PieceFinish.Plank, Of(Log, 1)),
        new(3, Wood, "Wood Wall", PieceForm.Wall, PieceFinish.Plank, Of(Plank, 3)),
        new(4, Wood, "Wood Window", PieceForm.Window, PieceFinish.Plank, Of(Plank, 2)),
        new(5, Wood, "Wood Window Flap", Flap, PieceFinish.Plank, Of(Plank, 1)),
        new(6, Wood, "Wood DoorWay", DoorWay, PieceFinish.Plank, Of(Plank, 3)),
        new(7, Wood, "Wood Door", Door, PieceFinish.Plank, Of(Plank, 2)),
        new(8, Wood, "Wood Stair", Stair, PieceFinish.Plank, Of(Plank, 10)),
        new(9, Wood, "Wood Floor", Floor, PieceFinish.Plank, Of(Plank, 3)),
        new(10, Wood, "Wood Chest", Chest, Own, Of(Plank, 5)),
        new(11, Wood, "Wood Torch", PieceForm.Torch, Own, [(Plank, 2), (Fuel, 1)]),
        new(12, Wood, "Wood Barricade", Barricade, Own, Of(Plank, 4)),
        new(77, Wood, "Fine Wood1 Foundation", Foundation, PaleWood, Of(Plank, 5), Completes: Base),
        new(78, Wood, "Fine Wood2 Foundation", Foundation, PieceFinish.DarkWood, Of(Plank, 5), Completes: Base),
        new(80, Wood, "Fine Wood1 Floor", Floor, PaleWood, Of(Plank, 3)),
        new(81, Wood, "Fine Wood2 Floor", Floor, PieceFinish.DarkWood, Of(Plank, 3)),
        new(37, Wood, "ExternalBaseWall", Fence, PieceFinish.Log, [(Log, 5), (Rock, 5)]),
        new(38, Wood, "ExternalBaseWallPillar", FencePillar, PieceFinish.Log, [(Log, 1), (Rock, 1)]),
        new(39, Wood, "ExternalBaseGate", Gate, PieceFinish.Log, [(Log, 12), (Rock, 2)], "12 x Wood Log , 2 x Rocks"),
        new(83, Wood, "Log Foundation Stairs", FoundationStairs, PieceFinish.Log, Of(Log, 5)),
        new(84, Wood, "Wooden Ladder", Ladder, Own, Of(Plank, 10)),
        new(119, Wood, "Log Roof", Roof, PieceFinish.Leaf, Of(Log, 5)),
        new(102, Wood, "Plywood Door", Door, Plywood, Of(Plank, 2)),
        new(99, Wood, "Plywood DoorWay", DoorWay, Plywood, Of(Plank, 3)),
        new(94, Wood, "Plywood Floor", Floor, Plywood, Of(Plank, 3)),
        new(85, Wood, "Plywood Foundation", Foundation, Plywood, Of(Plank, 5), Completes: Base),
        new(105, Wood, "Plywood Stair", Stair, Plywood, Of(Plank, 10)),
        new(91, Wood, "Plywood Wall", PieceForm.Wall, Plywood, Of(Plank, 3)),
        new(96, Wood, "Plywood Window", PieceForm.Window, Plywood, Of(Plank, 2)),
        new(88, Wood, "Plywood Pillar", Pillar, Plywood, Of(Log, 1)),
        new(103, Wood, "Wood Clean Door", Door, CleanWood, Of(Plank, 2)),
        new(100, Wood, "Wood Clean DoorWay", DoorWay, CleanWood, Of(Plank, 3)),
        new(95, Wood, "Wood Clean Floor", Floor, CleanWood, Of(Plank, 3)),
        new(86, Wood, "Wood Clean Foundation", Foundation, CleanWood, Of(Plank, 5), Completes: Base),
        new(92, Wood, "Wood Clean Wall", PieceForm.Wall, CleanWood, Of(Plank, 3)),
        new(97, Wood, "Wood Clean Window", PieceForm.Window, CleanWood, Of(Plank, 2)),
        new(89, Wood, "Wood Clean Pillar", Pillar, CleanWood, Of(Log, 1)),
        new(104, Wood, "Wood Fine Door", Door, FineWood, Of(Plank, 2)),
        new(101, Wood, "Wood Fine DoorWay", DoorWay, FineWood, Of(Plank, 3)),
        new(87, Wood, "Wood Fine Foundation", Foundation, FineWood, Of(Plank, 5), Completes: Base),
        new(93, Wood, "Wood Fine Wall", PieceForm.Wall, FineWood, Of(Plank, 3)),
        new(98, Wood, "Wood Fine Window", PieceForm.Window, FineWood, Of(Plank, 2)),
        new(90, Wood, "Wood Fine Pillar", Pillar, FineWood, Of(Log, 1)),
        new(106, Wood, "Wood Fine Stair", Stair, FineWood, Of(Plank, 10)),
        new(134, Wood, "Bamboo Foundation", Foundation, PieceFinish.Bamboo, Of(Bamboo, 3), Completes: Base),
        new(135, Wood, "Bamboo Wall", PieceForm.Wall, PieceFinish.Bamboo, Of(Bamboo, 3)),
        new(136, Wood, "Bamboo Window", PieceForm.Window, PieceFinish.Bamboo, Of(Bamboo, 3)),
        new(137, Wood, "Bamboo Floor", Floor, PieceFinish.Bamboo, Of(Bamboo, 2)),
        new(138, Wood, "Bamboo DoorWay", DoorWay, PieceFinish.Bamboo, Of(Bamboo, 3)),
        new(139, Wood, "Bamboo Door", Door, PieceFinish.Bamboo, Of(Bamboo, 2)),
        new(140, Wood, "Bamboo Pillar", Pillar, PieceFinish.Bamboo, Of(Bamboo, 2)),
        new(141, Wood, "Leaf Foundation", Foundation, PieceFinish.Leaf, Of(Leaf, 3), Completes: Base),
        new(142, Wood, "Leaf Wall", PieceForm.Wall, PieceFinish.Leaf, Of(Leaf, 3)),
        new(143, Wood, "Leaf Window", PieceForm.Window, PieceFinish.Leaf, Of(Leaf, 3)),
        new(144, Wood, "Leaf Floor", Floor, PieceFinish.Leaf, Of(Leaf, 2)),
        new(145, Wood, "Leaf DoorWay", DoorWay, PieceFinish.Leaf, Of(Leaf, 3)),
        new(146, Wood, "Leaf Door", Door, PieceFinish.Leaf, Of(Leaf, 2)),
        new(147, Wood, "Leaf Pillar", Pillar, PieceFinish.Leaf, Of(Leaf, 2)),

        // Stone: rough stone, bricks, round stone and brick, patterned brick, concrete, fine brick, tiles, marble.
        new(16, BuildCategory.Stone, "Stone Foundation", Foundation, PieceFinish.Stone, Of(Rock, 5), Completes: Base),
        new(17, BuildCategory.Stone, "Stone Pillar", Pillar, PieceFinish.Stone, Of(Rock, 2)),
        new(18, BuildCategory.Stone, "Stone Wall", PieceForm.Wall, PieceFinish.Stone, Of(Rock, 3)),
        new(19, BuildCategory.Stone, "Stone DoorWay", DoorWay, PieceFinish.Stone, Of(Rock, 3)),
        new(20, BuildCategory.Stone, "Stone Floor", Floor, PieceFinish.Stone, Of(Rock, 3)),
        new(21, BuildCategory.Stone, "Stone Window", PieceForm.Window, PieceFinish.Stone, Of(Rock, 2)),
        new(22, BuildCategory.Stone, "Stone Stair", Stair, PieceFinish.Stone, Of(Rock, 10)),
        new(52, BuildCategory.Stone, "Brick1 DoorWay", DoorWay, Brick, Of(Rock, 3)),
        new(53, BuildCategory.Stone, "Brick1 Wall", PieceForm.Wall, Brick, Of(Rock, 3)),
        new(54, BuildCategory.Stone, "Brick1 Window", PieceForm.Window, Brick, Of(Rock, 3)),
        new(55, BuildCategory.Stone, "Brick2 Window", PieceForm.Window, PaleBrick, Of(Rock, 3)),
        new(56, BuildCategory.Stone, "Brick2 Wall", PieceForm.Wall, PaleBrick, Of(Rock, 3)),
        new(57, BuildCategory.Stone, "Brick2 DoorWay", DoorWay, PaleBrick, Of(Rock, 3)),
        new(58, BuildCategory.Stone, "Round Stone DoorWay", DoorWay, RoundStone, Of(Rock, 3)),
        new(59, BuildCategory.Stone, "Round Stone Wall", PieceForm.Wall, RoundStone, Of(Rock, 3)),
        new(60, BuildCategory.Stone, "Round Stone Window", PieceForm.Window, RoundStone, Of(Rock, 3)),
        new(61, BuildCategory.Stone, "Round Brick2 Window", PieceForm.Window, FacadeBrick, Of(Rock, 3)),
        new(62, BuildCategory.Stone, "Round Brick2 Wall", PieceForm.Wall, FacadeBrick, Of(Rock, 3)),
        new(63, BuildCategory.Stone, "Round Brick2 DoorWay", DoorWay, FacadeBrick, Of(Rock, 3)),
        new(64, BuildCategory.Stone, "Pattern Brick1 Wall", PieceForm.Wall, MixedBrick, Of(Rock, 3)),
        new(65, BuildCategory.Stone, "Pattern Brick1 Window", PieceForm.Window, MixedBrick, Of(Rock, 3)),
        new(66, BuildCategory.Stone, "Pattern Brick1 DoorWay", DoorWay, MixedBrick, Of(Rock, 3)),
        new(67, BuildCategory.Stone, "Pattern Brick2 DoorWay", DoorWay, RedBrick, Of(Rock, 3)),
        new(68, BuildCategory.Stone, "Pattern Brick2 Window", PieceForm.Window, RedBrick, Of(Rock, 3)),
        new(69, BuildCategory.Stone, "Pattern Brick2 Wall", PieceForm.Wall, RedBrick, Of(Rock, 3)),
        new(70, BuildCategory.Stone, "Pattern Brick3 Wall", PieceForm.Wall, Checkered, Of(Rock, 3)),
        new(71, BuildCategory.Stone, "Pattern Brick3 Window", PieceForm.Window, Checkered, Of(Rock, 3)),
        new(72, BuildCategory.Stone, "Pattern Brick3 DoorWay", DoorWay, Checkered, Of(Rock, 3)),
        new(73, BuildCategory.Stone, "Pattern Brick4 DoorWay", DoorWay, Concrete, Of(Rock, 3)),
        new(74, BuildCategory.Stone, "Pattern Brick4 Window", PieceForm.Window, Concrete, Of(Rock, 3)),
        new(75, BuildCategory.Stone, "Pattern Brick4 Wall", PieceForm.Wall, Concrete, Of(Rock, 3)),
        new(76, BuildCategory.Stone, "Concrete Foundation", Foundation, Concrete, Of(Rock, 5), Completes: Base),
        new(79, BuildCategory.Stone, "Concrete Floor", Floor, Concrete, Of(Rock, 3)),
        new(23, BuildCategory.Stone, "Metal Door", Door, PieceFinish.Metal, Of(Metal, 10)),
        new(107, BuildCategory.Stone, "Brick Facade DoorWay", DoorWay, FacadeBrick, Of(Rock, 3)),
        new(110, BuildCategory.Stone, "Brick Facade Pillar", Pillar, FacadeBrick, Of(Rock, 2)),
        new(113, BuildCategory.Stone, "Brick Facade Wall", PieceForm.Wall, FacadeBrick, Of(Rock, 3)),
        new(116, BuildCategory.Stone, "Brick Facade Window", PieceForm.Window, FacadeBrick, Of(Rock, 2)),
        new(108, BuildCategory.Stone, "Brick Mixed DoorWay", DoorWay, MixedBrick, Of(Rock, 3)),
        new(111, BuildCategory.Stone, "Brick Mixed Pillar", Pillar, MixedBrick, Of(Rock, 2)),
        new(114, BuildCategory.Stone, "Brick Mixed Wall", PieceForm.Wall, MixedBrick, Of(Rock, 3)),
        new(117, BuildCategory.Stone, "Brick Mixed Window", PieceForm.Window, MixedBrick, Of(Rock, 2)),
        new(109, BuildCategory.Stone, "Red Brick DoorWay", DoorWay, RedBrick, Of(Rock, 3)),
        new(112, BuildCategory.Stone, "Red Brick Pillar", Pillar, RedBrick, Of(Rock, 2)),
        new(115, BuildCategory.Stone, "Red Brick Wall", PieceForm.Wall, RedBrick, Of(Rock, 3)),
        new(118, BuildCategory.Stone, "Red Brick Window", PieceForm.Window, RedBrick, Of(Rock, 2)),
        new(120, BuildCategory.Stone, "Blue White Tiled Floor", Floor, BlueWhiteTile, Of(Rock, 3)),
        new(121, BuildCategory.Stone, "Checkered Floor", Floor, Checkered, Of(Rock, 3)),
        new(122, BuildCategory.Stone, "Marble Floor", Floor, PieceFinish.Marble, Of(Rock, 3)),
        new(123, BuildCategory.Stone, "Marble Foundation", Foundation, PieceFinish.Marble, Of(Rock, 5),
            Completes: Base),
        new(124, BuildCategory.Stone, "External Base Brick Wall", Fence, RedBrick, Of(Rock, 5)),
        new(125, BuildCategory.Stone, "External Brick Wall Pillar", FencePillar, RedBrick, Of(Rock, 2)),

        // Furniture.
        new(44, BuildCategory.Furniture, "Storage Crate", StorageCrate, Own, Of(Plank, 20), "20 x Wood Planks",
            Mission.BuildStorageCrate),
        new(25, BuildCategory.Furniture, "Wood Bed", Bed, Own, [(Cloth, 20), (Plank, 20)], Completes: Mission.BuildBed),
        new(31, BuildCategory.Furniture, "Chair", Chair, Own, Of(Plank, 10), Completes: Mission.BuildChair),
        new(30, BuildCategory.Furniture, "Table", Table, Own, Of(Plank, 20), Completes: Mission.BuildTable),
        new(33, BuildCategory.Furniture, "Bookcase", Bookcase, Own, Of(Plank, 20)),
        new(36, BuildCategory.Furniture, "Pailing", Paling, Own, Of(Plank, 5)),
        new(35, BuildCategory.Furniture, "Rug", Rug, Own, Of(Cloth, 10)),
        new(34, BuildCategory.Furniture, "Carpet", Carpet, Own, Of(Cloth, 10)),
        new(27, BuildCategory.Furniture, "Fire Place", FirePlace, Own, [(Rock, 5), (Plank, 2)],
            Completes: Mission.BuildFirePlace),
        new(28, BuildCategory.Furniture, "Torch Stand", TorchStand, Own, Of(Metal, 10),
            Completes: Mission.BuildTorchStand),
        new(29, BuildCategory.Furniture, "Candle", Candle, Own, [(Fat, 1), (Cloth, 1)]),
        new(82, BuildCategory.Furniture, "Ceiling Light", CeilingLight, Own, Of(Metal, 5),
            Completes: Mission.BuildCeilingLight),
        new(126, BuildCategory.Furniture, "Plywood Bookcase", Bookcase, Plywood, Of(Plank, 20)),
        new(127, BuildCategory.Furniture, "Plywood Chair", Chair, Plywood, Of(Plank, 10),
            Completes: Mission.BuildChair),
        new(128, BuildCategory.Furniture, "Plywood Pailing", Paling, Plywood, Of(Plank, 5)),
        new(129, BuildCategory.Furniture, "Plywood Table", Table, Plywood, Of(Plank, 20),
            Completes: Mission.BuildTable),
        new(130, BuildCategory.Furniture, "Target", Target, Own, Of(Plank, 10)),
        new(131, BuildCategory.Furniture, "Wooden Dummy", Dummy, Own, Of(Plank, 10)),
        new(132, BuildCategory.Furniture, "Piano", Piano, Own, [(Plank, 50), (Cloth, 10), (Metal, 10)],
            "50 x Wood Plank ,10 x Cloth , 10 x Metal"),
        new(133, BuildCategory.Furniture, "Ceiling Candle Light", Chandelier, Own, [(Metal, 10), (Cloth, 1), (Fat, 1)]),
        new(32, BuildCategory.Furniture, "Stool", Stool, Own, Of(Plank, 5)),

        // Survival.
        new(13, Survival, "Campfire", PieceForm.Campfire, Own, Of(Log, 2), Completes: Mission.BuildFire),
        new(43, Survival, "LongLeafBed", LeafBed, Own, Of(Leaf, 6), "6 x Long Leaf"),
        new(26, Survival, "Sleeping Bag", SleepingBag, Own, Of(Cloth, 10), Completes: Mission.BuildSleepingBag),
        new(24, Survival, "Tent & Sleeping Bag", Tent, Own, Of(Cloth, 20)),
        new(41, Survival, "AnimalTrap", AnimalTrap, Own, [(Plank, 10), (Cloth, 1)], "10 x Wood Planks, 1 x Cloth",
            Mission.BuildAnimalTrap),
        new(42, Survival, "FishTrap", FishTrap, Own, [(Plank, 10), (Cloth, 1)], "10 x Wood Planks, 1 x Cloth",
            Mission.BuildFishTrap),
        new(14, Survival, "Furnace", PieceForm.Furnace, Own, Of(Rock, 20), Completes: Mission.BuildFurnace),
        new(15, Survival, "WorkBench", PieceForm.Workbench, Own, Of(Plank, 20), Completes: Mission.BuildWorkBench),
        new(40, Survival, "Raft", Raft, Own, [(Log, 5), (Plank, 5), (Cloth, 5)],
            "5 x Wood Log, 5 x Wood Planks, 5 x Cloth"),
    ];

    /// <summary>The charge rules, in the order of their numbers.</summary>
    public static IReadOnlyList<ChargeRule> Rules { get; } = [.. All.OrderBy(row => row.Number)
        .Select(row => row.Rule)];
}
