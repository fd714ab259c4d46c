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

    private readonly Vector4[] lamps = new Vector4[LightPicker.Most];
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
        for (var i = 0; i < chosen.Length; i++)
            lamps[i] = chosen[i].PositionRange;
        everywhere = false;
    }

    /// <summary>Takes every light as reaching every copy, for a view whose copies are too few to be worth sorting.</summary>
    public void SetEverywhere(bool withShadows, int lampsChosen)
    {
        shadows = withShadows;
        lampCount = lampsChosen;
        everywhere = true;
    }

    /// <summary>The lights that reach any of these copies of a mesh.</summary>
    public Lighting Of(Mesh mesh, ReadOnlySpan<Instance> copies)
    {
        var wanted = (shadows ? Lighting.Shadows : Lighting.None) | (lampCount > 0 ? Lighting.Lamps : Lighting.None);
        if (everywhere || wanted == Lighting.None)
            return wanted;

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
            if ((wanted & Lighting.Lamps) != 0 && NearLamp(center, radius))
                found |= Lighting.Lamps;
            if (found == wanted)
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

    private bool NearLamp(Vector3 center, float radius)
    {
        for (var i = 0; i < lampCount; i++)
        {
            var lamp = lamps[i];
            var reach = lamp.W + radius;
            if (Vector3.DistanceSquared(center, new Vector3(lamp.X, lamp.Y, lamp.Z)) < reach * reach)
                return true;
        }

        return false;
    }
}
