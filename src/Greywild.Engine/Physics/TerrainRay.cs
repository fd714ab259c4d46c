/*
 * Finds where a ray meets the ground straight from the grid's heights, with no collision triangles
 * built. Cast clips the ray to the grid's box, then walks the cells below it in crossing order and
 * tests two triangles in each. Every distance counts from the ray's origin in lengths of its
 * direction, so clip range, border crossings and hits compare directly. The ray must already be
 * relative to the grid's corner, as TerrainCollider.RayCast makes it.
 */
namespace Greywild.Engine.Physics;

/// <summary>A ray through a height grid, walked cell by cell from where it enters the grid's box.</summary>
internal static class TerrainRay
{
    /// <summary>Finds the first triangle that the ray, in the grid's space, meets from above.</summary>
    public static bool Cast(HeightGrid grid, Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        var (origin, way) = (ray.Origin, ray.Direction);
        var (enter, leave) = (0f, maxDistance);
        if (!Clip(origin.X, way.X, 0, grid.Width, ref enter, ref leave)
            || !Clip(origin.Y, way.Y, grid.Lowest, grid.Highest, ref enter, ref leave)
            || !Clip(origin.Z, way.Z, 0, grid.Depth, ref enter, ref leave))
            return false;

        var size = grid.Spacing;
        var start = origin + way * enter;
        // Entering on the far edge gives an index past the last cell: with 5 columns of size 2, an
        // X of 8 gives 4, clamped to 3.
        var column = Math.Clamp((int)(start.X / size), 0, grid.Columns - 2);
        var row = Math.Clamp((int)(start.Z / size), 0, grid.Rows - 2);
        var (stepColumn, stepRow) = (Math.Sign(way.X), Math.Sign(way.Z));
        var nextX = Crossing(origin.X, way.X, column, size);
        var nextZ = Crossing(origin.Z, way.Z, row, size);
        var (spanX, spanZ) = (way.X == 0 ? float.PositiveInfinity : size / MathF.Abs(way.X),
            way.Z == 0 ? float.PositiveInfinity : size / MathF.Abs(way.Z));
        while (column >= 0 && row >= 0 && column < grid.Columns - 1 && row < grid.Rows - 1)
        {
            // Cells come in the order of the ray, so the first hit is the nearest. After a miss,
            // distance holds the clipped end and means nothing.
            if (HitsCell(grid, column, row, ray, leave, out distance, out normal))
                return true;

            if (MathF.Min(nextX, nextZ) > leave)
                return false;

            if (nextX < nextZ)
                (column, nextX) = (column + stepColumn, nextX + spanX);
            else
                (row, nextZ) = (row + stepRow, nextZ + spanZ);
        }

        return false;
    }

    // Narrows [enter, leave] to where the ray is between two planes of one axis.
    private static bool Clip(float origin, float way, float low, float high, ref float enter, ref float leave)
    {
        if (way == 0)
            return origin >= low && origin <= high;

        var (a, b) = ((low - origin) / way, (high - origin) / way);
        // A ray going down the axis meets the high plane first: from 10 with way -1, planes 0 and
        // 8 give 10 and 2, swapped to enter at 2.
        if (a > b)
            (a, b) = (b, a);
        (enter, leave) = (MathF.Max(enter, a), MathF.Min(leave, b));
        return enter <= leave;
    }

    // The distance along the ray at which it next crosses a cell border of one axis.
    private static float Crossing(float origin, float way, int cell, float size) =>
        way > 0 ? ((cell + 1) * size - origin) / way
        : way < 0 ? (cell * size - origin) / way
        : float.PositiveInfinity;

    private static bool HitsCell(HeightGrid grid, int column, int row, Ray ray, float reach, out float distance,
        out Vector3 normal)
    {
        var (p00, p01) = (grid.Corner(column, row), grid.Corner(column, row + 1));
        var (p10, p11) = (grid.Corner(column + 1, row), grid.Corner(column + 1, row + 1));
        (distance, normal) = (reach, Vector3.Zero);
        // The cell is split along p00 to p11, as in TerrainCollider.Build, so rays and contacts
        // meet the same surface; change both together.
        var met = Hits(ray, p00, p01, p11, ref distance, ref normal);
        met |= Hits(ray, p00, p11, p10, ref distance, ref normal);
        return met;
    }

    // A triangle hit from its front side, nearer than the nearest so far.
    private static bool Hits(Ray ray, Vector3 a, Vector3 b, Vector3 c, ref float nearest, ref Vector3 normal)
    {
        var (ab, ac) = (b - a, c - a);
        var face = Vector3.Cross(ab, ac);
        var facing = Vector3.Dot(ray.Direction, face);
        // Rays from below or along the face miss, which also keeps zero out of the division.
        if (facing >= 0)
            return false;

        var toOrigin = ray.Origin - a;
        var distance = -Vector3.Dot(toOrigin, face) / facing;
        if (distance < 0 || distance > nearest)
            return false;

        var point = toOrigin + ray.Direction * distance;
        // These are the weights of c and b times the squared face length, so the inside test needs
        // no division: weights 0.25 and 0.5 sum to 0.75, inside.
        var across = Vector3.Dot(Vector3.Cross(ab, point), face);
        var along = Vector3.Dot(Vector3.Cross(point, ac), face);
        var squared = face.LengthSquared();
        if (across < 0 || along < 0 || across + along > squared)
            return false;

        (nearest, normal) = (distance, Vector3.Normalize(face));
        return true;
    }
}
