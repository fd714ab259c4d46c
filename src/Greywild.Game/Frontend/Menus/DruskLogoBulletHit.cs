namespace Greywild.Game.Frontend.Menus;

/// <summary>The splash's logo, shot through: a hole appears with a shot every 0.3 s, nine in all.</summary>
public sealed class DruskLogoBulletHit : Component
{
    public const float Interval = 0.3f;

    /// <summary>The holes, each hidden until its shot.</summary>
    public required IReadOnlyList<Entity> BulletHoles { get; init; }

    public AudioSource? BulletSound { get; init; }

    public IReadOnlyList<AudioClip> Shots { get; init; } = [];

    protected override void OnCreate()
    {
        foreach (var hole in BulletHoles)
            hole.Active = false;
    }

    protected override void OnStart() => StartRoutine(Shoot());

    private IEnumerable<Wait> Shoot()
    {
        for (var k = 0; k < BulletHoles.Count; k++)
        {
            yield return Wait.RealSeconds(Interval);
            BulletHoles[k].Active = true;
            if (BulletSound is not null && Shots.Count > 0)
                BulletSound.PlayOneShot(Shots[k % Shots.Count], pitch: App.Random.Range(0.94f, 1.06f));
        }
    }
}
