/*
 * Describes each pet as a creature row, then turns the rows into spawnable templates and into the
 * kinds that the pets' panel offers. Pig, Sheep and Goat are built through Row, while Chicken
 * calls the row's constructor itself; all four take their traits from Traits. Static properties
 * initialise in the order they are written, so the four rows must stay above All, and All above
 * Templates, or the later ones would read nulls.
 */
using Greywild.Art.Models.Creatures;
using Greywild.Content.Items;
using Greywild.Game.Frontend.Pets;
using Greywild.Game.Gathering.Loot;
using Greywild.Kits.Creatures;
using static Greywild.Art.Sounds.SoundCatalogue;

namespace Greywild.Content.Templates;

/// <summary>The four pets that the shop sells: a row each for the creature that follows the player, and its kind.</summary>
public static class Pets
{
    public static CreatureRow Pig { get; } = Row("Pig", Quadruped.Make, Bestiary.Pig, GaitKind.FourLegs, 0.6f, 30,
        new CreatureSounds(PigOink, PigOink, null, BoarSqueal, BoarSqueal, 1.15f), new Vector3(0.45f, 0.6f, 0.85f),
        walk: 1.2f, run: 4.5f, radius: 0.25f, eye: 0.45f);

    public static CreatureRow Sheep { get; } = Row("Sheep", Quadruped.Make, Bestiary.Sheep, GaitKind.FourLegs, 0.75f,
        28, new CreatureSounds(SheepBleat, SheepBleat, null, SheepBleat, SheepBleat), new Vector3(0.5f, 0.9f, 0.95f),
        walk: 1.1f, run: 4.5f, radius: 0.28f, eye: 0.75f);

    /// <summary>
    /// Built without Row, which would pass a Beast to the model and give the medium animal's loot;
    /// Fowl.Make is shown with no Beast, and the loot here is the small animal's.
    /// </summary>
    public static CreatureRow Chicken { get; } = new("Chicken",
        Traits(walk: 0.9f, run: 4, radius: 0.12f, eye: 0.4f),
        entity => entity.Show(Fowl.Make), GaitKind.TwoLegs, 0.25f, 40,
        new CreatureSounds(RabbitSqueak, RabbitSqueak, null, RabbitSqueak, RabbitSqueak, 0.8f), new Vector3(0.3f, 0.45f, 0.35f),
        _ => new PetDeath { Animal = _ }, items => new AddSmallAnimalLootInventory { Items = items });

    public static CreatureRow Goat { get; } = Row("Goat", Quadruped.Make, Bestiary.Goat, GaitKind.FourLegs, 0.8f, 32,
        new CreatureSounds(SheepBleat, SheepBleat, null, SheepBleat, SheepBleat, 1.35f), new Vector3(0.4f, 0.95f, 0.9f),
        walk: 1.3f, run: 5.5f, radius: 0.22f, eye: 0.85f);

    /// <summary>
    /// Kinds finds a row's template by its index here: Sheep is at 1, so it gets Templates[1].
    /// </summary>
    public static IReadOnlyList<CreatureRow> All { get; } = [Pig, Sheep, Chicken, Goat];

    public static IReadOnlyList<Template> Templates { get; } = [.. All.Select(CreatureTemplates.For)];

    /// <summary>The kinds as the pets' panel spawns them, each with its call as it appears.</summary>
    public static IReadOnlyList<PetKind> Kinds(App app) =>
    [
        .. All.Select((row, i) => new PetKind(row.Name, ShopGoods.OwnsPet(row.Name), Templates[i],
            row.Sounds.Call is { } call ? app.Assets.Get(call.Make, 0) : null)),
    ];

    /// <summary>
    /// Death and loot are passed as lambdas, so each call makes a new component instead of sharing
    /// one between animals.
    /// </summary>
    private static CreatureRow Row(string name, Func<Beast, Model> model, Beast beast, GaitKind gait, float stride,
        float swing, CreatureSounds sounds, Vector3 body, float walk, float run, float radius, float eye) =>
        new(name, Traits(walk, run, radius, eye), entity => entity.Show(model, beast), gait, stride, swing, sounds, body,
            _ => new PetDeath { Animal = _ }, items => new AddMediumAnimalLootInventory { Items = items });

    /// <summary>A companion: it keeps close, never flees the player and never fights back.</summary>
    private static CreatureTraits Traits(float walk, float run, float radius, float eye) => new()
    {
        Health = 60, Temper = Temper.Companion, WalkSpeed = walk, RunSpeed = run, Radius = radius, EyeHeight = eye,
        SightRange = 20, HearingRange = 6, WanderRadius = 6, SleepRange = 150,
    };
}
