/*
 * Tests plants, rocks and shore debris that are built from a seed. Cases crosses the Models table
 * with Seeds, and the general theories take a name and a seed and fetch the row again through Make
 * and Budget. Those theories judge soundness, footing and repeatability; the others compare a
 * tree's levels of detail, the traits stored in its vertices, and a bush before and after picking.
 * A new row in the table gets the general checks with no further code, provided that its name is
 * unique.
 */
using Greywild.Art.Models.Plants;
using Greywild.Art.Models.Rocks;

namespace Greywild.Tests.Art;

/// <summary>Every model of the art at a few seeds: sound meshes, within budget, the same from the same seed.</summary>
public sealed class ModelTests
{
    /// <summary>
    /// Each seed adds a case per model to three theories: 23 models at 4 seeds make 92 cases in
    /// each. Seeds_give_different_sizes also needs these four to yield four different sizes.
    /// </summary>
    private static readonly int[] Seeds = [0, 1, 7, 123];

    /// <summary>Each model, and the most triangles that it may have.</summary>
    private static readonly (string Name, Func<int, Model> Make, int Budget)[] Models =
    [
        ("broadleaf", seed => Trees.Near(TreeKind.Broadleaf, seed), 800),
        ("pine", seed => Trees.Near(TreeKind.Pine, seed), 800),
        ("palm", seed => Trees.Near(TreeKind.Palm, seed), 800),
        ("birch", seed => Trees.Near(TreeKind.Birch, seed), 800),
        ("far broadleaf", seed => Trees.Far(TreeKind.Broadleaf, seed), 72),
        ("far pine", seed => Trees.Far(TreeKind.Pine, seed), 72),
        ("far palm", seed => Trees.Far(TreeKind.Palm, seed), 72),
        ("far birch", seed => Trees.Far(TreeKind.Birch, seed), 72),
        ("bamboo", Bamboo.Clump, 800),
        ("bush", Bushes.Leafy, 500),
        ("berry bush", Bushes.Berry, 720),
        ("picked berry bush", Bushes.PickedBerry, 500),
        ("grass tuft", Undergrowth.GrassTuft, 48),
        ("fern", Undergrowth.Fern, 120),
        ("flowers", Undergrowth.Flowers, 150),
        ("stone", Rocks.Stone, 20),
        ("shell", ShoreDebris.Shell, 80),
        ("dune grass", ShoreDebris.DuneGrass, 60),
        ("driftwood", ShoreDebris.Driftwood, 200),
        ("rock", Rocks.Rock, 80),
        ("boulder", Rocks.Boulder, 320),
        ("metal ore", Rocks.MetalOre, 400),
        ("sulfur ore", Rocks.SulfurOre, 400),
    ];

    /// <summary>
    /// A case carries the model's name and not its maker, since a string reads well in a test's
    /// title and a delegate does not.
    /// </summary>
    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var model in Models)
        {
            foreach (var seed in Seeds)
                cases.Add(model.Name, seed);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Model_is_sound_and_within_budget(string name, int seed)
    {
        var model = Make(name, seed);

        // Four triangles are the fewest that can close a solid, so an empty or stunted model fails
        // at the lower end.
        Assert.InRange(model.TriangleCount, 4, Budget(name));
        foreach (var (mesh, material, pose) in model.Flatten())
        {
            Assert.True(MeshFaults.IsFinite(mesh), $"{name} has a corner that is not a number");
            Assert.Equal(0, MeshFaults.WrongNormals(mesh));

            // What is drawn from one side only must be closed, or it shows holes from behind.
            if (material.DoubleSided)
                continue;
            // Each part is tested alone, so a neighbouring part cannot stand in for a missing
            // face.
            Assert.Equal(0, MeshFaults.OpenEdges(mesh, pose));
            Assert.True(MeshFaults.Volume(mesh, pose) > 0, $"{name} is inside out");
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Model_stands_on_the_ground(string name, int seed)
    {
        var bounds = Make(name, seed).Bounds;

        // The lowest point may sink 30 cm into the ground but hover no more than 5 cm over it.
        Assert.InRange(bounds.Min.Y, -0.3f, 0.05f);
        Assert.True(bounds.Size.Y > 0.05f, $"{name} is flat");
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_same_seed_gives_the_same_model(string name, int seed)
    {
        // Two separate builds from one seed: a maker that drew on shared random state would differ
        // the second time.
        var (first, second) = (Make(name, seed).Flatten().ToList(), Make(name, seed).Flatten().ToList());

        Assert.Equal(first.Count, second.Count);
        for (var i = 0; i < first.Count; i++)
            Assert.Equal(first[i].Mesh.Vertices, second[i].Mesh.Vertices);
    }

    [Theory]
    [InlineData("broadleaf")]
    [InlineData("pine")]
    [InlineData("palm")]
    [InlineData("birch")]
    [InlineData("bush")]
    [InlineData("boulder")]
    public void Seeds_give_different_sizes(string name)
    {
        var sizes = Seeds.Select(seed => Make(name, seed).Bounds.Size).ToList();

        // Sizes are compared exactly, so two seeds count as different however little their bounds
        // differ, and a maker that ignores its seed gives one size instead of four.
        Assert.Equal(Seeds.Length, sizes.Distinct().Count());
    }

    [Theory]
    [InlineData(TreeKind.Broadleaf)]
    [InlineData(TreeKind.Pine)]
    [InlineData(TreeKind.Palm)]
    [InlineData(TreeKind.Birch)]
    public void Far_tree_and_card_keep_the_near_trees_size(TreeKind kind)
    {
        var near = Trees.Near(kind, 3).Bounds;
        var far = Trees.Far(kind, 3).Bounds;
        var card = Trees.Card(kind, 3);
        var picture = card.Material.Texture!;

        // The third argument is a tolerance that scales with the tree: for a near tree 10 m high
        // the far one may be 8.5 to 11.5 m, and the card 9 to 11 m.
        Assert.Equal(near.Size.Y, far.Size.Y, near.Size.Y * 0.15f);
        Assert.Equal(near.Size.Y, card.Bounds.Size.Y, near.Size.Y * 0.1f);
        Assert.Equal(4, card.TriangleCount);
        Assert.Equal(Blend.Cutout, card.Material.Blend);
        // The share of the picture that is more than half opaque. An empty card falls below a
        // tenth, and a plain filled rectangle exceeds 0.8.
        Assert.InRange(picture.Pixels.Count(pixel => pixel.A > 127) / (float)picture.Pixels.Length, 0.1f, 0.8f);
    }

    [Theory]
    [InlineData(TreeKind.Broadleaf, "crown")]
    [InlineData(TreeKind.Pine, "crown")]
    [InlineData(TreeKind.Palm, "fronds")]
    [InlineData(TreeKind.Birch, "crown")]
    public void Leaves_sway_and_take_the_seasons_colour_and_the_trunk_is_still_at_its_foot(TreeKind kind, string leaves)
    {
        var model = Trees.Near(kind, 5);
        var crown = model.Parts.Single(part => part.Name == leaves).Mesh!;
        var trunk = model.Parts.Single(part => part.Name == "trunk").Mesh!;

        Assert.All(crown.Vertices, vertex => Assert.True(vertex.Traits.Foliage > 200));
        // Sway is judged by its average, so single leaf corners may stay almost still, while the
        // foliage trait above must be high at each corner.
        Assert.True(crown.Vertices.Average(vertex => vertex.Traits.Sway) > 50);
        // The foot is the part of the trunk below half a metre in the mesh's own coordinates;
        // higher up the trunk may sway freely.
        var foot = trunk.Vertices.Where(vertex => vertex.Position.Y < 0.5f);
        Assert.All(foot, vertex => Assert.True(vertex.Traits.Sway < 10));
        Assert.All(trunk.Vertices, vertex => Assert.Equal(0, vertex.Traits.Foliage));
    }

    [Fact]
    public void Picking_a_berry_bush_takes_its_berries_and_leaves_the_rest()
    {
        // Both bushes use the same seed, without which their leaves could not be compared vertex
        // by vertex.
        var full = Bushes.Berry(2);
        var picked = Bushes.PickedBerry(2);

        Assert.Contains(full.Parts, part => part.Name == "berries");
        Assert.DoesNotContain(picked.Parts, part => part.Name == "berries");
        var leaves = full.Parts.Single(part => part.Name == "leaves").Mesh!;
        // Single on the picked bush also proves that the leaves are its only part. Equal vertices
        // mean that swapping one bush for the other does not make the leaves jump.
        Assert.Equal(leaves.Vertices, picked.Parts.Single().Mesh!.Vertices);
    }

    /// <summary>
    /// Single throws for an unknown or repeated name, so a misspelt InlineData fails instead of
    /// being passed over.
    /// </summary>
    private static Model Make(string name, int seed) => Models.Single(model => model.Name == name).Make(seed);

    private static int Budget(string name) => Models.Single(model => model.Name == name).Budget;
}
