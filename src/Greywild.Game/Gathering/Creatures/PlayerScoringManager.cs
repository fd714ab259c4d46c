using System.Globalization;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>The kinds of creature whose kills have a stored counter of their own.</summary>
public enum KillKind
{
    Bear,
    Wolf,
    Fox,
    Boar,
    Rabbit,
    Stag,
}

/// <summary>
/// The kill counters, kept in the store under "BearKills", "WolfKills" and so on, with the total under
/// "TotallKills", and the "Cash" counter (not the coin balance). A kill of a counted kind shows its notice, such as
/// "Stag Kill", for two seconds. The kill badges read the same keys.
/// </summary>
public sealed class PlayerScoringManager : Component
{
    public const string TotalKey = "TotallKills";
    public const string CashKey = "Cash";

    private const float NoticeSeconds = 2;

    private readonly int[] kills = new int[Enum.GetValues<KillKind>().Length];

    public int TotallKills { get; private set; }

    public int Cash { get; private set; }

    /// <summary>Each kind's counter on screen, by kind; a missing one is skipped.</summary>
    public IReadOnlyDictionary<KillKind, Label> Texts { get; init; } = new Dictionary<KillKind, Label>();

    public Label? TotallKillsText { get; init; }

    public Label? CashText { get; init; }

    /// <summary>The notice of the last kill.</summary>
    public Label? KillInfoText { get; init; }

    /// <summary>What shows and hides with the notice: its panel, or the text alone.</summary>
    public Entity? KillInfoPanel { get; init; }

    public static string KeyOf(KillKind kind) => $"{kind}Kills";

    public int Kills(KillKind kind) => kills[(int)kind];

    /// <summary>Adds <paramref name="n"/> kills of a kind, stores them and shows the notice.</summary>
    public void AddKill(KillKind kind, int n)
    {
        var key = KeyOf(kind);
        Store.SetInt(key, kills[(int)kind] + n);
        kills[(int)kind] = Store.GetInt(key);
        Write(Texts.GetValueOrDefault(kind), kills[(int)kind]);
        if (KillInfoText is { } notice)
        {
            notice.Text = $"{kind} Kill";
            var shown = KillInfoPanel ?? notice.Entity;
            shown.Active = true;
            After(NoticeSeconds, () => shown.Active = false);
        }
    }

    public void allAnimalKills(int TotallKillsToAdd)
    {
        Store.SetInt(TotalKey, TotallKills + TotallKillsToAdd);
        TotallKills = Store.GetInt(TotalKey);
        Write(TotallKillsText, TotallKills);
    }

    public void addCash(int CashToAdd)
    {
        Cash += CashToAdd;
        Write(CashText, Cash);
        Store.SetInt(CashKey, Cash);
    }

    public void subtractCash(int CashToSubtract)
    {
        if (Cash - CashToSubtract < 0)
        {
            App.Log.Info("we dont have enough money");
            return;
        }

        Cash -= CashToSubtract;
        Write(CashText, Cash);
        Store.SetInt(CashKey, Cash);
    }

    protected override void OnStart()
    {
        Cash = Store.GetInt(CashKey);
        TotallKills = Store.GetInt(TotalKey);
        foreach (var kind in Enum.GetValues<KillKind>())
        {
            kills[(int)kind] = Store.GetInt(KeyOf(kind));
            Write(Texts.GetValueOrDefault(kind), kills[(int)kind]);
        }

        Write(CashText, Cash);
        Write(TotallKillsText, TotallKills);
    }

    private static void Write(Label? text, int value) => text?.Text = value.ToString(CultureInfo.InvariantCulture);
}
