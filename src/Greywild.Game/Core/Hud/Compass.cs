namespace Greywild.Game.Core.Hud;

/// <summary>
/// The compass strip at the top of the HUD: the points of the compass slide past its needle as the player turns, so
/// that the heading can be read at a glance and a landmark steered by. Marks more than half the strip's span away
/// hide; those near its ends fade.
/// </summary>
public sealed class Compass : Component
{
    private float shownYaw = float.NaN;

    /// <summary>Whose heading it shows: the player's eyes.</summary>
    public required Entity target { get; init; }

    /// <summary>Each mark of the dial, with its bearing in degrees clockwise from north (+z).</summary>
    public required IReadOnlyList<(Entity Mark, float Bearing)> Marks { get; init; }

    /// <summary>Canvas units for each degree of turn, and the degrees either side of the needle that show.</summary>
    public float UnitsPerDegree { get; set; } = 2.2f;
    public float HalfSpan { get; set; } = 75;

    /// <summary>The heading shown now, in degrees from 0 to 360.</summary>
    public float Heading { get; private set; }

    protected override void OnLateFrame()
    {
        var forward = target.Forward;
        var yaw = Scalar.Wrap(Rotations.YawOf(forward), 360);
        if (yaw == shownYaw)
            return;

        shownYaw = yaw;
        Heading = yaw;
        foreach (var (mark, bearing) in Marks)
        {
            var off = Scalar.DeltaAngle(yaw, bearing);
            var shows = MathF.Abs(off) <= HalfSpan;
            mark.Active = shows;
            if (!shows)
                continue;

            var rect = mark.Get<UiRect>();
            rect.Position = rect.Position with { X = off * UnitsPerDegree };
            if (mark.Find<Label>() is { } label)
                label.Color = label.Color.WithAlpha(1 - Scalar.Ramp(HalfSpan * 0.6f, HalfSpan, MathF.Abs(off)));
        }
    }
}
