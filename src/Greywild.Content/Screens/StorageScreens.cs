/*
 * Builds the two storage windows beside the bag and wires them to the inventory. Create fetches
 * the bag and passes it to Crate and Chest, which both start from Window and finish with
 * CloseButton and a modal panel that closes the same way. The crate's window has its own
 * component, which is given its widgets as lists indexed by row of CrateRows.All. The chest's
 * window has slots only, and looks up the opened chest in the shared inventory state when it is
 * closed. The bag's component must be on the root, with its item list filled, before Create runs.
 */
using Greywild.Art.Sounds;
using Greywild.Content.Templates;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Storage;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The storage windows, each in the crafting panel's place beside the bag: the crate's, a tile for each kind it
/// holds with the count on it, which a click takes back; and the chest's, whose slots work as the bag's. One of
/// each serves every crate and chest in the scene.
/// </summary>
public static class StorageScreens
{
    private const int CrateColumns = 8;
    private const float CrateTile = 40;
    private const float CrateGap = 4;

    private const int ChestColumns = 5;
    private const float ChestSlot = 62;

    private const float GridTop = 96;

    /// <summary>Builds both windows, closed, on the bag's canvas.</summary>
    public static void Create(Entity bagCanvas, Entity root)
    {
        var bag = root.Get<UI_Inventory>();
        Crate(bagCanvas, bag);
        Chest(bagCanvas, bag);
    }

    private static void Crate(Entity canvas, UI_Inventory bag)
    {
        var app = canvas.App;
        var panel = Window(canvas, TavosStorageBoxSaveSystem.WindowName, "Storage Crate",
            "Drag things out of the bag and let go: they go into the crate. Click a tile to take it back. " +
            "Every crate holds the same store.");
        // Eight tiles and seven gaps each way: 8 * 40 + 7 * 4 = 348. That holds 64 tiles, so more
        // rows than that in CrateRows.All would run past the holder.
        var grid = new Vector2(CrateColumns * CrateTile + (CrateColumns - 1) * CrateGap,
            8 * CrateTile + 7 * CrateGap);
        var holder = panel.AddUi("Tiles", UiRect.Place(Anchors.Top, grid, new Vector2(0, GridTop)),
            new GridLayout { CellSize = new Vector2(CrateTile), Columns = CrateColumns, Spacing = new Vector2(CrateGap) });
        // These four lists run in step: entry n of each belongs to row n of CrateRows.All, the
        // same number that a click passes to Take. Add to all of them for every row.
        var images = new List<Image>();
        var labels = new List<Label>();
        var tiles = new List<Button>();
        var captions = new List<string>();
        var name = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim, Alignment = Anchors.Left };
        panel.AddUi("Name", UiRect.BottomBand(22, 68, Theme.Padding), name);
        // The tiles' click handlers need the component, and the component needs the finished
        // tiles. The handlers capture this variable and read it when clicked, by which time it is
        // set.
        TavosStorageBoxSaveSystem? made = null;
        for (var row = 0; row < CrateRows.All.Count; row++)
        {
            // A for loop has one variable for all its turns, so without this copy every tile would
            // pass the final value of row, which is one past the last.
            var index = row;
            var crateRow = CrateRows.All[row];
            // The item's id is used as its index in the bag's list, so reordering that list
            // changes which picture and name a tile shows.
            var item = bag.ItemList[crateRow.ItemId];
            var tile = holder.AddUi($"Row {row}", UiRect.Place(Anchors.TopLeft, new Vector2(CrateTile)),
                new Image { Color = Theme.Inset, Radius = Theme.SmallRadius },
                new Button { OnClick = () => made!.Take(index), Colors = TileColors });
            tiles.Add(tile.Get<Button>());
            captions.Add($"{item.name}: click to take {(crateRow.TakesAll ? "all" : "one")}");
            var icon = new Image { Texture = item.itemPreview, TakesPointer = false };
            tile.AddUi(UI_Inventory.SlotImage, UiRect.Fill(4, 4, 4, 4), icon);
            var count = new Label
            {
                Size = Theme.SmallTextSize - 1,
                Weight = FontWeight.SemiBold,
                Alignment = Anchors.BottomRight,
            };
            tile.AddUi(UI_Inventory.SlotText, UiRect.Fill(2, 2, 3, 1), count);
            images.Add(icon);
            labels.Add(count);
        }

        // Put on the window's holder and not on the panel, because the holder stays active while
        // the panel is closed. The list of things to hide is copied now, so the widgets beside the
        // bag must exist already.
        made = panel.Parent!.Add(new TavosStorageBoxSaveSystem
        {
            storagecontainer = panel,
            ItemImages = images,
            Labels = labels,
            Tiles = tiles,
            Captions = captions,
            Caption = name,
            HiddenWhileOpen = [.. Stations.Beside(canvas)],
            OpenSound = app.Assets.Get(SoundCatalogue.DoorOpen.Make, 0),
            CloseSound = app.Assets.Get(SoundCatalogue.DoorShut.Make, 0),
        });
        CloseButton(panel, () => made.close());
        panel.Add(new ModalPanel { Close = () => made.close() });
    }

    private static void Chest(Entity canvas, UI_Inventory bag)
    {
        var panel = Window(canvas, UI_Container.WindowName, "Chest",
            "Drag items between the bag and the chest. A saved game keeps what each chest holds.");
        // Whole division, so the slot count must be a multiple of five for the grid's height to
        // cover every slot.
        var rows = UI_Container.SlotCount / ChestColumns;
        var grid = new Vector2(ChestColumns * ChestSlot + (ChestColumns - 1) * Theme.Spacing,
            rows * ChestSlot + (rows - 1) * Theme.Spacing);
        var holder = panel.AddUi(UI_Container.HolderName, UiRect.Place(Anchors.Top, grid, new Vector2(0, GridTop)),
            new GridLayout { CellSize = new Vector2(ChestSlot), Columns = ChestColumns });
        for (var slot = 0; slot < UI_Container.SlotCount; slot++)
        {
            var widget = BagScreen.AddSlot(holder, $"Slot {slot}", ChestSlot);
            // Each slot knows the bag and its own number but no chest, which lets one set of slots
            // serve whichever chest is open.
            widget.Add(new UI_ContainerSlot { inv = bag, slotID = slot });
        }

        // Looks the chest up at each call, since the window outlives any one of them. An open
        // chest is closed through its own toggle, so that its state follows; with none open, or
        // none recorded, the panel is just hidden.
        void Close()
        {
            if (canvas.App.Shared<InventoryShared>().openedContainer?.Find<UI_Container>() is { isOpen: true } chest)
                chest.ToggleContainer(false);
            else
                panel.Active = false;
        }

        CloseButton(panel, Close);
        panel.Add(new ModalPanel { Close = Close });
    }

    /// <summary>
    /// The first colour is the one the tile's image starts with, so a tile at rest looks like a
    /// plain well.
    /// </summary>
    private static readonly ButtonColors TileColors = new(Theme.Inset, Color.White.WithAlpha(0.16f),
        Theme.Accent.WithAlpha(0.5f), Theme.Inset);

    /// <summary>A closed window, under an active holder of the given name, with its title and the line that says how it works.</summary>
    public static Entity Window(Entity canvas, string name, string title, string hint)
    {
        // The holder stays active, so that crates and chests find the window by its name.
        var holder = canvas.AddUi(name, UiRect.Fill());
        // Returns the panel and not the holder; Crate reaches the holder through the panel's
        // parent. Both windows use the same panel name, so the holder's name is what tells them
        // apart.
        return SideWindow.Create(holder, UI_Container.PanelName, title, hint);
    }

    /// <summary>The window's close button, along its foot.</summary>
    public static Entity CloseButton(Entity panel, Action close) =>
        panel.AddButton("Close", UiRect.BottomBand(42, Theme.Padding, Theme.Padding), "Close", close);
}
