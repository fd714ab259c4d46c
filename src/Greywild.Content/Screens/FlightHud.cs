using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// What shows during the opening flight: the countdown at the top, and at the bottom the two ways out, each with its
/// key: jump from the plane, or skip to the landing beach.
/// </summary>
public static class FlightHud
{
    public const string CanvasName = "FlightHud";
    public const string CountdownName = "Countdown";
    public const string ExitName = "ExitPlane";
    public const string SkipName = "SkipFlight";

    /// <summary>Over the HUD, under the pause menu.</summary>
    private const int SortOrder = 40;

    /// <summary>The opening flight's canvas, its jump pill and countdown, and its exit and skip buttons.</summary>
    public sealed record Parts(Entity Canvas, Entity Pill, Label Countdown, Entity Exit, Entity Skip);

    /// <param name="escape">What Esc does during the flight, such as pausing; the flight's HUD itself stays.</param>
    public static Parts Create(Scene scene, Action? escape = null)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        // While the flight lasts the pointer is free for the buttons.
        canvas.Add(new ModalPanel { Close = escape ?? (() => { }) });

        var pill = canvas.AddPanel(CountdownName, UiRect.Place(Anchors.Top, new Vector2(300, 58), new Vector2(0, 40)));
        var countdown = new Label
        {
            Size = Theme.TitleSize - 4,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.Center,
        };
        pill.AddUi("Text", UiRect.Fill(), countdown);

        var row = canvas.AddUi("Ways out", UiRect.Place(Anchors.Bottom, new Vector2(640, 56), new Vector2(0, -48)),
            new HorizontalLayout { Spacing = 16 });
        var exit = row.AddButton(ExitName, new UiRect { Size = new Vector2(300, 0) }, "Jump from the plane", () => { },
            Theme.AccentButton);
        exit.AddKeyCap(RigButtons.Interact);
        var skip = row.AddButton(SkipName, new UiRect { Size = new Vector2(300, 0) }, "Skip to the beach", () => { });
        skip.AddKeyCap(RigButtons.Skip);
        // "Enter" needs a wider cap than a letter.
        skip.Child("Key").Get<UiRect>().Size = new Vector2(58, 26);
        skip.Child(WidgetBuilder.TextName).Get<UiRect>().Position = new Vector2(-30, 0);
        canvas.Active = false;
        return new Parts(canvas, pill, countdown, exit, skip);
    }
}
