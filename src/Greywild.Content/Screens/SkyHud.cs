/*
 * Builds the sky panel on a canvas of its own and connects it to two components. Create makes the
 * picture and the four texts first, then hands the texts to SkyvaneTimeWeather and the picture to
 * WeatherIcon, along with the pictures to choose from. Nothing here reads the time or the weather.
 */
using Greywild.Art.Textures;
using Greywild.Game.World;
using Greywild.Kits.Sky;

namespace Greywild.Content.Screens;

/// <summary>
/// The HUD's sky panel at the top edge: a picture of the weather, the clock, and beside them the temperature in the
/// accent colour over the weather's name and the season.
/// </summary>
public static class SkyHud
{
    public const string CanvasName = "Sky HUD";

    /// <summary>
    /// The parts are set by hand from left to right: the icon from 12 to 52, the time from 58 to
    /// 136, the divider at 140 and the texts from 154. A wider part means moving those after it.
    /// </summary>
    private static readonly Vector2 PanelSize = new(372, 56);
    private const float IconSize = 40;
    private const float TimeWidth = 78;
    private const float DividerX = 140;
    private const float InfoX = 154;

    public static Entity Create(Scene scene)
    {
        var app = scene.App;
        var canvas = scene.CreateCanvas(CanvasName);
        var panel = canvas.AddPanel("Panel", UiRect.Place(Anchors.Top, PanelSize, new Vector2(0, 10)));

        var icon = new Image { Radius = 0, TakesPointer = false };
        panel.AddUi("Weather Icon", UiRect.Place(Anchors.Left, new Vector2(IconSize), new Vector2(12, 0)), icon);

        var time = Text(panel, "Time", UiRect.Place(Anchors.Left, new Vector2(TimeWidth, 40), new Vector2(58, 0)),
            "7:30", Theme.TitleSize - 2, FontWeight.SemiBold, Theme.Text);
        var divider = new Image { Color = Color.White.WithAlpha(0.14f), TakesPointer = false };
        panel.AddUi("Divider", UiRect.Place(Anchors.Left, new Vector2(2, 34), new Vector2(DividerX, 0)), divider);

        var temperature = Text(panel, "Temperature", UiRect.Place(Anchors.TopLeft, new Vector2(58, 24),
            new Vector2(InfoX, 6)), "18°C", Theme.TextSize, FontWeight.SemiBold, Theme.Accent);
        // Starts where the temperature's 58 ends, at 212, and runs to 362, just inside the panel's
        // 372.
        var weather = Text(panel, "Weather", UiRect.Place(Anchors.TopLeft, new Vector2(150, 24),
            new Vector2(InfoX + 58, 6)), "Clear", Theme.TextSize - 1, FontWeight.Regular, Theme.Text);
        var season = Text(panel, "Season", UiRect.Place(Anchors.TopLeft, new Vector2(200, 20),
            new Vector2(InfoX, 30)), "Spring", Theme.SmallTextSize, FontWeight.Regular, Theme.TextDim);

        canvas.Add(new SkyvaneTimeWeather
        {
            SkyvaneTime = time,
            SkyvaneTemp = temperature,
            SkyvaneWeather = weather,
            SkyvaneSeason = season,
        });
        // The pictures are keyed by the presets' own names, so a renamed preset still matches; two
        // presets with the same name would leave only the later picture. ByNight holds just the
        // clear and partly cloudy skies, so a lookup there can miss for the other five.
        canvas.Add(new WeatherIcon
        {
            Image = icon,
            ByDay = new Dictionary<string, Texture>
            {
                [WeatherPreset.Clear.Name] = app.Assets.Get(WeatherIcons.Sun),
                [WeatherPreset.PartlyCloudy.Name] = app.Assets.Get(WeatherIcons.PartlyCloudy),
                [WeatherPreset.Overcast.Name] = app.Assets.Get(WeatherIcons.Cloudy),
                [WeatherPreset.Foggy.Name] = app.Assets.Get(WeatherIcons.Fog),
                [WeatherPreset.Rainy.Name] = app.Assets.Get(WeatherIcons.Rain),
                [WeatherPreset.Stormy.Name] = app.Assets.Get(WeatherIcons.Storm),
                [WeatherPreset.Snowy.Name] = app.Assets.Get(WeatherIcons.Snow),
            },
            ByNight = new Dictionary<string, Texture>
            {
                [WeatherPreset.Clear.Name] = app.Assets.Get(WeatherIcons.Moon),
                [WeatherPreset.PartlyCloudy.Name] = app.Assets.Get(WeatherIcons.PartlyCloudyNight),
            },
        });
        return canvas;
    }

    /// <summary>
    /// Returns the label and not its entity, because the label is what the component is given to
    /// write to.
    /// </summary>
    private static Label Text(
        Entity panel, string name, UiRect rect, string text, float size, FontWeight weight, Color color)
    {
        var label = new Label { Text = text, Size = size, Weight = weight, Color = color };
        panel.AddUi(name, rect, label);
        return label;
    }
}
