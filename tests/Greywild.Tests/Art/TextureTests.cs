/*
 * Paints the building and ground textures and judges them by pixel colour: whether they tile
 * without a seam, whether building materials differ on average, and whether painting is
 * repeatable. The Textures table feeds both the theory's names and the painters that the tests
 * call.
 */
using Greywild.Art.Textures;

namespace Greywild.Tests.Art;

public sealed class TextureTests
{
    public static TheoryData<string> Names() => [.. Textures.Keys];

    /// <summary>
    /// Holds painters, not pictures, so a texture is painted only when a test calls its entry. A
    /// new entry joins the tiling test by itself, but the colour test has its own list of names.
    /// </summary>
    private static readonly Dictionary<string, Func<Texture>> Textures = new()
    {
        ["planks"] = BuildingTextures.Planks,
        ["logs"] = BuildingTextures.Logs,
        ["bamboo"] = BuildingTextures.Bamboo,
        ["thatch"] = BuildingTextures.Thatch,
        ["brick"] = BuildingTextures.Brick,
        ["stone"] = BuildingTextures.Stone,
        ["tile"] = BuildingTextures.Tile,
        ["marble"] = BuildingTextures.Marble,
        ["sand"] = GroundTextures.Sand,
        ["grass"] = GroundTextures.Grass,
        ["forest floor"] = GroundTextures.ForestFloor,
        ["rock"] = GroundTextures.Rock,
        ["dirt"] = GroundTextures.Dirt,
    };

    /// <summary>
    /// Across the wrap, from the last column to the first and the last row to the first, neighbouring pixels differ
    /// no more than they do between any two columns or rows inside the picture, where mortar and gaps fall too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Texture_tiles_without_a_seam(string name)
    {
        var texture = Textures[name]();
        var (width, height) = (texture.Width, texture.Height);
        // The remainders wrap the coordinates, so the neighbour to the right of column width - 1
        // is column 0, and the one below the last row is row 0.
        Pixel At(int x, int y) => texture.Pixels[y % height * width + x % width];
        float Step(int x, int y, int dx, int dy) => Difference(At(x, y), At(x + dx, y + dy));

        float Across(int x) => Enumerable.Range(0, height).Average(y => Step(x, y, 1, 0));
        float Down(int y) => Enumerable.Range(0, width).Average(x => Step(x, y, 0, 1));
        // Columns 0 to width - 2 are pairs inside the picture; width - 1 is left out because its
        // pair crosses the edge and is the one being judged.
        var inside = Enumerable.Range(0, width - 1).Max(Across);
        var acrossEdge = Across(width - 1);
        var insideDown = Enumerable.Range(0, height - 1).Max(Down);
        var acrossBottom = Down(height - 1);

        Assert.True(texture.Repeats);
        Assert.True(acrossEdge <= inside * 1.1f, $"left and right edges differ by {acrossEdge}, inside by {inside}");
        Assert.True(acrossBottom <= insideDown * 1.1f, $"top and bottom differ by {acrossBottom}, inside {insideDown}");
    }

    [Fact]
    public void Building_materials_can_be_told_apart_by_their_colour()
    {
        string[] materials = ["planks", "logs", "bamboo", "thatch", "brick", "stone", "tile", "marble"];
        var means = materials.ToDictionary(name => name, name => Mean(Textures[name]()));

        foreach (var a in materials)
        {
            // The ordinal comparison keeps one order of each pair and drops a material paired with
            // itself, so eight materials give 28 comparisons.
            foreach (var b in materials.Where(b => string.CompareOrdinal(a, b) < 0))
                Assert.True(Vector3.Distance(means[a], means[b]) > 0.04f, $"{a} and {b} look alike");
        }
    }

    [Fact]
    public void The_same_texture_is_painted_the_same_twice() =>
        Assert.Equal(BuildingTextures.Stone().Pixels, BuildingTextures.Stone().Pixels);

    /// <summary>
    /// The straight-line distance between the two colours in RGB.
    /// </summary>
    private static float Difference(Pixel a, Pixel b) => (a.ToColor().Rgb - b.ToColor().Rgb).Length();

    private static Vector3 Mean(Texture texture) =>
        texture.Pixels.Aggregate(Vector3.Zero, (sum, pixel) => sum + pixel.ToColor().Rgb) / texture.Pixels.Length;
}
