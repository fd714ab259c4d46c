namespace Greywild.Desktop.Rendering;

/// <summary>Every shader of the renderer, compiled once from the sources in <see cref="Shaders"/>.</summary>
internal sealed class ShaderSet : IDisposable
{
    public ShaderSet(Gl gl)
    {
        ShaderProgram World(string name, string defines, string fragment) => new(
            gl, name, Shaders.Version + defines + Shaders.WorldVertex,
            Shaders.Version + defines + Shaders.Common + fragment);

        Lit = World("lit", "#define LIT\n", Shaders.SurfaceFragment);
        LitCutout = World("lit cutout", "#define LIT\n#define CUTOUT\n", Shaders.SurfaceFragment);
        Unlit = World("unlit", "", Shaders.SurfaceFragment);
        UnlitCutout = World("unlit cutout", "#define CUTOUT\n", Shaders.SurfaceFragment);
        Water = World("water", "#define WATER\n", Shaders.WaterFragment);
        Shadow = World("shadow", "#define SHADOW\n", Shaders.ShadowFragment);
        ShadowCutout = World("shadow cutout", "#define SHADOW\n#define CUTOUT\n", Shaders.ShadowFragment);
        Sky = new ShaderProgram(
            gl, "sky", Shaders.Version + Shaders.ScreenVertex, Shaders.Version + Shaders.Common + Shaders.SkyFragment);
        Post = new ShaderProgram(
            gl, "picture", Shaders.Version + Shaders.ScreenVertex, Shaders.Version + Shaders.PostFragment);
        Surfaces = [Lit, LitCutout, Unlit, UnlitCutout, Water];
    }

    public ShaderProgram Lit { get; }
    public ShaderProgram LitCutout { get; }
    public ShaderProgram Unlit { get; }
    public ShaderProgram UnlitCutout { get; }
    public ShaderProgram Water { get; }
    public ShaderProgram Shadow { get; }
    public ShaderProgram ShadowCutout { get; }
    public ShaderProgram Sky { get; }
    public ShaderProgram Post { get; }

    /// <summary>The shaders that draw what a camera sees, which all take the frame's light and fog.</summary>
    public ShaderProgram[] Surfaces { get; }

    public ShaderProgram For(Material material, bool shadowView)
    {
        var cutout = material.Blend == Blend.Cutout;
        if (shadowView)
            return cutout ? ShadowCutout : Shadow;

        return material.Shading switch
        {
            Shading.Water => Water,
            Shading.Unlit => cutout ? UnlitCutout : Unlit,
            _ => cutout ? LitCutout : Lit,
        };
    }

    public void Dispose()
    {
        foreach (var program in (ShaderProgram[])[.. Surfaces, Shadow, ShadowCutout, Sky, Post])
            program.Dispose();
    }
}
