namespace Greywild.Engine.Graphics;

/// <summary>Everything there is to draw, as plain data for whichever renderer the host has.</summary>
public sealed class RenderScene
{
    public Roster<MeshRenderer> Meshes { get; } = new();
    public Roster<IDrawSource> Sources { get; } = new();
    public Roster<Light> Lights { get; } = new();
    public Roster<Camera> Cameras { get; } = new();

    /// <summary>Sky, sun and weather. Each scene begins with a plain, clear day.</summary>
    public Atmosphere Atmosphere { get; internal set; } = new();

    public GraphicsOptions Options { get; } = new();

    /// <summary>The running camera of the highest priority that is no overlay: the one the world is seen by.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras.Members)
            {
                if (!camera.IsOverlay && (main is null || camera.Outranks(main)))
                    main = camera;
            }

            return main;
        }
    }
}
