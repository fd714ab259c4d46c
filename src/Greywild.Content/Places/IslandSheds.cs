using Greywild.Art.Terrain;
using Greywild.Content.Templates;
using Greywild.Kits.Placement;

namespace Greywild.Content.Places;

/// <summary>
/// The village's sheds and the hunters' camp's hut and gate, stood from the building pieces that the player builds
/// with: a foundation, walls, a doorway with its door, a window with its shutter and a thatched roof; and a fence of
/// logs across the camp's road with a gate in it. Doors, shutters and the gate open with the interact key.
/// </summary>
public static class IslandSheds
{
    /// <summary>Where each shed stands, and the point that its door faces.</summary>
    public static IReadOnlyList<(Vector2 Place, Vector2 Facing)> Sheds { get; } =
    [
        (Greywild2Island.Village.Center + new Vector2(-24, -6), Greywild2Island.Village.Center),
        (Greywild2Island.Village.Center + new Vector2(-20, -16), Greywild2Island.Village.Center),
        (Greywild2Island.HuntersCamp.Center + new Vector2(-12, -11), Greywild2Island.HuntersCamp.Center),
    ];

    /// <summary>The shed whose door stays locked, and what a try of it says.</summary>
    public const int LockedShed = 1;

    public const string LockedText = "Locked. Whoever lived here took the key.";

    /// <summary>Metres from the camp's middle, back along its road, at which the gate stands.</summary>
    private const float GateDistance = 22;

    /// <summary>Fence lengths on each side of the gate.</summary>
    private const int FenceEachSide = 2;

    /// <summary>Metres that a foundation stands above the highest ground under it.</summary>
    private const float Lift = 0.15f;

    public static void Place(Scene scene, HeightField ground)
    {
        for (var i = 0; i < Sheds.Count; i++)
            Shed(scene, ground, Sheds[i].Place, Sheds[i].Facing, locked: i == LockedShed);
        Gate(scene, ground);
    }

    /// <summary>One room: the doorway faces the facing point, the window is on its right, the roof over all.</summary>
    public static void Shed(Scene scene, HeightField ground, Vector2 place, Vector2 facing, bool locked = false)
    {
        var yaw = Rotations.YawOf((place - facing).AtHeight(0));
        var turn = Rotations.Yaw(yaw);
        var top = place.AtHeight(HighestUnder(ground, place) + Lift);
        Stand(scene, "Wood Foundation", top, yaw);

        // The sides as the foundation offers them: back, right, front, left.
        string[] sides = ["Wood Wall", "Wood Window", "Wood DoorWay", "Wood Wall"];
        for (var i = 0; i < sides.Length; i++)
        {
            var foot = top + turn.Rotate(Side(i));
            Stand(scene, sides[i], foot, yaw + 90 * i);
            if (sides[i] == "Wood DoorWay")
            {
                var door = Stand(scene, "Wood Door", foot, yaw + 90 * i);
                if (locked)
                    Lock(scene, door, top + turn.Rotate(Side(i) * (1 + LockedReach / PieceGrid.Half)), turn);
            }
            else if (sides[i] == "Wood Window")
                Stand(scene, "Wood Window Flap", foot, yaw + 90 * i);
        }

        Stand(scene, "Log Roof", top + new Vector3(0, PieceGrid.WallHeight + PieceGrid.FloorThickness, 0), yaw);
    }

    /// <summary>A fence of logs across the camp's road, with the gate where the road passes.</summary>
    private static void Gate(Scene scene, HeightField ground)
    {
        var camp = Greywild2Island.HuntersCamp.Center;
        var road = Greywild2Island.Layout.Roads.First(road => road.Points[^1] == camp).Points;
        var along = Vector2.Normalize(road[^2] - camp);
        var across = new Vector2(along.Y, -along.X);
        var middle = camp + along * GateDistance;
        var yaw = Rotations.YawOf(across.AtHeight(0)) - 90;
        for (var i = -FenceEachSide; i <= FenceEachSide; i++)
        {
            var at = middle + across * (i * PieceGrid.FenceLength);
            var piece = Stand(scene, i == 0 ? "ExternalBaseGate" : "ExternalBaseWall", at.AtHeight(ground.HeightAt(at)),
                yaw);
            if (i == 0)
                OpensAsThePlayerComes(piece);
        }
    }

    /// <summary>Metres before a locked door over which the player is asked to try it.</summary>
    private const float LockedReach = 1.5f;

    /// <summary>
    /// The door keeps shut: its hinge no longer swings, a padlock hangs on it, and a volume before it tells the player
    /// so.
    /// </summary>
    private static void Lock(Scene scene, Entity door, Vector3 before, Quaternion turn)
    {
        door.Child("Hinge").Get<Game.Building.DoorScript>().Remove();
        var edge = 2 * Art.Models.Building.Structure.DoorHalfWidth - 0.12f;
        door.Child("Hinge").AddChild("Padlock", new Vector3(edge, 1.2f, 0.05f)).Show(Art.Models.Props.Padlock.Make);
        var knock = door.Child("Hinge").Add(new AudioSource
        {
            Clip = scene.App.Assets.Get(Art.Sounds.SoundCatalogue.DoorShut.Make, 0),
            MinDistance = 1.5f,
            MaxDistance = 20,
        });
        var volume = scene.Create("Locked door", before + new Vector3(0, 1.2f, 0));
        volume.Rotation = turn;
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2.2f, 2.4f, 2 * LockedReach) });
        volume.Add(new Game.Building.DoorLockedHelper { Helpers = LockedText, doorlockedsound = knock });
    }

    /// <summary>The camp's gate swings open before a player on either side of it, and shut behind.</summary>
    private static void OpensAsThePlayerComes(Entity gate)
    {
        var volume = gate.AddChild("Gate volume", new Vector3(0, 1.5f, 0));
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(PieceGrid.FenceLength, 3, 9) });
        volume.Add(new Game.Building.DoorTrigger { HuntersCamp = gate.Child("Hinge").Get<Game.Building.DoorScript>() });
    }

    private static Vector3 Side(int i) => i switch
    {
        0 => new Vector3(0, 0, PieceGrid.Half),
        1 => new Vector3(PieceGrid.Half, 0, 0),
        2 => new Vector3(0, 0, -PieceGrid.Half),
        _ => new Vector3(-PieceGrid.Half, 0, 0),
    };

    private static float HighestUnder(HeightField ground, Vector2 place)
    {
        var highest = ground.HeightAt(place);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            highest = MathF.Max(highest, ground.HeightAt(place + new Vector2(x, z) * PieceGrid.Half));
        return highest;
    }

    private static Entity Stand(Scene scene, string piece, Vector3 at, float yaw) =>
        BuildPieces.Restore(scene, BuildPieces.Row(piece)!, at, yaw);
}
