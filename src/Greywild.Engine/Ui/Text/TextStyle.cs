namespace Greywild.Engine.Ui;

/// <summary>How a text looks: its size in units, weight, colour and where it sits in its rectangle.</summary>
/// <param name="Alignment">0 to 1 from the top left, as <see cref="Anchors"/> name them.</param>
public readonly record struct TextStyle(float Size, FontWeight Weight, Color Color, Vector2 Alignment);
