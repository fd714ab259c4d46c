namespace Greywild.Game.World.Vehicles.Aircraft;

/// <summary>
/// Keeps a crashed airplane out of play when the island is loaded again, until it is recovered: its wreck lies where
/// it came down.
/// </summary>
public sealed class SaveDisabledPlane : Component
{
    public required Entity AirPlane { get; init; }

    /// <summary>What lays the wreck; without it the plane is only put away.</summary>
    public crashit? Crash { get; init; }

    public int isplaneactive { get; private set; }

    public void LoadcheckAirplaneactive()
    {
        isplaneactive = Store.GetInt(crashit.CrashedKey);
        if (isplaneactive != 1)
            return;

        if (Crash is not null)
            Crash.LayWreck();
        else
            AirPlane.Active = false;
    }

    protected override void OnStart() => LoadcheckAirplaneactive();
}
