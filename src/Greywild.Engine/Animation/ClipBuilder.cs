namespace Greywild.Engine.Animation;

/// <summary>
/// Writes a clip as the art thinks of it: keys in seconds, turns in degrees. Each part and channel is keyed once;
/// a looping clip runs from its last key back into its first, so a cycle need not repeat its first key at the end.
/// A turn from one key to the next takes the short way round, so key a turn of half a circle or more in steps.
/// </summary>
/// <example><code>
/// var walk = new ClipBuilder("walk", 0.9f, loops: true)
///     .Pitch("leg_left", (0, 25), (0.45f, -25))
///     .Pitch("leg_right", (0, -25), (0.45f, 25))
///     .Position("body", (0, new Vector3(0, 0.62f, 0)), (0.225f, new Vector3(0, 0.66f, 0)), (0.45f, ...))
///     .Event(0, "footstep", "left")
///     .Build();
/// </code></example>
public sealed class ClipBuilder
{
    private readonly string name;
    private readonly float length;
    private readonly bool loops;
    private readonly List<ClipTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];

    /// <param name="length">Seconds, more than 0.</param>
    public ClipBuilder(string name, float length, bool loops = false)
    {
        if (!(length > 0))
            throw new ArgumentOutOfRangeException(nameof(length), $"The clip {name} needs a length.");

        (this.name, this.length, this.loops) = (name, length, loops);
    }

    /// <summary>Local positions in metres.</summary>
    public ClipBuilder Position(string path, params ReadOnlySpan<(float Time, Vector3 Position)> keys) =>
        Track(path, PoseChannel.Position, keys, static value => new Vector4(value, 0));

    /// <summary>Local rotations as (pitch, yaw, roll) in degrees.</summary>
    public ClipBuilder Euler(string path, params ReadOnlySpan<(float Time, Vector3 Degrees)> keys) =>
        Track(path, PoseChannel.Rotation, keys, static degrees => Packed(Rotations.Euler(degrees)));

    /// <summary>Local rotations as quaternions.</summary>
    public ClipBuilder Rotation(string path, params ReadOnlySpan<(float Time, Quaternion Rotation)> keys) =>
        Track(path, PoseChannel.Rotation, keys, Packed);

    /// <summary>Turns about the part's x axis only, in degrees; positive tips its front down.</summary>
    public ClipBuilder Pitch(string path, params ReadOnlySpan<(float Time, float Degrees)> keys) =>
        Track(path, PoseChannel.Rotation, keys, static degrees => Packed(Rotations.Euler(degrees, 0, 0)));

    /// <summary>Turns about the part's y axis only, in degrees; positive turns right.</summary>
    public ClipBuilder Yaw(string path, params ReadOnlySpan<(float Time, float Degrees)> keys) =>
        Track(path, PoseChannel.Rotation, keys, static degrees => Packed(Rotations.Euler(0, degrees, 0)));

    /// <summary>Turns about the part's z axis only, in degrees.</summary>
    public ClipBuilder Roll(string path, params ReadOnlySpan<(float Time, float Degrees)> keys) =>
        Track(path, PoseChannel.Rotation, keys, static degrees => Packed(Rotations.Euler(0, 0, degrees)));

    public ClipBuilder Scale(string path, params ReadOnlySpan<(float Time, Vector3 Scale)> keys) =>
        Track(path, PoseChannel.Scale, keys, static value => new Vector4(value, 0));

    /// <summary>The same scale along every axis.</summary>
    public ClipBuilder Scale(string path, params ReadOnlySpan<(float Time, float Scale)> keys) =>
        Track(path, PoseChannel.Scale, keys, static value => new Vector4(value, value, value, 0));

    /// <summary>An event at a time in seconds. In a looping clip, the end is the same moment as the start.</summary>
    public ClipBuilder Event(float time, string eventName, string? argument = null)
    {
        if (time < 0 || time > length)
            throw new ArgumentOutOfRangeException(nameof(time), $"{name}: \"{eventName}\" lies outside the clip.");

        events.Add(new AnimationEvent(loops && time >= length ? 0 : time, eventName, argument));
        return this;
    }

    public AnimationClip Build() =>
        new(name, length, loops, [.. tracks], [.. events.OrderBy(animationEvent => animationEvent.Time)]);

    private static Vector4 Packed(Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    private ClipBuilder Track<T>(
        string path, PoseChannel channel, ReadOnlySpan<(float Time, T Value)> keys, Func<T, Vector4> convert)
    {
        if (tracks.Exists(track => track.Path == path && track.Channel == channel))
            throw new InvalidOperationException($"{name}: the {channel} of \"{path}\" is keyed twice.");

        var converted = new (float, Vector4)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (keys[i].Time < 0 || keys[i].Time > length)
                throw new ArgumentOutOfRangeException(nameof(keys), $"{name}: a key of \"{path}\" lies outside it.");

            converted[i] = (keys[i].Time, convert(keys[i].Value));
        }

        var curve = new Curve(converted, loops ? length : 0, isRotation: channel == PoseChannel.Rotation);
        tracks.Add(new ClipTrack(path, channel, curve));
        return this;
    }
}
