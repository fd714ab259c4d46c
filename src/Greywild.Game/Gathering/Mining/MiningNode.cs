using Greywild.Kits.Scatter;

namespace Greywild.Game.Gathering.Mining;

/// <summary>
/// A rock or ore node's health. It takes blows only while enabled, which its tool check allows while the pickaxe
/// is in the hand; at no health it breaks into its debris, which pays, and its spot is gone for a while.
/// </summary>
public sealed class MiningNode : Component
{
    public float Health { get; set; } = 100;

    /// <summary>What lies where the node stood: rubble that carries the node's loot giver.</summary>
    public Template? Debris { get; set; }

    /// <summary>Seconds of game time until the node stands here again.</summary>
    public float RegrowSeconds { get; set; } = 600;

    /// <summary>Each blow that it took.</summary>
    public event Action<float>? Hit;

    public bool IsBroken { get; private set; }

    public void Damage(float damage)
    {
        if (!IsRunning || IsBroken || !(damage > 0))
            return;

        Health -= damage;
        Hit?.Invoke(damage);
        if (Health <= 0)
            Break();
    }

    private void Break()
    {
        IsBroken = true;
        if (Debris is { } debris)
            Scene.Spawn(debris, Entity.Position, Entity.Rotation).LocalScale = Entity.Scale;
        if (Entity.Find<ScatteredSpot>() is { } spot)
            spot.TakeAway(RegrowSeconds);
        else
            Entity.Destroy();
    }
}
