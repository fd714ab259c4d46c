using System.Globalization;

namespace Greywild.Desktop.Rendering;

/// <summary>
/// Every shader of the renderer, compiled once from the sources in <see cref="Shaders"/>. A surface shader comes in
/// variants with and without its texture, its cut-out test, the sun's shadow, the lamps, the sway of leaves in the
/// wind, the season's tint of foliage, a highlight and the weather: a software renderer runs both sides of a branch,
/// so what a draw does not need is left out of its shader rather than skipped in it. Each variant is made the first
/// time that a draw asks for it.
/// </summary>
internal sealed class ShaderSet : IDisposable
{
    private const int Cutout = 1, Textured = 2, Shadowed = 4, Lamplit = 8, Swaying = 16;
    private const int Tinted = 32, Shiny = 64, Weathered = 128;

    private readonly Gl gl;
    private readonly ShaderProgram?[] lit = new ShaderProgram?[256];
    private readonly ShaderProgram?[] unlit = new ShaderProgram?[8];
    private readonly ShaderProgram?[] sky = new ShaderProgram?[8];
    private readonly List<ShaderProgram> surfaces = [];

    public ShaderSet(Gl gl)
    {
        this.gl = gl;
        var ripples = string.Create(CultureInfo.InvariantCulture, $"#define RIPPLE_REACH {RippleReach:0.0}\n");
        Water = World("water", "#define WATER\n#define RIPPLES\n" + ripples, Shaders.WaterFragment);
        FarWater = World("far water", "#define WATER\n" + ripples, Shaders.WaterFragment);
        Shadow = World("shadow", "#define SHADOW\n", Shaders.ShadowFragment);
        ShadowCutout = World("shadow cutout", "#define SHADOW\n#define CUTOUT\n", Shaders.ShadowFragment);

        Post = new ShaderProgram(
            gl, "picture", Shaders.Version + Shaders.ScreenVertex, Shaders.Version + Shaders.PostFragment);
        surfaces.AddRange([Water, FarWater]);
    }

    /// <summary>Whether it rains or snows on the surfaces this frame: then they get wet, white and shiny.</summary>
    public bool Weather { get; set; }

    /// <summary>Whether the season tints the foliage this frame.</summary>
    public bool SeasonTint { get; set; }

    /// <summary>
    /// Given each shader that is made after the set, such as the first that rain asks for, so that it can be set up
    /// like the others before it draws.
    /// </summary>
    public Action<ShaderProgram>? Made { get; init; }

    /// <summary>Metres within which water shows ripples.</summary>
    public const float RippleReach = 90;

    public ShaderProgram Water { get; }

    /// <summary>Water wholly beyond <see cref="RippleReach"/>.</summary>
    public ShaderProgram FarWater { get; }

    public ShaderProgram Shadow { get; }
    public ShaderProgram ShadowCutout { get; }
    public ShaderProgram Post { get; }

    /// <summary>The shaders that draw what a camera sees, which all take the frame's light and fog.</summary>
    public IReadOnlyList<ShaderProgram> Surfaces => surfaces;

    /// <summary>The sky with only what it shows now: stars at night, the moon when it is in view, clouds.</summary>
    public ShaderProgram Sky(bool stars, bool moon, bool clouds)
    {
        var variant = (stars ? 1 : 0) | (moon ? 2 : 0) | (clouds ? 4 : 0);
        if (sky[variant] is { } made)
            return made;

        var defines = (stars ? "#define STARS\n" : "") + (moon ? "#define MOON\n" : "")
            + (clouds ? "#define CLOUDS\n" : "");
        return sky[variant] = new ShaderProgram(gl, "sky", Shaders.Version + Shaders.SkyVertex,
            Shaders.Version + defines + Shaders.Common + Shaders.SkyFragment);
    }

    /// <param name="traits">1 for each trait that any of the mesh's vertices has: sway, foliage, glow and shine.</param>
    public ShaderProgram For(Material material, bool shadowView, Lighting lighting, Vector4 traits)
    {
        var sways = traits.X > 0.5f;
        var cutout = material.Blend == Blend.Cutout;
        if (shadowView)
            return cutout ? ShadowCutout : Shadow;

        var variant = (cutout ? Cutout : 0) | (material.Texture is null ? 0 : Textured) | (sways ? Swaying : 0);
        return material.Shading switch
        {
            Shading.Water => Water,
            Shading.Unlit => unlit[UnlitSlot(variant)] ?? Surface(unlit, UnlitSlot(variant), "unlit", Defines(variant)),
            _ => Lit(variant
                | ((lighting & Lighting.Shadows) != 0 ? Shadowed : 0)
                | ((lighting & Lighting.Lamps) != 0 ? Lamplit : 0)
                | (SeasonTint && traits.Y > 0.5f ? Tinted : 0)
                | (traits.W > 0.5f ? Shiny : 0)
                | (Weather ? Weathered : 0)),
        };
    }

    // The cached one is looked for first, so that no draw builds the defines' text.
    private ShaderProgram Lit(int variant) =>
        lit[variant] ?? Surface(lit, variant, "lit", "#define LIT\n" + Defines(variant));

    /// <summary>
    /// A surface variant, made the first time that a draw asks for it: linking one takes about a millisecond, and
    /// the driver keeps a megabyte or more for each, so the many that no draw of a game asks for are never made.
    /// </summary>
    private ShaderProgram Surface(ShaderProgram?[] variants, int slot, string name, string defines)
    {
        var program = variants[slot] = World(name, defines, Shaders.SurfaceFragment);
        surfaces.Add(program);
        Made?.Invoke(program);
        return program;
    }

    private ShaderProgram World(string name, string defines, string fragment) => new(
        gl, name, Shaders.Version + defines + Shaders.Common + Shaders.WorldVertex,
        Shaders.Version + defines + Shaders.Common + fragment);

    public void Dispose()
    {
        foreach (var program in (ShaderProgram[])[.. surfaces, .. sky.OfType<ShaderProgram>(), Shadow, ShadowCutout, Post])
            program.Dispose();
    }

    private static int UnlitSlot(int variant) =>
        (variant & (Cutout | Textured)) | ((variant & Swaying) != 0 ? 4 : 0);

    private static string Defines(int variant) =>
        ((variant & Cutout) != 0 ? "#define CUTOUT\n" : "")
        + ((variant & Textured) != 0 ? "#define TEXTURED\n" : "")
        + ((variant & Shadowed) != 0 ? "#define SHADOWS\n" : "")
        + ((variant & Lamplit) != 0 ? "#define LAMPS\n" : "")
        + ((variant & Swaying) != 0 ? "#define SWAY\n" : "")
        + ((variant & Tinted) != 0 ? "#define TINTED\n" : "")
        + ((variant & Shiny) != 0 ? "#define SHINY\n" : "")
        + ((variant & Weathered) != 0 ? "#define WEATHER\n" : "");
}
