using Greywild.Game.Core.Missions;

namespace Greywild.Game.Building;

/// <summary>The four categories of the build menu.</summary>
public enum BuildCategory
{
    Wood,
    Stone,
    Furniture,
    Survival,
}

/// <summary>
/// What a piece costs: the items and counts that the bag must hold, all taken when, and only when, the piece is
/// placed. The panel shows <see cref="Shown"/>, which always names the counts that are charged.
/// </summary>
/// <param name="Number">The rule's place in the one ordered table of rules.</param>
/// <param name="Completes">The mission that placing the piece completes, if any.</param>
public sealed record ChargeRule(int Number, BuildCategory Category, string Piece,
    IReadOnlyList<(int Item, int Count)> Items, string Shown, Mission? Completes = null)
{
    /// <summary>Whether the bag holds every item of the rule, in its count.</summary>
    public bool Affordable(Func<int, int> count) => Items.All(item => count(item.Item) >= item.Count);
}
