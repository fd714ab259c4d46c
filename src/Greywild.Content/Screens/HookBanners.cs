using Greywild.Content.Templates;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Treasure;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The banners of what was found: a slim one at the left edge with the item's icon for drifting loot, a wide one at
/// the top for a treasure; and the rope hook's throw button with its key, at the right while the hook is in hand.
/// </summary>
public static class HookBanners
{
    public const string CanvasName = "HookPickups";
    public const string ThrowButtonName = "RopeHookButton";

    /// <summary>Over the world's canvases, under the on-screen controls and the panels.</summary>
    private const int SortOrder = 11;

    private static readonly Vector2 SmallSize = new(400, 52);
    private static readonly Vector2 LargeSize = new(560, 78);

    public static (HookLootMsgs Banners, Entity ThrowButton) Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        canvas.Tag = HookLootMsgs.Tag;
        var banners = new Dictionary<HookBanner, Entity>();
        foreach (var (banner, icon) in TreasureLoot.Banners)
            banners[banner] = banner.Large ? Large(canvas, banner) : Small(canvas, banner, icon);

        var messages = canvas.Add(new HookLootMsgs
        {
            Banners = banners,
            msgText = scene.FindNamed(GetItemName.LineName)?.Find<Label>(),
        });

        var throwButton = canvas.AddButton(ThrowButtonName,
            UiRect.Place(Anchors.Right, new Vector2(190, 46), new Vector2(-20, 170)), "Throw the hook", () => { },
            Theme.AccentButton);
        throwButton.AddKeyCap(RigButtons.Cast);
        throwButton.Active = false;
        return (messages, throwButton);
    }

    private static Entity Small(Entity canvas, HookBanner banner, int? icon)
    {
        var panel = canvas.AddPanel(banner.Text, UiRect.Place(Anchors.Left, SmallSize, new Vector2(16, 70)));
        panel.AddUi("Icon", UiRect.Place(Anchors.Left, new Vector2(40), new Vector2(8, 0)),
            new Image { Texture = TreasureLoot.Icon(canvas.App, icon), TakesPointer = false });
        panel.AddLabel("Text", UiRect.Fill(58, 0, Theme.Padding), banner.Text, Theme.TextSize, FontWeight.SemiBold);
        return panel;
    }

    private static Entity Large(Entity canvas, HookBanner banner)
    {
        var panel = canvas.AddPanel(banner.Text, UiRect.Place(Anchors.Top, LargeSize, new Vector2(0, 150)));
        var title = panel.AddLabel("Title", UiRect.TopBand(28, 8, Theme.Padding), "TREASURE FOUND", Theme.TextSize,
            FontWeight.SemiBold).Get<Label>();
        title.Color = Theme.Accent;
        title.Alignment = Anchors.Center;
        var text = panel.AddLabel("Text", UiRect.TopBand(30, 38, Theme.Padding), banner.Text, Theme.TextSize,
            FontWeight.SemiBold).Get<Label>();
        text.Alignment = Anchors.Center;
        return panel;
    }
}
