namespace Greywild.Game.World.Map;

/// <summary>
/// A square window on the island's map picture: the terrain image shows the part around <see cref="Center"/> out to
/// <see cref="Radius"/> metres, and the cloud image over it is painted from the fog of war for that same part,
/// again whenever the fog is baked anew or the window moves by more than a pixel.
/// </summary>
public sealed class MapWindow : Component
{
    public required Image Terrain { get; init; }
    public required Image Clouds { get; init; }

    /// <summary>Half the side of the square of the world that the map picture covers, in metres.</summary>
    public required float Extent { get; init; }

    /// <summary>Pixels along a side of the cloud picture.</summary>
    public int Resolution { get; init; } = 96;

    /// <summary>Colour of the clouds where they cover fully.</summary>
    public Color CloudColor { get; init; } = new(0.78f, 0.8f, 0.84f, 1);

    /// <summary>The world place (x, z) at the middle of the window.</summary>
    public Vector2 Center { get; set; }

    /// <summary>Metres from the middle to an edge.</summary>
    public float Radius { get; set; } = 100;

    public FogOfWar? Fog { get; private set; }

    /// <summary>The size of a billow of the cloud, in metres of the island.</summary>
    private const float BillowMetres = 240;

    private Pixel[] pixels = [];
    private Texture? picture;
    private int paintedVersion = -1;
    private Vector4 paintedWindow;

    /// <summary>The window's place on the screen of a world place (x, z), from (0, 0) top left to (1, 1).</summary>
    public Vector2 ToWindow(Vector2 place) =>
        new(0.5f + (place.X - Center.X) / (2 * Radius), 0.5f - (place.Y - Center.Y) / (2 * Radius));

    protected override void OnStart()
    {
        Fog = FogOfWar.FindExisting(Scene);
        pixels = new Pixel[Resolution * Resolution];
        picture = new Texture(Resolution, Resolution, pixels);
        Clouds.Texture = picture;
    }

    protected override void OnLateFrame()
    {
        var side = 2 * Extent;
        Terrain.Uv = new Rect((Center.X - Radius + Extent) / side, (Extent - Center.Y - Radius) / side,
            2 * Radius / side, 2 * Radius / side);
        if (!Entity.IsActiveInScene || Terrain.Rect.Canvas is { IsRunning: false })
            return;

        var window = new Vector4(Center, Radius, 0);
        var pixel = 2 * Radius / Resolution;
        var blending = Fog?.Parameters.GetFloat("PreviousPercent") > 0;
        var version = Fog?.Version ?? 0;
        if (!blending && version == paintedVersion && Vector2.Distance(Center, new(paintedWindow.X, paintedWindow.Y))
            < pixel && MathF.Abs(Radius - paintedWindow.Z) < pixel)
            return;

        paintedVersion = version;
        paintedWindow = window;
        Paint();
    }

    private void Paint()
    {
        var pixel = 2 * Radius / Resolution;
        var drift = Fog is null ? Vector2.Zero : new Vector2(Fog.RollLeft1, Fog.RollUp1) * 2 * Extent;
        for (var row = 0; row < Resolution; row++)
        {
            var z = Center.Y + Radius - (row + 0.5f) * pixel;
            for (var column = 0; column < Resolution; column++)
            {
                var x = Center.X - Radius + (column + 0.5f) * pixel;
                var place = new Vector2(x, z);
                var cover = Fog?.CoverAt(place) ?? 0;

                // Broad soft billows in the cloud, so that it reads as weather and not as a grey sheet or as static,
                // thin enough between them that the island's outline shows through, for a player to steer by.
                var billow = Noise.Fractal((place + drift) / BillowMetres, 4, 17) * 0.5f + 0.5f;
                var shade = 0.8f + 0.28f * billow;
                var alpha = Scalar.Saturate(cover * (0.62f + 0.34f * billow));
                pixels[row * Resolution + column] = new Color(CloudColor.R * shade, CloudColor.G * shade,
                    CloudColor.B * shade, alpha);
            }
        }

        picture?.MarkChanged();
    }
}
