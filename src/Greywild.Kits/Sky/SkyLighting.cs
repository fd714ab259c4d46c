namespace Greywild.Kits.Sky;

/// <summary>Turns the hour, the weather and the season into the light and colours of the atmosphere.</summary>
internal static class SkyLighting
{
    /// <summary>The fog and ambient light of a cave or a closed room, whatever the sky outside is doing.</summary>
    private static readonly Color IndoorFog = Color.Hex(0x0C0D10);

    private const float IndoorFogDistance = 60;

    /// <summary>The cold white of a lightning flash, as it lights what faces the sky.</summary>
    private static readonly Color FlashLight = Color.Hex(0xDDE6FF);

    public static void Light(Atmosphere air, float hour, WeatherState weather, SeasonLook season, Vector2 cloudDrift)
    {
        var sun = SunPath.Sun(hour);
        var moon = SunPath.Moon(hour);
        var height = sun.Y;
        var grey = SkyColours.Overcast(height);
        var gloom = weather.Gloom;

        var sunlight = SkyColours.Sunlight.At(height) * (1 - 0.75f * gloom);
        var moonlight = SkyColours.Moonlight.At(height) * (1 - 0.6f * gloom);
        var byDay = height > -0.04f;
        air.SunDirection = sun;
        air.MoonDirection = moon;
        air.LightDirection = byDay ? sun : moon;
        air.LightColor = byDay ? sunlight : moonlight;

        // Heavy cloud greys everything and darkens itself: a storm's underside is slate, a shower's a soft grey.
        var heavy = grey * (1 - 0.6f * gloom);
        air.SkyLight = SkyColours.SkyLight.At(height).Mix(grey * 0.9f, gloom * 0.6f);
        air.GroundLight = SkyColours.GroundLight.At(height).Mix(grey * 0.55f, gloom * 0.4f);
        air.Zenith = SkyColours.Zenith.At(height).Mix(heavy * 0.85f, gloom * 0.85f);
        air.FogColor = SkyColours.Horizon.At(height).Mix(grey * (1 - 0.25f * gloom), gloom * 0.8f);
        air.FogDistance = weather.FogDistance;
        var glow = (1 - gloom) * float.Lerp(0.55f, 0.25f, Scalar.Ramp(0, 0.4f, height)) * Scalar.Ramp(-0.22f, 0, height);
        air.SunGlow = new Color(1, 0.8f, 0.55f, glow);
        air.Stars = Scalar.Ramp(-0.02f, -0.2f, height) * (1 - weather.Cloud);
        air.CloudCover = weather.Cloud;
        air.CloudColor = SkyColours.CloudLight.At(height).Mix(heavy, gloom * 0.9f);
        air.CloudShade = SkyColours.CloudShade.At(height).Mix(heavy * 0.6f, gloom * 0.95f);
        air.CloudDrift = cloudDrift;
        air.Wind = weather.Wind;
        air.FoliageTint = season.Foliage;
    }

    /// <summary>Lightning: for a moment the clouds, the sky and everything under it are lit cold white.</summary>
    /// <param name="flash">0 to 1.</param>
    public static void AddFlash(Atmosphere air, float flash)
    {
        if (flash <= 0)
            return;

        air.LightColor = Lit(air.LightColor, 1.4f * flash);
        air.SkyLight = Lit(air.SkyLight, 0.7f * flash);
        air.GroundLight = Lit(air.GroundLight, 0.25f * flash);
        air.Zenith = Lit(air.Zenith, 0.35f * flash);
        air.FogColor = Lit(air.FogColor, 0.3f * flash);
        air.CloudColor = Lit(air.CloudColor, 0.8f * flash);
        air.CloudShade = Lit(air.CloudShade, 0.6f * flash);
    }

    private static Color Lit(Color color, float flash) => new(
        color.R + FlashLight.R * flash, color.G + FlashLight.G * flash, color.B + FlashLight.B * flash, color.A);

    /// <summary>Closes the outdoors off, from none of it at 0 to a dim, near, sunless room at 1.</summary>
    public static void Enclose(Atmosphere air, float indoors)
    {
        if (indoors <= 0)
            return;

        var open = 1 - indoors;
        air.LightColor *= open;
        air.SkyLight *= float.Lerp(1, 0.25f, indoors);
        air.GroundLight *= float.Lerp(1, 0.25f, indoors);
        air.FogColor = air.FogColor.Mix(IndoorFog, indoors);
        air.Zenith = air.Zenith.Mix(IndoorFog, indoors);
        air.FogDistance = MathF.Exp(float.Lerp(MathF.Log(air.FogDistance), MathF.Log(IndoorFogDistance), indoors));
        air.SunGlow = air.SunGlow.WithAlpha(air.SunGlow.A * open);
        air.Stars *= open;
        air.ShowsSky = indoors < 0.5f;
    }
}
