using Greywild.Art.Terrain;
using Greywild.Content.Places;
using Greywild.Game.Cooking.ByHand;
using Greywild.Game.Core;
using Greywild.Game.Core.Interaction;
using Model = Greywild.Art.Models.Props.Campfire;

namespace Greywild.Content.Templates;

/// <summary>
/// The campfire for cooking by hand: a ring of stones with nine logs laid in it and a spit, lit by a bow drill
/// dropped on it, which plays the lighting scene. Raw meat, fish and the pot dropped on it are laid on the fire, and
/// cook there while it burns; a dirty bottle boils while the pot stands on it. It burns for 500 seconds and is then
/// laid again. The island has one at the hunters' camp and one by the landing beach, and a fire only to look at by
/// the hunters' lodge.
/// </summary>
public static class CookingFires
{
    private const int Logs = 9;
    private const float LogFoot = 0.38f;
    private const float LogTop = 0.48f;

    private static readonly Vector3 DropInSize = new(1.8f, 1.6f, 1.8f);
    private static readonly Vector3 WarmthSize = new(6, 3, 6);
    private static readonly Vector3 PotReach = new(3.4f, 2.4f, 3.4f);

    public const string LightHint = "Drop a bow drill on the fire to light it";
    public const string PotHint = "Press E to take the pot off the fire";

    public static Template CookingFire { get; } = new("Cooking fire", Build);

    /// <summary>A fire that only burns to be looked at: the interact key puts it out and lights it.</summary>
    public static Template DecorativeFire { get; } = new("Decorative fire", BuildDecorative);

    public static void Place(Scene scene, HeightField ground)
    {
        foreach (var place in Greywild2Island.CookingFires)
            scene.Spawn(CookingFire, place.AtHeight(ground.HeightAt(place)));
        var decorative = Greywild2Island.DecorativeFire;
        scene.Spawn(DecorativeFire, decorative.AtHeight(ground.HeightAt(decorative)));
    }

    private static void Build(Entity fire)
    {
        Campfires.Hearth(fire);
        fire.Add(new GetItemName { ItemName = "Cooking Fire" });

        var meat = Point(fire, "CkPos1", new Vector3(0.15f, 0.56f, 0), Rotations.Euler(0, 90, 80));
        var fish = Point(fire, "CkPos2", new Vector3(Model.RingRadius * 0.75f, 0.2f, 0.35f), Rotations.Yaw(-120));
        var pot = Point(fire, "CkPos4", new Vector3(-0.05f, 0.09f, -0.22f), Quaternion.Identity);
        var bottle = Point(fire, "CkPos3", new Vector3(0.2f, 0.04f, -0.3f), Quaternion.Identity);

        var placing = Volume(fire, "Placement", DropInSize);
        placing.Add(new CampfireItemPlacementTrigger { CkPos1 = meat, CkPos2 = fish, CkPos4 = pot });

        var (wood, burnt, logs, stubs) = Load(fire);
        var effects = Campfires.Flames(fire);
        var burning = Volume(fire, "DynamicCampFire", WarmthSize);
        burning.Components.OfType<BoxCollider>().Single().Enabled = false;
        var warmth = burning.Add(new PlayerVitalsFire());
        warmth.Enabled = false;
        var boil = burning.Add(new BoilWaterTrigger { CkPos3 = bottle });
        var pan = burning.Add(new CookingPotTrigger { Boil = boil, CkPos4 = pot });
        var cooking = new Component[]
        {
            boil,
            pan,
            burning.Add(new CookingTrigger { CkPos = meat }),
            burning.Add(new CookingTriggerFish { CkPos = fish }),
        };
        foreach (var component in cooking)
            component.Enabled = false;

        var scene = fire.AddChild("ignitefireman");
        var tinder = new Vector3(0, 0.12f, -0.45f);
        LightingScenes.Camera(scene, new Vector3(-0.9f, 0.9f, -1.9f), tinder);
        LightingScenes.Drill(scene, "Worked drill", tinder);
        var lighting = Volume(fire, "FireTrigger", DropInSize).Add(new SparkFireNew
        {
            ShowInfo = LightHint,
            DynamicCampFire = burning,
            CraftedCampFire = placing,
            ignitefireman = scene,
            bowdrillpos = fire.AddChild("bowdrillpos", new Vector3(0.85f, 0.05f, -0.55f)),
        });

        var down = burning.Add(new FireBurning
        {
            CraftedCampfire = fire,
            FireWood = wood,
            BurntWood = burnt,
            Logs = logs,
            BurntLogs = stubs,
            FireEffects = effects,
            Lighting = lighting,
        });
        down.Enabled = false;
        fire.Add(new FireBurning.Afterwards());
        fire.Add(new CookingFireSave
        {
            Lighting = lighting, Burning = down, Pot = pan, Points = [meat, fish, bottle, pot],
        });
        Volume(fire, "TakePot", PotReach).Add(new TakePotTrigger { ShowInfo = PotHint, Pot = pan });
    }

    private static Entity Point(Entity fire, string name, Vector3 at, Quaternion turn)
    {
        var point = fire.AddChild(name, at);
        point.LocalRotation = turn;
        return point;
    }

    /// <summary>A volume round the fire, which only senses what comes into it.</summary>
    private static Entity Volume(Entity fire, string name, Vector3 size)
    {
        var volume = fire.AddChild(name);
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { Center = new Vector3(0, size.Y / 2, 0), Size = size, IsTrigger = true });
        return volume;
    }

    /// <summary>Nine logs leant together over the middle, and the stub each leaves.</summary>
    private static (Entity Wood, Entity Burnt, Entity[] Logs, Entity[] Stubs) Load(Entity fire)
    {
        var wood = fire.AddChild("FireWood");
        var burnt = fire.AddChild("BurntWood");
        var logs = new Entity[Logs];
        var stubs = new Entity[Logs];
        for (var i = 0; i < Logs; i++)
        {
            var angle = 360f / Logs * i + 20;
            var (sin, cos) = MathF.SinCos(angle * Scalar.ToRadians);
            var foot = new Vector3(cos * LogFoot, 0.04f, sin * LogFoot);
            logs[i] = wood.AddChild($"normallog{i + 1}", foot);
            logs[i].LocalRotation = Rotations.Facing(new Vector3(0, LogTop, 0) - foot);
            logs[i].Show(Model.Log);
            stubs[i] = burnt.AddChild($"burntlog{i + 1}", foot * new Vector3(0.8f, 0, 0.8f) + new Vector3(0, 0.03f, 0));
            stubs[i].LocalRotation = Rotations.Facing(-foot with { Y = 0 });
            stubs[i].Show(Model.BurntLog);
            stubs[i].Active = false;
        }

        return (wood, burnt, logs, stubs);
    }

    /// <summary>Stones round a heap of logs that burns from the start, until the interact key puts it out.</summary>
    private static void BuildDecorative(Entity fire)
    {
        fire.Layer = Layers.Structure;
        fire.Show(Model.Ring);
        fire.Add(new BoxCollider { Center = new Vector3(0, 0.4f, 0), Size = new Vector3(1.4f, 0.8f, 1.4f) });
        fire.Add(new GetItemName { ItemName = "Fire", isfire = true });
        Load(fire);
        var flames = Campfires.Flames(fire);
        flames.Active = true;
        fire.Add(new SimpleCampfire
        {
            Flames = flames,
            FireLight = flames.FindChild("Light")?.Find<Light>(),
            FireAudioSource = flames.Find<AudioSource>(),
            FireParticles = [.. flames.AllBelow<ParticleSystem>()],
        });
    }
}
