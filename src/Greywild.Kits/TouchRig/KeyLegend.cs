using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Kits.TouchRig;

/// <summary>
/// The key column of the controls panel: each time it shows, each label prints the live binding of one button or of
/// a pair of axes, so that the list is true to whatever the keys are now.
/// </summary>
public sealed class KeyLegend : Component
{
    /// <summary>Each label with what it prints, read from the bindings.</summary>
    public IReadOnlyList<(Label Label, Func<RigBindings, string> Keys)> Rows { get; init; } = [];

    private Rig? rig;

    /// <summary>The four keys of the move stick, forward, left, back, right: "W A S D".</summary>
    public static string MoveKeys(RigBindings bindings)
    {
        var (back, forward) = bindings.Axes.GetValueOrDefault(RigAxes.Vertical);
        var (left, right) = bindings.Axes.GetValueOrDefault(RigAxes.Horizontal);
        return string.Join(' ', forward.Label(), left.Label(), back.Label(), right.Label());
    }

    protected override void OnCreate() => rig = Scene.All<Rig>().FirstOrDefault();

    protected override void OnEnabled()
    {
        var bindings = rig?.Bindings ?? RigBindings.Default;
        foreach (var (label, keys) in Rows)
            label.Text = keys(bindings);
    }
}
