namespace Greywild.Game.Gathering.Airdrops;

/// <summary>
/// A supply plane in flight: it flies straight ahead along its own forward direction, and once it is over the drop
/// zone it lets its crates go one after another from its hold.
/// </summary>
public sealed class PlaneManager : Component
{
    /// <summary>The tag of a plane that drops crates, which the drop zone's volume looks for.</summary>
    public const string Tag = "Airdrop";

    /// <summary>How many crates one pass over the drop zone lets go, and the seconds before and between them.</summary>
    public const int Crates = 9;

    public const float DropSeconds = 5;

    /// <summary>Metres per second.</summary>
    public float Airspeed { get; set; } = 100;

    /// <summary>Where crates leave the plane.</summary>
    public Entity? DropPos { get; set; }

    /// <summary>The crate, which falls under its parachute; none for a plane that only flies.</summary>
    public Template? Bomb { get; set; }

    /// <summary>Every crate let go so far, newest last.</summary>
    public List<Entity> Dropped { get; } = [];

    /// <summary>Starts a run of drops; a second pass over the zone starts another beside it.</summary>
    public void DeployBomb()
    {
        if (Bomb is not null)
            StartRoutine(Drop());
    }

    private IEnumerable<Wait> Drop()
    {
        for (var i = 0; i < Crates; i++)
        {
            yield return Wait.Seconds(DropSeconds);
            var from = DropPos ?? Entity;
            Dropped.Add(Scene.Spawn(Bomb!, from.Position, Rotations.Yaw(Rotations.YawOf(Entity.Forward))));
        }
    }

    protected override void OnFrame() => Entity.Position += Entity.Forward * (Airspeed * Clock.Delta);
}

/// <summary>The drop zone's volume: a plane that drops crates, flying into it, lets them go.</summary>
public sealed class BombDropTrigger : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlaneManager.Tag)
            other.Entity.FindAbove<PlaneManager>()?.DeployBomb();
    }
}

/// <summary>The end of a route: a plane of its route's tag flying into it is put away.</summary>
public sealed class disableplane : Component, ITriggerHandler
{
    public const string PlaneTag = "Airplane";

    /// <summary>The tag of the planes whose route ends here: the passing supply plane's, or the dropping one's.</summary>
    public string Ends { get; init; } = PlaneTag;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == Ends)
            (other.Entity.FindAbove<PlaneManager>()?.Entity ?? other.Entity).Active = false;
    }
}
