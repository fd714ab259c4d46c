namespace Greywild.Kits.Scatter;

/// <summary>
/// One kind of thing in a scatter field, such as pines or berry bushes: its looks, how far each level of detail
/// reaches, and the template that a spot becomes near the player.
/// </summary>
public sealed record ScatterKind(string Name, IReadOnlyList<ScatterLook> Looks)
{
    /// <summary>What a spot becomes within <see cref="PromoteRadius"/>: a collider and behaviours.</summary>
    public Template? Template { get; init; }

    /// <summary>Metres from the player within which a spot is a real entity.</summary>
    public float PromoteRadius { get; init; }

    /// <summary>Metres beyond which it is not drawn; null draws it out to the view distance.</summary>
    public float? DrawDistance { get; init; }

    /// <summary>
    /// The share of each level's distance by which one spot's changes differ from another's, so that a wood does
    /// not change its detail along one sharp circle.
    /// </summary>
    public float LevelSpread { get; init; } = 0.15f;

    /// <summary>
    /// The share of spots, 0 to 1, that stand on beyond the view distance as their last level, grown to fill in
    /// for the rest, out to <see cref="FarReach"/>: so that a wood is still a wood from the air.
    /// </summary>
    public float FarShare { get; init; }

    /// <summary>Metres out to which the share that stands far is drawn.</summary>
    public float FarReach { get; init; }

    /// <summary>
    /// Metres that the eye must be above a spot to see it stand far. From the ground the woods beyond the view
    /// distance are hidden by the near ones and the haze; from a height they are what the land is made of.
    /// </summary>
    public float FarAbove { get; init; }

    /// <summary>Metres further than the promote radius at which a real entity turns back into data.</summary>
    public float DemoteMargin { get; init; } = 5;
}
