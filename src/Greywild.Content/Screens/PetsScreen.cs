/*
 * Builds the pets' panel and its HUD button in one call to Create, which hands back the
 * SpawnCompanion that the spawn, stay and follow buttons call. The class keeps no state of its
 * own: the buttons' lambdas hold on to the panel and the component. Kinds, owned labels and prices
 * are parallel lists, so index i must mean the same pet in all three.
 */
using Greywild.Art.Icons;
using Greywild.Content.Items;
using Greywild.Content.Templates;
using Greywild.Game.Frontend.Pets;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The pets' panel: a card for each of the four pets with its picture, whether it is owned and its spawn button,
/// the stay and follow buttons for all pets that are out, and the HUD's "Pets" button that opens it.
/// </summary>
public static class PetsScreen
{
    public const string CanvasName = "Pets";
    public const string PanelName = "PetsPanel";
    public const string StayName = "PetsStayButton";
    public const string FollowName = "PetsFollowButton";
    public const string ButtonName = "PetsButton";
    public const string ButtonCanvasName = "Pets Button";

    private const int SortOrder = 42;

    private static readonly Vector2 Size = new(780, 400);
    private static readonly Vector2 CardSize = new(170, 230);

    /// <summary>
    /// The entity's name, not its caption: each card's button reads "Spawn", so only the name tells
    /// them apart.
    /// </summary>
    public static string SpawnName(string pet) => "Spawn " + pet;

    public static SpawnCompanion Create(Scene scene)
    {
        var app = scene.App;
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        var panel = canvas.AddPanel(PanelName, UiRect.Place(Anchors.Center, Size));
        panel.Add(new ModalPanel());
        panel.AddLabel("Title", UiRect.Place(Anchors.TopLeft, new Vector2(300, 40), new Vector2(Theme.Padding + 6, 14)),
            "Pets", Theme.TitleSize, FontWeight.SemiBold);
        panel.AddButton("Close", UiRect.Place(Anchors.TopRight, new Vector2(110, 38), new Vector2(-Theme.Padding, 14)),
            "Close", () => panel.Active = false);

        // The buttons need this component and it needs two of the buttons, so the lambdas capture
        // the variable and read it when pressed. It must be assigned below before any press.
        SpawnCompanion? pets = null;
        var owned = new List<Label>();
        var kinds = Pets.Kinds(app);
        // Shares the width left over equally between the cards. Four cards take 680 of 780, so
        // each of the three gaps is (100 - 2 * Padding) / 3 and the last card ends one Padding
        // from the right edge. Needs at least two kinds, as it divides by the count less one.
        var gap = (Size.X - 2 * Theme.Padding - kinds.Count * CardSize.X) / (kinds.Count - 1);
        for (var i = 0; i < kinds.Count; i++)
        {
            // A for loop has one variable for all its passes; without this copy each button would
            // spawn with the final value of i.
            var kind = i;
            var pet = kinds[i];
            var card = panel.AddUi(pet.Name, UiRect.Place(Anchors.TopLeft, CardSize,
                new Vector2(Theme.Padding + i * (CardSize.X + gap), 66)),
                new Image { Color = Theme.Row, Radius = Theme.SmallRadius, TakesPointer = false });
            card.AddUi("Well", UiRect.Place(Anchors.Top, new Vector2(108), new Vector2(0, 10)),
                new Image { Color = Theme.Inset, Radius = 10, TakesPointer = false });
            // The pet's name must match a ShopPictures.Subject member exactly, case included, or
            // Enum.Parse throws.
            card.AddUi("Picture", UiRect.Place(Anchors.Top, new Vector2(104), new Vector2(0, 12)), new Image
            {
                Texture = app.Assets.Get(ShopPictures.Picture, Enum.Parse<ShopPictures.Subject>(pet.Name)),
                TakesPointer = false,
            });
            card.AddUi("Name", UiRect.TopBand(24, 124, 8), new Label
            {
                Text = pet.Name, Weight = FontWeight.SemiBold, Alignment = Anchors.Center,
            });
            var state = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim, Alignment = Anchors.Center };
            card.AddUi("Owned", UiRect.TopBand(20, 150, 8), state);
            owned.Add(state);
            card.AddButton(SpawnName(pet.Name), UiRect.BottomBand(36, 10, 10), "Spawn", () => pets!.Spawn(kind),
                Theme.AccentButton);
        }

        var message = new Label { Color = Theme.Accent, Alignment = Anchors.Center, Weight = FontWeight.SemiBold };
        panel.AddUi("MsgText", UiRect.BottomBand(24, 70, Theme.Padding), message);
        // Stay and follow share one rectangle, so only one of them should be active at a time;
        // SpawnCompanion is given both.
        var stay = panel.AddButton(StayName, UiRect.Place(Anchors.Bottom, new Vector2(240, 42), new Vector2(0, -18)),
            "Stay here", () => pets!.PetsStay());
        var follow = panel.AddButton(FollowName, UiRect.Place(Anchors.Bottom, new Vector2(240, 42), new Vector2(0, -18)),
            "Follow me", () => pets!.PetsFollow(), Theme.AccentButton);
        panel.Active = false;

        // Added to the canvas rather than the panel, so hiding the panel does not deactivate the
        // entity that holds it.
        pets = canvas.Add(new SpawnCompanion
        {
            Kinds = kinds,
            MsgText = message,
            PetsStayButton = stay,
            PetsFollowButton = follow,
            Sounds = canvas.Add(new AudioSource { SpatialBlend = 0, Group = app.Audio.Mixer.Interface }),
        });
        // Finds each pet's price by its ownership key, in the order of kinds. Single throws unless
        // exactly one good has that key.
        var prices = kinds.Select(kind => ShopGoods.All.Single(good => good.OwnsKey == kind.OwnsKey).Price).ToArray();
        canvas.Add(new PetsPanel { Pets = pets, Panel = panel, Owned = owned, Prices = prices });
        HudButton(scene, panel);
        return pets;
    }

    private static void HudButton(Scene scene, Entity panel)
    {
        var canvas = scene.CreateCanvas(ButtonCanvasName, 10);
        // Flips the panel's state, so the same button opens and closes it.
        var button = canvas.AddButton(ButtonName, UiRect.Place(Anchors.TopRight, new Vector2(120, 42),
            new Vector2(-330, 12)), "Pets", () => panel.Active = !panel.Active);
        button.AddKeyCap(RigButtons.Pets);
    }
}
