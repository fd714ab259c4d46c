using Raylib_cs;

namespace Greywild.Desktop.Ui;

/// <summary>
/// Draws the UI in one pass. A box is a quad whose texture coordinates run over its own pixels from its centre,
/// and whose normal points along (radius, softness, -<see cref="Scale"/>): the renderer normalises normals, which
/// keeps their ratios, and the negative z tells a box from text, whose normal points out of the screen. The
/// fragment shader cuts the rounded shape out with a signed distance, which smooths its edge at any scale.
/// </summary>
internal static class UiShader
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
        flat out vec4 fragBox;
        void main()
        {
            fragTexCoord = vertexTexCoord;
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
        flat in vec4 fragBox;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            if (fragBox.x <= 0.0)
            {
                finalColor = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
                return;
            }
            float radius = fragBox.z;
            vec2 q = abs(fragTexCoord) - fragBox.xy + radius;
            float distance = length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
            float cover = clamp(0.5 - distance / max(fragBox.w, 1.0), 0.0, 1.0);
            finalColor = vec4(fragColor.rgb, fragColor.a * cover);
        }
        """;

    public static Shader Load() => Raylib.LoadShaderFromMemory(Vertex, Fragment);
}
