namespace Greywild.Kits.Shooter;

/// <summary>
/// Marks a panel that takes the pointer while it shows: the bag, a summary, a death screen. While any such panel is
/// shown the pointer is free and the mouse does not turn the view; Esc closes the one shown last.
/// </summary>
public sealed class ModalPanel : Component
{
    /// <summary>What Esc does to this panel; by default it hides the panel's entity. Null: Esc leaves it open.</summary>
    public Action? Close { get; set; }

    /// <summary>Esc does nothing to this panel, as on a death screen.</summary>
    public bool StaysOnEscape { get; init; }

    /// <summary>The panel leaves the screen's bottom right corner clear, so a slim banner may stay beside it.</summary>
    public bool LeavesBannerRoom { get; init; }

    /// <summary>The panels shown now, in the order in which they were shown.</summary>
    public static IReadOnlyList<ModalPanel> Open(App app) => app.Shared<Shown>().Panels;

    /// <summary>
    /// Takes this frame's press of the rig's Pause button (Esc) for pausing, when no panel is open to take it for
    /// itself; false when there was none to take.
    /// </summary>
    public static bool TakePause(App app, TouchRig.TouchRig? rig)
    {
        if (rig is null || !rig.WasPressed(TouchRig.RigButtons.Pause) || Open(app).Count > 0)
            return false;

        rig.Consume(TouchRig.RigButtons.Pause);
        return true;
    }

    /// <summary>Closes the panel shown last that Esc may close; false when there is none.</summary>
    public static bool CloseTop(App app)
    {
        var panels = app.Shared<Shown>().Panels;
        for (var i = panels.Count - 1; i >= 0; i--)
        {
            var panel = panels[i];
            if (panel.StaysOnEscape)
                continue;

            if (panel.Close is { } close)
                close();
            else
                panel.Entity.Active = false;
            return true;
        }

        return false;
    }

    protected override void OnFrame()
    {
        var panels = App.Shared<Shown>().Panels;
        var rig = Scene.FindTagged(PlayerTags.Body)?.Find<TouchRig.TouchRig>();
        var escape = rig?.WasKeyPressed(Key.Escape) ?? App.Input.WasPressed(Key.Escape);
        if (escape && panels.LastOrDefault(panel => !panel.StaysOnEscape) == this)
        {
            App.Input.Consume(Key.Escape);
            CloseTop(App);
        }
    }

    protected override void OnEnabled() => App.Shared<Shown>().Panels.Add(this);

    protected override void OnDisabled() => App.Shared<Shown>().Panels.Remove(this);

    /// <summary>The panels shown at present, in the order they opened.</summary>
    private sealed class Shown
    {
        public List<ModalPanel> Panels { get; } = [];
    }
}
