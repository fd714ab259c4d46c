using System.Globalization;
using Greywild.Game.Inventory;

namespace Greywild.Game.Frontend.Rewards;

/// <summary>The coin balance as the main menu shows it, read from the store and written back on every change.</summary>
public sealed class PlayerData : Component
{
    public Label? coinText { get; init; }

    public int Coins { get; private set; }

    /// <summary>Adds to the stored balance, never below 0, and shows it.</summary>
    public void Add(int amount)
    {
        Coins = Math.Max(0, Store.GetInt(UI_Inventory.CoinsKey) + amount);
        Store.SetInt(UI_Inventory.CoinsKey, Coins);
        Store.Flush();
        Show();
    }

    public void CheckCoins()
    {
        Coins = Store.GetInt(UI_Inventory.CoinsKey, Coins);
        Show();
    }

    protected override void OnStart() => CheckCoins();

    private void Show() => coinText?.Text = Coins.ToString("N0", CultureInfo.InvariantCulture);
}
