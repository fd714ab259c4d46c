namespace Greywild.Game.Inventory;

/// <summary>
/// What the item windows sound like: the bag opening and closing, a stack set down in a slot, and a drop that is
/// refused. Each is a few variants, one picked at random at each play, at a pitch that wanders a little.
/// </summary>
public sealed record BagSounds(
    IReadOnlyList<AudioClip> Open,
    IReadOnlyList<AudioClip> Close,
    IReadOnlyList<AudioClip> Drop,
    IReadOnlyList<AudioClip> Refuse)
{
    /// <summary>How far the pitch wanders either way, as a share.</summary>
    public const float PitchSpread = 0.04f;
}
