namespace Greywild.Game.Cooking;

/// <summary>
/// One log's place in a fire's load: the log lying there and what is left of it once burnt, on the fire and as a
/// tile of the window, where the charcoal of the burnt log waits to be taken.
/// </summary>
public sealed class FuelPlace
{
    /// <summary>The log lying on the fire and its burnt stub; a furnace, whose logs are out of sight, has none.</summary>
    public Entity? LogModel { get; init; }
    public Entity? BurntModel { get; init; }

    /// <summary>The window's picture of the log, shown while it lies unburnt.</summary>
    public required Entity LogTile { get; init; }

    /// <summary>Takes the charcoal; shown while there is some.</summary>
    public required Entity CharcoalButton { get; init; }

    public required Label CharcoalCount { get; init; }

    /// <summary>Charcoal left here by the logs that burnt in this place.</summary>
    public int Charcoal { get; set; }

    public bool HasLog { get; private set; }

    /// <summary>Shows a fresh log here, or none, and whatever charcoal lies here.</summary>
    public void Show(bool log)
    {
        HasLog = log;
        LogModel?.Active = log;
        LogTile.Active = log;
        BurntModel?.Active = !log && Charcoal > 0;
        CharcoalButton.Active = Charcoal > 0;
        CharcoalCount.Text = Charcoal.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
