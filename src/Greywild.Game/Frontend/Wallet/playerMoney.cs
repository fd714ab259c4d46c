using System.Globalization;

namespace Greywild.Game.Frontend.Wallet;

/// <summary>
/// The wallet: cash found about the island, kept apart from the coin balance under its own key and shown on the
/// HUD beside it. Every change starts from the stored amount.
/// </summary>
public sealed class playerMoney : Component
{
    public const string MoneyKey = "money";

    public Label? moneyText { get; init; }

    /// <summary>Written before the amount, such as "Cash found: ".</summary>
    public string Prefix { get; init; } = "";

    public int money { get; private set; }

    public void addMoney(int moneyToAdd)
    {
        money = Store.GetInt(MoneyKey) + moneyToAdd;
        Store.SetInt(MoneyKey, money);
        Show();
    }

    /// <summary>Takes money out; asking for more than there is takes nothing and says false.</summary>
    public bool subtractMoney(int moneyToSubtract)
    {
        var held = Store.GetInt(MoneyKey);
        if (held - moneyToSubtract < 0)
        {
            App.Log.Info("we dont have enough money");
            return false;
        }

        money = held - moneyToSubtract;
        Store.SetInt(MoneyKey, money);
        Show();
        return true;
    }

    protected override void OnStart()
    {
        money = Store.GetInt(MoneyKey);
        Show();
    }

    private void Show() => moneyText?.Text = Prefix + money.ToString("N0", CultureInfo.InvariantCulture);
}
