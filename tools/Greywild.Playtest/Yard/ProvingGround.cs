/*
 * Builds a walkable yard from simple shapes and wires a small panel to it. When the scene starts,
 * Build runs the builders in turn; they share the positions and sizes declared at the top, and the
 * tower is made before the panel because the slider's callback holds on to it. The steps, deck and
 * slope are worked out from the same few numbers, so a change to the step count or rise carries
 * through all three. Once the scene runs, trigger events from the zone over the lamp pad drive
 * LampSwitch, and the panel's callbacks spawn crates and scale the tower.
 */
using Greywild.Art;
using Greywild.Art.Modelling;
using Greywild.Content.Templates;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using TouchRig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Playtest.Yard;

/// <summary>
/// A yard that shows the engine off with the real player: paved, sunlit ground, a flight of steps up to a deck and
/// a slope down from it, a pad that lights a lamp while the player stands on it, a stack of crates to knock over,
/// and a screen panel whose button drops a crate and whose slider raises a tower.
/// </summary>
public static class ProvingGround
{
    public const string Name = "Proving Ground";

    /// <summary>
    /// Build gives these names to the entities and widgets it makes, so a lookup by the same
    /// constant finds them. Crates are told apart by CrateTag instead, as each is simply named
    /// Crate.
    /// </summary>
    public const string PanelName = "Yard Panel";
    public const string ButtonName = "Drop Crate";
    public const string SliderName = "Tower Height";
    public const string TowerName = "Tower";
    public const string LampName = "Lamp";
    public const string CrateTag = "YardCrate";

    /// <summary>Where the player starts, and where the features stand, in metres.</summary>
    public static readonly Vector3 Start = new(0, 0, -10);
    public static readonly Vector3 StepsFoot = new(0, 0, -4);
    /// <summary>
    /// Y comes to 8 * 0.2 = 1.6 m, the top of the last step, and sets both the deck's height and
    /// the slope's drop. Z is a point on the deck, which runs from -0.8 to 3.2, and not its middle.
    /// </summary>
    public static readonly Vector3 Deck = new(0, StepCount * StepRise, 2);
    public static readonly Vector3 LampPad = new(-7, 0, -6);
    public static readonly Vector3 Crates = new(7, 0, -4);
    public static readonly Vector3 CrateDrop = new(9, 6, -9);
    public static readonly Vector3 TowerBase = new(-9, 0, 8);

    public const int StepCount = 8;
    public const float StepRise = 0.2f;
    public const float StepDepth = 0.4f;
    public const float CrateSize = 0.7f;

    /// <summary>Enough that a whole magazine wears a crate down without breaking it.</summary>
    public const float CrateHealth = 1000;
    public const float DeckDepth = 4;

    /// <summary>
    /// Keep this a whole multiple of TileSize. BuildGround cuts the quotient to an integer, so 64 /
    /// 4 lays 16 tiles a side, but a remainder would leave bare grout along two edges.
    /// </summary>
    private const float GroundSize = 64;
    private const float TileSize = 4;
    private const float FlightWidth = 3.2f;

    /// <summary>The whole yard from above its south-west corner.</summary>
    public static CameraPose Overview { get; } = new(new Vector3(-14, 11, -18), new Vector3(28, 38, 0));

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Preparations = app => PlayerTemplate.Preparations(app),
    };

    /// <summary>A tour's setup: the player steps onto the lamp's pad.</summary>
    public static void StandOnLampPad(Driver driver) =>
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), LampPad + new Vector3(0, 0.05f, 0));

    /// <summary>A tour's setup: the on-screen controls are switched on, as in the controls panel.</summary>
    public static void ShowOnScreenControls(Driver driver) =>
        driver.Scene.Tagged(PlayerTags.Body).Get<TouchRig>().OnScreenControls = true;

    private static void Build(Scene scene)
    {
        scene.Create("Sky").Add(new Sky());
        BuildGround(scene);
        BuildSteps(scene);
        BuildSlope(scene);
        BuildLampPad(scene);
        BuildCrates(scene);
        var tower = BuildTower(scene);
        BuildPanel(scene, tower);
        PlayerTemplate.Spawn(scene, Start, yaw: 0);
    }

    private static void BuildGround(Scene scene)
    {
        var paving = new Shape { Seed = 3, Variation = 0.05f };
        var tiles = (int)(GroundSize / TileSize);
        for (var x = 0; x < tiles; x++)
        {
            for (var z = 0; z < tiles; z++)
            {
                var light = (x + z) % 2 == 0;
                var corner = new Vector3(x, 0, z) * TileSize - new Vector3(GroundSize / 2, 0, GroundSize / 2);
                var middle = corner + new Vector3(TileSize / 2, -0.25f, TileSize / 2);
                paving.Add(Solids.Box(TileSize - 0.06f, 0.5f, TileSize - 0.06f, 0.04f)
                    .Paint(light ? Palette.Stone : Palette.Stone.Mix(Palette.Rock, 0.45f)).Move(middle));
            }
        }

        // Grout under the paving, dark in the joints between the tiles.
        var grout = Palette.DarkRock.Mix(Palette.Iron, 0.5f);
        paving.Add(Solids.Box(GroundSize, 0.4f, GroundSize).Paint(grout).Move(0, -0.3f, 0));

        var ground = scene.Create("Ground");
        ground.Layer = Layers.Ground;
        ground.Add(new MeshRenderer { Mesh = paving.ToMesh() });
        // One flat box carries the whole ground. It is 1 m thick and centred half a metre down, so
        // its top is at 0, level with the tiles, and the joints are only seen, not felt.
        ground.Add(new BoxCollider { Size = new Vector3(GroundSize, 1, GroundSize), Center = -Vector3.UnitY / 2 });
        ground.Add(new SurfaceTag { Surface = GroundSurface.Stone });
    }

    // Planks from the foot of the flight up to a deck.
    private static void BuildSteps(Scene scene)
    {
        for (var i = 0; i < StepCount; i++)
        {
            // Each step is a solid block from the ground up, not a floating tread. Step 1 is 0.2 m
            // high with its middle at 0.1; step 8 is 1.6 m high, level with the deck that starts
            // behind it.
            var top = (i + 1) * StepRise;
            var size = new Vector3(FlightWidth, top, StepDepth);
            var middle = StepsFoot + new Vector3(0, top / 2, (i + 0.5f) * StepDepth);
            var wood = Palette.Wood.Mix(Palette.DarkWood, i % 2 * 0.25f);
            Block(scene, $"Step {i + 1}", middle, size, wood, GroundSurface.Wood);
        }

        var deckFront = StepsFoot.Z + StepCount * StepDepth;
        var deckSize = new Vector3(FlightWidth + 2, Deck.Y, DeckDepth);
        var deck = scene.Create("Deck", new Vector3(0, Deck.Y / 2, deckFront + DeckDepth / 2));
        deck.Add(new MeshRenderer { Mesh = DeckMesh(deckSize) });
        deck.Add(new BoxCollider { Size = deckSize });
        deck.Add(new SurfaceTag { Surface = GroundSurface.Wood });
    }

    // A frame of dark beams with planks across the top, each a shade of its own, a finger's width apart.
    private static Mesh DeckMesh(Vector3 size)
    {
        const float Plank = 0.28f;
        const float Gap = 0.025f;
        const float Thickness = 0.06f;
        var frame = Solids.Box(size - new Vector3(0.1f, Thickness, 0.1f), 0.04f).Paint(Palette.DarkWood)
            .Move(0, -Thickness / 2, 0);
        // Only whole planks are laid: 5.2 / 0.305 gives 17. They are centred, with the first at
        // -2.44, so the width left over is shared between both sides.
        var planks = (int)(size.X / (Plank + Gap));
        var first = -(planks - 1) * (Plank + Gap) / 2;
        for (var i = 0; i < planks; i++)
        {
            // The factor runs through 0, 2, 4, 1, 3 and repeats, so neighbouring planks differ in
            // shade without a random number.
            var shade = Palette.Wood.Mix(Palette.DarkWood, (i * 7 % 5) * 0.07f);
            frame.Add(Solids.Box(Plank, Thickness, size.Z, 0.012f).Paint(shade)
                .Move(first + i * (Plank + Gap), size.Y / 2 - Thickness / 2, 0));
        }

        return frame.ToMesh();
    }

    // A ramp of 16 degrees from the far edge of the deck down to the ground.
    private static void BuildSlope(Scene scene)
    {
        const float Angle = 16;
        // The slope is the long side of a right triangle as high as the deck: 1.6 / sin 16 is
        // about 5.8 m of surface, and 1.6 / tan 16 is about 5.6 m of ground covered.
        var length = Deck.Y / MathF.Sin(Angle * Scalar.ToRadians);
        var run = Deck.Y / MathF.Tan(Angle * Scalar.ToRadians);
        var deckBack = StepsFoot.Z + StepCount * StepDepth + DeckDepth;
        var slope = scene.Create("Slope", new Vector3(0, Deck.Y / 2, deckBack + run / 2));
        slope.Rotation = Rotations.Euler(Angle, 0, 0);
        var size = new Vector3(FlightWidth + 2, 0.3f, length);
        slope.Add(new MeshRenderer { Mesh = Solids.Box(size, 0.05f).Paint(Palette.Rock).ToMesh() });
        slope.Add(new BoxCollider { Size = size, Center = new Vector3(0, -0.15f, 0) });
        slope.Add(new SurfaceTag { Surface = GroundSurface.Rock });
    }

    private static void BuildLampPad(Scene scene)
    {
        var pad = scene.Create("Lamp Pad", LampPad);
        Show(pad, Solids.Box(3, 0.04f, 3, 0.01f).Paint(Palette.FlowerYellow).Move(0, 0.02f, 0));
        // The pad itself is only drawn. This child carries the trigger, a box 2.5 m high that is
        // raised by half its height so that it starts at the ground and takes in a standing
        // player.
        var zone = pad.AddChild("Zone", new Vector3(0, 1.25f, 0));
        zone.Layer = Layers.IgnoreRays;
        zone.Add(new BoxCollider { Size = new Vector3(3, 2.5f, 3), IsTrigger = true });

        var post = scene.Create(LampName, LampPad + new Vector3(-2.2f, 0, 0));
        Show(post, Solids.Box(0.16f, 3, 0.16f, 0.03f).Paint(Palette.Iron).Move(0, 1.5f, 0));
        var bulb = post.AddChild("Bulb", new Vector3(0, 3.15f, 0));
        var dark = Show(bulb, Solids.Sphere(0.22f, 2).Paint(Palette.Marble));
        var lit = Show(bulb, Solids.Sphere(0.22f, 2).Paint(Palette.FlowerYellow).Glow(1));
        var light = bulb.Add(new Light { Color = Color.Hex(0xFFC46B), Intensity = 2.5f, Range = 9 });
        // Added last, because the switch must be given the light and both spheres when it is made.
        // It goes on the zone, beside the trigger whose events it handles.
        zone.Add(new LampSwitch { Light = light, Lit = lit, Dark = dark });
    }

    // A pyramid of crates, three, two and one, in the player's way.
    private static void BuildCrates(Scene scene)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 3 - row; i++)
            {
                // Centres each row. With 0.72 m from crate to crate, the bottom row stands at
                // -0.72, 0 and 0.72, the next at -0.36 and 0.36, and the top one at 0. The extra
                // 0.02 m makes room for the bands, which stick out from the planks.
                var x = (i - (2 - row) / 2f) * (CrateSize + 0.02f);
                SpawnCrate(scene, Crates + new Vector3(x, (row + 0.5f) * CrateSize, 0));
            }
        }
    }

    public static Entity SpawnCrate(Scene scene, Vector3 position)
    {
        var crate = scene.Create("Crate", position);
        crate.Tag = CrateTag;
        var planks = Solids.Box(CrateSize, CrateSize, CrateSize, 0.05f).Paint(Palette.Wood);
        var bands = Solids.Box(CrateSize + 0.02f, 0.08f, CrateSize + 0.02f).Paint(Palette.DarkWood);
        // The bands are copied before the first move, so that the second set is also placed from
        // the middle and they end up 0.21 m above and below it.
        var shape = planks.Add(bands.Copy().Move(0, CrateSize * 0.3f, 0)).Add(bands.Move(0, -CrateSize * 0.3f, 0));
        crate.Add(new MeshRenderer { Mesh = shape.ToMesh() });
        crate.Add(new BoxCollider { Size = new Vector3(CrateSize) });
        crate.Add(new RigidBody { Mass = 6 });
        crate.Add(new SurfaceTag { Surface = GroundSurface.Wood });
        crate.Add(new DamageHandler { MaxHealth = CrateHealth, Health = CrateHealth, OnDeath = DeathAction.Nothing });
        return crate;
    }

    private static Entity BuildTower(Scene scene)
    {
        var tower = scene.Create(TowerName, TowerBase);
        // The block is 1 m high with its foot at the entity's origin, so the Y scale is the height
        // in metres and the tower grows only upwards.
        Show(tower, Solids.Box(1.2f, 1, 1.2f, 0.08f).Paint(Palette.Brick).Move(0, 0.5f, 0));
        // The height of 3 has to match the slider's starting value in BuildPanel, or the panel
        // would show a height that the tower does not have.
        tower.LocalScale = new Vector3(1, 3, 1);
        return tower;
    }

    private static void BuildPanel(Scene scene, Entity tower)
    {
        var canvas = scene.CreateCanvas("Yard Canvas", sortOrder: 5);
        var place = UiRect.Place(Anchors.TopLeft, new Vector2(300, 190), new Vector2(24, 24));
        var panel = canvas.AddPanel(PanelName, place);
        // The rows are stacked by hand, each with a height and a distance from the top. The last
        // ends at 150 + 24 = 174 of the panel's 190, so another row needs a taller panel.
        panel.AddLabel("Title", UiRect.TopBand(30, 14, Theme.Padding), Name, Theme.TextSize, FontWeight.SemiBold);
        var hint = panel.AddLabel("Hint", UiRect.TopBand(20, 44, Theme.Padding), "Hold Alt to use the pointer");
        (hint.Get<Label>().Size, hint.Get<Label>().Color) = (Theme.SmallTextSize, Theme.TextDim);
        panel.AddButton(ButtonName, UiRect.TopBand(40, 74, Theme.Padding), "Drop a crate",
            () => SpawnCrate(scene, CrateDrop), Theme.AccentButton);
        panel.AddLabel("Tower", UiRect.TopBand(20, 126, Theme.Padding), "Tower height", Theme.SmallTextSize);
        panel.AddSlider(SliderName, UiRect.TopBand(24, 150, Theme.Padding), (1, 12), 3,
            height => tower.LocalScale = new Vector3(1, height, 1));
    }

    private static MeshRenderer Show(Entity entity, Shape shape) => entity.Add(new MeshRenderer { Mesh = shape.ToMesh() });

    private static void Block(Scene scene, string name, Vector3 middle, Vector3 size, Color color, GroundSurface kind)
    {
        var block = scene.Create(name, middle);
        Show(block, Solids.Box(size, 0.03f).Paint(color));
        block.Add(new BoxCollider { Size = size });
        block.Add(new SurfaceTag { Surface = kind });
    }
}

/// <summary>Lights the lamp while the player's body stands in the zone.</summary>
public sealed class LampSwitch : Component, ITriggerHandler
{
    /// <summary>
    /// Counts the body's colliders in the zone. A plain flag would go out too early for a body with
    /// two colliders: when one leaves, the count drops from 2 to 1 and the lamp stays lit.
    /// </summary>
    private int inside;

    public required Light Light { get; init; }
    public required MeshRenderer Lit { get; init; }
    public required MeshRenderer Dark { get; init; }

    public bool IsLit => inside > 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
            inside++;
        Show();
    }

    /// <summary>
    /// The count stops at 0, so an exit without a counted entry cannot make it negative and cancel
    /// out the next entry.
    /// </summary>
    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
            inside = Math.Max(inside - 1, 0);
        Show();
    }

    /// <summary>
    /// Sets the lamp before the first event: the count is 0, so the light and the lit sphere are
    /// off and the dark sphere shows.
    /// </summary>
    protected override void OnCreate() => Show();

    private void Show()
    {
        Light.Enabled = IsLit;
        Lit.Enabled = IsLit;
        Dark.Enabled = !IsLit;
    }
}
