using System.Globalization;
using Greywild.Game.Frontend.Pets;
using Greywild.Game.Inventory;

namespace Greywild.Game.Frontend.Shop;

/// <summary>
/// The shop's menu: its tabs, each good's confirmation, and the purchase, which takes the price from the coin
/// balance and gives items to the bag, a vehicle's ownership or a pet. Time stands still while the menu is open,
/// and its own sounds still play. Every change to the balance starts from the stored balance, so coins earned or
/// spent elsewhere are never lost; a vehicle already owned is refused, not sold again.
/// </summary>
public sealed class Shopping : Component
{
    public const string PetsOwnedKey = "TotallPetsOwned";

    public const string NotEnoughCoins = "You Dont Have Enough Coins";

    /// <summary>Every good, in the order of the cards; <see cref="Confirms"/> follows the same order.</summary>
    public required IReadOnlyList<ShopGood> Goods { get; init; }

    /// <summary>Each good's item, by item id, for the goods that go to the bag.</summary>
    public required UI_Inventory Haversack { get; init; }

    public required Entity ShopMenu { get; init; }

    /// <summary>The HUD's "Shop" button, shown while the player stands at the counter and the menu is closed.</summary>
    public required Entity OpenShopBtn { get; init; }

    public required Label CoinsText { get; init; }

    /// <summary>The thank-you and refusal line.</summary>
    public required Label GivePlayerItemText { get; init; }

    /// <summary>By tab: its panel of goods.</summary>
    public required IReadOnlyList<Entity> Panels { get; init; }

    /// <summary>By tab: the mark under its button, shown while its panel shows.</summary>
    public IReadOnlyList<Entity> TabMarks { get; init; } = [];

    /// <summary>By good: the confirmation with its buy and cancel buttons.</summary>
    public required IReadOnlyList<Entity> Confirms { get; init; }

    /// <summary>Where bought items are made: on the counter, where they lie if the bag has no room.</summary>
    public required Entity DropPoint { get; init; }

    public AudioSource? Sounds { get; init; }

    public AudioClip? CashSound { get; init; }

    public AudioClip? GoAwaySound { get; init; }

    /// <summary>The pets, asked to read their keys again after a pet is bought.</summary>
    public SpawnCompanion? Pets { get; set; }

    /// <summary>Shown when a watched video has paid.</summary>
    public Entity? RewardIcon { get; init; }

    /// <summary>The HUD's canvases, put away while the menu is open.</summary>
    public IReadOnlyList<Canvas> HiddenWhileOpen { get; set; } = [];

    /// <summary>The balance as last read or written.</summary>
    public int Coins { get; private set; }

    public bool GamePaused { get; private set; }

    /// <summary>Whether the player stands at the counter; the counter sets it.</summary>
    public bool AtCounter { get; set; }

    public ShopTab Tab { get; private set; }

    public void OpenShopMenu()
    {
        ShopMenu.Active = true;
        GamePaused = true;
        foreach (var canvas in HiddenWhileOpen)
            canvas.Enabled = false;
        CheckCoins();
        OpenTab(Tab);
    }

    public void CloseShopMenu()
    {
        if (!GamePaused && !ShopMenu.Active)
            return;

        HideIcons();
        HideConfirms();
        GivePlayerItemText.Text = "";
        ShopMenu.Active = false;
        GamePaused = false;
        foreach (var canvas in HiddenWhileOpen)
            canvas.Enabled = true;
    }

    /// <summary>Shows one tab's goods and hides the rest, closing any confirmation and the message line.</summary>
    public void OpenTab(ShopTab tab)
    {
        Tab = tab;
        for (var i = 0; i < Panels.Count; i++)
        {
            Panels[i].Active = i == (int)tab;
            if (i < TabMarks.Count)
                TabMarks[i].Active = i == (int)tab;
        }

        HideIcons();
        HideConfirms();
        GivePlayerItemText.Text = "";
    }

    public void ShowConfirm(int good)
    {
        HideConfirms();
        Confirms[good].Active = true;
    }

    public void Cancel(int good)
    {
        Confirms[good].Active = false;
        GivePlayerItemText.Text = "";
    }

    /// <summary>Buys a good, if the balance stored now covers it; a balance equal to the price is enough.</summary>
    public void Buy(int index)
    {
        var good = Goods[index];
        if (good.Kind == GoodKind.Vehicle && Store.GetInt(good.OwnsKey!) == 1)
        {
            Say(string.Create(CultureInfo.InvariantCulture, $"You already own the {good.Name}"), GoAwaySound);
            return;
        }

        var balance = Store.GetInt(UI_Inventory.CoinsKey, Coins);
        if (balance < good.Price)
        {
            NoCoins();
            CheckCoins();
            return;
        }

        Store.SetInt(UI_Inventory.CoinsKey, balance - good.Price);
        CheckCoins();
        Play(CashSound);
        switch (good.Kind)
        {
            case GoodKind.Item:
                GivePlayerItemText.Text = good.ThankYou + Give(good);
                break;
            case GoodKind.Vehicle:
                Store.SetInt(good.OwnsKey!, 1);
                GivePlayerItemText.Text = good.ThankYou;
                break;
            case GoodKind.Pet:
                Store.SetInt(good.OwnsKey!, 1);
                Store.SetInt(PetsOwnedKey, Store.GetInt(PetsOwnedKey) + 1);
                Pets?.PetsCheck();
                GivePlayerItemText.Text = good.ThankYou;
                break;
        }
    }

    public void NoCoins() => Say(NotEnoughCoins, GoAwaySound);

    /// <summary>Reads the stored balance again and shows it.</summary>
    public void CheckCoins()
    {
        Coins = Store.GetInt(UI_Inventory.CoinsKey, Coins);
        CoinsText.Text = Coins.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>A watched video has paid: the new balance and the reward's mark.</summary>
    public void RewardPaid()
    {
        CheckCoins();
        RewardIcon?.Active = true;
    }

    public void HideIcons() => RewardIcon?.Active = false;

    protected override void OnStart()
    {
        ShopMenu.Active = false;
        HideConfirms();
        HideIcons();
        CheckCoins();
    }

    protected override void OnFrame()
    {
        RequestTimeScale(GamePaused ? 0 : 1);
        OpenShopBtn.Active = AtCounter && !GamePaused;
        if (GamePaused && !ShopMenu.Active)
            CloseShopMenu();
    }

    protected override void OnDisabled()
    {
        CloseShopMenu();
        OpenShopBtn.Active = false;
    }

    /// <summary>
    /// Makes the good's copies on the counter and hands each to the bag; what does not fit stays on the counter,
    /// and the line says so.
    /// </summary>
    private string Give(ShopGood good)
    {
        var template = Haversack.ItemList[good.ItemId];
        var left = 0;
        for (var unit = 0; unit < good.Units; unit++)
        {
            var at = DropPoint.Position + new Vector3(0.12f * (unit % 5) - 0.24f, 0.05f * (unit / 5), 0);
            if (Haversack.itemsList.MakeCopy(template, at)?.Find<UI_Item>() is not { } copy)
                continue;

            ObjectIdentifier.Keep(copy.Entity);
            Haversack.PickupItem(copy);
            if (!copy.IsDestroyed)
                left++;
        }

        Haversack.UpdateInventoryUI();
        return left == 0 ? "" : string.Create(CultureInfo.InvariantCulture,
            $"\nNo room in the bag: {left} left on the counter");
    }

    private void HideConfirms()
    {
        foreach (var confirm in Confirms)
            confirm.Active = false;
    }

    private void Say(string text, AudioClip? sound)
    {
        GivePlayerItemText.Text = text;
        Play(sound);
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            Sounds?.PlayOneShot(clip);
    }
}
