using Greywild.Kits.Shooter;

namespace Greywild.Game.Core;

/// <summary>
/// Frees the pointer for a panel while it shows: the mouse works the panel and does not turn the view. The player
/// takes the pointer back when the last such panel closes.
/// </summary>
public sealed class FreesPointer : Component
{
    protected override void OnEnabled() => Mark(open: true);

    protected override void OnDisabled() => Mark(open: Scene.All<FreesPointer>().Any(other => other.IsRunning));

    private void Mark(bool open)
    {
        if (Scene.FindTagged(PlayerTags.Body)?.Find<PlayerInput>() is { } input)
            input.PanelOpen = open;
    }
}
