/*
 * Runs the item models through theories keyed by id: Ids supplies the numbers, and each test looks
 * its item up again and builds what it needs. MeshFaults judges the geometry part by part, the
 * model's bounds and named parts show how it sits in the hand, and icons are judged by how many of
 * their pixels are opaque and where. The tests share no mutable state, so their order does not
 * matter. The contact sheet test asserts nothing and only draws pictures for a person to look at.
 */
using Greywild.Art.Icons;
using Greywild.Art.Models.Items;
using Greywild.Art.Textures;

namespace Greywild.Tests.Art;

/// <summary>Every item's model and icon: sound meshes, sizes held as the hands expect, icons that show the item.</summary>
public sealed class ItemArtTests
{
    /// <summary>Set to a folder to have the contact sheets of all icons and models written there.</summary>
    private const string SheetFolder = "GREYWILD_ITEM_SHEETS";

    /// <summary>
    /// Hands out bare ids, so each item is a case of its own and a failure names the number to look
    /// up.
    /// </summary>
    public static TheoryData<int> Ids() => [.. ItemModels.All.Select(item => item.Id)];

    [Fact]
    public void The_table_holds_each_id_once_in_order_with_a_distinct_name()
    {
        // Equal on sequences compares order as well, so a gap, a repeat or two swapped rows fails.
        // Ids run from 0 to 65, which makes 66 the first that Of must refuse; a new item raises
        // the number in all three lines.
        Assert.Equal(Enumerable.Range(0, 66), ItemModels.All.Select(item => item.Id));
        Assert.Equal(66, ItemModels.All.Select(item => item.Name).Distinct().Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => ItemModels.Of(66));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Model_is_closed_faces_outward_and_keeps_its_budget(int id)
    {
        var item = ItemModels.Of(id);
        var model = item.Make();

        // The least and most triangles, both allowed. A pose other than Held gets the smaller
        // budget.
        var budget = item.Pose == ItemPose.Held ? (150, 1500) : (40, 400);
        Assert.InRange(model.TriangleCount, budget.Item1, budget.Item2);
        foreach (var (mesh, material, pose) in model.Flatten())
        {
            // This comes before the normals because a comparison with NaN is false, so
            // WrongNormals would not count a triangle with a broken corner.
            Assert.True(MeshFaults.IsFinite(mesh), $"{item.Name} has a corner that is not a number");
            Assert.Equal(0, MeshFaults.WrongNormals(mesh));
            // Items get no exemption from being closed: a double-sided material fails outright.
            Assert.False(material.DoubleSided);
            Assert.Equal(0, MeshFaults.OpenEdges(mesh, pose));
            // The sign of the volume tells inside from outside only once the mesh is known to be
            // closed, hence the order.
            Assert.True(MeshFaults.Volume(mesh, pose) > 0, $"a part of {item.Name} is inside out");
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Model_sits_as_its_pose_says(int id)
    {
        var item = ItemModels.Of(id);
        var bounds = item.Make().Bounds;

        if (item.Pose == ItemPose.Lying)
        {
            // A lying item must rest on y = 0 to within 5 mm either way. It has no grip to test,
            // so the method ends here.
            Assert.InRange(bounds.Min.Y, -0.005f, 0.005f);
            return;
        }

        // The hand closes round the origin, so it lies inside the solid of a grip or handle, and a long thing
        // reaches out in front of it.
        Assert.True(
            item.Make().Flatten().Any(part => MeshFaults.Contains(part.Mesh, part.Pose, Vector3.Zero)),
            $"{item.Name}'s origin is not inside any of its parts");
        // Only a thing at least as long in Z as in X and Y is tested for direction. One reaching
        // from -0.1 to 0.5 passes, since 0.5 > 0.1; one from -0.3 to 0.2 fails.
        if (bounds.Size.Z >= MathF.Max(bounds.Size.X, bounds.Size.Y))
            Assert.True(bounds.Max.Z > -bounds.Min.Z, $"{item.Name} points backward");
    }

    [Theory]
    [InlineData(39)]
    [InlineData(48)]
    [InlineData(49)]
    [InlineData(50)]
    [InlineData(51)]
    [InlineData(53)]
    [InlineData(61)]
    public void A_gun_has_its_muzzle_in_front_of_the_grip_and_its_sight_above_it(int id)
    {
        var model = ItemModels.Model(id);
        var muzzle = model.Parts.Single(part => part.Name == "muzzle");
        var sight = model.Parts.Single(part => part.Name == "sight");

        // The muzzle is a marker with a position and no mesh, so it adds nothing to the bounds
        // that it is measured against below.
        Assert.Null(muzzle.Mesh);
        Assert.True(muzzle.Position.Z > 0.1f, $"the muzzle is at {muzzle.Position}");
        // The model may reach 6 cm past the marker, and the marker 1 cm past the model. A front at
        // 0.50 with the muzzle at 0.48 gives 0.02 and passes.
        Assert.InRange(model.Bounds.Max.Z - muzzle.Position.Z, -0.01f, 0.06f);
        Assert.True(sight.Position.Y > 0.04f && sight.Position.Z < muzzle.Position.Z);
    }

    [Theory]
    [InlineData(39, "magazine")]
    [InlineData(48, "magazine")]
    [InlineData(49, "magazine")]
    [InlineData(61, "magazine")]
    [InlineData(51, "cylinder")]
    [InlineData(50, "pump")]
    public void What_a_reload_moves_is_a_part_of_its_own(int id, string name)
    {
        // Single throws if the part is missing or there are two of that name, so renaming it in
        // the model breaks this test.
        var part = ItemModels.Model(id).Parts.Single(part => part.Name == name);

        Assert.NotNull(part.Mesh);
        Assert.NotEqual(Vector3.Zero, part.Position);
    }

    [Theory]
    [InlineData(43, "flame")]
    [InlineData(60, "glass")]
    public void Lights_glow(int id, string name)
    {
        var part = ItemModels.Model(id).Parts.Single(part => part.Name == name);

        Assert.All(part.Mesh!.Vertices, vertex => Assert.True(vertex.Traits.Glow > 200));
    }

    [Fact]
    public void The_same_function_gives_the_same_mesh()
    {
        foreach (var item in ItemModels.All)
        {
            // Make runs twice, as comparing one result with itself would prove nothing. The counts
            // are compared first so that second[i] exists for each i.
            var (first, second) = (item.Make().Flatten().ToList(), item.Make().Flatten().ToList());
            Assert.Equal(first.Count, second.Count);
            for (var i = 0; i < first.Count; i++)
                Assert.Equal(first[i].Mesh.Vertices, second[i].Mesh.Vertices);
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Icon_shows_its_item_inside_a_clear_frame(int id)
    {
        var icon = ItemIcons.Icon(id);
        var pixels = icon.Pixels;
        // Pixels are stored row by row: in an icon 64 wide, (3, 2) is at 2 * 64 + 3 = 131. Faint
        // pixels, with an alpha of 200 or less, do not count and may reach the border.
        bool Solid(int x, int y) => pixels[y * icon.Width + x].A > 200;

        Assert.Equal((ItemIcons.Size, ItemIcons.Size), (icon.Width, icon.Height));
        var solid = pixels.Count(pixel => pixel.A > 200) / (float)pixels.Length;
        // A blank icon falls below 1 %, and one filled from edge to edge exceeds 80 %.
        Assert.InRange(solid, 0.01f, 0.8f);
        // One index can walk all four borders because the icon was shown above to be square.
        for (var i = 0; i < ItemIcons.Size; i++)
        {
            Assert.False(Solid(i, 0) || Solid(i, ItemIcons.Size - 1), "the item touches the top or bottom");
            Assert.False(Solid(0, i) || Solid(ItemIcons.Size - 1, i), "the item touches a side");
        }
    }

    /// <summary>
    /// Writes a sheet of every icon on a panel's colour, one of every model large, one of the held items and a list of
    /// triangle counts, when asked to.
    /// </summary>
    [Fact]
    public void Contact_sheets_are_written_when_asked()
    {
        var folder = Environment.GetEnvironmentVariable(SheetFolder);
        // With the variable unset or empty the test passes without drawing anything.
        if (string.IsNullOrEmpty(folder))
            return;

        // The query is deferred: the models are built while WriteAllLines reads it, after the
        // folder has been made.
        var counts = ItemModels.All.Select(item => $"{item.Id,2} {item.Name,-24} {item.Make().TriangleCount,5}");
        Directory.CreateDirectory(folder);
        File.WriteAllLines(Path.Combine(folder, "triangles.txt"), counts);
        var icons = ItemModels.All.Select(item => ItemIcons.Paint(item)).ToList();
        Png.Save(ContactSheet.Of(icons, ItemIcons.Size, Color.Hex(0x1F252C)), Path.Combine(folder, "icons.png"));
        const int large = 320;
        var models = ItemModels.All
            .Select(item => new ModelPicture { Model = item.Make(), Yaw = 35, Pitch = 25 }.Paint(large, large))
            .ToList();
        Png.Save(ContactSheet.Of(models, large, Color.Hex(0x8A9098)), Path.Combine(folder, "models.png"));

        // Tools and weapons as the player sees them in the hand: from behind the grip, a little to the left and above.
        var held = ItemModels.All
            .Where(item => item.Pose != ItemPose.Lying)
            .Select(item => new ModelPicture { Model = item.Make(), Yaw = 25, Pitch = 15 }.Paint(large, large))
            .ToList();
        Png.Save(ContactSheet.Of(held, large, Color.Hex(0x8A9098)), Path.Combine(folder, "held.png"));
    }
}
