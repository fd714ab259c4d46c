using System.Globalization;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Cooking.Smelting;

/// <summary>
/// The old furnace in the village, which keeps its state as percentages: up to five logs thrown in (200% of fuel
/// each, more wait on the pile), lit by a bow drill once full, and ore dropped down its chute, each unit adding
/// smelting seconds to a metal or a sulfur timer. While it burns the fuel falls one percent a second, a log at every
/// 200%, each of those marks leaving charcoal in the ash tray, and the outputs drop one metal or sulfur for every
/// unit smelted.
/// </summary>
public sealed partial class Furnace : Component, ITriggerHandler
{
    public const string LogTag = "logs";
    public const string DoorOpenClip = "FURNACEDOOR";
    public const string DoorCloseClip = "FURNACEDOORCLOSE";

    /// <summary>Percent of fuel that one log gives, and the most that the furnace holds.</summary>
    public const float PerLog = 200;

    public const float FullFuel = 1000;
    public const int MaxLogs = 5;

    /// <summary>Seconds of burning that a unit of metal ore and of sulfur ore takes to smelt.</summary>
    public float MetalSeconds { get; init; } = 30;

    public float SulfurSeconds { get; init; } = 25;

    /// <summary>Seconds that the charcoal output glows after each mark.</summary>
    public float CharcoalSeconds { get; init; } = 3;

    public bool bdrill { get; private set; }
    public bool furnacelit { get; private set; }
    public bool Turnofffunace { get; private set; }
    public bool LogsFull { get; private set; }
    public bool insideTrigger { get; private set; }
    public bool gateopen { get; private set; }
    public bool charcoalready { get; private set; }

    public int WoodInFurnace { get; private set; }
    public int WoodPile { get; private set; }

    /// <summary>Fuel in seconds of burning, shown as a percentage.</summary>
    public float FireWoodLit { get; set; }

    public int metalore { get; private set; }
    public int sulfurore { get; private set; }
    public bool metalOre => metalore > 0;
    public bool sulfurOre => sulfurore > 0;
    public float metaloreLit { get; private set; }
    public float sulfuroreLit { get; private set; }

    public required Label FireWoodLitText { get; init; }
    public required Label Logstxt { get; init; }
    public required Label WoodPiletxt { get; init; }
    public required Label BowDrilltxt { get; init; }
    public required Label MetalOretxt { get; init; }
    public required Label Sulfurtxt { get; init; }
    public required Label MetalOreTimertxt { get; init; }
    public required Label SulfurTimertxt { get; init; }

    /// <summary>The glowing coals, shown while the fuel burns, and the logs lying in the furnace.</summary>
    public required Entity coalslit { get; init; }
    public required Entity wood { get; init; }

    /// <summary>The flames, smoke, light and roar of a burning furnace.</summary>
    public required Entity FireEffects { get; init; }

    /// <summary>The stack of logs beside the furnace, shown while the pile holds some.</summary>
    public Entity? PileModel { get; init; }

    /// <summary>The ash tray's glow at a mark, where the charcoal is dropped.</summary>
    public required Entity CharcoalSpawn { get; init; }
    public required Template Charcoal { get; init; }

    /// <summary>The outputs: the metal and the sulfur trays' droppers.</summary>
    public required EnemySpawner MetalSpawn { get; init; }
    public required EnemySpawner SulfurSpawn { get; init; }

    /// <summary>The three panels that tell how the furnace works.</summary>
    public required Entity FurnaceInfo { get; init; }
    public required Entity FuelInfo { get; init; }
    public required Entity OreInfo { get; init; }

    /// <summary>Carries the door's clips.</summary>
    public required ClipPlayer Blacksmith { get; init; }

    public AudioClip? woodsound { get; init; }
    public AudioClip? RockSound { get; init; }
    public AudioClip? furnacedooropen { get; init; }
    public AudioClip? furnacedoorclose { get; init; }

    /// <summary>The lighting scene, played when a drill lights the furnace.</summary>
    public FurnaceSparkTrigger? Smeltfurnace { get; set; }

    /// <summary>Where parked things wait, out of sight.</summary>
    public required Entity Bin { get; init; }

    /// <summary>The fuel mark passed last, so that each mark leaves its charcoal once.</summary>
    private int lastMark = -1;

    private int metalDropped;
    private (int Metal, int Sulfur, float MetalLit, float SulfurLit)? shownOre;
    private int sulfurDropped;

    /// <summary>Percent shown for a value: whole numbers, halves to the even one.</summary>
    public static string Percent(float value) =>
        MathF.Round(value, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";

    public void addtowoodpile(int woodtoadd)
    {
        WoodPile += woodtoadd;
        WoodPiletxt.Text = WoodPile.ToString(CultureInfo.InvariantCulture);
        PileModel?.Active = WoodPile > 0;
    }

    /// <summary>A log thrown in: into the furnace, or onto the pile when it is full.</summary>
    public void addtoFurnacestart()
    {
        if (LogsFull)
            return;

        WoodInFurnace++;
        FireWoodLit += PerLog;
        Play(woodsound);
        if (FireWoodLit >= FullFuel)
            FireWoodLit = FullFuel;
        LogsFull = WoodInFurnace >= MaxLogs;
        ShowFuel();

        // A furnace that keeps a drill lights itself as its fifth log goes in.
        if (LogsFull && bdrill)
            Smeltfurnace?.Light();
    }

    /// <summary>The pile button: one log from the pile into the furnace.</summary>
    public void addtoFurnace()
    {
        if (WoodPile <= 0 || WoodInFurnace >= MaxLogs)
        {
            App.Log.Info("Woodpile is empty or furnace is full");
            return;
        }

        addtowoodpile(-1);
        addtoFurnacestart();
    }

    public void SparkFurnace() => Turnofffunace = WoodInFurnace > 0;

    /// <summary>Whether a drill lit now would light it: five logs in, not yet burning.</summary>
    public bool ReadyToLight => WoodInFurnace >= MaxLogs && !Turnofffunace;

    public void PutoutFurnace() => Turnofffunace = false;

    /// <summary>Keeps a drill in the furnace; with five logs in, it lights it.</summary>
    public void addbowdrill()
    {
        bdrill = true;
        if (ReadyToLight)
            Smeltfurnace?.Light();
    }

    public void addMetalOre(int metaloretoadd)
    {
        metalore += metaloretoadd;
        metaloreLit += MetalSeconds * metaloretoadd;
        Play(RockSound);
        ShowOre();
    }

    public void addSulfurOre(int sulfuroretoadd)
    {
        sulfurore += sulfuroretoadd;
        sulfuroreLit += SulfurSeconds * sulfuroretoadd;
        Play(RockSound);
        ShowOre();
    }

    public void opendoor()
    {
        if (gateopen)
            return;

        Blacksmith.Play(DoorOpenClip);
        Play(furnacedooropen);
        gateopen = true;
    }

    public void closedoor()
    {
        if (!gateopen)
            return;

        Blacksmith.Play(DoorCloseClip);
        Play(furnacedoorclose);
        gateopen = false;
    }

    public void showFurnaceInfo() => ShowInfo(FurnaceInfo);
    public void showFuelInfo() => ShowInfo(FuelInfo);
    public void showOreInfo() => ShowInfo(OreInfo);

    /// <summary>Shows one information panel, or hides it when it is the one shown.</summary>
    private void ShowInfo(Entity panel)
    {
        var shown = !panel.Active;
        FurnaceInfo.Active = FuelInfo.Active = OreInfo.Active = false;
        panel.Active = shown;
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var log = other.Entity;
        if (log.Tag != LogTag || log.IsWithin(Bin) || log.Find<Inventory.UI_Item>() is not { } item)
            return;

        insideTrigger = true;
        PassToBin(log);
        if (LogsFull)
            addtowoodpile(1);
        else
            addtoFurnacestart();
        wood.Active = !furnacelit;
        Play(woodsound);

        // One log goes in; the rest of a stack goes back to the bag.
        GiveBack(item, Math.Max(item.itemAmount, 1) - 1);
        insideTrigger = false;
    }

    /// <summary>Parks a thing that went in out of sight, under the bin.</summary>
    public void PassToBin(Entity used)
    {
        used.SetParent(Bin);
        used.Active = false;
    }

    /// <summary>Gives the rest of a stack back to the bag, or lays it before the furnace.</summary>
    public void GiveBack(Inventory.UI_Item item, int amount)
    {
        if (amount > 0 && HandOver.Bag(Scene) is { } bag)
        {
            var player = Scene.FindTagged(PlayerTags.Body);
            HandOver.Give(bag, bag.ItemList[item.itemID], amount, HandOver.Beside(Entity, player, 1.8f), "furnace");
        }
    }

    protected override void OnStart()
    {
        FurnaceInfo.Active = FuelInfo.Active = OreInfo.Active = false;
        CharcoalSpawn.Active = false;
        addtowoodpile(0);
        ShowFuel();
        ShowOre();
        Restore();
    }

    protected override void OnFrame()
    {
        Fuel();
        Logstxt.Text = $"{WoodInFurnace}/{MaxLogs}";
        LogsFull = WoodInFurnace >= MaxLogs;
        BowDrilltxt.Text = bdrill ? "1/1" : "0/1";
        Ore();
        FireEffects.Active = furnacelit;
    }

    /// <summary>The fuel falls while burning is asked for, a log at every mark, each mark leaving charcoal.</summary>
    private void Fuel()
    {
        if (WoodInFurnace == 0)
            Turnofffunace = false;
        furnacelit = Turnofffunace;
        if (Turnofffunace)
        {
            FireWoodLit = MathF.Max(FireWoodLit - Clock.Delta, 0);
            wood.Active = false;
            coalslit.Active = true;
            ShowFuel();
            var mark = (int)MathF.Round(FireWoodLit, MidpointRounding.ToEven);
            if (mark % (int)PerLog == 0 && mark != lastMark && mark < WoodInFurnace * PerLog)
            {
                lastMark = mark;
                WoodInFurnace = mark / (int)PerLog;
                DropCharcoal();
            }

            if (FireWoodLit <= 0)
            {
                WoodInFurnace = 0;
                FireWoodLit = 0;
                Turnofffunace = furnacelit = false;
                coalslit.Active = false;
                ShowFuel();
            }
        }
        else
        {
            coalslit.Active = false;
            wood.Active = WoodInFurnace > 0;
        }
    }

    private void DropCharcoal()
    {
        charcoalready = true;
        CharcoalSpawn.Active = true;
        ObjectIdentifier.Keep(Scene.Spawn(Charcoal, CharcoalSpawn.Position + Vector3.UnitY * 0.25f));
        StopRoutine(nameof(checkburntwood));
        StartRoutine(checkburntwood(), nameof(checkburntwood));
    }

    private IEnumerable<Wait> checkburntwood()
    {
        yield return Wait.Seconds(CharcoalSeconds);
        charcoalready = false;
        CharcoalSpawn.Active = false;
    }

    /// <summary>While it burns, the ore timers fall and each unit smelted is owed to its output.</summary>
    private void Ore()
    {
        if (furnacelit)
        {
            (metaloreLit, metalDropped) = Smelt(metalore, metaloreLit, MetalSeconds, metalDropped, MetalSpawn);
            (sulfuroreLit, sulfurDropped) = Smelt(sulfurore, sulfuroreLit, SulfurSeconds, sulfurDropped, SulfurSpawn);
        }

        if (metalore > 0 && metaloreLit <= 0)
            (metalore, metaloreLit, metalDropped) = (0, 0, 0);
        if (sulfurore > 0 && sulfuroreLit <= 0)
            (sulfurore, sulfuroreLit, sulfurDropped) = (0, 0, 0);
        ShowOre();
    }

    private (float Left, int Done) Smelt(int units, float left, float perUnit, int done, EnemySpawner output)
    {
        if (units == 0)
            return (left, done);

        left = MathF.Max(left - Clock.Delta, 0);
        var smelted = units - (int)MathF.Ceiling(left / perUnit - 1e-4f);
        if (smelted > done)
            output.Owe(smelted - done);
        return (left, Math.Max(smelted, done));
    }

    private void ShowFuel() => FireWoodLitText.Text = Percent(FireWoodLit);

    // It runs every frame while ore smelts, so the figures are printed only when a shown one changes.
    private void ShowOre()
    {
        var shown = (metalore, sulfurore, MathF.Round(metaloreLit, MidpointRounding.ToEven),
            MathF.Round(sulfuroreLit, MidpointRounding.ToEven));
        if (shown == shownOre)
            return;

        shownOre = shown;
        MetalOretxt.Text = metalore.ToString(CultureInfo.InvariantCulture);
        Sulfurtxt.Text = sulfurore.ToString(CultureInfo.InvariantCulture);
        MetalOreTimertxt.Text = Percent(metaloreLit);
        SulfurTimertxt.Text = Percent(sulfuroreLit);
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
            Entity.Find<AudioSource>()?.PlayOneShot(clip);
    }
}
