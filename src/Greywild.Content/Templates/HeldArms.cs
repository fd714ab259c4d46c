using Greywild.Art.Effects;
using Greywild.Art.Models.Hands;
using Greywild.Art.Models.Items;
using Greywild.Art.Sounds;
using Greywild.Game.Core.Hud;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Creatures;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Gathering.Weapons.Lights;
using Greywild.Game.Gathering.Weapons.Throwables;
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
/// The bows, the throwables, the lantern and the binoculars of the player's hands, the flashlight in the left hand,
/// and what they loose and leave in the world: arrows and bolts that can be taken up again, the spear, the grenade,
/// the bottle bomb, the C4 charge, and their blasts and fire.
/// </summary>
public static class HeldArms
{
    /// <summary>Where a bow's string sits behind its grip, in the model's frame, and the tips of its limbs.</summary>
    private static readonly Vector3 StringMiddle = new(0, 0, -0.13f);
    private static readonly Vector3[] StringTips = [new(0, 0.62f, -0.13f), new(0, -0.62f, -0.13f)];

    public static Template Blast { get; } = new("Blast", entity => BuildBlast(entity, fire: false));
    public static Template FireBurst { get; } = new("Fire Burst", entity => BuildBlast(entity, fire: true));

    public static Template Arrow { get; } = new("Arrow", entity => BuildArrow(entity, 57, "Arrow_bullet", "Wooden Arrow"));
    public static Template Bolt { get; } = new("Bolt", entity => BuildArrow(entity, 58, "NewMetalBolt", "Crossbow Bolt"));
    public static Template Spear { get; } = new("Thrown Spear", BuildSpear);
    public static Template Grenade { get; } = new("Thrown Grenade", entity =>
        BuildCharge(entity, 27, new InheritedGrenade { ExplosionPrefab = Blast }, new ClearGrenade(),
            new Vector3(0.07f)));
    public static Template BottleBomb { get; } = new("Thrown Bottle Bomb", entity =>
        BuildCharge(entity, 28, new kx_MotolovCocktail { ExplosionPrefab = FireBurst }, new ClearBottleBomb(),
            new Vector3(0.08f, 0.2f, 0.08f)));
    public static Template C4 { get; } = new("Thrown C4", entity =>
        BuildCharge(entity, 30, new StickyGrenade { ExplosionPrefab = Blast }, new ClearC4(),
            new Vector3(0.16f, 0.075f, 0.09f)));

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
        new("WoodSpear", 54, Spear, Speed: 22, Lift: 1.5f,
            Hold: new(new Vector3(0.17f, -0.16f, 0.25f), Pitch: -4, Yaw: -3, Lean: 0),
            WoundUp: new(new Vector3(0.2f, -0.02f, 0.05f), Pitch: -8, Yaw: 0, Lean: 0)),
        new("Grenade", 27, Grenade, Speed: 11, Lift: 2.5f,
            Hold: new(new Vector3(0.15f, -0.13f, 0.36f), Pitch: -10, Yaw: -6, Lean: 0),
            WoundUp: new(new Vector3(0.17f, 0.02f, 0.22f), Pitch: -40, Yaw: 0, Lean: 0)),
        new("MotolovCocktail", 28, BottleBomb, Speed: 11, Lift: 2.5f,
            Hold: new(new Vector3(0.15f, -0.19f, 0.4f), Pitch: -10, Yaw: -6, Lean: 0),
            WoundUp: new(new Vector3(0.17f, 0, 0.22f), Pitch: -40, Yaw: 0, Lean: 0)),
        new("C4", 30, C4, Speed: 10, Lift: 2,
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
            _prefabArrow = crossbow ? Bolt : Arrow,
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
        if (row.Thrown == BottleBomb)
            Kindle(model.Child("fuse"), held: true);
        var thrower = weapon.Add(new Thrower
        {
            Name = row.Name,
            Thrown = row.Thrown,
            Hold = row.Hold,
            WoundUp = row.WoundUp,
            Speed = row.Speed,
            Lift = row.Lift,
            Spin = row.Thrown == Spear ? 0 : 7,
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

    /// <summary>An arrow or bolt in flight, its point at the origin; where it rests a hand can take it up.</summary>
    private static void BuildArrow(Entity entity, int itemId, string kind, string name)
    {
        entity.Layer = Layers.Projectile;
        var length = itemId == 57 ? 0.72f : 0.36f;
        entity.AddChild("Shaft", new Vector3(0, -0.015f, -length / 2 - 0.03f)).Show(ItemModels.Model, itemId);
        var reach = entity.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(0.12f, 0.12f, length),
            Center = new Vector3(0, 0, -length / 2),
        });
        entity.Add(new Projectile { Damage = 50 });
        entity.Add(new GetItemName { ItemName = name });
        entity.Add(new ArrowLive { Kind = kind, ArrowPickup = reach, Bin = LyingBin(entity) });
    }

    /// <summary>The spear in flight, its point leading; taken up again it is the spear in the bag.</summary>
    private static void BuildSpear(Entity entity)
    {
        entity.Layer = Layers.Projectile;
        entity.AddChild("Spear", new Vector3(0, 0, -1.1f)).Show(ItemModels.Model, 54);
        var reach = entity.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(0.15f, 0.15f, 1.4f),
            Center = new Vector3(0, 0, -0.7f),
        });
        entity.Add(new Projectile { Damage = 70, Gravity = 9, Embed = 0.2f });
        entity.Add(new GetItemName { ItemName = "Wooden Spear" });
        entity.Add(new WoodSpearLive { ItemId = 54, ArrowPickup = reach, Bin = LyingBin(entity) });
    }

    /// <summary>What retires an arrow or spear left lying, off until it lands.</summary>
    private static BinArrow LyingBin(Entity entity)
    {
        var bin = entity.Add(new BinArrow());
        bin.Enabled = false;
        return bin;
    }

    /// <summary>A grenade, bottle bomb or C4 in the air: its model about its middle, a body that bounces and rolls.</summary>
    private static void BuildCharge(Entity entity, int itemId, ThrownCharge charge, ClearThrownHand hand, Vector3 size)
    {
        entity.Layer = Layers.Projectile;
        entity.Show(ItemModels.Model, itemId);
        entity.Add(new BoxCollider { Size = size, Center = new Vector3(0, itemId == 28 ? 0 : size.Y * 0.1f, 0) });
        entity.Add(new RigidBody
        {
            Mass = 0.5f,
            Continuous = true,
            Bounciness = charge is kx_MotolovCocktail ? 0 : 0.3f,
            Friction = 0.9f,
            AngularDrag = 1.5f,
            Drag = 0.1f,
        });
        entity.Add(charge);
        entity.Add(hand);
        entity.Add(new HitMarkerTrigger());
        if (charge is kx_MotolovCocktail)
            Kindle(entity.Child("bottle bomb").Child("fuse"));
        if (charge is StickyGrenade)
            entity.Child("c4").Child("light").Add(new Light { Color = Color.Hex(0xFF3020), Intensity = 0.8f, Range = 1.5f });
    }

    /// <summary>The burning rag of a bottle bomb: a small flame and its glow.</summary>
    private static void Kindle(Entity rag, bool held = false)
    {
        var flame = ParticleEffects.Fire(rag.App.Assets);
        flame.WorldSpace = !held;
        flame.Rate = 30;
        flame.Size = new FloatRange(0.05f, 0.09f);
        flame.Shape = EmitterShape.Cone(10, radius: 0.01f);
        rag.Add(flame);
        rag.Add(new Light { Color = Color.Hex(0xFFA040), Intensity = 1.2f, Range = 5 });
        rag.Add(new Flicker());
    }

    /// <summary>A blast: fire, smoke and debris, a flash, the sound; or a burst of burning fuel that lingers.</summary>
    private static void BuildBlast(Entity entity, bool fire)
    {
        var app = entity.App;
        var assets = app.Assets;
        var flash = entity.AddChild("Flash", new Vector3(0, 0.8f, 0)).Add(new Light
        {
            Color = Color.Hex(0xFFB060),
            Intensity = fire ? 4 : 9,
            Range = fire ? 10 : 22,
        });
        entity.Add(ParticleEffects.Fireball(assets));
        if (!fire)
        {
            entity.Add(ParticleEffects.BlastSmoke(assets));
            entity.Add(ParticleEffects.BlastDebris(assets));
            entity.Add(new Explosion
            {
                Flash = flash,
                Clips = PlayerTemplate.Clips(app, SoundCatalogue.Explosion),
            });
            return;
        }

        var flames = ParticleEffects.Fire(assets);
        flames.Rate = 90;
        flames.MaxParticles = 150;
        flames.Shape = EmitterShape.Cone(25, radius: 1.2f);
        flames.Size = new FloatRange(0.8f, 1.3f);
        entity.Add(flames);
        var glow = entity.AddChild("Glow", new Vector3(0, 0.6f, 0));
        glow.Add(new Light { Color = Color.Hex(0xFF9040), Intensity = 2.2f, Range = 9 });
        glow.Add(new Flicker());

        // The burning fuel catches on a creature that runs through it, and goes with it.
        entity.Layer = Layers.IgnoreRays;
        entity.Add(new SphereCollider { IsTrigger = true, Radius = 1.6f, Center = new Vector3(0, 0.5f, 0) });
        entity.Add(new AttachFireTrigger { Fire = entity });
        entity.Add(new Explosion
        {
            Radius = 4,
            Damage = 45,
            Push = 3,
            Shake = 2,
            Flash = flash,
            Clips = PlayerTemplate.Clips(app, SoundCatalogue.Explosion),
            Volume = 0.7f,
            Pitch = 1.6f,
            BurnSeconds = 7,
            BurnDamage = 12,
            Flames = flames,
            Lifetime = 1.5f,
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
