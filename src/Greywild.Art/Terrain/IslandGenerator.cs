namespace Greywild.Art.Terrain;

/// <summary>
/// Raises an island from its layout. The coast, ridges and lakes come from the layout alone, so every variant keeps
/// them; the hills between come from the variant; then lakes are dug, and roads and sites levelled, in that order.
/// </summary>
public static class IslandGenerator
{
    /// <summary>Metres between samples: a cell of the finest terrain mesh.</summary>
    public const float Spacing = 2;

    /// <summary>Metres of hills at most, inland, on top of the land's own height.</summary>
    private const float HillHeight = 26;

    private const float HillSize = 170;

    /// <summary>How far inland (0 at the coast, 1 at the centre) the hills begin to rise.</summary>
    private const float HillsFrom = 0.05f;

    /// <summary>
    /// How far beyond its widest coast, as a share of that radius, a landmass's shelf reaches: the coast never lies
    /// further out than its radius and roughness allow, and the shelf falls to the sea bed a third of a radius out.
    /// </summary>
    private const float ShelfReach = 1.36f;

    public static HeightField Generate(IslandLayout layout, int variant)
    {
        var field = new HeightField(layout.Extent, Spacing, layout.SeaBed);
        Parallel.For(0, field.Size, row =>
        {
            for (var column = 0; column < field.Size; column++)
                field.Heights[row * field.Size + column] = NaturalHeight(layout, variant, field.ToPlace(column, row));
        });

        foreach (var lake in layout.Lakes)
            Dig(field, lake);

        // Sites first, so that roads run smoothly onto them, keeping their level while they cross them.
        var levels = layout.Sites.Select(site => site.Height ?? NaturalHeight(layout, variant, site.Center)).ToList();
        for (var i = 0; i < levels.Count; i++)
            Level(field, layout.Sites[i], levels[i]);
        var levelled = layout.Sites.Zip(levels).ToList();
        foreach (var road in layout.Roads)
            RoadGrading.Grade(field, road, levelled);
        return field;
    }

    /// <summary>The land before lakes, roads and sites: sea bed, beach, land, hills and ridges.</summary>
    public static float NaturalHeight(IslandLayout layout, int variant, Vector2 place)
    {
        var land = 0f;
        var height = layout.SeaBed;
        foreach (var mass in layout.Landmasses)
        {
            // Far out at sea a landmass leaves only the sea bed, whatever its coast's noise says.
            var reach = ShelfReach * mass.Radius * (1 + MathF.Abs(mass.Roughness));
            if (Vector2.DistanceSquared(place, mass.Center) >= reach * reach)
                continue;

            var (inland, cliff) = Inland(mass, place);
            land = MathF.Max(land, inland);
            var offset = place - mass.Center;
            var direction = offset.LengthSquared() > 0 ? Vector2.Normalize(offset) : Vector2.UnitY;
            height = MathF.Max(height, Coast(layout, mass, inland, cliff, direction));
        }

        // Hills rise only well inland and ridges only on land: the sea and the beaches skip their noise.
        if (land <= 0)
            return height;

        var hills = land > HillsFrom
            ? (Noise.Fractal(place / HillSize, 4, 1000 + variant * 97) * 0.5f + 0.5f) * HillHeight
            : 0;
        var ridges = 0f;

        // Every ridge's crest wavers alike, so the noise is read once for all of them.
        var crest = layout.Ridges.Count > 0 ? 0.85f + 0.3f * Noise.Fractal(place / 90, 3, 77) : 0;
        foreach (var ridge in layout.Ridges)
        {
            var across = DistanceToSegment(place, ridge.From, ridge.To) / ridge.Width;
            ridges = MathF.Max(ridges, ridge.Height * crest * MathF.Exp(-across * across * 2.2f));
        }

        var detail = land > HillsFrom ? Noise.Fractal(place / 23, 2, 5 + variant) * 1.2f : 0;
        var rise = Scalar.SmoothStep(HillsFrom, 0.45f, land);
        return height + (hills + detail) * rise + ridges * Scalar.SmoothStep(0, 0.25f, land);
    }

    /// <summary>The place on a heading (degrees from north) that lies <paramref name="inland"/> of the way in.</summary>
    public static Vector2 Towards(Landmass mass, float heading, float inland)
    {
        var (sin, cos) = MathF.SinCos(heading * Scalar.ToRadians);
        var direction = new Vector2(sin, cos);
        return mass.Center + direction * CoastRadius(mass, direction) * (1 - inland);
    }

    /// <summary>
    /// How far inland a place is, from 0 at the coast to 1 at the centre (negative at sea), and how much of a cliff
    /// its coast is, 0 to 1.
    /// </summary>
    private static (float Inland, float Cliff) Inland(Landmass mass, Vector2 place)
    {
        var offset = place - mass.Center;
        var distance = offset.Length();
        var direction = distance > 0 ? offset / distance : Vector2.UnitY;
        var cliff = 0f;
        if (mass.Cliffs is { } heading)
        {
            var away = MathF.Abs(Scalar.DeltaAngle(heading, Rotations.YawOf(direction.AtHeight(0))));
            cliff = Scalar.SmoothStep(60, 25, away);
        }

        return (1 - distance / CoastRadius(mass, direction), cliff);
    }

    private static float CoastRadius(Landmass mass, Vector2 direction) =>
        mass.Radius * (1 + Noise.Fractal(direction * 2.2f + mass.Center / 100, 3, 31) * mass.Roughness);

    /// <summary>
    /// From the sea bed up a shelf to the beach, then on up to the land's height; steep where cliffs are. Beaches are
    /// wide in some coves and narrow in others.
    /// </summary>
    private static float Coast(IslandLayout layout, Landmass mass, float inland, float cliff, Vector2 direction)
    {
        var sea = layout.SeaLevel;
        if (inland < 0)
        {
            var shelf = Scalar.SmoothStep(float.Lerp(-0.35f, -0.06f, cliff), 0, inland);
            return float.Lerp(layout.SeaBed, sea - 1.5f, shelf);
        }

        var sandWidth = float.Lerp(0.012f, 0.06f, Noise.Fractal(direction * 3.1f, 2, 55) * 0.5f + 0.5f);
        var beach = MathF.Min(inland / sandWidth, 1) * (1 - cliff);
        var climb = Scalar.SmoothStep(sandWidth * (1 - cliff), float.Lerp(0.4f, 0.07f, cliff), inland);
        var cliffTop = 32 * cliff * Scalar.SmoothStep(0.45f, 0.15f, inland);
        return sea - 1.5f + 3.5f * beach + (mass.Height - 2 + cliffTop) * climb;
    }

    /// <summary>A bowl below the lake's level, and banks that ease up to the land over most of a radius.</summary>
    private static void Dig(HeightField field, Lake lake)
    {
        const float banks = 2.2f;
        Stamp(field, lake.Center, lake.Radius * banks, (place, height) =>
        {
            var t = Vector2.Distance(place, lake.Center) / lake.Radius;
            if (t < 1)
                return MathF.Min(lake.Level - lake.Depth * (1 - t * t), lake.Level - 0.3f);

            var bank = lake.Level - 0.3f + 1.5f * (t - 1);
            return float.Lerp(bank, height, Scalar.SmoothStep(1, banks, t));
        });
    }

    private static void Level(HeightField field, Site site, float level)
    {
        var reach = site.Radius + site.Length / 2 + site.Margin;
        Stamp(field, site.Center, reach, (place, height) =>
        {
            // A straight ramp: the gentlest way down the margin, where the truck must drive.
            var weight = Scalar.Ramp(site.Radius + site.Margin, site.Radius, site.DistanceTo(place));
            return float.Lerp(height, level, weight);
        }, (place, mask) =>
        {
            var ragged = site.DistanceTo(place) * (1 + 0.2f * Noise.Fractal(place / 12, 2, 21));
            return Math.Max(mask, Pixel.Pack(Scalar.SmoothStep(site.Radius + site.Margin / 2, site.Radius * 0.7f, ragged)));
        });
    }

    /// <summary>Rewrites the samples within a square around a place.</summary>
    internal static void Stamp(
        HeightField field,
        Vector2 center,
        float reach,
        Func<Vector2, float, float> height,
        Func<Vector2, byte, byte>? levelMask = null)
    {
        var low = field.ToGrid(center - new Vector2(reach));
        var high = field.ToGrid(center + new Vector2(reach));
        var (firstColumn, lastColumn) = (Math.Max(0, (int)low.X), Math.Min(field.Size - 1, (int)high.X + 1));
        var (firstRow, lastRow) = (Math.Max(0, (int)low.Y), Math.Min(field.Size - 1, (int)high.Y + 1));
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var index = row * field.Size + column;
                var place = field.ToPlace(column, row);
                field.Heights[index] = height(place, field.Heights[index]);
                if (levelMask is not null)
                    field.Level[index] = levelMask(place, field.Level[index]);
            }
        }
    }

    internal static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = Scalar.Saturate(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-6f));
        return Vector2.Distance(point, from + along * t);
    }
}
