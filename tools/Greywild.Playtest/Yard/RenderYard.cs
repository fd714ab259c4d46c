/*
 * Builds a fixed outdoor scene for looking at the renderer, lit for a chosen hour and planted with
 * as many trees as asked. Scene wraps both choices in a definition, and Build then sets the
 * atmosphere, places the camera and adds the rest. GroundHeight is the shared rule for the
 * terrain: the ground mesh is sampled from it and Places asks it where a tree may stand, while the
 * props carry heights written by hand that rely on its flat middle. Meshes come from YardShapes,
 * and the trees are handed to YardForest as a list.
 */
namespace Greywild.Playtest.Yard;

/// <summary>The hour at which the yard is shown.</summary>
public enum YardHour
{
    Noon,
    Dusk,
    Night,
}

/// <summary>
/// A test scene for the renderer: rolling ground with a pond, crates, pillars and a ramp, a forest of a few hundred
/// swaying firs drawn as instanced data, a lamp, a pane of glass, an additive glow and water.
/// </summary>
public static class RenderYard
{
    public const string Name = "RenderYard";

    private static readonly Vector2 PondCenter = new(9, 27);
    private const float PondRadius = 13;

    public static SceneDefinition Scene(YardHour hour, int trees) => new(Name, scene => Build(scene, hour, trees));

    /// <summary>Metres above the water (at 0) of the ground at a place.</summary>
    public static float GroundHeight(float x, float z)
    {
        var hills = 0.9f + 2.2f * Noise.Fractal(new Vector2(x, z) * 0.018f, 3, 5);
        // Within 10 m of (-2, 6) the ground is flat at 0.45, which the props' heights count on,
        // and by 22 m the hills have taken over fully. They are held to at least 0.45 as well, so
        // that land outside the pond stays above the water.
        var yard = Scalar.Ramp(10, 22, Vector2.Distance(new Vector2(x, z), new Vector2(-2, 6)));
        var height = float.Lerp(0.45f, MathF.Max(hills, 0.45f), yard);
        // Runs from 0 at 16 m from the pond's centre to 1 at 2.6 m, and is then smoothed so that
        // bank and bed have no crease. Halfway, at 9.3 m, ground of 0.45 is blended evenly with
        // -2.8 and lies at about -1.18.
        var pond = Scalar.Ramp(PondRadius + 3, PondRadius * 0.2f, Vector2.Distance(new Vector2(x, z), PondCenter));
        return float.Lerp(height, -2.8f, pond * pond * (3 - 2 * pond));
    }

    private static void Build(Scene scene, YardHour hour, int trees)
    {
        Light(scene.App.Graphics.Atmosphere, hour);

        var eye = scene.Create("Eye", new Vector3(-2, 3.2f, -9));
        eye.LookAt(new Vector3(3, 0.6f, 16));
        eye.Add(new Camera { FieldOfView = 60, Far = 1500 });
        Held(eye);

        Show(scene, "Ground", YardShapes.Ground(320, 90, GroundHeight, PaintGround), Vector3.Zero).Layer = Layers.Ground;
        var water = new Material { Shading = Shading.Water };
        // The sheet reaches 17 m from the centre on each side, past the 16 m where the pond's
        // hollow ends, so its edges are hidden under the bank.
        Show(scene, "Pond", YardShapes.Sheet(new Vector2(34, 34), 12, Color.White), PondCenter.AtHeight(0), water)
            .Layer = Layers.Water;

        // Boxes stand on their origin, so a place is the middle of the underside. The crate at
        // 1.65 rests on the others: 0.45 of ground plus 1.2 of crate.
        var crate = YardShapes.Box(new Vector3(1.2f, 1.2f, 1.2f), Color.Hex(0xB07A45));
        foreach (var (place, turn) in (ReadOnlySpan<(Vector3, float)>)
            [(new(-6, 0.45f, 5), 10), (new(-4.6f, 0.45f, 5.6f), -25), (new(-5.3f, 1.65f, 5.3f), 40), (new(3, 0.45f, 2), 5)])
            Show(scene, "Crate", crate, place).LocalEuler = new Vector3(0, turn, 0);

        var pillar = YardShapes.Cylinder(0.45f, 5, 10, Color.Hex(0xD8D0C0));
        foreach (var place in (ReadOnlySpan<Vector3>)[new(5, 0.4f, 9), new(9, 0.4f, 12), new(1, 0.4f, 13)])
            Show(scene, "Pillar", pillar, place);

        var wall = YardShapes.Box(new Vector3(7, 2.4f, 0.6f), Color.Hex(0x9AA3AE));
        Show(scene, "Wall", wall, new Vector3(-9, 0.4f, 12)).LocalEuler = new Vector3(0, 30, 0);
        var plank = YardShapes.Box(new Vector3(3, 0.4f, 8), Color.Hex(0xC9A46B));
        // The plank tilts about the middle of its underside, so one end rises by about 4 * sin 14
        // = 0.97 m and the other sinks as far into the ground.
        var ramp = Show(scene, "Ramp", plank, new Vector3(-12, 0, 4));
        ramp.LocalEuler = new Vector3(-14, 20, 0);

        Lamp(scene, new Vector3(-2.5f, 0.45f, 3));
        var spot = scene.Create("Spotlight", new Vector3(-4, 3.2f, 6));
        spot.LookAt(new Vector3(-9, 0.8f, 12));
        spot.Add(new Light { Color = Color.Hex(0xBFD8FF), Intensity = 2.5f, Range = 14, BeamAngle = 38 });

        var glass = new Material { Blend = Blend.Alpha, DoubleSided = true, Shading = Shading.Lit };
        Show(scene, "Glass", YardShapes.Box(new Vector3(2.4f, 2.2f, 0.05f), Color.Hex(0x8FD3FF) with { A = 0.35f }),
            new Vector3(1.5f, 0.45f, 5.5f), glass).LocalEuler = new Vector3(0, -20, 0);

        var lattice = new Material { Blend = Blend.Cutout, DoubleSided = true, Texture = Lattice() };
        var trellis = YardShapes.Box(new Vector3(3, 2.2f, 0.02f), Color.Hex(0xE8E0D0));
        Show(scene, "Trellis", trellis, new Vector3(-7.5f, 0.45f, 1), lattice).LocalEuler = new Vector3(0, 70, 0);

        scene.Create("Forest").Add(new YardForest(Places(scene.App.Random, trees)));
    }

    /// <summary>A tool in the hand, on a camera of its own that is drawn over the world.</summary>
    private static void Held(Entity eye)
    {
        var hands = eye.AddChild("Hands");
        hands.Layer = Layers.Held;
        // The tool is about a metre from the eye, so this camera can use a short range of its own,
        // with a near plane that does not cut into the handle.
        hands.Add(new Camera { IsOverlay = true, Layers = Layers.Held, FieldOfView = 50, Near = 0.05f, Far = 10 });
        var handle = hands.AddChild("Handle", new Vector3(0.4f, -0.5f, 1));
        handle.LocalEuler = new Vector3(-20, -12, 8);
        handle.Add(new MeshRenderer { Mesh = YardShapes.Cylinder(0.035f, 0.55f, 8, Color.Hex(0x8A5A34)) });
        var head = handle.AddChild("Head", new Vector3(0, 0.5f, 0));
        head.Add(new MeshRenderer { Mesh = YardShapes.Box(new Vector3(0.22f, 0.1f, 0.06f), Color.Hex(0xA9B4BE)) });
    }

    private static Entity Show(Scene scene, string name, Mesh mesh, Vector3 place, Material? material = null)
    {
        var entity = scene.Create(name, place);
        entity.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Standard });
        return entity;
    }

    private static void Lamp(Scene scene, Vector3 foot)
    {
        var post = Show(scene, "Lamp", YardShapes.Cylinder(0.08f, 3, 8, Color.Hex(0x3A3F46)), foot);
        var bulb = new Material { Shading = Shading.Unlit };
        var head = post.AddChild("Bulb", new Vector3(0, 3, 0));
        var glass = YardShapes.Box(new Vector3(0.32f, 0.4f, 0.32f), Color.Hex(0xFFE2A8));
        // The light stands on the same entity as the bulb, so the bulb casts no shadow that could
        // shut it in.
        head.Add(new MeshRenderer { Mesh = glass, Material = bulb, CastsShadow = false });
        head.Add(new Light { Color = Color.Hex(0xFFB466), Intensity = 1.6f, Range = 11 });
        head.Add(new YardGlow());
    }

    /// <summary>Crossed slats with holes between them, for a cut-out material.</summary>
    private static Texture Lattice() => new(64, 64, () =>
    {
        var pixels = new Pixel[64 * 64];
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                // Adding 64 keeps the remainder from going negative, which would pass the test and
                // fill holes. At x 0 and y 8, -8 would count as a slat, while 56 % 16 = 8 leaves a
                // hole. Both patterns repeat every 16 pixels, so the texture joins up with itself.
                var slat = (x + y) % 16 < 4 || (x - y + 64) % 16 < 4;
                pixels[y * 64 + x] = slat ? Color.White : Color.Clear;
            }
        }

        return pixels;
    })
    {
        Repeats = true,
    };

    private static Color PaintGround(Vector3 center, Vector3 normal)
    {
        var jitter = Noise.Hash((int)MathF.Floor(center.X * 3), (int)MathF.Floor(center.Z * 3)) * 0.08f;
        if (center.Y < 0.25f)
        {
            var sand = Color.Lerp(Color.Hex(0x9C8B66), Color.Hex(0xE2CF98), Scalar.Ramp(-2.5f, 0.2f, center.Y));
            return sand * (0.96f + jitter);
        }

        var patch = Noise.Smooth(center.X * 0.08f, center.Z * 0.08f, 3) * 0.5f + 0.5f;
        var grass = Color.Lerp(Color.Hex(0x5E8F3A), Color.Hex(0x7FA848), patch);
        var rock = Color.Hex(0x8A857A);
        // Rock shows by steepness: none while the normal's Y is 0.9 or more, a slope of up to
        // about 26 degrees, and nothing but rock from 0.7 down, about 46 degrees.
        return Color.Lerp(grass, rock, Scalar.Ramp(0.9f, 0.7f, normal.Y)) * (0.92f + jitter);
    }

    private static List<(Vector3 Place, float Scale, float Turn)> Places(Rng random, int count)
    {
        var places = new List<(Vector3, float, float)>();
        while (places.Count < count)
        {
            var spot = new Vector2(3, 40) + random.InCircle(110);
            var height = GroundHeight(spot.X, spot.Y);
            // Spots are drawn again until enough pass. The height test keeps trees out of the pond
            // and off its shore, and the distances keep them away from the camera and the props. A
            // count of 0 gives an empty list.
            if (height < 0.6f || Vector2.Distance(spot, new Vector2(-2, -9)) < 10
                || Vector2.Distance(spot, new Vector2(-2, 6)) < 13)
                continue;

            // Each tree is sunk by 0.1 m so that its trunk does not hover on sloping ground.
            places.Add((spot.AtHeight(height - 0.1f), random.Range(0.7f, 1.5f), random.Range(0, 360)));
        }

        return places;
    }

    private static void Light(Atmosphere air, YardHour hour)
    {
        air.Wind = 0.55f;
        air.FogDistance = 280;
        air.CloudCover = 0.45f;
        air.CloudDrift = new Vector2(120, 40);
        switch (hour)
        {
            case YardHour.Noon:
                // Directions point towards the light, so a positive Y is above the horizon. Noon
                // sets no cloud colours or stars, and those keep the values that the atmosphere
                // already has.
                air.SunDirection = air.LightDirection = Vector3.Normalize(new Vector3(0.8f, 0.45f, -0.4f));
                air.LightColor = new Color(1, 0.9f, 0.72f);
                air.SkyLight = new Color(0.52f, 0.62f, 0.8f);
                air.GroundLight = new Color(0.4f, 0.38f, 0.32f);
                air.Zenith = Color.Hex(0x3A7FD5);
                air.FogColor = Color.Hex(0xBFDDF2);
                air.SunGlow = new Color(1, 0.93f, 0.75f, 0.35f);
                break;
            case YardHour.Dusk:
                air.SunDirection = air.LightDirection = Vector3.Normalize(new Vector3(0.35f, 0.07f, 0.95f));
                air.LightColor = new Color(1, 0.58f, 0.32f);
                air.SkyLight = new Color(0.42f, 0.4f, 0.58f);
                air.GroundLight = new Color(0.3f, 0.22f, 0.2f);
                air.Zenith = Color.Hex(0x34487E);
                air.FogColor = Color.Hex(0xE9A27A);
                air.SunGlow = new Color(1, 0.6f, 0.3f, 0.9f);
                air.CloudColor = Color.Hex(0xFFB38A);
                air.CloudShade = Color.Hex(0x6A5070);
                air.Stars = 0.15f;
                break;
            // Night, and any value outside the enum. The sun is below the horizon here, so the
            // light comes from the moon's direction instead.
            default:
                air.SunDirection = Vector3.Normalize(new Vector3(0.2f, -0.6f, 0.8f));
                air.MoonDirection = air.LightDirection = Vector3.Normalize(new Vector3(-0.16f, 0.3f, 0.94f));
                air.LightColor = new Color(0.28f, 0.34f, 0.5f);
                air.SkyLight = new Color(0.17f, 0.22f, 0.36f);
                air.GroundLight = new Color(0.08f, 0.09f, 0.13f);
                air.Zenith = Color.Hex(0x050B1E);
                air.FogColor = Color.Hex(0x16213A);
                air.SunGlow = Color.Clear;
                air.CloudColor = Color.Hex(0x2C3650);
                air.CloudShade = Color.Hex(0x121828);
                air.Stars = 1;
                break;
        }
    }
}
