namespace Greywild.Engine.Animation;

/// <summary>
/// Blends the clips of an entity's layers into one pose of its parts and sets it. Each frame starts from the rest
/// pose, the one the parts had when they were bound, so a part that no playing clip moves goes back to rest.
/// </summary>
internal sealed class PoseMixer(Entity root)
{
    private readonly List<Slot> slots = [];
    private readonly Dictionary<(Entity Part, PoseChannel Channel), int> slotIndex = [];
    private readonly Dictionary<AnimationClip, int[]> bindings = [];
    private Vector4[] pose = [];
    private Vector4[] sum = [];
    private float[] cover = [];

    /// <summary>Finds the parts that a clip moves and notes their rest pose; each clip is bound once.</summary>
    public void Bind(AnimationClip clip)
    {
        if (bindings.ContainsKey(clip))
            return;

        var binding = new int[clip.Tracks.Length];
        for (var i = 0; i < binding.Length; i++)
        {
            var track = clip.Tracks[i];
            var part = Resolve(track.Path, clip);
            if (!slotIndex.TryGetValue((part, track.Channel), out binding[i]))
            {
                binding[i] = slotIndex[(part, track.Channel)] = slots.Count;
                slots.Add(new Slot(part, track.Channel, Current(part, track.Channel)));
            }
        }

        bindings[clip] = binding;
        Array.Resize(ref pose, slots.Count);
        Array.Resize(ref sum, slots.Count);
        Array.Resize(ref cover, slots.Count);
    }

    /// <summary>Which of the slots bound so far belong to these parts or lie below them.</summary>
    public bool[] Mask(IReadOnlyList<string> parts)
    {
        var within = parts.Select(path => Resolve(path, null)).ToArray();
        return [.. slots.Select(slot => within.Any(slot.Part.IsWithin))];
    }

    public void Begin()
    {
        for (var i = 0; i < slots.Count; i++)
            pose[i] = slots[i].Rest;
    }

    /// <summary>Adds a clip at a time in seconds to the layer being posed.</summary>
    public void Add(AnimationClip clip, float time, float weight)
    {
        if (weight <= 0)
            return;

        var binding = bindings[clip];
        for (var i = 0; i < binding.Length; i++)
        {
            var slot = binding[i];
            var track = clip.Tracks[i];
            var value = track.Curve.Sample(time);
            if (track.Curve.IsRotation)
                value = Curve.Aligned(value, pose[slot]);
            sum[slot] += value * weight;
            cover[slot] += weight;
        }
    }

    /// <summary>
    /// Lays the layer's clips over the pose so far, as far as the layer's weight and, in a blend, as far as the
    /// clips that move each part weigh together. A part outside the mask keeps the pose below.
    /// </summary>
    public void EndLayer(float weight, bool[]? mask)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (cover[i] > 0 && (mask is null || mask[i]))
            {
                var share = weight * MathF.Min(cover[i], 1);
                var mean = sum[i] / cover[i];
                pose[i] = slots[i].Channel == PoseChannel.Rotation
                    ? Vector4.Normalize(Vector4.Lerp(pose[i], Vector4.Normalize(mean), share))
                    : Vector4.Lerp(pose[i], mean, share);
            }

            sum[i] = Vector4.Zero;
            cover[i] = 0;
        }
    }

    /// <summary>Sets the pose on the parts.</summary>
    public void Apply()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var (part, channel, value) = (slots[i].Part, slots[i].Channel, pose[i]);
            if (part.IsDestroyed)
                continue;

            switch (channel)
            {
                case PoseChannel.Position:
                    part.LocalPosition = new Vector3(value.X, value.Y, value.Z);
                    break;
                case PoseChannel.Rotation:
                    part.LocalRotation = Quaternion.Normalize(new Quaternion(value.X, value.Y, value.Z, value.W));
                    break;
                default:
                    part.LocalScale = new Vector3(value.X, value.Y, value.Z);
                    break;
            }
        }
    }

    private static Vector4 Current(Entity part, PoseChannel channel) => channel switch
    {
        PoseChannel.Position => new Vector4(part.LocalPosition, 0),
        PoseChannel.Rotation => new Vector4(part.LocalRotation.X, part.LocalRotation.Y, part.LocalRotation.Z,
            part.LocalRotation.W),
        _ => new Vector4(part.LocalScale, 0),
    };

    private Entity Resolve(string path, AnimationClip? clip)
    {
        var part = root;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            part = part.FindChild(name) ?? throw new InvalidOperationException(
                $"{root.Path} has no part \"{path}\"{(clip is null ? "" : $" for the clip {clip.Name}")}.");
        }

        return part;
    }

    /// <summary>A part that the mixer poses, the channel it moves on, and its pose at rest.</summary>
    private readonly record struct Slot(Entity Part, PoseChannel Channel, Vector4 Rest);
}
