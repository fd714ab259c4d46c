/*
 * Builds the crafting panel as a child of the bag panel and wires it to components on the panel,
 * on its widgets and on the inventory root. Create lays out the frame, then the queue, then a page
 * of cards and a button for each tab. The queue has to come before UI_Crafting, which takes its
 * labels, bar and two faces from the queue by child name, and UI_Crafting has to come before the
 * tabs, whose pages are added to its list. Cards, tab buttons and the queue all hold the same root
 * entity, through which they share one inventory.
 */
using System.Globalization;
using Greywild.Art.Sounds;
using Greywild.Content.Items;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Crafting;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The crafting panel beside the bag window, opening and closing with it: tabs of recipe cards, each with the item's
/// icon, name and time, what it needs against what the bag holds and a craft button, and below them the queue with
/// its progress and cancel buttons. The better recipes ask for a workbench, and say so away from one.
/// </summary>
public static class CraftingScreen
{
    public const string PanelName = "Crafting";

    private const float Width = 384;
    private const float Height = 540;

    /// <summary>Units between the bag panel's right edge and this one.</summary>
    private const float Gap = 10;

    private const float TabsTop = 52;
    private const float TabHeight = 34;
    /// <summary>
    /// Counted from the panel's top: the tabs span 52 to 86 and the pages start at 96.
    /// </summary>
    private const float PagesTop = TabsTop + TabHeight + 10;
    private const float QueueHeight = 178;

    private const float CardHeight = 76;
    private const float IconSize = 46;
    private const float ChipIconSize = 20;
    private const float CraftWidth = 68;

    private const float QueueRowHeight = 28;
    private const float QueueRowSpacing = 4;

    private static readonly Color Enough = Color.Hex(0x8FD694);
    private static readonly Color Lacking = Color.Hex(0xF0806A);

    /// <summary>
    /// The order here is the order of the buttons from left to right, and the first entry is the
    /// page that shows at the start. A recipe whose tab is missing from this list gets no card. The
    /// title also names the page and button entities, so it has to differ between entries.
    /// </summary>
    private static IReadOnlyList<(CraftingTab Tab, string Title)> Tabs { get; } =
    [
        (CraftingTab.Tools, "Tools"),
        (CraftingTab.Weapons, "Weapons"),
        (CraftingTab.Ammunition, "Ammo"),
        (CraftingTab.Survival, "Survival"),
    ];

    /// <summary>Builds the panel on the bag panel's right and puts the crafting queue on the inventory root.</summary>
    public static Entity Create(Entity bagPanel, Entity root)
    {
        // Anchoring to the bag's right edge with the pivot on this panel's own left edge makes the
        // X position the clear space between the two, here 10. As a child of the bag panel it
        // needs no opening or closing of its own, and IgnoreLayout keeps a layout on the bag from
        // moving it.
        var panel = bagPanel.AddUi(PanelName, new UiRect
        {
            AnchorMin = Anchors.Right,
            AnchorMax = Anchors.Right,
            Pivot = Anchors.Left,
            // A little below the bag's middle, so that its top clears the HUD's buttons at the top right.
            Position = new Vector2(Gap, 14),
            Size = new Vector2(Width, Height),
            IgnoreLayout = true,
        }, new FadeIn(), new Image { Color = Theme.Window, Radius = Theme.Radius, Shadow = true });
        // The root must already carry UI_Inventory when Create is called. Its toggle serves as
        // this panel's close action, so closing the crafting panel goes through the bag.
        var bag = root.Get<UI_Inventory>();
        panel.Add(new ModalPanel { Close = bag.ToggleIn });
        panel.AddLabel("Title", UiRect.TopBand(40, 6, Theme.Padding), "Crafting", Theme.TitleSize - 6,
            FontWeight.SemiBold);
        AddWorkbenchBadge(panel);

        // Besides the queue's entity this yields the component that keeps the rows, which
        // UI_Crafting needs as its queueGO.
        var queue = AddQueue(panel, root, out var rows);
        // The names looked up here have to match those given in AddQueue; renaming an entity there
        // breaks this wiring without a compile error. The component sits on the root, not on the
        // panel.
        var crafting = root.Add(new UI_Crafting
        {
            queueGO = rows,
            label = queue.Child("Busy").Child("Percent").Get<Label>(),
            queueLabel = queue.Child("Busy").Child("Making").Get<Label>(),
            progress = queue.Child("Busy").Child("Progress").Child("Fill").Get<Image>(),
            busyFace = queue.Child("Busy"),
            idleFace = queue.Child("Idle"),
            craftedSound = root.App.Assets.Get(SoundCatalogue.UiCrafted.Make, 0),
        });

        var records = ItemTemplates.Records(root.Scene.App);
        // Four tabs have three gaps of 6 between them, so each gets a quarter of 384 less the two
        // paddings and 18. The 6 here and the one in the button's position below must stay the
        // same, or the last tab misses the right padding.
        var tabWidth = (Width - 2 * Theme.Padding - (Tabs.Count - 1) * 6) / Tabs.Count;
        for (var i = 0; i < Tabs.Count; i++)
        {
            // The width is relative to the panel, being stretched between its sides: two paddings
            // less, and 4 wider than that. The height is what remains of 540 after the 96 above,
            // the queue's 178, the padding below the queue and 8 of space over it, which is 258
            // less the padding.
            var page = panel.AddScrollView($"{Tabs[i].Title} recipes", new UiRect
            {
                AnchorMax = Anchors.TopRight,
                Pivot = Vector2.Zero,
                Position = new Vector2(Theme.Padding, PagesTop),
                Size = new Vector2(-2 * Theme.Padding + 4, Height - PagesTop - QueueHeight - Theme.Padding - 8),
            });
            // The query is lazy and reads the loop's own i, so it must be run within this pass, as
            // the foreach below does. Kept for later it would see a changed i, and after the loop
            // an index past the end.
            var recipes = ItemTable.All.Where(row => row.Recipe.Count > 0 && row.Tab == Tabs[i].Tab);
            // False sorts before true, so recipes made by hand come first and workbench ones
            // after. The sort is stable, which keeps the table's order within each group.
            foreach (var row in recipes.OrderBy(row => row.AtWorkbench))
                AddCard(page.Child(ScrollView.ContentName), root, records[row.Id], row.AtWorkbench);
            // Only the page of index 0 starts out shown, and all pages go into allTabs in tab
            // order.
            page.Active = i == 0;
            crafting.allTabs.Add(page);
            AddTab(panel, root, page, Tabs[i].Title, new Vector2(Theme.Padding + i * (tabWidth + 6), TabsTop),
                tabWidth);
        }

        return panel;
    }

    /// <summary>A tab button with an accent bar beneath it while its page shows.</summary>
    private static void AddTab(Entity panel, Entity root, Entity page, string title, Vector2 at, float width)
    {
        var rect = UiRect.Place(Anchors.TopLeft, new Vector2(width, TabHeight), at);
        // The button's action needs the component and the component is added to the button, so the
        // variable is declared empty and filled at the end. The lambda reads it when clicked, by
        // which time it is set.
        UI_CraftingTab? tab = null;
        var button = panel.AddButton($"Tab {title}", rect, title, () => tab!.ToggleTab());
        button.Child(WidgetBuilder.TextName).Get<Label>().Size = Theme.SmallTextSize;
        var mark = button.AddUi("Selected", UiRect.BottomBand(3, -5, 10),
            new Image { Color = Theme.Accent, Radius = 1.5f, TakesPointer = false });
        tab = button.Add(new UI_CraftingTab { invGO = root, tab = page, selectedMark = mark });
    }

    /// <summary>Says at the top right whether the player stands at a workbench.</summary>
    private static void AddWorkbenchBadge(Entity panel)
    {
        // A function and not a shared value, so that each of the two badges gets a rect of its own
        // at the same spot.
        UiRect Badge() => UiRect.Place(Anchors.TopRight, new Vector2(150, 24), new Vector2(-Theme.Padding, 14));
        var pill = new Image { Color = Theme.Accent, Radius = 12, TakesPointer = false };
        var at = panel.AddUi("At workbench", Badge(), pill);
        at.AddUi("Text", UiRect.Fill(), new Label
        {
            Text = "At a workbench",
            Size = Theme.SmallTextSize - 1,
            Weight = FontWeight.SemiBold,
            Color = Theme.AccentText,
            Alignment = Anchors.Center,
        });
        var away = panel.AddUi("Away from workbench", Badge(), new Label
        {
            Text = "No workbench near",
            Size = Theme.SmallTextSize - 1,
            Color = Theme.TextDim,
            Alignment = Anchors.Right,
        });
        // Both badges take the same place, and this component is given one for each state of being
        // at a workbench.
        panel.Add(new IsPlayerAtWorkbench { CanCraft = at, CantCraft = away });
    }

    /// <summary>A recipe: icon, name and time, each resource as a chip of "have / need", and a craft button.</summary>
    private static void AddCard(Entity list, Entity root, UI_Item item, bool atWorkbench)
    {
        var card = list.AddUi(item.name, UiRect.Place(Anchors.TopLeft, new Vector2(0, CardHeight)),
            new Image { Color = Theme.PanelRaised, Radius = Theme.SmallRadius });
        var well = card.AddUi("Icon", UiRect.Place(Anchors.Left, new Vector2(IconSize), new Vector2(10, 0)),
            new Image { Color = Theme.Well, Radius = Theme.SmallRadius, TakesPointer = false });
        well.AddUi("Picture", UiRect.Fill(3, 3, 3, 3), new Image { Texture = item.itemPreview, TakesPointer = false });

        // The text starts at 10 + 46 + 10 = 66. The width comes to -66 - 68 - 16 = -150, which is
        // negative because it is added to the card's stretched width: on a card 340 wide the chips
        // get 190. They end 84 from the right edge, 6 short of the craft button, which begins at
        // 78.
        var textLeft = 10 + IconSize + 10;
        var textWidth = -textLeft - CraftWidth - 16;
        card.AddUi("Name", new UiRect
        {
            AnchorMax = Anchors.TopRight,
            Pivot = Vector2.Zero,
            Position = new Vector2(textLeft, 10),
            Size = new Vector2(textWidth - 34, 22),
        }, new Label { Text = item.name, Size = Theme.SmallTextSize + 2, Weight = FontWeight.SemiBold });
        // The invariant culture keeps a point as the decimal sign, so two and a half seconds read
        // "2.5 s" on a system that writes a comma too.
        var seconds = item.craftingTime.ToString(CultureInfo.InvariantCulture);
        card.AddUi("Time", UiRect.Place(Anchors.TopRight, new Vector2(40, 22), new Vector2(-CraftWidth - 16, 10)),
            new Label
            {
                Text = $"{seconds} s",
                Size = Theme.SmallTextSize - 1,
                Color = Theme.TextDim,
                Alignment = Anchors.Right,
            });

        var chips = card.AddUi("Needs", new UiRect
        {
            AnchorMax = Anchors.TopRight,
            Pivot = Vector2.Zero,
            Position = new Vector2(textLeft, 40),
            Size = new Vector2(textWidth, ChipIconSize),
        }, new HorizontalLayout { Spacing = 7, FillAcross = false });
        var records = ItemTemplates.Records(root.Scene.App);
        var needs = new List<Label>();
        // Labels are added in the order of resourcesID, so needs[k] is the count for resource k.
        // RecipeNeeds gets the list together with the item, and the two must stay in step.
        for (var k = 0; k < item.resourcesID.Count; k++)
            needs.Add(AddChip(chips, records[item.resourcesID[k]]));

        var rect = UiRect.Place(Anchors.Right, new Vector2(CraftWidth, 36), new Vector2(-10, 0));
        // Declared before the button and filled after it, as with the tabs: the click reads it
        // only once it is set.
        UI_CraftButton? crafts = null;
        var button = card.AddButton("Craft", rect, "Craft", () => crafts!.CraftItem(item.itemID), Theme.AccentButton);
        crafts = button.Add(new UI_CraftButton { inv = root });
        // The counts, their two colours and the button are all handed over here, and the card
        // itself writes no count.
        card.Add(new RecipeNeeds
        {
            inv = root,
            item = item,
            needs = needs,
            craftButton = button.Get<Button>(),
            enough = Enough,
            lacking = Lacking,
        });
        // A recipe made by hand stops here, so its craft button is never tied to the workbench.
        if (!atWorkbench)
            return;

        // The note is centred on the craft button's place and slightly larger: it covers 8 to 80
        // from the card's right edge, where the button covers 10 to 78.
        var note = card.AddUi("Needs a workbench", UiRect.Place(Anchors.Right, new Vector2(CraftWidth + 4, 44),
            new Vector2(-8, 0)), new Label
            {
                Text = "Needs a workbench",
                Size = Theme.SmallTextSize - 2,
                Color = Theme.TextDim,
                Wrap = true,
                Alignment = Anchors.Center,
            });
        // The same component as on the panel's badges, here exchanging the craft button for the
        // note.
        card.Add(new IsPlayerAtWorkbench { CanCraft = button, CantCraft = note });
    }

    /// <summary>A resource's icon and, beside it, how many the bag holds of how many the recipe needs.</summary>
    private static Label AddChip(Entity chips, UI_Item resource)
    {
        // The width starts at 0 and is fitted to the content, icon plus count, so a chip widens
        // with its figures and the row places the next one after it.
        var chip = chips.AddUi(resource.name, UiRect.Place(Anchors.TopLeft, new Vector2(0, ChipIconSize)),
            new HorizontalLayout { Spacing = 2, FillAcross = false },
            new FitContent { Horizontal = true, Vertical = false });
        chip.AddUi("Icon", UiRect.Place(Anchors.TopLeft, new Vector2(ChipIconSize)),
            new Image { Texture = resource.itemPreview, TakesPointer = false });
        // Left without text; the caller collects the label and RecipeNeeds receives it.
        var count = new Label { Size = Theme.SmallTextSize - 1, Weight = FontWeight.SemiBold, Ellipsis = false };
        chip.AddUi("Count", UiRect.Place(Anchors.TopLeft, new Vector2(0, ChipIconSize)), count,
            new FitContent { Horizontal = true, Vertical = false });
        return count;
    }

    /// <summary>
    /// The queue at the bottom of the panel: while it runs, what is being made with its share and bar, a row per
    /// entry and the cancel buttons; while it is empty, a word on how to fill it.
    /// </summary>
    private static Entity AddQueue(Entity panel, Entity root, out UI_CraftingQueueSystem rows)
    {
        var queue = panel.AddUi("Queue", UiRect.BottomBand(QueueHeight, Theme.Padding, Theme.Padding),
            new Image { Color = Theme.Inset, Radius = Theme.SmallRadius, TakesPointer = false });
        var inner = Theme.Padding - 4;
        var busy = queue.AddUi("Busy", UiRect.Fill(inner, 10, inner, 10));
        busy.AddLabel("Making", UiRect.TopBand(22), "", Theme.SmallTextSize + 2, FontWeight.SemiBold);
        busy.AddUi("Percent", UiRect.Place(Anchors.TopRight, new Vector2(60, 22)), new Label
        {
            Text = "0%",
            Size = Theme.SmallTextSize + 2,
            Weight = FontWeight.SemiBold,
            Color = Theme.Accent,
            Alignment = Anchors.Right,
        });
        busy.AddBar("Progress", UiRect.TopBand(8, 30), Theme.Accent, 0);

        // Two rows with their gap take 28 + 4 + 28 = 60, and the further 8 let the top 4 units of
        // a third row show under the second gap. The 46 leaves 8 below the bar, which ends at 38.
        var list = busy.AddUi("Rows", UiRect.TopBand(2 * QueueRowHeight + QueueRowSpacing + 8, 46), new ScrollView());
        // The content is made by hand under the name ScrollView defines for it. Its width is the
        // list's less the scroll bar and the inset on both sides of it, so rows do not run under
        // the bar.
        var content = list.AddUi(ScrollView.ContentName, new UiRect
        {
            AnchorMax = Anchors.TopRight,
            Pivot = Vector2.Zero,
            Size = new Vector2(-(ScrollView.BarWidth + 2 * ScrollView.BarInset), QueueRowHeight),
        }, new VerticalLayout { Spacing = QueueRowSpacing });
        // The step from row to row is 28 + 4 = 32 and has to agree with the layout's spacing
        // above, which is why both use the same constants.
        rows = panel.Add(new UI_CraftingQueueSystem
        {
            parent = content,
            inv = root,
            itemGO = QueueRow,
            rowsHeight = QueueRowHeight,
            rowStep = QueueRowHeight + QueueRowSpacing,
        });

        // C# does not let a lambda capture an out parameter, so the cancel buttons hold this local
        // copy of the reference.
        var system = rows;
        // Three equal buttons with two gaps, measured across the busy face: the panel's width less
        // its padding on both sides and the queue's inner margin on both sides.
        var buttonWidth = (Width - 2 * Theme.Padding - 2 * inner - 2 * Theme.Spacing) / 3;
        string[] cancels = [UI_CraftingQueueSystem.First, UI_CraftingQueueSystem.Last, UI_CraftingQueueSystem.All];
        for (var i = 0; i < cancels.Length; i++)
        {
            // Declared inside the loop so that each button keeps its own value; the text is both
            // the button's caption and the argument that tells RemoveItem which entries to drop.
            var status = cancels[i];
            var at = new Vector2(i * (buttonWidth + Theme.Spacing), 0);
            var rect = UiRect.Place(Anchors.BottomLeft, new Vector2(buttonWidth, 30), at);
            var button = busy.AddButton($"Cancel {status}", rect, $"Cancel {status}", () => system.RemoveItem(status));
            button.Child(WidgetBuilder.TextName).Get<Label>().Size = Theme.SmallTextSize;
        }

        var idle = queue.AddUi("Idle", UiRect.Fill(inner, 0, inner, 0));
        idle.AddUi("Text", UiRect.Fill(), new Label
        {
            Text = "Nothing is being made.\nPick a recipe whose needs the bag holds, and press Craft.",
            Size = Theme.SmallTextSize,
            Color = Theme.TextDim,
            Wrap = true,
            Alignment = Anchors.Center,
        });
        // The queue starts out empty, so the idle face shows first. UI_Crafting receives both
        // faces.
        busy.Active = false;
        return queue;
    }

    /// <summary>One row of the queue: the entry's icon and name.</summary>
    private static Template QueueRow { get; } = new("Queue row", row =>
    {
        row.Add(UiRect.Place(Anchors.TopLeft, new Vector2(0, QueueRowHeight)));
        row.Add(new Image { Color = Theme.Row, Radius = 5, TakesPointer = false });
        var icon = row.AddUi("Icon", UiRect.Place(Anchors.Left, new Vector2(QueueRowHeight - 4), new Vector2(4, 0)),
            new Image { TakesPointer = false });
        var title = row.AddUi("Title", UiRect.Fill(QueueRowHeight + 8, 0, 6, 0),
            new Label { Size = Theme.SmallTextSize, Alignment = Anchors.Left });
        // The icon has no texture and the title no text yet; the row's component holds both, so
        // that each copy of the template can be given its entry. The icon spans 4 to 28 and the
        // title starts at 36.
        row.Add(new UI_CraftingQueue { icon = icon.Get<Image>(), title = title.Get<Label>() });
    });
}
