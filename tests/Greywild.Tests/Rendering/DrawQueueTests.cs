/*
 * Fills a DrawQueue from mesh renderers in a test scene and checks which copies it keeps, how it
 * groups them and in what order. Place adds a cube, and Collect runs one pass: Begin with a view,
 * then the queue's own Collect, after which Solid, Transparent, Triangles and PoseStamp describe
 * that pass. One queue serves several passes in a test, and the stamp and the split into still and
 * moving casters depend on what changed between them, so the order of moves and passes matters.
 */
using Greywild.Desktop.Rendering;

namespace Greywild.Tests.Rendering;

public sealed class DrawQueueTests : IDisposable
{
    private static readonly Mesh Cube = CubeMesh(1);
    private static readonly Mesh SimpleCube = CubeMesh(0.9f);
    private static readonly Material Glass = new() { Blend = Blend.Alpha };

    private readonly TestApp game = new();
    private readonly DrawQueue queue = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void CopiesOfOneMeshInEqualMaterialsShareOneGroup()
    {
        Place(new Vector3(0, 0, 10));
        // A separate object with equal values: grouping goes by value, so this copy joins the
        // first one's group, while the unlit copy gets its own. Triangles are counted per copy,
        // not per group.
        Place(new Vector3(2, 0, 10), new Material());
        Place(new Vector3(-2, 0, 10), new Material { Shading = Shading.Unlit });

        Collect();

        Assert.Equal(2, queue.Solid.Count);
        Assert.Equal(2, queue.Solid.Single(batch => batch.Material == Material.Standard).Instances.Count);
        Assert.Equal(3 * Cube.TriangleCount, queue.Triangles);
    }

    /// <summary>
    /// A depth of 400 is well inside the far plane of 1000, so the view's distance limit is what
    /// drops it. At a depth of 10 the 60 degree view reaches less than 10 m to the side, so 80 is
    /// outside the frustum.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(0, 0, -10, false)]
    [InlineData(0, 0, 400, false)]
    [InlineData(80, 0, 10, false)]
    public void OnlyWhatTheViewSeesWithinItsDistanceIsDrawn(float x, float y, float z, bool drawn)
    {
        Place(new Vector3(x, y, z));

        Collect();

        Assert.Equal(drawn, queue.Solid.Count == 1);
    }

    [Fact]
    public void LayersThatTheCameraLeavesOutAreSkipped()
    {
        Place(new Vector3(0, 0, 10)).Entity.Layer = Layers.Held;
        Place(new Vector3(0, 0, 12)).Entity.Layer = Layers.Ground;

        Collect(layers: Layers.All & ~Layers.Held);

        Assert.Single(queue.Solid.Single().Instances);
    }

    [Fact]
    public void TheSimplerMeshStandsInFromItsDistance()
    {
        var near = Place(new Vector3(0, 0, 10));
        var far = Place(new Vector3(0, 0, 38));
        // The simpler mesh takes over from 25 m, so the cube at 10 keeps its own and the one at 38
        // changes.
        near.Simpler = far.Simpler = [(25, SimpleCube)];

        Collect();

        Assert.Equal(10, queue.Solid.Single(batch => batch.Mesh == Cube).Instances.Single().World.Translation.Z);
        Assert.Equal(38, queue.Solid.Single(batch => batch.Mesh == SimpleCube).Instances.Single().World.Translation.Z);
    }

    [Fact]
    public void BlendedCopiesComeFarthestFirstAndStayOutOfShadows()
    {
        Place(new Vector3(0, 0, 5), Glass);
        Place(new Vector3(0, 0, 25), Glass);
        Place(new Vector3(0, 0, 15), Glass);

        Collect();
        // The array takes the order now, because the query is lazy and the next Collect refills
        // the queue.
        var order = queue.Transparent.Select(item => item.Instance.World.Translation.Z).ToArray();
        Collect(shadowView: true);

        Assert.Equal([25f, 15f, 5f], order);
        Assert.Empty(queue.Transparent);
        Assert.Empty(queue.Solid);
    }

    [Fact]
    public void WhatCastsNoShadowIsLeftOutOfTheShadowView()
    {
        Place(new Vector3(0, 0, 10)).CastsShadow = false;
        Place(new Vector3(0, 0, 12));

        Collect(shadowView: true);

        Assert.Single(queue.Solid.Single().Instances);
    }

    [Fact]
    public void TheCastersStampChangesWhenACasterMovesButNotWhenOneIsMadeWhereItStays()
    {
        var stone = Place(new Vector3(0, 0, 10));
        long Stamp()
        {
            Collect(shadowView: true);
            return queue.PoseStamp;
        }

        var first = Stamp();
        Place(new Vector3(1, 0, 12));
        var withTree = Stamp();
        stone.Entity.Position += new Vector3(0, 0.5f, 0);
        var moved = Stamp();
        // The stamp for this swap is taken by the call inside the last assertion. It must change
        // although nothing has moved since the previous pass, because a new mesh casts a different
        // shadow.
        stone.Mesh = SimpleCube;

        Assert.Equal(first, withTree);
        Assert.NotEqual(withTree, moved);
        Assert.NotEqual(moved, Stamp());
    }

    [Fact]
    public void TheSunsViewOfStillOrOfMovingCastersTakesInOnlyThose()
    {
        var stone = Place(new Vector3(0, 0, 10));
        // Blended copies stay out of the shadow view, so the glass is made opaque for the tree to
        // cast.
        var tree = Place(new Vector3(1, 0, 12), Glass with { Blend = Blend.Opaque });
        (int Renderers, Material? Material) Take(Casters casters)
        {
            queue.Begin(View(Layers.All, shadowView: true));
            queue.Collect(game.App.Graphics, casters: casters);
            // SingleOrDefault throws on more than one group, so the passes over all casters need
            // both copies to share a group.
            return (queue.Renderers, queue.Solid.SingleOrDefault()?.Material);
        }

        // A pass over both before the stone moves gives the later ones something to tell movers
        // from still casters by.
        Take(Casters.All);
        stone.Entity.Position += new Vector3(0, 0.5f, 0);

        Assert.Equal((1, tree.Material), Take(Casters.Still));
        Assert.Equal((1, stone.Material), Take(Casters.Moving));
        Assert.Equal(2, Take(Casters.All).Renderers);
    }

    [Fact]
    public void OnlyAMoverNearTheWatchedViewMovesTheStamp()
    {
        var near = Place(new Vector3(0, 0, 10));
        var behind = Place(new Vector3(0, 0, -30));
        long Stamp()
        {
            // The sun's view takes in both; the eye's looks along +z and sees only the near one.
            queue.Begin(View(Layers.All, shadowView: true) with { ViewProjection = GlSpace.Orthographic(60, 100) });
            // Set between Begin and Collect. It narrows which movers count towards the stamp, not
            // which are collected.
            queue.Watched = Frustum.From(View(Layers.All, shadowView: false).ViewProjection);
            queue.Collect(game.App.Graphics, casters: Casters.Moving);
            return queue.PoseStamp;
        }

        Stamp();
        near.Entity.Position += Vector3.UnitY;
        behind.Entity.Position += Vector3.UnitY;
        var first = Stamp();
        behind.Entity.Position += Vector3.UnitY;
        var afterBehind = Stamp();
        near.Entity.Position += Vector3.UnitY;

        // This reads the pass before the near cube's last move. That cube had stood still since
        // the pass before, yet it still counts as moving.
        Assert.Equal(2, queue.Renderers);
        Assert.Equal(first, afterBehind);
        Assert.NotEqual(afterBehind, Stamp());
    }

    [Fact]
    public void SpritesAndQuadsAreCopiesOfTheUnitQuad()
    {
        // Quads and sprites are added straight after Begin, with no need of Collect.
        queue.Begin(View(Layers.All, shadowView: false));
        queue.AddQuad(Material.Standard, new(0, 1, 5), new(1, 1, 5), new(1, 0, 5), new(0, 0, 5), Color.White);
        queue.AddSprite(Material.Standard, new Vector3(0, 0, 8), 2, 0, Color.White);

        var batch = Assert.Single(queue.Solid);
        Assert.Same(UnitQuad.Mesh, batch.Mesh);
        var sprite = batch.Instances[1].World;
        // The unit quad hangs from its top left corner, so a sprite 2 m wide centred at 0, 0, 8 is
        // placed at -1, 1, 8. Its z axis then points back at the eye.
        Assert.Equal(new Vector3(-1, 1, 8), sprite.Translation);
        Assert.Equal(new Vector3(0, 0, -1), Vector3.TransformNormal(Vector3.UnitZ, sprite), new VectorNear());
    }

    [Fact]
    public void LargeThingsAreDrawnFartherThanSmallOnes()
    {
        var pebble = DrawQueue.DrawDistance(Bounds.Around(Vector3.Zero, new Vector3(0.2f)), null, 200);
        var house = DrawQueue.DrawDistance(Bounds.Around(Vector3.Zero, new Vector3(10)), null, 200);

        Assert.True(pebble < 200 && house > 200, $"{pebble} and {house}");
        // A distance given outright wins over both the size and the view's distance.
        Assert.Equal(35, DrawQueue.DrawDistance(Bounds.Around(Vector3.Zero, new Vector3(10)), 35, 200));
    }

    /// <summary>
    /// Returns the renderer, so that a test can go on to change its mesh, its shadow or its entity.
    /// </summary>
    private MeshRenderer Place(Vector3 position, Material? material = null) =>
        game.Scene.Create("Thing", position)
            .Add(new MeshRenderer { Mesh = Cube, Material = material ?? Material.Standard });

    private void Collect(Layers layers = Layers.All, bool shadowView = false)
    {
        queue.Begin(View(layers, shadowView));
        queue.Collect(game.App.Graphics);
    }

    /// <summary>
    /// The eye is at the origin and unturned, so the projection alone serves as the view
    /// projection.
    /// </summary>
    private static ViewSetup View(Layers layers, bool shadowView) => new(
        Vector3.Zero, Quaternion.Identity, GlSpace.Perspective(60, 1.5f, 0.1f, 1000), 100, layers, shadowView);

    private static Mesh CubeMesh(float size)
    {
        var vertices = new Vertex[8];
        for (var i = 0; i < 8; i++)
        {
            // The bits of i choose the corner: 5 is 101 in binary, which gives x 1, y 0, z 1, and
            // taking off half the size centres the cube.
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2) * size - new Vector3(size / 2);
            vertices[i] = new Vertex(corner, Vector3.UnitY, default, default);
        }

        // Two triangles over one side are enough here, since the tests look only at bounds and
        // counts.
        return new Mesh(vertices, [0, 1, 2, 1, 3, 2]);
    }

    /// <summary>Positions equal to a tenth of a millimetre.</summary>
    private sealed class VectorNear : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-4f;

        /// <summary>
        /// Positions that count as equal must share a hash, and a tolerance leaves no finer hash
        /// that would keep to that.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
