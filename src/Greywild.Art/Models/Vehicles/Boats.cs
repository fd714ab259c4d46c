using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Vehicles;

/// <summary>
/// The boats at the docks: a white speed boat with a red stripe, a windscreen and an outboard; a motor yacht with a
/// navy boot stripe, a cabin with dark windows, a flybridge and rails; and a small green rowing boat with its oars.
/// Each bow points along +z, and each origin is the hull's centre of mass, a little below the sheer.
/// </summary>
public static class Boats
{
    /// <summary>The speed boat: an open runabout with an outboard, its helm amidships.</summary>
    public static class Speed
    {
        public const float Length = 5.6f;
        public const float Beam = 2.1f;
        public const float Depth = 0.85f;

        /// <summary>The helmsman's eyes, at the console on the right.</summary>
        public static Vector3 Eyes => new(0.42f, 1.32f, -0.55f);

        public static Vector3 Propeller => new(0, -0.75f, -Length / 2 - 0.3f);

        public static Vector3 BowLamp => new(0, 0.55f, Length / 2 - 0.3f);

        public static Vector3 HalfSize => new(Beam / 2, 0.7f, Length / 2);

        public static Model Body() => Parts.Assemble("speedboat",
            Hull().Part("hull", Parts.DoubleSided),
            Cockpit().Part("cockpit"),
            Outboard().Part("outboard"));

        private static Shape Hull()
        {
            var shell = Hulls.Shell(Length, Beam, Depth, 0.35f).Move(0, 0.2f, 0).Paint(Palette.HullWhite);
            Band(shell, Palette.HullStripe, 0, 1);
            Band(shell, Palette.Antifoul, 3, 4);
            shell.Shine(0.35f);
            var deck = Hulls.Deck(Length, Beam, 0.0f).Paint(Palette.DeckTeak);
            var foredeck = Hulls.Deck(Length, Beam, 0.22f, 0.02f).Paint(Palette.HullWhite)
                .Cut(-Vector3.UnitZ, -0.7f);
            return Shape.Merge(shell, deck, foredeck);
        }

        private static Shape Cockpit()
        {
            var console = Solids.Box(0.6f, 0.7f, 0.5f, 0.06f).Move(Eyes.X, 0.35f, 0.25f).Paint(Palette.HullWhite);
            var screen = Solids.Box(1.7f, 0.3f, 0.04f, 0.01f).Turn(-35, 0).Move(0, 0.74f, 0.58f)
                .Paint(Palette.CabGlass * 1.6f).Shine(0.8f);
            var wheel = Solids.Ring(0.13f, 0.16f, 0.03f, 10).Turn(60, 0).Move(Eyes.X, 0.78f, 0.12f)
                .Paint(Palette.Polymer);
            var bench = Solids.Box(1.6f, 0.18f, 0.55f, 0.06f).Move(0, 0.3f, -1.2f).Paint(Palette.Cushion);
            var back = Solids.Box(1.6f, 0.45f, 0.14f, 0.05f).Move(0, 0.55f, -1.5f).Paint(Palette.Cushion);
            var seats = Solids.Box(0.48f, 0.16f, 0.45f, 0.05f).Move(-0.45f, 0.32f, -0.35f).Paint(Palette.Cushion)
                .Mirrored();
            return Shape.Merge(console, screen, wheel, bench, back, seats, Lamp(BowLamp));
        }

        private static Shape Outboard()
        {
            var cowl = Solids.Box(0.42f, 0.5f, 0.55f, 0.12f).Move(0, 0.35f, -Length / 2 - 0.2f).Paint(Palette.Polymer);
            cowl.Paint(Palette.HullStripe, (point, _) => point.Y > 0.45f && point.Y < 0.5f);
            var leg = Solids.Box(0.14f, 0.95f, 0.2f, 0.04f).Move(0, -0.35f, -Length / 2 - 0.28f).Paint(Palette.Gunmetal);
            var fin = Solids.Box(0.05f, 0.08f, 0.4f).Move(0, -0.72f, -Length / 2 - 0.28f).Paint(Palette.Gunmetal);
            var screw = Loft.Cylinder(0.12f, 0.04f, 3).Turn(90, 0).Move(Propeller).Paint(Palette.Steel);
            return Shape.Merge(cowl, leg, fin, screw);
        }
    }

    /// <summary>The motor yacht: a cabin cruiser with a flying bridge over its cabin and a mast lamp.</summary>
    public static class Yacht
    {
        public const float Length = 11.5f;
        public const float Beam = 3.7f;
        public const float Depth = 1.5f;

        /// <summary>The helm on the flybridge, looking out over the bow.</summary>
        public static Vector3 Eyes => new(0.5f, 3.45f, -0.6f);

        public static Vector3 Propeller => new(0, -1.3f, -Length / 2 + 0.6f);

        /// <summary>The filler cap, on the left of the side deck, aft of the cabin.</summary>
        public static Vector3 Filler => new(-Beam / 2 + 0.1f, 0.55f, -3.2f);

        public static Vector3 MastLamp => new(0, 4.95f, -0.6f);

        public static Vector3 HalfSize => new(Beam / 2, 1.2f, Length / 2);

        public static Model Body() => Parts.Assemble("yacht",
            Hull().Part("hull", Parts.DoubleSided),
            Cabin().Part("cabin"),
            Bridge().Part("bridge"));

        private static Shape Hull()
        {
            var shell = Hulls.Shell(Length, Beam, Depth, 0.7f, 11).Move(0, 0.4f, 0).Paint(Palette.HullWhite);
            Band(shell, Palette.BootNavy, 2, 3);
            Band(shell, Palette.Antifoul, 3, 4);
            shell.Shine(0.35f);
            var deck = Hulls.Deck(Length, Beam, 0.35f, 0.08f, 11).Paint(Palette.DeckTeak);
            var cap = Loft.Cylinder(0.07f, 0.04f, 8).Move(Filler).Paint(Palette.Steel);
            return Shape.Merge(shell, deck, cap, Rails());
        }

        private static Shape Rails()
        {
            var rails = new Shape();
            for (var i = 0; i < 6; i++)
            {
                var z = -Length / 2 + 0.5f + i * 1.7f;
                var x = Beam / 2 - 0.15f - MathF.Max(0, z - 1.5f) * 0.25f;
                rails.Add(Loft.Cylinder(0.025f, 0.7f, 5).Move(-x, 0.4f, z).Paint(Palette.Steel).Mirrored());
            }

            var top = Solids.Box(0.05f, 0.05f, Length * 0.78f).Move(-Beam / 2 + 0.15f, 1.08f, -0.8f)
                .Paint(Palette.Steel).Mirrored();
            return rails.Add(top.Shine(0.7f));
        }

        private static Shape Cabin()
        {
            var cabin = Solids.Box(Beam - 0.9f, 1.35f, 5.2f, 0.12f).Move(0, 1.05f, -0.2f).Paint(Palette.HullWhite);
            cabin.Warp(point => point.Z > 1.5f && point.Y > 1.2f ? point with { Z = point.Z - (point.Y - 1.2f) * 0.9f }
                : point);
            var windows = Solids.Box(Beam - 0.86f, 0.42f, 4.4f, 0.06f).Move(0, 1.35f, -0.3f)
                .Paint(Palette.CabGlass).Shine(0.7f);
            var screen = Solids.Box(Beam - 1.1f, 0.45f, 0.06f, 0.02f).Turn(-40, 0).Move(0, 1.45f, 2.15f)
                .Paint(Palette.CabGlass).Shine(0.7f);
            var portholes = new Shape();
            foreach (var z in (ReadOnlySpan<float>)[2.6f, 3.4f])
                portholes.Add(Loft.Cylinder(0.12f, 0.04f, 8).Turn(0, 0, 90).Move(-Beam / 2 + 0.16f, 0.05f, z)
                    .Paint(Palette.CabGlass).Mirrored());
            return Shape.Merge(cabin, windows, screen, portholes);
        }

        private static Shape Bridge()
        {
            var floor = Solids.Box(Beam - 1.0f, 0.1f, 3.2f, 0.03f).Move(0, 1.78f, -1.0f).Paint(Palette.HullWhite);
            var console = Solids.Box(0.9f, 0.75f, 0.5f, 0.06f).Move(Eyes.X, 2.2f, 0.1f).Paint(Palette.HullWhite);
            var wheel = Solids.Ring(0.16f, 0.2f, 0.03f, 10).Turn(60, 0).Move(Eyes.X, 2.55f, -0.2f)
                .Paint(Palette.Steel);
            var seat = Solids.Box(1.8f, 0.2f, 0.6f, 0.06f).Move(0, 2.0f, -1.4f).Paint(Palette.Cushion);
            var canopy = Solids.Box(Beam - 0.6f, 0.08f, 2.4f, 0.03f).Move(0, 4.25f, -1.4f).Paint(Palette.BootNavy);
            var legs = Loft.Cylinder(0.035f, 2.45f, 5).Move(-(Beam - 0.7f) / 2, 1.82f, -0.35f).Paint(Palette.Steel)
                .Mirrored();
            legs.Add(Loft.Cylinder(0.035f, 2.45f, 5).Move(-(Beam - 0.7f) / 2, 1.82f, -2.5f).Paint(Palette.Steel)
                .Mirrored());
            var mast = Loft.Cylinder(0.05f, 0.7f, 6).Move(0, 4.25f, -0.6f).Paint(Palette.Steel);
            return Shape.Merge(floor, console, wheel, seat, canopy, legs, mast, Lamp(MastLamp));
        }
    }

    /// <summary>The rowing boat, small enough to carry, paddled from its middle thwart.</summary>
    public static class Dinghy
    {
        public const float Length = 3.2f;
        public const float Beam = 1.3f;
        public const float Depth = 0.45f;

        /// <summary>Sitting on the middle thwart, facing the bow.</summary>
        public static Vector3 Eyes => new(0, 0.75f, -0.2f);

        public static Vector3 HalfSize => new(Beam / 2, 0.35f, Length / 2);

        public static Model Body() => Parts.Assemble("dinghy",
            Hull().Part("hull", Parts.DoubleSided),
            Fittings().Part("fittings"));

        private static Shape Hull()
        {
            var shell = Hulls.Shell(Length, Beam, Depth, 0.18f, 7).Move(0, 0.1f, 0).Paint(Palette.DinghyPaint);
            Band(shell, Palette.HullWhite, 0, 1);
            Band(shell, Palette.Antifoul, 3, 4);
            var floor = Hulls.Deck(Length, Beam * 0.8f, -0.22f, 0.04f, 7).Paint(Palette.Wood);
            var gunwale = Solids.Box(0.06f, 0.05f, Length * 0.7f, 0.01f).Move(-Beam / 2 + 0.02f, 0.12f, -0.3f)
                .Paint(Palette.DarkWood).Mirrored();
            return Shape.Merge(shell, floor, gunwale);
        }

        private static Shape Fittings()
        {
            var thwarts = new Shape();
            foreach (var z in (ReadOnlySpan<float>)[-1.05f, -0.2f, 0.7f])
                thwarts.Add(Solids.Box(Beam * (z > 0.5f ? 0.7f : 0.92f), 0.05f, 0.24f, 0.01f).Move(0, -0.02f, z)
                    .Paint(Palette.Wood));
            var oar = Loft.Cylinder(0.025f, 2.2f, 5).Turn(0, 0, 90).Move(1.0f, 0.08f, -0.2f).Turn(0, 8)
                .Paint(Palette.CutWood);
            var blade = Solids.Box(0.5f, 0.02f, 0.13f, 0.005f).Move(-1.05f, 0.08f, -0.05f).Paint(Palette.CutWood);
            var pair = Shape.Merge(oar, blade).Move(0.45f, 0, 0).Mirrored();
            return Shape.Merge(thwarts, pair);
        }
    }

    /// <summary>The oarsman or helmsman seen from outside: shoulders, a head and a cap.</summary>
    public static Model Helmsman() => Parts.Assemble("boat.helmsman", HelmsmanShape().Part("helmsman"));

    private static Shape HelmsmanShape()
    {
        var shoulders = Solids.Box(0.46f, 0.5f, 0.26f, 0.08f).Move(0, -0.4f, -0.05f).Paint(Palette.BootNavy);
        var head = Loft.Ball(0.12f, 8, 5).Paint(Palette.Skin);
        var cap = Loft.Ball(0.125f, 8, 4).Cut(-Vector3.UnitY, -0.03f).Move(0, 0.04f, 0).Paint(Palette.HullWhite);
        var peak = Solids.Box(0.2f, 0.02f, 0.1f).Move(0, 0.06f, 0.13f).Paint(Palette.BootNavy);
        return Shape.Merge(shoulders, head, cap, peak);
    }

    /// <summary>
    /// Paints the faces of a shell between two of its seams (counted from the sheer; the keel is the last) by the
    /// order in which the shell made them: each station's faces run down the port side and up the starboard.
    /// </summary>
    private static void Band(Shape shell, Color color, int from, int to)
    {
        var sides = Hulls.Seams.Length;
        var perStation = 2 * sides * 2;
        var transom = 2 * sides - 1;
        for (var face = 0; face < shell.TriangleCount - transom; face++)
        {
            var station = face % perStation / 2;
            var fromTop = station < sides ? station : 2 * sides - 1 - station;
            if (fromTop >= from && fromTop < to)
                shell.PaintFace(face, color);
        }
    }

    private static Shape Lamp(Vector3 at) =>
        Loft.Ball(0.07f, 6, 4).Move(at).Paint(Palette.Headlamp).Glow(0.5f);
}
