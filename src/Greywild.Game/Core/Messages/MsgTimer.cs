namespace Greywild.Game.Core.Messages;

/// <summary>Hides a message object that other code shows, within two seconds of its showing.</summary>
public sealed class MsgTimer : Component
{
    /// <summary>Seconds of game time from one hide to the next.</summary>
    public const float Period = 2;

    public float timeLeft { get; set; } = Period;

    /// <summary>What is hidden; by default this component's own object.</summary>
    public Entity? msg { get; set; }

    /// <summary>Freezes the countdown, so the message stays.</summary>
    public bool timeout { get; set; }

    public void Reset()
    {
        timeLeft = Period;
        timeout = false;
        (msg ?? Entity).Active = false;
    }

    protected override void OnFrame()
    {
        if (!timeout)
            timeLeft -= Clock.Delta;
        if (timeLeft < 0)
            Reset();
    }
}
