using Greywild.Art.Models.Creatures;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Gathering.Creatures;
using Greywild.Content.Items;
using Greywild.Kits.Creatures;

namespace Greywild.Content.Templates;

/// <summary>
/// Makes a creature from its row: the jointed model with its gait, the mind, the voice, the box that blows strike,
/// the watcher of its death, and the carcass (a search volume and the loot), hidden until it dies. The walking dead
/// have a head that comes off.
/// </summary>
public static class CreatureTemplates
{
    /// <summary>The carcass's search volume reaches this far round the body, in metres.</summary>
    private const float CarcassMargin = 0.5f;

    /// <summary>Seconds that a body lies unsearched before it is taken away.</summary>
    private const float UnsearchedSeconds = 300;

    /// <summary>How far a creature's voice carries, in metres.</summary>
    private const float VoiceRange = 45;

    private static readonly IReadOnlyDictionary<string, int> LootItems = new Dictionary<string, int>
    {
        ["Meat"] = 10, ["Fat"] = 17, ["Cloth"] = 13, ["Bbomb"] = 28, ["Metal"] = 37, ["C4"] = 30, ["Charcoal"] = 36,
    };

    public static IReadOnlyList<Template> All { get; } = [.. Creatures.All.Select(For)];

    public static Template Of(CreatureRow row) => All[Creatures.All.ToList().IndexOf(row)];

    /// <summary>The creature's model: its looks are the first thing that a creature is given.</summary>
    public static Entity ModelOf(Entity creature) => creature.Children[0];

    /// <summary>A template of a row that is not among the island's own creatures, such as a pet.</summary>
    public static Template For(CreatureRow row) => new(row.Name, creature => Build(creature, row));

    private static void Build(Entity creature, CreatureRow row)
    {
        var app = creature.App;
        creature.Layer = Layers.Creature;
        creature.Tag = CreatureAI.CreatureTag;
        var model = row.Looks(creature);
        var size = row.Body;
        creature.Add(new BoxCollider { Center = new Vector3(0, size.Y / 2, 0), Size = size });
        var mind = creature.Add(new CreatureAI { Traits = row.Traits });
        creature.Add(new CreatureGait
        {
            Mind = mind, Kind = row.Gait, Stride = row.Stride, Swing = row.Swing, FallsBackwards = row.FallsBackwards,
        });
        var source = creature.Add(new AudioSource { MaxDistance = VoiceRange, MinDistance = 2 });
        var sounds = row.Sounds;
        creature.Add(new CreatureVoice
        {
            Mind = mind, Source = source, Pitch = sounds.Pitch, Calls = Clips(app, sounds.Call),
            Alarms = Clips(app, sounds.Alarm), Attacks = Clips(app, sounds.Attack), Hurts = Clips(app, sounds.Hurt),
            Deaths = Clips(app, sounds.Death),
        });

        var carcass = creature.AddChild("Carcass");
        carcass.Layer = Layers.Creature;
        carcass.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0, size.Y * 0.25f, 0),
            Size = new Vector3(size.Y, size.Y * 0.5f, size.Z) + new Vector3(2 * CarcassMargin),
        });
        var loot = creature.AddChild("Loot");
        var records = ItemTemplates.Records(app);
        loot.Add(row.Loot(LootItems.ToDictionary(pair => pair.Key, pair => records[pair.Value])));
        loot.Add(new Game.World.Mechanisms.DetachFromParent());
        loot.Active = false;
        var unsearched = creature.Add(new DisposeObject { LifeTime = UnsearchedSeconds });
        unsearched.Enabled = false;
        var handOff = creature.Add(new PassToDeadAnimals
        {
            PassToAnimalBin = creature, LootTrigger = carcass, Loot = loot, Unsearched = unsearched,
        });
        handOff.Enabled = false;
        carcass.Add(new AnimalLootTrigger { PassToAnimalBin = handOff });
        carcass.Add(new GetItemName { ItemName = $"{row.Name} carcass" });
        carcass.Active = false;
        var watcher = creature.Add(row.Watcher(mind));
        watcher.HandOff = handOff;
        if (watcher is SpiderKill spider)
        {
            spider.DeathNotice = creature.AddChild("Death notice");
            spider.DeathNotice.Add(new SpiderDeadMsgandCleanup());
            spider.DeathNotice.Active = false;
        }

        creature.Add(new Game.World.Map.MapMarker { markerSprite = app.Assets.Get(Art.Textures.MapIcons.Creature) });
        if (row.Head is { } figure)
            AddHead(model, mind, figure);
        if (row.Missile is { } missile)
            creature.Add(new CreatureThrow { Mind = mind, Missile = missile, Hand = new Vector3(0.25f, 1.45f, 0.3f) });
    }

    /// <summary>A ball round the head that a shot knocks off, and the stump that shows then.</summary>
    private static void AddHead(Entity model, CreatureAI mind, Figure figure)
    {
        var parts = model.Subtree().ToList();
        var head = parts.First(part => part.Name == "head");
        var body = parts.First(part => part.Name == "body");
        var radius = figure.Height * 0.085f;
        head.Layer = Layers.Creature;
        head.Add(new SphereCollider { Radius = radius, Center = new Vector3(0, radius * 0.95f, 0.02f) });
        var stump = body.AddChild("Blood", Biped.NeckOf(figure));
        stump.Show(Biped.Stump, figure);
        stump.Active = false;
        head.Add(new HeadHitbox { Zombie = mind, Head = head, Blood = stump });
    }

    private static IReadOnlyList<AudioClip> Clips(App app, Art.Sounds.ClipRecipe? recipe) =>
        recipe is null ? [] : recipe.Clips(app);
}
