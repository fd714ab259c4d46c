namespace Greywild.Kits.Sky;

/// <summary>Whether the sky clock runs.</summary>
public enum TimeProgress
{
    /// <summary>The clock stands, as while a bed moves it on hour by hour.</summary>
    None,
    Simulated,
}

/// <summary>The time of day and the day count. One minute of the sky clock passes in one second of game time.</summary>
public sealed class SkyClock
{
    public const float MinutesPerSecond = 1;

    /// <summary>Where a new game begins: a clear morning.</summary>
    public const float MorningHour = 7.5f;

    private double minutes = MorningHour * 60;
    private (int Hour, int Minute) textFor = (-1, -1);
    private string text = "";

    public TimeProgress Progress { get; set; } = TimeProgress.Simulated;

    /// <summary>0 to 24. Setting it keeps the day count.</summary>
    public float TimeOfDay
    {
        get => (float)(minutes / 60);
        set => minutes = Math.Clamp(value, 0, 24) * 60;
    }

    /// <summary>The hour counter, 0 to 23. Setting it past 23 moves on into the next days, the minutes kept.</summary>
    public int Hour
    {
        get => (int)(minutes / 60);
        set
        {
            var days = (int)Math.Floor(value / 24.0);
            Day += days;
            minutes = (value - days * 24) * 60 + Minute + (minutes - Math.Floor(minutes));
        }
    }

    /// <summary>The minute of the hour, 0 to 59.</summary>
    public int Minute => (int)(minutes % 60);

    /// <summary>Whole days since the game began, counting from 0.</summary>
    public int Day { get; set; }

    /// <summary>The day count with the time of day as its fraction.</summary>
    public double Days => Day + minutes / (24 * 60);

    /// <summary>"7:05": the hour without a leading zero, the minutes with two digits.</summary>
    public string Text
    {
        get
        {
            // Made again only when the minute turns, so that a HUD reading it every frame makes no garbage.
            if (textFor != (Hour, Minute))
                (textFor, text) = ((Hour, Minute), $"{Hour}:{Minute:00}");
            return text;
        }
    }

    public void Advance(float gameSeconds)
    {
        if (Progress == TimeProgress.None)
            return;

        minutes += gameSeconds * MinutesPerSecond;
        while (minutes >= 24 * 60)
        {
            minutes -= 24 * 60;
            Day++;
        }
    }
}
