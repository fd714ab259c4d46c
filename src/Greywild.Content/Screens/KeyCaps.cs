using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>The key of a button, on a small cap at its right end, printed from the live binding.</summary>
public static class KeyCaps
{
    private const float CapSize = 26;

    /// <summary>Gives the button a rig button's key: pressing it clicks the button. Its text moves aside.</summary>
    public static KeyedButton AddKeyCap(this Entity button, string rigButton)
    {
        button.Child(WidgetBuilder.TextName).Get<UiRect>().Position = new Vector2(-14, 0);
        var cap = button.AddUi("Key", UiRect.Place(Anchors.Right, new Vector2(CapSize), new Vector2(-9, 0)),
            new Image { Color = Theme.Inset, Radius = 6, TakesPointer = false });
        var key = new Label { Size = Theme.SmallTextSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Center };
        cap.AddUi("Text", UiRect.Fill(), key);
        return button.Add(new KeyedButton { RigButton = rigButton, Button = button.Get<Button>(), KeyCap = key });
    }
}
