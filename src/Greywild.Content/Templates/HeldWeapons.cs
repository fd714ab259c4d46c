using Greywild.Art.Effects;
using Greywild.Art.Models.Hands;
using Greywild.Art.Models.Items;
using Greywild.Art.Sounds;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Gathering.Weapons.Optics;
using Greywild.Game.Gathering.Weapons.Throwables;
using Greywild.Kits.Shooter;
using static Greywild.Art.Sounds.SoundCatalogue;

namespace Greywild.Content.Templates;

/// <summary>
/// One tool or hand weapon of the player's hands: the name the game asks for it by, the item whose model the hand
/// holds, how hard, how far and how fast it strikes, and how it sounds in the air and on what it meets.
/// </summary>
/// <param name="Damage">Points of damage per blow.</param>
/// <param name="Reach">Metres from the eyes.</param>
/// <param name="SwingSeconds">From one swing to the next.</param>
/// <param name="OnWood">A blow on wood: a trunk, a post, a plank.</param>
/// <param name="OnBody">A blow on what says nothing of its surface, above all a creature.</param>
public sealed record MeleeRow(
    string Name,
    int ItemId,
    float Damage,
    float Reach,
    float SwingSeconds,
    ClipRecipe Swing,
    ClipRecipe OnWood,
    ClipRecipe OnBody)
{
    /// <summary>A blow on rock, stone or ore.</summary>
    public ClipRecipe OnStone { get; init; } = HitDull;

    /// <summary>Both hands on the handle, as a long, heavy tool takes them.</summary>
    public bool TwoHanded { get; init; }

    /// <summary>Burns at its head: a flame, its wavering light and its crackle.</summary>
    public bool Burns { get; init; }

    /// <summary>Strikes with steel, which throws sparks from stone.</summary>
    public bool Steel { get; init; }

    /// <summary>Where the hand holds it at rest, before the eyes.</summary>
    public HeldPose Hold { get; init; } = HeldPose.Tool;
}

/// <summary>
/// The player's hands and everything that they can hold, hung below the hands' own camera so that nothing in the
/// world can poke through them, with the weapon handler on the body that chooses among them.
/// </summary>
public static class HeldWeapons
{
    /// <summary>The entity below the hands' camera that all the weapons hang from.</summary>
    public const string HandsName = "Hands";

    /// <summary>How far up the handle from the right hand the left one holds a two-handed tool, in metres.</summary>
    private const float LeftHandUp = 0.13f;

    /// <summary>Where the elbows are, in metres before the eyes: low, out to each side and a little ahead.</summary>
    private static readonly Vector3 RightElbow = new(0.3f, -0.4f, 0.1f);
    private static readonly Vector3 LeftElbow = new(-0.26f, -0.42f, 0.12f);

    /// <summary>A sword at rest: lower and leant further forward than a tool, so the blade crosses the view.</summary>
    private static readonly HeldPose Blade =
        HeldPose.Tool.Offset(new Vector3(0.02f, -0.06f, 0.02f), pitch: 28, lean: 10);

    public static IReadOnlyList<MeleeRow> Melee { get; } =
    [
        new("HatchetStone", 40, Damage: 25, Reach: 2.1f, SwingSeconds: 0.7f, SwingLight, Chop, HitFlesh),
        new("AxeMetal", 38, Damage: 40, Reach: 2.3f, SwingSeconds: 0.85f, SwingHeavy, Chop, HitFlesh)
        {
            TwoHanded = true,
            Steel = true,
        },
        new("Pickaxe", 42, Damage: 30, Reach: 2.3f, SwingSeconds: 0.9f, SwingHeavy, HitDull, HitFlesh)
        {
            OnStone = PickOnStone,
            TwoHanded = true,
            Steel = true,
        },
        new("Machete", 41, Damage: 22, Reach: 2, SwingSeconds: 0.55f, SwingLight, Chop, HitFlesh) { Steel = true },
        new("WoodClub", 46, Damage: 18, Reach: 2.1f, SwingSeconds: 0.7f, SwingHeavy, HitDull, HitFlesh),
        new("SpikedWoodClub", 47, Damage: 28, Reach: 2.1f, SwingSeconds: 0.75f, SwingHeavy, HitDull, HitFlesh),
        new("FireTorch", 43, Damage: 12, Reach: 2, SwingSeconds: 0.7f, SwingLight, HitDull, HitFlesh)
        {
            Burns = true,
            Hold = HeldPose.Tool.Offset(new Vector3(0.01f, -0.03f, 0.04f), pitch: 14, lean: -4),
        },
        new("BroadSword", 31, Damage: 45, Reach: 2.4f, SwingSeconds: 0.8f, SwingHeavy, Chop, HitFlesh)
        {
            Steel = true,
            Hold = Blade,
        },
        new("LongSword", 32, Damage: 38, Reach: 2.6f, SwingSeconds: 0.65f, SwingLight, Chop, HitFlesh)
        {
            Steel = true,
            Hold = Blade,
        },
    ];

    /// <summary>
    /// Every weapon's name in the order of the handler's list, so weapon <c>i</c> is at index <c>i + 1</c>. The game's
    /// saved ammunition counts each gun by its place here: the crossbow 4th, the pistol 11th, the revolver 12th, the
    /// shotgun 13th, the sniper rifle 14th, the submachine gun 16th, the wooden bow 18th and the assault rifle 22nd.
    /// A name whose weapon the hands do not have yet keeps its place empty.
    /// </summary>
    public static IReadOnlyList<string> Slots { get; } =
    [
        "AxeMetal", "BroadSword", "C4", "CrossBow", "FireTorch", "Grenade", "HatchetStone", "Machete",
        "MotolovCocktail", "Pickaxe", "Pistol", "Revolver", "Shotgun", "SniperRifle", "SpikedWoodClub",
        "Submachinegun", "WoodClub", "WoodenBow", "WoodSpear", "ZASawBladeAxe", "ZBLantern", "ZCAssaultRifle",
        "LongSword", BinocularsKey.WeaponName,
    ];

    /// <summary>The clips that the hands play, for the loading screen to make ahead.</summary>
    public static IEnumerable<ClipRecipe> Sounds =>
        Melee.SelectMany(row => (ClipRecipe[])[row.Swing, row.OnWood, row.OnBody, row.OnStone])
            .Append(Torch)
            .Append(ToolDraw)
            .Concat(HeldGuns.Sounds)
            .Concat(HeldArms.Sounds)
            .Distinct();

    /// <summary>Hangs the hands below their camera; the body gets the handler that chooses what they hold.</summary>
    public static void AddTo(Entity player, Entity handsCamera)
    {
        var hands = handsCamera.AddChild(HandsName);
        hands.Layer = Layers.Held;
        var built = Melee.Select(row => (Weapon)Build(hands, row))
            .Concat(HeldGuns.Guns.Select(row => HeldGuns.Build(hands, row)))
            .Concat(HeldArms.Build(hands))
            .ToDictionary(weapon => weapon.Name);
        if (built.Keys.FirstOrDefault(name => !Slots.Contains(name)) is { } lost)
            throw new InvalidOperationException($"The weapon {lost} has no place in the list of weapon slots.");

        var weapons = Slots.Select(name => built.GetValueOrDefault(name)).ToList();
        player.Add(new WeaponHandler { Weapons = weapons, DrawClips = PlayerTemplate.Clips(player.App, ToolDraw) });
        player.Add(HeldGuns.Banks());
        player.Add(new kx_PlayerInventory());
        player.Add(new SaveLoadAmmo());
        player.Add(new ShotMarks());
        player.Add(new ClearThrowWeapons());
        player.Add(new BinocularsKey());
        HeldArms.AddFlashlight(handsCamera);
        hands.Add(new HeldSway());
    }

    private static MeleeWeapon Build(Entity hands, MeleeRow row)
    {
        var app = hands.App;
        var weapon = hands.AddChild(row.Name);
        var hold = row.Hold;
        var grip = weapon.AddChild(MeleeSwing.Grip, hold.Position);
        grip.LocalRotation = hold.Rotation;
        var model = grip.Show(ItemModels.Model, row.ItemId);
        Aim(grip.Show(Hands.Right), RightElbow, side: 1);
        if (row.TwoHanded)
            Aim(grip.AddChild("Left grip", new Vector3(0, 0, LeftHandUp)).Show(Hands.Left), LeftElbow, side: -1);
        if (row.Burns)
            Kindle(model);

        var melee = weapon.Add(new MeleeWeapon
        {
            Name = row.Name,
            Damage = row.Damage,
            Reach = row.Reach,
            SwingSeconds = row.SwingSeconds,
            Hold = hold,
            SwingClips = PlayerTemplate.Clips(app, row.Swing),
            ImpactClips = PlayerTemplate.Clips(app, row.OnBody),
            SurfaceImpacts = new Dictionary<GroundSurface, IReadOnlyList<AudioClip>>
            {
                [GroundSurface.Wood] = PlayerTemplate.Clips(app, row.OnWood),
                [GroundSurface.Rock] = PlayerTemplate.Clips(app, row.OnStone),
                [GroundSurface.Stone] = PlayerTemplate.Clips(app, row.OnStone),
                [GroundSurface.Sand] = Ground(app),
                [GroundSurface.Grass] = Ground(app),
                [GroundSurface.Forest] = Ground(app),
                [GroundSurface.Water] = PlayerTemplate.Clips(app, FootstepWater),
            },
        });
        melee.Hit += hit => Burst(weapon.Scene, hit, row);
        return melee;
    }

    /// <summary>A blow into the earth: a dull knock.</summary>
    private static AudioClip[] Ground(App app) => PlayerTemplate.Clips(app, HitDull);

    /// <summary>Keeps the hand's forearm running back towards its elbow.</summary>
    private static void Aim(Entity hand, Vector3 elbow, float side) =>
        hand.Child(Hands.ForearmName).Add(new Forearm
        {
            Along = Hands.ArmWay * new Vector3(side, 1, 1),
            Elbow = elbow,
        });

    /// <summary>What flies from the struck surface: chips from wood, and sparks where steel meets stone.</summary>
    private static void Burst(Scene scene, WeaponHit hit, MeleeRow row)
    {
        Func<AssetCache, ParticleSystem>? effect = hit.Surface switch
        {
            GroundSurface.Wood => ParticleEffects.Chips,
            GroundSurface.Rock or GroundSurface.Stone when row.Steel => ParticleEffects.Sparks,
            _ => null,
        };
        if (effect is null)
            return;

        var burst = scene.Create("Impact", hit.Point + hit.Normal * 0.02f);
        burst.Rotation = Rotations.Facing(hit.Normal);
        burst.Add(effect(scene.App.Assets));
    }

    /// <summary>
    /// A living flame licking up from the torch's head in place of the still one that the item lies with, the warm
    /// light that it throws and its crackle.
    /// </summary>
    private static void Kindle(Entity torch)
    {
        foreach (var still in (ReadOnlySpan<string>)["flame", "flame core"])
            torch.Child(still).Get<MeshRenderer>().Enabled = false;
        var flame = torch.Child("light");
        var fire = ParticleEffects.Fire(flame.App.Assets);
        fire.WorldSpace = false;
        fire.Rate = 55;
        fire.Shape = EmitterShape.Cone(14, radius: 0.025f);
        fire.Speed = new FloatRange(0.1f, 0.25f);
        fire.Lifetime = new FloatRange(0.3f, 0.55f);
        fire.Size = new FloatRange(0.09f, 0.15f);
        flame.Add(fire);
        flame.Add(new Light { Color = Color.Hex(0xFFA850), Intensity = 1.8f, Range = 10 });
        flame.Add(new Flicker());
        flame.Add(new AudioSource
        {
            Clip = flame.App.Assets.Get(Torch.Make, 0),
            Loop = true,
            PlayOnEnable = true,
            Volume = 0.18f,
            SpatialBlend = 0,
        });
    }
}
