/*
 * Moves colliders in and out of a trigger volume and compares the text that Recorder components
 * gather from the callbacks. The constructor puts a 2 m volume at Inside and a visitor 10 m away
 * at Outside, then steps the scene so that both are known before a test moves anything. Each test
 * changes a position or a flag, steps the scene and reads the log with Take. Take also empties the
 * log, so each assertion covers only what was heard since the last read.
 */
namespace Greywild.Tests.Physics;

public sealed class TriggerTests
{
    private static readonly Vector3 Inside = new(0, 1, 0);
    private static readonly Vector3 Outside = new(10, 1, 0);

    private readonly PhysicsScene scene = new(floor: false);
    private readonly Entity volume;
    private readonly Recorder heardByVolume;
    private readonly Entity visitor;
    private readonly Recorder heardByVisitor;

    public TriggerTests()
    {
        volume = scene.Trigger("volume", Inside, new Vector3(2));
        heardByVolume = volume.Add(new Recorder());
        visitor = scene.Solid("visitor", Outside, new Vector3(0.5f));
        // Kinematic, so the visitor stays where a test puts it instead of falling through a scene
        // without a floor.
        visitor.Add(new RigidBody { IsKinematic = true });
        heardByVisitor = visitor.Add(new Recorder());
        scene.Seconds(0.1f);
    }

    [Fact]
    public void Entering_and_leaving_are_heard_on_both_sides_once()
    {
        visitor.Position = Inside;
        scene.Seconds(0.2f);
        // Take joins all that was heard, so a second enter would break the exact match.
        Assert.Equal("enter visitor", heardByVolume.Take());
        Assert.Equal("enter volume", heardByVisitor.Take());

        visitor.Position = Outside;
        scene.Seconds(0.2f);
        Assert.Equal("exit visitor", heardByVolume.Take());
        Assert.Equal("exit volume", heardByVisitor.Take());
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "exit visitor")]
    public void A_collider_switched_off_inside_leaves_only_once_it_is_back_elsewhere(bool backInside, string heard)
    {
        visitor.Position = Inside;
        scene.Seconds(0.2f);
        // Drops the enter, so that the later reads show only what follows the switch-off.
        heardByVolume.Take();

        var collider = visitor.Get<Collider>();
        collider.Enabled = false;
        scene.Seconds(0.2f);
        Assert.Equal("", heardByVolume.Take());

        if (!backInside)
            visitor.Position = Outside;
        // The move is stepped while the collider is still off, so the volume has to settle the
        // pair from where the collider is when it comes back on.
        scene.Seconds(0.2f);
        collider.Enabled = true;
        scene.Seconds(0.2f);
        Assert.Equal(heard, heardByVolume.Take());
    }

    [Fact]
    public void Destroying_a_visitor_inside_sends_the_volume_its_exit()
    {
        visitor.Position = Inside;
        scene.Seconds(0.2f);
        heardByVolume.Take();

        visitor.Destroy();
        scene.Seconds(0.2f);
        // Recorder reads the other entity's name in the callback, so a destroyed visitor must
        // still be able to give its name when the exit is sent.
        Assert.Equal("exit visitor", heardByVolume.Take());
    }

    [Fact]
    public void A_disabled_handler_hears_nothing_while_the_pair_is_still_kept()
    {
        heardByVolume.Enabled = false;
        visitor.Position = Inside;
        scene.Seconds(0.2f);
        // The missed enter is not sent later: the log stays empty after this although the visitor
        // is inside. The exit below is still heard, because the pair was tracked all the while.
        heardByVolume.Enabled = true;
        scene.Seconds(0.2f);
        Assert.Equal("", heardByVolume.Take());

        visitor.Position = Outside;
        scene.Seconds(0.2f);
        Assert.Equal("exit visitor", heardByVolume.Take());
    }

    [Fact]
    public void Two_triggers_meet()
    {
        var sensor = scene.Trigger("sensor", Outside, new Vector3(0.5f));
        sensor.Add(new RigidBody { IsKinematic = true });
        scene.Seconds(0.1f);

        sensor.Position = Inside;
        scene.Seconds(0.2f);
        Assert.Equal("enter sensor", heardByVolume.Take());
    }

    [Fact]
    public void A_static_collider_counts_once_it_has_been_moved_in_and_stays_inside_when_it_stops()
    {
        // The rock starts inside and never moves, so no enter is heard for it. The door's near
        // side is at 2.75, clear of the volume's face at 1.
        scene.Solid("rock", Inside, new Vector3(0.5f));
        var door = scene.Solid("door", new Vector3(3, 1, 0), new Vector3(0.5f));
        scene.Seconds(0.2f);
        Assert.Equal("", heardByVolume.Take());

        door.Position = Inside;
        // Two seconds leave the door long at rest, so an exit sent merely because it stopped would
        // show in the log.
        scene.Seconds(2);
        Assert.Equal("enter door", heardByVolume.Take());

        door.Position = Outside;
        scene.Seconds(0.2f);
        Assert.Equal("exit door", heardByVolume.Take());
    }

    [Fact]
    public void A_sleeping_body_is_found_by_a_trigger_made_round_it_and_stays_inside_until_it_is_moved_out()
    {
        // This test needs the default scene with its floor, since the crate must come to rest on
        // something before it can sleep.
        using var ground = new PhysicsScene();
        var crate = ground.Crate("crate", new Vector3(0, 0.5f, 0));
        ground.Seconds(4);
        Assert.True(crate.Get<RigidBody>().IsSleeping);

        var heard = ground.Trigger("pen", new Vector3(0, 0.5f, 0), new Vector3(3)).Add(new Recorder());
        ground.Seconds(1);
        Assert.Equal("enter crate", heard.Take());
        // Being sensed must not wake the body.
        Assert.True(crate.Get<RigidBody>().IsSleeping);

        crate.Position = new Vector3(10, 0.5f, 0);
        ground.Seconds(0.2f);
        Assert.Equal("exit crate", heard.Take());
    }

    [Theory]
    [InlineData(Layers.Player, "enter visitor")]
    [InlineData(Layers.Creature, "")]
    public void A_trigger_hears_only_of_the_layers_that_it_senses(Layers visitorLayer, string heard)
    {
        var pen = scene.Scene.Create("pen", Inside);
        pen.Add(new BoxCollider { Size = new Vector3(2), IsTrigger = true, Senses = Layers.Player | Layers.Vehicle });
        var penHeard = pen.Add(new Recorder());
        visitor.Layer = visitorLayer;
        scene.Seconds(0.1f);

        visitor.Position = Inside;
        scene.Seconds(0.2f);
        Assert.Equal(heard, penHeard.Take());
        // The shared volume stands in the same place and hears the visitor in both cases, so
        // silence from the pen comes from its Senses mask and not from a visitor that failed to
        // arrive.
        Assert.Equal("enter visitor", heardByVolume.Take());
    }
}
