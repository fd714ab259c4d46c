using Greywild.Art.Sounds;
using Greywild.Game.Core;
using Greywild.Game.Core.Messages;

namespace Greywild.Content.Screens;

/// <summary>
/// The player's own timed messages, beside the message hub on the HUD canvas, and the canvas of resource pop-ups:
/// short notes at the right edge of what a broken crate or barrel has just paid, each with the item's icon.
/// </summary>
public static class ResourceMessages
{
    public const string CanvasName = "ResourceMessages";

    /// <summary>Over the HUD's lines, under the on-screen controls and every panel.</summary>
    private const int SortOrder = 12;

    private static readonly Vector2 PopupSize = new(230, 48);

    public static void Create(Scene scene, Entity hud)
    {
        var messages = hud.AddChild(PlayerMsgManager.ObjectName);
        messages.Add(new AudioSource { SpatialBlend = 0, Group = scene.App.Audio.Mixer.Interface });
        // The player's bite is the vitals' own sound; the messages' first sound is the note of a message.
        messages.Add(new PlayerMsgManager
        {
            Hub = hud.Get<CraftingAndHealthMsgs>(),
            playersounds = SoundCatalogue.UiMessage.Clips(scene.App),
        });

        scene.CreateCanvas(CanvasName, SortOrder).Tag = SetMsgParent.CanvasTag;
    }

    /// <summary>
    /// A pop-up inside a world object: a panel at the right edge with an icon and a note. It moves onto the canvas
    /// as its object first appears, and hides itself two seconds later.
    /// </summary>
    public static Entity Popup(Entity owner, string note, Texture? icon)
    {
        var popup = owner.AddPanel("Popup", UiRect.Place(Anchors.Right, PopupSize, new Vector2(-16, -40)));
        popup.AddUi("Icon", UiRect.Place(Anchors.Left, new Vector2(36), new Vector2(8, 0)),
            new Image { Texture = icon, TakesPointer = false });
        var text = popup.AddLabel("Text", UiRect.Fill(52, 0, Theme.Padding), note, Theme.TextSize, FontWeight.SemiBold);
        text.Get<Label>().Color = Theme.Accent;
        popup.Add(new MsgTimer());
        owner.Add(new SetMsgParent { msg = popup });
        return popup;
    }
}
