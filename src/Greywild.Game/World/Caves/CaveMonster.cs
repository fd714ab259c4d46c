namespace Greywild.Game.World.Caves;

/// <summary>
/// The mark of one of the mine's three monsters: switched on as the monster dies, it keeps "Monster0" to "Monster2"
/// at 1, so that a continued game finds that monster gone. Each monster has its own line below.
/// </summary>
public abstract class CaveMonster : Component
{
    public const int Count = 3;

    /// <summary>Which of the three, 0 to 2.</summary>
    public abstract int Index { get; }

    public int Gone { get; private set; }

    public static string KeyOf(int index) => $"Monster{index}";

    /// <summary>The mark of monster <paramref name="index"/>.</summary>
    public static CaveMonster Of(int index) => index switch
    {
        0 => new CaveMonster0(),
        1 => new CaveMonster1(),
        2 => new CaveMonster2(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "The mine has three monsters."),
    };

    protected override void OnEnabled()
    {
        Gone = 1;
        Store.SetInt(KeyOf(Index), 1);
    }
}

public sealed class CaveMonster0 : CaveMonster
{
    public override int Index => 0;
}

public sealed class CaveMonster1 : CaveMonster
{
    public override int Index => 1;
}

public sealed class CaveMonster2 : CaveMonster
{
    public override int Index => 2;
}
