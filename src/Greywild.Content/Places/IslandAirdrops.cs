using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Gathering.Airdrops;

namespace Greywild.Content.Places;

/// <summary>
/// Where the supplies come down. The planned flight crosses from west to east over the airstrip's meadow, slowly
/// enough that its nine crates, five seconds apart, all fall on the island; the plane that passes by the clock sets
/// out from one of ten points out at sea, heads for the island's middle and drops a crate there; a camera rides with it.
/// </summary>
public static class IslandAirdrops
{
    /// <summary>Metres above the sea that both planes fly at: clear of the ridge, low enough to see.</summary>
    public const float Altitude = 230;

    /// <summary>Metres per second: nine crates five seconds apart fall within about 400 m of the zone's middle.</summary>
    public const float Airspeed = 10;

    /// <summary>The drop zone's column: its middle on the ground and its radius.</summary>
    public static Vector2 DropZone => Greywild2Island.Airstrip.Center + new Vector2(120, 0);

    public const float DropZoneRadius = 200;

    /// <summary>Metres out from the island's middle that the clock's plane starts, and that its flight ends.</summary>
    private const float ClockRadius = 1000;

    private const int ClockStarts = AirDropManager.StartPoints;

    public static void Create(Scene scene, IslandGround ground)
    {
        var crate = Airdrops.Crate(ground.SurfaceAt);
        var height = Greywild2Island.SeaLevel + Altitude;

        var planned = scene.Create("Airdrop route").Add(new BRS_PlaneDropManager
        {
            BRS_PlaneSpawn = Airdrops.Plane(PlaneManager.Tag, crate, Airspeed),
            BRS_PlaneAltitude = height,
            DropZone = DropZone,
            DropZoneRadius = DropZoneRadius,
        });
        var zone = scene.Create("Drop zone", DropZone.AtHeight(height));
        zone.Layer = Layers.IgnoreRays;
        zone.Add(new SphereCollider { Radius = DropZoneRadius, IsTrigger = true });
        zone.Add(new BombDropTrigger());
        End(scene, (DropZone + Vector2.UnitX * (planned.EdgeDistance + 20)).AtHeight(height), Vector3.UnitX,
            planned.PointSpacing * BRS_PlaneDropManager.EdgePoints + 200, PlaneManager.Tag);

        // The clock's plane, waiting at sea for its hour.
        var plane = scene.Spawn(Airdrops.Plane(disableplane.PlaneTag, null, Airspeed * 2.5f), Vector3.Zero);
        plane.Active = false;
        var starts = new List<Entity>();
        for (var i = 0; i < ClockStarts; i++)
        {
            var heading = i * 360f / ClockStarts + 11;
            var (sin, cos) = MathF.SinCos(heading * Scalar.ToRadians);
            var out_ = new Vector3(sin, 0, cos);
            var start = scene.Create($"Supply plane start {i + 1}", out_ * ClockRadius + Vector3.UnitY * height);
            start.Rotation = Rotations.Facing(-out_);
            starts.Add(start);
            End(scene, -out_ * (ClockRadius + 10) + Vector3.UnitY * height, out_, 120, disableplane.PlaneTag);
        }

        AirDropManager? manager = null;
        manager = scene.Create("Supply plane").Add(new AirDropManager
        {
            spawnPoints = starts,
            plane = plane,
            planecam = PlaneCamera(plane),
            SwitchButton = PlaneCameraButton.Create(scene, () => manager!.SwitchCam()),
        });
        var drop = scene.Create("Supply plane drop", Vector3.UnitY * height);
        drop.Layer = Layers.IgnoreRays;
        drop.Add(new SphereCollider { Radius = 60, IsTrigger = true });
        drop.Add(new AirDropItemTrigger { itemPrefabs = [crate] });
    }

    /// <summary>A camera that rides above and behind the plane, looking down past its tail at the island.</summary>
    private static Entity PlaneCamera(Entity plane)
    {
        var camera = plane.AddChild("Plane camera", new Vector3(0, 9, -26));
        camera.Euler = new Vector3(16, 0, 0);
        camera.Add(new Camera { Priority = 20, FieldOfView = 62, Near = 0.5f });
        return camera;
    }

    /// <summary>A wall across a route's end that puts away a plane flying into it.</summary>
    private static void End(Scene scene, Vector3 at, Vector3 across, float width, string ends)
    {
        var end = scene.Create("Route end", at);
        end.Layer = Layers.IgnoreRays;
        end.Rotation = Rotations.Facing(across);
        end.Add(new BoxCollider { Size = new Vector3(width, 80, 8), IsTrigger = true });
        end.Add(new disableplane { Ends = ends });
    }
}
