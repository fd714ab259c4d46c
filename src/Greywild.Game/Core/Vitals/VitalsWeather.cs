using Greywild.Kits.Sky;

namespace Greywild.Game.Core;

/// <summary>What the vitals take from the sky in a frame.</summary>
/// <param name="Temperature">°C where the player is.</param>
/// <param name="Minute">The minute of the sky clock's hour, 0 to 59.</param>
/// <param name="Wetness">0 to 1, how wet the world is from rain.</param>
/// <param name="Snow">0 to 1, how hard it snows.</param>
public readonly record struct VitalsWeather(float Temperature, int Minute = 0, float Wetness = 0, float Snow = 0)
{
    /// <summary>A scene without a sky counts as a mild, dry day at the start of an hour.</summary>
    public static readonly VitalsWeather Mild = new(18);

    public static VitalsWeather Of(Sky? sky) =>
        sky is null ? Mild : new(sky.Temperature, sky.Time.Minute, sky.Wetness, sky.SnowStrength);
}
