namespace Greywild.Engine.Animation;

/// <summary>What a track of a clip moves on its part.</summary>
internal enum PoseChannel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>
/// A movement as plain data: curves that pose named parts over time, and events at moments of it. Parts are named
/// by path below the animated entity ("leg_front_left/knee"), each name found among the descendants of the one
/// before; the empty path is the animated entity itself. Make one with <see cref="ClipBuilder"/>.
/// </summary>
public sealed class AnimationClip
{
    internal AnimationClip(string name, float length, bool loops, ClipTrack[] tracks, AnimationEvent[] events)
    {
        Name = name;
        Length = length;
        Loops = loops;
        Tracks = tracks;
        Events = events;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; }

    /// <summary>The paths of the parts that the clip moves.</summary>
    public IEnumerable<string> Paths => Tracks.Select(track => track.Path).Distinct();

    internal ClipTrack[] Tracks { get; }

    public override string ToString() => Name;

    /// <summary>
    /// Hands the entity's components each event from <paramref name="from"/> up to, not including,
    /// <paramref name="to"/>, in seconds of play that run on across loops. A clip that does not loop also fires the
    /// events at its end once play reaches it.
    /// </summary>
    internal void FireEvents(double from, double to, Entity entity)
    {
        if (Events.Count == 0 || to <= from)
            return;

        if (!Loops)
        {
            FireWithin(from, Math.Min(to, Length), includeEnd: to >= Length && from < Length, entity);
            return;
        }

        // However long the frame, each event fires at most once for it.
        from = Math.Max(from, to - Length);
        var round = Math.Floor(from / Length);
        for (var start = round * Length; start < to; start += Length)
            FireWithin(Math.Max(from, start) - start, Math.Min(to, start + Length) - start, false, entity);
    }

    private void FireWithin(double from, double to, bool includeEnd, Entity entity)
    {
        for (var i = 0; i < Events.Count; i++)
        {
            var time = Events[i].Time;
            if (time >= from && (time < to || (includeEnd && time <= to)))
                AnimationEvents.Deliver(entity, Events[i], this);
        }
    }
}

/// <summary>One curve of a clip: the position, rotation or scale of one part.</summary>
internal sealed record ClipTrack(string Path, PoseChannel Channel, Curve Curve);
