using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Game.Gathering.Airdrops;

/// <summary>
/// The supply plane that comes by the clock: it counts the sky's hours from the scene's start, and at the first
/// minute 59 the plane waiting in the scene sets out from one of its start points. Volumes on its way drop supplies
/// as it passes, and a volume at the end of its way puts it away. It flies once a scene. While it flies, its button
/// switches the view to the plane's own camera and back; the player's feet and hands wait meanwhile.
/// </summary>
public sealed class AirDropManager : Component
{
    /// <summary>The first start points, of which one is drawn.</summary>
    public const int StartPoints = 10;

    /// <summary>Where the flight may start, each with its heading.</summary>
    public IReadOnlyList<Entity> spawnPoints { get; set; } = [];

    /// <summary>The plane, waiting inactive.</summary>
    public Entity? plane { get; set; }

    /// <summary>The camera that rides with the plane, switched off until it is watched.</summary>
    public Entity? planecam { get; set; }

    /// <summary>The button that switches to the plane's camera and back, shown while the plane flies.</summary>
    public Entity? SwitchButton { get; set; }

    /// <summary>The plane's camera is shown.</summary>
    public bool switchit { get; private set; }

    public bool inflight { get; private set; }
    public int HoursPast { get; private set; }
    public int currentMinute { get; private set; }

    private bool hourchange;
    private PlayerInput? held;

    /// <summary>Called once the plane sets out, as the notice of supplies does.</summary>
    public event Action? Started;

    protected override void OnFrame()
    {
        if (Sky.Of(App) is { } sky)
        {
            currentMinute = sky.Time.Minute;
            if (currentMinute == 59 && !hourchange)
            {
                hourchange = true;
                HoursPast++;
            }
            else if (currentMinute is 0 or 1)
            {
                hourchange = false;
            }
        }
        else if (currentMinute is 0 or 1)
        {
            hourchange = false;
        }

        if (HoursPast == 1 && !inflight)
        {
            inflight = true;
            AirplaneSpawn();
        }

        // Once the plane is put away at its route's end, the view goes back to the player.
        var flying = plane is { Active: true };
        if (switchit && !flying)
            SwitchCam();
        SwitchButton?.Active = flying;
    }

    /// <summary>Shows the plane's camera, or the player's again.</summary>
    public void SwitchCam()
    {
        if (planecam is null)
            return;

        switchit = !switchit && plane is { Active: true };
        planecam.Active = switchit;

        // The player's input rests while watching, unless something else (a seat, a bed) rests it already.
        if (switchit && Scene.FindTagged(PlayerTags.Body)?.Find<PlayerInput>() is { Enabled: true } input)
        {
            held = input;
            input.Enabled = false;
        }
        else if (!switchit && held is not null)
        {
            held.Enabled = true;
            held = null;
        }
    }

    protected override void OnCreate()
    {
        planecam?.Active = false;
        SwitchButton?.Active = false;
    }

    private void AirplaneSpawn()
    {
        var count = Math.Min(spawnPoints.Count, StartPoints);
        if (plane is null || count == 0)
            return;

        var start = spawnPoints[App.Random.Int(0, count)];
        plane.Position = start.Position;
        plane.Rotation = start.Rotation;
        plane.Active = true;
        Started?.Invoke();
    }
}

/// <summary>A volume on the supply plane's way: each pass drops one of its supplies, drawn with equal chance.</summary>
public sealed class AirDropItemTrigger : Component, ITriggerHandler
{
    public IReadOnlyList<Template> itemPrefabs { get; set; } = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != disableplane.PlaneTag || itemPrefabs.Count == 0)
            return;

        Scene.Spawn(itemPrefabs[App.Random.Int(0, itemPrefabs.Count)], Entity.Position, Quaternion.Identity);
    }
}
