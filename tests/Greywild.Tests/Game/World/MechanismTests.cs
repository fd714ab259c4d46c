/*
 * Plays small mechanisms in a scene and checks the state they leave behind: a lift, a shuttle, a
 * light switch, timed triggers and a zone that swaps two sets of entities. Tests build the
 * entities, act through a public call or by moving something, and play frames before reading what
 * changes over time. The light switch is the exception, as its lamp changes within the call. Mover
 * makes the tagged bodies that the zone reacts to.
 */
using Greywild.Game.World.Mechanisms;
using Greywild.Game.World.Zones;

namespace Greywild.Tests.Game.World;

/// <summary>The lift's calls and lamps, the shuttle's turning, the switch's own record, and the zones' swaps.</summary>
public sealed class MechanismTests : IDisposable
{
    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void EachCallPlaysTheOtherClipAndTheLampsShowGreenOnlyWhileItMoves()
    {
        var lift = test.Scene.Create("Lift");
        // The cabin starts at the height where the up clip ends, so the first call has to bring it
        // down.
        var cabin = lift.AddChild("cabin", new Vector3(0, 9, 0));
        var clips = lift.Add(new ClipPlayer
        {
            Clips =
            [
                new ClipBuilder(Elevator.UpClip, 2).Position("cabin", (0, Vector3.Zero), (2, new Vector3(0, 9, 0))).Build(),
                new ClipBuilder(Elevator.DownClip, 2).Position("cabin", (0, new Vector3(0, 9, 0)), (2, Vector3.Zero)).Build(),
            ],
        });
        var (red, green) = (lift.AddChild("red"), lift.AddChild("green"));
        var elevator = lift.Add(new Elevator { Liftup = clips, Liftdown = clips, Reds = [red], Greens = [green] });
        test.Frames(2);
        Assert.True(red.Active);
        Assert.False(green.Active);

        elevator.CallElevator();
        // The flag flips on a call, and true goes with the down clip, false with the up clip. Read
        // it as a record of calls, not as the cabin's position.
        Assert.True(elevator.ElevatorUp);
        test.Frames(2);
        Assert.True(clips.Plays(Elevator.DownClip));
        Assert.True(green.Active);
        Assert.False(red.Active);

        // A call in the middle of a move turns it back at once.
        test.Seconds(1);
        elevator.CallElevator();
        Assert.False(elevator.ElevatorUp);
        test.Frames(2);
        Assert.True(clips.Plays(Elevator.UpClip));
        // Longer than the two-second clip, so the cabin has reached 9 and the lamps are back to
        // red.
        test.Seconds(2.5f);
        Assert.Equal(9, cabin.LocalPosition.Y, 0.01f);
        Assert.True(red.Active);
        Assert.False(green.Active);
    }

    /// <summary>
    /// With ends 5 apart the platform travels and turns. With ends 0.05 apart it is within a tenth
    /// of both from the start, and Ending is not seen true after a frame.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(0, 0.05f, false)]
    public void AShuttleTurnsBackWithinATenthOfEachEnd(float start, float end, bool turns)
    {
        var track = test.Scene.Create("Track");
        var platform = track.AddChild("Platform");
        var shuttle = track.Add(new MovePointToPoint
        {
            Platform = platform,
            StartPosition = new Vector3(0, start, 0),
            EndPosition = new Vector3(0, end, 0),
            Speed = 2,
        });
        var wasEnding = false;
        for (var i = 0; i < 300; i++)
        {
            test.Frames();
            // Gathered over the whole run, since Ending can be false again by the last frame.
            wasEnding |= shuttle.Ending;
        }

        Assert.Equal(turns, wasEnding);
        Assert.InRange(platform.LocalPosition.Y, Math.Min(start, end) - 0.01f, Math.Max(start, end) + 0.01f);
    }

    [Fact]
    public void ASwitchOutOfStepWithItsLampTakesTwoUsesToPutItOut()
    {
        var lamp = test.Scene.Create("Lamp").Add(new Light());
        var plate = test.Scene.Create("Switch").Add(new LightSwitch { lights = lamp });
        // The switch keeps its own record, which starts as off although the lamp starts lit. The
        // first use turns the record on and leaves the lamp as it was; the second puts it out.
        plate.SwitchOnOff();
        Assert.True(lamp.Enabled);
        plate.SwitchOnOff();
        Assert.False(lamp.Enabled);
    }

    [Fact]
    public void TimedTriggersActOnceAfterTheirWaitAndAtOnceWithNone()
    {
        var (late, soon) = (test.Scene.Create("Late"), test.Scene.Create("Soon"));
        // Both targets are turned off first, so being active later can only come from their
        // trigger.
        late.Active = soon.Active = false;
        var waiting = test.Scene.Create("Wait").Add(new TimedTriggers { triggers = [late] });
        test.Scene.Create("None").Add(new TimedTriggers { timeLeft = 0, triggers = [soon] });
        test.Frames(2);
        Assert.True(soon.Active);
        Assert.False(late.Active);
        // The default wait outlasts the two frames above but is over after this further 0.6
        // seconds.
        test.Seconds(0.6f);
        Assert.True(late.Active);
        // The component disables itself after acting, which is what limits it to one go.
        Assert.False(waiting.Enabled);
    }

    [Fact]
    public void TheFirstOfPlayerAndTruckToLeaveAZoneBringsTheOutsideBack()
    {
        var (outside, inside) = (test.Scene.Create("Outside"), test.Scene.Create("Inside"));
        inside.Active = false;
        var zone = test.Scene.Create("Zone");
        zone.Add(new SphereCollider { Radius = 5, IsTrigger = true });
        zone.Add(new DangerZoneTrigger { Plane1 = [outside], Plane2 = [inside] });
        var player = Mover("Player", Greywild.Kits.Shooter.PlayerTags.Player);
        var truck = Mover("Truck", SwapTrigger.TruckTag);
        // Both movers were created where the zone stands, so these frames let it notice them
        // inside and swap the outside for the inside.
        test.Frames(3);
        Assert.False(outside.Active);
        Assert.True(inside.Active);

        // Far beyond the zone's radius of 5, while the player stays put; one departure is enough
        // to swap back.
        truck.Position = new Vector3(50, 0, 0);
        test.Frames(3);
        Assert.True(outside.Active, "the truck's leaving did not restore the outside");
        Assert.False(inside.Active);
        Assert.True(Vector3.Distance(player.Position, zone.Position) < 5, "the player is still inside");
    }

    /// <summary>
    /// Makes a small body that the zone's trigger can notice. It is kinematic, so it stays where a
    /// test puts it, and its tag tells the zone whether it is the player or the truck.
    /// </summary>
    private Entity Mover(string name, string tag)
    {
        var mover = test.Scene.Create(name);
        mover.Tag = tag;
        mover.Add(new SphereCollider { Radius = 0.5f });
        mover.Add(new RigidBody { IsKinematic = true });
        return mover;
    }
}
