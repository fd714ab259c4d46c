namespace Greywild.Game.Core;

/// <summary>
/// The death screen's own doings: five seconds after it shows, the HUD that would distract from it goes away, and
/// its button starts a new life on the same island.
/// </summary>
public sealed class DeathScreenControls : Component
{
    /// <summary>Seconds from the death screen showing to the HUD going.</summary>
    public const float HideDelay = 5;

    /// <summary>What goes away once the player has had a moment to take in the death.</summary>
    public IReadOnlyList<Entity> stufftodisable { get; init; } = [];

    /// <summary>A new game in this scene: what was kept of the last life is forgotten; the vitals start full.</summary>
    public void TryAgain()
    {
        ContinuedGame.Forget(Store);
        App.Scenes.Load(Scene.Name);
    }

    protected override void OnEnabled() => After(HideDelay, () =>
    {
        foreach (var entity in stufftodisable)
            entity.Active = false;
    });
}
