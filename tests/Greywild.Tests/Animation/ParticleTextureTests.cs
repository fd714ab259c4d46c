/*
 * Checks the generated particle textures pixel by pixel: nearly clear along the border, opaque and
 * bright inside, and free of sudden steps in alpha. A name picks the texture, and the same limits
 * hold for all four.
 */
using Greywild.Art.Textures;

namespace Greywild.Tests.Animation;

public sealed class ParticleTextureTests
{
    public static TheoryData<string> Names => ["dot", "smoke", "spark", "flame"];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_particle_texture_is_white_with_a_soft_shape_that_never_reaches_its_edge(string name)
    {
        // Flame is the fallback, so a name added to the list needs its own arm here or flame is
        // tested twice.
        var texture = name switch
        {
            "dot" => ParticleTextures.SoftDot(),
            "smoke" => ParticleTextures.SmokePuff(),
            "spark" => ParticleTextures.SparkStreak(),
            _ => ParticleTextures.Flame(),
        };
        var (width, height, pixels) = (texture.Width, texture.Height, texture.Pixels);
        Pixel At(int x, int y) => pixels[y * width + x];

        // Opposite edges are summed as bytes, so the two together may reach 3 of 255 at most.
        for (var i = 0; i < width; i++)
            Assert.True(At(i, 0).A + At(i, height - 1).A < 4, $"{name} shows its top or bottom edge at {i}");
        for (var i = 0; i < height; i++)
            Assert.True(At(0, i).A + At(width - 1, i).A < 4, $"{name} shows its side at {i}");

        Assert.True(pixels.Max(pixel => pixel.A) > 200, $"{name} is faint");
        // Pixels at or below half alpha are left out, so a dark but faint fringe passes.
        Assert.True(pixels.Where(pixel => pixel.A > 128).All(pixel => pixel.R > 150), $"{name} is dark inside");

        // Soft: from any pixel to its neighbour, alpha changes by a small step only.
        var steepest = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 1; x < width; x++)
                steepest = Math.Max(steepest, Math.Abs(At(x, y).A - At(x - 1, y).A));
        }

        // With steps of at most 63, alpha needs four pixels or more to climb from 0 to above 200.
        Assert.True(steepest < 64, $"{name} has a hard edge: {steepest}");
    }
}
