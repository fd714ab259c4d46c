namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// Hides the pointer while its scene shows, as the splash does over the maker's plate (a click still goes on); the
/// pointer comes back as the scene goes.
/// </summary>
public sealed class LockCursor : Component
{
    protected override void OnFrame() => App.Input.WantsPointer = true;

    protected override void OnDestroyed() => App.Input.WantsPointer = false;
}
