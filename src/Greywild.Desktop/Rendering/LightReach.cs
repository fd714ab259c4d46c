namespace Greywild.Desktop.Rendering;

/// <summary>The lights beyond the sun and sky that a draw must look up, each a variant of the lit shaders.</summary>
[Flags]
public enum Lighting
{
    None = 0,

    /// <summary>Some copy lies within the sun's shadow map.</summary>
    Shadows = 1,

    /// <summary>Some copy lies within reach of a chosen lamp.</summary>
    Lamps = 2,
}

/// <summary>
/// Which lights can reach a group of copies. The sun's shadow map covers a square of some tens of metres around the
/// eye and a lamp reaches a few metres, while most of what is in view stands beyond both; a software renderer pays
/// for a shadow or lamp look-up on every pixel whether it finds anything or not, so a group wholly out of reach is
/// drawn with a shader that leaves them out, and looks the same.
/// </summary>
public sealed class LightReach
{
    /// <summary>Metres added to every copy's sphere, for the sway of leaves and the soft edge of a lamp's reach.</summary>
    private const float Slack = 1;

    /// <summary>A lamp mask that leaves the frame's lamps as they were set for every draw.</summary>
    public const int AsSet = -1;

    private readonly LampData[] lamps = new LampData[LightPicker.Most];
    private Matrix4x4 shadowMatrix;
    private bool shadows;
    private int lampCount;
    private bool everywhere;

    /// <summary>The frame's lights: the shadow map's matrix if it is in use, and the lamps chosen for the view.</summary>
    public void Set(bool withShadows, in Matrix4x4 shadowViewProjection, ReadOnlySpan<LampData> chosen)
    {
        shadows = withShadows;
        shadowMatrix = shadowViewProjection;
        lampCount = chosen.Length;
        chosen.CopyTo(lamps);
        everywhere = false;
    }

    /// <summary>A mask of every lamp chosen for the frame, or <see cref="AsSet"/> where every light reaches all.</summary>
    public int AllLamps => everywhere ? AsSet : (1 << lampCount) - 1;

    /// <summary>The lamps chosen for the frame, as <see cref="Set"/> was given them.</summary>
    public ReadOnlySpan<LampData> Lamps => lamps.AsSpan(0, everywhere ? 0 : lampCount);

    /// <summary>Takes every light as reaching every copy, for a view whose copies are too few to be worth sorting.</summary>
    public void SetEverywhere(bool withShadows, int lampsChosen)
    {
        shadows = withShadows;
        lampCount = lampsChosen;
        everywhere = true;
    }

    /// <summary>The lights that reach any of these copies of a mesh.</summary>
    public Lighting Of(Mesh mesh, ReadOnlySpan<Instance> copies) => Of(mesh, copies, out _);

    /// <summary>
    /// The lights that reach any of these copies of a mesh, and which of the chosen lamps do, a bit for each: a draw
    /// that one fire reaches loops over that one alone at each of its pixels, not over all that the view has.
    /// </summary>
    public Lighting Of(Mesh mesh, ReadOnlySpan<Instance> copies, out int lampMask)
    {
        lampMask = AsSet;
        var wanted = (shadows ? Lighting.Shadows : Lighting.None) | (lampCount > 0 ? Lighting.Lamps : Lighting.None);
        if (everywhere || wanted == Lighting.None)
            return wanted;

        lampMask = 0;
        var allLamps = (1 << lampCount) - 1;

        var bounds = mesh.Bounds;
        var meshRadius = bounds.Size.Length() / 2;
        var found = Lighting.None;
        foreach (ref readonly var copy in copies)
        {
            var world = copy.World;
            var center = Vector3.Transform(bounds.Center, world);
            var scale = MathF.Sqrt(MathF.Max(
                new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
                MathF.Max(
                    new Vector3(world.M21, world.M22, world.M23).LengthSquared(),
                    new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
            var radius = meshRadius * scale + Slack;
            if ((wanted & Lighting.Shadows) != 0 && InShadowMap(center, radius))
                found |= Lighting.Shadows;
            if ((wanted & Lighting.Lamps) != 0)
                lampMask |= LampsNear(center, radius);
            if (lampMask != 0)
                found |= Lighting.Lamps;
            if (found == wanted && lampMask == allLamps)
                break;
        }

        return found;
    }

    private bool InShadowMap(Vector3 center, float radius)
    {
        // The map's projection is orthographic: its square spans -1 to 1 across the radius, and as far along the light.
        var clip = Vector3.Transform(center, shadowMatrix);
        var across = 1 + radius / ShadowPlan.Radius;
        var along = 1 + radius / ShadowPlan.Depth;
        return MathF.Abs(clip.X) < across && MathF.Abs(clip.Y) < across && MathF.Abs(clip.Z) < along;
    }

    private int LampsNear(Vector3 center, float radius)
    {
        var mask = 0;
        for (var i = 0; i < lampCount; i++)
        {
            var lamp = lamps[i].PositionRange;
            var reach = lamp.W + radius;
            if (Vector3.DistanceSquared(center, new Vector3(lamp.X, lamp.Y, lamp.Z)) < reach * reach)
                mask |= 1 << i;
        }

        return mask;
    }
}
