/*
 * Lays out the garage's grounds and holds the places and names that other builders share. Create
 * puts down the meadow with its collider and the track, while Building raises the garage and
 * returns the gates and lamp for the caller to wire up. The track's shape comes from Loop, a list
 * of centre points made once when the class is initialised; Ribbon turns it into the road and its
 * edge lines. IsOpenField reads the same constants and is what GarageTestCorner.Scatter passes on
 * as its filter for spots.
 */
using Greywild.Art;
using Greywild.Art.Modelling;
using Greywild.Art.Models.Vehicles;
using Greywild.Art.Sounds;
using Greywild.Game.World.Garage;
using GarageModel = Greywild.Art.Models.Props.Garage;

namespace Greywild.Content.Places.Garage;

/// <summary>
/// The garage's grounds: a meadow a kilometre square with the two-bay garage in its middle, its gates, lamp and the
/// street light before it, a paved apron out to a short track that loops round the meadow, the buggy in the second
/// bay, and cones and straw bales strewn about the field.
/// </summary>
public static class GarageYard
{
    public const string GarageName = "Garage";
    public const string BuggyName = "Buggy";
    public const string BallName = "Ball";
    public const string DummyName = "Test Dummy";
    public const string StreetName = "Street Light";
    public const string LampName = "Garage Lamp";

    /// <summary>The garage's middle, at ground level; its gates face +z.</summary>
    public static readonly Vector3 Middle = new(500, 0, 500);

    /// <summary>The track's middle and half its size, the radius of its corners and its width, in metres.</summary>
    public static readonly Vector2 TrackMiddle = new(500, 610);
    /// <summary>
    /// Loop's initialiser reads TrackMiddle and TrackHalf, and static initialisers run from top to
    /// bottom, so both must stay above it; placed below, they would still be zero when the loop is
    /// made.
    /// </summary>
    public static readonly Vector2 TrackHalf = new(100, 70);
    public const float CornerRadius = 32;
    public const float TrackWidth = 11;

    /// <summary>The yard's corner, west of the apron, where the test dummy stands.</summary>
    public static readonly Vector3 Corner = new(482, 0, 516);

    private const float FieldSize = 1000;

    /// <summary>Where the car stands on the turntable, and the buggy beside it.</summary>
    public static Vector3 CarSpot => Middle + new Vector3(GarageModel.Bay(0), DemoCar.WheelRadius + 0.12f, -0.5f);

    public static Vector3 BuggySpot => Middle + new Vector3(GarageModel.Bay(1), Buggy.WheelRadius + 0.12f, -0.5f);

    /// <summary>The track's centre line, a closed loop, anticlockwise from the middle of its near straight.</summary>
    public static IReadOnlyList<Vector2> Loop { get; } = MakeLoop();

    public static void Create(Scene scene)
    {
        var ground = scene.Create("Ground");
        ground.Layer = Layers.Ground;
        ground.Show(Meadow);
        // Centre -0.5 with height 1 puts the top face at y = 0, level with the grass. The track
        // gets no collider, so wheels on it roll on this box.
        ground.Add(new BoxCollider { Center = new Vector3(FieldSize / 2, -0.5f, FieldSize / 2), Size = new Vector3(FieldSize, 1, FieldSize) });
        scene.Create("Track").Show(Track);
    }

    /// <summary>The building with its walls' colliders, the gates, the hanging lamp and the street light.</summary>
    public static (gate Left, gate Right, lamp Lamp) Building(Scene scene)
    {
        var app = scene.App;
        var building = scene.Create(GarageName, Middle);
        building.Layer = Layers.Structure;
        building.Show(GarageModel.Building);
        const float w = GarageModel.Width;
        const float d = GarageModel.Depth;
        const float h = GarageModel.Height;
        const float t = GarageModel.Wall;
        building.Add(new BoxCollider { Center = new Vector3(0, h / 2, -d / 2 + t / 2), Size = new Vector3(w, h, t) });
        building.Add(new BoxCollider { Center = new Vector3(-w / 2 + t / 2, h / 2, 0), Size = new Vector3(t, h, d) });
        building.Add(new BoxCollider { Center = new Vector3(w / 2 - t / 2, h / 2, 0), Size = new Vector3(t, h, d) });
        // Two gate openings leave three equal piers. With a width of 10 and gates of 3.5, say,
        // each pier is 1 wide and they stand at -4.5, 0 and 4.5, which leaves gaps from -4 to -0.5
        // and from 0.5 to 4.
        var pier = (w - 2 * GarageModel.GateWidth) / 3;
        foreach (var x in (ReadOnlySpan<float>)[-w / 2 + pier / 2, 0, w / 2 - pier / 2])
            building.Add(new BoxCollider { Center = new Vector3(x, h / 2, d / 2 - t / 2), Size = new Vector3(pier, h, t) });
        building.Add(new BoxCollider { Center = new Vector3(0, h + 0.15f, 0), Size = new Vector3(w, 0.3f, d) });

        var winch = app.Assets.Get(SoundCatalogue.LiftWinch.Make, 0);
        gate Gate(int bay)
        {
            // The frame's origin is at the top of the opening, so the blocker is centred half a
            // gate height lower to reach the ground. It belongs to the frame and not the door, so
            // moving the door leaves it in place; the gate component is given both.
            var frame = building.AddChild($"Gate {bay}", new Vector3(GarageModel.Bay(bay), GarageModel.GateHeight, d / 2 - t - 0.1f));
            var door = frame.AddChild("Door");
            door.Show(GarageModel.GateDoor);
            var blocker = frame.Add(new BoxCollider
            {
                Center = new Vector3(0, -GarageModel.GateHeight / 2, 0),
                Size = new Vector3(GarageModel.GateWidth, GarageModel.GateHeight, 0.12f),
            });
            return frame.Add(new gate
            {
                Door = door,
                Blocker = blocker,
                gateAudio = frame.Add(new AudioSource
                {
                    Clip = winch, Loop = true, Volume = 0.5f, MinDistance = 4, MaxDistance = 50, Group = app.Audio.Mixer.Effects,
                }),
            });
        }

        var left = Gate(0);
        var right = Gate(1);

        var hanging = scene.Create(LampName, Middle + new Vector3(0, h - 0.9f, -0.5f));
        hanging.Show(GarageModel.LampShade);
        var glass = hanging.AddChild("Glass");
        glass.Show(GarageModel.LampGlass);
        var bulb = hanging.AddChild("Light", new Vector3(0, -0.15f, 0));
        bulb.Add(new Light { Color = Color.Hex(0xFFE2B0), Intensity = 1.8f, Range = 16 });
        var halo = hanging.AddChild("Flare", new Vector3(0, -0.05f, 0));
        halo.Show(DemoCar.Halo, (Palette.FlameCore, app.Assets.Get(Art.Textures.ParticleTextures.SoftDot)));
        var lamp = hanging.Add(new lamp { lampLight = bulb, glass = glass, flare = halo });

        var pole = scene.Create(StreetName, Middle + new Vector3(-9.5f, 0, d / 2 + 3));
        pole.Rotation = Rotations.Yaw(60);
        pole.Show(GarageModel.StreetLight);
        pole.Add(new BoxCollider { Center = new Vector3(0, 3, 0), Size = new Vector3(0.2f, 6, 0.2f) });
        var streetLight = pole.AddChild("Light", new Vector3(0, 5.7f, 1.35f))
            .Add(new Light { Color = Color.Hex(0xFFE7C2), Intensity = 0, Range = 22, BeamAngle = 110 });
        streetLight.Entity.LocalRotation = Rotations.Euler(80, 0, 0);
        // The mixer group passed here is the one the meadow's birds play through, which is how the
        // gates' state can reach their sound.
        pole.Add(new street { leftGate = left, rightGate = right, mainLight = streetLight, streetMixer = app.Audio.Mixer.Ambience });

        // The meadow's birds outside, muffled while the gates are down.
        scene.Create("Meadow Birds", Middle + new Vector3(0, 3, 30)).Add(new AudioSource
        {
            Clip = app.Assets.Get(SoundCatalogue.Birds.Make, 0),
            Loop = true,
            PlayOnEnable = true,
            Volume = 0.5f,
            MinDistance = 30,
            MaxDistance = 200,
            Group = app.Audio.Mixer.Ambience,
        });
        return (left, right, lamp);
    }

    /// <summary>Whether a spot of the field is clear of the garage, its apron and the track.</summary>
    public static bool IsOpenField(Vector2 spot)
    {
        // Garage and apron are treated as one box: x between 480 and 520, z between 485 and 550,
        // the last from 610 - 70 + 10. The spot is a Vector2, so its Y holds the world's z.
        if (MathF.Abs(spot.X - Middle.X) < 20 && spot.Y > Middle.Z - 15 && spot.Y < TrackMiddle.Y - TrackHalf.Y + 10)
            return false;
        var nearest = Loop.Min(point => Vector2.DistanceSquared(point, spot));
        return nearest > MathF.Pow(TrackWidth / 2 + 4, 2);
    }

    private static IReadOnlyList<Vector2> MakeLoop()
    {
        var points = new List<Vector2>();
        // Corner centres lie one radius inside the half size: 100 - 32 = 68 and 70 - 32 = 38,
        // which puts the first at (568, 572).
        var inner = TrackHalf - new Vector2(CornerRadius);
        (Vector2 Centre, float From)[] corners =
        [
            (TrackMiddle + new Vector2(inner.X, -inner.Y), -90), (TrackMiddle + new Vector2(inner.X, inner.Y), 0),
            (TrackMiddle + new Vector2(-inner.X, inner.Y), 90), (TrackMiddle + new Vector2(-inner.X, -inner.Y), 180),
        ];
        points.Add(new Vector2(TrackMiddle.X, TrackMiddle.Y - TrackHalf.Y));
        foreach (var (centre, from) in corners)
        {
            // Nine points, 11.25 degrees apart, take in both ends of the arc; the first corner
            // runs from (568, 540) to (600, 572). With the starting point that makes 37 points,
            // and the start isn't repeated at the end, so users of the loop must wrap round
            // themselves.
            for (var step = 0; step <= 8; step++)
            {
                var angle = (from + step * 90f / 8) * Scalar.ToRadians;
                points.Add(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * CornerRadius);
            }
        }

        return points;
    }

    private static Model Meadow()
    {
        var grass = Solids.Box(FieldSize, 0.2f, FieldSize).Move(FieldSize / 2, -0.1f, FieldSize / 2).Paint(Palette.Grass);
        // The extra metre is split between the ends: the apron begins half a metre inside the
        // garage's front and ends at z = 540.5, half a metre past the track's centre line.
        var apronLength = TrackMiddle.Y - TrackHalf.Y - Middle.Z - GarageModel.Depth / 2 + 1;
        var apron = Solids.Box(GarageModel.Width + 2, 0.04f, apronLength)
            .Move(Middle.X, 0.02f, Middle.Z + GarageModel.Depth / 2 + apronLength / 2 - 0.5f).Paint(Palette.Concrete);
        var pad = Solids.Box(10, 0.04f, 10).Move(Corner.X, 0.02f, Corner.Z).Paint(Palette.Concrete * 0.9f);
        for (var post = 0; post < 8; post++)
        {
            var (sin, cos) = MathF.SinCos(post * MathF.Tau / 8);
            pad.Add(Solids.Box(0.12f, 0.9f, 0.12f).Move(Corner.X + cos * 5.5f, 0.45f, Corner.Z + sin * 5.5f)
                .Paint(Palette.BuggyFrame));
        }

        return Parts.Assemble("garage.grounds", grass.Part("grass"), Shape.Merge(apron, pad).Part("apron"));
    }

    private static Model Track()
    {
        var road = Ribbon(TrackWidth, 0.03f).Paint(Palette.Asphalt);
        // Heights are stepped so that surfaces don't coincide: road at 0.03, edge lines at 0.045,
        // top of the start strip at 0.06. The edge lines are centred 5.5 - 0.5 = 5 from the
        // middle.
        var lines = Shape.Merge(Ribbon(0.25f, 0.045f, TrackWidth / 2 - 0.5f), Ribbon(0.25f, 0.045f, -TrackWidth / 2 + 0.5f))
            .Paint(Palette.FlowerWhite);
        var start = Solids.Box(0.6f, 0.02f, TrackWidth - 1).Move(TrackMiddle.X, 0.05f, TrackMiddle.Y - TrackHalf.Y)
            .Paint(Palette.FlowerWhite);
        return Parts.Assemble("garage.track", road.Part("road"), Shape.Merge(lines, start).Part("lines"));
    }

    // A flat band along the loop, offset sideways from its centre line.
    private static Shape Ribbon(float width, float height, float offset = 0)
    {
        var shape = new Shape();
        var count = Loop.Count;
        int first = -1, previous = -1;
        // Running up to count itself visits the first point a second time, through the modulo
        // below, so the last quad closes the band.
        for (var i = 0; i <= count; i++)
        {
            var here = Loop[i % count];
            // The direction comes from the two neighbours, with count added so that the index
            // before 0 wraps to the last point. At point 0 that is (568, 540) - (432, 540) = (136,
            // 0), which makes side (0, -1): a positive offset goes outward from the loop.
            var ahead = Loop[(i + 1) % count] - Loop[(i + count - 1) % count];
            var side = Vector2.Normalize(new Vector2(ahead.Y, -ahead.X));
            // The quad below takes left + 1 as the right-hand point, so no other point may be
            // added between these two calls.
            var left = shape.AddPoint((here + side * (offset - width / 2)).AtHeight(height));
            shape.AddPoint((here + side * (offset + width / 2)).AtHeight(height));
            if (previous >= 0)
                shape.AddQuad(previous, left, left + 1, previous + 1);
            if (first < 0)
                first = left;
            previous = left;
        }

        return shape;
    }
}
