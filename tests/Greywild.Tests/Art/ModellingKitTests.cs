/*
 * Tests the shape builders and what ToMesh puts into the vertices. ClosedShapes supplies makers to
 * one theory that holds each result against MeshFaults, and another test feeds MeshFaults a hole
 * and an inverted solid, so that its clean results mean something. The rest measure sizes and
 * volumes or read colours and traits back from finished meshes. Paint, ground and traits are set
 * on the Shape, so they must come before ToMesh.
 */
using Greywild.Art;
using Greywild.Art.Modelling;

namespace Greywild.Tests.Art;

public sealed class ModellingKitTests
{
    /// <summary>
    /// The four points lie in no common plane, so whatever is swept along them has to turn in more
    /// than one direction.
    /// </summary>
    private static readonly Vector3[] Bend = [Vector3.Zero, new(0, 1, 0.3f), new(1, 2, 1), new(2, 3, 3)];

    private static readonly Vector2[] Square = [new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];

    /// <summary>
    /// The makers run inside the test and not while this list is built, so a builder that throws
    /// fails its own case only.
    /// </summary>
    public static TheoryData<string, Func<Shape>> ClosedShapes() => new()
    {
        { "box", () => Solids.Box(1, 2, 3) },
        { "bevelled box", () => Solids.Box(1, 0.5f, 2, bevel: 0.1f) },
        { "sphere", () => Solids.Sphere(1, 2) },
        { "cylinder", () => Loft.Cylinder(0.5f, 2, 7) },
        { "cone", () => Loft.Cone(0.5f, 2, 5) },
        { "ball", () => Loft.Ball(1, 6, 4) },
        { "bent tube", () => Loft.Along(Bend, t => 0.3f - t / 5) },
        { "square rail", () => Loft.Along(Bend, Square, _ => new(0.1f, 0.05f)) },
        { "pot", () => Loft.Lathe(8, new(0, 0), new(0.3f, 0), new(0.4f, 0.3f), new(0.15f, 0.6f), new(0, 0.7f)) },
        { "blade", () => Extrude.Outline(0.05f, new(0, 0), new(0.1f, 0), new(0.1f, 0.5f), new(0.3f, 0.6f), new(0, 1)) },
        { "mirrored limbs", () => Loft.Cylinder(0.1f, 1).Turn(0, 0, 30).Move(0.5f, 0, 0).Mirrored() },
        { "displaced and cut", () => Solids.Sphere(1, 1).Displace(0.3f, 0.5f, 4).Cut(Vector3.One, 0.6f) },
        { "flattened", () => Solids.Sphere(1, 1).Displace(0.3f, 0.5f, 4).FlattenBelow(-0.5f) },
    };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Solids_are_closed_and_face_out(string name, Func<Shape> make)
    {
        var mesh = make().ToMesh();

        // An empty mesh has no open edges and no wrong normals, so it is ruled out first.
        Assert.True(mesh.TriangleCount > 0, name);
        Assert.Equal(0, MeshFaults.OpenEdges(mesh, Matrix4x4.Identity));
        Assert.True(MeshFaults.Volume(mesh, Matrix4x4.Identity) > 0, $"{name} is inside out");
        Assert.Equal(0, MeshFaults.WrongNormals(mesh));
        Assert.True(MeshFaults.IsFinite(mesh));
    }

    [Fact]
    public void Holes_and_faces_turned_inwards_are_seen()
    {
        var quad = new Shape();
        var (a, b) = (quad.AddPoint(Vector3.Zero), quad.AddPoint(Vector3.UnitY));
        quad.AddQuad(a, b, quad.AddPoint(Vector3.One), quad.AddPoint(Vector3.UnitX));
        var inside = Loft.Cylinder(1, 1).FlipFaces().ToMesh();

        // The quad's two triangles run along their shared diagonal in opposite directions, which
        // cancels out; the four outer edges have no partner and are counted.
        Assert.Equal(4, MeshFaults.OpenEdges(quad.ToMesh(), Matrix4x4.Identity));
        // Flipping all the faces of a closed solid leaves each edge matched, so OpenEdges cannot
        // see it; the sign of the volume does.
        Assert.True(MeshFaults.Volume(inside, Matrix4x4.Identity) < 0);
    }

    [Fact]
    public void Box_has_its_size_and_its_bevel_adds_faces()
    {
        var plain = Solids.Box(1, 2, 3);
        var bevelled = Solids.Box(1, 2, 3, bevel: 0.1f);

        Assert.Equal(new Vector3(1, 2, 3), plain.Bounds.Size);
        // The bevel is cut out of the box and not added round it, so the outer size stays the
        // same.
        Assert.Equal(new Vector3(1, 2, 3), bevelled.Bounds.Size);
        Assert.Equal(12, plain.TriangleCount);
        // The 6 sides keep 2 triangles each, the 12 edges gain 2 each and the 8 corners 1 each: 12
        // + 24 + 8 = 44.
        Assert.Equal(12 + 24 + 8, bevelled.TriangleCount);
    }

    [Fact]
    public void Faces_vary_a_little_in_colour_and_darken_towards_the_ground()
    {
        var mesh = Loft.Cylinder(0.3f, 3, 8).Paint(Palette.Bark).ToMesh();
        var byHeight = mesh.Vertices.OrderBy(vertex => vertex.Position.Y).ToList();
        var low = byHeight[0].Color.ToColor().Luminance;
        var high = byHeight[^1].Color.ToColor().Luminance;
        var tops = mesh.Vertices.Where(vertex => vertex.Position.Y > 2.9f).Select(vertex => vertex.Color).Distinct();

        Assert.True(low < high * 0.85f, $"{low} at the foot against {high} at the top");
        // These vertices are all at nearly the same height, so the shading towards the ground
        // cannot explain different colours; they must come from the variation between faces.
        Assert.True(tops.Count() > 3, "every face at the top has the same colour");
    }

    [Fact]
    public void A_part_held_above_the_ground_is_not_darkened_at_its_origin()
    {
        var leg = Loft.Cylinder(0.1f, 1).Paint(Palette.Bark);
        // Puts the ground two metres below the leg's own origin, so even its lowest vertices are
        // too high to be darkened much.
        leg.Ground = -2;
        var mesh = leg.ToMesh();
        var lowest = mesh.Vertices.MinBy(vertex => vertex.Position.Y).Color.ToColor().Luminance;

        Assert.True(lowest > Palette.Bark.Luminance * 0.85f);
    }

    [Fact]
    public void Creases_are_darker_than_ridges()
    {
        // A tube bent into a sharp knee: the inside of the knee is a crease, its outside a ridge.
        var knee = Loft.Along([new(0, 1, -1), new(0, 1, 0), new(1, 1, 0)], t => 0.2f, 8);
        // Turns off the darkening by height, so that the difference measured below comes from the
        // bend.
        knee.GroundShade = 0;
        var mesh = knee.Paint(Color.White).ToMesh();
        float Near(Vector3 point) =>
            mesh.Vertices.MinBy(vertex => Vector3.Distance(vertex.Position, point)).Color.ToColor().Luminance;

        // The tube arrives along Z and leaves along +X, so the inside of the knee is towards +X
        // and -Z and the outside is opposite. Near reads the colour of the closest vertex, so the
        // points need not lie on the surface.
        Assert.True(Near(new Vector3(0.2f, 1, -0.2f)) < Near(new Vector3(-0.2f, 1, 0.2f)) - 0.05f);
    }

    [Fact]
    public void Sway_grows_with_height_and_paint_keeps_the_traits()
    {
        // Paint is called last on purpose: if it reset the traits, the checks below would fail.
        var mesh = Loft.Cylinder(0.2f, 4).Foliage().Sway(4, 1).Paint(Palette.OakLeaves).ToMesh();

        Assert.All(mesh.Vertices, vertex => Assert.Equal(255, vertex.Traits.Foliage));
        // The greatest sway at the foot is 0 and the least at the top is 255, which settles it for
        // all the vertices at either height.
        Assert.Equal(0, mesh.Vertices.Where(vertex => vertex.Position.Y == 0).Max(vertex => vertex.Traits.Sway));
        Assert.Equal(255, mesh.Vertices.Where(vertex => vertex.Position.Y == 4).Min(vertex => vertex.Traits.Sway));
    }

    [Fact]
    public void Extruded_outline_that_is_not_convex_covers_its_area()
    {
        // An L: 3 square metres, 0.1 m thick.
        var shape = Extrude.Outline(0.1f, new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2));

        // 3 × 0.1 = 0.3, compared to three decimals. Bridging the notch with a triangle would make
        // the area 3.5 and the volume 0.35.
        Assert.Equal(0.3f, MeshFaults.Volume(shape.ToMesh(), Matrix4x4.Identity), 3);
    }
}
