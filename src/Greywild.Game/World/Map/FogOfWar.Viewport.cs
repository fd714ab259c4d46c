namespace Greywild.Game.World.Map;

public sealed partial class FogOfWar
{
    /// <summary>
    /// One baked layer of the fog: a 128 × 128 picture over a rectangle of the world (x and z), whose green is the
    /// clearing, red the darkening and alpha the cloud cover that is left. A layer that is baked again paints over its
    /// own picture, so that a fog which follows a moving player allocates nothing.
    /// </summary>
    public sealed class Viewport : IDisposable
    {
        public const int Precision = 128;

        /// <summary>World x and z: x is x, y is z.</summary>
        public Rect Area { get; private set; }

        public Texture? Map { get; private set; }

        public bool IsEmpty { get; private set; } = true;

        private Pixel[]? pixels;
        private Texture? picture;

        /// <summary>Grows the area to hold a circle 1.1 times the range around the position.</summary>
        public void Expand(Vector3 position, float range)
        {
            var r = 1.1f * range;
            if (IsEmpty)
            {
                Area = new Rect(position.X - r, position.Z - r, 2 * r, 2 * r);
            }
            else
            {
                var left = MathF.Min(Area.X, position.X - r);
                var top = MathF.Min(Area.Y, position.Z - r);
                var right = MathF.Max(Area.Right, position.X + r);
                var bottom = MathF.Max(Area.Bottom, position.Z + r);
                Area = new Rect(left, top, right - left, bottom - top);
            }

            IsEmpty = false;
        }

        /// <summary>(x min, z min, x max, z max).</summary>
        public Vector4 ToVector4() => new(Area.X, Area.Y, Area.Right, Area.Bottom);

        /// <summary>
        /// Bakes the beacons of the list over the base layer. An empty list bakes nothing unless the layer is required,
        /// in which case it covers the base's area alone.
        /// </summary>
        public void DrawMap(IReadOnlyList<Beacon> beacons, Viewport? baseViewport, bool isRequired,
            float cloudStrength)
        {
            // By index: a foreach over the interface makes an enumerator, and this runs for every pixel of the bake.
            for (var b = 0; b < beacons.Count; b++)
                Expand(beacons[b].Position, beacons[b].Range);
            if (IsEmpty && !isRequired)
                return;

            var below = baseViewport is { IsEmpty: false, Map: not null } ? baseViewport : null;
            if (below is not null)
            {
                if (IsEmpty)
                {
                    Area = below.Area;
                }
                else
                {
                    var left = MathF.Min(Area.X, below.Area.X);
                    var top = MathF.Min(Area.Y, below.Area.Y);
                    var right = MathF.Max(Area.Right, below.Area.Right);
                    var bottom = MathF.Max(Area.Bottom, below.Area.Bottom);
                    Area = new Rect(left, top, right - left, bottom - top);
                }
            }

            var pixels = this.pixels ??= new Pixel[Precision * Precision];
            for (var j = 0; j < Precision; j++)
            {
                var z = Area.Y + Area.Height * j / Precision;
                for (var i = 0; i < Precision; i++)
                {
                    var x = Area.X + Area.Width * i / Precision;
                    var (red, green) = below is null ? (0f, 0f) : below.Sample(x, z);
                    for (var b = 0; b < beacons.Count; b++)
                    {
                        var beacon = beacons[b];
                        var dx = beacon.Position.X - x;
                        var dz = beacon.Position.Z - z;
                        var range = beacon.Range;
                        if (MathF.Abs(dx) >= range || MathF.Abs(dz) >= range)
                            continue;

                        var d = MathF.Sqrt(dx * dx + dz * dz);
                        if (d >= range)
                            continue;

                        var share = d / range;
                        var value = (1 - share * share) * beacon.Strength;
                        if (value > 0)
                            green = MathF.Max(green, value);
                        else
                            red = MathF.Max(red, -value);
                    }

                    pixels[j * Precision + i] = ToPixel(red, green, cloudStrength);
                }
            }

            if (picture is null)
                picture = new Texture(Precision, Precision, pixels);
            else
                picture.MarkChanged();
            Map = picture;
        }

        /// <summary>The cloud cover that a pixel keeps: cleared towards none, darkened towards full.</summary>
        public static float Cover(float red, float green, float cloudStrength)
        {
            var diff = green - red;
            return diff > 0
                ? Lerp(cloudStrength, 0, Scalar.Saturate(diff))
                : Lerp(cloudStrength, 1, Scalar.Saturate(-diff));
        }

        /// <summary>Empties the layer for another bake; its picture is kept to be painted over.</summary>
        public void Dispose()
        {
            Map = null;
            IsEmpty = true;
            Area = default;
        }

        private static float Lerp(float from, float to, float share) => from + (to - from) * share;

        private static Pixel ToPixel(float red, float green, float cloudStrength) => new(
            Pixel.Pack(red), Pixel.Pack(green), 0, Pixel.Pack(Cover(red, green, cloudStrength)));

        /// <summary>Red and green, sampled bilinearly, where the world point lies over this layer.</summary>
        private (float Red, float Green) Sample(float x, float z)
        {
            var u = (x - Area.X) / Area.Width;
            var v = (z - Area.Y) / Area.Height;
            if (u is < 0 or > 1 || v is < 0 or > 1 || Map is null)
                return (0, 0);

            var pixels = Map.Pixels;
            var fx = MathF.Min(u * Precision, Precision - 1);
            var fz = MathF.Min(v * Precision, Precision - 1);
            var x0 = (int)fx;
            var z0 = (int)fz;
            var x1 = Math.Min(x0 + 1, Precision - 1);
            var z1 = Math.Min(z0 + 1, Precision - 1);
            var tx = fx - x0;
            var tz = fz - z0;
            float Mix(Func<Pixel, byte> channel)
            {
                var top = Lerp(channel(pixels[z0 * Precision + x0]), channel(pixels[z0 * Precision + x1]), tx);
                var under = Lerp(channel(pixels[z1 * Precision + x0]), channel(pixels[z1 * Precision + x1]), tx);
                return Lerp(top, under, tz) / 255f;
            }

            return (Mix(p => p.R), Mix(p => p.G));
        }
    }
}
