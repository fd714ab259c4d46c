/*
 * Builds small scenes of bare entities to check how tags, trigger spheres and the player's height
 * switch other entities on and off. Each test places its entities, runs a few frames so that
 * components and physics can respond, then moves something by setting its position and checks
 * again. Mover makes the tagged bodies that set off the trigger spheres, while the water test uses
 * a player with no collider at all.
 */
using Greywild.Game.World.Water;
using Greywild.Game.World.Zones;
using Greywild.Kits.Shooter;

namespace Greywild.Tests.Game.World;

/// <summary>The holders' members and volumes, and the caves' hold on the water, in a yard.</summary>
public sealed class ZoneTests : IDisposable
{
    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void AMemberFindsItsHolderEvenWhileAZoneHasSwitchedItOffAndKeepsWhereItStands()
    {
        var holder = test.Scene.Create("Ruins", new Vector3(10, 0, 0));
        holder.Tag = Holders.DangerZoneAnimals;
        // The holder is switched off before the member exists, so the member has to find its tag
        // among inactive entities too.
        holder.Active = false;
        var zombie = test.Scene.Create("Zombie", new Vector3(3, 1, 4));
        zombie.Add(new DangerZoneAnimalsHolder { Animal = zombie });
        var stray = test.Scene.Create("Stray");
        // Nothing in this scene carries the enemy holder's tag, so the stray has nowhere to go and
        // must stay without a parent.
        stray.Add(new SendToEnemyHolder());
        test.Frames(2);

        Assert.Equal(holder, zombie.Parent);
        // The world position is what is kept. Under a holder at (10, 0, 0) the zombie's local
        // position becomes (-7, 1, 4).
        Assert.Equal(new Vector3(3, 1, 4), zombie.Position);
        Assert.False(zombie.IsActiveInScene);
        Assert.Null(stray.Parent);
    }

    [Fact]
    public void TheEnemyHolderShowsWhileTheBodyIsInsideAndABoatWakesItAfresh()
    {
        var holder = test.Scene.Create("Fallen");
        holder.Tag = Holders.Enemy;
        var fallen = holder.AddChild("Body");
        var zone = test.Scene.Create("Zone");
        zone.Add(new SphereCollider { Radius = 5, IsTrigger = true });
        zone.Add(new DisableEnemyHolderTrigger());
        // Both movers start 50 units out. With a zone radius of 5 and their own 0.5, they touch it
        // only within 5.5 units of the origin.
        var boat = Mover("Boat", Holders.BoatTag, new Vector3(50, 0, 0));
        var body = Mover("Body", PlayerTags.Body, new Vector3(50, 0, 0));
        test.Frames(3);
        Assert.True(holder.Active, "nobody has come or gone yet");

        body.Position = Vector3.Zero;
        test.Frames(3);
        Assert.True(holder.Active && fallen.IsActiveInScene);
        body.Position = new Vector3(50, 0, 0);
        test.Frames(3);
        Assert.False(holder.Active);

        // The body is still away and the holder is off, so only the boat's entry can have switched
        // it on.
        boat.Position = Vector3.Zero;
        test.Frames(3);
        Assert.True(holder.Active, "a boat coming in leaves the holder on");
    }

    [Fact]
    public void WaterPutAwayDeepUnderGroundComesBackWhenThePlayerIsTakenUpWithoutLeavingAVolume()
    {
        var terrain = test.Scene.Create("Terrain");
        var sea = terrain.AddChild("Sea");
        sea.Layer = Layers.Water;
        sea.Add(new MeshRenderer { Mesh = new Mesh([], []) });
        var ground = terrain.AddChild("Ground");
        var player = test.Scene.Create("Player", new Vector3(0, 80, 0));
        // The component's entity has no collider, so the result has to follow from the player's
        // position, not from entering or leaving a volume.
        test.Scene.Create("Hold").Add(new CheckInCaveTrigger { player = player });
        test.Frames(2);
        Assert.True(sea.Active);

        // Only the height changes, from 80 to 14. The sea goes because of its water layer, while
        // its sibling without that layer stays.
        player.Position = new Vector3(0, 14, 0);
        test.Frames(2);
        Assert.False(sea.Active);
        Assert.True(ground.Active, "only the water is put away");

        // A door of the mine puts the player outside at once.
        player.Position = new Vector3(0, 80, 0);
        test.Frames(2);
        Assert.True(sea.Active);
    }

    [Fact]
    public void AFarCreatureIsNotDrawnUntilThePlayerComesWithinItsVolume()
    {
        var creature = test.Scene.Create("Rabbit");
        var model = creature.AddChild("Model");
        var renderer = model.Add(new MeshRenderer { Mesh = new Mesh([], []) });
        var reach = creature.AddChild("Reach");
        reach.Add(new SphereCollider { Radius = 10, IsTrigger = true });
        var cull = reach.Add(new AnimalCullTrigger { Animalrender = model });
        var player = Mover("Player", PlayerTags.Player, new Vector3(100, 0, 0));
        test.Frames(3);
        // No enter or exit has happened yet, so the renderer must be switched off from the start,
        // without waiting for the player to leave.
        Assert.False(renderer.Enabled);

        // 4 units from the centre is well inside the radius of 10.
        player.Position = new Vector3(4, 0, 0);
        test.Frames(3);
        Assert.True(renderer.Enabled && cull.insideTrigger);
    }

    /// <summary>
    /// Makes a body that trigger volumes can notice. It is kinematic, so it stays where a test puts
    /// it instead of falling or being pushed, and callers must run frames after moving it before
    /// they check the outcome.
    /// </summary>
    private Entity Mover(string name, string tag, Vector3 at)
    {
        var mover = test.Scene.Create(name, at);
        mover.Tag = tag;
        mover.Add(new SphereCollider { Radius = 0.5f });
        mover.Add(new RigidBody { IsKinematic = true });
        return mover;
    }
}
