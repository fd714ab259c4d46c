using Greywild.Art.Effects;
using Greywild.Art.Models.Items;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Content.Items;
using Greywild.Content.Places;
using Greywild.Content.Screens;
using Greywild.Game.Cooking.Fireplace;
using Greywild.Game.Core.Interaction;
using Greywild.Kits.TouchRig;
using Model = Greywild.Art.Models.Props.Fireplace;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Content.Templates;

/// <summary>
/// The fireplace: stone jambs and a chimney round a hearth where one wood plank at a time burns, warming the ground
/// before it; a button with the interact key lays a plank from the bag, and a notice says when there is none. The
/// one at the hunters' camp stands where the island says; the building menu will place the same template.
/// </summary>
public static class Fireplaces
{
    private static readonly Vector3 WarmthSize = new(4, 2.5f, 3.5f);

    public static Template Fireplace { get; } = new("Fireplace", Build);

    public static void Place(Scene scene, HeightField ground)
    {
        var (place, facing) = Greywild2Island.Fireplace;
        Standing.Facing(scene, ground, Fireplace, place, facing);
    }

    private static void Build(Entity fireplace)
    {
        var app = fireplace.App;
        var items = ItemTemplates.Records(app);
        fireplace.Layer = Layers.Structure;
        fireplace.Show(Model.Make);
        fireplace.Add(new BoxCollider { Center = new Vector3(0, 0.75f, 0.35f), Size = new Vector3(1.6f, 1.5f, 0.4f) });
        fireplace.Add(new BoxCollider { Center = new Vector3(0, 1.5f, 0.2f), Size = new Vector3(1.2f, 1.6f, 0.6f) });
        fireplace.Add(new GetItemName { ItemName = "Fireplace", isfire = true });

        var flames = fireplace.AddChild("Flames", Model.Grate);
        var plank = flames.AddChild("Plank");
        plank.LocalRotation = Rotations.Yaw(90);
        plank.Show(ItemModels.Model, Plank);
        var fire = ParticleEffects.Fire(app.Assets);
        fire.Rate = 45;
        fire.Shape = EmitterShape.Cone(8, radius: 0.25f);
        fire.Size = new FloatRange(0.3f, 0.5f);
        fire.Lifetime = new FloatRange(0.5f, 0.85f);
        flames.AddChild("Fire").Add(fire);
        flames.AddChild("Smoke", new Vector3(0, 2.7f, 0.25f)).Add(ParticleEffects.Smoke(app.Assets));
        FireGlow.Light(flames, new Vector3(0, 0.5f, -0.5f), Color.Hex(0xFFA24A), intensity: 2.6f, range: 10,
            flicker: 0.3f);
        FireGlow.Crackle(flames, volume: 0.7f, heardTo: 22);

        var hearth = fireplace.AddChild("Hearth");
        hearth.Layer = Layers.IgnoreRays;
        hearth.Add(new BoxCollider
        {
            Center = new Vector3(0, WarmthSize.Y / 2, -WarmthSize.Z / 2 + 0.4f),
            Size = WarmthSize,
            IsTrigger = true,
        });
        hearth.Add(new AudioSource { MinDistance = 2, MaxDistance = 20 });

        FirePlaceBurning? burning = null;
        var (button, notice) = Prompts(fireplace.Scene, () => burning!);
        burning = hearth.Add(new FirePlaceBurning
        {
            Flames = flames,
            spawncharcpos = fireplace.AddChild("spawncharcpos", Model.Grate + new Vector3(0.25f, 0.05f, -0.25f)),
            Charcoal = items[Charcoal].Template!,
            AddWoodButton = button,
            DontHaveWood = notice,
            WoodSound = app.Assets.Get(SoundCatalogue.Chop.Make, 3),
        });
    }

    /// <summary>The add-wood button with the interact key, and the no-wood notice, at the foot of the screen.</summary>
    private static (Entity Button, Entity Notice) Prompts(Scene scene, Func<FirePlaceBurning> fireplace)
    {
        var canvas = scene.Named(LookHud.CanvasName);
        var rect = UiRect.Place(Anchors.Bottom, new Vector2(300, 46), new Vector2(0, -150));
        var button = canvas.AddButton("Add wood", rect, "Lay a wood plank", () => fireplace().givewood(),
            Theme.AccentButton);
        button.AddKeyCap(RigButtons.Interact);
        button.Active = false;
        var notice = canvas.AddPanel("No wood", UiRect.Place(Anchors.Bottom, new Vector2(340, 46), new Vector2(0, -150)));
        notice.AddUi("Text", UiRect.Fill(12, 0, 12), new Label
        {
            Text = "You have no wood plank to lay on",
            Size = Theme.SmallTextSize + 1,
            Alignment = Anchors.Center,
            Color = Theme.Accent,
        });
        notice.Active = false;
        return (button, notice);
    }
}
