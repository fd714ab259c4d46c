/*
 * Paints each weather icon from a stack of layers, listed back to front, each pairing a shape with
 * a colour. A shape method gives the signed distance from a point to its outline, negative inside,
 * with y growing downwards. The smaller of two distances joins shapes, and the larger of one and
 * another's negative cuts a piece out. Sun, moon and cloud take a centre and scale so that icons
 * can share them, while drops, flakes and bolt have fixed places under a cloud at (0, -0.2) with
 * scale 0.9.
 */
using static Greywild.Art.Textures.Glyphs;

namespace Greywild.Art.Textures;

/// <summary>
/// Small flat pictures of the weather for the HUD: a sun, a moon, clouds, fog, rain, a storm and snow. Each is made
/// of soft-edged round shapes on a clear ground, the sun and the bolt in the UI's accent. Cache them:
/// <c>App.Assets.Get(WeatherIcons.Rain)</c>.
/// </summary>
public static class WeatherIcons
{
    /// <summary>
    /// Read once, when the class is initialised, so a later change of accent would not reach the
    /// sun or the bolt.
    /// </summary>
    private static readonly Color SunColor = Theme.Accent;
    private static readonly Color MoonColor = Color.Hex(0xDCE4F2);
    private static readonly Color CloudColor = Color.Hex(0xE8EDF3);
    private static readonly Color DarkCloud = Color.Hex(0x9AA5B4);
    private static readonly Color DropColor = Color.Hex(0x78B4F0);

    public static Texture Sun() => Paint((Vector2 p) => Layer(SunShape(p, Vector2.Zero, 1), SunColor));

    public static Texture Moon() => Paint((Vector2 p) => Layer(MoonShape(p, Vector2.Zero, 1), MoonColor));

    /// <summary>
    /// The order matters: the cloud comes second so that it covers the sun's lower right.
    /// </summary>
    public static Texture PartlyCloudy() => Paint(
        (Vector2 p) => Layer(SunShape(p, new Vector2(-0.22f, -0.22f), 0.7f), SunColor),
        (Vector2 p) => Layer(CloudShape(p, new Vector2(0.1f, 0.18f), 0.8f), CloudColor));

    public static Texture PartlyCloudyNight() => Paint(
        (Vector2 p) => Layer(MoonShape(p, new Vector2(-0.22f, -0.25f), 0.75f), MoonColor),
        (Vector2 p) => Layer(CloudShape(p, new Vector2(0.1f, 0.18f), 0.8f), CloudColor));

    public static Texture Cloudy() => Paint(
        (Vector2 p) => Layer(CloudShape(p, new Vector2(-0.2f, -0.18f), 0.6f), DarkCloud),
        (Vector2 p) => Layer(CloudShape(p, new Vector2(0.05f, 0.1f), 0.95f), CloudColor));

    public static Texture Fog() => Paint(
        (Vector2 p) => Layer(CloudShape(p, new Vector2(0, -0.22f), 0.75f), CloudColor),
        (Vector2 p) => Layer(Capsule(p, new Vector2(-0.7f, 0.3f), new Vector2(0.55f, 0.3f), 0.07f), DarkCloud),
        (Vector2 p) => Layer(Capsule(p, new Vector2(-0.5f, 0.55f), new Vector2(0.7f, 0.55f), 0.07f), DarkCloud));

    public static Texture Rain() => Paint(
        (Vector2 p) => Layer(CloudShape(p, new Vector2(0, -0.2f), 0.9f), CloudColor),
        (Vector2 p) => Layer(Drops(p), DropColor));

    public static Texture Storm() => Paint(
        (Vector2 p) => Layer(CloudShape(p, new Vector2(0, -0.2f), 0.9f), DarkCloud),
        (Vector2 p) => Layer(Bolt(p), SunColor));

    public static Texture Snow() => Paint(
        (Vector2 p) => Layer(CloudShape(p, new Vector2(0, -0.2f), 0.9f), CloudColor),
        (Vector2 p) => Layer(Flakes(p), Color.White));

    /// <summary>A disc with eight short rays around it.</summary>
    private static float SunShape(Vector2 p, Vector2 centre, float scale)
    {
        var local = (p - centre) / scale;
        var shape = Circle(local, Vector2.Zero, 0.36f);
        for (var ray = 0; ray < 8; ray++)
        {
            var (sin, cos) = MathF.SinCos(ray * MathF.Tau / 8);
            var way = new Vector2(cos, sin);
            // Rays run from 0.48 to 0.85 with their round ends counted, which leaves a gap of 0.12
            // around the disc.
            shape = MathF.Min(shape, Capsule(local, way * 0.55f, way * 0.78f, 0.07f));
        }

        // Dividing by the scale shrank the distance too; multiplying restores the picture's units,
        // so edges soften alike at every scale.
        return shape * scale;
    }

    /// <summary>A crescent: a disc with a bite taken from its upper right.</summary>
    private static float MoonShape(Vector2 p, Vector2 centre, float scale)
    {
        var local = (p - centre) / scale;
        var disc = Circle(local, Vector2.Zero, 0.62f);
        var bite = Circle(local, new Vector2(0.34f, -0.26f), 0.5f);
        // Inside means within the disc and outside the bite: at the bite's centre the disc gives
        // about -0.19 but the negated bite 0.5, so the point stays clear.
        return MathF.Max(disc, -bite) * scale;
    }

    /// <summary>Three puffs on a flat, rounded base.</summary>
    private static float CloudShape(Vector2 p, Vector2 centre, float scale)
    {
        var local = (p - centre) / scale;
        var left = Circle(local, new Vector2(-0.36f, 0.08f), 0.3f);
        var top = Circle(local, new Vector2(0.05f, -0.12f), 0.42f);
        var right = Circle(local, new Vector2(0.42f, 0.1f), 0.28f);
        var puffs = MathF.Min(MathF.Min(left, top), right);
        // The base is flat because this capsule and both side puffs end at the same depth, 0.38;
        // change one radius or height and the others must follow.
        var foot = Capsule(local, new Vector2(-0.4f, 0.2f), new Vector2(0.45f, 0.2f), 0.18f);
        return MathF.Min(puffs, foot) * scale;
    }

    /// <summary>
    /// Each drop leans left as it falls, by 0.12 over a drop of 0.33, and starts at 0.39, clear of
    /// the cloud's foot at about 0.14.
    /// </summary>
    private static float Drops(Vector2 p)
    {
        // Starting from the largest value lets the first drop replace it.
        var shape = float.MaxValue;
        foreach (var x in (ReadOnlySpan<float>)[-0.38f, 0, 0.38f])
            shape = MathF.Min(shape, Capsule(p, new Vector2(x + 0.08f, 0.45f), new Vector2(x - 0.04f, 0.78f), 0.06f));
        return shape;
    }

    private static float Flakes(Vector2 p)
    {
        var shape = float.MaxValue;
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.4f, 0.55f), (0, 0.75f), (0.4f, 0.55f)])
            shape = MathF.Min(shape, Circle(p, new Vector2(x, y), 0.1f));
        return shape;
    }

    /// <summary>A zigzag bolt out of the cloud's foot: two slanted strokes joined by a short step.</summary>
    private static float Bolt(Vector2 p)
    {
        // The strokes share their end points, so a corner must be moved in both calls or the bolt
        // breaks apart.
        var upper = Capsule(p, new Vector2(0.12f, 0.25f), new Vector2(-0.1f, 0.58f), 0.075f);
        var step = Capsule(p, new Vector2(-0.1f, 0.58f), new Vector2(0.12f, 0.58f), 0.075f);
        var lower = Capsule(p, new Vector2(0.12f, 0.58f), new Vector2(-0.06f, 0.92f), 0.06f);
        return MathF.Min(MathF.Min(upper, step), lower);
    }
}
