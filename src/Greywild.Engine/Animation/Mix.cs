using System.Runtime.InteropServices;

namespace Greywild.Engine.Animation;

/// <summary>
/// The states that one layer plays at once: the newest fades in while the ones before it fade out, their weights
/// adding up to 1, and a state that fades in from nothing fades in from the rest pose. Only the newest fires events,
/// so that a cross-fade does not double a footstep.
/// </summary>
internal sealed class Mix
{
    // More states than this fading out at once would cost and show nothing; the oldest gives way.
    private const int MostAtOnce = 4;
    private const float Negligible = 1e-4f;

    private readonly List<Playback> playing = new(MostAtOnce);
    private float fadeRate;

    public bool IsEmpty => playing.Count == 0;

    /// <summary>The newest state, which must be there.</summary>
    public ref Playback Current => ref CollectionsMarshal.AsSpan(playing)[^1];

    public void Start(AnimatorState state, float fadeSeconds)
    {
        if (fadeSeconds <= 0)
        {
            playing.Clear();
            playing.Add(new Playback(state, 1));
            return;
        }

        if (playing.Count == MostAtOnce)
        {
            var oldest = playing[0];
            playing.RemoveAt(0);
            var nextOldest = playing[0];
            nextOldest.Weight += oldest.Weight;
            playing[0] = nextOldest;
        }

        fadeRate = 1 / fadeSeconds;
        playing.Add(new Playback(state, 0));
    }

    public void Clear() => playing.Clear();

    /// <summary>Moves every state on by game seconds, and the fade with them.</summary>
    /// <param name="parameters">Where blends read their parameter; null when no state blends.</param>
    public void Advance(float seconds, AnimatorParameters? parameters)
    {
        var span = CollectionsMarshal.AsSpan(playing);
        foreach (ref var playback in span)
        {
            var blendBy = playback.State.BlendParameter;
            playback.Advance(seconds, blendBy is null || parameters is null ? 0 : parameters.GetFloat(blendBy));
        }

        if (span.Length > 0)
            Fade(seconds, span);
    }

    /// <summary>Hands the entity the events that the newest state passed in its last advance.</summary>
    public void FireEvents(Entity entity)
    {
        if (playing.Count == 0)
            return;

        ref var current = ref Current;
        if (current.Leading is { } clip)
            clip.FireEvents(current.RoundsBefore * clip.Length, current.Rounds * clip.Length, entity);
    }

    /// <summary>Adds every playing clip to the layer being posed.</summary>
    public void Pose(PoseMixer mixer)
    {
        foreach (ref var playback in CollectionsMarshal.AsSpan(playing))
        {
            if (playback.State.ClipAt(playback.First) is not { } first)
                continue;

            mixer.Add(first, playback.TimeIn(first), playback.Weight * (1 - playback.Share));
            if (playback.Share > 0 && playback.State.ClipAt(playback.First + 1) is { } second)
                mixer.Add(second, playback.TimeIn(second), playback.Weight * playback.Share);
        }
    }

    private void Fade(float seconds, Span<Playback> span)
    {
        ref var newest = ref span[^1];
        var before = 1 - newest.Weight;
        newest.Weight = MathF.Min(1, newest.Weight + seconds * fadeRate);
        var scale = before > Negligible ? (1 - newest.Weight) / before : 0;
        for (var i = span.Length - 2; i >= 0; i--)
        {
            span[i].Weight *= scale;
            if (span[i].Weight <= Negligible)
                playing.RemoveAt(i);
        }
    }
}
