using Greywild.Game.Gathering.Loot;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>Parks a body in the bin some seconds after it is switched on, at a death: for corpses nobody searches.</summary>
public sealed class DisposeObject : Component
{
    public required Entity PassToAnimalBin { get; init; }

    public float LifeTime { get; set; } = 10;

    protected override void OnFrame()
    {
        LifeTime -= Clock.Delta;
        if (LifeTime < 0 && PassToAnimalBin.Active)
            PassToBin.Park(PassToAnimalBin, Scene.FindTagged(PassToBin.BinTag));
    }
}
