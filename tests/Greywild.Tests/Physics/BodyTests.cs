/*
 * Checks how rigid bodies and their entities keep each other's pose: physics moves the entity, and
 * setting the entity's position moves the body. Each test builds its own PhysicsScene, places
 * crates or other shapes, runs simulated time and compares resting heights worked out from the
 * sizes. Some move an entity a little before each frame, to see what a moving support or pusher
 * does to a loose crate.
 */
namespace Greywild.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_box_falls_and_comes_to_rest_on_the_ground()
    {
        using var scene = new PhysicsScene();
        var crate = scene.Crate("crate", new Vector3(0, 3, 0));
        scene.Seconds(0.3f);
        // The crate must be on its way down, neither still at 3 nor already at rest at 0.5.
        Assert.InRange(crate.Position.Y, 0.6f, 2.9f);

        scene.Seconds(3);
        // The floor's top is at zero, so the centre of a one-metre crate rests half a metre up.
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
        Assert.True(crate.Get<RigidBody>().IsSleeping);
    }

    [Fact]
    public void Setting_the_entity_pose_teleports_the_body()
    {
        using var scene = new PhysicsScene();
        var crate = scene.Crate("crate", new Vector3(0, 0.5f, 0));
        scene.Seconds(1);

        crate.Position = new Vector3(8, 4, 0);
        // The wait is short enough to catch the crate near its new height. If the body kept its
        // old pose, X would return to 0.
        scene.Seconds(0.1f);
        Assert.Equal(8, crate.Position.X, 0.01f);
        Assert.InRange(crate.Position.Y, 3.5f, 4);
        scene.Seconds(2);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
    }

    [Fact]
    public void The_drawn_pose_moves_every_frame_between_physics_steps()
    {
        using var scene = new PhysicsScene(floor: false);
        var ball = scene.Scene.Create("ball");
        ball.Add(new SphereCollider());
        var body = ball.Add(new RigidBody { UseGravity = false, Velocity = new Vector3(3, 0, 0), AngularDrag = 0 });
        scene.Seconds(0.2f);

        // At 60 frames a second and 50 steps, one frame in six has no step; without blending it would stand still.
        var last = ball.Position.X;
        for (var frame = 0; frame < 30; frame++)
        {
            scene.Test.Frames();
            // At 3 metres a second a frame covers 0.05 metres. An unblended step of 1/50 second
            // would show 0.06, which the tolerance also rejects.
            Assert.Equal(3f / 60, ball.Position.X - last, 0.004f);
            last = ball.Position.X;
        }

        Assert.Equal(3, body.Velocity.X, 0.01f);
    }

    [Fact]
    public void Colliders_on_child_entities_make_one_compound_body()
    {
        using var scene = new PhysicsScene();
        var cart = scene.Scene.Create("cart", new Vector3(0, 2, 0));
        cart.AddChild("left", new Vector3(-1, 0, 0)).Add(new BoxCollider { Size = new Vector3(0.5f) });
        cart.AddChild("right", new Vector3(1, 0, 0)).Add(new BoxCollider { Size = new Vector3(0.5f) });
        // The cart has no collider of its own; its body is carried by the boxes of its two
        // children.
        cart.Add(new RigidBody { Mass = 10 });
        scene.Seconds(3);

        Assert.Equal(0.25f, cart.Position.Y, 0.03f);
        Assert.Equal(0, cart.Euler.Z, 1f);
        // The ray comes down on the right box. The hit names the child that owns the collider, but
        // the body is the one on the cart.
        Assert.True(scene.Physics.RayCast(new Ray(new Vector3(1, 5, 0), -Vector3.UnitY), out var hit));
        Assert.Equal("right", hit.Entity.Name);
        Assert.Equal(cart.Get<RigidBody>(), hit.Body);
    }

    [Fact]
    public void A_static_lift_moved_by_its_entity_carries_a_crate_and_its_removal_drops_it()
    {
        using var scene = new PhysicsScene();
        var lift = scene.Solid("lift", new Vector3(5, 1, 0), new Vector3(2, 0.2f, 2), Layers.Structure);
        // The lift's top is at 1.1, so a crate centred at 1.6 starts just resting on it.
        var crate = scene.Crate("crate", new Vector3(5, 1.6f, 0));
        scene.Seconds(2);

        for (var frame = 0; frame < 120; frame++)
        {
            // 120 frames of 2/60 metres raise the lift by 4, which takes the crate from 1.6 to
            // 5.6.
            lift.Position += new Vector3(0, 2f / 60, 0);
            scene.Test.Frames();
        }

        Assert.Equal(5.6f, crate.Position.Y, 0.1f);
        scene.Seconds(2);
        Assert.True(crate.Get<RigidBody>().IsSleeping);

        // The crate is asleep by now, so losing its support has to wake it or it would stay in the
        // air.
        lift.Destroy();
        scene.Seconds(2);
        Assert.Equal(0.5f, crate.Position.Y, 0.05f);
    }

    [Fact]
    public void A_mesh_collider_holds_up_a_crate_and_answers_rays()
    {
        using var scene = new PhysicsScene(floor: false);
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.UnitY, Vector2.Zero, default);
        // Both triangles list their corners so that they face upward, the side that the crate and
        // the ray meet.
        var quad = new Mesh([Corner(-5, -5), Corner(-5, 5), Corner(5, 5), Corner(5, -5)], [0, 1, 2, 0, 2, 3]);
        var ground = scene.Scene.Create("ground", new Vector3(0, 1, 0));
        // The scale widens the quad from 5 to 10 metres either way. The crate at x 8 and the ray
        // at x -8 meet it only if the collider takes the scale into account.
        ground.LocalScale = new Vector3(2, 1, 2);
        ground.Add(new MeshCollider { Mesh = quad });
        var crate = scene.Crate("crate", new Vector3(8, 3, 0));
        scene.Seconds(3);

        Assert.Equal(1.5f, crate.Position.Y, 0.03f);
        Assert.True(scene.Physics.RayCast(new Ray(new Vector3(-8, 5, 3), -Vector3.UnitY), out var hit));
        Assert.Equal(("ground", 4f), (hit.Entity.Name, hit.Distance));
    }

    [Fact]
    public void A_kinematic_body_moved_by_its_entity_pushes_a_crate_and_stops_where_it_is_put()
    {
        using var scene = new PhysicsScene();
        var crate = scene.Crate("crate", new Vector3(2, 0.5f, 0));
        var pusher = scene.Solid("pusher", new Vector3(0, 0.5f, 0), new Vector3(1));
        pusher.Add(new RigidBody { IsKinematic = true });
        scene.Seconds(1);

        for (var frame = 0; frame < 60; frame++)
        {
            // Sixty steps bring the pusher to x 2 and its front face to 2.5, so the crate's centre
            // must end near 3 or beyond.
            pusher.Position += new Vector3(2f / 60, 0, 0);
            scene.Test.Frames();
        }

        scene.Seconds(1);
        Assert.Equal(2, pusher.Position.X, 0.001f);
        Assert.InRange(crate.Position.X, 2.95f, 10);
    }
}
