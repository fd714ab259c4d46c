using Greywild.Game.Core;
using Greywild.Game.Core.Saving;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// Keeps a vehicle's place between runs: the save writes its position and its angles under the vehicle's own keys,
/// and a continued game puts it back there. A vehicle that was never saved stays where the scene stands it.
/// </summary>
public abstract class VehiclePoseSave : Component
{
    /// <summary>The keys' stem, such as "Truck": "TruckX" ... and "rTruckX" ...</summary>
    protected abstract string Stem { get; }

    public void SavePlayer()
    {
        var (position, angles) = (Entity.Position, Entity.Euler);
        Store.SetFloat(Stem + "X", position.X);
        Store.SetFloat(Stem + "Y", position.Y);
        Store.SetFloat(Stem + "Z", position.Z);
        Store.SetFloat("r" + Stem + "X", angles.X);
        Store.SetFloat("r" + Stem + "Y", angles.Y);
        Store.SetFloat("r" + Stem + "Z", angles.Z);
    }

    public void LoadPlayer()
    {
        if (!Store.Has(Stem + "X"))
            return;

        Entity.Position = new Vector3(Store.GetFloat(Stem + "X"), Store.GetFloat(Stem + "Y"), Store.GetFloat(Stem + "Z"));
        Entity.Rotation = Rotations.Euler(Store.GetFloat("r" + Stem + "X"), Store.GetFloat("r" + Stem + "Y"),
            Store.GetFloat("r" + Stem + "Z"));
        if (Entity.Find<RigidBody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void OnStart()
    {
        if (ContinuedGame.IsContinued(Store))
            LoadPlayer();
        GameSave.Of(Scene)?.Rows.Add(new SaveRow(Stem.ToLowerInvariant() + "'s place", SavePlayer));
    }
}

/// <summary>The truck's place.</summary>
public sealed class SaveLoadTruck : VehiclePoseSave
{
    protected override string Stem => "Truck";
}

/// <summary>The airplane's place.</summary>
public sealed class SaveLoadPlane : VehiclePoseSave
{
    protected override string Stem => "Plane";
}

/// <summary>The speed boat's place.</summary>
public sealed class SaveLoadBoat : VehiclePoseSave
{
    protected override string Stem => "Boat";
}

/// <summary>The yacht's place.</summary>
public sealed class SaveLoadYacht : VehiclePoseSave
{
    protected override string Stem => "Yacht";
}
