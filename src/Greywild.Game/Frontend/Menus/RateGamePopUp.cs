namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// Asks for a rating now and then: on the 3rd, 6th, 10th and 15th start of the menu, after which the count begins
/// again.
/// </summary>
public sealed class RateGamePopUp : Component
{
    public const string Key = "timesplayed";

    public required Entity RateGame { get; init; }

    public Notice? Notice { get; init; }

    public int timesplayed { get; private set; }

    public void closeRate() => RateGame.Active = false;

    public void rate()
    {
        closeRate();
        if (StorePages.Open(App, StorePages.StoreKey) is { } why)
            Notice?.Show(why);
    }

    public void CheckTimesPlayed()
    {
        if (timesplayed is 3 or 6 or 10 or 15)
            RateGame.Active = true;
        if (timesplayed == 15)
            timesplayed = 0;
        Store.SetInt(Key, timesplayed);
        timesplayed = Store.GetInt(Key);
    }

    protected override void OnCreate()
    {
        RateGame.Active = false;
        timesplayed = Store.GetInt(Key) + 1;
        Store.SetInt(Key, timesplayed);
        CheckTimesPlayed();
    }
}
