namespace Greywild.Game.World.Garage;

/// <summary>
/// A garage's roll-up gate: opened, its door rolls up into the drum over the opening in a few seconds with the hum of its motor, and
/// <see cref="lightIntencity"/>, the share it stands open, lets the daylight in; closed, it comes down again.
/// </summary>
public sealed class gate : Component
{
    /// <summary>Seconds from shut to open.</summary>
    public float OpenSeconds { get; init; } = 3.5f;

    /// <summary>The share of the door's height that rolls away when open.</summary>
    public float Roll { get; init; } = 0.94f;

    /// <summary>The moving door, hanging from its drum at its origin; it shortens as it rolls up.</summary>
    public required Entity Door { get; init; }

    /// <summary>What stops a car while the door is down; it gives way once the door is mostly up.</summary>
    public Collider? Blocker { get; init; }

    public AudioSource? gateAudio { get; init; }

    public bool open { get; private set; }

    /// <summary>0 shut to 1 open.</summary>
    public float lightIntencity { get; private set; }

    public bool soundEnable { get; private set; } = true;

    public void SetOpen(bool value) => open = value;

    /// <summary>Silences the motor, or lets it be heard again.</summary>
    public void EnableSound()
    {
        soundEnable = !soundEnable;
        if (!soundEnable)
            gateAudio?.Stop();
    }

    protected override void OnFrame()
    {
        var was = lightIntencity;
        lightIntencity = Scalar.MoveTowards(lightIntencity, open ? 1 : 0, Clock.Delta / OpenSeconds);
        var moving = was != lightIntencity;
        Door.LocalScale = new Vector3(1, 1 - Roll * Scalar.SmoothStep(0, 1, lightIntencity), 1);
        Blocker?.Enabled = lightIntencity < 0.7f;
        if (gateAudio is null)
            return;

        if (moving && soundEnable && !gateAudio.IsPlaying)
            gateAudio.Play();
        else if (!moving && gateAudio.IsPlaying)
            gateAudio.Stop();
    }
}
