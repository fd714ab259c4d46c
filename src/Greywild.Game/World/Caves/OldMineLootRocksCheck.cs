using Greywild.Game.Core;
using Greywild.Game.Core.Saving;

namespace Greywild.Game.World.Caves;

/// <summary>
/// Keeps what is gone from the old mine: its three monsters and its eighteen barricades, nine of planks and nine of
/// rock. Each broken barricade is kept under "Woodbrk" or "Rockbrk" and its slot; a continued game puts away the
/// monsters and barricades that the save found gone; a save writes them all, so a new game's save finds the mine whole again.
/// </summary>
public sealed class OldMineLootRocksCheck : Component
{
    public const string Tag = "CaveMine";
    public const int Slots = 9;

    public required IReadOnlyList<Entity> Monsters { get; init; }

    public required IReadOnlyList<Entity> WoodBreak { get; init; }

    public required IReadOnlyList<Entity> RockBreak { get; init; }

    public int[] Woodbrk { get; } = new int[Slots];

    public int[] Rockbrk { get; } = new int[Slots];

    private readonly bool[] gone = new bool[CaveMonster.Count];

    public static string WoodKey(int slot) => $"Woodbrk{slot}";

    public static string RockKey(int slot) => $"Rockbrk{slot}";

    /// <summary>Keeps every barricade that is no longer standing.</summary>
    public void checkrockswoodbreaks()
    {
        Check(WoodBreak, Woodbrk, WoodKey);
        Check(RockBreak, Rockbrk, RockKey);
    }

    private void Check(IReadOnlyList<Entity> slots, int[] broken, Func<int, string> key)
    {
        for (var i = 0; i < slots.Count && i < Slots; i++)
        {
            if (!slots[i].IsDestroyed)
                continue;
            broken[i] = 1;
            Store.SetInt(key(i), 1);
        }
    }

    protected override void OnStart()
    {
        GameSave.Of(Scene)?.Rows.Add(new SaveRow(Entity.Name, Save));
        if (!ContinuedGame.IsContinued(Store))
            return;

        for (var i = 0; i < Monsters.Count; i++)
        {
            if (Store.GetInt(CaveMonster.KeyOf(i)) != 1)
                continue;
            gone[i] = true;
            Monsters[i].Active = false;
        }

        Restore(WoodBreak, Woodbrk, WoodKey);
        Restore(RockBreak, Rockbrk, RockKey);
    }

    private void Restore(IReadOnlyList<Entity> slots, int[] broken, Func<int, string> key)
    {
        for (var i = 0; i < slots.Count && i < Slots; i++)
        {
            if (Store.GetInt(key(i)) != 1)
                continue;
            broken[i] = 1;
            slots[i].Destroy();
        }
    }

    // A save keeps the mine as it is now, so that keys left by an older game are never read back.
    private void Save()
    {
        checkrockswoodbreaks();
        for (var i = 0; i < Slots; i++)
        {
            Store.SetInt(WoodKey(i), Woodbrk[i]);
            Store.SetInt(RockKey(i), Rockbrk[i]);
        }

        for (var i = 0; i < Monsters.Count; i++)
        {
            var dead = gone[i] || Monsters[i].Find<CaveMonster>() is { Gone: 1 };
            Store.SetInt(CaveMonster.KeyOf(i), dead ? 1 : 0);
        }
    }
}

/// <summary>Left where a barricade broke: three seconds later it has the mine keep what is broken.</summary>
public sealed class CaveRockwoodChecker : Component
{
    public Entity? Cave { get; private set; }

    protected override void OnStart()
    {
        Cave = Scene.FindTagged(OldMineLootRocksCheck.Tag);
        After(3, checkcaave);
    }

    public void checkcaave() => Cave?.Find<OldMineLootRocksCheck>()?.checkrockswoodbreaks();
}
