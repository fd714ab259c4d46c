using Greywild.Art.Textures;
using Greywild.Game.Inventory;

namespace Greywild.Content.Screens;

/// <summary>
/// The bag window, closed at start: the bag panel with its 30 slots, the coins, the weight and the preview of the
/// chosen item; the equipment panel with the hand slot on its left; the slot context menu; and the icon that follows
/// the pointer during a drag. The crafting panel takes the room on the bag panel's right, so the bag panel stands a
/// little left of the middle, and high enough to leave the hotbar free below it.
/// </summary>
public static class BagScreen
{
    public const string CanvasName = "Bag";
    public const string PanelName = "Inventory";

    /// <summary>How many slots the bag has, and in how many columns they stand.</summary>
    public const int Slots = 30;

    private const int Columns = 6;

    /// <summary>Over the HUD and the on-screen controls.</summary>
    private const int SortOrder = 30;

    public const float SlotSize = 64;

    /// <summary>The bag panel's size and where its centre stands from the middle of the screen.</summary>
    private static readonly Vector2 PanelSize = new(456, 600);
    private static readonly Vector2 PanelOffset = new(-92, -30);

    private const float TitleHeight = 60;
    private const float PreviewHeight = 124;
    private const float PreviewIconSize = 100;
    private const float ButtonWidth = 112;

    private static readonly Vector2 EquipmentSize = new(200, 236);
    private const float HandSlotSize = 96;

    /// <summary>Units between the panels.</summary>
    private const float Gap = 10;

    private static readonly Vector2 MenuButton = new(150, 36);
    private const float DragIconSize = 56;

    /// <summary>The window's parts that the bag's behaviour needs, and its buttons, for binding.</summary>
    public sealed record Parts(Entity Canvas, Entity Panel, Entity SlotHolder)
    {
        public required Preview Preview { get; init; }
        public required Entity EquipmentSlots { get; init; }
        public required Menu ContextMenu { get; init; }
        public required Image DragIcon { get; init; }
        public required Label Coins { get; init; }
        public required Label Weight { get; init; }
    }

    /// <summary>The preview panel's parts.</summary>
    public sealed record Preview(Entity Panel, Label Name, Label Description, Image Icon, Image Durability)
    {
        public required Entity UseButton { get; init; }
    }

    /// <summary>The context menu and its three buttons.</summary>
    public sealed record Menu(Entity Panel, Entity Use, Entity Split, Entity Drop);

    public static Parts Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        var panel = canvas.AddPanel(PanelName, UiRect.Place(Anchors.Center, PanelSize, PanelOffset));
        panel.AddLabel("Title", UiRect.TopBand(40, 10, Theme.Padding + 2), "Bag", Theme.TitleSize - 6,
            FontWeight.SemiBold);
        var coins = AddCoins(panel);

        var grid = new Vector2(Columns * SlotSize + (Columns - 1) * Theme.Spacing,
            Slots / Columns * SlotSize + (Slots / Columns - 1) * Theme.Spacing);
        var holder = panel.AddUi("Slots", UiRect.Place(Anchors.Top, grid, new Vector2(0, TitleHeight)),
            new GridLayout { CellSize = new Vector2(SlotSize), Columns = Columns });
        for (var slot = 0; slot < Slots; slot++)
            AddSlot(holder, $"Slot {slot}", SlotSize);

        var preview = AddPreview(panel, new Vector2(grid.X, PreviewHeight), TitleHeight + grid.Y + 12);
        var weight = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim };
        panel.AddUi("Weight", UiRect.BottomBand(22, 14, Theme.Padding), weight);
        var hint = new Label
        {
            Text = "Right-click an item for more",
            Size = Theme.SmallTextSize,
            Color = Theme.TextDim,
            Alignment = Anchors.Right,
        };
        panel.AddUi("Hint", UiRect.BottomBand(22, 14, Theme.Padding), hint);

        var equipment = AddEquipment(panel);
        var menu = AddContextMenu(canvas);
        var drag = new Image { TakesPointer = false };
        var held = UiRect.Place(Anchors.TopLeft, new Vector2(DragIconSize));
        held.Pivot = Anchors.Center;
        var dragged = canvas.AddUi("DragIcon", held, drag);
        dragged.AddUi(UI_Inventory.SlotText, UiRect.Fill(0, 0, -4, -2), new Label
        {
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.BottomRight,
        });
        dragged.Active = false;

        // The bag flips its panel once as it is made, so the window starts open here and is closed by then.
        panel.Active = true;
        return new Parts(canvas, panel, holder)
        {
            Preview = preview,
            EquipmentSlots = equipment,
            ContextMenu = menu,
            DragIcon = drag,
            Coins = coins,
            Weight = weight,
        };
    }

    /// <summary>The bag whose window this is, on the inventory root.</summary>
    private static UI_Inventory Bag(Entity widget) => widget.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Inventory>();

    /// <summary>
    /// One slot widget: a ring that lights on hover and drag, a dark well, the item's icon and, at the bottom
    /// right, the count. The ring is the widget that takes the pointer; the rest lets it through.
    /// </summary>
    public static Entity AddSlot(Entity holder, string name, float size)
    {
        var slot = holder.AddUi(name, UiRect.Place(Anchors.TopLeft, new Vector2(size)),
            new Image { Color = Color.White.WithAlpha(0.07f), Radius = Theme.SmallRadius + 2 });
        slot.AddUi("Well", UiRect.Fill(2, 2, 2, 2),
            new Image { Color = Theme.Well, Radius = Theme.SmallRadius, TakesPointer = false });
        var inset = size / 9;
        slot.AddUi(UI_Inventory.SlotImage, UiRect.Fill(inset, inset, inset, inset), new Image { TakesPointer = false });
        var count = new Label
        {
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.BottomRight,
        };
        slot.AddUi(UI_Inventory.SlotText, UiRect.Fill(4, 4, 7, 4), count);
        return slot;
    }

    private static Label AddCoins(Entity panel)
    {
        var purse = panel.AddUi("Coins", UiRect.Place(Anchors.TopRight, new Vector2(160, 28),
            new Vector2(-Theme.Padding - 2, 16)));
        var coin = panel.App.Assets.Get(HudIcons.Icon, HudGlyph.Coin);
        purse.AddUi("Coin", UiRect.Place(Anchors.Right, new Vector2(22)),
            new Image { Texture = coin, TakesPointer = false });
        var amount = new Label { Weight = FontWeight.SemiBold, Color = Theme.Accent, Alignment = Anchors.Right };
        purse.AddUi("CoinsText", UiRect.Fill(0, 0, 28, 0), amount);
        return amount;
    }

    private static Preview AddPreview(Entity panel, Vector2 size, float top)
    {
        // What shows while no item is chosen: the preview panel covers it.
        var area = panel.AddUi("PreviewArea", UiRect.Place(Anchors.Top, size, new Vector2(0, top)),
            new Image { Color = Theme.Row, Radius = Theme.SmallRadius, TakesPointer = false });
        area.AddUi("Empty", UiRect.Fill(Theme.Padding), new Label
        {
            Text = "Click an item to look at it, or drag it to the hotbar or the hand.",
            Size = Theme.SmallTextSize,
            Color = Theme.TextDim,
            Wrap = true,
            Alignment = Anchors.Center,
        });

        var preview = area.AddUi("Preview", UiRect.Fill(),
            new FadeIn(), new Image { Color = Theme.PanelRaised.WithAlpha(1), Radius = Theme.SmallRadius });
        var iconArea = UiRect.Place(Anchors.Left, new Vector2(PreviewIconSize), new Vector2(12, 0));
        var well = preview.AddUi("IconWell", iconArea,
            new Image { Color = Theme.Well, Radius = Theme.SmallRadius, TakesPointer = false });
        var icon = new Image { TakesPointer = false };
        well.AddUi("Icon", UiRect.Fill(8, 8, 8, 8), icon);

        var textLeft = PreviewIconSize + 24;
        var textWidth = size.X - textLeft - ButtonWidth - 24;
        var name = new Label { Size = Theme.TextSize + 1, Weight = FontWeight.SemiBold };
        preview.AddUi("Name",
            UiRect.Place(Anchors.TopLeft, new Vector2(textWidth, 24), new Vector2(textLeft, 10)), name);
        var description = new Label { Size = Theme.SmallTextSize - 1, Color = Theme.TextDim, Wrap = true };
        preview.AddUi("Description",
            UiRect.Place(Anchors.TopLeft, new Vector2(textWidth, 62), new Vector2(textLeft, 38)), description);
        var bar = preview.AddBar("Durability",
            UiRect.Place(Anchors.BottomLeft, new Vector2(textWidth, 6), new Vector2(textLeft, -14)), Theme.Accent, 1);

        var buttonSize = new Vector2(ButtonWidth, 40);
        var use = preview.AddButton("Use", UiRect.Place(Anchors.TopRight, buttonSize, new Vector2(-12, 14)),
            "Consume", () => Bag(panel).ConsumeEquipButton(), Theme.AccentButton);
        preview.AddButton("Drop", UiRect.Place(Anchors.BottomRight, buttonSize, new Vector2(-12, -14)),
            "Drop", () => Bag(panel).DropItemButton());
        preview.Active = false;
        return new Preview(preview, name, description, icon, bar.Child("Fill").Get<Image>())
        {
            UseButton = use,
        };
    }

    /// <summary>The equipment panel, top-aligned on the bag panel's left: the hand slot and what it is for.</summary>
    private static Entity AddEquipment(Entity panel)
    {
        var equipment = panel.AddUi("Equipment", new UiRect
        {
            Pivot = Anchors.TopRight,
            Position = new Vector2(-Gap, 0),
            Size = EquipmentSize,
            IgnoreLayout = true,
        }, new Image { Color = Theme.Panel, Radius = Theme.Radius, Shadow = true });
        equipment.AddLabel("Title", UiRect.TopBand(40, 10, Theme.Padding + 2), "Equipment", Theme.TitleSize - 6,
            FontWeight.SemiBold);
        var slots = equipment.AddUi("Slots", UiRect.Place(Anchors.Top, new Vector2(HandSlotSize), new Vector2(0, 64)));
        AddSlot(slots, "Hand", HandSlotSize);
        var caption = new Label
        {
            Text = "Hand",
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.Center,
        };
        equipment.AddUi("Caption", UiRect.Place(Anchors.Top, new Vector2(160, 20), new Vector2(0, 166)), caption);
        equipment.AddUi("Hint", UiRect.Place(Anchors.Top, new Vector2(168, 40), new Vector2(0, 188)), new Label
        {
            Text = "Drag a tool or weapon here to hold it",
            Size = Theme.SmallTextSize - 1,
            Color = Theme.TextDim,
            Wrap = true,
            Alignment = Anchors.Top,
        });
        return slots;
    }

    private static Menu AddContextMenu(Entity canvas)
    {
        var height = 3 * MenuButton.Y + 2 * 4 + 2 * Theme.Spacing;
        var menu = canvas.AddUi("ContextMenu", new UiRect
        {
            Pivot = Anchors.TopLeft,
            Size = new Vector2(MenuButton.X + 2 * Theme.Spacing, height),
        }, new FadeIn(), new Image { Color = Theme.PanelRaised, Radius = Theme.Radius - 2, Shadow = true });
        var list = menu.AddUi("Buttons", UiRect.Fill(Theme.Spacing, Theme.Spacing, Theme.Spacing, Theme.Spacing),
            new VerticalLayout { Spacing = 4 });
        var use = list.AddButton("Use", new UiRect { Size = MenuButton }, "Consume",
            () => Bag(canvas).ContextMenuEquip(-1));
        var split = list.AddButton("Split", new UiRect { Size = MenuButton }, "Split",
            () => Bag(canvas).ContextMenuSplit());
        var drop = list.AddButton("Drop", new UiRect { Size = MenuButton }, "Drop",
            () => Bag(canvas).ContextMenuDrop());
        menu.Active = false;
        return new Menu(menu, use, split, drop);
    }
}
