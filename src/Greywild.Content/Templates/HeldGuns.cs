using Greywild.Art.Effects;
using Greywild.Art.Models.Hands;
using Greywild.Art.Models.Items;
using Greywild.Art.Models.Marks;
using Greywild.Art.Sounds;
using Greywild.Kits.Shooter;
using static Greywild.Art.Sounds.SoundCatalogue;

namespace Greywild.Content.Templates;

/// <summary>
/// One firearm of the player's hands: the name the game asks for it by, the item whose model the hand holds, the
/// ammunition it takes, and how it shoots.
/// </summary>
/// <param name="AmmoKind">The name of its spare bank, a row of <see cref="HeldGuns.Ammunition"/>.</param>
/// <param name="Damage">Points of damage per pellet.</param>
/// <param name="ShotsPerSecond">The fastest rate of fire.</param>
/// <param name="Spread">Degrees that a shot from the hip may stray; with the sight up about a sixth of it.</param>
/// <param name="Recoil">Degrees that a shot throws the view up.</param>
public sealed record GunRow(
    string Name,
    int ItemId,
    string AmmoKind,
    int Magazine,
    float Damage,
    float ShotsPerSecond,
    float Spread,
    float Recoil,
    ClipRecipe Shot)
{
    public bool Automatic { get; init; }
    public float ReloadSeconds { get; init; } = 1.6f;

    /// <summary>Pellets in a shot: one for a bullet, a spray of shot for the shotgun.</summary>
    public int Pellets { get; init; } = 1;

    /// <summary>The shot's pitch, for a gun that shares another's report, and the field of view with the sight up.</summary>
    public float ShotPitch { get; init; } = 1;
    public float AimedFieldOfView { get; init; } = 50;

    /// <summary>Seconds after a shot at which a pump or bolt is worked by hand; 0 for none.</summary>
    public float CycleAfter { get; init; }

    /// <summary>The model's part that each shot throws back: the slide, or a shotgun's pump.</summary>
    public string SlidePart { get; init; } = "slide";

    /// <summary>The grip at the hip, low at the right with the muzzle ahead.</summary>
    public HeldPose Hold { get; init; } = new(new Vector3(0.14f, -0.15f, 0.44f), Pitch: -2, Yaw: -3, Lean: 0);

    /// <summary>The grip with the sight on the eye line: the model's sight marker comes to the middle of the view.</summary>
    public HeldPose Aim { get; init; } = new(new Vector3(0, -0.078f, 0.38f), Pitch: 0, Yaw: 0, Lean: 0);
}

/// <summary>A kind of ammunition: its bank's name, how many spare rounds it holds, the box that fills it.</summary>
/// <param name="BoxItemId">The item that a player uses to fill the bank.</param>
/// <param name="PerBox">Rounds in one box.</param>
public sealed record AmmunitionRow(string Kind, int Capacity, int BoxItemId, int PerBox);

/// <summary>The guns that the hands hold, what they fire, and what their shots leave where they strike.</summary>
public static class HeldGuns
{
    /// <summary>The muzzle flash's light: warm, strong for its moment, reaching a few metres.</summary>
    private static readonly Color FlashColor = Color.Hex(0xFFC878);

    /// <summary>How far a shot's mark stands off what it struck, in metres, so that it never flickers into it.</summary>
    private const float MarkLift = 0.004f;

    public static IReadOnlyList<AmmunitionRow> Ammunition { get; } =
    [
        new("Bullet", Capacity: 120, BoxItemId: 26, PerBox: 24),
        new("revbullet", Capacity: 60, BoxItemId: 56, PerBox: 12),
        new("smgbullet", Capacity: 240, BoxItemId: 55, PerBox: 60),
        new("ShotgunShell", Capacity: 48, BoxItemId: 25, PerBox: 12),
        new("MachinegunBullet", Capacity: 40, BoxItemId: 24, PerBox: 10),
        new("AssaultRifleBullet", Capacity: 240, BoxItemId: 62, PerBox: 60),
        new("Arrow_bullet", Capacity: 60, BoxItemId: 57, PerBox: 12),
        new("NewMetalBolt", Capacity: 40, BoxItemId: 58, PerBox: 10),
    ];

    public static IReadOnlyList<GunRow> Guns { get; } =
    [
        new("Pistol", 48, "Bullet", Magazine: 12, Damage: 34, ShotsPerSecond: 6, Spread: 2.4f, Recoil: 2.2f,
            PistolShot),
        new("Revolver", 51, "revbullet", Magazine: 6, Damage: 70, ShotsPerSecond: 2.2f, Spread: 2, Recoil: 4.5f,
            RevolverShot)
        {
            ReloadSeconds = 2.4f,
            Aim = new(new Vector3(0, -0.088f, 0.38f), Pitch: 0, Yaw: 0, Lean: 0),
        },
        new("Submachinegun", 49, "smgbullet", Magazine: 30, Damage: 18, ShotsPerSecond: 12, Spread: 4, Recoil: 0.9f,
            SmgShot)
        {
            Automatic = true,
            ReloadSeconds = 1.9f,
            Hold = new(new Vector3(0.13f, -0.16f, 0.36f), Pitch: -2, Yaw: -4, Lean: 0),
            Aim = new(new Vector3(0, -0.108f, 0.25f), Pitch: 0, Yaw: 0, Lean: 0),
        },
        new("Shotgun", 50, "ShotgunShell", Magazine: 6, Damage: 14, ShotsPerSecond: 1.3f, Spread: 5.5f, Recoil: 6,
            RevolverShot)
        {
            Pellets = 9,
            ShotPitch = 0.72f,
            CycleAfter = 0.35f,
            SlidePart = "pump",
            ReloadSeconds = 2.6f,
            Hold = new(new Vector3(0.13f, -0.17f, 0.34f), Pitch: -2, Yaw: -4, Lean: 0),
            Aim = new(new Vector3(0, -0.1f, 0.22f), Pitch: 0, Yaw: 0, Lean: 0),
        },
        new("SniperRifle", 39, "MachinegunBullet", Magazine: 5, Damage: 140, ShotsPerSecond: 0.8f, Spread: 3,
            Recoil: 7, RevolverShot)
        {
            ShotPitch = 0.62f,
            CycleAfter = 0.45f,
            ReloadSeconds = 2.8f,
            AimedFieldOfView = 12,
            Hold = new(new Vector3(0.14f, -0.2f, 0.42f), Pitch: -2, Yaw: -3, Lean: 0),
            Aim = new(new Vector3(0, -0.12f, 0.2f), Pitch: 0, Yaw: 0, Lean: 0),
        },
        new("ZCAssaultRifle", 61, "AssaultRifleBullet", Magazine: 30, Damage: 26, ShotsPerSecond: 9, Spread: 3.4f,
            Recoil: 1.3f, SmgShot)
        {
            Automatic = true,
            ShotPitch = 0.8f,
            ReloadSeconds = 2.1f,
            Hold = new(new Vector3(0.13f, -0.16f, 0.33f), Pitch: -2, Yaw: -4, Lean: 0),
            Aim = new(new Vector3(0, -0.115f, 0.22f), Pitch: 0, Yaw: 0, Lean: 0),
        },
    ];

    /// <summary>The clips that the guns play, for the loading screen to make ahead.</summary>
    public static IEnumerable<ClipRecipe> Sounds =>
        Guns.Select(row => row.Shot).Concat([DryFire, MagazineOut, MagazineIn, SlideRack, Chop, HitDull, HitFlesh])
            .Distinct();

    /// <summary>The spare banks of every kind of ammunition, for the player's body.</summary>
    public static AmmoBanks Banks() =>
        new() { Capacities = Ammunition.ToDictionary(row => row.Kind, row => row.Capacity) };

    public static Gun Build(Entity hands, GunRow row)
    {
        var app = hands.App;
        var weapon = hands.AddChild(row.Name);
        var grip = weapon.AddChild(Gun.Grip, row.Hold.Position);
        grip.LocalRotation = row.Hold.Rotation;
        var model = grip.Show(ItemModels.Model, row.ItemId);
        var hand = grip.AddChild("Hand", new Vector3(0, -0.025f, -0.012f));
        hand.LocalRotation = Rotations.Facing(new Vector3(0, 0.96f, 0.26f), new Vector3(0, 0.26f, -0.96f));
        hand.Show(Hands.Right).Child(Hands.ForearmName).Add(new Forearm
        {
            Along = Hands.ArmWay,
            Elbow = new Vector3(0.24f, -0.42f, 0.05f),
        });

        var muzzle = model.Child("muzzle");
        var flash = ParticleEffects.MuzzleFlash(app.Assets);
        flash.PlayOnStart = false;
        flash.Size = new FloatRange(0.09f, 0.14f);
        muzzle.Add(flash);
        var light = muzzle.Add(new Light { Color = FlashColor, Intensity = 3, Range = 7, Enabled = false });

        var gun = weapon.Add(new Gun
        {
            Name = row.Name,
            Kind = row.AmmoKind,
            MagazineSize = row.Magazine,
            Pellets = row.Pellets,
            ShotPitch = row.ShotPitch,
            CycleAfter = row.CycleAfter,
            AimedFieldOfView = row.AimedFieldOfView,
            Damage = row.Damage,
            ShotsPerSecond = row.ShotsPerSecond,
            Automatic = row.Automatic,
            Spread = row.Spread,
            AimedSpread = row.Spread / 6,
            RecoilDegrees = row.Recoil,
            ReloadSeconds = row.ReloadSeconds,
            Hold = row.Hold,
            Aim = row.Aim,
            Sounds = new GunSounds(
                PlayerTemplate.Clips(app, row.Shot),
                PlayerTemplate.Clips(app, DryFire),
                PlayerTemplate.Clips(app, MagazineOut),
                PlayerTemplate.Clips(app, MagazineIn),
                PlayerTemplate.Clips(app, SlideRack)),
            Flash = flash,
            FlashLight = light,
            Slide = model.FindChild(row.SlidePart),
            Magazine = model.FindChild("magazine"),
            Cylinder = model.FindChild("cylinder"),
        });
        gun.Hit += hit => Strike(weapon.Scene, hit);
        return gun;
    }

    /// <summary>
    /// Where a shot strikes: a puff of what it struck (chips from wood, sparks and grit from stone, a spray from
    /// water), the sound of it there, and a mark on anything solid that stays a while.
    /// </summary>
    internal static void Strike(Scene scene, WeaponHit hit, bool marks = true)
    {
        var app = scene.App;
        var (effect, sound) = hit.Surface switch
        {
            GroundSurface.Wood => (ParticleEffects.Chips(app.Assets), Chop),
            GroundSurface.Rock or GroundSurface.Stone => (ParticleEffects.Sparks(app.Assets), HitDull),
            GroundSurface.Water => (ParticleEffects.Splash(app.Assets), FootstepWater),
            null => ((ParticleSystem?)null, HitFlesh),
            _ => (ParticleEffects.Dust(app.Assets), HitDull),
        };
        if (effect is not null)
        {
            var impact = scene.Create("Impact", hit.Point + hit.Normal * 0.02f);
            impact.Rotation = Rotations.Facing(hit.Normal);
            impact.Add(effect);
        }

        var clip = app.Assets.Get(sound.Make, app.Random.Int(0, sound.Variants));
        app.Audio.PlayAt(clip, hit.Point, volume: 0.55f, pitch: app.Random.Range(1.05f, 1.3f));

        if (!marks || hit.Surface is null or GroundSurface.Water)
            return;

        // The mark hangs from what was struck, so that a crate knocked over carries its holes with it.
        var mark = hit.Entity.AddChild("Shot mark");
        mark.Position = hit.Point + hit.Normal * MarkLift;
        mark.Rotation = Rotations.Facing(-hit.Normal) * Rotations.Around(Vector3.UnitZ, app.Random.Range(0, 360));
        mark.Show(ShotMark.Make);
        scene.FindTagged(PlayerTags.Body)?.Find<ShotMarks>()?.Keep(mark);
    }
}
