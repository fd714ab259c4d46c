/*
 * Builds tour stops whose setups run against the live island scene through the driver. Plant and
 * rock spots are recomputed from the terrain's planting, while the well and the apple are looked
 * up as components in the scene. Face then puts the player beside the chosen thing and turns the
 * view with mouse movement. The falling palm needs both ways: its spot is computed first, and Face
 * returns the entity found there so that it can be damaged.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Gathering.Trees;
using Greywild.Game.Gathering.Water;
using Greywild.Game.Inventory;
using Greywild.Kits.Scatter;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Playtest;

/// <summary>
/// The things that the player gathers from near the landing beach, through the player's own eyes with the label and
/// the prompt showing, and a tree as it falls.
/// </summary>
public static class GatheringStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        Stop("Gathering, a palm's label", Growth.Palm, 2.4f, 1.3f),
        Stop("Gathering, a rock's label", Growth.Rock, 2.2f, 0.2f),
        Stop("Gathering, a leaf plant's label", Growth.LeafBush, 4, 0.4f),
        Stop("Gathering, a berry bush's label", Growth.BerryBush, 2, 0.4f),
        new("Gathering, the beach well", IslandScene.Name, Setup: driver =>
        {
            var player = driver.Scene.Tagged(PlayerTags.Body);
            // MinBy gives null when the scene holds no well, so the setup then throws here and no
            // picture is set up.
            var well = driver.Scene.All<WaterFountain>().MinBy(well => Distance(well.Entity, player))!.Entity;
            Face(driver, well.Position, 2.6f, 1);
        }),
        new("Gathering, an apple lying about", IslandScene.Name, Setup: driver =>
        {
            var player = driver.Scene.Tagged(PlayerTags.Body);
            var apple = driver.Scene.All<UI_Item>().Where(item => item.IsOnEntity && item.itemID == 4)
                .MinBy(item => Distance(item.Entity, player))!.Entity;
            // The apple itself goes along as the moving thing, so the aim follows where it lies
            // after the settling frames.
            Face(driver, apple.Position, 1.6f, 0.05f, apple);
        }),
        new("Gathering, a tree falling", IslandScene.Name, Setup: driver =>
        {
            var palm = Nearest(driver, Growth.Palm);
            var tree = Face(driver, palm, 3.5f, 1.2f)!;
            var player = driver.Scene.Tagged(PlayerTags.Body);
            // The cross product with up is level and square to the player's line to the palm, so
            // the fall is seen from the side. With the palm straight along +Z from the player it
            // gives +X, and the eye ends 10 m along X from the palm.
            var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, (palm - player.Position).Flat())) * 10;
            var eye = palm + side + Vector3.UnitY * 2.2f;
            driver.ViewFrom(new CameraPose(eye, new Vector3(2, Rotations.YawOf(palm - eye), 0)));
            tree.Get<GivePlayerResourceAndMsg>().Damage(GivePlayerResourceAndMsg.FullHealth);
            driver.Seconds(1.45f);
        }),
    ];

    private static TourStop Stop(string name, Growth kind, float distance, float height) =>
        new(name, IslandScene.Name, Setup: driver => Face(driver, Nearest(driver, kind), distance, height));

    /// <summary>Where the nearest thing of a kind grows within 120 m, on a terrain (by default the first game's).</summary>
    public static Vector3 Nearest(Growth kind, Vector3 from, IReadOnlySet<Vector3>? besides = null, int variant = 0)
    {
        var planting = new IslandPlanting(IslandMap.Of(variant));
        var (minX, minZ, maxX, maxZ) = planting.Grid.Around(from.Xz(), 120);
        var spots = new List<Vector3>();
        for (var z = minZ; z <= maxZ; z++)
        {
            // Both ends of the cell range are inclusive, here and in the loop over z.
            for (var x = minX; x <= maxX; x++)
            {
                var growing = planting.Growing(x, z);
                spots.AddRange(growing.Where(spot => spot.Kind == (int)kind).Select(spot => spot.Position));
            }
        }

        // Nearness is measured on the level, ignoring height, and besides leaves out only exactly
        // equal positions. With nothing left to choose from, MinBy throws, since Vector3 has no
        // null to return.
        return spots.Where(spot => besides is null || !besides.Contains(spot))
            .MinBy(spot => Vector2.Distance(spot.Xz(), from.Xz()));
    }

    private static Vector3 Nearest(Driver driver, Growth kind) =>
        Nearest(kind, driver.Scene.Tagged(PlayerTags.Body).Position);

    /// <summary>
    /// Stands the player this far from a thing, on the side towards the sea's light, and turns the eyes to this
    /// height on it with the mouse; returns the thing once it is real.
    /// </summary>
    private static Entity? Face(Driver driver, Vector3 thing, float distance, float height, Entity? moving = null)
    {
        var player = driver.Scene.Tagged(PlayerTags.Body);
        // The player stays on the side already stood on, and only the distance changes. A player
        // exactly above or below the thing would give no direction to normalise.
        var side = Vector3.Normalize((player.Position - thing).Flat());
        var stand = thing + side * distance;
        driver.Teleport(player, stand with { Y = driver.App.Physics.TerrainHeight(stand) + 0.05f });
        driver.Frames(120);
        var eyes = player.Child(FirstPersonController.HeadName);
        // Read after the 120 frames, so that a moving thing and the player's eyes are both taken
        // where they have come to be.
        var target = (moving?.Position ?? thing) + Vector3.UnitY * height;
        // Look takes mouse pixels, so the angles still to turn are divided by this. At 0.1 degrees
        // a pixel, a 30 degree turn would be 300 pixels.
        var degreesPerPixel = RigBindings.Default.MouseUnitsPerPixel * player.Get<PlayerInput>().Sensitivity;
        var yaw = Scalar.DeltaAngle(Rotations.YawOf(player.Forward), Rotations.YawOf(target - eyes.Position));
        var pitch = Rotations.PitchOf(target - eyes.Position) - player.Get<FirstPersonController>().Pitch;
        driver.Look(new Vector2(yaw, pitch) / degreesPerPixel, 0.2f);
        driver.Frames(5);
        // The match is by exact X and Z, so it relies on the caller passing the planting's own
        // position unrounded. The result is null when no scattered spot stands there.
        return driver.Scene.All<ScatteredSpot>().FirstOrDefault(spot => spot.Entity.Position.Xz() == thing.Xz())?.Entity;
    }

    private static float Distance(Entity a, Entity b) => Vector3.Distance(a.Position, b.Position);
}
