namespace Greywild.Kits.Sky;

/// <summary>The time of year, which colours the leaves and the ground.</summary>
public enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}

/// <summary>How a season feels: its warmth, its weather and the colour that it gives the leaves.</summary>
/// <param name="MeanTemperature">°C at the middle of a clear day.</param>
/// <param name="Swing">°C between the middle of the day and the coldest hour before dawn.</param>
/// <param name="Foliage">The colour the leaves turn to; alpha is how far.</param>
public sealed record SeasonLook(Season Season, float MeanTemperature, float Swing, Color Foliage)
{
    /// <summary>Game days in each season: a year lasts about five hours of play.</summary>
    public const int Days = 3;

    public static IReadOnlyList<SeasonLook> All { get; } =
    [
        new(Season.Spring, 15, 6, Color.Hex(0x9CCB5A).WithAlpha(0.15f)),
        new(Season.Summer, 24, 6, Color.Hex(0xB8B04A).WithAlpha(0.2f)),
        new(Season.Autumn, 11, 6, Color.Hex(0xD27A2C).WithAlpha(0.7f)),
        new(Season.Winter, 1, 4, Color.Hex(0x9A8C6E).WithAlpha(0.55f)),
    ];

    public static SeasonLook Of(int day) => All[day / Days % All.Count];
}
