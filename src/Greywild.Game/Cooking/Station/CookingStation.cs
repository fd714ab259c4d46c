using Greywild.Game.Core;
using Greywild.Game.Core.Missions;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Cooking;

/// <summary>
/// A fire with a window, the campfire's or the furnace's: places for what it cooks or smelts, each counting down
/// while the fire burns, a load of logs that burns one by one into charcoal, and the buttons that light the fire,
/// put it out and take what it has made. Items dropped in land in its volume; while the window is open, whatever
/// leaves the bag for the world lands there. One unit of a dropped stack goes in and the rest back to the bag.
/// </summary>
public abstract partial class CookingStation : Component, ITriggerHandler
{
    /// <summary>The tag of a log dropped in.</summary>
    public const string LogTag = "logs";

    /// <summary>The tag of a campfire's burning part while it burns.</summary>
    public const string CampFireTag = "CampFire";

    public const string BurnRoutine = "BurnWoodTimer";

    /// <summary>Seconds of burning per log.</summary>
    public float LogSeconds { get; set; } = 50;

    /// <summary>Charcoal that one burnt log leaves.</summary>
    public int CharcoalPerLog { get; set; } = 5;

    /// <summary>Metres from the fire beyond which the window closes as the player walks away.</summary>
    public float CloseDistance { get; set; } = 4.5f;

    /// <summary>Metres from the fire, towards the player, where what the bag has no room for is laid down.</summary>
    public float ReturnDistance { get; set; } = 1.6f;

    /// <summary>The window.</summary>
    public required Entity Panel { get; init; }

    /// <summary>The tag that the burning part takes once lit, if any.</summary>
    public string? BurningTag { get; init; }

    public required IReadOnlyList<CookingKind> Kinds { get; init; }

    public required IReadOnlyList<FuelPlace> Fuel { get; init; }

    public required UI_Item Log { get; init; }
    public required UI_Item Charcoal { get; init; }

    /// <summary>The burning part: its warmth volume and <see cref="PlayerVitalsFire"/>, on while it burns.</summary>
    public required Entity DynamicCampFire { get; init; }

    /// <summary>Flames, smoke, sparks, light and crackle.</summary>
    public required Entity FireEffects { get; init; }

    /// <summary>Where dropped items wait, out of sight, until the window closes.</summary>
    public required Entity bin { get; init; }

    /// <summary>Where what the bag lets fall lands while the window is open: over the fire.</summary>
    public required Entity DropPoint { get; init; }

    public required Entity NoWoodTXT { get; init; }

    /// <summary>The window's status line, and its light and put-out buttons.</summary>
    public Label? Status { get; init; }
    public Entity? IgniteBtn { get; init; }
    public Entity? ExtinguishBtn { get; init; }

    /// <summary>Panels beside the bag that the window takes the place of while it is open.</summary>
    public IReadOnlyList<Entity> HiddenWhileOpen { get; init; } = [];

    /// <summary>Played when a log is laid on the fire.</summary>
    public AudioClip? WoodSound { get; init; }

    /// <summary>What the window's status line says while the fire burns, is ready and has no wood.</summary>
    public (string Burning, string Ready, string NoWood) StatusTexts { get; init; } =
        ("Burning", "Ready to light", "Out of wood");

    public bool Firelit { get; private set; }

    public bool FireHasWood { get; private set; } = true;

    public Entity? Haversack { get; private set; }
    public Entity? player { get; private set; }

    private UI_Inventory? Bag => Haversack?.Find<UI_Inventory>();

    private CraftingMissions? Missions => Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>();

    public bool IsOpen => Panel.Active;

    /// <summary>Opens the window and the bag beside it.</summary>
    public void OpenFireInv()
    {
        Haversack = Scene.FindTagged(UI_Inventory.RootTag);
        if (Bag is not { } bag)
            return;

        BesideTheBag.Open(bag, Panel, DropPoint, HiddenWhileOpen);
        Refresh();
    }

    /// <summary>Closes the window and the bag, and clears away what was dropped in.</summary>
    public void CloseFireInv()
    {
        foreach (var dropped in bin.Children.ToArray())
            dropped.Destroy();
        if (!Panel.Active)
            return;

        BesideTheBag.Close(Bag, Panel, DropPoint, HiddenWhileOpen);
    }

    /// <summary>The window's light button: the fire burns, and the player who lit it stands at it.</summary>
    public void IgniteFire()
    {
        if (Light())
            player?.Find<PlayerVitalsExample>()?.AtFire();
    }

    private bool Light()
    {
        if (Firelit || !FireHasWood)
            return false;

        Firelit = true;
        StopRoutine(BurnRoutine);
        StartRoutine(BurnWoodTimer(), BurnRoutine);
        FireEffects.Active = true;
        FoodOnFireCheck();
        Warmth(true);
        Refresh();
        return true;
    }

    public void ExtinguishFire()
    {
        if (!Firelit)
            return;

        Firelit = false;
        FireEffects.Active = false;
        Warmth(false);
        player?.Find<PlayerVitalsExample>()?.NotAtFire();
        Refresh();
    }

    /// <summary>Starts the countdown of every place that holds something raw, from its beginning.</summary>
    public void FoodOnFireCheck()
    {
        foreach (var kind in Kinds)
        {
            for (var i = 0; i < kind.Slots.Count; i++)
            {
                if (kind.Slots[i] is { Filled: true, Done: false })
                    StartCountdown(kind, i);
            }
        }
    }

    /// <summary>Lays a dropped log on an empty fire; a loaded fire hands it back.</summary>
    public void AddFireWood()
    {
        if (FireHasWood)
        {
            HandOver(Log, 1);
            return;
        }

        if (WoodSound is not null)
            Entity.Find<AudioSource>()?.PlayOneShot(WoodSound);
        NoWoodTXT.Active = false;
        FireHasWood = true;
        foreach (var place in Fuel)
            place.Show(log: true);
        Refresh();
    }

    /// <summary>Fills the first free place of a kind; when all are filled the raw item goes back to the bag.</summary>
    public void LetsCook(CookingKind kind)
    {
        var free = -1;
        for (var i = 0; i < kind.Slots.Count && free < 0; i++)
        {
            if (!kind.Slots[i].Filled)
                free = i;
        }

        if (free < 0)
        {
            HandOver(kind.Raw, 1);
            return;
        }

        kind.Slots[free].Show(filled: true, done: false);
        if (Firelit)
            StartCountdown(kind, free);
    }

    /// <summary>Gives the raw thing of a place back to the bag.</summary>
    public void GiveRaw(CookingKind kind, int slot)
    {
        Haversack = Scene.FindTagged(UI_Inventory.RootTag);
        var place = kind.Slots[slot];
        if (!place.Filled || place.Done)
            return;

        StopRoutine(kind.RoutineName(slot));
        place.Countdown.Text = "";
        place.RawClickable = true;
        place.Show(filled: false, done: false);
        HandOver(kind.Raw, 1);
    }

    /// <summary>Takes the result of a place into the bag.</summary>
    public void TakeDone(CookingKind kind, int slot)
    {
        Haversack = Scene.FindTagged(UI_Inventory.RootTag);
        var place = kind.Slots[slot];
        if (!place.Done)
            return;

        place.Show(filled: false, done: false);
        HandOver(kind.Result, 1);
    }

    /// <summary>Takes the charcoal that the burnt logs left in one place.</summary>
    public void TakeCharCoal(int place)
    {
        Haversack = Scene.FindTagged(UI_Inventory.RootTag);
        var fuel = Fuel[place];
        var amount = fuel.Charcoal;
        fuel.Charcoal = 0;
        fuel.Show(fuel.HasLog);
        HandOver(Charcoal, amount);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var dropped = other.Entity;
        if (dropped.Find<UI_Item>() is not { } item || dropped.IsWithin(bin))
            return;

        var kind = KindOf(dropped.Tag);
        if (kind is null && dropped.Tag != LogTag)
            return;

        dropped.SetParent(bin);
        dropped.Active = false;
        var amount = Math.Max(item.itemAmount, 1);
        if (kind is not null)
        {
            LetsCook(kind);
            if (kind.DropSound is { } sound)
                Entity.Find<AudioSource>()?.PlayOneShot(sound);
        }
        else
        {
            AddFireWood();
        }

        // One unit goes on the fire; the rest of a stack goes back to the bag.
        if (amount > 1)
            HandOver(kind?.Raw ?? Log, amount - 1);
    }

    protected override void OnStart()
    {
        Haversack = Scene.FindTagged(UI_Inventory.RootTag);
        player = Scene.FindTagged(PlayerTags.Body);
        FireEffects.Active = false;
        Warmth(false);
        NoWoodTXT.Active = false;
        foreach (var kind in Kinds)
        {
            foreach (var slot in kind.Slots)
                slot.Show(filled: false, done: false);
        }

        foreach (var place in Fuel)
            place.Show(log: true);
        Panel.Active = false;
        Refresh();
        Restore();
    }

    protected override void OnFrame()
    {
        if (!IsOpen)
            return;

        var away = player is { } body && Vector3.Distance(body.Position, Entity.Position) > CloseDistance;
        if (away || Bag is not { inventory.Active: true })
            CloseFireInv();
    }

    private CookingKind? KindOf(string tag)
    {
        foreach (var kind in Kinds)
        {
            if (kind.Tag == tag)
                return kind;
        }

        return null;
    }

    private void Warmth(bool on)
    {
        if (DynamicCampFire.Find<BoxCollider>() is { } volume)
            volume.Enabled = on;
        if (DynamicCampFire.Find<PlayerVitalsFire>() is { } warmth)
            warmth.Enabled = on;
    }

    /// <summary>Gives items to the bag; what it has no room for is laid beside the station, on the player's side.</summary>
    public void HandOver(UI_Item template, int amount)
    {
        if (Bag is { } bag)
            Cooking.HandOver.Give(bag, template, amount, Cooking.HandOver.Beside(Entity, player, ReturnDistance), Where);
    }

    /// <summary>The word for the station in the notice of what the bag had no room for.</summary>
    protected abstract string Where { get; }

    /// <summary>Brings the window's status, buttons and notice in line with the fire.</summary>
    private void Refresh()
    {
        Status?.Text = Firelit ? StatusTexts.Burning : FireHasWood ? StatusTexts.Ready : StatusTexts.NoWood;
        IgniteBtn?.Active = !Firelit;
        if (IgniteBtn?.Find<Button>() is { } ignite)
            ignite.Interactable = FireHasWood;
        ExtinguishBtn?.Active = Firelit;
        NoWoodTXT.Active = !FireHasWood;
    }
}
