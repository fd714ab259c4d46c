/*
 * Checks a field that keeps scattered poles as plain data and turns those near the camera into
 * entities with colliders. The tests move the eye, run frames, and then look at the entities, the
 * physics, the copies drawn into a CountingView and the set of removed spots. Plant supplies the
 * same poles for a chunk whenever it is asked, and counts its calls, so a test can tell that a
 * chunk was forgotten and made again. Removals must outlive that, since they are kept by spot id
 * and not in the chunk.
 */
using Greywild.Kits.Scatter;

namespace Greywild.Tests.Kits;

/// <summary>A field of 8 × 8 chunks, 20 m each, with a pole in every fourth metre of each chunk's middle row.</summary>
public sealed class ScatterFieldTests : IDisposable
{
    private static readonly Mesh Pole = new(
        [new Vertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero, default), new(Vector3.UnitY * 3, Vector3.UnitY,
            Vector2.Zero, default), new(Vector3.UnitX * 0.2f, Vector3.UnitY, Vector2.Zero, default)],
        [0, 1, 2]);

    private static readonly Template Trunk = new("Trunk", trunk => trunk.Add(new CapsuleCollider
    {
        Radius = 0.3f,
        Height = 3,
        Center = new Vector3(0, 1.5f, 0),
    }));

    private readonly TestApp test = new();
    private readonly Entity eye;
    private readonly ScatterField field;
    /// <summary>
    /// Rises once per planted chunk, including a chunk planted again after being forgotten.
    /// </summary>
    private int planted;

    public ScatterFieldTests()
    {
        // From here the five poles of the first chunk are 2 to 10 m away, inside the promote
        // radius of 12, so they are entities after the first frame.
        eye = test.Scene.Create("eye", new Vector3(10, 1.7f, 10));
        eye.Add(new Camera());
        var look = new ScatterLook(new ScatterLevel(new Model("pole", Pole), float.PositiveInfinity));
        // Synchronous planting lets the tests rely on chunks being there after a single frame.
        field = test.Scene.Create("field").Add(new ScatterField
        {
            Kinds = [new ScatterKind("pole", [look]) { Template = Trunk, PromoteRadius = 12, DrawDistance = 60 }],
            Grid = new ScatterGrid(8, 20, Vector2.Zero),
            Plant = Plant,
            Synchronous = true,
        });
        test.Frames();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void ATreeNearThePlayerIsAnEntityWithAColliderAndFarAgainIsDataOnceMore()
    {
        // The third pole of the first chunk: index 2 times 4 m gives x = 8, in the row at z = 10.
        var near = new SpotId(0, 0, 2);
        var tree = field.EntityOf(near);
        Assert.NotNull(tree);
        Assert.Equal(new Vector3(8, 0, 10), tree.Position);
        Assert.True(test.App.Physics.RayCast(new Ray(new Vector3(8, 1, 5), Vector3.UnitZ), out var hit, 10));
        Assert.Same(tree, hit.Entity);
        Assert.Equal(near, tree.Get<ScatteredSpot>().Id);
        // While the tree is an entity the field must not draw its copy as well, or it would appear
        // twice.
        Assert.DoesNotContain(new Vector3(8, 0, 10), Drawn());

        eye.Position = new Vector3(100, 1.7f, 100);
        test.Frames();

        Assert.True(tree.IsDestroyed);
        Assert.Null(field.EntityOf(near));
        Assert.False(test.App.Physics.RayCast(new Ray(new Vector3(8, 1, 5), Vector3.UnitZ), out _, 10));
        // The view stands 20 m from the pole, within its draw distance of 60, while the eye is
        // about 129 m away. The pole is therefore drawn as data although its entity is gone.
        var view = new CountingView { SeesAll = true }.Looking(new Vector3(8, 1.7f, 30), 0, 0);
        Assert.Contains(new Vector3(8, 0, 10), view.Draw(test.App).Places);
    }

    [Fact]
    public void ARemovedSpotStaysGoneWhenItsChunkIsForgottenAndMadeAgainAndATimedOneComesBack()
    {
        // One spot is removed for good through its entity, the other for two seconds through the
        // field.
        var (felled, picked) = (new SpotId(0, 0, 2), new SpotId(0, 0, 3));
        field.EntityOf(felled)!.Get<ScatteredSpot>().TakeAway();
        field.Remove(picked, seconds: 2);
        test.Frames();
        Assert.Null(field.EntityOf(felled));
        Assert.DoesNotContain(new Vector3(8, 0, 10), Drawn());

        // The far corner of the 160 m field leaves the first chunk well out of range, and the
        // frames give the field time to drop it. They must total less than 2 seconds, or the
        // picked spot would already be back.
        eye.Position = new Vector3(159, 1.7f, 159);
        test.Frames(31);
        Assert.True(field.LoadedChunks < 64, "the far chunks were not forgotten");
        var remade = planted;
        eye.Position = new Vector3(10, 1.7f, 10);
        test.Frames();

        Assert.True(planted > remade, "the first chunk was not made again");
        Assert.Null(field.EntityOf(felled));
        Assert.Null(field.EntityOf(picked));
        // Sorted by index because the order of the keys is not part of what is tested.
        Assert.Equal([felled, picked], field.Gone.Keys.OrderBy(id => id.Index));

        test.Seconds(2);
        Assert.NotNull(field.EntityOf(picked));
        Assert.Null(field.EntityOf(felled));
        Assert.Equal([felled], field.Gone.Keys);
    }

    [Fact]
    public void DestroyingATreesEntityTakesTheTreeAway()
    {
        var id = new SpotId(0, 0, 4);
        // The entity is destroyed directly, without telling the field, which has to notice and
        // record the spot as gone instead of promoting a new one.
        field.EntityOf(id)!.Destroy();
        test.Frames(2);

        Assert.True(field.IsGone(id));
        Assert.Null(field.EntityOf(id));
    }

    [Fact]
    public void StandingStillAllocatesNothing()
    {
        var view = new CountingView().Looking(eye.Position, 0, 45);

        // Long enough for every first call to be behind us, as in a game that has been running a while.
        for (var i = 0; i < 120; i++)
        {
            test.Frames();
            view.Draw(test.App);
        }

        // The counter covers this thread only, and nothing may be allocated between the two
        // readings, so the view is created before the first and reused.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            test.Frames();
            view.Draw(test.App);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing by drawing nothing.
        Assert.True(view.Copies > 10);
    }

    [Fact]
    public void BeyondTheViewDistanceOnlyTheFarShareStandsGrownToFillIn()
    {
        var look = new ScatterLook(new ScatterLevel(new Model("pole", Pole), float.PositiveInfinity));
        // This kind has no template, so no pole becomes an entity and the view receives them as
        // copies. The reach of 500 exceeds the field's size, so distance alone drops none.
        var far = test.Scene.Create("far").Add(new ScatterField
        {
            Kinds = [new ScatterKind("pole", [look]) { FarShare = 0.5f, FarReach = 500 }],
            Grid = new ScatterGrid(8, 20, Vector2.Zero),
            Plant = Plant,
            Synchronous = true,
        });
        test.Frames();

        var eye = new Vector2(10, 10);
        var view = new CountingView { SeesAll = true, ViewDistance = 40 }.Looking(eye.AtHeight(2), 0, 0);
        far.Draw(view);
        var drawn = view.Places.Zip(view.Scales, (place, scale) => (Distance: Vector2.Distance(place.Xz(), eye), scale));
        var whole = drawn.Where(copy => copy.scale < 1.01f).ToList();
        var grown = drawn.Where(copy => copy.scale > 1.2f).ToList();
        // Rebuilds Plant's positions from a running number: 47 is chunk (1, 1), pole 2, which
        // stands at (28, 30). It counts those closer than 34 m, where no pole may be missing.
        var within = Enumerable.Range(0, 64 * 5).Select(i => new Vector2(i / 5 % 8 * 20 + i % 5 * 4, i / 40 * 20 + 10))
            .Count(place => Vector2.Distance(place, eye) < 40 * 0.85f);

        // Nothing may fall between the two groups: a copy is either at its own size or clearly
        // grown.
        Assert.Equal(drawn.Count(), whole.Count + grown.Count);
        // The changeover may happen anywhere from 0.85 to 1.15 of the view distance, 34 to 46 m,
        // so whole and grown poles can mix in that band.
        Assert.True(whole.All(copy => copy.Distance < 40 * 1.15f) && whole.Count >= within);
        Assert.True(grown.All(copy => copy.Distance > 40 * 0.85f));
        // The field has 320 poles, so with half of the far ones kept the grown count must lie
        // between 80 and 240.
        Assert.InRange(grown.Count, 64 * 5 / 4, 64 * 5 * 3 / 4);
    }

    [Fact]
    public void IdsSurviveBeingPackedForASave()
    {
        // The last id is the extreme case: two 16-bit chunk numbers and a 31-bit index, 63 bits
        // together, must come back unchanged.
        foreach (var id in (SpotId[])[new(0, 0, 0), new(33, 7, 1234), new(65535, 65535, int.MaxValue)])
            Assert.Equal(id, SpotId.Unpack(id.Packed));
    }

    /// <summary>
    /// A new view for each call, so copies from an earlier draw cannot be mistaken for this one's.
    /// </summary>
    private List<Vector3> Drawn() => new CountingView { SeesAll = true }.Looking(eye.Position, 0, 0).Draw(test.App).Places;

    /// <summary>
    /// Poles depend only on the chunk numbers, so a chunk made again gets the same spots under the
    /// same indices, which the removal test relies on. Chunk (1, 0) gives x = 20, 24, 28, 32 and 36
    /// at z = 10.
    /// </summary>
    private List<Planting> Plant(int x, int z)
    {
        planted++;
        var corner = new Vector2(x, z) * 20;
        return [.. Enumerable.Range(0, 5).Select(i =>
            new Planting(0, (corner + new Vector2(i * 4, 10)).AtHeight(0), 0, 1, 0, Color.White))];
    }
}
