using Greywild.Game.World.Vehicles;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The screen of a vehicle: the button to get in while standing by it, and once in, a dashboard at the bottom right
/// (the speed large, the fuel on a bar), the controls along the bottom with their keys, and the notice of an empty
/// tank at the top.
/// </summary>
public static class DriveScreens
{
    public const string EnterName = "Enter vehicle";
    public const string ExitName = "Leave vehicle";
    public const string StartName = "Start engine";
    public const string StopName = "Stop engine";
    public const string LightsName = "Lamps";
    public const string ViewName = "View";
    public const string EmptyName = "Tank empty";
    public const string DashboardName = "Dashboard";

    /// <summary>Over the HUD, under the bag and the pause menu.</summary>
    private const int SortOrder = 22;

    private const float Margin = 16;
    private static readonly Vector2 GaugeSize = new(230, 118);
    private const float ButtonHeight = 44;

    /// <summary>The dashboard's component, and its lamps and view buttons.</summary>
    public sealed record Parts(DriveHud Hud, Entity Lights, Entity View);

    /// <summary>The line of driving keys over the controls.</summary>
    public const string TruckKeys = "W S  drive and reverse     A D  steer     Space  brake";

    /// <param name="vehicle">What the enter button names, such as "the truck".</param>
    /// <param name="keys">The line of keys over the controls, and its width.</param>
    public static Parts Create(Scene scene, string name, string vehicle, string emptyHint, string keys = TruckKeys,
        float keysWidth = 470)
    {
        var canvas = scene.CreateCanvas(name, SortOrder);
        var enter = canvas.AddButton(EnterName, UiRect.Place(Anchors.Bottom, new Vector2(260, ButtonHeight),
            new Vector2(0, -150)), $"Get in {vehicle}", () => { }, Theme.AccentButton);
        enter.AddKeyCap(RigButtons.Interact);

        var notOwned = canvas.AddPanel("Not owned", UiRect.Place(Anchors.Bottom, new Vector2(420, 44),
            new Vector2(0, -150)));
        notOwned.AddUi("Text", UiRect.Fill(12, 0, 12, 0), new Label
        {
            Text = $"You don't own {vehicle} yet: buy it in the shop.",
            Size = Theme.SmallTextSize + 1,
            Alignment = Anchors.Center,
        });

        var dashboard = canvas.AddUi(DashboardName, UiRect.Fill());
        var (speed, dial, fuel, fuelText, fuelGauge) = Gauges(dashboard);
        var row = dashboard.AddUi("Controls", UiRect.Place(Anchors.Bottom, new Vector2(760, ButtonHeight),
            new Vector2(0, -Margin)), new HorizontalLayout { Spacing = 10 });
        var start = row.AddButton(StartName, new UiRect { Size = new Vector2(190, 0) }, "Start engine", () => { },
            Theme.AccentButton);
        start.AddKeyCap(RigButtons.Ignition);
        var stop = row.AddButton(StopName, new UiRect { Size = new Vector2(190, 0) }, "Stop engine", () => { });
        stop.AddKeyCap(RigButtons.Ignition);
        var lights = row.AddButton(LightsName, new UiRect { Size = new Vector2(150, 0) }, "Lamps", () => { });
        lights.AddKeyCap(RigButtons.Lights);
        var view = row.AddButton(ViewName, new UiRect { Size = new Vector2(150, 0) }, "View", () => { });
        view.AddKeyCap(RigButtons.VehicleView);
        var exit = row.AddButton(ExitName, new UiRect { Size = new Vector2(150, 0) }, "Get out", () => { });
        exit.AddKeyCap(RigButtons.Interact);
        var keyLine = dashboard.AddPanel("Keys", UiRect.Place(Anchors.Bottom, new Vector2(keysWidth, 30),
            new Vector2(0, -Margin - ButtonHeight - 8)));
        keyLine.AddUi("Text", UiRect.Fill(), new Label
        {
            Text = keys,
            Size = Theme.SmallTextSize,
            Alignment = Anchors.Center,
        });

        var empty = dashboard.AddPanel(EmptyName, UiRect.Place(Anchors.Top, new Vector2(520, 50), new Vector2(0, 90)));
        empty.AddUi("Text", UiRect.Fill(14, 0, 14, 0), new Label
        {
            Text = $"The tank is empty. {emptyHint}",
            Size = Theme.SmallTextSize + 1,
            Alignment = Anchors.Center,
            Color = Theme.Accent,
        });
        empty.Active = false;

        var hud = canvas.Add(new DriveHud
        {
            Enterbtn = enter,
            NotOwned = notOwned,
            Dashboard = dashboard,
            ExitBtn = exit,
            IgnitionStartBtn = start,
            IgnitionStopBtn = stop,
            FuelFillMsg = empty,
            fuelBar = fuel,
            fuelTxt = fuelText,
            SpeedText = speed,
            SpeedDial = dial,
            LightsBtn = lights,
            ViewBtn = view,
            FuelGauge = fuelGauge,
        });
        return new Parts(hud, lights, view);
    }

    public const string FuelCardName = "Fuel card";

    /// <summary>
    /// The card shown while the player stands at a vehicle's filler, over the button to get in: one for every filler,
    /// made by the first that asks.
    /// </summary>
    public static (Entity Card, Label Text) FuelCard(Scene scene)
    {
        if (scene.FindNamed(FuelCardName) is { } made)
            return (made.Child("Card"), made.Child("Card").Child("Text").Get<Label>());

        var canvas = scene.CreateCanvas(FuelCardName, SortOrder);
        var card = canvas.AddPanel("Card", UiRect.Place(Anchors.Bottom, new Vector2(600, 40), new Vector2(0, -204)));
        var text = new Label { Size = Theme.SmallTextSize + 1, Alignment = Anchors.Center };
        card.AddUi("Text", UiRect.Fill(12, 0, 12, 0), text);
        card.Active = false;
        return (card, text);
    }

    /// <summary>The dashboard's panel: the speed with its arc, and the fuel bar.</summary>
    private static (Label Speed, UIFillBasedOnVelocity Dial, Image Fuel, Label FuelText, Entity FuelGauge) Gauges(
        Entity dashboard)
    {
        var panel = dashboard.AddPanel("Gauges", UiRect.Place(Anchors.BottomRight, GaugeSize,
            new Vector2(-Margin, -Margin - 30)));
        var dialBack = panel.AddUi("Dial", UiRect.Place(Anchors.TopLeft, new Vector2(GaugeSize.X - 28, 6),
            new Vector2(14, 12)), new Image { Color = Theme.Inset, Radius = 3, TakesPointer = false });
        var dial = new Image { Color = Theme.Accent, Radius = 3, Fill = 0, TakesPointer = false };
        var arc = dialBack.AddUi("Fill", UiRect.Fill(), dial).Add(new UIFillBasedOnVelocity());

        var speed = new Label { Text = "0", Size = 40, Weight = FontWeight.SemiBold, Alignment = Anchors.Right };
        panel.AddUi("Speed", UiRect.Place(Anchors.TopLeft, new Vector2(118, 48), new Vector2(14, 22)), speed);
        panel.AddUi("Unit", UiRect.Place(Anchors.TopLeft, new Vector2(60, 48), new Vector2(138, 30)),
            new Label { Text = "km/h", Size = Theme.SmallTextSize, Color = Theme.TextDim });

        var gauge = panel.AddUi("Fuel gauge", UiRect.Fill());
        gauge.AddUi("Fuel label", UiRect.Place(Anchors.BottomLeft, new Vector2(50, 20), new Vector2(14, -30)),
            new Label { Text = "Fuel", Size = Theme.SmallTextSize, Color = Theme.TextDim });
        var fuelText = new Label { Size = Theme.SmallTextSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Right };
        gauge.AddUi("Fuel figure", UiRect.Place(Anchors.BottomRight, new Vector2(60, 20), new Vector2(-14, -30)),
            fuelText);
        var bar = gauge.AddBar("Fuel", UiRect.Place(Anchors.Bottom, new Vector2(GaugeSize.X - 28, 10),
            new Vector2(0, -14)), Color.Hex(0x7BC86C), 0);
        return (speed, arc, bar.Child("Fill").Get<Image>(), fuelText, gauge);
    }
}
