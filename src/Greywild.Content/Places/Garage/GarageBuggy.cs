/*
 * Builds the buggy out of entities and components and hands back its root. Create makes the body
 * first, hangs two axles of two wheels on it, then passes the finished list and the engine sound
 * to suspensionLogic on the same body. The enemy volume is an entity of its own, tied to the buggy
 * by a Tether instead of being its child. Lamps works on a buggy that already exists, so it comes
 * after Create.
 */
using Greywild.Art.Models.Vehicles;
using Greywild.Art.Sounds;
using Greywild.Game.World.Garage;

namespace Greywild.Content.Places.Garage;

/// <summary>
/// The buggy in the garage's second bay, on its axle drive: four wheel colliders, tyres that follow them and shock
/// absorbers that ride with them, its two lamps behind a light switch, and the volume ahead of it that notes an enemy.
/// </summary>
public static class GarageBuggy
{
    public const float Travel = 0.3f;

    public static Entity Create(Scene scene, Vector3 at)
    {
        var buggy = scene.Create(GarageYard.BuggyName, at);
        buggy.Layer = Layers.Vehicle;
        buggy.Show(Buggy.Frame);
        buggy.Add(new BoxCollider { Center = Buggy.BoxCentre, Size = Buggy.HalfSize * 2 });
        buggy.Add(new RigidBody { Mass = 700, AngularDrag = 0.5f });

        var axles = new List<AxleInfo>();
        foreach (var (z, front) in (ReadOnlySpan<(float, bool)>)[(Buggy.Wheelbase / 2, true), (-Buggy.Wheelbase / 2, false)])
        {
            (WheelCollider Wheel, Entity Tyre, Entity Cylinder) Side(float side)
            {
                var x = side * Buggy.Track / 2;
                var mount = buggy.AddChild(front ? "Front wheel" : "Back wheel", new Vector3(x, 0.15f, z));
                var wheel = mount.Add(new WheelCollider
                {
                    Radius = Buggy.WheelRadius, SuspensionTravel = Travel, Spring = 24000, Damper = 2200, Grip = 1.1f,
                });
                // The tyre starts one full suspension travel below the wheel's mount: 0.15 - 0.3
                // gives -0.15 in the buggy's frame.
                var tyre = buggy.AddChild("Tyre", new Vector3(x, 0.15f - Travel, z));
                tyre.Show(Buggy.Wheel);
                // Minus side turns the offset inward, so the left wheel's tube sits at +0.22 from
                // its tyre. The top tube hangs on the buggy at the same x, which lines the two
                // halves up while the lower one moves with the tyre.
                var lower = tyre.AddChild("Shock", new Vector3(-side * 0.22f, 0, 0));
                lower.Show(Buggy.LowerTube);
                var upper = buggy.AddChild("Shock top", new Vector3(x - side * 0.22f, Buggy.ShockTop, z));
                upper.Show(Buggy.UpperTube);
                return (wheel, tyre, upper);
            }

            var (leftWheel, leftTyre, leftTop) = Side(-1);
            var (rightWheel, rightTyre, rightTop) = Side(1);
            axles.Add(new AxleInfo(leftWheel, rightWheel, leftTyre, rightTyre, leftTop, rightTop, steering: front, driven: !front));
        }

        var app = scene.App;
        var engine = buggy.AddChild("Engine").Add(new AudioSource
        {
            Clip = app.Assets.Get(SoundCatalogue.TruckEngine.Make, 0),
            Loop = true,
            MinDistance = 4,
            MaxDistance = 100,
            Group = app.Audio.Mixer.Effects,
        });
        buggy.Add(new suspensionLogic { axleInfos = axles, Engine = engine });
        var watch = scene.Create("Enemy Watch");
        watch.Layer = Layers.IgnoreRays;
        // The box is 2.2 deep, so half of it is 1.1; centred at HalfSize.Z + 1.2 from the buggy's
        // origin, its near face lies 0.1 beyond that half length.
        watch.Add(new Kits.Vehicles.Tether { Target = buggy, Offset = new Vector3(0, 0.5f, Buggy.HalfSize.Z + 1.2f) });
        watch.Add(new BoxCollider { Size = new Vector3(2, 1.2f, 2.2f), IsTrigger = true });
        watch.Add(new CarKill());
        return buggy;
    }

    /// <summary>The buggy's two lamps, lit at first, with the switch whose buttons the showroom shows.</summary>
    public static CarLightsOnOff Lamps(Entity buggy, Entity onButton, Entity offButton)
    {
        var glasses = new List<Entity>();
        var beams = new List<Light>();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var lamp = buggy.AddChild("Lamp", Buggy.Lamp(side));
            lamp.Show(Buggy.LampGlass);
            glasses.Add(lamp);
            beams.Add(lamp.Add(new Light { Color = Color.Hex(0xFFF1D0), Intensity = 1.8f, Range = 24, BeamAngle = 45 }));
        }

        // One loop filled both lists, left lamp then right, so the same index means the same lamp
        // in each.
        return buggy.Add(new CarLightsOnOff { CarLights = glasses, Slights = beams, CarLightsOn = onButton, CarLightsOff = offButton });
    }
}
