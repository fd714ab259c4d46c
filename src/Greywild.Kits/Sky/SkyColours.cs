namespace Greywild.Kits.Sky;

/// <summary>
/// The sky's colours by the height of the sun, from deep night through dusk to noon. The stops are sines of the sun's
/// height: −0.3 is well after dusk, 0 the horizon, 0.5 the middle of the morning.
/// </summary>
internal static class SkyColours
{
    public static Gradient Sunlight { get; } = new(
        (-0.08f, Color.Hex(0x4A2A30) * 0f),
        (0f, Color.Hex(0xF0844A) * 0.7f),
        (0.12f, Color.Hex(0xFFB46E) * 0.98f),
        (0.35f, Color.Hex(0xFFE3B8) * 1.05f),
        (0.7f, Color.Hex(0xFFF1DA) * 1.1f));

    public static Gradient Moonlight { get; } = new(
        (-0.25f, Color.Hex(0x6F86C8) * 0.48f),
        (-0.05f, Color.Hex(0x6F86C8) * 0.18f),
        (0f, Color.Black));

    public static Gradient SkyLight { get; } = new(
        (-0.3f, Color.Hex(0x283868)),
        (-0.05f, Color.Hex(0x3A3A66)),
        (0.05f, Color.Hex(0xB29C9E)),
        (0.25f, Color.Hex(0x8FA6C8)),
        (0.6f, Color.Hex(0x9DB4D6)));

    public static Gradient GroundLight { get; } = new(
        (-0.3f, Color.Hex(0x141A28)),
        (0f, Color.Hex(0x64503F)),
        (0.3f, Color.Hex(0x6E6250)),
        (0.6f, Color.Hex(0x7A6E5A)));

    public static Gradient Zenith { get; } = new(
        (-0.3f, Color.Hex(0x060B1E)),
        (-0.08f, Color.Hex(0x15204A)),
        (0.02f, Color.Hex(0x34508E)),
        (0.25f, Color.Hex(0x3C7CCF)),
        (0.6f, Color.Hex(0x2F74D2)));

    public static Gradient Horizon { get; } = new(
        (-0.3f, Color.Hex(0x111A34)),
        (-0.08f, Color.Hex(0x2E3160)),
        (0f, Color.Hex(0xE98A5E)),
        (0.1f, Color.Hex(0xF6C38E)),
        (0.3f, Color.Hex(0xCFE2EE)),
        (0.6f, Color.Hex(0xC2DDF0)));

    public static Gradient CloudLight { get; } = new(
        (-0.2f, Color.Hex(0x2A3250)),
        (0f, Color.Hex(0xF29A78)),
        (0.15f, Color.Hex(0xFFE2C4)),
        (0.4f, Color.White));

    public static Gradient CloudShade { get; } = new(
        (-0.2f, Color.Hex(0x161C30)),
        (0f, Color.Hex(0x6A5670)),
        (0.2f, Color.Hex(0xA8B4CC)),
        (0.5f, Color.Hex(0xBCC8DC)));

    /// <summary>The grey that heavy cloud washes everything towards, darker at night.</summary>
    public static Color Overcast(float sunHeight) =>
        Color.Hex(0x9AA3AE) * float.Lerp(0.25f, 1, Scalar.SmoothStep(-0.15f, 0.3f, sunHeight));
}
