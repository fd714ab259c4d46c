namespace Greywild.Game.World.Vehicles.Aircraft;

/// <summary>
/// Water under an airplane: a plane that comes down on the sea or the lake ditches. The pilot is thrown out into the
/// water beside it, and <see cref="BlastSeconds"/> later it blows up and leaves its wreck, lost as after any crash
/// until the recovery shop brings it back. An empty plane is left as it is.
/// </summary>
public sealed class CrashTrigger : Component, ITriggerHandler
{
    public const float BlastSeconds = 2;

    public required Entity Airplane { get; init; }

    /// <summary>The pilot's seat, which throws the pilot out.</summary>
    public required EnterAirPlane Exit { get; init; }

    public required crashit Crash { get; init; }

    public AirPlaneFuel? AirPlaneFuel { get; init; }

    /// <summary>The plane has ditched and is about to blow up.</summary>
    public bool Ditched { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (Ditched || other.Entity.Root != Airplane || !Exit.inPlane)
            return;

        Ditched = true;
        Exit.Eject();
        StartRoutine(playerinputon(), nameof(playerinputon));
    }

    private IEnumerable<Wait> playerinputon()
    {
        yield return Wait.Seconds(BlastSeconds);
        Ditched = false;
        if (!Airplane.Active)
            yield break;

        Crash.spawn();
        AirPlaneFuel?.Hide();
    }
}
