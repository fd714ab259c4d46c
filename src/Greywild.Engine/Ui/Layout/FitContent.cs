namespace Greywild.Engine.Ui;

/// <summary>
/// Sizes its entity's rectangle to what its content asks for: the text of its label, or the children of its
/// layout group. It keeps the pivot where the anchors put it.
/// </summary>
public sealed class FitContent : Component
{
    public bool Horizontal { get; init; }
    public bool Vertical { get; init; } = true;
}
