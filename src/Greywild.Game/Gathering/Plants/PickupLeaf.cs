using Greywild.Game.Core.Missions;
using Greywild.Game.Inventory;
using Greywild.Kits.Scatter;

namespace Greywild.Game.Gathering.Plants;

/// <summary>
/// A long-leaf or bamboo plant, picked by looking at it and letting go of the interact key: it reports five to its
/// mission and puts four in the bag, then is gone from sight and reach for a while before it grows back.
/// </summary>
public sealed class PickupLeaf : Component
{
    public const int LeafItem = 15;
    public const int BambooItem = 64;

    /// <summary>What the mission is told, and what the bag gets.</summary>
    private const int Reported = 5;
    private const int Given = 4;

    /// <summary>Seconds of game time until a picked plant can be picked again.</summary>
    public float RegrowSeconds { get; set; } = 100;

    /// <summary>The plant's visible part, hidden while it grows back; by default the plant itself.</summary>
    public Entity? Item { get; set; }

    public UI_Inventory? inventory { get; set; }

    /// <summary>The mission board, told of every pick.</summary>
    public CraftingMissions? MissionCanvas { get; set; }

    public bool isleaf { get; set; }
    public bool isbamboo { get; set; }

    /// <summary>Set while the short look rests on it.</summary>
    public bool takeleaf { get; set; }

    /// <summary>Hidden and out of reach now, growing back.</summary>
    public bool IsTaken { get; private set; }

    /// <summary>Plays as it is picked.</summary>
    public IReadOnlyList<AudioClip> PickClips { get; set; } = [];

    public void takeitem()
    {
        if (IsTaken)
            return;

        if (isleaf)
            Give(LeafItem, missions => missions.AddLeaf(Reported));
        else if (isbamboo)
            Give(BambooItem, missions => missions.AddBamboo(Reported));
        else
            return;

        takeleaf = false;
        if (Entity.Find<ScatteredSpot>() is { } spot)
            spot.TakeAway(RegrowSeconds);
        else
            StartRoutine(HideItem(), nameof(HideItem));
    }

    protected override void OnStart()
    {
        inventory ??= Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>();
        MissionCanvas ??= Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>();
    }

    private void Give(int item, Action<CraftingMissions> report)
    {
        if (MissionCanvas is { } missions)
            report(missions);
        inventory?.AddItem(item, Given);
        if (PickClips.Count > 0 && Entity.Find<AudioSource>() is { } source)
            source.PlayOneShot(App.Random.Pick(PickClips), outlive: true);
    }

    private IEnumerable<Wait> HideItem()
    {
        Show(false);
        yield return Wait.Seconds(RegrowSeconds);
        Show(true);
        takeleaf = false;
    }

    /// <summary>Shows or hides the plant: its looks and every collider, so that no ray finds it while hidden.</summary>
    private void Show(bool shown)
    {
        IsTaken = !shown;
        var plant = Item ?? Entity;
        foreach (var renderer in plant.AllBelow<MeshRenderer>())
            renderer.Enabled = shown;
        foreach (var collider in plant.AllBelow<Collider>())
            collider.Enabled = shown;
    }
}
