namespace Greywild.Game.World.Garage;

/// <summary>A volume on a vehicle that notes whether an enemy stands in it.</summary>
public sealed class CarKill : Component, ITriggerHandler
{
    public const string EnemyTag = "Enemy";

    public bool insideTrigger { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Root.Tag == EnemyTag || other.Entity.Tag == EnemyTag)
            insideTrigger = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Root.Tag == EnemyTag || other.Entity.Tag == EnemyTag)
            insideTrigger = false;
    }
}
