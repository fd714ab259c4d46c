namespace Greywild.Playtest;

/// <summary>
/// Plays the game headless with random hands for a long time, and stops at the first exception, a position that is
/// not a number, or an entity that has fallen out of the world. A seed repeats a run exactly.
/// </summary>
public sealed class Soak(Driver driver, long seed)
{
    /// <summary>Metres. Nothing of the world lies this low: an entity down here has fallen through the ground.</summary>
    public const float WorldFloor = -100;

    /// <summary>Frames between two looks over every entity.</summary>
    private const int CheckEvery = 10;

    /// <summary>Seconds of play in which time may stand still before the hands look for the way back, as a player
    /// does: Esc, a few times over.</summary>
    private const float LongestStandstill = 30;

    /// <summary>How many presses of Esc must bring the game back from a standstill.</summary>
    private const int EscapesToPlay = 6;

    /// <summary>The keys that play: moving, jumping, using, the hotbar, the panels.</summary>
    private static readonly Key[] PlayKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.W, Key.W, Key.Shift, Key.Space, Key.Control, Key.E, Key.R, Key.F,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.I, Key.J, Key.Tab, Key.Escape, Key.Alt,
        Key.MouseLeft, Key.MouseRight,
    ];

    private readonly Rng hands = new(seed);
    private readonly Dictionary<Key, float> releaseAt = [];
    private int stillFrames;

    /// <summary>Plays this much game time; null if all went well, otherwise what went wrong.</summary>
    public string? Run(float seconds)
    {
        var frames = (int)(seconds / driver.FrameSeconds);
        try
        {
            for (var frame = 1; frame <= frames; frame++)
            {
                Act();
                driver.Frames();
                if (frame % CheckEvery == 0 && FirstFault() is { } fault)
                    return $"after {driver.App.Clock.Time:0.0} s of game time, {fault}";
                stillFrames = driver.App.Clock.Scale == 0 ? stillFrames + 1 : 0;
                if (stillFrames * driver.FrameSeconds > LongestStandstill && !EscapeToPlay())
                    return $"after {driver.App.Clock.Time:0.0} s of game time, time has stood still for " +
                        $"{LongestStandstill:0} s of play with {OpenPanels()} and Esc does not bring the game back";
            }
        }
        catch (Exception exception)
        {
            return $"after {driver.App.Clock.Time:0.0} s of game time, {exception.Message}";
        }

        return FirstFault();
    }

    /// <summary>Lets go of every key and presses Esc until time runs again; false if it never does.</summary>
    private bool EscapeToPlay()
    {
        foreach (var key in releaseAt.Keys)
            driver.Release(key);
        releaseAt.Clear();
        for (var press = 0; press < EscapesToPlay && driver.App.Clock.Scale == 0; press++)
        {
            driver.Press(Key.Escape);
            driver.Frames(3);
        }

        stillFrames = 0;
        return driver.App.Clock.Scale > 0;
    }

    private string OpenPanels()
    {
        var panels = Kits.Shooter.ModalPanel.Open(driver.App);
        return panels.Count == 0 ? "no panel open" : string.Join(", ", panels.Select(panel => panel.Entity.Path));
    }

    /// <summary>The first entity that stands nowhere, or below the world.</summary>
    public string? FirstFault()
    {
        foreach (var entity in driver.Scene.Roots.SelectMany(root => root.Subtree()))
        {
            var position = entity.Position;
            if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z))
                return $"{entity} is at {position}";
            if (position.Y < WorldFloor)
                return $"{entity} has fallen below the world, to a height of {position.Y:0.0} m";
        }

        return null;
    }

    // A restless player: keys held for a while, taps, glances, clicks anywhere and a turn of the wheel.
    private void Act()
    {
        var now = driver.App.Clock.RealTime;
        foreach (var key in releaseAt.Where(pair => pair.Value <= now).Select(pair => pair.Key).ToList())
        {
            driver.Release(key);
            releaseAt.Remove(key);
        }

        if (!hands.Chance(0.1f))
            return;

        var screen = driver.Input.ScreenSize;
        switch (hands.Int(0, 4))
        {
            case 0:
                var key = hands.Pick(PlayKeys);
                driver.Hold(key);
                releaseAt[key] = now + hands.Range(0.02f, 2);
                break;
            case 1:
                driver.Input.ReportMouse(driver.Pointer, new Vector2(hands.Spread(300), hands.Spread(150)));
                break;
            case 2:
                driver.MovePointer(new Vector2(hands.Range(0, screen.X), hands.Range(0, screen.Y)));
                break;
            default:
                driver.Input.ReportWheel(hands.Int(-2, 3));
                break;
        }
    }
}
