/*
 * Compiles a vertex and fragment shader pair into one program on the graphics card and passes
 * values to it by enum member instead of by name. The constructor looks up each uniform's location
 * once and ties the samplers to their texture units, so drawing code only has to call Use and then
 * Set. Values go to whichever program is in use, so Use must come before Set. A uniform that the
 * shader lacks is skipped, which lets one caller give the same set of values to different shaders.
 */
using System.Text;
using Raylib_cs;

namespace Greywild.Desktop.Rendering;

/// <summary>The uniforms that the renderer's shaders may have; each is named in GLSL with a leading "u".</summary>
internal enum Uniform
{
    ViewProjection,
    InverseViewProjection,
    Time,
    Wind,
    Eye,
    FogColor,
    FogDensity,
    FogFar,
    SunDirection,
    SunGlow,
    Zenith,
    MoonDirection,
    LightDirection,
    LightColor,
    SkyLight,
    GroundLight,
    Wetness,
    Snow,
    FoliageTint,
    ShadowMatrix,
    Shadow,
    LampPosition,
    LampColor,
    LampBeam,
    LampCount,
    Material,
    Mesh,
    Screen,
    Stars,
    CloudCover,
    CloudColor,
    CloudShade,
    CloudDrift,
    Grade,
}

/// <summary>Texture units, the same in every shader.</summary>
internal enum TextureUnit
{
    Surface,
    ShadowMap,
    SceneDepth,
    SceneColor,
    Noise,
    /// <summary>
    /// The renderer unbinds its textures by counting down from this member to 0, so a unit added
    /// after it would stay bound.
    /// </summary>
    Clouds,
}

/// <summary>A compiled shader with the places of its uniforms, looked up once.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>
    /// A name's place here equals its member's value, as the members count up from 0 without gaps;
    /// Set relies on that when it casts a member to an index.
    /// </summary>
    private static readonly string[] UniformNames = Enum.GetNames<Uniform>();
    private static readonly (string Name, TextureUnit Unit)[] Samplers =
    [
        ("uTexture", TextureUnit.Surface), ("uShadowMap", TextureUnit.ShadowMap), ("uSceneDepth", TextureUnit.SceneDepth),
        ("uSceneColor", TextureUnit.SceneColor), ("uNoise", TextureUnit.Noise), ("uPicture", TextureUnit.Surface),
        ("uClouds", TextureUnit.Clouds),
    ];

    private readonly Gl gl;
    private readonly int[] locations = new int[UniformNames.Length];

    public ShaderProgram(Gl gl, string name, string vertex, string fragment)
    {
        this.gl = gl;
        fixed (byte* vertexCode = Terminated(vertex))
        fixed (byte* fragmentCode = Terminated(fragment))
            Id = Rlgl.LoadShaderCode((sbyte*)vertexCode, (sbyte*)fragmentCode);
        // On failure raylib can hand back its default shader's id rather than 0, so both count as
        // failure.
        if (Id == 0 || Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader did not compile; the log above says why.");

        // For example, Time has the value 2, so locations[2] holds the place of "uTime".
        for (var i = 0; i < locations.Length; i++)
            locations[i] = Location("u" + UniformNames[i]);

        // Sampler units are written to the program in use and stay with it, so once is enough.
        Rlgl.EnableShader(Id);
        foreach (var (sampler, unit) in Samplers)
        {
            var slot = (int)unit;
            var location = Location(sampler);
            // The location is -1 for a name that the linked program doesn't use.
            if (location >= 0)
                Rlgl.SetUniform(location, &slot, (int)ShaderUniformDataType.Int, 1);
        }

        Rlgl.DisableShader();
    }

    public uint Id { get; }

    public void Use() => Rlgl.EnableShader(Id);

    public void Set(Uniform uniform, float value) => Set(uniform, &value, ShaderUniformDataType.Float, 1);

    public void Set(Uniform uniform, int value) => Set(uniform, &value, ShaderUniformDataType.Int, 1);

    public void Set(Uniform uniform, Vector2 value) => Set(uniform, &value, ShaderUniformDataType.Vec2, 1);

    public void Set(Uniform uniform, Vector3 value) => Set(uniform, &value, ShaderUniformDataType.Vec3, 1);

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, &value, ShaderUniformDataType.Vec4, 1);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* pointer = values)
            Set(uniform, pointer, ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(Uniform uniform, in Matrix4x4 value)
    {
        var location = locations[(int)uniform];
        if (location >= 0)
            gl.UniformMatrix(location, value);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(Id);

    /// <summary>
    /// The count is in elements of the given type, not floats; an empty span gives 0 and sets
    /// nothing.
    /// </summary>
    private void Set(Uniform uniform, void* value, ShaderUniformDataType type, int count)
    {
        var location = locations[(int)uniform];
        if (location >= 0 && count > 0)
            Rlgl.SetUniform(location, value, (int)type, count);
    }

    private int Location(string name)
    {
        fixed (byte* text = Terminated(name))
            return Rlgl.GetLocationUniform(Id, (sbyte*)text);
    }

    /// <summary>
    /// The native calls read up to a zero byte, which GetBytes doesn't add by itself.
    /// </summary>
    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + "\0");
}
