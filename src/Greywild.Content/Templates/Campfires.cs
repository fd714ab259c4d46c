using Greywild.Art.Effects;
using Greywild.Art.Models.Items;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Art.Textures;
using Greywild.Content.Items;
using Greywild.Content.Places;
using Greywild.Content.Screens;
using Greywild.Game.Cooking;
using Greywild.Game.Cooking.Campfire;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Core.Missions;
using Model = Greywild.Art.Models.Props.Campfire;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Content.Templates;

/// <summary>
/// The campfire: a ring of hearth stones with a load of logs leant together in it, a spit over it, and the food on
/// the fire; its window beside the bag; the volume that things dropped on it land in, the warmth round it while it
/// burns, and the flames, smoke, sparks, light and crackle. The one by the landing beach stands where the island
/// says; the building menu will place the same template.
/// </summary>
public static class Campfires
{
    private const int Logs = 8;

    /// <summary>Metres that the drop-in volume reaches round the fire, and its height.</summary>
    private static readonly Vector3 DropInSize = new(1.7f, 1.6f, 1.7f);

    /// <summary>Metres round the fire within which its warmth is felt.</summary>
    private static readonly Vector3 WarmthSize = new(6, 3, 6);

    /// <summary>Where a log's foot stands from the centre, and how high the leaning logs meet.</summary>
    private const float LogFoot = 0.36f;
    private const float LogTop = 0.5f;

    private const float SpitHeight = 0.62f;

    public static Template Campfire { get; } = new("Campfire", Build);

    public static StationScreen.Words Words { get; } = new(
        "Campfire",
        "Drag raw meat, fish, a dirty bottle or a log out of the bag and let go beside it: it lands on the fire. " +
        "A bow drill dropped on it lights it.",
        "No wood left: drop a log on the fire.",
        "Light the fire",
        "Put it out");

    /// <summary>Stands the island's campfires on its ground.</summary>
    public static void Place(Scene scene, HeightField ground)
    {
        foreach (var place in Greywild2Island.Campfires)
            scene.Spawn(Campfire, place.AtHeight(ground.HeightAt(place)));
    }

    private static void Build(Entity fire)
    {
        var app = fire.App;
        var items = ItemTemplates.Records(app);
        Hearth(fire);
        fire.Add(new GetItemName { ItemName = "Campfire", isfire = true });

        var cooking = fire.AddChild("Cooking");
        fire.Add(new opencraftstations { obj = cooking, isCampfire = true });
        var (bin, drop) = Stations.DropIn(cooking, new Vector3(0, DropInSize.Y / 2, 0), DropInSize,
            new Vector3(0, 1.1f, 0));
        var burning = Stations.Warmth(fire, WarmthSize);
        var effects = Flames(fire);

        var rows = new StationScreen.Row[]
        {
            new("Meat", items[RawMeat], items[CookedMeat], 6),
            new("Fish", items[RawFish], items[CookedFish], 4),
            new("Water", items[DirtyBottle], items[FullBottle], 4),
        };
        CampFireCookingInventory? made = null;
        var canvas = fire.Scene.Named(BagScreen.CanvasName);
        var window = StationScreen.Create(canvas, Words, rows, items[WoodLog], items[Charcoal], Logs, () => made!);
        var food = fire.AddChild("Food");
        var kinds = new[]
        {
            Stations.Kind("Meat", "Rawmeat", 20, rows[0], window.Places[0], MeatPlaces(food, rows[0]), null),
            Stations.Kind("Fish", "RawFish", 10, rows[1], window.Places[1], FishPlaces(food, rows[1]), Mission.CookFish),
            Stations.Kind("Water", "Dirtybtl", 20, rows[2], window.Places[2], BottlePlaces(food, rows[2]), Mission.BoilWater),
        };

        made = cooking.Add(new CampFireCookingInventory
        {
            Panel = window.Panel,
            BurningTag = CookingStation.CampFireTag,
            Kinds = kinds,
            Fuel = FuelPlaces(fire, window.Logs),
            Log = items[WoodLog],
            Charcoal = items[Charcoal],
            DynamicCampFire = burning,
            FireEffects = effects,
            bin = bin,
            DropPoint = drop,
            NoWoodTXT = window.NoWood,
            Status = window.Status,
            IgniteBtn = window.Light,
            ExtinguishBtn = window.PutOut,
            HiddenWhileOpen = [.. Stations.Beside(canvas)],
            WoodSound = app.Assets.Get(SoundCatalogue.Chop.Make, 1),
        });
        cooking.Add(new SparkFire
        {
            Fire = made,
            Binit = bin,
            LightSound = app.Assets.Get(SoundCatalogue.LeavesRustle.Make, 0),
        });
    }

    /// <summary>The ring of hearth stones and the spit over it, which the cooking fire shares.</summary>
    public static void Hearth(Entity fire)
    {
        fire.Layer = Layers.Structure;
        fire.Show(Model.Ring);
        fire.AddChild("Spit").Show(Model.Spit);
        fire.Add(new BoxCollider { Center = new Vector3(0, 0.12f, 0), Size = new Vector3(1.5f, 0.24f, 1.5f) });

        // As high as the flames, so that the eyes find the fire when they rest on them; nothing rests on it.
        fire.AddChild("Flame height").Add(new BoxCollider
        {
            Center = new Vector3(0, 0.55f, 0),
            Size = new Vector3(1.2f, 1.1f, 1.2f),
            IsTrigger = true,
        });
    }

    /// <summary>A place on the fire with the raw thing and, hidden, what it becomes.</summary>
    private static Entity FoodModel(Entity food, string name, StationScreen.Row row, Vector3 at, Quaternion turn)
    {
        var place = food.AddChild(name, at);
        place.LocalRotation = turn;
        place.AddChild(CookingSlot.RawModel).Show(ItemModels.Model, row.Raw.itemID);
        place.AddChild(CookingSlot.DoneModel).Show(ItemModels.Model, row.Result.itemID);
        place.Active = false;
        return place;
    }

    /// <summary>The meat hangs along the spit.</summary>
    private static Entity[] MeatPlaces(Entity food, StationScreen.Row row) =>
    [
        .. Enumerable.Range(0, row.Places).Select(i => FoodModel(food, $"Meat {i}", row,
            new Vector3(-0.5f + i * 0.2f, SpitHeight - 0.06f, 0), Rotations.Euler(0, 90, 80))),
    ];

    /// <summary>The fish lie on the hearth stones, heads to the fire.</summary>
    private static Entity[] FishPlaces(Entity food, StationScreen.Row row) =>
    [
        .. Enumerable.Range(0, row.Places).Select(i =>
        {
            var angle = 45 + i * 90f;
            return FoodModel(food, $"Fish {i}", row, Around(angle, Model.RingRadius, 0.2f), Rotations.Yaw(-angle - 90));
        }),
    ];

    /// <summary>The bottles stand in the ashes at the edge of the fire.</summary>
    private static Entity[] BottlePlaces(Entity food, StationScreen.Row row) =>
    [
        .. Enumerable.Range(0, row.Places).Select(i =>
            FoodModel(food, $"Bottle {i}", row, Around(i * 90f, 0.44f, 0.02f), Quaternion.Identity)),
    ];

    /// <summary>Eight logs leant together over the middle, and the stub each leaves where its foot stood.</summary>
    private static FuelPlace[] FuelPlaces(Entity fire, IReadOnlyList<StationScreen.LogTile> tiles)
    {
        var holder = fire.AddChild("Logs");
        var places = new FuelPlace[tiles.Count];
        for (var i = 0; i < tiles.Count; i++)
        {
            var angle = 360f / tiles.Count * i + 10;
            var foot = Around(angle, LogFoot, 0.04f);
            var log = holder.AddChild($"Log {i}", foot);
            log.LocalRotation = Rotations.Facing(new Vector3(0, LogTop, 0) - foot);
            log.Show(Model.Log);
            var burnt = holder.AddChild($"Burnt log {i}", foot * new Vector3(0.8f, 0, 0.8f) + new Vector3(0, 0.03f, 0));
            burnt.LocalRotation = Rotations.Facing(-foot with { Y = 0 });
            burnt.Show(Model.BurntLog);
            burnt.Active = false;
            places[i] = new FuelPlace
            {
                LogModel = log,
                BurntModel = burnt,
                LogTile = tiles[i].Log,
                CharcoalButton = tiles[i].CharcoalButton,
                CharcoalCount = tiles[i].Count,
            };
        }

        return places;
    }

    /// <summary>The burning: glowing coals, tall flames, smoke, rising sparks, a wavering light and the crackle.</summary>
    public static Entity Flames(Entity fire)
    {
        var app = fire.App;
        var effects = fire.AddChild("FireEffects");
        effects.Layer = Layers.IgnoreRays;
        effects.Show(Model.Embers);

        var flames = ParticleEffects.Fire(app.Assets);
        flames.Rate = 70;
        flames.MaxParticles = 120;
        flames.Shape = EmitterShape.Cone(10, radius: 0.26f);
        flames.Size = new FloatRange(0.45f, 0.75f);
        flames.Lifetime = new FloatRange(0.6f, 1.1f);
        effects.AddChild("Flames", new Vector3(0, 0.1f, 0)).Add(flames);

        // A core of flame that covers what is behind it, so that the fire reads against bright sand by day too.
        var core = ParticleEffects.Fire(app.Assets);
        core.Rate = 45;
        core.Shape = EmitterShape.Cone(8, radius: 0.18f);
        core.Size = new FloatRange(0.4f, 0.6f);
        core.Lifetime = new FloatRange(0.5f, 0.8f);
        core.Material = new Material
        {
            Shading = Shading.Unlit,
            Blend = Blend.Alpha,
            Texture = app.Assets.Get(ParticleTextures.Flame),
        };
        effects.AddChild("Flame core", new Vector3(0, 0.2f, 0)).Add(core);

        effects.AddChild("Smoke", new Vector3(0, 1.1f, 0)).Add(ParticleEffects.Smoke(app.Assets));

        var sparks = ParticleEffects.Sparks(app.Assets).Steady(7);
        sparks.Shape = EmitterShape.Cone(25, radius: 0.2f);
        sparks.Speed = new FloatRange(0.6f, 1.8f);
        sparks.Gravity = -1.2f;
        sparks.Drag = 0.6f;
        sparks.Lifetime = new FloatRange(1, 2.2f);
        sparks.Size = 0.025f;
        sparks.Stretch = 0.01f;
        effects.AddChild("Sparks", new Vector3(0, 0.3f, 0)).Add(sparks);

        FireGlow.Light(effects, new Vector3(0, 0.7f, 0), Color.Hex(0xFFA24A), intensity: 3, range: 14, flicker: 0.3f);
        FireGlow.Crackle(effects, volume: 0.8f, heardTo: 28);
        effects.Active = false;
        return effects;
    }

    private static Vector3 Around(float degrees, float radius, float height)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
        return new Vector3(cos * radius, height, sin * radius);
    }
}
