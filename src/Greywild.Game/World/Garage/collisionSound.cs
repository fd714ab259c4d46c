namespace Greywild.Game.World.Garage;

/// <summary>
/// The car's knocks and crashes: the impacts of its body on anything but itself are gathered between checks a tenth
/// of a second or so apart, and at each check at most one sound plays, a knock for a middling blow growing louder
/// with it, a crash for a great one.
/// </summary>
public sealed class collisionSound : Component, ICollisionHandler
{
    /// <summary>Metres a second of gathered impact that make a knock, and a crash.</summary>
    public float middleDamage { get; init; } = 2.5f;

    public float greatDamage { get; init; } = 9;

    /// <summary>Seconds between checks, and the share by which each wait varies.</summary>
    public float interval { get; init; } = 0.1f;

    public float intervalRand { get; init; } = 0.4f;

    public required IReadOnlyList<AudioClip> middleSound { get; init; }

    public required IReadOnlyList<AudioClip> greatSound { get; init; }

    public required AudioSource colAudio { get; init; }

    /// <summary>The gathered impact of the last check, m/s.</summary>
    public float impactSpeed { get; private set; }

    private float sumImpact;
    private float lastTime;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Body is { } other && other.Entity.IsWithin(Entity.Root))
            return;

        sumImpact += collision.Speed;
    }

    protected override void OnFrame()
    {
        var now = Clock.Time;
        if (now - lastTime < interval)
        {
            impactSpeed = 0;
            return;
        }

        impactSpeed = sumImpact;
        sumImpact = 0;
        lastTime = now + interval * App.Random.Spread(intervalRand);
        if (impactSpeed > greatDamage && greatSound.Count > 0)
            colAudio.PlayOneShot(App.Random.Pick(greatSound), 1, App.Random.Range(0.9f, 1.1f));
        else if (impactSpeed > middleDamage && middleSound.Count > 0)
            colAudio.PlayOneShot(App.Random.Pick(middleSound),
                Scalar.Saturate((impactSpeed - middleDamage) / (greatDamage - middleDamage) + 0.4f),
                App.Random.Range(0.9f, 1.1f));
    }
}
