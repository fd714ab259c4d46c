using Greywild.Game.Inventory;
using Greywild.Kits.Ads;

namespace Greywild.Game.Core.Missions;

/// <summary>
/// The mission board: keeps each mission's progress in the store, and when one completes stops the game on its
/// success panel and pays its reward into the coin balance. Its summary shows a tick for each mission done and the
/// progress of the counted ones. Reporters find it by the tag "missioncanvas".
/// </summary>
public sealed class CraftingMissions : Component
{
    public const string BoardTag = "missioncanvas";

    /// <summary>Each mission's stored value: a one-shot mission's 0 or 2, a counted mission's count.</summary>
    private readonly int[] values = new int[Mission.All.Count];

    /// <summary>While set the board holds time still: a success panel or the summary is up.</summary>
    public bool GamePaused { get; private set; }

    /// <summary>The summary panel.</summary>
    public required Entity Missions { get; init; }

    /// <summary>The information panel beside the summary.</summary>
    public Entity? InfoPanel { get; set; }

    /// <summary>By mission number: its success panel, its tick on the summary, and a counted one's progress text.</summary>
    public required IReadOnlyList<Entity> MissionSucces { get; init; }

    public required IReadOnlyList<Entity> CompleteTicks { get; init; }

    public required IReadOnlyList<Label?> ProgressTexts { get; init; }

    /// <summary>Shows how many missions are done, as "2 of 31 done".</summary>
    public Label? DoneText { get; set; }

    /// <summary>Played on every completion: the cash first, then the fanfare.</summary>
    public AudioSource? Sounds { get; set; }

    public AudioClip? CashSound { get; set; }

    public AudioClip? CompletedSound { get; set; }

    /// <summary>The advert hub that shows a mission's card after its success panel; found at start when not given.</summary>
    public AdsManager? Ads { get; set; }

    /// <summary>The last balance the board wrote, and the balance when none is stored.</summary>
    public int Coins { get; private set; }

    public bool IsDone(Mission mission) =>
        mission.IsCounted ? values[mission.Number] >= mission.Target : values[mission.Number] == Mission.Done;

    /// <summary>Completes a one-shot mission, once.</summary>
    public void Complete(Mission mission)
    {
        if (values[mission.Number] == Mission.Done)
            return;

        values[mission.Number] = Mission.Done;
        Store.SetInt(mission.Key, Mission.Done);
        Succeed(mission);
    }

    /// <summary>Adds to a counted mission; it completes once, on the add that reaches or passes its target.</summary>
    public void Add(Mission mission, int amount)
    {
        var before = Store.GetInt(mission.Key);
        var count = before + amount;
        values[mission.Number] = count;
        Store.SetInt(mission.Key, count);
        ProgressTexts[mission.Number]?.Text = mission.Progress(count);
        if (before < mission.Target && count >= mission.Target)
            Succeed(mission);
    }

    public void AddBamboo(int bambootoadd) => Add(Mission.Collect20Bamboo, bambootoadd);

    public void AddLeaf(int leaftoadd) => Add(Mission.Collect20Leaf, leaftoadd);

    public void AddCrate(int cratetoadd) => Add(Mission.TreasureCratesFound, cratetoadd);

    public void AddTrashSearched(int trashtoadd) => Add(Mission.Search40TrashCans, trashtoadd);

    public void AddZombieKill(int ZombieKilltoadd) => Add(Mission.Kill50Zombies, ZombieKilltoadd);

    public void KillAStag() => Complete(Mission.KillStag);

    public void KillAWolf() => Complete(Mission.KillWolf);

    public void KillASkeleton() => Complete(Mission.KillSkeleton);

    public void KillAShark() => Complete(Mission.KillShark);

    /// <summary>Opens the summary, with time stopped, every tick and every count as stored.</summary>
    public void OpenMissionSummary()
    {
        GamePaused = true;
        Missions.Active = true;
        foreach (var mission in Mission.All)
        {
            values[mission.Number] = Store.GetInt(mission.Key);
            CompleteTicks[mission.Number].Active = IsDone(mission);
            if (mission.IsCounted)
                ProgressTexts[mission.Number]?.Text = mission.Progress(values[mission.Number]);
        }

        var done = Mission.All.Count(IsDone);
        DoneText?.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{done} of {Mission.All.Count} done");
    }

    /// <summary>Closes the summary and every success panel, and lets time run again.</summary>
    public void Close()
    {
        foreach (var panel in MissionSucces)
            panel.Active = false;
        GamePaused = false;
        Missions.Active = false;
    }

    public void openInfo() => InfoPanel?.Active = true;

    public void closeInfo() => InfoPanel?.Active = false;

    protected override void OnStart() => Ads ??= AdsManager.Of(Scene);

    protected override void OnCreate()
    {
        foreach (var mission in Mission.All)
            values[mission.Number] = Store.GetInt(mission.Key);
    }

    protected override void OnFrame() => RequestTimeScale(GamePaused ? 0 : 1);

    private void Succeed(Mission mission)
    {
        GamePaused = true;
        MissionSucces[mission.Number].Active = true;
        Coins = Store.GetInt(UI_Inventory.CoinsKey, Coins) + mission.Reward;
        Store.SetInt(UI_Inventory.CoinsKey, Coins);
        if (Sounds is not null)
        {
            if (CashSound is not null)
                Sounds.PlayOneShot(CashSound);
            if (CompletedSound is not null)
                Sounds.PlayOneShot(CompletedSound);
        }

        ShowAdvert(mission.Advert);
    }

    private void ShowAdvert(MissionAdvert advert)
    {
        switch (advert)
        {
            case MissionAdvert.AdMob:
                Ads?.ShowAdmobAD();
                break;
            case MissionAdvert.Chartboost:
                Ads?.ShowChartboostAD();
                break;
            case MissionAdvert.StartApp:
                Ads?.ShowStartappAd();
                break;
        }
    }
}
