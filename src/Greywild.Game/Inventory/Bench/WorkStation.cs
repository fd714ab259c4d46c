using System.Globalization;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Inventory.Bench;

/// <summary>
/// The weapons bench: counters of its own for gunpowder, metal, fuel, bottles, cloth, stone and wood, filled by what
/// is dropped on it, and buttons that turn them into ammunition, swords and throwables, which appear on the bench to
/// be picked up. The look opens its window beside the bag; while it is open, what leaves the bag lands on the bench.
/// The counters are not kept: they start empty with every scene.
/// </summary>
public sealed class WorkStation : Component
{
    public const string NotEnough = "You Dont Have Enough Recources";

    /// <summary>Metres from the bench beyond which the window closes as the player walks away.</summary>
    public float CloseDistance { get; set; } = 4.5f;

    /// <summary>Per resource, in the order of <see cref="BenchResource"/>, the text that shows its counter.</summary>
    public required IReadOnlyList<Label> Texts { get; init; }

    /// <summary>The bench's window.</summary>
    public required Entity CraftMenu { get; init; }

    /// <summary>The crafting guide, which the window's guide button opens.</summary>
    public Entity? WorkStationCraftingGuide { get; init; }

    public required Label msgText { get; init; }

    /// <summary>Where the products appear: on the bench top.</summary>
    public required Entity SpawnPos { get; init; }

    /// <summary>Where what the bag lets fall lands while the window is open.</summary>
    public required Entity DropPoint { get; init; }

    public required UI_ItemsList Items { get; init; }

    /// <summary>Panels beside the bag that the window takes the place of while it is open.</summary>
    public IReadOnlyList<Entity> HiddenWhileOpen { get; init; } = [];

    public AudioClip? AddSound { get; init; }
    public AudioClip? HammerSound { get; init; }

    private readonly int[] counters = new int[Enum.GetValues<BenchResource>().Length];

    public int Count(BenchResource resource) => counters[(int)resource];

    public bool IsOpen => CraftMenu.Active;

    private UI_Inventory? Bag => Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>();

    /// <summary>Opens the window and the bag beside it.</summary>
    public void showCraftMenu()
    {
        if (Bag is not { } bag)
            return;

        BesideTheBag.Open(bag, CraftMenu, DropPoint, HiddenWhileOpen);
        msgText.Text = "";
        Refresh();
    }

    /// <summary>Closes the window, the guide and the bag.</summary>
    public void closeCraftMenu()
    {
        if (!CraftMenu.Active)
            return;

        closeCraftingGuide();
        BesideTheBag.Close(Bag, CraftMenu, DropPoint, HiddenWhileOpen);
    }

    public void showCraftingGuide() => WorkStationCraftingGuide?.Active = true;

    public void closeCraftingGuide() => WorkStationCraftingGuide?.Active = false;

    /// <summary>Adds to a counter, shows it and plays the add sound.</summary>
    public void Add(BenchResource resource, int amount)
    {
        counters[(int)resource] += amount;
        Refresh();
        Play(AddSound);
    }

    /// <summary>
    /// Makes one product when every counter of its recipe holds enough: the counters go down by the recipe and the
    /// product appears on the bench. Otherwise nothing changes and the message says so.
    /// </summary>
    public void Create(BenchRecipe recipe)
    {
        foreach (var (resource, count) in recipe.Needs)
        {
            if (counters[(int)resource] < count)
            {
                msgText.Text = NotEnough;
                return;
            }
        }

        Play(HammerSound);
        foreach (var (resource, count) in recipe.Needs)
            counters[(int)resource] -= count;
        Refresh();
        if (Items.MakeCopy(Items.allItems[recipe.Product], SpawnPos.Position) is { } made)
        {
            made.Rotation = SpawnPos.Rotation;
            ObjectIdentifier.Keep(made);
        }

        msgText.Text = recipe.Success;
    }

    protected override void OnStart()
    {
        CraftMenu.Active = false;
        closeCraftingGuide();
        Refresh();
    }

    protected override void OnFrame()
    {
        if (!IsOpen)
            return;

        var player = Scene.FindTagged(PlayerTags.Body);
        var away = player is { } body && Vector3.Distance(body.Position, Entity.Position) > CloseDistance;
        if (away || Bag is not { inventory.Active: true })
            closeCraftMenu();
    }

    private void Refresh()
    {
        for (var i = 0; i < counters.Length && i < Texts.Count; i++)
            Texts[i].Text = counters[i].ToString(CultureInfo.InvariantCulture);
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null && Entity.Find<AudioSource>() is { } source)
            source.PlayOneShot(clip);
    }
}
