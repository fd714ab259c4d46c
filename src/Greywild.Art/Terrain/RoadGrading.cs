namespace Greywild.Art.Terrain;

/// <summary>Cuts a road into the land: a smooth profile along it, the ground around eased to meet it.</summary>
internal static class RoadGrading
{
    /// <summary>Metres between points of the profile.</summary>
    private const float Step = 3;

    /// <summary>Metres of road over which the profile is averaged: no bump the truck would feel.</summary>
    private const float Smoothing = 45;

    /// <summary>The steepest that a road may climb: rise over run.</summary>
    private const float MaxGrade = 0.15f;

    /// <summary>Metres beside the road over which the land meets it.</summary>
    private const float Shoulder = 9;

    /// <param name="sites">Levelled places, whose height a road keeps while it crosses them.</param>
    public static void Grade(HeightField field, Road road, IReadOnlyList<(Site Site, float Level)> sites)
    {
        var points = Resample(road.Points);
        var natural = points.Select(point => field.HeightAt(point)).ToArray();
        var profile = Smooth(natural, (int)(Smoothing / Step / 2));
        var pinned = new bool[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            foreach (var (site, level) in sites)
            {
                if (site.DistanceTo(points[i]) < site.Radius)
                    (profile[i], pinned[i]) = (level, true);
            }
        }

        LimitGrade(profile, pinned);
        var half = road.Width / 2;

        // Each sample takes its height from the nearest piece of road, so that pieces do not overwrite each other.
        var nearest = new Dictionary<int, (float Distance, float Height)>();
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            Visit(field, from, to, half + Shoulder, (index, place) =>
            {
                var along = to - from;
                var t = Scalar.Saturate(Vector2.Dot(place - from, along) / along.LengthSquared());
                var distance = Vector2.Distance(place, from + along * t);
                if (!nearest.TryGetValue(index, out var best) || distance < best.Distance)
                    nearest[index] = (distance, float.Lerp(profile[i], profile[i + 1], t));
            });
            PaintRoad(field, from, to, half);
        }

        foreach (var (index, (distance, height)) in nearest)
        {
            var weight = Scalar.SmoothStep(half + Shoulder, half, distance);
            field.Heights[index] = float.Lerp(field.Heights[index], height, weight);
        }
    }

    /// <summary>Calls for every sample within a reach of a piece of road, with its index and place.</summary>
    private static void Visit(HeightField field, Vector2 from, Vector2 to, float reach, Action<int, Vector2> visit)
    {
        var low = field.ToGrid(Vector2.Min(from, to) - new Vector2(reach));
        var high = field.ToGrid(Vector2.Max(from, to) + new Vector2(reach));
        for (var row = Math.Max(0, (int)low.Y); row <= Math.Min(field.Size - 1, (int)high.Y + 1); row++)
        {
            for (var column = Math.Max(0, (int)low.X); column <= Math.Min(field.Size - 1, (int)high.X + 1); column++)
                visit(row * field.Size + column, field.ToPlace(column, row));
        }
    }

    private static void PaintRoad(HeightField field, Vector2 from, Vector2 to, float half) =>
        Visit(field, from, to, half + 2, (index, place) =>
        {
            var distance = IslandGenerator.DistanceToSegment(place, from, to);
            field.Road[index] = Math.Max(field.Road[index], Pixel.Pack(Scalar.SmoothStep(half + 1.5f, half - 1, distance)));
        });

    private static List<Vector2> Resample(IReadOnlyList<Vector2> points)
    {
        var result = new List<Vector2> { points[0] };
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var length = Vector2.Distance(points[i], points[i + 1]);
            var steps = Math.Max(1, (int)MathF.Ceiling(length / Step));
            for (var s = 1; s <= steps; s++)
                result.Add(Vector2.Lerp(points[i], points[i + 1], s / (float)steps));
        }

        return result;
    }

    /// <summary>
    /// Eases every climb that is too steep while the pinned points keep their heights: the profile is held between
    /// the steepest slopes that leave and reach the pins, then lowered to the highest profile that nowhere climbs
    /// more than allowed.
    /// </summary>
    private static void LimitGrade(float[] profile, bool[] pinned)
    {
        const float most = MaxGrade * Step;
        var count = profile.Length;
        var (low, high) = (new float[count], new float[count]);
        for (var i = 0; i < count; i++)
            (low[i], high[i]) = pinned[i] ? (profile[i], profile[i]) : (float.MinValue, float.MaxValue);
        for (var i = 1; i < count; i++)
            (low[i], high[i]) = (MathF.Max(low[i], low[i - 1] - most), MathF.Min(high[i], high[i - 1] + most));
        for (var i = count - 2; i >= 0; i--)
            (low[i], high[i]) = (MathF.Max(low[i], low[i + 1] - most), MathF.Min(high[i], high[i + 1] + most));

        for (var i = 0; i < count; i++)
            profile[i] = Math.Clamp(profile[i], low[i], MathF.Max(low[i], high[i]));
        for (var i = 1; i < count; i++)
            profile[i] = MathF.Min(profile[i], profile[i - 1] + most);
        for (var i = count - 2; i >= 0; i--)
            profile[i] = MathF.Min(profile[i], profile[i + 1] + most);
    }

    private static float[] Smooth(float[] values, int reach)
    {
        var smooth = new float[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var (first, last) = (Math.Max(0, i - reach), Math.Min(values.Length - 1, i + reach));
            var sum = 0f;
            for (var j = first; j <= last; j++)
                sum += values[j];
            smooth[i] = sum / (last - first + 1);
        }

        return smooth;
    }
}
