namespace Greywild.Art.Sounds;

/// <summary>The fast Fourier transform, for measuring the colour of a sound and drawing its spectrogram.</summary>
public static class Fourier
{
    /// <summary>An in-place radix-2 transform; the length must be a power of two.</summary>
    public static void Transform(double[] re, double[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var start = 0; start < n; start += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (sin, cos) = Math.SinCos(angle * k);
                    var (a, b) = (start + k, start + k + length / 2);
                    var tre = re[b] * cos - im[b] * sin;
                    var tim = re[b] * sin + im[b] * cos;
                    (re[b], im[b]) = (re[a] - tre, im[a] - tim);
                    (re[a], im[a]) = (re[a] + tre, im[a] + tim);
                }
            }
        }
    }
}
