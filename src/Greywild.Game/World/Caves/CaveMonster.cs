namespace Greywild.Game.World.Caves;

/// <summary>
/// The mark of one of the mine's three monsters: switched on as the monster dies, it keeps "Monster0" to "Monster2"
/// at 1, so that a continued game finds that monster gone.
/// </summary>
public sealed class CaveMonster : Component
{
    public const int Count = 3;

    /// <summary>Which of the three, 0 to 2.</summary>
    public required int Index { get; init; }

    public int Gone { get; private set; }

    public static string KeyOf(int index) => $"Monster{index}";

    protected override void OnEnabled()
    {
        Gone = 1;
        Store.SetInt(KeyOf(Index), 1);
    }
}
