using System.Globalization;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Inventory.Storage;

/// <summary>
/// The storage crate's window: one tile per row of <see cref="CrateRows"/> with its icon and count, which a click
/// takes back into the bag. The counts live in the store, one key a row, and every crate shares them. While the
/// window is open, what leaves the bag for the world lands in the open crate, whose volume counts it. A take gives
/// only what the bag has room for; the rest stays in the crate.
/// </summary>
public sealed class TavosStorageBoxSaveSystem : Component
{
    /// <summary>The window's name, by which a crate finds it.</summary>
    public const string WindowName = "Storage crate";

    /// <summary>Metres from the crate beyond which the window closes as the player walks away.</summary>
    public float CloseDistance { get; set; } = 4.5f;

    /// <summary>How visible the icon of an empty row is, which only hints at what it holds.</summary>
    private const float EmptyIcon = 0.2f;

    /// <summary>The crate panel.</summary>
    public required Entity storagecontainer { get; init; }

    /// <summary>Per row, its icon and its count.</summary>
    public required IReadOnlyList<Image> ItemImages { get; init; }

    public required IReadOnlyList<Label> Labels { get; init; }

    /// <summary>Per row, its tile's button and what the caption line says while the pointer is over it.</summary>
    public IReadOnlyList<Button> Tiles { get; init; } = [];

    public IReadOnlyList<string> Captions { get; init; } = [];

    public Label? Caption { get; init; }

    /// <summary>Panels beside the bag that the window takes the place of while it is open.</summary>
    public IReadOnlyList<Entity> HiddenWhileOpen { get; init; } = [];

    public AudioClip? OpenSound { get; init; }
    public AudioClip? CloseSound { get; init; }
    public AudioClip? TakeSound { get; init; }

    private readonly int[] counts = new int[CrateRows.All.Count];

    /// <summary>The crate whose window this is now; null while it is closed.</summary>
    public OpenCloseStorageBox? OpenCrate { get; private set; }

    public bool IsOpen => storagecontainer.Active;

    private UI_Inventory? Bag => Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>();

    /// <summary>Opens the window on a crate, and the bag beside it.</summary>
    public void Open(OpenCloseStorageBox crate)
    {
        if (OpenCrate is { } other && other != crate)
            close();
        if (Bag is not { } bag)
            return;

        OpenCrate = crate;
        crate.ItemTrigger.Active = true;
        BesideTheBag.Open(bag, storagecontainer, crate.DropPoint, HiddenWhileOpen);
        Play(OpenSound, crate.Entity);
        Storageupdate();
    }

    /// <summary>Closes the window and the bag; what was dropped in since it opened is cleared away.</summary>
    public void close()
    {
        if (OpenCrate is not { } crate)
            return;

        Play(CloseSound, crate.Entity);
        foreach (var dropped in crate.Bin.Children.ToArray())
            dropped.Destroy();
        crate.ItemTrigger.Active = false;
        OpenCrate = null;
        BesideTheBag.Close(Bag, storagecontainer, crate.DropPoint, HiddenWhileOpen);
    }

    /// <summary>Reads every count from the store and shows it.</summary>
    public void Storageupdate()
    {
        for (var row = 0; row < counts.Length; row++)
            counts[row] = Store.GetInt(CrateRows.All[row].Key);
        CheckItemIcons();
    }

    /// <summary>Writes every count, and shows each icon bright when its row holds something.</summary>
    public void CheckItemIcons()
    {
        for (var row = 0; row < counts.Length; row++)
            Show(row);
    }

    /// <summary>Adds to a row's count, as a dropped item does.</summary>
    public void Add(int row, int amount)
    {
        Write(row, counts[row] + amount);
    }

    /// <summary>
    /// Gives a row's content back: the whole count, or one, as the row says. With no room in the bag nothing moves
    /// and the bag's info line says so.
    /// </summary>
    public void Take(int row)
    {
        var count = Store.GetInt(CrateRows.All[row].Key);
        counts[row] = count;
        if (count <= 0 || Bag is not { } bag)
        {
            Show(row);
            return;
        }

        var crate = CrateRows.All[row];
        if (!bag.HasRoomFor(crate.ItemId))
        {
            bag.ShowInfo($"No room in the bag for {bag.ItemList[crate.ItemId].name}");
            bag.Play(bag.Sounds?.Refuse);
            return;
        }

        var amount = crate.TakesAll ? count : 1;
        bag.AddItem(crate.ItemId, amount);
        Write(row, count - amount);
        Play(TakeSound, OpenCrate?.Entity);
    }

    protected override void OnStart()
    {
        storagecontainer.Active = false;
        Storageupdate();
    }

    protected override void OnFrame()
    {
        if (OpenCrate is not { } crate)
            return;

        Caption?.Text = HoveredCaption();
        var player = Scene.FindTagged(PlayerTags.Body);
        var away = crate.IsDestroyed || !crate.Entity.IsActiveInScene
            || (player is { } body && Vector3.Distance(body.Position, crate.Entity.Position) > CloseDistance);
        if (away || Bag is not { inventory.Active: true })
            close();
    }

    private string HoveredCaption()
    {
        for (var row = 0; row < Tiles.Count && row < Captions.Count; row++)
        {
            if (Tiles[row].IsHovered)
                return Captions[row];
        }

        return "";
    }

    private void Write(int row, int count)
    {
        Store.SetInt(CrateRows.All[row].Key, count);
        counts[row] = Store.GetInt(CrateRows.All[row].Key);
        Show(row);
    }

    private void Show(int row)
    {
        Labels[row].Text = counts[row] > 0 ? counts[row].ToString(CultureInfo.InvariantCulture) : "";
        ItemImages[row].Color = Color.White.WithAlpha(counts[row] > 0 ? 1 : EmptyIcon);
    }

    private static void Play(AudioClip? clip, Entity? at)
    {
        if (clip is not null && at?.Find<AudioSource>() is { } source)
            source.PlayOneShot(clip);
    }
}
