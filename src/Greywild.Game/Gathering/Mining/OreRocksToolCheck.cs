using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Mining;

/// <summary>
/// The volume round a rock or ore node that lets it yield to the pickaxe alone: while the player stands in it the
/// node takes damage exactly when the pickaxe is in the hand, checked at every physics step; once the player has
/// left it takes none. The two kinds differ only in which of the player's colliders they feel.
/// </summary>
public abstract class RockToolCheck(string playerTag) : Component, ITriggerHandler
{
    private int inside;

    /// <summary>The tool flags, on the HUD canvas; found by its tag at start when not set.</summary>
    public WeaponsToolsChecker? GameCanvas { get; set; }

    /// <summary>The node's damage handling, switched on and off.</summary>
    public required Component Rock { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == playerTag)
            inside++;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != playerTag || inside == 0)
            return;

        inside--;
        if (inside == 0)
            CantMineRock();
    }

    public void CanMineRock() => Rock.Enabled = true;

    public void CantMineRock() => Rock.Enabled = false;

    protected override void OnStart()
    {
        GameCanvas ??= Scene.FindTagged(Core.CraftingAndHealthMsgs.CanvasTag)?.Find<WeaponsToolsChecker>();
        CantMineRock();
    }

    protected override void OnPhysicsStep()
    {
        if (inside == 0)
            return;
        if (GameCanvas?.pickaxe ?? false)
            CanMineRock();
        else
            CantMineRock();
    }
}

/// <summary>Feels the player's own trigger capsule.</summary>
public sealed class OreRocksToolCheck() : RockToolCheck(PlayerTags.Player);

/// <summary>Feels the player's body.</summary>
public sealed class MiningRocksToolCheck() : RockToolCheck(PlayerTags.Body);
