using Greywild.Content.Screens;
using Greywild.Game.Core.Missions;

namespace Greywild.Playtest;

/// <summary>
/// The tip cards that come at their moments (a mission done, every fifth pause, the start of a scene), closed as a
/// player closes them: with the card's own Close button.
/// </summary>
public static class TipCards
{
    /// <summary>Whether a tip card shows now.</summary>
    public static bool TipCardShows(this Driver driver) => driver.Scene.FindNamed(FrontendParts.TipCardName) is not null;

    /// <summary>Closes the tip card, if one shows, with its Close button; true if there was one.</summary>
    public static bool CloseTipCard(this Driver driver)
    {
        if (driver.Scene.FindNamed(FrontendParts.TipCardName) is not { } card)
            return false;

        driver.ClickWidget(card.Child("Card").Child(FrontendParts.TipCardCloseName));
        driver.Frames(2);
        return true;
    }

    /// <summary>
    /// Goes on from a mission's success panel as a player does: the tip card that came with it first, if any, then
    /// the panel's Continue.
    /// </summary>
    public static void ContinueFromMission(this Driver driver, Mission? mission = null)
    {
        driver.CloseTipCard();
        var panel = mission is null
            ? driver.Scene.Named("Continue")
            : driver.Scene.Named($"Success {mission.Number}").Child("Continue");
        driver.ClickWidget(panel);
    }

    /// <summary>Goes on from every success panel that shows, and every tip card that came over them.</summary>
    public static void ContinueFromMissions(this Driver driver)
    {
        for (var i = 0; i < 5 && (driver.TipCardShows() || driver.Scene.FindNamed("Continue") is not null); i++)
        {
            driver.CloseTipCard();
            if (driver.Scene.FindNamed("Continue") is { } next)
            {
                driver.ClickWidget(next);
                driver.Frames(2);
            }
        }
    }
}
