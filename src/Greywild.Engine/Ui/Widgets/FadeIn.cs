namespace Greywild.Engine.Ui;

/// <summary>Fades its entity, and all below it, in over about a tenth of a second each time it is shown.</summary>
public sealed class FadeIn : Widget
{
    private float shown;

    /// <summary>Per second, as <see cref="Theme.Sharpness"/>: lower for a slow fade, as of a death.</summary>
    public float Sharpness { get; init; } = Theme.Sharpness;

    protected internal override float Opacity => shown;

    protected internal override void OnEnabled() => shown = 0;

    protected internal override void Animate(float seconds) =>
        shown = shown > 0.99f ? 1 : Scalar.Damp(shown, 1, Sharpness, seconds);
}
