using System.Globalization;

namespace Greywild.Game.Core;

/// <summary>
/// Counts how long the player has lived in game time, and at death shows it on the death screen and keeps it under
/// "timer". Every hour counts: a day and an hour is "25h:05m".
/// </summary>
public sealed class SurvivalTime : Component
{
    public const string TimerKey = "timer";

    private long formattedMinutes;

    /// <summary>The death screen, shown every frame once the player is dead.</summary>
    public Entity? DeathScreen { get; set; }

    /// <summary>Where the death screen shows the time survived.</summary>
    public Label? BestSurvivalTimeText { get; set; }

    /// <summary>The player is dead and the count has stopped.</summary>
    public bool StopTime { get; private set; }

    /// <summary>Seconds survived.</summary>
    public float timer { get; set; }

    public string timerFormatted { get; private set; } = Format(0);

    /// <summary>The time survived in the last life that ended, in seconds.</summary>
    public float BestSurvivalTime { get; private set; }

    /// <summary>Hours and minutes, the hours uncapped.</summary>
    public static string Format(float seconds)
    {
        var minutes = (long)MathF.Floor(MathF.Max(seconds, 0) / 60);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}h:{1:D2}m", minutes / 60, minutes % 60);
    }

    public void playerdead() => StopTime = true;

    protected override void OnStart() => BestSurvivalTime = Store.GetFloat(TimerKey);

    protected override void OnFrame()
    {
        if (!StopTime)
        {
            timer += Clock.Delta;
            // The text is made again only when the minutes change.
            var minutes = (long)(timer / 60);
            if (minutes != formattedMinutes)
                (formattedMinutes, timerFormatted) = (minutes, Format(timer));
            return;
        }

        DeathScreen?.Active = true;
        Store.SetFloat(TimerKey, timer);
        BestSurvivalTime = Store.GetFloat(TimerKey);
        BestSurvivalTimeText?.Text = timerFormatted;
    }
}
