namespace Greywild.Game.Gathering.Loot;

/// <summary>
/// Retires a used object to the bin: it goes under the holder tagged "DeadAnimals" and is switched off there, until
/// the pause menu empties the bin.
/// </summary>
public sealed class PassToBin : Component
{
    /// <summary>The tag of the bin's holder.</summary>
    public const string BinTag = "DeadAnimals";

    public Entity? DeadAnimals { get; private set; }

    /// <summary>What is retired; by default this component's own entity.</summary>
    public Entity? BinIt { get; set; }

    public void SendToBin() => Park(BinIt ?? Entity, DeadAnimals);

    /// <summary>The two steps of parking an object: under the bin, then off.</summary>
    public static void Park(Entity used, Entity? bin)
    {
        used.SetParent(bin);
        used.Active = false;

        // What is used up is not kept by a saved game.
        foreach (var kept in used.AllBelow<ObjectIdentifier>())
            kept.dontSave = true;
    }

    protected override void OnStart() => DeadAnimals = Scene.FindTagged(BinTag);
}
