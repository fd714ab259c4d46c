namespace Greywild.Kits.Scatter;

/// <summary>
/// Marks an entity that a scatter field made of one of its spots, near the player. The template's own components
/// find it from their first step, to learn which spot they stand for.
/// </summary>
public sealed class ScatteredSpot : Component
{
    public required ScatterField Field { get; init; }
    public required SpotId Id { get; init; }
    public required ScatterKind Kind { get; init; }

    /// <summary>Takes this spot away, entity and all: for good, or for some seconds of game time.</summary>
    public void TakeAway(float? seconds = null) => Field.Remove(Id, seconds);
}
