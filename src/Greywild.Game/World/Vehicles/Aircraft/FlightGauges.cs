using System.Globalization;

namespace Greywild.Game.World.Vehicles.Aircraft;

/// <summary>
/// What the plane's screen shows beside the speed and the fuel: the height above the sea, the throttle's setting,
/// and a warning of a stall.
/// </summary>
public sealed class FlightGauges : Component
{
    public const string StallText = "STALL - push the nose down";

    public required Label HeightText { get; init; }

    public required Image ThrottleBar { get; init; }

    public required Label ThrottleText { get; init; }

    /// <summary>The line of warnings over the gauges.</summary>
    public required Label Warning { get; init; }

    /// <summary>The world's height of the sea, which the height is measured from.</summary>
    public float SeaLevel { get; init; }

    private int shownHeight = int.MinValue;
    private int shownThrottle = -1;
    private string notice = "";
    private float noticeLeft;

    /// <summary>A word to the pilot on the warnings' line for a few seconds, such as why they cannot get out.</summary>
    public void Notice(string text, float seconds = 3)
    {
        notice = text;
        noticeLeft = seconds;
    }

    public void Show(float height, float throttle, bool stalled)
    {
        var metres = (int)MathF.Round(height - SeaLevel);
        if (metres != shownHeight)
        {
            shownHeight = metres;
            HeightText.Text = string.Create(CultureInfo.InvariantCulture, $"{metres}");
        }

        ThrottleBar.Fill = Scalar.Saturate(throttle);
        var percent = (int)MathF.Round(throttle * 100);
        if (percent != shownThrottle)
        {
            shownThrottle = percent;
            ThrottleText.Text = string.Create(CultureInfo.InvariantCulture, $"{percent}%");
        }

        noticeLeft -= Clock.Delta;
        Warning.Text = stalled ? StallText
            : noticeLeft > 0 ? notice
            : "";
    }
}
