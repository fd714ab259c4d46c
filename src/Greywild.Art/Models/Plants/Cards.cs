using Greywild.Art.Textures;

namespace Greywild.Art.Models.Plants;

/// <summary>Stand-ins for plants far away: two crossed upright pictures of the near model, cut out by alpha.</summary>
public static class Cards
{
    private const int Width = 128;

    public static Model Of(Model near)
    {
        // A softer light than the world's: the renderer lights the card again.
        var picture = new ModelPicture
        {
            Model = near,
            SunLight = new Color(0.35f, 0.32f, 0.26f),
            SkyLight = new Color(0.8f, 0.82f, 0.86f),
            GroundLight = new Color(0.62f, 0.6f, 0.56f),
            Sun = Vector3.Normalize(new Vector3(0.4f, 0.8f, -0.6f)),
        };
        // The picture takes the tree's shape, a broad crown square and a pine twice as tall as wide.
        var size = near.Bounds.Size;
        var height = Math.Clamp((int)MathF.Round(Width * size.Y / size.X / 16) * 16, 64, 256);
        var material = new Material
        {
            Texture = new Texture(Width, height, () => FillClear(picture.Paint(Width, height))),
            Blend = Blend.Cutout,
            DoubleSided = true,
        };
        var frame = picture.Frame(Width / (float)height);
        return new Model($"{near.Name} card", Crossed(frame)) { Material = material };
    }

    private static Mesh Crossed(Rect frame)
    {
        var vertices = new List<Vertex>();
        foreach (var across in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitZ])
        {
            Vector3 Corner(float x, float y) => across * x + new Vector3(0, y, 0);
            var top = new Traits(Sway: 160, Foliage: 255);
            var bottom = new Traits(Foliage: 255);
            Vertex At(float x, float y, Vector2 uv, Traits traits) =>
                new(Corner(x, y), Vector3.UnitY, uv, Color.White, traits);
            vertices.Add(At(frame.X, frame.Y, new Vector2(0, 1), bottom));
            vertices.Add(At(frame.X, frame.Bottom, new Vector2(0, 0), top));
            vertices.Add(At(frame.Right, frame.Bottom, new Vector2(1, 0), top));
            vertices.Add(At(frame.Right, frame.Y, new Vector2(1, 1), bottom));
        }

        return new Mesh([.. vertices], [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);
    }

    /// <summary>Gives clear pixels the picture's mean colour, so that no dark fringe bleeds in when filtered.</summary>
    private static Pixel[] FillClear(Pixel[] pixels)
    {
        var solid = pixels.Where(pixel => pixel.A > 127).Select(pixel => pixel.ToColor().Rgb).ToList();
        var mean = solid.Count > 0 ? solid.Aggregate(Vector3.Zero, (sum, rgb) => sum + rgb) / solid.Count : Vector3.One;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A == 0)
                pixels[i] = new Color(mean.X, mean.Y, mean.Z, 0);
        }

        return pixels;
    }
}
