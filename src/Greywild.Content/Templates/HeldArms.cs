using Greywild.Art.Models.Hands;
using Greywild.Art.Models.Items;
using Greywild.Art.Sounds;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Gathering.Weapons.Lights;
using Greywild.Kits.Shooter;
using static Greywild.Art.Sounds.SoundCatalogue;

namespace Greywild.Content.Templates;

/// <summary>A bow or crossbow of the hands: its item, its arrows' bank and item, how hard and how it shoots.</summary>
/// <param name="Force">The arrow's speed at full draw, in metres a second.</param>
/// <param name="DrawSeconds">Seconds to a full draw; 0 for a crossbow.</param>
public sealed record BowRow(
    string Name, int ItemId, string Kind, int ArrowItemId, float Force, float Damage, float DrawSeconds,
    float NockSeconds, HeldPose Hold, HeldPose Aim);

/// <summary>A throwable of the hands: its item, what leaves the hand, how hard it is thrown and how it is held.</summary>
public sealed record ThrowRow(string Name, int ItemId, Template Thrown, float Speed, float Lift, HeldPose Hold,
    HeldPose WoundUp);

/// <summary>
/// The bows, the throwables, the lantern and the binoculars of the player's hands, the flashlight in the left hand
/// and the batteries lying about that charge it. What the bows and throws loose is in <see cref="Missiles"/>.
/// </summary>
public static class HeldArms
{
    /// <summary>Where a bow's string sits behind its grip, in the model's frame, and the tips of its limbs.</summary>
    private static readonly Vector3 StringMiddle = new(0, 0, -0.13f);
    private static readonly Vector3[] StringTips = [new(0, 0.62f, -0.13f), new(0, -0.62f, -0.13f)];

    /// <summary>A battery lying about, which charges the flashlight of a player who walks into it.</summary>
    public static Template Battery { get; } = new("Battery", BuildBattery);

    public static IReadOnlyList<BowRow> Bows { get; } =
    [
        new("WoodenBow", 52, "Arrow_bullet", 57, Force: 48, Damage: 55, DrawSeconds: 1, NockSeconds: 0.6f,
            Hold: new(new Vector3(0.1f, -0.13f, 0.56f), Pitch: -4, Yaw: -8, Lean: 14),
            Aim: new(new Vector3(0.05f, -0.07f, 0.5f), Pitch: 0, Yaw: -3, Lean: 8)),
        new("CrossBow", 53, "NewMetalBolt", 58, Force: 70, Damage: 80, DrawSeconds: 0, NockSeconds: 1.3f,
            Hold: new(new Vector3(0.13f, -0.2f, 0.36f), Pitch: -2, Yaw: -4, Lean: 0),
            Aim: new(new Vector3(0, -0.13f, 0.3f), Pitch: 0, Yaw: 0, Lean: 0)),
    ];

    public static IReadOnlyList<ThrowRow> Throwables { get; } =
    [
        new("WoodSpear", 54, Missiles.Spear, Speed: 22, Lift: 1.5f,
            Hold: new(new Vector3(0.17f, -0.16f, 0.25f), Pitch: -4, Yaw: -3, Lean: 0),
            WoundUp: new(new Vector3(0.2f, -0.02f, 0.05f), Pitch: -8, Yaw: 0, Lean: 0)),
        new("Grenade", 27, Missiles.Grenade, Speed: 11, Lift: 2.5f,
            Hold: new(new Vector3(0.15f, -0.13f, 0.36f), Pitch: -10, Yaw: -6, Lean: 0),
            WoundUp: new(new Vector3(0.17f, 0.02f, 0.22f), Pitch: -40, Yaw: 0, Lean: 0)),
        new("MotolovCocktail", 28, Missiles.BottleBomb, Speed: 11, Lift: 2.5f,
            Hold: new(new Vector3(0.15f, -0.19f, 0.4f), Pitch: -10, Yaw: -6, Lean: 0),
            WoundUp: new(new Vector3(0.17f, 0, 0.22f), Pitch: -40, Yaw: 0, Lean: 0)),
        new("C4", 30, Missiles.C4, Speed: 10, Lift: 2,
            Hold: new(new Vector3(0.18f, -0.16f, 0.44f), Pitch: -25, Yaw: -6, Lean: 0),
            WoundUp: new(new Vector3(0.17f, 0.01f, 0.24f), Pitch: -50, Yaw: 0, Lean: 0)),
    ];

    /// <summary>Every weapon of this table, built below the hands.</summary>
    public static IEnumerable<Weapon> Build(Entity hands) =>
    [
        .. Bows.Select(row => (Weapon)BuildBow(hands, row)),
        .. Throwables.Select(row => BuildThrower(hands, row)),
        BuildLantern(hands),
        BuildBinoculars(hands),
    ];

    /// <summary>
    /// The flashlight in the left hand, which its key raises and lights. It is no weapon of the handler: it hangs
    /// from the hands' camera beside the hands, so that it stays up while the right hand changes what it holds.
    /// </summary>
    public static LumoFlashlight AddFlashlight(Entity handsCamera)
    {
        var app = handsCamera.App;
        var holder = handsCamera.AddChild("Flashlight");
        holder.Layer = Layers.Held;
        var arm = holder.AddChild("Arm", new Vector3(-0.16f, -0.14f, 0.36f));
        arm.LocalRotation = Rotations.Euler(-2, 3, 0);
        var torch = arm.Show(Gadgets.Flashlight);
        HandOn(arm, Hands.Left, new Vector3(-0.26f, -0.42f, 0.12f), side: -1, frame: holder);
        var beam = torch.Child("beam").Add(new Light
        {
            Color = Color.Hex(0xF4F1E6),
            Intensity = 2.4f,
            Range = 30,
            BeamAngle = 48,
            Enabled = false,
        });
        return holder.Add(new LumoFlashlight
        {
            Beam = beam,
            Arm = arm,
            onSound = PlayerTemplate.Clips(app, LightSwitch),
            offSound = PlayerTemplate.Clips(app, LightSwitch),
        });
    }

    /// <summary>The clips that these play, for the loading screen to make ahead.</summary>
    public static IEnumerable<ClipRecipe> Sounds =>
        [BowRelease, MagazineIn, SwingHeavy, SoundCatalogue.Explosion, Beep, LightSwitch, UiPickUp];

    /// <summary>
    /// Lays batteries about the island where a walker finds them: by the starter backpack, in the village and the
    /// hunters' camp, and at the danger zone's edge, where the nights are darkest.
    /// </summary>
    public static void PlaceBatteries(Scene scene, Art.Terrain.HeightField ground)
    {
        var beach = Places.Greywild2Island.StarterBackpack + new Vector2(1.6f, -0.8f);
        Vector2[] spots =
        [
            beach,
            Places.Greywild2Island.Village.Center + new Vector2(6, 4),
            Places.Greywild2Island.HuntersCamp.Center + new Vector2(-9, -4),
            Places.Greywild2Island.DangerZone.Center + new Vector2(0, -50),
        ];
        foreach (var spot in spots)
            scene.Spawn(Battery, spot.AtHeight(ground.HeightAt(spot)));
    }

    private static vantor_BowShooter BuildBow(Entity hands, BowRow row)
    {
        var app = hands.App;
        var weapon = hands.AddChild(row.Name);
        var grip = Grip(weapon, vantor_BowShooter.Grip, row.Hold);
        var model = grip.Show(ItemModels.Model, row.ItemId);
        HandOn(grip, Hands.Right, new Vector3(0.24f, -0.42f, 0.05f), side: 1);
        var crossbow = row.DrawSeconds <= 0;
        Entity? nock = null;
        var halves = new List<(Entity, Vector3)>();
        Entity arrow;
        if (crossbow)
        {
            arrow = model.AddChild("Bolt", new Vector3(0, 0.076f, 0.26f));
        }
        else
        {
            model.Child("string").Active = false;
            nock = model.AddChild("Nock", StringMiddle);
            foreach (var tip in StringTips)
            {
                var half = model.AddChild("String half", tip);
                half.Show(Gadgets.StringSpan);
                halves.Add((half, tip));
            }

            arrow = nock.AddChild("Arrow", new Vector3(0, -0.015f, 0.36f));
        }

        arrow.Show(ItemModels.Model, row.ArrowItemId);
        var bow = weapon.Add(new vantor_BowShooter
        {
            Name = row.Name,
            Kind = row.Kind,
            _prefabArrow = crossbow ? Missiles.Bolt : Missiles.Arrow,
            _shotForce = row.Force,
            Damage = row.Damage,
            DrawSeconds = row.DrawSeconds,
            NockSeconds = row.NockSeconds,
            Hold = row.Hold,
            Aim = row.Aim,
            Nock = nock,
            StringHalves = halves,
            _SoundShot = PlayerTemplate.Clips(app, BowRelease),
            _SoundReload = PlayerTemplate.Clips(app, MagazineIn),
            ShotPitch = crossbow ? 1.45f : 1,
        });
        weapon.Add(new visibilityArrow { arrow = arrow, Bow = bow });
        bow.Hit += hit => HeldGuns.Strike(weapon.Scene, hit, marks: false);
        return bow;
    }

    private static Thrower BuildThrower(Entity hands, ThrowRow row)
    {
        var weapon = hands.AddChild(row.Name);
        var grip = Grip(weapon, Thrower.Grip, row.Hold);
        var model = grip.Show(ItemModels.Model, row.ItemId);
        HandOn(grip, Hands.Right, new Vector3(0.24f, -0.42f, 0.05f), side: 1);
        if (row.Thrown == Missiles.BottleBomb)
            Missiles.Kindle(model.Child("fuse"), held: true);
        var thrower = weapon.Add(new Thrower
        {
            Name = row.Name,
            Thrown = row.Thrown,
            Hold = row.Hold,
            WoundUp = row.WoundUp,
            Speed = row.Speed,
            Lift = row.Lift,
            Spin = row.Thrown == Missiles.Spear ? 0 : 7,
            Model = model,
            ThrowClips = PlayerTemplate.Clips(hands.App, SwingHeavy),
        });
        thrower.Hit += hit => HeldGuns.Strike(weapon.Scene, hit, marks: false);
        return thrower;
    }

    /// <summary>The lantern hangs from the hand by its bail, low at the right, its flame lighting the way.</summary>
    private static HeldLamp BuildLantern(Entity hands)
    {
        var hold = new HeldPose(new Vector3(0.17f, -0.03f, 0.5f), Pitch: 0, Yaw: 0, Lean: 0);
        var weapon = hands.AddChild("ZBLantern");
        var grip = Grip(weapon, HeldLamp.Grip, hold);
        HandOn(grip, Hands.Right, new Vector3(0.3f, -0.45f, 0.1f), side: 1);
        var body = grip.AddChild("Body");
        body.AddChild("Lantern", new Vector3(0, -0.19f, 0)).Show(ItemModels.Model, 60);
        var flame = body.AddChild("Flame", new Vector3(0, -0.11f, 0));
        flame.Add(new Light { Color = Color.Hex(0xFFB860), Intensity = 1.7f, Range = 13 });
        flame.Add(new Flicker { Depth = 0.12f, Speed = 5 });
        return weapon.Add(new HeldLamp { Name = "ZBLantern", Hold = hold, Body = body });
    }

    /// <summary>The binoculars in both hands, low before the chest, and up against the eyes on zoom.</summary>
    private static Spyglass BuildBinoculars(Entity hands)
    {
        var hold = new HeldPose(new Vector3(0.03f, -0.15f, 0.33f), Pitch: 12, Yaw: 0, Lean: 0);
        var weapon = hands.AddChild("Binoculars");
        var grip = Grip(weapon, Spyglass.Grip, hold);
        grip.Show(Gadgets.Binoculars);
        HandOn(grip.AddChild("Right", new Vector3(0.045f, -0.03f, 0.02f)), Hands.Right,
            new Vector3(0.24f, -0.42f, 0.05f), side: 1);
        HandOn(grip.AddChild("Left", new Vector3(-0.045f, -0.03f, 0.02f)), Hands.Left,
            new Vector3(-0.24f, -0.42f, 0.05f), side: -1);
        return weapon.Add(new Spyglass
        {
            Name = "Binoculars",
            Hold = hold,
            Raised = new HeldPose(new Vector3(0, -0.01f, 0.1f), Pitch: 0, Yaw: 0, Lean: 0),
        });
    }

    private static Entity Grip(Entity weapon, string name, HeldPose pose)
    {
        var grip = weapon.AddChild(name, pose.Position);
        grip.LocalRotation = pose.Rotation;
        return grip;
    }

    /// <summary>A hand closed on the grip, its forearm reaching back to the elbow.</summary>
    private static void HandOn(Entity grip, Func<Model> hand, Vector3 elbow, float side, Entity? frame = null)
    {
        var fist = grip.AddChild("Hand", new Vector3(0, -0.025f, -0.012f));
        fist.LocalRotation = Rotations.Facing(new Vector3(0, 0.96f, 0.26f), new Vector3(0, 0.26f, -0.96f));
        fist.Show(hand).Child(Hands.ForearmName).Add(new Forearm
        {
            Along = Hands.ArmWay * new Vector3(side, 1, 1),
            Elbow = elbow,
            Frame = frame,
        });
    }

    private static void BuildBattery(Entity entity)
    {
        entity.Show(Gadgets.Battery);
        entity.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(0.6f, 0.8f, 0.6f),
            Center = new Vector3(0, 0.3f, 0),
        });
        entity.Layer = Layers.IgnoreRays;
        entity.Add(new LumoBattery { pickupSound = PlayerTemplate.Clips(entity.App, UiPickUp) });
    }
}
