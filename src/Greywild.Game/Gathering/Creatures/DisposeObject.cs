using Greywild.Game.Gathering.Loot;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// Retires what is spent after a while: <see cref="LifeTime"/> seconds after it starts counting, its object goes to
/// the bin, as the embers of a burst bottle bomb do. The line below is the same for an arrow or spear left lying.
/// </summary>
public class DisposeObject : Component
{
    public Entity? DeadAnimals { get; private set; }

    /// <summary>What goes to the bin; by default this component's own object.</summary>
    public Entity? PassToAnimalBin { get; set; }

    /// <summary>Seconds left.</summary>
    public float LifeTime { get; set; } = 10;

    public bool IsParked { get; private set; }

    protected override void OnStart() => DeadAnimals = Scene.FindTagged(PassToBin.BinTag);

    protected override void OnFrame()
    {
        if (IsParked)
            return;

        LifeTime -= Clock.Delta;
        if (LifeTime >= 0)
            return;

        IsParked = true;
        PassToBin.Park(PassToAnimalBin ?? Entity, DeadAnimals);
    }
}

/// <summary>An arrow, bolt or spear at rest: switched on as it lands, and retired when left lying too long.</summary>
public sealed class BinArrow : DisposeObject;
