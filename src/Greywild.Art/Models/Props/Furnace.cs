using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The furnaces' pieces, each standing on the ground at its origin and facing -z. The small furnace is a squat kiln
/// of fieldstones with an arched fire mouth behind an iron grate, an ash pit under it and a brick chimney. The old
/// furnace in the village is a blacksmith's brick forge, wider and taller, whose iron door swings on its left side,
/// with an ore chute, a tray either side for what it smelts and a stack of logs beside it.
/// </summary>
public static class Furnace
{
    private const float KilnWidth = 1.1f;
    private const float KilnDepth = 1.0f;
    private const float KilnHeight = 0.95f;
    private const int KilnCourses = 4;

    /// <summary>The kiln's fire mouth: its half width, the height of its sill and of the top of its arch.</summary>
    public const float MouthHalfWidth = 0.26f;

    public const float MouthSill = 0.3f;
    private const float MouthTop = 0.72f;

    private const float ChimneySide = 0.34f;
    private const float ChimneyHeight = 0.8f;

    private const float ForgeWidth = 2.0f;
    private const float ForgeDepth = 1.5f;
    private const float ForgeHeight = 1.5f;
    private const float StackSide = 0.6f;
    private const float StackHeight = 2.4f;

    /// <summary>The old furnace's door: its width and height, its sill, and where its hinge stands.</summary>
    public const float DoorWidth = 0.7f;

    public const float DoorHeight = 0.6f;
    public const float DoorSill = 0.45f;

    /// <summary>How deep the fire chamber behind the door reaches into the old furnace.</summary>
    public const float ChamberDepth = 0.45f;

    /// <summary>Where the fire chamber's floor lies, halfway in.</summary>
    public static Vector3 Chamber => new(0, DoorSill, -ForgeDepth / 2 + 0.02f + ChamberDepth / 2);
    public static Vector3 DoorHinge => new(-DoorWidth / 2, DoorSill, -ForgeDepth / 2 - 0.03f);

    /// <summary>Where the old furnace's ore chute opens, on its right side, and its trays stand.</summary>
    public static Vector3 ChuteMouth => new(ForgeWidth / 2 + 0.2f, ForgeHeight - 0.15f, 0.1f);

    public static Vector3 MetalTray => new(-ForgeWidth / 2 - 0.55f, 0, -0.45f);
    public static Vector3 SulfurTray => new(ForgeWidth / 2 + 0.55f, 0, -0.45f);

    /// <summary>Metres to the top of each furnace's chimney, where the smoke leaves.</summary>
    public const float KilnChimneyTop = KilnHeight + 0.18f + ChimneyHeight;

    public const float ForgeChimneyTop = ForgeHeight + StackHeight;

    public static Model Kiln()
    {
        var rng = new Rng(61);
        return Parts.Assemble(
            "furnace",
            KilnWalls(rng).Part("walls"),
            KilnMouth().Part("mouth"),
            Grate(new Vector3(0, MouthSill, -KilnDepth / 2 - 0.035f), MouthHalfWidth, MouthTop - MouthSill)
                .Paint(Palette.Iron).Part("grate"),
            Chimney(rng, new Vector3(0, KilnHeight + 0.18f, 0.15f), ChimneySide, ChimneyHeight).Part("chimney"));
    }

    /// <summary>Courses of fieldstones round a dark core, capped by a sloping crown of mortar.</summary>
    private static Shape KilnWalls(Rng rng)
    {
        var walls = Block(new Vector3(0, KilnHeight / 2, 0), new Vector3(KilnWidth - 0.08f, KilnHeight, KilnDepth - 0.08f))
            .Paint(Palette.DarkRock);
        var course = KilnHeight / KilnCourses;
        for (var c = 0; c < KilnCourses; c++)
        {
            var y = course * (c + 0.5f);
            foreach (var (along, across, width, length) in Faces())
            {
                var stones = c % 2 == 0 ? 3 : 4;
                for (var i = 0; i < stones; i++)
                {
                    var t = (i + 0.5f) / stones - 0.5f;
                    var at = along * t * length + across * width / 2 + Vector3.UnitY * y;
                    if (across.Z < 0 && MathF.Abs(at.X) < MouthHalfWidth + 0.04f && y > MouthSill && y < MouthTop)
                        continue;

                    var size = new Vector3(length / stones - 0.03f, course - 0.025f, 0.16f);
                    var stone = Solids.Box(size, 0.04f).Displace(0.012f, 0.12f, c * 10 + i)
                        .Turn(0, Rotations.YawOf(across), 0).Move(at);
                    walls.Add(stone.Paint(Palette.Stone.Mix(Palette.Rock, rng.Range(0, 0.7f))));
                }
            }
        }

        var crown = Loft.Cylinder(KilnWidth * 0.72f, 0.22f, 4, KilnWidth * 0.42f).Turn(0, 45, 0)
            .Move(0, KilnHeight - 0.02f, 0).Paint(Palette.Mortar.Mix(Palette.Stone, 0.4f));
        walls.Add(crown);
        walls.Variation = 0.08f;
        return walls;
    }

    /// <summary>The kiln's four faces: the way along each, its outward normal, the depth across, its length.</summary>
    private static IEnumerable<(Vector3 Along, Vector3 Across, float Width, float Length)> Faces() =>
    [
        (Vector3.UnitX, -Vector3.UnitZ, KilnDepth, KilnWidth),
        (Vector3.UnitX, Vector3.UnitZ, KilnDepth, KilnWidth),
        (Vector3.UnitZ, -Vector3.UnitX, KilnWidth, KilnDepth - 0.16f),
        (Vector3.UnitZ, Vector3.UnitX, KilnWidth, KilnDepth - 0.16f),
    ];

    /// <summary>The sooty arch of the fire mouth, a dark hollow within it, and the ash pit's slot below.</summary>
    private static Shape KilnMouth()
    {
        var front = -KilnDepth / 2;
        var arch = Arch(MouthHalfWidth + 0.05f, MouthTop - MouthSill + 0.05f).Move(0, MouthSill - 0.02f, front - 0.01f)
            .Paint(Palette.Charcoal.Mix(Palette.Stone, 0.3f));
        var hollow = Arch(MouthHalfWidth, MouthTop - MouthSill).Move(0, MouthSill, front - 0.025f)
            .Paint(Palette.Charcoal * 0.5f);
        var ashPit = Block(new Vector3(0, 0.12f, front - 0.02f), new Vector3(0.34f, 0.1f, 0.04f))
            .Paint(Palette.Charcoal * 0.6f);
        var lintelSize = new Vector3(MouthHalfWidth * 2 + 0.2f, 0.07f, 0.08f);
        var lintel = Block(new Vector3(0, MouthTop + 0.06f, front - 0.04f), lintelSize, 0.015f)
            .Paint(Palette.Stone.Mix(Palette.Marble, 0.3f));
        return new Shape().Add(arch).Add(hollow).Add(ashPit).Add(lintel);
    }

    /// <summary>The fire seen through the mouth: the hollow glowing, hottest low down, shown while it burns.</summary>
    public static Model MouthGlow()
    {
        var glow = Arch(MouthHalfWidth - 0.01f, MouthTop - MouthSill - 0.01f).Move(0, MouthSill, -KilnDepth / 2 - 0.028f)
            .Paint(Palette.Ember)
            .Paint(Palette.EmberHot, (center, _) => center.Y < MouthSill + 0.16f);
        return Parts.Assemble("mouth glow", glow.Glow(1).Part("glow"));
    }

    /// <summary>A flat arch facing -z: straight sides and a round top, its sill at y = 0, a few centimetres deep.</summary>
    private static Shape Arch(float halfWidth, float height)
    {
        var outline = new List<Vector2> { new(halfWidth, 0) };
        var springing = height - halfWidth;
        for (var i = 0; i <= 8; i++)
        {
            var angle = MathF.PI * i / 8;
            outline.Add(new Vector2(MathF.Cos(angle) * halfWidth, springing + MathF.Sin(angle) * halfWidth));
        }

        outline.Add(new Vector2(-halfWidth, 0));
        return Extrude.Outline(0.03f, [.. outline]);
    }

    /// <summary>Upright iron bars across an opening, on two cross bars.</summary>
    private static Shape Grate(Vector3 sill, float halfWidth, float height)
    {
        var grate = new Shape();
        for (var x = -halfWidth + 0.07f; x < halfWidth - 0.03f; x += 0.1f)
        {
            var top = height - halfWidth + MathF.Sqrt(MathF.Max(halfWidth * halfWidth - x * x, 0)) - 0.03f;
            grate.Add(Rod(sill + new Vector3(x, 0.02f, 0), sill + new Vector3(x, top, 0), 0.012f, 5));
        }

        foreach (var y in (ReadOnlySpan<float>)[0.12f, height * 0.55f])
        {
            var from = sill + new Vector3(-halfWidth + 0.03f, y, -0.01f);
            grate.Add(Rod(from, from + new Vector3(halfWidth * 2 - 0.06f, 0, 0), 0.012f, 5));
        }

        return grate;
    }

    /// <summary>A square stack of bricks in courses, each course turned half a brick, with a dark flue on top.</summary>
    internal static Shape Chimney(Rng rng, Vector3 foot, float side, float height)
    {
        var stack = Block(foot + new Vector3(0, height / 2, 0), new Vector3(side - 0.02f, height, side - 0.02f))
            .Paint(Palette.Mortar);
        const float brick = 0.09f;
        var courses = (int)(height / brick);
        for (var c = 0; c < courses; c++)
        {
            var y = foot.Y + brick * (c + 0.5f);
            for (var face = 0; face < 4; face++)
            {
                var yaw = face * 90f;
                var normal = Vector3.Transform(-Vector3.UnitZ, Rotations.Yaw(yaw));
                var along = new Vector3(-normal.Z, 0, normal.X);
                for (var i = 0; i < 2; i++)
                {
                    var t = (i + 0.5f + c % 2 * 0.5f) / 2 - 0.5f;
                    if (MathF.Abs(t) > 0.5f)
                        continue;

                    var at = foot with { Y = y } + normal * side / 2 + along * t * side;
                    var tone = Palette.Brick.Mix(Palette.Rust, rng.Range(0, 0.5f));
                    stack.Add(Solids.Box(new Vector3(side / 2 - 0.02f, brick - 0.02f, 0.05f))
                        .Turn(0, yaw, 0).Move(at).Paint(tone));
                }
            }
        }

        var flue = Block(foot + new Vector3(0, height + 0.02f, 0), new Vector3(side * 0.6f, 0.03f, side * 0.6f))
            .Paint(Palette.Charcoal * 0.4f);
        var cap = Solids.Ring(side * 0.32f, side * 0.56f, 0.06f, 4).Turn(0, 45, 0).Move(foot + new Vector3(0, height, 0))
            .Paint(Palette.Stone.Mix(Palette.Charcoal, 0.4f));
        stack.Add(flue).Add(cap);
        stack.Variation = 0.06f;
        return stack;
    }

    public static Model Forge()
    {
        var rng = new Rng(67);
        return Parts.Assemble(
            "old furnace",
            ForgeBody(rng).Part("body"),
            Chimney(rng, new Vector3(0, ForgeHeight, 0.25f), StackSide, StackHeight).Part("chimney"),
            ForgeFittings().Part("fittings"),
            Tray(MetalTray).Part("metal tray"),
            Tray(SulfurTray).Part("sulfur tray"));
    }

    /// <summary>A brick body on a stone plinth, a stone cornice round its top, and the sooty frame of the door.</summary>
    private static Shape ForgeBody(Rng rng)
    {
        var body = Block(new Vector3(0, 0.15f, 0), new Vector3(ForgeWidth + 0.12f, 0.3f, ForgeDepth + 0.12f), 0.03f)
            .Paint(Palette.Stone.Mix(Palette.DarkRock, 0.3f));
        body.Add(Core());
        const float brickHeight = 0.1f;
        const float brickLength = 0.25f;
        var courses = (int)((ForgeHeight - 0.3f) / brickHeight);
        for (var c = 0; c < courses; c++)
        {
            var y = 0.3f + brickHeight * (c + 0.5f);
            var offset = c % 2 * brickLength / 2;
            for (var x = -ForgeWidth / 2 + offset; x < ForgeWidth / 2; x += brickLength)
            {
                var center = x + brickLength / 2;
                var inDoor = MathF.Abs(center) < DoorWidth / 2 + 0.1f
                    && y > DoorSill - 0.05f && y < DoorSill + DoorHeight + 0.05f;
                var width = MathF.Min(brickLength, ForgeWidth / 2 - x) - 0.02f;
                var tone = Palette.Brick.Mix(Palette.Rust, rng.Range(0, 0.45f));
                var brick = new Vector3(width, brickHeight - 0.02f, 0.05f);
                if (!inDoor)
                    body.Add(Block(new Vector3(x + width / 2 + 0.01f, y, -ForgeDepth / 2), brick).Paint(tone));
                body.Add(Block(new Vector3(x + width / 2 + 0.01f, y, ForgeDepth / 2), brick)
                    .Paint(Palette.Brick.Mix(Palette.Rust, rng.Range(0, 0.45f))));
            }

            for (var z = -ForgeDepth / 2 + offset; z < ForgeDepth / 2; z += brickLength)
            {
                var depth = MathF.Min(brickLength, ForgeDepth / 2 - z) - 0.02f;
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    var tone = Palette.Brick.Mix(Palette.Rust, rng.Range(0, 0.45f));
                    var brick = new Vector3(0.05f, brickHeight - 0.02f, depth);
                    body.Add(Block(new Vector3(side * ForgeWidth / 2, y, z + depth / 2 + 0.01f), brick)
                        .Paint(tone));
                }
            }
        }

        var cornice = new Vector3(ForgeWidth + 0.16f, 0.1f, ForgeDepth + 0.16f);
        body.Add(Block(new Vector3(0, ForgeHeight + 0.04f, 0), cornice, 0.02f)
            .Paint(Palette.Stone.Mix(Palette.Marble, 0.2f)));
        var front = -ForgeDepth / 2 - 0.005f;
        var (left, right) = (-DoorWidth / 2 - 0.04f, DoorWidth / 2 + 0.04f);
        var (sill, lintel) = (DoorSill - 0.04f, DoorSill + DoorHeight + 0.04f);
        var frame = new Shape()
            .Add(Block(new Vector3(0, sill, front), new Vector3(DoorWidth + 0.16f, 0.06f, 0.06f)))
            .Add(Block(new Vector3(0, lintel, front), new Vector3(DoorWidth + 0.16f, 0.06f, 0.06f)))
            .Add(Block(new Vector3(left, DoorSill + DoorHeight / 2, front), new Vector3(0.06f, DoorHeight + 0.14f, 0.06f)))
            .Add(Block(new Vector3(right, DoorSill + DoorHeight / 2, front), new Vector3(0.06f, DoorHeight + 0.14f, 0.06f)))
            .Paint(Palette.Charcoal.Mix(Palette.Stone, 0.25f));
        body.Add(frame);
        body.Variation = 0.05f;
        return body;
    }

    /// <summary>
    /// The mortar core within the bricks, with the fire chamber behind the door: a recess that much deep, its walls
    /// black with soot, where the logs and the coals are seen with the door open.
    /// </summary>
    private static Shape Core()
    {
        var (width, height, depth) = (ForgeWidth - 0.04f, ForgeHeight - 0.3f, ForgeDepth - 0.04f);
        var (front, back) = (-depth / 2, -depth / 2 + ChamberDepth);
        var (doorLeft, doorRight) = (-DoorWidth / 2, DoorWidth / 2);
        var (doorBottom, doorTop) = (DoorSill, DoorSill + DoorHeight);
        Shape Slab(float x0, float x1, float y0, float y1, float z0, float z1) =>
            Block(new Vector3((x0 + x1) / 2, (y0 + y1) / 2, (z0 + z1) / 2), new Vector3(x1 - x0, y1 - y0, z1 - z0));
        var core = new Shape()
            .Add(Slab(-width / 2, width / 2, 0.3f, 0.3f + height, back, depth / 2))
            .Add(Slab(-width / 2, doorLeft, 0.3f, 0.3f + height, front, back))
            .Add(Slab(doorRight, width / 2, 0.3f, 0.3f + height, front, back))
            .Add(Slab(doorLeft, doorRight, 0.3f, doorBottom, front, back))
            .Add(Slab(doorLeft, doorRight, doorTop, 0.3f + height, front, back));
        return core.Paint(Palette.Mortar).Paint(Palette.Charcoal * 0.55f, (center, _) =>
            center.X > doorLeft - 0.01f && center.X < doorRight + 0.01f && center.Y > doorBottom - 0.01f &&
            center.Y < doorTop + 0.01f && center.Z > front - 0.01f && center.Z < back + 0.01f);
    }

    /// <summary>The ore chute on the right, an iron hood over it, and the bellows' nozzle at the back.</summary>
    private static Shape ForgeFittings()
    {
        var chute = new Shape()
            .Add(Block(ChuteMouth + new Vector3(-0.12f, -0.1f, 0), new Vector3(0.3f, 0.06f, 0.45f)).Turn(0, 0, -25))
            .Add(Block(ChuteMouth + new Vector3(0.05f, 0.02f, 0), new Vector3(0.06f, 0.2f, 0.45f)))
            .Paint(Palette.Rust.Mix(Palette.Iron, 0.4f));
        var hoodAt = ChuteMouth + new Vector3(-0.1f, 0.2f, 0);
        var hood = Block(hoodAt, new Vector3(0.3f, 0.04f, 0.5f)).Paint(Palette.Iron);
        var nozzle = Rod(new Vector3(0, 0.7f, ForgeDepth / 2), new Vector3(0, 0.7f, ForgeDepth / 2 + 0.3f), 0.06f, 0.04f, 7)
            .Paint(Palette.Iron);
        return chute.Add(hood).Add(nozzle);
    }

    /// <summary>A shallow wooden tray on the ground, where what the furnace has smelted is dropped.</summary>
    private static Shape Tray(Vector3 at)
    {
        var tray = Block(at + new Vector3(0, 0.04f, 0), new Vector3(0.8f, 0.04f, 0.6f), 0.01f).Paint(Palette.DarkWood);
        foreach (var (x, z, w, d) in (ReadOnlySpan<(float, float, float, float)>)
                 [(0, -0.28f, 0.8f, 0.04f), (0, 0.28f, 0.8f, 0.04f), (-0.38f, 0, 0.04f, 0.6f), (0.38f, 0, 0.04f, 0.6f)])
            tray.Add(Block(at + new Vector3(x, 0.1f, z), new Vector3(w, 0.12f, d), 0.01f).Paint(Palette.Wood));
        return tray;
    }

    /// <summary>The old furnace's iron door, hinged at its origin on its left, with studs, straps and a handle.</summary>
    public static Model Door()
    {
        var plate = Block(new Vector3(DoorWidth / 2, DoorHeight / 2, 0), new Vector3(DoorWidth, DoorHeight, 0.04f), 0.01f)
            .Paint(Palette.Iron.Mix(Palette.Rust, 0.3f));
        var straps = new Shape();
        foreach (var y in (ReadOnlySpan<float>)[0.12f, DoorHeight - 0.12f])
        {
            straps.Add(Block(new Vector3(DoorWidth * 0.45f, y, -0.025f), new Vector3(DoorWidth * 0.85f, 0.06f, 0.015f)));
            for (var x = 0.1f; x < DoorWidth - 0.05f; x += 0.14f)
                straps.Add(Solids.Sphere(0.014f, 0).Move(x, y, -0.035f));
        }

        straps.Paint(Palette.Iron * 0.7f);
        var handle = Rod(new Vector3(DoorWidth - 0.1f, DoorHeight / 2 - 0.08f, -0.07f),
            new Vector3(DoorWidth - 0.1f, DoorHeight / 2 + 0.08f, -0.07f), 0.014f, 5).Paint(Palette.Steel);
        var vent = Block(new Vector3(DoorWidth / 2, DoorHeight / 2, -0.021f), new Vector3(0.24f, 0.05f, 0.01f))
            .Paint(Palette.EmberHot).Glow(0.6f);
        return Parts.Assemble("furnace door", plate.Part("plate"), straps.Part("straps"), handle.Part("handle"),
            vent.Part("vent"));
    }

    /// <summary>Logs stacked crosswise on the ground, for the old furnace's wood pile.</summary>
    public static Model WoodPile()
    {
        var pile = new Shape();
        for (var layer = 0; layer < 3; layer++)
        {
            for (var i = 0; i < 3 - layer; i++)
            {
                var x = (i - (2 - layer) / 2f) * 0.13f;
                pile.Add(Campfire.LogShape().Turn(0, 90, 0).Move(-Campfire.LogLength / 2, 0.06f + layer * 0.11f, x));
            }
        }

        return Parts.Assemble("wood pile", pile.Part("logs"));
    }
}
