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

    public void SavePlayer() => KeepPose(Store, Stem, Entity.Position, Entity.Euler);

    public void LoadPlayer()
    {
        if (ReadPose(Store, Stem) is not { } pose)
            return;

        (Entity.Position, Entity.Rotation) = pose;
        if (Entity.Find<RigidBody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Stores a place under a stem: "StemX" ... for the position, "rStemX" ... for the angles in degrees.</summary>
    public static void KeepPose(SettingsStore store, string stem, Vector3 position, Vector3 angles)
    {
        store.SetFloat(stem + "X", position.X);
        store.SetFloat(stem + "Y", position.Y);
        store.SetFloat(stem + "Z", position.Z);
        store.SetFloat("r" + stem + "X", angles.X);
        store.SetFloat("r" + stem + "Y", angles.Y);
        store.SetFloat("r" + stem + "Z", angles.Z);
    }

    /// <summary>The place stored under a stem, or null when none was.</summary>
    public static (Vector3 Position, Quaternion Rotation)? ReadPose(SettingsStore store, string stem)
    {
        if (!store.Has(stem + "X"))
            return null;

        return (new Vector3(store.GetFloat(stem + "X"), store.GetFloat(stem + "Y"), store.GetFloat(stem + "Z")),
            Rotations.Euler(store.GetFloat("r" + stem + "X"), store.GetFloat("r" + stem + "Y"),
                store.GetFloat("r" + stem + "Z")));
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
