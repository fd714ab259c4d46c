namespace Greywild.Game.World.Garage;

/// <summary>
/// The showroom's veil: a black sheet over the whole screen that lifts as the garage opens, and that drops and
/// lifts again to hide the cut whenever the view jumps, as when the driver gets in or out.
/// </summary>
public sealed class menu : Component
{
    /// <summary>The sheet, drawn over every canvas; it never takes the pointer.</summary>
    public required Image fadeOutTexture { get; init; }

    /// <summary>Shares of full black a second.</summary>
    public float fadeSpeed { get; init; } = 2;

    /// <summary>How black the screen is, 0 to 1.</summary>
    public float alpha { get; private set; } = 1;

    /// <summary>-1 lifts the sheet, 1 lowers it.</summary>
    public int direction { get; private set; } = -1;

    /// <summary>From black (-1) or to black (1).</summary>
    public void FadeScreen(int towards)
    {
        direction = Math.Sign(towards);
        if (direction < 0)
            alpha = 1;
        Paint();
    }

    protected override void OnStart()
    {
        fadeOutTexture.TakesPointer = false;
        Paint();
    }

    protected override void OnFrame()
    {
        alpha = Scalar.Saturate(alpha + direction * fadeSpeed * Clock.Delta);
        Paint();
    }

    private void Paint()
    {
        fadeOutTexture.Color = Color.Black.WithAlpha(alpha);
        fadeOutTexture.Entity.Active = alpha > 0;
    }
}
