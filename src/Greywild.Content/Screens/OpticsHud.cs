using Greywild.Art.Icons;
using Greywild.Art.Sounds;
using Greywild.Content.Templates;
using Greywild.Art.Textures;
using Greywild.Game.Core.Hud;
using Greywild.Game.Gathering.Weapons.Lights;
using Greywild.Game.Gathering.Weapons.Optics;
using Greywild.Game.Gathering.Weapons.Throwables;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// What the player's screen shows of the optics and gadgets: the view through the sniper rifle's scope with its
/// zoom, the view through the binoculars, the bipod's button while the rifle is held, the detonator's button while a
/// charge of C4 is out, and the flashlight's charge while it burns.
/// </summary>
public static class OpticsHud
{
    public const string ScopeName = "SniperScope";

    /// <summary>The view through the scope of the mounted rifle at the hunters' range.</summary>
    public const string RangeScopeName = "RangeScope";
    public const string BinocularsName = "BinocularsView";
    public const string BipodName = "BipodButton";
    public const string DetonateName = "DetonateButton";
    public const string BatteryName = "Battery";

    /// <summary>The canvas is laid out 720 high, so a view of that height fills it from top to bottom.</summary>
    private const float Height = 720;

    private static readonly Vector2 ButtonSize = new(168, 42);

    /// <summary>Builds the views and buttons on the player's screen; the views draw under what is added after.</summary>
    public static void Create(Entity screen, WeaponHandler hands, LumoFlashlight flashlight)
    {
        var crosshair = screen.Child("Crosshair");
        var scope = View(screen, ScopeName, ScopeTextures.Scope, new Vector2(Height));
        var zoom = new Label { Size = Theme.SmallTextSize, Color = Theme.Text, Alignment = Anchors.Center };
        scope.AddUi("Zoom", UiRect.Place(Anchors.Bottom, new Vector2(300, 30), new Vector2(0, -40)), zoom);
        var rifle = (Gun)hands.Weapons.First(weapon => weapon?.Name == "SniperRifle")!;
        var grip = rifle.Entity.Child(Gun.Grip);
        screen.Add(new SniperScriptMobile
        {
            Rifle = rifle,
            Model = grip,
            SniperCrosshairUI = scope,
            ZoomSlider = zoom,
            DefaultCrosshairUI = crosshair,
        });

        View(screen, RangeScopeName, ScopeTextures.Scope, new Vector2(Height));
        var binoculars = View(screen, BinocularsName, ScopeTextures.Binoculars, new Vector2(Height * 2, Height));
        screen.Add(new binocularsscope
        {
            Binoculars = (Spyglass)hands.Weapons.First(weapon => weapon is Spyglass)!,
            SniperCrosshairUI = binoculars,
            DefaultCrosshairUI = crosshair,
        });

        ShowSniperBipod? legs = null;
        var bipod = screen.AddButton(BipodName, Above(1), "Bipod", () => legs?.bipodshow(), Theme.Button);
        legs = screen.Add(new ShowSniperBipod
        {
            OldSniper = rifle,
            Bipod = grip.Subtree().First(part => part.Name == "bipod"),
            showBipod = bipod,
            Caption = bipod.Child(WidgetBuilder.TextName).Get<Label>(),
        });
        bipod.AddKeyCap(RigButtons.Bipod);

        DetonateC4? detonator = null;
        var detonate = screen.AddButton(DetonateName, Above(1), "Detonate", () => detonator?.explode(),
            Theme.AccentButton);
        var lamp = detonate.AddUi("Lamp", UiRect.Place(Anchors.Left, new Vector2(10), new Vector2(14, 0)),
            new Image { Color = Color.Hex(0xFF3A2A), Radius = 5, TakesPointer = false });
        screen.Add(new Blink { imageToToggle = lamp.Get<Image>(), interval = 0.5f });
        detonator = screen.Add(new DetonateC4
        {
            DetButton = detonate,
            BeepClips = SoundCatalogue.Beep.Clips(screen.App),
        });
        detonate.AddKeyCap(RigButtons.Detonate);

        var battery = screen.AddPanel(BatteryName,
            UiRect.Place(Anchors.BottomRight, new Vector2(128, 30), new Vector2(-16, -16 - 62 - 10)));
        var charge = new Label { Size = Theme.SmallTextSize, Color = Theme.Text, Alignment = Anchors.Center };
        battery.AddUi("Charge", UiRect.Fill(), charge);
        screen.Add(new FlashlightReadout { Light = flashlight, Panel = battery, Charge = charge });
        AddWeaponIcons(screen, hands);
    }

    /// <summary>The picture of the gun or bow in the hands, in a well left of the ammunition read-out.</summary>
    private static void AddWeaponIcons(Entity screen, WeaponHandler hands)
    {
        const float Well = 62;
        var well = screen.AddUi("WeaponIcon", UiRect.Place(Anchors.BottomRight, new Vector2(Well),
            new Vector2(-16 - 128 - 8, -16)));
        var items = HeldGuns.Guns.Select(row => (row.Name, row.ItemId))
            .Concat(HeldArms.Bows.Select(row => (row.Name, row.ItemId)));
        var icons = new List<(Entity, Entity)>();
        foreach (var (name, item) in items)
        {
            if (hands.Weapons.FirstOrDefault(weapon => weapon?.Name == name) is not { } weapon)
                continue;

            var icon = well.AddPanel(name, UiRect.Fill());
            icon.AddUi("Picture", UiRect.Fill(6, 4, 6, 4), new Image
            {
                Texture = screen.App.Assets.Get(ItemIcons.Icon, item),
                TakesPointer = false,
            });
            icon.Active = false;
            icons.Add((weapon.Entity, icon));
        }

        screen.Add(new ShowWeaponIcon { Icons = icons });
    }

    /// <summary>Clears the HUD away while the player looks through the binoculars.</summary>
    public static void HideWhileLooking(Entity screen, params Entity[] hud)
    {
        foreach (var view in (ReadOnlySpan<string>)[BinocularsName, ScopeName, RangeScopeName])
        {
            screen.Add(new hidehud
            {
                bnocs = screen.Child(view),
                stufftodisable = [.. hud, screen.Child(CompassHud.Name), screen.Child(PhotoHud.CameraButtonName)],
            });
        }
    }

    /// <summary>
    /// A view that covers the screen: the lens picture in the middle at the canvas's full height and black bands out
    /// to any width beside it. It hides until its component shows it.
    /// </summary>
    private static Entity View(Entity screen, string name, Func<Texture> picture, Vector2 size)
    {
        var view = screen.AddUi(name, UiRect.Fill());
        view.Tag = ScopeViews.ViewTag;
        var texture = screen.App.Assets.Get(picture);
        view.AddUi("Lens", UiRect.Place(Anchors.Center, size), new Image { Texture = texture, TakesPointer = false });
        const float Band = 4000;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            view.AddUi(side < 0 ? "Left" : "Right",
                UiRect.Place(Anchors.Center, new Vector2(Band, Height + 4), new Vector2(side * (size.X + Band) / 2, 0)),
                new Image { Color = Color.Black, TakesPointer = false });
        }

        view.Active = false;
        return view;
    }

    /// <summary>A place at the bottom right, a row above the ammunition read-out.</summary>
    private static UiRect Above(int row) =>
        UiRect.Place(Anchors.BottomRight, ButtonSize, new Vector2(-16, -16 - 62 - 10 - row * (ButtonSize.Y + 8)));
}
