using Greywild.Game.Core.Missions;

namespace Greywild.Game.Cooking.ByHand;

/// <summary>
/// A raw thing that cooks on a fire by hand, on its own item: once asked to cook it waits, shows flames, says it is
/// done, and then lets the cooked thing hidden in it go where it lies, completing its mission if it has one. Its
/// routine runs to its end whatever becomes of the fire; picked up before then, it ends with the raw thing.
/// </summary>
public abstract class CookingOnFire : Component
{
    /// <summary>Seconds before the flames show, then before the notice, then before the cooked thing is let go.</summary>
    public abstract (float Flames, float Notice, float Done) Waits { get; }

    /// <summary>The mission that cooking one completes, if any.</summary>
    public virtual Mission? Completes => null;

    /// <summary>The cooked item, a hidden child.</summary>
    public required Entity Cooked { get; init; }

    /// <summary>Flames licking it, a hidden child, if any.</summary>
    public Entity? CookingFlames { get; init; }

    /// <summary>The notice shown when it is done, in the hub's main line.</summary>
    public string CookedMsg { get; init; } = "";

    public string noname { get; init; } = "";

    /// <summary>Cooking has been asked for; it starts at the next frame, once.</summary>
    public bool Cook { get; set; }

    private bool started;

    protected override void OnFrame()
    {
        if (!Cook || started)
            return;

        started = true;
        StartRoutine(StartCooking(), nameof(StartCooking));
    }

    public IEnumerable<Wait> StartCooking()
    {
        var (flames, notice, done) = Waits;
        yield return Wait.Seconds(flames);
        CookingFlames?.Active = true;
        yield return Wait.Seconds(notice);
        var line = Hub?.MsgText;
        line?.Text = CookedMsg;
        yield return Wait.Seconds(done);
        destroy();
    }

    /// <summary>Completes the mission, lets the cooked thing go where it lies, clears the notice and ends.</summary>
    public void destroy()
    {
        if (Completes is { } mission)
            Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>()?.Complete(mission);
        Cooked.SetParent(null);
        Cooked.Active = true;
        Keep(Cooked);
        if (Cooked.Find<RigidBody>() is { } body)
            body.IsKinematic = true;
        Hub?.MsgText.Text = noname;
        Entity.Destroy();
    }

    /// <summary>What the fire lets go is kept by a saved game, as anything the player leaves lying about.</summary>
    private void Keep(Entity cooked)
    {
        if (cooked.Find<ObjectIdentifier>() is not null || cooked.Find<Inventory.UI_Item>() is not { } item
            || HandOver.Bag(Scene)?.ItemList is not { } items || item.itemID < 0 || item.itemID >= items.Count
            || items[item.itemID].Template is not { } template)
            return;

        cooked.Add(new ObjectIdentifier { prefabName = template.Name });
    }

    private Core.CraftingAndHealthMsgs? Hub =>
        Scene.FindTagged(Core.CraftingAndHealthMsgs.CanvasTag)?.Find<Core.CraftingAndHealthMsgs>();
}

/// <summary>Raw meat: 40 s in all.</summary>
public sealed class IsFoodOnTheCampfire : CookingOnFire
{
    public const string MeatTag = "Rawmeat";
    public const string FishTag = "RawFish";

    public override (float Flames, float Notice, float Done) Waits => (20, 17, 3);
}

/// <summary>Raw fish: 29 s in all, and the fish mission.</summary>
public sealed class IsFishonCampfire : CookingOnFire
{
    public override (float Flames, float Notice, float Done) Waits => (16, 10, 3);

    public override Mission? Completes => Mission.CookFish;
}

/// <summary>A dirty bottle in a pot: clean 30 s later, and the boiling mission.</summary>
public sealed class IsBottleInfire : CookingOnFire
{
    public const string DirtyTag = "Dirtybtl";

    public override (float Flames, float Notice, float Done) Waits => (0, 27, 3);

    public override Mission? Completes => Mission.BoilWater;
}
