namespace Greywild.Kits.Shooter;

/// <summary>
/// The aiming dot: shown only while the world is seen through the player's own eyes, and no panel has the pointer.
/// </summary>
public sealed class Crosshair : Component
{
    private Entity dot = null!;

    /// <summary>The player's camera; through any other (a vehicle's, a cutscene's) the dot hides.</summary>
    public required Camera Eyes { get; init; }

    protected override void OnCreate() => dot = Entity.Children[0];

    protected override void OnFrame() =>
        dot.Active = App.Graphics.MainCamera == Eyes && ModalPanel.Open(App).Count == 0;
}
