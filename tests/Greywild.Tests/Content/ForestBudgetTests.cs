/*
 * Loads the island scene and stands a camera at chosen places, then checks the trees near it for
 * colliders and counts the triangles that the view draws. Stand ties the tests together: it moves
 * the Eye, prepares the scatter fields and chunked ground around it, runs frames, and returns a
 * CountingView from the same spot. The fields are looked up after that, because what stands in the
 * scene depends on where the Eye is.
 */
using Greywild.Game.World;
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Kits.Scatter;
using Greywild.Tests.Kits;
using Xunit.Abstractions;

namespace Greywild.Tests.Content;

/// <summary>The island's woods in the running scene: what the player bumps into, and what a view of them costs.</summary>
public sealed class ForestBudgetTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// What the ground cover may add to a view at the default view distance: half of the 80,000 triangles that the
    /// whole view may have, since the ground and water take up to another 45,000 on their own.
    /// </summary>
    private const int ForestShare = 40_000;

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each one loads its
    /// own island and leaves no promoted trees for the next.
    /// </summary>
    private readonly TestApp test = Island();

    /// <summary>A camera that outranks the player's, which the fields follow as they follow the main camera.</summary>
    private Entity Eye => test.Scene.FindNamed("Eye") ?? MakeEye();
    private IEnumerable<ScatterField> Fields => test.Scene.All<ScatterField>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void TreesNearThePlayerAreSolidAndTheRestIsData()
    {
        var thickest = Planting.Thickest();
        Stand(thickest, pitch: 0, yaw: 0);

        var growing = Fields.First();
        var trees = test.Scene.All<ScatteredSpot>().Where(spot => spot.Kind.Template == GroundCover.Broadleaf ||
            spot.Kind.Template == GroundCover.Birch || spot.Kind.Template == GroundCover.Pine).ToList();
        Assert.True(trees.Count > 20, $"only {trees.Count} trees stand within reach in the thickest forest");
        Assert.All(trees, tree => Assert.NotNull(tree.Entity.Find<CapsuleCollider>()));
        Assert.All(trees, tree => Assert.True(Vector2.Distance(tree.Entity.Position.Xz(), thickest) < 41));
        // The field's own count must match the spots in the scene that name it, so a spot left
        // behind or not counted shows up.
        Assert.Equal(growing.PromotedCount, test.Scene.All<ScatteredSpot>().Count(spot => spot.Field == growing));

        var trunk = trees.MinBy(tree => Vector2.Distance(tree.Entity.Position.Xz(), thickest))!.Entity.Position;
        // The ray starts 3 m to the side of the nearest trunk and 1 m above its foot, and is 3 m
        // long. It therefore ends at the trunk's axis and hits only if something solid surrounds
        // it.
        var from = trunk + new Vector3(-3, 1, 0);
        Assert.True(test.App.Physics.RayCast(new Ray(from, Vector3.UnitX), out var hit, 3));
        Assert.NotNull(hit.Entity.Find<ScatteredSpot>());
    }

    [Fact]
    public void AViewOfTheIslandStaysWithinTheTriangleBudget()
    {
        var ridge = Greywild2Island.Layout.Ridges[0];
        var beach = Greywild2Island.LandingBeach.Center;
        (string Name, Vector2 Place, float Pitch, float Height)[] views =
        [
            ("thickest forest", Planting.Thickest(), 0, 1.7f),
            ("landing beach", beach, 0, 1.7f),
            ("bamboo grove", Greywild2Island.BambooGrove.Center, 0, 1.7f),
            ("ridge", Vector2.Lerp(ridge.From, ridge.To, 0.5f), 10, 1.7f),
            ("air", beach + new Vector2(0, 150), 35, 300),
        ];

        var worst = 0;
        foreach (var (name, place, pitch, height) in views)
        {
            foreach (var yaw in (ReadOnlySpan<float>)[0, 90, 180, 270])
            {
                var view = Stand(place, pitch, yaw, height);
                // Promoted spots are entities with mesh renderers of their own, so they are
                // counted beside the fields; the fields alone would leave out the nearest plants.
                var scattered = test.Scene.All<ScatteredSpot>().SelectMany(spot => spot.Entity.AllBelow<MeshRenderer>());
                var forest = view.Draw(Fields, scattered).Triangles;
                var all = view.Draw(test.App.Graphics.Sources.Members.ToArray(), test.Scene.All<MeshRenderer>()).Triangles;
                output.WriteLine($"{name}, facing {yaw}°: {forest} triangles of ground cover, {all} in all");
                worst = Math.Max(worst, forest);
            }
        }

        // The lower bound fails the test when the views draw next to nothing, which would
        // otherwise pass as a cheap forest.
        Assert.InRange(worst, 10_000, ForestShare);
    }

    /// <summary>
    /// Spots differ between variants, so this must use the variant that the running scene chose
    /// from the same store.
    /// </summary>
    private IslandPlanting Planting => new(IslandTerrain.Data(TerrainSpawner.ChooseVariant(test.App.Store)));

    private CountingView Stand(Vector2 place, float pitch, float yaw, float height = 1.7f)
    {
        var ground = IslandTerrain.Data(0).Field.HeightAt(place);
        Eye.Position = place.AtHeight(ground + height);
        Eye.Rotation = Rotations.Euler(pitch, yaw, 0);
        // Fields and surfaces are prepared for the new position before the frames run, so the
        // count does not rest on what was loaded around the last place.
        foreach (var field in Fields)
            field.Prepare(Eye.Position);
        var surfaces = test.Scene.All<SourceRenderer>().Select(renderer => renderer.Source).OfType<ChunkedSurface>();
        foreach (var surface in surfaces)
            surface.Prepare(Eye.Position);
        test.Frames(2);
        return new CountingView().Looking(Eye.Position, pitch, yaw);
    }

    /// <summary>
    /// Called by Eye when no entity of that name is found, so the name given here must match the
    /// one looked up there, or each use would add another camera.
    /// </summary>
    private Entity MakeEye()
    {
        var eye = test.Scene.Create("Eye");
        eye.Add(new Camera { Priority = int.MaxValue });
        return eye;
    }

    private static TestApp Island()
    {
        var test = new TestApp(IslandScene.Definition);
        test.App.Scenes.Load(IslandScene.Name);
        test.Frames();
        return test;
    }
}
