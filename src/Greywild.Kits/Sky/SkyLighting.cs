namespace Greywild.Kits.Sky;

/// <summary>Turns the hour, the weather and the season into the light and colours of the atmosphere.</summary>
internal static class SkyLighting
{
    public static void Light(
        Atmosphere air, float hour, WeatherState weather, SeasonLook season, Vector2 cloudDrift, bool indoors)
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

        air.SkyLight = SkyColours.SkyLight.At(height).Mix(grey * 0.9f, gloom * 0.6f);
        air.GroundLight = SkyColours.GroundLight.At(height).Mix(grey * 0.55f, gloom * 0.4f);
        air.Zenith = SkyColours.Zenith.At(height).Mix(grey * 0.85f, gloom * 0.8f);
        air.FogColor = SkyColours.Horizon.At(height).Mix(grey, gloom * 0.75f);
        air.FogDistance = weather.FogDistance;
        air.SunGlow = new Color(1, 0.8f, 0.55f, (1 - gloom) * float.Lerp(0.55f, 0.25f, Scalar.Ramp(0, 0.4f, height)));
        air.Stars = Scalar.Ramp(-0.02f, -0.2f, height) * (1 - weather.Cloud);
        air.CloudCover = weather.Cloud;
        air.CloudColor = SkyColours.CloudLight.At(height).Mix(grey, gloom * 0.7f);
        air.CloudShade = SkyColours.CloudShade.At(height).Mix(grey * 0.7f, gloom * 0.8f);
        air.CloudDrift = cloudDrift;
        air.Wind = weather.Wind;
        air.FoliageTint = season.Foliage;
        air.ShowsSky = !indoors;
        if (indoors)
        {
            air.LightColor = Color.Black;
            air.SkyLight *= 0.25f;
            air.GroundLight *= 0.25f;
            air.FogColor = Color.Hex(0x0C0D10);
            air.FogDistance = 60;
        }
    }
}
