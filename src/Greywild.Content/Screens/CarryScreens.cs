using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>The two buttons of carrying a small boat: pick it up, and put it down ahead, each with its key.</summary>
public static class CarryScreens
{
    public const string GrabName = "Pick up boat";
    public const string DropName = "Put boat down";

    /// <summary>Over the HUD, beside the vehicles' screens.</summary>
    private const int SortOrder = 22;

    /// <summary>The buttons that pick the boat up and put it down.</summary>
    public sealed record Parts(Entity Grab, Entity Drop);

    public static Parts Create(Scene scene, string name)
    {
        var canvas = scene.CreateCanvas(name, SortOrder);
        var grab = canvas.AddButton(GrabName, Place(), "Pick up the boat", () => { }, Theme.AccentButton);
        grab.AddKeyCap(RigButtons.Interact);
        var drop = canvas.AddButton(DropName, Place(), "Put the boat down", () => { }, Theme.AccentButton);
        drop.AddKeyCap(RigButtons.Interact);
        return new Parts(grab, drop);
    }

    private static UiRect Place() => UiRect.Place(Anchors.Bottom, new Vector2(300, 44), new Vector2(0, -150));
}
