using System.Globalization;

namespace Greywild.Desktop.Rendering;

/// <summary>
/// Every shader of the renderer, compiled once from the sources in <see cref="Shaders"/>. A surface shader comes in
/// variants with and without its texture, its cut-out test, the sun's shadow, the lamps and the sway of leaves in the
/// wind: a software renderer runs both sides of a branch, so what a draw does not need is left out of its shader
/// rather than skipped in it.
/// </summary>
internal sealed class ShaderSet : IDisposable
{
    private const int Cutout = 1, Textured = 2, Shadowed = 4, Lamplit = 8, Swaying = 16;

    private readonly ShaderProgram[] lit = new ShaderProgram[32];
    private readonly ShaderProgram[] unlit = new ShaderProgram[8];
    private readonly ShaderProgram[] sky = new ShaderProgram[8];

    public ShaderSet(Gl gl)
    {
        ShaderProgram World(string name, string defines, string fragment) => new(
            gl, name, Shaders.Version + defines + Shaders.Common + Shaders.WorldVertex,
            Shaders.Version + defines + Shaders.Common + fragment);

        for (var variant = 0; variant < lit.Length; variant++)
            lit[variant] = World("lit", "#define LIT\n" + Defines(variant), Shaders.SurfaceFragment);
        foreach (var variant in (ReadOnlySpan<int>)[0, Cutout, Textured, Cutout | Textured])
        {
            unlit[UnlitSlot(variant)] = World("unlit", Defines(variant), Shaders.SurfaceFragment);
            unlit[UnlitSlot(variant | Swaying)] = World("unlit", Defines(variant | Swaying), Shaders.SurfaceFragment);
        }
        var ripples = string.Create(CultureInfo.InvariantCulture, $"#define RIPPLE_REACH {RippleReach:0.0}\n");
        Water = World("water", "#define WATER\n#define RIPPLES\n" + ripples, Shaders.WaterFragment);
        FarWater = World("far water", "#define WATER\n" + ripples, Shaders.WaterFragment);
        Shadow = World("shadow", "#define SHADOW\n", Shaders.ShadowFragment);
        ShadowCutout = World("shadow cutout", "#define SHADOW\n#define CUTOUT\n", Shaders.ShadowFragment);
        for (var variant = 0; variant < sky.Length; variant++)
        {
            var defines = ((variant & 1) != 0 ? "#define STARS\n" : "") + ((variant & 2) != 0 ? "#define MOON\n" : "")
                + ((variant & 4) != 0 ? "#define CLOUDS\n" : "");
            sky[variant] = new ShaderProgram(gl, "sky", Shaders.Version + Shaders.SkyVertex,
                Shaders.Version + defines + Shaders.Common + Shaders.SkyFragment);
        }

        Post = new ShaderProgram(
            gl, "picture", Shaders.Version + Shaders.ScreenVertex, Shaders.Version + Shaders.PostFragment);
        Surfaces = [.. lit, .. unlit, Water, FarWater];
    }

    /// <summary>Metres within which water shows ripples.</summary>
    public const float RippleReach = 90;

    public ShaderProgram Water { get; }

    /// <summary>Water wholly beyond <see cref="RippleReach"/>.</summary>
    public ShaderProgram FarWater { get; }

    public ShaderProgram Shadow { get; }
    public ShaderProgram ShadowCutout { get; }
    public ShaderProgram Post { get; }

    /// <summary>The shaders that draw what a camera sees, which all take the frame's light and fog.</summary>
    public ShaderProgram[] Surfaces { get; }

    /// <summary>The sky with only what it shows now: stars at night, the moon when it is in view, clouds.</summary>
    public ShaderProgram Sky(bool stars, bool moon, bool clouds) =>
        sky[(stars ? 1 : 0) | (moon ? 2 : 0) | (clouds ? 4 : 0)];

    /// <param name="sways">Whether the mesh has vertices that sway in the wind.</param>
    public ShaderProgram For(Material material, bool shadowView, Lighting lighting, bool sways)
    {
        var cutout = material.Blend == Blend.Cutout;
        if (shadowView)
            return cutout ? ShadowCutout : Shadow;

        var variant = (cutout ? Cutout : 0) | (material.Texture is null ? 0 : Textured) | (sways ? Swaying : 0);
        return material.Shading switch
        {
            Shading.Water => Water,
            Shading.Unlit => unlit[UnlitSlot(variant)],
            _ => lit[variant
                | ((lighting & Lighting.Shadows) != 0 ? Shadowed : 0)
                | ((lighting & Lighting.Lamps) != 0 ? Lamplit : 0)],
        };
    }

    public void Dispose()
    {
        foreach (var program in (ShaderProgram[])[.. Surfaces, .. sky, Shadow, ShadowCutout, Post])
            program.Dispose();
    }

    private static int UnlitSlot(int variant) =>
        (variant & (Cutout | Textured)) | ((variant & Swaying) != 0 ? 4 : 0);

    private static string Defines(int variant) =>
        ((variant & Cutout) != 0 ? "#define CUTOUT\n" : "")
        + ((variant & Textured) != 0 ? "#define TEXTURED\n" : "")
        + ((variant & Shadowed) != 0 ? "#define SHADOWS\n" : "")
        + ((variant & Lamplit) != 0 ? "#define LAMPS\n" : "")
        + ((variant & Swaying) != 0 ? "#define SWAY\n" : "");
}
