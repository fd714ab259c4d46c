namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// Cross-fades a panel's colour, alpha and all, to <see cref="colorToFadeTo"/> over <see cref="fadeTime"/> seconds
/// of real time from the moment its scene begins, as the menus open out of the black that the last scene faded to.
/// A panel faded to nothing is switched off, so that it is not drawn.
/// </summary>
public sealed class myFadePanelClass : Component
{
    public required Image myPanel { get; init; }

    /// <summary>Seconds of the fade; the time scale does not hold it.</summary>
    public float fadeTime { get; init; } = 3;

    public Color colorToFadeTo { get; init; } = Color.Black.WithAlpha(0);

    private Color from;
    private float faded;

    protected override void OnCreate() => from = myPanel.Color;

    protected override void OnFrame()
    {
        faded += Clock.RealDelta;
        var share = fadeTime > 0 ? Scalar.Saturate(faded / fadeTime) : 1;
        myPanel.Color = Color.Lerp(from, colorToFadeTo, share);
        if (share < 1)
            return;

        myPanel.Entity.Active = colorToFadeTo.A > 0;
        Enabled = false;
    }
}
