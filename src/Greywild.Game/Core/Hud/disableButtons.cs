namespace Greywild.Game.Core.Hud;

/// <summary>
/// Keeps the on-screen touch controls out from under the missions panel: while the panel shows they are put away,
/// and when it closes they come back.
/// </summary>
public sealed class disableButtons : Component
{
    public required Entity QuestPanel { get; init; }

    /// <summary>What puts the touch controls away and back.</summary>
    public required DisableEnableTouchController Tapline2Rig { get; init; }

    private bool covered;

    protected override void OnLateFrame()
    {
        if (QuestPanel.Active == covered)
            return;

        covered = QuestPanel.Active;
        if (covered)
            Tapline2Rig.inactive();
        else
            Tapline2Rig.active();
    }
}
