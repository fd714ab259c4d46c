using Raylib_cs;

namespace Greywild.Desktop.Ui;

/// <summary>
/// Draws the UI in one pass. A box is a quad whose texture coordinates run over its own pixels from its centre,
/// and whose normal points along (radius, softness, -<see cref="Scale"/>): the renderer normalises normals, which
/// keeps their ratios, and the negative z tells a box from text, whose normal points out of the screen. The
/// fragment shader cuts the rounded shape out with a signed distance, which smooths its edge at any scale. An
/// image with rounded corners is drawn on its own, with its shape in uniforms.
/// </summary>
internal sealed class UiShader : IDisposable
{
    /// <summary>The z of a box's normal, against which its radius and softness are measured.</summary>
    public const float Scale = 1024;

    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec2 fragPosition;
        flat out vec4 fragBox;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragPosition = vertexPosition.xy;
            fragColor = vertexColor;
            fragBox = vec4(0.0);
            if (vertexNormal.z < 0.0)
            {
                vec2 shape = vertexNormal.xy / -vertexNormal.z * 1024.0;
                vec2 halfSize = abs(vertexTexCoord) - (shape.y * 0.5 + 1.0);
                fragBox = vec4(halfSize, shape);
            }
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec2 fragPosition;
        flat in vec4 fragBox;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 imageBox;
        uniform float imageRadius;
        out vec4 finalColor;
        float cover(vec2 offset, vec2 halfSize, float radius, float softness)
        {
            vec2 q = abs(offset) - halfSize + radius;
            float distance = length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
            return clamp(0.5 - distance / max(softness, 1.0), 0.0, 1.0);
        }
        void main()
        {
            if (fragBox.x > 0.0)
            {
                finalColor = vec4(fragColor.rgb, fragColor.a * cover(fragTexCoord, fragBox.xy, fragBox.z, fragBox.w));
                return;
            }
            finalColor = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            if (imageBox.z > 0.0)
                finalColor.a *= cover(fragPosition - imageBox.xy, imageBox.zw, imageRadius, 1.0);
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
    private readonly int imageBox;
    private readonly int imageRadius;

    public UiShader()
    {
        imageBox = Raylib.GetShaderLocation(shader, "imageBox");
        imageRadius = Raylib.GetShaderLocation(shader, "imageRadius");
    }

    public void Begin() => Raylib.BeginShaderMode(shader);

    public void End() => Raylib.EndShaderMode();

    /// <summary>Rounds the corners of the images drawn from now on, until called with a radius of 0.</summary>
    /// <param name="rect">The image's rectangle, in pixels.</param>
    public void RoundImages(Rect rect, float radius)
    {
        Rlgl.DrawRenderBatchActive();
        var box = radius > 0 ? new Vector4(rect.Center, rect.Width / 2, rect.Height / 2) : Vector4.Zero;
        Raylib.SetShaderValue(shader, imageBox, box, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, imageRadius, radius, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
