namespace Greywild.Content.Screens;

/// <summary>The tips of the loading screen and of the tip cards: short, true of this game, and worth knowing early.</summary>
public static class SurvivalTips
{
    public static IReadOnlyList<string> All { get; } =
    [
        "Leave the plane with E at any moment: the canopy opens by itself. Enter skips straight to the beach.",
        "A fire within five minutes: logs from a tree, a bow drill from the bag, and a ring of stones.",
        "Fresh water is never far from the landing beach. Drink before the water bar runs low.",
        "Your backpack waits on the landing beach with the first things you need.",
        "The workbench turns logs, stone and leaves into the tools that open up the island.",
        "Stand by a burning fire to dry off and warm up, and cook raw meat into a meal.",
        "Missions pay coins: press J to see what the island asks of you.",
    ];
}
