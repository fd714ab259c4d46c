using Greywild.Kits.Shooter;

namespace Greywild.Game.Cooking;

/// <summary>
/// What a lighting scene does to the player: the view from the eyes and the hands go off while the scene's own
/// camera shows the fire being lit, and the player stands still; then all of it comes back.
/// </summary>
public static class LightingView
{
    /// <summary>The name of the overlay camera that draws the hands.</summary>
    public const string HandsCamera = "WeaponCamera";

    public static void PlayerView(Scene scene, bool on)
    {
        foreach (var name in (ReadOnlySpan<string>)[FirstPersonController.HeadName, HandsCamera])
            scene.FindNamed(name)?.Find<Camera>()?.Enabled = on;
        scene.FindTagged(PlayerTags.Body)?.Find<PlayerInput>()?.Enabled = on;
    }
}
