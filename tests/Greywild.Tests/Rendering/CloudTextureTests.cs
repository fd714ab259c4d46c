/*
 * Checks that the cloud tile can repeat without a seam. For red and green in turn, it compares the
 * largest step between neighbouring pixels over the tile's edges with the largest step over its
 * middle lines. A last check on the spread of red keeps a flat tile, which would have no steps at
 * all, from passing.
 */
using Greywild.Desktop.Rendering;

namespace Greywild.Tests.Rendering;

public sealed class CloudTextureTests
{
    // The sky repeats the tile across the whole heavens, so a seam at its edges would show as a line in the clouds.
    [Fact]
    public void TheCloudTileRunsOnAcrossItsEdgesAsSmoothlyAsWithin()
    {
        const int size = CloudTexture.Size;
        var pixels = CloudTexture.Build().Pixels;
        int Step(int from, int to, Func<Pixel, byte> channel) => Math.Abs(channel(pixels[from]) - channel(pixels[to]));

        foreach (var channel in (Func<Pixel, byte>[])[pixel => pixel.R, pixel => pixel.G])
        {
            var (across, within) = (0, 0);
            for (var i = 0; i < size; i++)
            {
                // When the tile repeats, the last column meets the first and the last row meets
                // the first.
                across = Math.Max(across, Math.Max(
                    Step(i * size + size - 1, i * size, channel), Step((size - 1) * size + i, i, channel)));
                within = Math.Max(within, Math.Max(
                    Step(i * size + size / 2 - 1, i * size + size / 2, channel),
                    Step((size / 2 - 1) * size + i, size / 2 * size + i, channel)));
            }

            Assert.InRange(across, 0, within + 1);
        }

        Assert.InRange(pixels.Max(pixel => pixel.R) - pixels.Min(pixel => pixel.R), 60, 255);
    }
}
