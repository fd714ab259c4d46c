using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The old mine's screens: the button at each door, on the interact key, and the black screen that covers the way
/// through.
/// </summary>
public static class MineScreens
{
    public const string CanvasName = "MineDoors";
    public const string EnterButtonName = "EnterMineButton";
    public const string LeaveButtonName = "LeaveMineButton";
    public const string BlackName = "MineBlackScreen";

    /// <summary>Over the HUD and its hotbar, under the pause menu.</summary>
    private const int SortOrder = 40;

    private static readonly Vector2 ButtonSize = new(250, 48);

    /// <summary>The canvas, with both buttons and the black screen hidden; the doors bind the buttons.</summary>
    public static (Entity Enter, Entity Leave, Entity Black) Create(Scene scene, Action enter, Action leave)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        var black = canvas.AddUi(BlackName, UiRect.Fill(), new Image { Color = Color.Black });
        black.AddLabel("Text", UiRect.Place(Anchors.Center, new Vector2(400, 40)), "The old mine", Theme.TextSize + 4,
            FontWeight.SemiBold).Get<Label>().Alignment = Anchors.Center;
        black.Child("Text").Get<Label>().Color = Theme.TextDim;
        black.Active = false;
        return (Button(canvas, EnterButtonName, "Enter the Old Mine", enter),
            Button(canvas, LeaveButtonName, "Leave the Mine", leave), black);
    }

    private static Entity Button(Entity canvas, string name, string text, Action click)
    {
        var button = canvas.AddButton(name, UiRect.Place(Anchors.Bottom, ButtonSize, new Vector2(0, -150)), text,
            click, Theme.AccentButton);
        button.AddKeyCap(RigButtons.Interact);
        button.Active = false;
        return button;
    }
}
