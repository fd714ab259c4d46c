namespace Greywild.Game.Core.Start;

/// <summary>
/// Whether the next start of the game scene begins with the flight over the island: set by the menu's new game, used
/// up by the flight. A game scene opened any other way (a continue, the level select) starts on the ground.
/// </summary>
public sealed class OpeningFlight
{
    public bool IsDue { get; private set; }

    public static OpeningFlight Of(App app) => app.Shared<OpeningFlight>();

    public void Book() => IsDue = true;

    /// <summary>True once, for the start that takes the flight.</summary>
    public bool Take()
    {
        var due = IsDue;
        IsDue = false;
        return due;
    }
}
