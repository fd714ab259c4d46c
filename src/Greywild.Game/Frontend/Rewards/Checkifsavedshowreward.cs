using Greywild.Game.Core.Saving;

namespace Greywild.Game.Frontend.Rewards;

/// <summary>
/// On the main menu, shows the daily rewards' button to a player who has saved a game, and opens its popup by itself
/// when it has news: a claim waiting or a day missed.
/// </summary>
public sealed class Checkifsavedshowreward : Component
{
    public required Entity RewardButton { get; init; }

    public required RewardManager ShowAreward { get; init; }

    protected override void OnStart()
    {
        var saved = Store.GetInt(GameSave.SavedKey) == 1;
        RewardButton.Active = saved;
        if (saved && ShowAreward.HasNews)
            ShowAreward.ShowPopup();
    }
}
