using static Greywild.Game.Core.Saving.SavedAtPlace;

namespace Greywild.Game.Cooking.Smelting;

// What a save keeps of the old furnace: the drill in it, whether it burns, the logs in it and on the pile, the fuel
// left, each ore's batch with its smelting left and what is smelted but not yet dropped, and the door. A furnace kept
// burning burns on after a continue from where it stood.
public sealed partial class Furnace
{
    /// <summary>"drill|burning|logs|pile|fuel|metal units:left:dropped:owed|sulfur units:left:dropped:owed|door"</summary>
    public string Encode() => string.Join('|',
        Flag(bdrill), Flag(Turnofffunace), Number(WoodInFurnace), Number(WoodPile), Number(FireWoodLit),
        Batch(metalore, metaloreLit, metalDropped, MetalSpawn.Owed),
        Batch(sulfurore, sulfuroreLit, sulfurDropped, SulfurSpawn.Owed), Flag(gateopen));

    /// <summary>Sets the furnace as a stored text has it; a damaged or foreign text changes nothing.</summary>
    public bool Decode(string text)
    {
        var parts = text.Split('|');
        if (parts.Length != 8 || !TryFlag(parts[0], out var drill) || !TryFlag(parts[1], out var burning)
            || !TryCount(parts[2], out var logs) || logs > MaxLogs || !TryCount(parts[3], out var pile)
            || !TryAmount(parts[4], out var fuel) || fuel > FullFuel
            || !TryBatch(parts[5], out var metal) || !TryBatch(parts[6], out var sulfur)
            || !TryFlag(parts[7], out var door))
            return false;

        bdrill = drill;
        WoodInFurnace = logs;
        LogsFull = logs >= MaxLogs;
        WoodPile = 0;
        addtowoodpile(pile);
        FireWoodLit = fuel;
        Turnofffunace = furnacelit = burning && logs > 0;
        (metalore, metaloreLit, metalDropped) = (metal.Units, metal.Left, metal.Dropped);
        (sulfurore, sulfuroreLit, sulfurDropped) = (sulfur.Units, sulfur.Left, sulfur.Dropped);
        MetalSpawn.Owe(metal.Owed);
        SulfurSpawn.Owe(sulfur.Owed);
        // The door stands as it was left, without its creak.
        if (door && !gateopen)
        {
            Blacksmith.Play(DoorOpenClip);
            gateopen = true;
        }

        FireEffects.Active = furnacelit;
        ShowFuel();
        ShowOre();
        return true;
    }

    private void Restore() => Keep(this, KeyOf("oldfurnace", Entity.Position), Encode, Decode);

    private static string Batch(int units, float left, int dropped, int owed) =>
        string.Join(':', Number(units), Number(left), Number(dropped), Number(owed));

    private static bool TryBatch(string text, out (int Units, float Left, int Dropped, int Owed) batch)
    {
        batch = default;
        var fields = text.Split(':');
        if (fields.Length != 4 || !TryCount(fields[0], out var units) || !TryAmount(fields[1], out var left)
            || !TryCount(fields[2], out var dropped) || !TryCount(fields[3], out var owed) || dropped > units)
            return false;

        batch = (units, left, dropped, owed);
        return true;
    }
}
