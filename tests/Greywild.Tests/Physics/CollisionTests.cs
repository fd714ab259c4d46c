/*
 * Checks that contacts are reported to both sides and that layers decide what collides. Recorder
 * components note what their entity touches and parts from, and each test lets a crate drop before
 * reading the outcome.
 */
namespace Greywild.Tests.Physics;

public sealed class CollisionTests
{
    [Fact]
    public void Landing_and_lifting_off_are_heard_by_both_colliders()
    {
        using var scene = new PhysicsScene();
        var heardByFloor = scene.Floor!.Add(new Recorder());
        var crate = scene.Crate("crate", new Vector3(0, 2, 0));
        var heardByCrate = crate.Add(new Recorder());
        scene.Seconds(1.5f);
        Assert.Equal("touch floor", heardByCrate.Take());
        Assert.Equal("touch crate", heardByFloor.Take());

        // From 20 metres up the crate cannot land again within the wait.
        crate.Position = new Vector3(0, 20, 0);
        scene.Seconds(0.2f);
        Assert.Equal("part floor", heardByCrate.Take());
        Assert.Equal("part crate", heardByFloor.Take());
    }

    [Fact]
    public void Debris_falls_through_the_player_but_lands_on_the_ground()
    {
        using var scene = new PhysicsScene();
        scene.Solid("player", new Vector3(0, 1, 0), new Vector3(1, 0.2f, 1), Layers.Player);
        var chip = scene.Crate("chip", new Vector3(0, 2, 0), size: 0.2f);
        chip.Layer = Layers.Debris;
        scene.Seconds(2);
        // Resting on the player would leave the chip at 1.2 instead.
        Assert.Equal(0.1f, chip.Position.Y, 0.05f);
    }
}
