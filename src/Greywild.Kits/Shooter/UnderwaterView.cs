namespace Greywild.Kits.Shooter;

/// <summary>
/// While the swimmer's head is under the surface the world is seen through water: a short, green-blue fog in place
/// of the sky, as bright as the daylight above it. It writes over the sky's light after the sky, each frame.
/// </summary>
public sealed class UnderwaterView : Component
{
    /// <summary>The sky light that counts as full daylight, by its green; darker light dims the water.</summary>
    private const float DaylightGreen = 0.58f;

    /// <summary>The water's colour in full daylight.</summary>
    public Color Tint { get; set; } = Color.Hex(0x1F6F78);

    /// <summary>Metres at which the water has swallowed about two thirds of a thing.</summary>
    public float Reach { get; set; } = 12;

    /// <summary>The view is under water though the body does not swim, as from a vehicle sunk in it.</summary>
    public bool Sunk { get; set; }

    private Swimmer swimmer = null!;

    protected override void OnCreate() => swimmer = Entity.Get<Swimmer>();

    protected override void OnLateFrame()
    {
        if (!swimmer.IsHeadUnder && !Sunk)
            return;

        var air = App.Graphics.Atmosphere;
        var light = Math.Clamp(air.SkyLight.G / DaylightGreen, 0.12f, 1);
        var water = new Color(Tint.R * light, Tint.G * light, Tint.B * light);
        (air.FogColor, air.Zenith, air.FogDistance, air.ShowsSky) = (water, water, Reach, false);
        air.SunGlow = air.SunGlow.WithAlpha(0);
        air.Stars = 0;
    }
}
