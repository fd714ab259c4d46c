/*
 * Checks text measuring and line breaking against known numbers of the typeface. Faces come from
 * one asset cache per test, and widths and heights scale with the font size, so font units are
 * divided by the em before they are compared. Line breaking fills a list of ranges into the source
 * text, from which the test cuts the lines again.
 */
namespace Greywild.Tests.Ui;

public sealed class TextMeasureTests
{
    // Inter has 2816 units to the em. The widths are those that a text shaper gives for the same files, with
    // their pair kerning ("r" before "g", "T" before "o"), without ligatures.
    private const float Em = 2816;

    private readonly AssetCache assets = new();

    [Theory]
    [InlineData(FontWeight.Regular, "H", 2084)]
    [InlineData(FontWeight.Regular, "Hamburg", 12220)]
    [InlineData(FontWeight.Regular, "W. W", 6640)]
    [InlineData(FontWeight.Regular, "To", 3264)]
    [InlineData(FontWeight.Regular, "Campfire, lit", 16064)]
    [InlineData(FontWeight.Regular, "Reinforced plank wall", 28280)]
    [InlineData(FontWeight.SemiBold, "Wave", 7477)]
    [InlineData(FontWeight.Bold, "", 0)]
    public void WidthsAreThoseOfTheTypeface(FontWeight weight, string text, float units)
    {
        var face = Typeface.Of(assets, weight);

        // At size 100, "H" comes to 2084 / 2816 * 100, about 74.01.
        Assert.Equal(units / Em * 100, face.Measure(text, 100), 0.01f);
    }

    [Fact]
    public void LinesAreSpacedByTheTypefacesOwnMetrics()
    {
        var face = Typeface.Of(assets, FontWeight.Regular);

        // Ascent and descent add up to 3408 units, about 1.21 times the font size.
        Assert.Equal((2728 + 680) / Em, face.LineHeight, 0.0001f);
        Assert.Equal(2728 / Em, face.Ascent, 0.0001f);
        Assert.True(face.HasGlyph('×') && face.HasGlyph('é') && face.HasGlyph('·'));
    }

    [Theory]
    [InlineData("Gather wood and stone near the beach", 200, new[] { "Gather wood and stone", "near the beach" })]
    [InlineData("Gather wood and stone near the beach", 199, new[] { "Gather wood and", "stone near the beach" })]
    [InlineData("Gather\nwood", 1000, new[] { "Gather", "wood" })]
    [InlineData("Unbreakablewords", 60, new[] { "Unbre", "akable", "words" })]
    [InlineData("Ends with a space ", 1000, new[] { "Ends with a space " })]
    [InlineData("", 100, new[] { "" })]
    public void TextBreaksAtTheLastSpaceThatFits(string text, float width, string[] expected)
    {
        var face = Typeface.Of(assets, FontWeight.Regular);
        var lines = new List<TextLine>();

        TextLayout.Break(text, face, 18, width, lines);

        // The space or newline at a break belongs to neither line, while a space at the very end
        // of the text stays.
        Assert.Equal(expected, lines.Select(line => text.Substring(line.Start, line.Length)));
        // A single character may be wider than the limit, as it cannot be split further.
        Assert.All(lines, line => Assert.True(line.Width <= width || line.Length == 1));
    }
}
