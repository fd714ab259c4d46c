using static Greywild.Art.Textures.Glyphs;

namespace Greywild.Art.Textures;

/// <summary>What a picture of the HUD shows.</summary>
public enum HudGlyph
{
    /// <summary>A drumstick.</summary>
    Food,

    /// <summary>A drop.</summary>
    Water,

    /// <summary>A thermometer.</summary>
    Warmth,

    /// <summary>A shirt with a drop on it.</summary>
    Dryness,

    /// <summary>A lightning bolt.</summary>
    Stamina,

    /// <summary>Bubbles.</summary>
    Air,

    /// <summary>A heart.</summary>
    Health,

    Coin,

    /// <summary>A tick.</summary>
    Done,

    /// <summary>A padlock.</summary>
    Locked,

    /// <summary>A backpack.</summary>
    Bag,

    /// <summary>A hammer crossed with a saw.</summary>
    Crafting,

    /// <summary>A scroll.</summary>
    Missions,

    /// <summary>A skull.</summary>
    Death,

    /// <summary>The crafting tab of tools: an axe.</summary>
    Tools,

    /// <summary>The crafting tab of weapons: a sword.</summary>
    Weapons,

    /// <summary>The crafting tab of ammunition and explosives: a cartridge beside a bomb.</summary>
    Ammunition,

    /// <summary>The crafting tab of survival: a campfire.</summary>
    Survival,
}

/// <summary>
/// The HUD's small pictures, 64 pixels square on a clear ground and drawn to read at 20: near-white glyphs with soft
/// colour where a thing has its own, and for each a warning look, the same glyph in red-orange, for when what it
/// stands for runs low. Cache them: <c>App.Assets.Get(HudIcons.Icon, HudGlyph.Food)</c>.
/// </summary>
public static class HudIcons
{
    /// <summary>The red-orange of a warning, a little paler on a glyph's details so that they still read.</summary>
    private static readonly Color WarningDetail = Palette.Warning.Mix(Palette.Glyph, 0.5f);

    public static Texture Icon(HudGlyph glyph) => Paint(Layers(glyph, warning: false));

    public static Texture Warning(HudGlyph glyph) => Paint(Layers(glyph, warning: true));

    /// <summary>One shape of a glyph in its colour; a detail is the paler shape in the warning look.</summary>
    private readonly record struct Part(Func<Vector2, float> Shape, Color Color, bool Detail = false);

    private static Func<Vector2, (float Distance, Color Color)>[] Layers(HudGlyph glyph, bool warning)
    {
        Part[] parts = glyph switch
        {
            HudGlyph.Food => Drumstick(),
            HudGlyph.Water => Drop(),
            HudGlyph.Warmth => Thermometer(),
            HudGlyph.Dryness => Shirt(),
            HudGlyph.Stamina => Bolt(),
            HudGlyph.Air => Bubbles(),
            HudGlyph.Health => Heart(),
            HudGlyph.Coin => CoinFace(),
            HudGlyph.Done => Tick(),
            HudGlyph.Locked => Padlock(),
            HudGlyph.Bag => Backpack(),
            HudGlyph.Crafting => HammerAndSaw(),
            HudGlyph.Missions => Scroll(),
            HudGlyph.Death => Skull(),
            HudGlyph.Tools => Axe(),
            HudGlyph.Weapons => Sword(),
            HudGlyph.Ammunition => CartridgeAndBomb(),
            _ => Campfire(),
        };
        return [.. parts.Select(part =>
        {
            var color = !warning ? part.Color : part.Detail ? WarningDetail : Palette.Warning;
            return (Func<Vector2, (float, Color)>)(p => (part.Shape(p), color));
        })];
    }

    /// <summary>A leg of meat to the upper right, its bone and knuckle to the lower left, a shine on the meat.</summary>
    private static Part[] Drumstick() =>
    [
        new(p => MathF.Min(
            Capsule(p, new(-0.05f, 0.05f), new(-0.5f, 0.5f), 0.11f),
            MathF.Min(Circle(p, new(-0.7f, 0.44f), 0.16f), Circle(p, new(-0.44f, 0.7f), 0.16f))), Palette.Glyph, true),
        new(p => MathF.Min(Circle(p, new(0.22f, -0.22f), 0.48f), Capsule(p, new(0.22f, -0.22f), Vector2.Zero, 0.27f)),
            Palette.GlyphFood),
        new(p => Capsule(p, new(0.02f, -0.44f), new(0.32f, -0.5f), 0.06f), Palette.Glyph, true),
    ];

    private static Part[] Drop() =>
    [
        new(p => Teardrop(p, new(0, -0.86f), new(0, 0.26f), 0.56f), Palette.GlyphWater),
        new(p => Capsule(p, new(-0.3f, 0.16f), new(-0.2f, 0.44f), 0.07f), Palette.Glyph, true),
    ];

    /// <summary>A glass tube on a bulb with the warm fluid in it, and a scale of three ticks beside it.</summary>
    private static Part[] Thermometer()
    {
        var x = -0.14f;
        return
        [
            new(p => MathF.Min(Capsule(p, new(x, -0.72f), new(x, 0.3f), 0.25f), Circle(p, new(x, 0.5f), 0.36f)),
                Palette.Glyph),
            new(p => MathF.Min(Capsule(p, new(x, -0.32f), new(x, 0.4f), 0.08f), Circle(p, new(x, 0.5f), 0.2f)),
                Palette.GlyphWarmth, true),
            new(p => MathF.Min(
                Capsule(p, new(0.3f, -0.6f), new(0.56f, -0.6f), 0.065f),
                MathF.Min(
                    Capsule(p, new(0.3f, -0.32f), new(0.48f, -0.32f), 0.065f),
                    Capsule(p, new(0.3f, -0.04f), new(0.56f, -0.04f), 0.065f))), Palette.Glyph),
        ];
    }

    /// <summary>A short-sleeved shirt with a drop on its chest: whether the clothes are dry.</summary>
    private static Part[] Shirt() =>
    [
        new(p => Cut(
            Polygon(p, new(-0.26f, -0.74f), new(0.26f, -0.74f), new(0.8f, -0.46f), new(0.62f, -0.08f),
                new(0.44f, -0.16f), new(0.44f, 0.76f), new(-0.44f, 0.76f), new(-0.44f, -0.16f), new(-0.62f, -0.08f),
                new(-0.8f, -0.46f)) - 0.05f,
            Circle(p, new(0, -0.84f), 0.24f)), Palette.Glyph),
        new(p => Teardrop(p, new(0, -0.2f), new(0, 0.28f), 0.24f), Palette.GlyphWater, true),
    ];

    private static Part[] Bolt() =>
    [
        new(p => Polygon(p, new(0.22f, -0.9f), new(-0.5f, 0.12f), new(-0.04f, 0.12f), new(-0.22f, 0.9f),
            new(0.52f, -0.16f), new(0.06f, -0.16f)) - 0.03f, Palette.GlyphBolt),
    ];

    /// <summary>Three bubbles rising, each a ring with a glint inside its upper left.</summary>
    private static Part[] Bubbles()
    {
        (Vector2 Centre, float Radius)[] bubbles = [(new(-0.18f, 0.3f), 0.46f), (new(0.46f, -0.3f), 0.28f),
            (new(-0.22f, -0.62f), 0.2f)];
        var rings = Palette.GlyphWater.Mix(Palette.Glyph, 0.35f);
        return
        [
            new(p => bubbles.Min(bubble => Ring(p, bubble.Centre, bubble.Radius, 0.17f)), rings),
            new(p => bubbles.Min(bubble => Circle(p, bubble.Centre + new Vector2(-0.4f, -0.4f) * bubble.Radius,
                0.045f + bubble.Radius * 0.12f)), Palette.Glyph, true),
        ];
    }

    private static Part[] Heart() =>
    [
        new(p => MathF.Min(
            Teardrop(p, new(0, 0.8f), new(-0.34f, -0.22f), 0.41f),
            Teardrop(p, new(0, 0.8f), new(0.34f, -0.22f), 0.41f)), Palette.GlyphHeart),
        new(p => Capsule(p, new(-0.56f, -0.26f), new(-0.4f, -0.46f), 0.065f), Palette.Glyph, true),
    ];

    /// <summary>A gold coin with a raised rim and a bar struck in its middle.</summary>
    private static Part[] CoinFace() =>
    [
        new(p => Circle(p, Vector2.Zero, 0.8f), Palette.GlyphGold),
        new(p => Circle(p, Vector2.Zero, 0.54f), Palette.GlyphGoldShade, true),
        new(p => Capsule(p, new(0, -0.28f), new(0, 0.28f), 0.1f), Palette.GlyphGold),
    ];

    private static Part[] Tick() =>
    [
        new(p => Strokes(p, 0.15f, new(-0.6f, 0.04f), new(-0.2f, 0.44f), new(0.62f, -0.44f)), Palette.GlyphGreen),
    ];

    /// <summary>A shackle over a rounded body with a keyhole through it.</summary>
    private static Part[] Padlock() =>
    [
        new(p => MathF.Min(
            MathF.Max(Ring(p, new(0, -0.3f), 0.34f, 0.17f), p.Y + 0.3f),
            MathF.Min(
                Capsule(p, new(-0.34f, -0.3f), new(-0.34f, 0), 0.085f),
                Capsule(p, new(0.34f, -0.3f), new(0.34f, 0), 0.085f))), Palette.GlyphShade, true),
        new(p => Cut(
            Box(p, new(0, 0.34f), new(0.6f, 0.44f), 0.12f),
            MathF.Min(Circle(p, new(0, 0.24f), 0.12f), Polygon(p, new(-0.06f, 0.26f), new(0.06f, 0.26f),
                new(0.11f, 0.54f), new(-0.11f, 0.54f)))), Palette.Glyph),
    ];

    /// <summary>A backpack: a tall body rounded over the top, a carrying loop, side and front pockets.</summary>
    private static Part[] Backpack() =>
    [
        new(p => MathF.Min(
            MathF.Max(Ring(p, new(0, -0.6f), 0.2f, 0.13f), p.Y + 0.6f),
            MathF.Min(
                Box(p, new(-0.56f, 0.34f), new(0.16f, 0.3f), 0.1f),
                Box(p, new(0.56f, 0.34f), new(0.16f, 0.3f), 0.1f))),
            Palette.GlyphShade, true),
        new(p => Box(p, new(0, 0.08f), new(0.48f, 0.72f), 0.36f), Palette.Glyph),
        new(p => Box(p, new(0, 0.42f), new(0.32f, 0.24f), 0.1f), Palette.GlyphShade, true),
        new(p => Capsule(p, new(-0.3f, -0.12f), new(0.3f, -0.12f), 0.05f), Palette.GlyphShade, true),
    ];

    /// <summary>A saw from the lower right to the upper left, a hammer crossed over it the other way.</summary>
    private static Part[] HammerAndSaw()
    {
        var sawWay = Vector2.Normalize(new Vector2(-1, -1));
        var hammerWay = Vector2.Normalize(new Vector2(1, -1));
        return
        [
            new(p => SawBlade(Along(p, sawWay)), Palette.GlyphShade, true),
            new(p => SawGrip(Along(p, sawWay)), Palette.GlyphWood),
            new(p => Capsule(p, hammerWay * -0.84f, hammerWay * 0.5f, 0.1f), Palette.GlyphWood),
            new(p => Box(Along(p, hammerWay), new(0.56f, 0.04f), new(0.16f, 0.44f), 0.06f), Palette.Glyph),
        ];
    }

    /// <summary>A blade narrowing from its heel to its toe along +u, teeth along its -v edge.</summary>
    private static float SawBlade(Vector2 q)
    {
        var outline = new List<Vector2> { new(-0.4f, 0.34f), new(0.88f, 0.2f) };
        const int teeth = 4;
        for (var i = teeth * 2; i >= 0; i--)
            outline.Add(new Vector2(float.Lerp(-0.4f, 0.88f, i / (teeth * 2f)), i % 2 == 0 ? -0.14f : -0.26f));
        return Polygon(q, [.. outline]);
    }

    private static float SawGrip(Vector2 q) =>
        Cut(Box(q, new(-0.62f, 0.06f), new(0.24f, 0.32f), 0.12f), Box(q, new(-0.6f, 0.08f), new(0.1f, 0.15f), 0.06f));

    private static Part[] Scroll() =>
    [
        new(p => Cut(
            Box(p, Vector2.Zero, new(0.5f, 0.62f), 0.04f),
            MathF.Min(
                Capsule(p, new(-0.28f, -0.26f), new(0.28f, -0.26f), 0.055f),
                MathF.Min(
                    Capsule(p, new(-0.28f, 0), new(0.28f, 0), 0.055f),
                    Capsule(p, new(-0.28f, 0.26f), new(0.1f, 0.26f), 0.055f)))), Palette.GlyphPaper),
        new(p => MathF.Min(
            Capsule(p, new(-0.62f, -0.64f), new(0.62f, -0.64f), 0.15f),
            Capsule(p, new(-0.62f, 0.64f), new(0.62f, 0.64f), 0.15f)), Palette.GlyphPaperShade, true),
    ];

    private static Part[] Skull() =>
    [
        new(p => Cut(
            MathF.Min(Circle(p, new(0, -0.16f), 0.64f), Box(p, new(0, 0.42f), new(0.36f, 0.32f), 0.12f)),
            MathF.Min(
                MathF.Min(Circle(p, new(-0.26f, -0.06f), 0.18f), Circle(p, new(0.26f, -0.06f), 0.18f)),
                MathF.Min(
                    Polygon(p, new(0, 0.12f), new(0.1f, 0.3f), new(-0.1f, 0.3f)),
                    MathF.Min(
                        Capsule(p, new(-0.13f, 0.56f), new(-0.13f, 0.8f), 0.04f),
                        Capsule(p, new(0.13f, 0.56f), new(0.13f, 0.8f), 0.04f))))), Palette.Glyph),
    ];

    private static Part[] Axe() =>
    [
        new(p => Capsule(p, new(0.2f, 0.84f), new(0.1f, -0.74f), 0.09f), Palette.GlyphWood),
        new(p => Polygon(p, new(0.36f, -0.84f), new(0.36f, -0.44f), new(0.02f, -0.48f), new(-0.56f, -0.18f),
            new(-0.7f, -0.54f), new(-0.58f, -0.92f), new(0.02f, -0.7f)), Palette.Glyph),
    ];

    /// <summary>A sword from the lower left to the upper right: blade, guard, grip and pommel.</summary>
    private static Part[] Sword()
    {
        var way = Vector2.Normalize(new Vector2(1, -1));
        return
        [
            new(p => Polygon(Along(p, way), new(-0.2f, -0.12f), new(0.86f, -0.12f), new(1.12f, 0), new(0.86f, 0.12f),
                new(-0.2f, 0.12f)), Palette.Glyph),
            new(p => Capsule(p, way * -0.86f, way * -0.34f, 0.08f), Palette.GlyphWood),
            new(p => Circle(p, way * -0.92f, 0.13f), Palette.GlyphGold, true),
            new(p => Box(Along(p, way), new(-0.28f, 0), new(0.07f, 0.36f), 0.05f), Palette.GlyphGold, true),
        ];
    }

    /// <summary>A standing cartridge on the left, a round bomb with a lit fuse on the right.</summary>
    private static Part[] CartridgeAndBomb() =>
    [
        new(p => Teardrop(p, new(-0.44f, -0.84f), new(-0.44f, -0.3f), 0.2f), Palette.GlyphShade, true),
        new(p => Box(p, new(-0.44f, 0.3f), new(0.2f, 0.48f), 0.04f), Palette.GlyphGold),
        new(p => MathF.Min(Circle(p, new(0.3f, 0.36f), 0.44f), Box(p, new(0.3f, -0.12f), new(0.14f, 0.1f), 0.03f)),
            Palette.Glyph),
        new(p => Strokes(p, 0.05f, new(0.3f, -0.22f), new(0.42f, -0.5f), new(0.62f, -0.6f)), Palette.GlyphShade, true),
        new(p => Circle(p, new(0.72f, -0.7f), 0.12f), Palette.GlyphWarmth, true),
    ];

    /// <summary>A flame with a bright heart over two crossed logs.</summary>
    private static Part[] Campfire() =>
    [
        new(p => MathF.Min(
            Capsule(p, new(-0.66f, 0.74f), new(0.66f, 0.4f), 0.12f),
            Capsule(p, new(-0.66f, 0.4f), new(0.66f, 0.74f), 0.12f)), Palette.GlyphWood),
        new(p => Teardrop(p, new(0.04f, -0.88f), new(0, 0.02f), 0.4f), Palette.GlyphWarmth),
        new(p => Teardrop(p, new(0.02f, -0.34f), new(0, 0.14f), 0.19f), Palette.GlyphBolt, true),
    ];

    /// <summary>The point in a frame whose first axis runs along <paramref name="way"/> and second across it.</summary>
    private static Vector2 Along(Vector2 p, Vector2 way) =>
        new(Vector2.Dot(p, way), Vector2.Dot(p, new Vector2(-way.Y, way.X)));
}
