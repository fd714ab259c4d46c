using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Plants;

/// <summary>
/// The outer volume of a berry bush: coming near switches on the eating volume inside it, going away switches it
/// off. It counts the berries eaten; at ten the berries are gone, and they grow back after a while.
/// </summary>
public sealed class BerryBushTrigger : Component, ITriggerHandler
{
    /// <summary>Berries that a bush gives before it is bare.</summary>
    public const int Berries = 10;

    private bool regrowing;

    /// <summary>Seconds of game time from bare to full again.</summary>
    public float RegrowSeconds { get; set; } = 300;

    public bool insideTrigger { get; private set; }

    /// <summary>The eating volume inside, with its collider.</summary>
    public required EatBerryTrigger EatBerryBush { get; init; }

    /// <summary>The berries that show on the bush.</summary>
    public Entity? BerryBushes { get; set; }

    /// <summary>Berries eaten since the bush was last full.</summary>
    public int BerrysAte { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        insideTrigger = true;
        SwitchEating(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        insideTrigger = false;
        SwitchEating(false);
    }

    /// <summary>The name of the bush's part that holds its berries.</summary>
    public const string BerriesPart = "berries";

    protected override void OnCreate()
    {
        EatBerryBush.BerryBush = this;
        SwitchEating(false);
    }

    protected override void OnStart() => BerryBushes ??= Entity.Parent?.FindChild(BerriesPart);

    protected override void OnFrame()
    {
        if (BerrysAte < Berries)
            return;

        EatBerryBush.insideTrigger = false;
        SwitchEating(false);
        BerryBushes?.Active = false;
        if (regrowing)
            return;

        regrowing = true;
        After(RegrowSeconds, Regrow);
    }

    private void Regrow()
    {
        regrowing = false;
        BerrysAte = 0;
        BerryBushes?.Active = true;
    }

    private void SwitchEating(bool on)
    {
        if (on && BerrysAte >= Berries)
            return;

        EatBerryBush.Enabled = on;
        if (EatBerryBush.Entity.Find<Collider>() is { } volume)
            volume.Enabled = on;
    }
}
