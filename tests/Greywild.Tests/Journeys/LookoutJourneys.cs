using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.Core.Interaction;
using Greywild.Game.World.Mechanisms;
using Greywild.Kits.Shooter;
using Greywild.Playtest;
using Tower = Greywild.Art.Models.Props.Lookout;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The lookout, played: the lift called down with E, ridden up to the deck and left there; the deck lamp switched on;
/// the ladder climbed down and up again with S and W while facing it; and a ride out on the shuttle.
/// </summary>
public sealed class LookoutJourneys
{
    [Fact]
    public void TheLiftCarriesThePlayerUpAndTheDeckLampSwitchesOn()
    {
        using var driver = Island();
        var root = driver.Scene.Named(IslandLookout.RootName);
        var lift = root.Child(IslandLookout.LiftName);
        var cabin = lift.Child(IslandLookout.CabinName);
        var elevator = lift.Get<Elevator>();
        var red = cabin.Child("Red");

        // At the foot: the cage rests at the deck, red; E at the call box brings it down, green while it moves.
        Assert.Equal(root.Position.Y + Tower.DeckHeight, cabin.Position.Y, 0.05f);
        var below = lift.Child(IslandLookout.CallButtonName + " Below");
        driver.Teleport(driver.Player(), Ground(driver, below.ToWorld(new Vector3(0, 0, 1.3f))));
        driver.Frames(3);
        Assert.True(below.Child("Box").Child("Ring").Active, "the call box's ring does not light as the player comes");
        driver.LookAt(below.ToWorld(new Vector3(0, 1.25f, 0)));
        Assert.Equal("Call the Lift", Line(driver));
        driver.Press(Key.E);
        driver.Frames(5);
        Assert.True(elevator.Moving);
        Assert.True(cabin.Child("Green").Active);
        Assert.False(red.Active);
        driver.Seconds(IslandLookout.LiftSeconds + 0.5f);
        Assert.Equal(root.Position.Y, cabin.Position.Y, 0.05f);
        Assert.True(red.Active);

        // Into the cage from the tower's side, E at its own box, and up with it.
        driver.Teleport(driver.Player(), cabin.Position + new Vector3(2.2f, 0.05f, 0));
        driver.Frames(3);
        driver.WalkUpTo(cabin.Position, within: 0.4f);
        Assert.Equal(cabin, driver.Player().Parent);
        var inside = cabin.Child(IslandLookout.CallButtonName + " Inside");
        driver.LookAt(inside.ToWorld(new Vector3(0, 1.25f, 0)));
        driver.Press(Key.E);
        driver.Seconds(IslandLookout.LiftSeconds + 0.5f);
        Assert.Equal(root.Position.Y + Tower.DeckHeight, driver.Player().Position.Y, 0.15f);

        // Off onto the deck: the cage lets go of the player.
        driver.WalkUpTo(root.Position + new Vector3(0, Tower.DeckHeight, 0), within: 0.8f);
        Assert.Null(driver.Player().Parent);
        Assert.Equal(root.Position.Y + Tower.DeckHeight, driver.Player().Position.Y, 0.15f);

        // The lamp's switch, used with E from where it can be seen.
        var plate = root.Child(IslandLookout.SwitchName);
        var light = plate.Get<LightSwitch>().lights;
        Assert.False(light.Enabled);
        driver.LookAt(plate.Position);
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.True(light.Enabled, "the switch did not light the lamp");
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.False(light.Enabled);
    }

    [Fact]
    public void TheLadderIsClimbedDownWithSAndUpWithWWhileFacingIt()
    {
        using var driver = Island();
        var root = driver.Scene.Named(IslandLookout.RootName);
        var ladder = root.Child(IslandLookout.LadderName);
        var player = driver.Player();
        var deck = root.Position.Y + Tower.DeckHeight;
        var feet = player.Get<FirstPersonController>();

        // Up: from the foot, facing the ladder, W climbs and steps off onto the deck.
        driver.Teleport(player, Ground(driver, ladder.ToWorld(new Vector3(0, 0, -0.9f))),
            new Vector3(0, Rotations.YawOf(ladder.Forward), 0));
        driver.Frames(3);
        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => feet.FreeFly, 2), "the ladder does not take the climber");
        Assert.True(driver.WaitUntil(() => player.Position.Y > deck - 0.1f && !feet.FreeFly, 8),
            $"the climber stuck at {player.Position.Y - root.Position.Y:F1} m");
        driver.Seconds(0.5f);
        driver.Release(Key.W);
        driver.Seconds(0.5f);
        Assert.Equal(deck, player.Position.Y, 0.15f);
        Assert.True(feet.IsGrounded);

        // Down: back over the edge with S, still facing the ladder, to the ground unhurt.
        var health = player.Get<PlayerDamageHandler>().Health;
        driver.Hold(Key.S);
        Assert.True(driver.WaitUntil(() => feet.FreeFly, 3), "stepping back did not take the ladder");
        Assert.True(driver.WaitUntil(() => player.Position.Y < root.Position.Y + 0.5f && feet.IsGrounded, 8),
            $"the climber stuck at {player.Position.Y - root.Position.Y:F1} m");
        driver.Release(Key.S);
        driver.Seconds(0.5f);
        Assert.Equal(health, player.Get<PlayerDamageHandler>().Health);

        // Turned away, the ladder does not hold the player.
        driver.TurnTo(Rotations.YawOf(-ladder.Forward));
        driver.Seconds(0.3f);
        Assert.False(feet.FreeFly);
        Assert.Equal(1, feet.GravityScale);
    }

    [Fact]
    public void TheShuttleCarriesAPlayerOutToThePerchAndBack()
    {
        using var driver = Island();
        var root = driver.Scene.Named(IslandLookout.RootName);
        var platform = root.Child("Shuttle Track").Child(IslandLookout.ShuttleName);
        var player = driver.Player();
        driver.Teleport(player, platform.Position + new Vector3(0, 0.05f, 0));
        driver.Frames(2);
        var far = 0f;
        for (var time = 0f; time < 30; time += 0.5f)
        {
            driver.Seconds(0.5f);
            far = MathF.Max(far, player.Position.X - root.Position.X);
            Assert.True(player.Position.Y > root.Position.Y + Tower.DeckHeight - 0.3f, "the rider fell off");
        }

        Assert.True(far > IslandLookout.ShuttleEnd.X - 0.5f, $"the rider went only {far:F1} m out");
        Assert.True(player.Position.X - root.Position.X < IslandLookout.ShuttleEnd.X - 1, "it did not come back");
    }

    private static Vector3 Ground(Driver driver, Vector3 place) =>
        place with { Y = driver.App.Physics.TerrainHeight(place with { Y = 400 }) + 0.05f };

    private static string Line(Driver driver) => driver.Scene.Named(GetItemName.LineName).Get<Label>().Text;

    private static Driver Island()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }
}
