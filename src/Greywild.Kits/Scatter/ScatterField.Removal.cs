namespace Greywild.Kits.Scatter;

/// <summary>Spots that have been taken away: a felled tree, a picked bush, a broken rock.</summary>
public sealed partial class ScatterField
{
    private readonly Dictionary<SpotId, float> gone = [];
    private readonly List<SpotId> returning = [];
    private float nextReturn = float.PositiveInfinity;

    /// <summary>
    /// The spots that are gone, each with the game time at which it comes back; infinity for good. It outlasts the
    /// chunks, so that a save can keep it.
    /// </summary>
    public IReadOnlyDictionary<SpotId, float> Gone => gone;

    public bool IsGone(SpotId id) => gone.ContainsKey(id);

    /// <summary>Takes a spot away, with its entity if it has one: for good, or for some seconds of game time.</summary>
    public void Remove(SpotId id, float? seconds = null)
    {
        var until = seconds is { } wait ? App.Clock.Time + wait : float.PositiveInfinity;
        gone[id] = until;
        nextReturn = MathF.Min(nextReturn, until);
        if (promoted.Remove(id, out var entity))
            entity.Destroy();
        if (ChunkOf(id) is { } chunk && id.Index < chunk.Count)
            chunk.States[id.Index] = SpotState.Gone;
    }

    /// <summary>Brings a spot back that was taken away.</summary>
    public void Restore(SpotId id)
    {
        if (!gone.Remove(id))
            return;
        if (ChunkOf(id) is { } chunk && id.Index < chunk.Count && chunk.States[id.Index] == SpotState.Gone)
            chunk.States[id.Index] = SpotState.Instanced;
    }

    private void Regrow()
    {
        if (App.Clock.Time < nextReturn)
            return;

        returning.Clear();
        nextReturn = float.PositiveInfinity;
        foreach (var (id, until) in gone)
        {
            if (until <= App.Clock.Time)
                returning.Add(id);
            else
                nextReturn = MathF.Min(nextReturn, until);
        }

        foreach (var id in returning)
            Restore(id);
    }
}
