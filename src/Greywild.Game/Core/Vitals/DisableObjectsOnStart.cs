using Greywild.Kits.Ads;

namespace Greywild.Game.Core;

/// <summary>
/// The death screen's own doings: five seconds after it shows, the HUD that would distract from it goes away and, the
/// first time, the advert hub's slim banner takes the corner that the HUD left, clear of "You Died" and of the
/// button, which starts a new life on the same island.
/// </summary>
public sealed class DisableObjectsOnStart : Component
{
    /// <summary>Seconds from the death screen showing to the HUD going.</summary>
    public const float HideDelay = 5;

    /// <summary>What goes away once the player has had a moment to take in the death.</summary>
    public IReadOnlyList<Entity> stufftodisable { get; init; } = [];

    /// <summary>The advert hub, found when its banner first comes if the scene does not give it.</summary>
    public AdsManager? Ads { get; set; }

    /// <summary>Set while the HUD is still to go; the death sets it by showing the screen.</summary>
    public bool DeadMan { get; private set; }

    private bool advertShown;

    /// <summary>A scene that leads to a new life here, such as a loading screen; none, and the scene opens again.</summary>
    public string? Through { get; set; }

    /// <summary>A new game in this scene: what was kept of the last life is forgotten; the vitals start full.</summary>
    public void TryAgain()
    {
        ContinuedGame.Forget(Store);
        App.Scenes.Load(Through is { } through && App.Scenes.Knows(through) ? through : Scene.Name);
    }

    protected override void OnEnabled()
    {
        DeadMan = true;
        After(HideDelay, () =>
        {
            foreach (var entity in stufftodisable)
                entity.Active = false;
            DeadMan = false;
            if (advertShown)
                return;
            advertShown = true;
            (Ads ??= AdsManager.Of(Scene))?.ShowNexaBanner();
        });
    }
}
