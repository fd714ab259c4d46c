using Greywild.Art.Models.Items;
using Greywild.Art.Textures;

namespace Greywild.Art.Icons;

/// <summary>
/// The bag's picture of each item, painted from the item's own model: 128 pixels square on a clear background, in
/// one light and from one kind of angle, with a faint pale rim and a soft shadow so that it reads on the dark
/// panels. Fetch them through the app's assets, <c>App.Assets.Get(ItemIcons.Icon, id)</c>, so that each is painted
/// once.
/// </summary>
public static class ItemIcons
{
    public const int Size = 128;

    /// <summary>Clear pixels kept round the item for its rim and shadow.</summary>
    private const int Margin = 7;

    /// <summary>Pixels of rim round the item's outline.</summary>
    private const float Rim = 2.2f;

    /// <summary>A pale, warm rim: dark guns and charcoal stay apart from the dark panels behind them.</summary>
    private static readonly Color RimColor = Color.Hex(0xE9E1D2);

    public static Texture Icon(int id)
    {
        var item = ItemModels.Of(id);
        return new Texture(Size, Size, () => Paint(item));
    }

    public static Pixel[] Paint(ItemArt item)
    {
        var (model, yaw, pitch) = Posed(item);
        return Paint(model, yaw, pitch);
    }

    /// <summary>Paints any model as an item's picture is painted: seen from this yaw and pitch, rimmed and shadowed.</summary>
    public static Pixel[] Paint(Model model, float yaw, float pitch)
    {
        var picture = new ModelPicture
        {
            Model = model,
            Yaw = yaw,
            Pitch = pitch,
            Sun = Vector3.Normalize(new Vector3(-0.6f, 0.9f, -0.5f)),
            SunLight = new Color(0.78f, 0.7f, 0.56f),
            SkyLight = new Color(0.56f, 0.6f, 0.68f),
            GroundLight = new Color(0.36f, 0.34f, 0.31f),
            Oversample = 4,
        };
        var inner = Size - Margin * 2;
        return Framed(picture.Paint(inner, inner), inner);
    }

    /// <summary>
    /// How the item is shown. Long tools and weapons lie across the picture from lower left to upper right, seen
    /// from their right side and a little above; everything else is seen from the front left and above.
    /// </summary>
    private static (Model Model, float Yaw, float Pitch) Posed(ItemArt item)
    {
        var model = item.Make();
        var size = model.Bounds.Size;
        var diagonal = Quaternion.Concatenate(
            Quaternion.Concatenate(Rotations.Euler(0, 0, -25), Rotations.Yaw(100)),
            Rotations.Euler(0, 0, 38));
        if (item.Pose != ItemPose.Lying && size.Z > 1.6f * MathF.Max(size.X, size.Y))
            return (Wrapped(model, diagonal), 0, 8);

        // A long, thin thing on the ground, an arrow or a plank, is shown as a long tool is, but with the side that
        // lies uppermost turned to the view.
        if (item.Pose == ItemPose.Lying && MathF.Max(size.X, size.Z) > 3 * MathF.Max(MathF.Min(size.X, size.Z), size.Y))
        {
            var lengthwise = size.X > size.Z ? Rotations.Yaw(-90) : Quaternion.Identity;
            var topUp = Quaternion.Concatenate(lengthwise, Rotations.Euler(0, 0, -50));
            return (Wrapped(model, Quaternion.Concatenate(topUp, diagonal)), 0, 8);
        }

        // A bow stands upright across the view; seen from the side, its curve shows.
        if (item.Pose == ItemPose.Held)
            return (Wrapped(model, Rotations.Euler(0, 0, 30)), 70, 10);

        // Long things on the ground are turned to lie across the view rather than away into it.
        var yaw = size.Z > 1.5f * size.X ? -70f : 0;
        return (Wrapped(model, Rotations.Yaw(yaw)), 28, 34);
    }

    private static Model Wrapped(Model model, Quaternion turn) => new("icon") { Rotation = turn, Parts = [model] };

    /// <summary>Places the painted item in the middle of the icon over its pale rim and a soft shadow below it.</summary>
    private static Pixel[] Framed(Pixel[] item, int inner)
    {
        var alpha = new float[Size * Size];
        var colors = new Color[Size * Size];
        for (var y = 0; y < inner; y++)
        {
            for (var x = 0; x < inner; x++)
            {
                var color = item[y * inner + x].ToColor();
                var at = (y + Margin) * Size + x + Margin;
                (colors[at], alpha[at]) = (color, color.A);
            }
        }

        var rim = Grow(alpha, Rim);
        var shadow = Blur(Shifted(alpha, 3), 3);
        var pixels = new Pixel[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var under = Over(RimColor.WithAlpha(rim[i] * 0.3f), Color.Black.WithAlpha(shadow[i] * 0.55f));
            pixels[i] = Over(colors[i], under);
        }

        return pixels;
    }

    /// <summary>Each pixel takes the strongest alpha within <paramref name="radius"/> pixels, fading at the edge.</summary>
    private static float[] Grow(float[] alpha, float radius)
    {
        var reach = (int)MathF.Ceiling(radius);
        var grown = new float[alpha.Length];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var most = 0f;
                for (var dy = -reach; dy <= reach; dy++)
                {
                    for (var dx = -reach; dx <= reach; dx++)
                    {
                        var (nx, ny) = (x + dx, y + dy);
                        if (nx < 0 || ny < 0 || nx >= Size || ny >= Size)
                            continue;
                        var weight = Scalar.Saturate(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy));
                        most = MathF.Max(most, alpha[ny * Size + nx] * weight);
                    }
                }

                grown[y * Size + x] = most;
            }
        }

        return grown;
    }

    private static float[] Shifted(float[] alpha, int down)
    {
        var shifted = new float[alpha.Length];
        Array.Copy(alpha, 0, shifted, down * Size, alpha.Length - down * Size);
        return shifted;
    }

    /// <summary>A box blur <paramref name="radius"/> pixels each way, across and then down.</summary>
    private static float[] Blur(float[] alpha, int radius)
    {
        var across = new float[alpha.Length];
        var result = new float[alpha.Length];
        for (var pass = 0; pass < 2; pass++)
        {
            var (from, to) = pass == 0 ? (alpha, across) : (across, result);
            for (var y = 0; y < Size; y++)
            {
                for (var x = 0; x < Size; x++)
                {
                    var sum = 0f;
                    for (var d = -radius; d <= radius; d++)
                    {
                        var (nx, ny) = pass == 0 ? (x + d, y) : (x, y + d);
                        if (nx >= 0 && ny >= 0 && nx < Size && ny < Size)
                            sum += from[ny * Size + nx];
                    }

                    to[y * Size + x] = sum / (radius * 2 + 1);
                }
            }
        }

        return result;
    }

    /// <summary>Lays <paramref name="top"/> over <paramref name="below"/>, both with straight alpha.</summary>
    private static Color Over(Color top, Color below)
    {
        var alpha = top.A + below.A * (1 - top.A);
        if (alpha <= 0)
            return Color.Clear;
        var rgb = (top.Rgb * top.A + below.Rgb * below.A * (1 - top.A)) / alpha;
        return new Color(rgb.X, rgb.Y, rgb.Z, alpha);
    }
}
