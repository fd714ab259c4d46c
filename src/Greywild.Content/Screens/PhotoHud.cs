using Greywild.Art;
using Greywild.Art.Models.Creatures;
using Greywild.Game.Core.Cameras;
using Greywild.Game.Core.Hud;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The photo camera: the HUD's camera button (C) takes the view out of the player's eyes to a camera that swings
/// round where the player stands, with a stand-in figure there. A drag swings it round, the right mouse button held
/// looks about, the view button (X) steps through three set views (over the shoulder, face on, from above), the
/// hide button (H) clears the buttons from the picture, and the close button (C) or Esc goes back to the eyes.
/// </summary>
public static class PhotoHud
{
    public const string CameraButtonName = "CameraButton";
    public const string ScreenName = "PhotoScreen";
    public const string RigName = "PhotoRig";
    public const string BarName = "PhotoBar";
    public const string CloseName = "CloseCamera";
    public const string ShowButtonsName = "ShowButtons";

    /// <summary>The pivot stands at the chest, metres above the feet.</summary>
    private const float PivotHeight = 1.3f;

    private static readonly Vector2 ButtonSize = new(150, 40);

    /// <summary>The three views, each a place about the pivot and the point it looks at.</summary>
    private static readonly (string Name, Vector3 At, Vector3 LooksAt)[] Views =
    [
        ("Over the shoulder", new Vector3(0.9f, 0.5f, -3.4f), new Vector3(0, 0, 2)),
        ("Face on", new Vector3(-0.4f, 0.1f, 2.8f), new Vector3(0, 0.1f, 0)),
        ("From above", new Vector3(0, 7, -5), new Vector3(0, -0.5f, 1)),
    ];

    /// <summary>A plain survivor in work clothes, who stands in for the player before the photo camera.</summary>
    private static readonly Figure Survivor = new()
    {
        Name = "survivor", Height = 1.78f, Hunch = 0, Skin = Palette.Skin, Shirt = Palette.Olive,
        Trousers = Palette.Leather,
    };

    /// <summary>Clears the scene's own HUD canvases from the picture while the photo camera is out.</summary>
    public static void HideWhileShooting(Entity player, params Entity[] hud)
    {
        var screen = player.Child(ScreenName);
        screen.Add(new hidehud { bnocs = screen.Child("PhotoView"), stufftodisable = hud });
    }

    /// <summary>Builds the camera rig on the player and its screens; the camera button goes on the HUD.</summary>
    public static void Create(Entity player, Entity hud, Entity touchControls, int sortOrder)
    {
        var standIn = player.AddChild("PhotoStandIn");
        standIn.Show(Biped.Make, Survivor);
        standIn.Active = false;

        var rig = player.AddChild(RigName, new Vector3(0, PivotHeight, 0));
        var camera = rig.AddChild("PhotoCamera");
        var lens = camera.AddChild("Lens");
        var eye = lens.Add(new Camera { FieldOfView = 60, Near = 0.15f, Priority = 10 });
        lens.Add(new MouseLookOrbit());
        lens.Add(new CamClippingFix { Cam = eye });
        var views = Views.Select(view =>
        {
            var place = rig.AddChild(view.Name, view.At);
            place.LocalRotation = Rotations.Facing(view.LooksAt - view.At);
            return place;
        }).ToList();
        var switcher = rig.Add(new SwitchCams { Cam = camera, Views = views });

        var screen = player.AddChild(ScreenName);
        screen.Add(new Canvas { SortOrder = sortOrder });
        UseCamShare? share = null;
        var drag = screen.AddUi("PhotoView", UiRect.Fill(), new Image { Color = Color.Clear });
        drag.Add(new CameraOrbit { _XForm_Parent = rig, LowestPitch = -30, HighestPitch = 80 });
        drag.Add(new ModalPanel { Close = () => share?.dontusecam() });
        screen.Add(new Camonoff { model = rig });

        // The bar of buttons at the bottom, which can be dragged out of the way, and its tip above it.
        var bar = screen.AddPanel(BarName, UiRect.Place(Anchors.Bottom, new Vector2(2 * ButtonSize.X + 36, 96),
            new Vector2(0, -24)));
        bar.Add(new DragableUI());
        var tip = bar.AddLabel("Tip", UiRect.Place(Anchors.Top, new Vector2(320, 24), new Vector2(0, 8)),
            "Drag to swing round, right mouse to look", Theme.SmallTextSize);
        tip.Get<Label>().Color = Theme.TextDim;
        ShowHideCamButtons? buttons = null;
        bar.AddButton("NextView", UiRect.Place(Anchors.BottomLeft, ButtonSize, new Vector2(12, -12)), "Next view",
            () => switcher.letsswitch(), Theme.Button).AddKeyCap(RigButtons.NextView);
        bar.AddButton("HideButtons", UiRect.Place(Anchors.BottomRight, ButtonSize, new Vector2(-12, -12)), "Hide",
            () => buttons?.hidebuttons(), Theme.Button).AddKeyCap(RigButtons.HideButtons);
        var close = screen.AddButton(CloseName, UiRect.Place(Anchors.TopRight, ButtonSize, new Vector2(-16, 16)),
            "Close", () => share?.dontusecam(), Theme.AccentButton);
        close.AddKeyCap(RigButtons.Camera);
        var showAgain = screen.AddButton(ShowButtonsName,
            UiRect.Place(Anchors.Bottom, ButtonSize + new Vector2(40, 0), new Vector2(0, -16)), "Show buttons",
            () => buttons?.showbuttons(), Theme.Button);
        showAgain.AddKeyCap(RigButtons.HideButtons);
        showAgain.Active = false;
        buttons = screen.Add(new ShowHideCamButtons { Shows = [bar, close], Hides = [showAgain], AlsoHides = [tip] });

        // At the top edge, left of the missions button.
        var place = UiRect.Place(Anchors.TopRight, new Vector2(150, 42), new Vector2(-170, 12));
        var open = hud.AddButton(CameraButtonName, place, "Camera", () => share?.usecam(), Theme.Button);
        open.AddKeyCap(RigButtons.Camera);
        share = screen.Add(new UseCamShare
        {
            Shows = [drag, rig, standIn, bar, close, tip],
            Hides = [hud, touchControls, showAgain],
        });
        foreach (var part in (ReadOnlySpan<Entity>)[drag, bar, close])
            part.Active = false;
    }
}
