namespace Greywild.Desktop.Rendering;

/// <summary>What the last frame cost the graphics card, for the bench and for tuning.</summary>
public sealed class RenderStats
{
    /// <summary>Triangles of the cameras' views, the held weapon's too.</summary>
    public int Triangles { get; internal set; }

    public int DrawCalls { get; internal set; }

    /// <summary>Triangles drawn into the shadow map; 0 in the frames that kept it.</summary>
    public int ShadowTriangles { get; internal set; }

    public bool ShadowRedrawn { get; internal set; }
    public int MeshesOnCard { get; internal set; }
    public int TexturesOnCard { get; internal set; }

    public PassTimes Passes { get; } = new(Environment.GetEnvironmentVariable);

    internal void Clear()
    {
        Triangles = DrawCalls = ShadowTriangles = 0;
        ShadowRedrawn = false;
    }
}
