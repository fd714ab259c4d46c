using Greywild.Art.Effects;
using Greywild.Art.Models.Vehicles;
using Greywild.Game.Core.Missions;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Vehicles;

namespace Greywild.Content.Templates;

/// <summary>
/// What a raft built in build mode has beyond its logs: it floats once it is in the water, and the player sits on
/// it with the interact key and paddles it with W S and A D, on the paddling screen that every raft shares.
/// </summary>
public static class BuiltRafts
{
    /// <summary>The logs' box, from the raft's foot up to the planks' top.</summary>
    private static readonly Vector3 Size = new(2.6f, 0.42f, 3.0f);

    public static void Float(Entity raft)
    {
        var centre = new Vector3(0, Size.Y / 2, 0);
        raft.Layer = Layers.Vehicle;
        raft.Tag = FindIslandTrigger.BoatTag;
        raft.Add(new RigidBody { Mass = 300, AngularDrag = 0.4f, Friction = 0.6f });
        raft.Add(new Buoyancy { Size = Size, Centre = centre, Lift = 3, Drag = new Vector3(2, 4, 0.6f) });
        var wake = ParticleEffects.Wake(raft.App.Assets);
        raft.AddChild("Wake", new Vector3(0, 0.05f, -Size.Z / 2 - 0.2f)).Add(wake);
        var controller = raft.Add(new BoatController
        {
            motorForce = 360,
            TurnRate = 30,
            TurnSpeed = 1,
            StandingTurn = 0.7f,
            Stern = new Vector3(0, 0.02f, 0),
            Wake = wake,
            WakeRate = 8,
            FastSpeed = 2,
        });
        var eyes = new Vector3(0, 1.25f, -0.4f);
        raft.Add(new EnterRaft
        {
            HalfSize = (Size / 2) with { Y = 0.3f },
            Reach = 1.8f,
            BothWays = true,
            Boat = raft,
            Controller = controller,
            Seat = raft.AddChild("Seat", eyes),
            Helmsman = raft.AddChild("Paddler", eyes).Show(Boats.Helmsman),
        });
    }
}
