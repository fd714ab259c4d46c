namespace Greywild.Game.Building;

/// <summary>
/// The panel of every piece in one table: while it shows it refreshes itself each frame, so that each tile's cost
/// reads red while the bag lacks it and the piece in hand is marked, as the category panels do.
/// </summary>
public sealed class SimpleUI : Component
{
    public required JoistFirstPersonPlacement Placement { get; init; }

    /// <summary>Each tile's cost line, its mark and the rule that it shows, in the panel's order.</summary>
    public required IReadOnlyList<(Label Cost, Entity Mark, ChargeRule Rule)> Rows { get; init; }

    protected override void OnFrame() => LetsUpdate();

    public void LetsUpdate()
    {
        var current = Placement.CurrentRule;
        foreach (var (cost, mark, rule) in Rows)
        {
            cost.Color = rule.Affordable(Placement.Haversack.CountItem) ? Theme.TextDim : BuildPanel.Short;
            mark.Active = rule.Piece == current?.Piece;
        }
    }
}
