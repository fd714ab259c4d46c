using Greywild.Game.World.Vehicles.Aircraft;

namespace Greywild.Content.Screens;

/// <summary>
/// The airplane's screen: the vehicle's screen (the button to get in, the speed and fuel, the controls with their
/// keys) with the flying keys over the controls, and beside the speed a second panel with the height above the sea
/// and the throttle, under a line of warnings (a stall, why the pilot cannot get out), and a low-fuel warning beside
/// the fuel gauge.
/// </summary>
public static class FlightScreens
{
    public const string CanvasName = "AirplaneHud";
    public const string AltimeterName = "Altimeter";
    public const string FuelLowName = "Fuel low";

    public const string Keys =
        "W S  throttle     A D  bank and steer     Space  pull up     Ctrl  push down     S at idle  brake";

    private const float Margin = 16;
    private static readonly Vector2 PanelSize = new(230, 96);

    /// <summary>The airplane's dashboard, its flight gauges and its fuel read-out.</summary>
    public sealed record Parts(DriveScreens.Parts Drive, FlightGauges Gauges, AirPlaneFuel Fuel);

    public static Parts Create(Scene scene, float seaLevel)
    {
        var drive = DriveScreens.Create(scene, CanvasName, "the airplane",
            "Drop a fuel can into the filler under the left wing.", Keys, 720);
        var dashboard = drive.Hud.Dashboard;
        // Stacked over the speed's panel, clear of the controls along the bottom.
        var panel = dashboard.AddPanel(AltimeterName, UiRect.Place(Anchors.BottomRight, PanelSize,
            new Vector2(-Margin, -Margin - 30 - 118 - 8)));
        panel.AddUi("Height label", UiRect.Place(Anchors.TopLeft, new Vector2(120, 20), new Vector2(14, 16)),
            new Label { Text = "Height", Size = Theme.SmallTextSize, Color = Theme.TextDim });
        var height = new Label { Text = "0", Size = 32, Weight = FontWeight.SemiBold, Alignment = Anchors.Right };
        panel.AddUi("Height", UiRect.Place(Anchors.TopRight, new Vector2(110, 40), new Vector2(-40, 6)), height);
        panel.AddUi("Unit", UiRect.Place(Anchors.TopRight, new Vector2(24, 40), new Vector2(-14, 12)),
            new Label { Text = "m", Size = Theme.SmallTextSize, Color = Theme.TextDim });

        panel.AddUi("Throttle label", UiRect.Place(Anchors.BottomLeft, new Vector2(80, 20), new Vector2(14, -30)),
            new Label { Text = "Throttle", Size = Theme.SmallTextSize, Color = Theme.TextDim });
        var throttleText = new Label { Size = Theme.SmallTextSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Right };
        panel.AddUi("Throttle figure", UiRect.Place(Anchors.BottomRight, new Vector2(60, 20), new Vector2(-14, -30)),
            throttleText);
        var bar = panel.AddBar("Throttle", UiRect.Place(Anchors.Bottom, new Vector2(PanelSize.X - 28, 10),
            new Vector2(0, -14)), Theme.Accent, 0);

        var warning = new Label
        {
            Size = Theme.SmallTextSize + 3,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.Center,
            Color = Theme.Accent,
        };
        dashboard.AddUi("Warning", UiRect.Place(Anchors.BottomRight, new Vector2(430, 30),
            new Vector2(-Margin, -Margin - 30 - 118 - 8 - PanelSize.Y - 6)), warning);

        var gauges = drive.Hud.Entity.Add(new FlightGauges
        {
            HeightText = height,
            ThrottleBar = bar.Child("Fill").Get<Image>(),
            ThrottleText = throttleText,
            Warning = warning,
            SeaLevel = seaLevel,
        });
        // Left of the gauges, over the line of keys.
        var low = dashboard.AddPanel(FuelLowName, UiRect.Place(Anchors.BottomRight, new Vector2(210, 36),
            new Vector2(-Margin - 230 - 10, -110)));
        low.AddUi("Text", UiRect.Fill(10, 0, 10, 0), new Label
        {
            Text = "Fuel low: land and refuel",
            Size = Theme.SmallTextSize + 1,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.Center,
            Color = Theme.Accent,
        });
        var fuel = drive.Hud.Entity.Add(new AirPlaneFuel { FuelLowWarning = low });
        return new Parts(drive, gauges, fuel);
    }
}
