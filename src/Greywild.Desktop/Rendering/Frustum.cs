/*
 * Culls boxes and balls against six planes that From derives from a view's matrix. Sees rejects a
 * shape wholly behind one plane; one that passes all six may still lie outside near an edge, so
 * true means only "perhaps".
 */
namespace Greywild.Desktop.Rendering;

/// <summary>The six planes of a view, for telling whether a box or a ball may be seen. Normals point inwards.</summary>
public struct Frustum
{
    private Planes planes;

    /// <summary>Reads the planes from a world-to-clip matrix that puts depth between -1 and 1.</summary>
    public static Frustum From(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        // Points are row vectors, so each clip coordinate is a dot product with a column; -w <= x
        // <= w then gives the planes w + x and w - x.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        var frustum = default(Frustum);
        frustum.planes[0] = Normalized(w + x);
        frustum.planes[1] = Normalized(w - x);
        frustum.planes[2] = Normalized(w + y);
        frustum.planes[3] = Normalized(w - y);
        frustum.planes[4] = Normalized(w + z);
        frustum.planes[5] = Normalized(w - z);
        return frustum;
    }

    public readonly bool Sees(in Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;

        var center = bounds.Center;
        var half = bounds.Size / 2;
        for (var i = 0; i < 6; i++)
        {
            var plane = planes[i];
            var normal = new Vector3(plane.X, plane.Y, plane.Z);
            // The box's half-extent along the normal: half (1, 2, 3) against normal (0, -1, 0)
            // reaches 2, so a centre up to 2 behind still passes.
            var reach = Vector3.Dot(Vector3.Abs(normal), half);
            if (Vector3.Dot(normal, center) + plane.W < -reach)
                return false;
        }

        return true;
    }

    public readonly bool Sees(Vector3 center, float radius)
    {
        for (var i = 0; i < 6; i++)
        {
            var plane = planes[i];
            if (Vector3.Dot(new Vector3(plane.X, plane.Y, plane.Z), center) + plane.W < -radius)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Scaling W along with the normal makes the plane test a true distance, comparable with a
    /// radius.
    /// </summary>
    private static Vector4 Normalized(Vector4 plane) => plane / new Vector3(plane.X, plane.Y, plane.Z).Length();

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
