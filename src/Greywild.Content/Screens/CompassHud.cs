using Greywild.Game.Core.Hud;

namespace Greywild.Content.Screens;

/// <summary>
/// The compass strip at the top of the player's screen, under the sky's panel: the eight points of the compass and
/// ticks between them sliding past a small accent needle.
/// </summary>
public static class CompassHud
{
    public const string Name = "Compass";

    private static readonly Vector2 Size = new(340, 30);

    /// <summary>Below the sky's panel, which stands 10 from the top and is 56 high.</summary>
    private const float Top = 72;

    private static readonly string[] Points = ["N", "NE", "E", "SE", "S", "SW", "W", "NW"];

    public static Compass Create(Entity screen, Entity eyes)
    {
        var strip = screen.AddUi(Name, UiRect.Place(Anchors.Top, Size, new Vector2(0, Top)),
            new Image { Color = Theme.Panel.WithAlpha(0.55f), Radius = Size.Y / 2, TakesPointer = false });
        var marks = new List<(Entity, float)>();
        for (var bearing = 0; bearing < 360; bearing += 15)
        {
            var point = bearing % 45 == 0 ? Points[bearing / 45] : null;
            var mark = point is null
                ? strip.AddUi("Tick", UiRect.Place(Anchors.Center, new Vector2(2, 8)),
                    new Image { Color = Theme.TextDim, TakesPointer = false })
                : strip.AddUi(point, UiRect.Place(Anchors.Center, new Vector2(34, Size.Y)), new Label
                {
                    Text = point,
                    Size = point.Length == 1 ? Theme.TextSize : Theme.SmallTextSize,
                    Weight = point.Length == 1 ? FontWeight.SemiBold : FontWeight.Regular,
                    Color = point == "N" ? Theme.Accent : Theme.Text,
                    Alignment = Anchors.Center,
                });
            marks.Add((mark, bearing));
        }

        strip.AddUi("Needle", UiRect.Place(Anchors.Bottom, new Vector2(3, 8), new Vector2(0, 2)),
            new Image { Color = Theme.Accent, Radius = 1, TakesPointer = false });
        return strip.Add(new Compass { target = eyes, Marks = marks, HalfSpan = Size.X / 2 / 2.2f - 6 });
    }
}
