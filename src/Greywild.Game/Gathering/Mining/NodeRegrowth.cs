using Greywild.Kits.Scatter;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Mining;

/// <summary>A rock or ore node that grows again: once broken, its spot is gone for a while, then back whole.</summary>
public sealed class NodeRegrowth : Component
{
    /// <summary>The node's health, which its tool check switches on only for the pickaxe.</summary>
    public required DamageHandler Health { get; init; }

    /// <summary>Seconds of game time until the node stands here again.</summary>
    public float RegrowSeconds { get; set; } = 600;

    protected override void OnCreate() => Health.Died += Broken;

    private void Broken()
    {
        if (Entity.Find<ScatteredSpot>() is { } spot)
            spot.TakeAway(RegrowSeconds);
        else
            Entity.Destroy();
    }
}
