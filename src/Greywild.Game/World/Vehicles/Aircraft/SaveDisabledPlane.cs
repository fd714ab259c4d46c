namespace Greywild.Game.World.Vehicles.Aircraft;

/// <summary>Keeps a crashed airplane out of play when the island is loaded again, until it is recovered.</summary>
public sealed class SaveDisabledPlane : Component
{
    public required Entity AirPlane { get; init; }

    public int isplaneactive { get; private set; }

    public void LoadcheckAirplaneactive()
    {
        isplaneactive = Store.GetInt(crashit.CrashedKey);
        if (isplaneactive == 1)
            AirPlane.Active = false;
    }

    protected override void OnStart() => LoadcheckAirplaneactive();
}
