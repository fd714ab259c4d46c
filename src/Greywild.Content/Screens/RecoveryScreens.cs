using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The recovery shop's screen: the button to open it at the counter, and its menu in the middle: the balance, a row
/// for each vehicle with its price, the pay and cancel buttons of the one chosen, the notice for a vehicle not owned,
/// the message line and the way out.
/// </summary>
public static class RecoveryScreens
{
    public const string CanvasName = "RecoveryShop";
    public const string OpenName = "Open recovery shop";
    public const string MenuName = "Recovery menu";
    public const string CloseName = "Close";

    private const int SortOrder = 30;
    private static readonly Vector2 MenuSize = new(560, 350);
    private const float RowHeight = 52;

    /// <summary>One vehicle's row of the menu: the button that chooses it, and Pay and Cancel.</summary>
    public sealed record VehicleRow(Entity Choose, Entity Buy, Entity Cancel);

    /// <summary>The booth's open button, its menu and what the menu shows and answers with.</summary>
    public sealed record Parts(Entity Open, Entity Menu, Label Coins, Label Message, Entity NotOwned, Entity Close,
        VehicleRow Truck, VehicleRow AirPlane, VehicleRow Boat);

    public static Parts Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        var open = canvas.AddButton(OpenName, UiRect.Place(Anchors.Bottom, new Vector2(300, 44), new Vector2(0, -150)),
            "Vehicle recovery", () => { }, Theme.AccentButton);
        open.AddKeyCap(RigButtons.Interact);

        var menu = canvas.AddPanel(MenuName, UiRect.Place(Anchors.Center, MenuSize));
        var close = menu.AddButton(CloseName, UiRect.Place(Anchors.TopRight, new Vector2(110, 36), new Vector2(-16, 16)),
            "Close", () => { });
        menu.Add(new ModalPanel { Close = () => close.Get<Button>().OnClick?.Invoke() });
        menu.AddLabel("Title", UiRect.Place(Anchors.TopLeft, new Vector2(360, 36), new Vector2(22, 16)),
            "Vehicle recovery", Theme.TitleSize - 4, FontWeight.SemiBold);
        menu.AddLabel("Hint", UiRect.Place(Anchors.TopLeft, new Vector2(520, 22), new Vector2(22, 54)),
            "Brings your vehicle back here, wherever you left it, for 250 coins.", Theme.SmallTextSize)
            .Get<Label>().Color = Theme.TextDim;
        var coins = new Label { Size = Theme.TextSize, Weight = FontWeight.SemiBold, Color = Theme.Accent };
        menu.AddUi("Coins", UiRect.Place(Anchors.TopLeft, new Vector2(200, 26), new Vector2(22, 82)), coins);

        var truck = Row(menu, "Truck", 0);
        var plane = Row(menu, "Airplane", 1);
        var boat = Row(menu, "Boat", 2);

        var notOwned = menu.AddLabel("Not owned", UiRect.Place(Anchors.BottomLeft, new Vector2(520, 24),
            new Vector2(22, -64)), "You don't own that vehicle: buy it in the shop first.", Theme.SmallTextSize + 1);
        notOwned.Get<Label>().Color = Theme.Accent;
        var message = new Label { Size = Theme.SmallTextSize + 1 };
        menu.AddUi("Message", UiRect.Place(Anchors.BottomLeft, new Vector2(520, 24), new Vector2(22, -30)), message);
        canvas.Active = true;
        return new Parts(open, menu, coins, message, notOwned, close, truck, plane, boat);
    }

    private static VehicleRow Row(Entity menu, string vehicle, int index)
    {
        var row = menu.AddUi(vehicle, UiRect.Place(Anchors.TopLeft, new Vector2(MenuSize.X - 44, RowHeight - 8),
            new Vector2(22, 122 + index * RowHeight)), new Image { Color = Theme.Row, Radius = Theme.SmallRadius });
        row.AddLabel("Name", UiRect.Place(Anchors.Left, new Vector2(150, 30), new Vector2(14, 0)), vehicle,
            Theme.TextSize, FontWeight.SemiBold);
        var choose = row.AddButton("Recover", UiRect.Place(Anchors.Left, new Vector2(110, 34), new Vector2(150, 0)),
            "Recover", () => { });
        var buy = row.AddButton("Pay", UiRect.Place(Anchors.Right, new Vector2(130, 34), new Vector2(-110, 0)),
            "Pay 250", () => { }, Theme.AccentButton);
        var cancel = row.AddButton("Cancel", UiRect.Place(Anchors.Right, new Vector2(90, 34), new Vector2(-10, 0)),
            "Cancel", () => { });
        return new VehicleRow(choose, buy, cancel);
    }
}
