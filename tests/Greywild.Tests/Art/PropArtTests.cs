/*
 * Holds the props in one table against the limits in their own rows. The theories get a name from
 * Names and fetch the row through Row, then build the model afresh, so no model is shared between
 * tests. One theory judges the meshes with MeshFaults and the triangle budget, the other the
 * footing and the size in metres. A last test asserts nothing and draws the props for a person to
 * look at when an environment variable names a folder.
 */
using Greywild.Art.Models.Plants;
using Greywild.Art.Models.Props;
using Greywild.Art.Models.Rocks;
using Greywild.Art.Textures;

namespace Greywild.Tests.Art;

/// <summary>The things built and left about the island: closed, outward, standing on the ground at their size.</summary>
public sealed class PropArtTests
{
    /// <summary>Set to a folder to have a contact sheet of the props written there.</summary>
    private const string SheetFolder = "GREYWILD_PROP_SHEETS";

    /// <summary>Each prop, the least and most metres that it spans across and up, and its most triangles.</summary>
    private static readonly (string Name, Func<Model> Make, (float Min, float Max) Across, (float Min, float Max) Up,
        int Budget)[] Props =
    [
        ("well", Well.Make, (1.8f, 2.8f), (2.2f, 2.6f), 3500),
        ("workbench", Workbench.Make, (1.6f, 1.9f), (1.4f, 1.6f), 2500),
        ("furnace", Furnace.Kiln, (1.0f, 1.4f), (1.8f, 2.2f), 6000),
        ("old furnace", Furnace.Forge, (3.2f, 4.4f), (3.6f, 4.2f), 9000),
        ("old furnace door", Furnace.Door, (0.6f, 0.8f), (0.55f, 0.7f), 600),
        ("wood pile", Furnace.WoodPile, (0.6f, 0.9f), (0.3f, 0.5f), 1500),
        ("fireplace", Fireplace.Make, (1.6f, 2.2f), (2.6f, 3.1f), 6000),
        ("backpack", Backpack.Make, (0.35f, 0.5f), (0.5f, 0.7f), 1200),
        ("felled broadleaf", () => FelledTree.Make(TreeKind.Broadleaf, 2), (3, 6.5f), (0.4f, 1.2f), 800),
        ("felled pine", () => FelledTree.Make(TreeKind.Pine, 2), (3, 6.5f), (0.4f, 1.2f), 800),
        ("felled palm", () => FelledTree.Make(TreeKind.Palm, 2), (3, 6.5f), (0.4f, 1.2f), 800),
        ("felled birch", () => FelledTree.Make(TreeKind.Birch, 2), (3, 6.5f), (0.4f, 1.2f), 800),
        ("rock debris", () => Rocks.RockDebris(1), (0.8f, 1.8f), (0.15f, 0.45f), 400),
        ("metal debris", () => Rocks.MetalDebris(1), (0.8f, 1.8f), (0.15f, 0.45f), 500),
        ("sulfur debris", () => Rocks.SulfurDebris(1), (0.8f, 1.8f), (0.15f, 0.45f), 500),
        ("mushroom patch", () => Undergrowth.MushroomPatch(1), (0.3f, 0.6f), (0.12f, 0.25f), 900),
        ("long leaf plant", () => Bushes.LongLeaf(1), (1.4f, 3), (0.4f, 1), 700),
    ];

    /// <summary>
    /// The names are also the keys that Row searches by, so each must be unique in the table.
    /// </summary>
    public static TheoryData<string> Names() => [.. Props.Select(prop => prop.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Prop_is_closed_faces_outward_and_has_no_slivers(string name)
    {
        var model = Row(name).Make();

        // Twelve triangles are what a plain box takes, the least accepted for a prop.
        Assert.InRange(model.TriangleCount, 12, Row(name).Budget);
        foreach (var (mesh, material, pose) in model.Flatten())
        {
            Assert.True(MeshFaults.IsFinite(mesh), $"{name} has a corner that is not a number");
            Assert.Equal(0, MeshFaults.WrongNormals(mesh));
            // Slivers are measured in the mesh's own space, without the part's pose. This and the
            // two checks before it hold for double-sided parts too.
            Assert.Equal(0, MeshFaults.Slivers(mesh));
            // A surface drawn from both sides may be an open sheet, for which neither matched
            // edges nor a signed volume can be asked.
            if (material.DoubleSided)
                continue;
            Assert.Equal(0, MeshFaults.OpenEdges(mesh, pose));
            Assert.True(MeshFaults.Volume(mesh, pose) > 0, $"a part of {name} is inside out");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Prop_stands_on_the_ground_at_its_size(string name)
    {
        var row = Row(name);
        var bounds = row.Make().Bounds;

        // A prop may sink up to 10 cm into the ground but hover no more than 1 cm over it.
        Assert.InRange(bounds.Min.Y, -0.1f, 0.01f);
        // Only the wider of the two ground directions is measured, so turning a prop by a quarter
        // changes nothing. A well of 2.0 by 1.5 m counts as 2.0, within 1.8 to 2.8.
        Assert.InRange(MathF.Max(bounds.Size.X, bounds.Size.Z), row.Across.Min, row.Across.Max);
        Assert.InRange(bounds.Size.Y, row.Up.Min, row.Up.Max);
    }

    /// <summary>Writes a large picture of every prop from two sides, when asked to.</summary>
    [Fact]
    public void Contact_sheet_is_written_when_asked()
    {
        var folder = Environment.GetEnvironmentVariable(SheetFolder);
        // Without a folder the test passes and no prop is drawn.
        if (string.IsNullOrEmpty(folder))
            return;

        const int large = 400;
        // Half a turn apart, so that what one view hides at the back the other shows.
        float[] yaws = [35, 215];
        // SelectMany keeps the two views of a prop next to each other: 17 props give 34 pictures.
        // ToList paints them all before the folder is made.
        var pictures = Props
            .SelectMany(prop => yaws.Select(yaw => new ModelPicture { Model = prop.Make(), Yaw = yaw, Pitch = 25 }))
            .Select(picture => picture.Paint(large, large))
            .ToList();
        Directory.CreateDirectory(folder);
        Png.Save(ContactSheet.Of(pictures, large, Color.Hex(0x8A9098), columns: 4), Path.Combine(folder, "props.png"));
    }

    /// <summary>
    /// Single throws when no row or more than one has the name, so a duplicate in the table shows
    /// up as a failing test.
    /// </summary>
    private static (string Name, Func<Model> Make, (float Min, float Max) Across, (float Min, float Max) Up, int Budget)
        Row(string name) => Props.Single(prop => prop.Name == name);
}
