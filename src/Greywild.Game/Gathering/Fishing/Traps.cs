using Greywild.Game.Core;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Gathering.Water;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Gathering.Fishing;

/// <summary>
/// A trap that holds a catch after enough in-game hours: each time the sky's clock reaches the last minute of an
/// hour, an hour is counted two game seconds later. Standing in its volume shows its state, and once it holds
/// something the interact key collects it into the bag and it counts again from nothing. Left alone for a hundred
/// hours it falls apart and is gone.
/// </summary>
public abstract class CatchTrap : Component, ITriggerHandler
{
    /// <summary>Hours after which a trap left alone is gone.</summary>
    public const int Ruined = 100;

    /// <summary>Game seconds from the clock's last minute to the hour counting.</summary>
    public const float HourDelay = 2;

    private float hourLeft = -1;

    /// <summary>Hours after which the trap holds a catch.</summary>
    public abstract int CatchHours { get; }

    protected abstract string FullPrompt { get; }
    protected abstract string EmptyLine { get; }
    protected abstract HubMessage Collected { get; }

    /// <summary>The rig's button that collects; it counts when let go.</summary>
    public string InteractionKey { get; set; } = RigButtons.Interact;

    public bool insideTrigger { get; private set; }

    public bool AddHour { get; private set; }

    public int hourspast { get; set; }

    /// <summary>The item given for a catch.</summary>
    public UI_Item? Spawn { get; set; }

    public CraftingAndHealthMsgs? GameCanvas { get; set; }
    public UI_Inventory? inventory { get; set; }
    public Label? TrapTextInteract { get; set; }
    public Label? HelpText { get; set; }

    /// <summary>The HUD's collect button, shown with the prompt.</summary>
    public PickupButton? pickup { get; set; }

    public AudioClip? impact { get; set; }

    public bool Caught { get; protected set; }

    /// <summary>Whether hours count now.</summary>
    protected virtual bool Counts => true;

    public void addanhour()
    {
        AddHour = false;
        hourspast++;
    }

    /// <summary>Collects the catch: into the bag, with the hub's message, and counting starts again.</summary>
    public void Take()
    {
        hourspast = 0;
        Caught = false;
        Prompt("");
        if (Spawn is not null && inventory?.itemsList.MakeCopy(Spawn, Entity.Position)?.Find<UI_Item>() is { } copy)
        {
            inventory.PickupItem(copy);
            inventory.UpdateInventoryUI();
        }

        GameCanvas?.Show(Collected);
        if (impact is not null)
            App.Audio.PlayAt(impact, Entity.Position, 0.7f);
        Reset();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;

        insideTrigger = true;
        if (Caught)
        {
            Prompt(FullPrompt);
        }
        else
        {
            TrapTextInteract?.Text = EmptyLine;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;

        insideTrigger = false;
        Prompt("");
        TrapTextInteract?.Text = "";
    }

    /// <summary>What the trap shows when it is emptied and set again.</summary>
    protected virtual void Reset()
    {
    }

    /// <summary>What the trap shows once it holds a catch.</summary>
    protected virtual void Filled()
    {
    }

    protected override void OnStart()
    {
        inventory ??= Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>();
        GameCanvas ??= Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>();
    }

    protected override void OnFrame()
    {
        CountHours();
        if (hourspast >= CatchHours && hourspast < Ruined)
        {
            if (!Caught)
                Filled();
            Caught = true;
        }
        else if (hourspast == Ruined)
        {
            insideTrigger = Caught = false;
            Prompt("");
            TrapTextInteract?.Text = "";
                Gone();
            return;
        }

        if (!Caught || !insideTrigger)
            return;

        Prompt(FullPrompt);
        if (Entity.Scene.FindTagged(PlayerTags.Body)?.Find<TouchRig>() is { } rig && rig.WasReleased(InteractionKey))
            Take();
    }

    protected virtual void Gone()
    {
        if (Entity.Find<PassToBin>() is { } bin)
            bin.SendToBin();
        else
            Entity.Active = false;
    }

    private void CountHours()
    {
        if (hourLeft >= 0)
        {
            hourLeft -= Clock.Delta;
            if (hourLeft < 0)
                addanhour();
        }

        if (Counts && !AddHour && Sky.Of(App)?.Time.Minute > 58)
        {
            AddHour = true;
            hourLeft = HourDelay;
        }
    }

    private void Prompt(string text)
    {
        if (HelpText is null)
            return;

        // The HUD's hand is shared with the drinking prompt: only the trap's own prompt hides it again.
        var wasOurs = HelpText.Text == FullPrompt;
        HelpText.Text = text;
        if (text == "" && wasOurs)
            pickup?.close();
        else if (text != "")
            pickup?.open();
    }
}

/// <summary>A fish trap: it counts only while it lies in water, and holds a raw fish from ten hours.</summary>
public sealed class FishTrap : CatchTrap
{
    /// <summary>The tag of a fish trap's collider, which the water volumes look for.</summary>
    public const string TrapTag = "FishTrap";

    public const string Prompt = "Check Fish Trap ?";

    public override int CatchHours => 10;

    public bool IsTrapInWater { get; set; }

    public bool FishCaught => Caught;

    protected override string FullPrompt => Prompt;
    protected override string EmptyLine => "Empty fish trap";
    protected override HubMessage Collected => HubMessage.AddTrappedFishMsgs;
    protected override bool Counts => IsTrapInWater;

    public void TakeFish() => Take();

    public void CaughtFish() => Caught = true;

    /// <summary>A water volume met a collider: a fish trap's is marked as lying in water, for good.</summary>
    public static void MarkInWater(Collider other)
    {
        if (other.Entity.Tag == TrapTag && other.Entity.FindAbove<FishTrap>() is { } trap)
            trap.IsTrapInWater = true;
    }

    protected override void OnStart()
    {
        base.OnStart();

        // A trap set down in water from the start is in it, as one that was dropped in.
        var touching = new List<Collider>();
        App.Physics.OverlapSphere(Entity.Position + new Vector3(0, 0.2f, 0), 0.3f, touching, Layers.All,
            triggers: true);
        if (touching.Any(c => c.Entity.Find<DrinkWaterTrigger>() is not null
                || c.Entity.Find<FillWaterTrigger>() is not null))
            IsTrapInWater = true;
    }

    protected override void Gone()
    {
        IsTrapInWater = false;
        base.Gone();
    }
}

/// <summary>
/// An animal trap: it counts anywhere, and from sixteen hours holds raw meat, its door shut and its latch sprung;
/// collecting opens the door and sets the latch again.
/// </summary>
public sealed class AnimalTrap : CatchTrap
{
    public const string Prompt = "Check Animal Trap ?";

    public override int CatchHours => 16;

    public Entity? trapdoor { get; set; }
    public Entity? traplatch { get; set; }
    public Entity? trpopen { get; set; }
    public Entity? trpclosed { get; set; }

    public bool AnimalCaught => Caught;

    protected override string FullPrompt => Prompt;
    protected override string EmptyLine => "Empty animal trap";
    protected override HubMessage Collected => HubMessage.AddTrappedAnimalMsgs;

    public void TakeAnimal() => Take();

    public void CaughtAnimal() => Caught = true;

    protected override void Filled() => Door(trpclosed, latched: false);

    protected override void Reset() => Door(trpopen, latched: true);

    private void Door(Entity? marker, bool latched)
    {
        if (trapdoor is not null && marker is not null)
            (trapdoor.LocalPosition, trapdoor.LocalRotation) = (marker.LocalPosition, marker.LocalRotation);
        traplatch?.Active = latched;
    }
}
