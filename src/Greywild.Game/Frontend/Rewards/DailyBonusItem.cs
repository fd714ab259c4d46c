namespace Greywild.Game.Frontend.Rewards;

/// <summary>One day of the daily rewards' batch: its label, its coins, its claim button and its taken mark.</summary>
public sealed class DailyBonusItem : Component
{
    public required Label dayText { get; init; }

    public required Label prizeText { get; init; }

    public required Entity claimObj { get; init; }

    public required Entity completedObj { get; init; }

    /// <summary>The card behind it, lit while it is today's.</summary>
    public Image? bgImg { get; init; }

    public RewardManager? Manager { get; set; }

    public void SetValues(string dayVal, int prize, bool claimed, bool completed, bool today)
    {
        dayText.Text = dayVal;
        prizeText.Text = prize.ToString(System.Globalization.CultureInfo.InvariantCulture);
        claimObj.Active = claimed;
        completedObj.Active = completed;
        bgImg?.Color = today ? Theme.Accent.WithAlpha(0.28f) : Theme.Row;
    }

    /// <summary>The claim button.</summary>
    public void OnClickClaim()
    {
        claimObj.Active = false;
        completedObj.Active = true;
        Manager?.ClaimReward();
    }
}
