using Greywild.Game.Core;
using Greywild.Game.Core.Missions;
using Greywild.Kits.Creatures;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// Sits on a creature and turns its death into what the game counts: each frame it looks whether the creature's mind
/// is still switched on; the first frame it is off, it reports the kill (a mission, the kill counters, a notice) and
/// switches on the corpse's hand-off and takes its marker off the minimap, once. Each kind of creature has its own line below.
/// </summary>
public abstract class KillWatcher : Component
{
    public required CreatureAI Animal { get; init; }

    /// <summary>The corpse's hand-off on the creature, off until the death.</summary>
    public PassToDeadAnimals? HandOff { get; set; }

    public CraftingMissions? MissionCanvas { get; set; }

    public PlayerScoringManager? GameCanvas { get; set; }

    public CraftingAndHealthMsgs? Messages { get; set; }

    /// <summary>Whether the watcher switches itself off after its report; the spider's keeps looking.</summary>
    protected virtual bool StopsAfterReport => true;

    /// <summary>Whether this death counts at all; one told to count nothing leaves the body lying as it fell.</summary>
    protected virtual bool Counts => true;

    /// <summary>The death step: the report, then the corpse is handed off.</summary>
    public void dead()
    {
        if (!Counts)
            return;

        Report();
        HandOff?.Enabled = true;
        if (Entity.Find<World.Map.MapMarker>() is { Enabled: true } marker)
        {
            marker.letsdestroy();
            marker.Enabled = false;
        }

        if (StopsAfterReport)
            Enabled = false;
    }

    /// <summary>What this kind's death counts for; by default nothing but the carcass.</summary>
    protected virtual void Report()
    {
    }

    protected override void OnStart()
    {
        MissionCanvas ??= Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>();
        var canvas = Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag);
        GameCanvas ??= canvas?.Find<PlayerScoringManager>();
        Messages ??= canvas?.Find<CraftingAndHealthMsgs>();
    }

    protected override void OnFrame()
    {
        if (!Animal.Enabled)
            dead();
    }
}

/// <summary>A watcher whose kill counts towards one of the stored counters and the total.</summary>
public abstract class CountedKill(KillKind kind) : KillWatcher
{
    protected override void Report()
    {
        GameCanvas?.AddKill(kind, 1);
        GameCanvas?.allAnimalKills(1);
    }
}

/// <summary>A watcher of a great beast: it names the kill on the hub for two seconds.</summary>
public abstract class NamedKill : KillWatcher
{
    public string ShowInfo { get; init; } = "";

    public string Hidenfo { get; init; } = "";

    protected override void Report()
    {
        if (Messages is not { } hub)
            return;

        hub.MsgText.Text = ShowInfo;
        After(2, () => hub.MsgText.Text = Hidenfo);
    }
}

// The island's counted kills, one watcher a kind; the stag's and the wolf's also tick their own missions.
public sealed class Stagkill() : CountedKill(KillKind.Stag)
{
    protected override void Report()
    {
        MissionCanvas?.KillAStag();
        base.Report();
    }
}

public sealed class Wolfkill() : CountedKill(KillKind.Wolf)
{
    protected override void Report()
    {
        MissionCanvas?.KillAWolf();
        base.Report();
    }
}

public sealed class Bearkill() : CountedKill(KillKind.Bear);

public sealed class Foxkill() : CountedKill(KillKind.Fox);

public sealed class Rabbitkill() : CountedKill(KillKind.Rabbit);

public sealed class Boarkill() : CountedKill(KillKind.Boar);

public sealed class SkeletonKill : KillWatcher
{
    protected override void Report() => MissionCanvas?.KillASkeleton();
}

public sealed class AddSharkKill : KillWatcher
{
    protected override void Report() => MissionCanvas?.KillAShark();
}

public sealed class AddZombieKill : KillWatcher
{
    protected override void Report()
    {
        MissionCanvas?.AddZombieKill(1);

        // A zombie of the ruins joins the fallen, who are put away with the zone.
        Entity.Find<World.Zones.SendToEnemyHolder>()?.Enabled = true;
    }
}

/// <summary>A spider's watcher, which keeps looking once it has reported; its death notice shows once.</summary>
public sealed class SpiderKill : KillWatcher
{
    /// <summary>Switched on at the death: the notice, which takes itself away.</summary>
    public Entity? DeathNotice { get; set; }

    protected override bool StopsAfterReport => false;

    protected override void Report()
    {
        if (DeathNotice is { IsDestroyed: false, Active: false } notice)
            notice.Active = true;
        DeathNotice = null;
    }
}

// The marsh's great beasts, each named on the hub as it falls.
public sealed class lionkill : NamedKill;

public sealed class rihnokill : NamedKill;

public sealed class Crockill : NamedKill;

/// <summary>
/// A watcher told by its flags which mission a death reports: the dead for the zombie count, a stag, or a wolf (the
/// flag for bears reports a wolf too, so it is kept off bears). With no flag set the death counts for nothing.
/// </summary>
public sealed class CheckAIDead : KillWatcher
{
    public bool iszombie { get; init; }
    public bool isstag { get; init; }
    public bool iswolf { get; init; }
    public bool isbear { get; init; }

    /// <summary>Switched on at a death that counted, besides the carcass.</summary>
    public Entity? loot { get; init; }

    protected override bool Counts => iszombie || isstag || iswolf || isbear;

    protected override void Report()
    {
        if (iszombie)
            MissionCanvas?.AddZombieKill(1);
        else if (isstag)
            MissionCanvas?.KillAStag();
        else
            MissionCanvas?.KillAWolf();
        loot?.Active = true;
    }
}

/// <summary>
/// A watcher that hears the death itself instead of looking for it each frame. Its carcass shows at once; the first
/// flag that is set says which mission the death reports, and a beast of the caves (<see cref="isdino"/>) or a
/// creature with no flag reports none.
/// </summary>
public sealed class AddKills : KillWatcher
{
    public bool isshark { get; init; }
    public bool iszombie { get; init; }
    public bool iswolf { get; init; }
    public bool isstag { get; init; }
    public bool isbear { get; init; }
    public bool isdino { get; init; }
    public bool isskeleton { get; init; }

    protected override void Report()
    {
        if (isshark)
            MissionCanvas?.KillAShark();
        else if (iszombie)
            MissionCanvas?.AddZombieKill(1);
        else if (iswolf)
            MissionCanvas?.KillAWolf();
        else if (isstag)
            MissionCanvas?.KillAStag();
        else if (!isbear && !isdino && isskeleton)
            MissionCanvas?.KillASkeleton();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Animal.Died += dead;
    }

    protected override void OnFrame()
    {
    }
}
