using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Vehicles;

/// <summary>
/// A boat's hull as a shell of stations from the transom to the stem: flat-sided above the chines, a vee below to
/// the keel, narrowing to a point at the bow, whose keel sweeps up. The bow points along +z; y = 0 is the sheer's
/// low point, the top of the sides amidships.
/// </summary>
public static class Hulls
{
    /// <summary>The shares of the way down from the sheer to the chine at which the sides have a seam, so that a
    /// stripe painted between two seams runs straight.</summary>
    public static readonly float[] Seams = [0, 0.3f, 0.7f, 1];

    /// <summary>The chine's height as a share of the way from the keel up to the sheer.</summary>
    private const float ChineShare = 0.4f;

    /// <param name="length">Metres from the transom to the stem.</param>
    /// <param name="beam">Metres across the widest station.</param>
    /// <param name="depth">Metres from the sheer down to the keel amidships.</param>
    /// <param name="sheer">Metres that the top of the sides rises to at the bow.</param>
    public static Shape Shell(float length, float beam, float depth, float sheer, int stations = 9)
    {
        var shape = new Shape();
        var rings = new List<int[]>();
        for (var i = 0; i <= stations; i++)
        {
            var t = i / (float)stations;
            var z = -length / 2 + t * length;
            var half = HalfBeam(beam, t);
            var top = sheer * t * t;
            var keel = -depth + depth * 0.85f * MathF.Pow(MathF.Max(0, t - 0.55f) / 0.45f, 2);
            var chine = keel + (top - keel) * ChineShare;
            if (i == stations)
            {
                rings.Add([.. Seams.Select(seam => shape.AddPoint(new Vector3(0, top + (chine - top) * seam, z))),
                    shape.AddPoint(new Vector3(0, keel, z))]);
                continue;
            }

            // Down the port side to the keel, and up the starboard side.
            var ring = new List<int>();
            foreach (var seam in Seams)
                ring.Add(shape.AddPoint(new Vector3(-half * (1 - 0.1f * seam), top + (chine - top) * seam, z)));
            ring.Add(shape.AddPoint(new Vector3(0, keel, z)));
            foreach (var seam in Seams.Reverse())
                ring.Add(shape.AddPoint(new Vector3(half * (1 - 0.1f * seam), top + (chine - top) * seam, z)));
            rings.Add([.. ring]);
        }

        var side = Seams.Length + 1;
        for (var i = 0; i + 1 < rings.Count; i++)
        {
            var (a, b) = (rings[i], rings[i + 1]);
            if (b.Length == side)
            {
                // The stem: each side closes on the single line at the bow, in the order of the other stations.
                for (var k = 0; k + 1 < side; k++)
                    shape.AddQuad(a[k], b[k], b[k + 1], a[k + 1]);
                for (var k = side - 2; k >= 0; k--)
                {
                    var (m, n) = (a.Length - 1 - k, a.Length - 2 - k);
                    shape.AddQuad(a[n], b[k + 1], b[k], a[m]);
                }

                continue;
            }

            for (var k = 0; k + 1 < a.Length; k++)
                shape.AddQuad(a[k], b[k], b[k + 1], a[k + 1]);
        }

        // The transom.
        shape.AddFan([.. rings[0]]);
        return shape;
    }

    /// <summary>Full aft, drawn in towards the stem in a curve.</summary>
    private static float HalfBeam(float beam, float t) =>
        beam / 2 * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(MathF.Max(0, t - 0.35f) / 0.65f, 2)));

    /// <summary>The deck or floor within the shell, at a height, following its outline.</summary>
    public static Shape Deck(float length, float beam, float height, float inset = 0.06f, int stations = 9)
    {
        var shape = new Shape();
        var port = new List<int>();
        var starboard = new List<int>();
        for (var i = 0; i < stations; i++)
        {
            var t = i / (float)stations;
            var z = -length / 2 + t * length;
            var half = MathF.Max(0, HalfBeam(beam, t) - inset);
            port.Add(shape.AddPoint(new Vector3(-half, height, z)));
            starboard.Add(shape.AddPoint(new Vector3(half, height, z)));
        }

        var stem = shape.AddPoint(new Vector3(0, height, length / 2 - inset * 2));
        for (var i = 0; i + 1 < stations; i++)
            shape.AddQuad(port[i], port[i + 1], starboard[i + 1], starboard[i]);
        shape.AddTriangle(port[^1], stem, starboard[^1]);
        return shape;
    }
}
