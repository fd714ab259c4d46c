/*
 * Walks the player into a tree of the island and then far away from it, to check both the trunk's
 * collision and the life of the tree's entity. The densest planting is found first, then the
 * nearest tree there becomes the target. The scattered spot ties the halves together: its entity
 * gives the trunk to walk at, its field and id tell afterwards what became of it.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Kits.Scatter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The player among the island's trees.</summary>
public sealed class ForestJourneys
{
    [Fact]
    public void ThePlayerCannotWalkThroughATrunkAndTheTreeIsDataAgainOnceThePlayerHasGone()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        var player = driver.Player();
        var meadow = new IslandPlanting(IslandTerrain.Data(0)).Thickest();
        driver.Teleport(player, meadow.AtHeight(driver.App.Physics.TerrainHeight(meadow.AtHeight(0)) + 0.2f));
        driver.Frames(5);

        var tree = driver.Scene.All<ScatteredSpot>()
            .Where(spot => spot.Kind.Template == GroundCover.Broadleaf || spot.Kind.Template == GroundCover.Pine)
            .MinBy(spot => Vector3.Distance(spot.Entity.Position, player.Position))!;
        var trunk = tree.Entity.Position;
        // Starts four units short of the trunk on the flat line from the player, so walking
        // straight ahead must meet it.
        var before = trunk - Vector3.Normalize((trunk - player.Position).Flat()) * 4;
        driver.Teleport(player, before with { Y = driver.App.Physics.TerrainHeight(before) + 0.2f });
        driver.Frames(3);
        driver.TurnToward(trunk with { Y = player.Position.Y }, seconds: 0);
        var closest = float.PositiveInfinity;
        driver.Hold(Key.W);
        for (var time = 0f; time < 3; time += driver.FrameSeconds)
        {
            driver.Frames();
            // Measured each frame, since the player slides on past the trunk and the final
            // distance would hide how near it came.
            closest = MathF.Min(closest, Vector2.Distance(player.Position.Xz(), trunk.Xz()));
        }

        driver.Release(Key.W);

        // The player walks up to the trunk, is stopped by it and slides round it: never through.
        var trunkRadius = 0.32f * tree.Entity.Scale.X;
        // At scale 1 the radius is 0.32, so the closest approach must lie between 0.52 and 1.12.
        Assert.InRange(closest, trunkRadius + 0.2f, trunkRadius + 0.8f);
        Assert.True(Vector2.Distance(before.Xz(), player.Position.Xz()) > 3, "the player did not walk up to the tree");

        var id = tree.Id;
        var field = tree.Field;
        driver.Teleport(player, (meadow + new Vector2(300, 0)).AtHeight(300));
        driver.Frames(3);
        Assert.True(tree.Entity.IsDestroyed);
        Assert.Null(field.EntityOf(id));
        // The entity is destroyed, yet the field doesn't count the tree as gone: it was only put
        // away.
        Assert.False(field.IsGone(id));
    }
}
