using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Water;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// What the HUD shows of the thing the eyes rest on: its name under the crosshair with the key that takes it, the
/// context buttons at the right edge with the interaction line over them, and the hints of wells and fresh water
/// at the bottom. Every key on them is printed from the live binding, and each is a button for the pointer too.
/// </summary>
public static class LookHud
{
    public const string CanvasName = "Look HUD";

    /// <summary>The hint at the foot of the screen (a key cap and a line), and its line.</summary>
    public const string HintName = "HandWater";

    public const string HintTextName = "HelpText";

    /// <summary>Over the message hub, under the on-screen controls.</summary>
    private const int SortOrder = 11;

    private const float CapSize = 26;
    private static readonly Vector2 LabelSize = new(300, 38);
    private static readonly Vector2 ButtonSize = new(176, 40);
    private static readonly Vector2 HintSize = new(560, 52);

    /// <summary>Canvas units from the bottom edge to a hint's foot: clear of the hotbar, under the messages.</summary>
    private const float AboveHotbar = 96;

    /// <summary>The parts that the look components and the water need.</summary>
    public sealed record Parts(
        Entity Canvas,
        InspectionController Labels,
        Label InteractionLine,
        Entity Interact,
        Entity PickUp,
        Entity Furnace,
        Entity Fire,
        Entity Lift,
        Entity WellPanel,
        Label WellText,
        Entity HandWater,
        Label HelpText);

    public static Parts Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);

        // Under the crosshair: the name, with the key that picks it up.
        // The labels find the panel by its tag, so the tag is on a holder that always shows.
        var inspection = canvas.AddUi("Inspection", UiRect.Fill());
        inspection.Tag = InspectionController.PanelTag;
        var label = inspection.AddPanel("Label", UiRect.Place(Anchors.Center, LabelSize, new Vector2(0, 52)));
        var pickUp = Cap(label, "PickUpBtn", UiRect.Place(Anchors.Left, new Vector2(CapSize), new Vector2(7, 0)));
        var name = new Label { Size = Theme.TextSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Center };
        label.AddUi("Name", UiRect.Fill(CapSize + 12, 0, CapSize + 12), name);
        var extraPlace = UiRect.Place(Anchors.Center, new Vector2(420, 34), new Vector2(0, 96));
        var extra = inspection.AddPanel("ExtraInfo", extraPlace);
        var extraText = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim, Alignment = Anchors.Center };
        extra.AddUi("Text", UiRect.Fill(Theme.Padding, 0, Theme.Padding), extraText);
        var labels = inspection.Add(new InspectionController
        {
            PickUpBtn = pickUp,
            objectNameBG = label,
            objectNameUI = name,
            extraInfoUI = extraText,
            extraInfoBG = extra,
        });

        // At the right edge, below the minimap and its key: the interaction line over the buttons that fit what is
        // within reach.
        var card = canvas.AddUi("Context", new UiRect
        {
            AnchorMin = Anchors.Right,
            AnchorMax = Anchors.Right,
            Pivot = Anchors.Right,
            Position = new Vector2(-20, 62),
            Size = new Vector2(ButtonSize.X, 260),
        }, new VerticalLayout { Spacing = Theme.Spacing, FillAcross = true });
        var line = new Label
        {
            Size = Theme.SmallTextSize + 1,
            Weight = FontWeight.SemiBold,
            Color = Theme.Text,
            Alignment = Anchors.BottomRight,

            // A long line, such as a search's count, runs on to the left rather than being cut short.
            Ellipsis = false,
        };
        card.AddUi(GetItemName.LineName, UiRect.Place(Anchors.TopLeft, new Vector2(ButtonSize.X, 22)), line);
        var interact = Button(card, "InteractBtn", "Use");
        var pick = Button(card, "PickupBtn", "Pick up");
        var furnace = Button(card, "FurnaceBtn", "Furnace");
        var fire = Button(card, "FireBtn", "Fire");
        var lift = Button(card, "LiftBtn", "Lift");

        // At the bottom: what a well is for, and a drink offered at fresh water.
        var well = canvas.AddPanel("WellPanel", UiRect.Place(Anchors.Bottom, HintSize, new Vector2(0, -AboveHotbar)));
        var wellText = new Label { Size = Theme.SmallTextSize + 1, Wrap = true };
        well.AddUi("Info", UiRect.Fill(Theme.Padding, 0, ButtonSize.X - 40), wellText);
        well.AddButton("Drink", UiRect.Place(Anchors.Right, new Vector2(110, 36), new Vector2(-8, 0)), "Drink",
            () => WaterFountain.DrinkAtWell(scene), Theme.AccentButton);
        well.Active = false;

        var hand = canvas.AddPanel(HintName,
            UiRect.Place(Anchors.Bottom, new Vector2(300, 52), new Vector2(0, -AboveHotbar)));
        Cap(hand, "Key cap", UiRect.Place(Anchors.Left, new Vector2(CapSize + 4), new Vector2(12, 0)));
        var help = new Label { Size = Theme.TextSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Center };
        hand.AddUi(HintTextName, UiRect.Fill(CapSize + 24, 0, 12), help);
        hand.Active = false;
        hand.Add(new Game.Gathering.Fishing.PickupButton { pickupbtn = hand });

        return new Parts(canvas, labels, line, interact, pick, furnace, fire, lift, well, wellText, hand, help);
    }

    /// <summary>A context button: the key on a cap at the left, then what it does.</summary>
    private static Entity Button(Entity card, string name, string caption)
    {
        var button = card.AddUi(name, UiRect.Place(Anchors.TopLeft, ButtonSize),
            new Image { Radius = Theme.SmallRadius, Shadow = true },
            new RigButton { Button = RigButtons.Interact, FollowsSwitch = false });
        var cap = new Image { Color = Theme.Accent, Radius = 5, TakesPointer = false };
        var face = button.AddUi("Cap", UiRect.Place(Anchors.Left, new Vector2(CapSize), new Vector2(8, 0)), cap);
        face.AddUi(RigButton.KeyName, UiRect.Fill(), KeyText());
        var text = new Label { Size = Theme.TextSize - 1, Weight = FontWeight.SemiBold };
        button.AddUi("Caption", UiRect.Fill(CapSize + 18, 0, 8), text);
        text.Text = caption;
        button.Active = false;
        return button;
    }

    /// <summary>A key cap alone that presses the interact button.</summary>
    private static Entity Cap(Entity parent, string name, UiRect rect)
    {
        var cap = parent.AddUi(name, rect, new Image { Radius = 5 }, new RigButton { Button = RigButtons.Interact, FollowsSwitch = false });
        var accent = new Image { Color = Theme.Accent, Radius = 5, TakesPointer = false };
        var face = cap.AddUi("Face", UiRect.Fill(), accent);
        face.AddUi(RigButton.KeyName, UiRect.Fill(), KeyText());
        return cap;
    }

    private static Label KeyText() => new()
    {
        Size = Theme.SmallTextSize,
        Weight = FontWeight.SemiBold,
        Color = Theme.AccentText,
        Alignment = Anchors.Center,
    };
}
