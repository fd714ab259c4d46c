using Greywild.Art;
using Greywild.Art.Textures;

namespace Greywild.Tests.Art;

/// <summary>The HUD's pictures: each its own glyph, inside its frame, its warning the same glyph in warning red.</summary>
public sealed class HudIconTests
{
    /// <summary>Set to a folder to have a sheet of the pictures, at full size and at the HUD's, written there.</summary>
    private const string SheetFolder = "GREYWILD_HUD_SHEETS";

    /// <summary>Pixels across a picture as the HUD shows it smallest.</summary>
    private const int Seen = 20;

    public static TheoryData<HudGlyph> Glyphs() => [.. Enum.GetValues<HudGlyph>()];

    [Theory]
    [MemberData(nameof(Glyphs))]
    public void Glyph_fills_its_frame_without_touching_the_edge_and_still_shows_at_the_size_seen(HudGlyph glyph)
    {
        var icon = HudIcons.Icon(glyph);
        var alpha = Alpha(icon);
        var size = icon.Width;

        Assert.Equal((64, 64), (icon.Width, icon.Height));
        Assert.InRange(alpha.Count(a => a > 0.5f) / (float)alpha.Length, 0.08f, 0.7f);
        for (var i = 0; i < size; i++)
        {
            Assert.True(alpha[i] + alpha[^(i + 1)] < 0.2f, $"{glyph} touches the top or bottom");
            Assert.True(alpha[i * size] + alpha[i * size + size - 1] < 0.2f, $"{glyph} touches a side");
        }

        // At the size seen, some pixels are still solid: no stroke has thinned away to a haze.
        var small = Shrink(alpha, size, Seen);
        Assert.True(small.Count(a => a > 0.9f) >= 20, $"{glyph} is faint at {Seen} pixels");
    }

    [Fact]
    public void No_two_glyphs_look_alike()
    {
        var glyphs = Enum.GetValues<HudGlyph>();
        var shapes = glyphs.ToDictionary(glyph => glyph, glyph => Shrink(Alpha(HudIcons.Icon(glyph)), 64, Seen));

        foreach (var a in glyphs)
        {
            foreach (var b in glyphs.Where(b => b > a))
            {
                var differ = shapes[a].Zip(shapes[b]).Count(pair => MathF.Abs(pair.First - pair.Second) > 0.5f);
                Assert.True(differ > Seen * Seen / 10, $"{a} and {b} share their outline at {Seen} pixels");
            }
        }
    }

    [Theory]
    [InlineData(HudGlyph.Food)]
    [InlineData(HudGlyph.Water)]
    [InlineData(HudGlyph.Warmth)]
    [InlineData(HudGlyph.Dryness)]
    [InlineData(HudGlyph.Stamina)]
    [InlineData(HudGlyph.Air)]
    [InlineData(HudGlyph.Health)]
    public void Warning_is_the_same_glyph_in_red_orange(HudGlyph glyph)
    {
        var (icon, warning) = (HudIcons.Icon(glyph), HudIcons.Warning(glyph));

        Assert.Equal(Alpha(icon), Alpha(warning));
        var solid = warning.Pixels.Where(pixel => pixel.A > 200).Select(pixel => pixel.ToColor()).ToList();
        var reddest = solid.Count(color => color.R > 0.9f && color.G < color.R * 0.75f && color.B < color.G);
        Assert.True(reddest > solid.Count / 2, $"the warning of {glyph} is mostly not red-orange");
        var warm = Palette.Warning;
        Assert.True(solid.Count(color => Vector3.Distance(color.Rgb, warm.Rgb) < 0.05f) > solid.Count / 3);
    }

    /// <summary>Writes every picture and warning, at full size and at the size seen, on a panel's colour.</summary>
    [Fact]
    public void Sheet_is_written_when_asked()
    {
        var folder = Environment.GetEnvironmentVariable(SheetFolder);
        if (string.IsNullOrEmpty(folder))
            return;

        var glyphs = Enum.GetValues<HudGlyph>();
        var icons = glyphs.Select(HudIcons.Icon).Concat(glyphs.Take(7).Select(HudIcons.Warning)).ToList();
        var panel = Color.Hex(0x1F252C);
        Directory.CreateDirectory(folder);
        Png.Save(ContactSheet.Of([.. icons.Select(icon => icon.Pixels)], 64, panel, columns: 9),
            Path.Combine(folder, "hud-64.png"));
        var small = icons.Select(icon => Shrink(icon.Pixels, 64, Seen)).ToList();
        Png.Save(ContactSheet.Of(small, Seen, panel, columns: 9), Path.Combine(folder, "hud-20.png"));
    }

    private static float[] Alpha(Texture icon) => [.. icon.Pixels.Select(pixel => pixel.A / 255f)];

    /// <summary>Averages a square picture down to a smaller one, as a texture's filtering does.</summary>
    private static float[] Shrink(float[] values, int from, int to) =>
        [.. Shrink([.. values.Select(a => new Pixel(255, 255, 255, Pixel.Pack(a)))], from, to).Select(p => p.A / 255f)];

    private static Pixel[] Shrink(Pixel[] pixels, int from, int to)
    {
        var small = new Pixel[to * to];
        for (var y = 0; y < to; y++)
        {
            for (var x = 0; x < to; x++)
            {
                var (sum, alpha, count) = (Vector3.Zero, 0f, 0);
                for (var sy = y * from / to; sy < (y + 1) * from / to; sy++)
                {
                    for (var sx = x * from / to; sx < (x + 1) * from / to; sx++)
                    {
                        var color = pixels[sy * from + sx].ToColor();
                        (sum, alpha, count) = (sum + color.Rgb * color.A, alpha + color.A, count + 1);
                    }
                }

                var rgb = alpha > 0 ? sum / alpha : Vector3.Zero;
                small[y * to + x] = new Color(rgb.X, rgb.Y, rgb.Z, alpha / count);
            }
        }

        return small;
    }
}
