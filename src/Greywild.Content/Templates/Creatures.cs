/*
 * Describes the island's creatures as data and holds no behaviour of its own. Static
 * initialisation creates the rows once, in textual order, and then gathers them into All, which
 * CreatureTemplates turns into templates. The lambdas in a row run later, once for each creature
 * built: Looks first, since ModelOf takes the first child as the model, then Loot with item
 * records looked up by name, then Watcher with the new creature's mind. Three of the biped rows
 * and the cave monster start from ZombieTraits, two of them changing values through a with
 * expression. ThrownStone is made on first read, so it may stand below the row that uses it.
 */
using Greywild.Art.Models.Creatures;
using Greywild.Art.Models.Rocks;
using Greywild.Game.Gathering.Creatures;
using Greywild.Game.Gathering.Loot;
using Greywild.Kits.Creatures;
using static Greywild.Art.Sounds.SoundCatalogue;

namespace Greywild.Content.Templates;

/// <summary>The island's creatures, a row each; <see cref="CreatureTemplates"/> makes a template of every row.</summary>
public static class Creatures
{
    /// <summary>
    /// The bare numbers after the gait are stride and swing, and the last number among the sounds
    /// is the pitch. The body box is set with its centre at half its height, so it stands on the
    /// ground: 1.35 high puts the centre at 0.675. The carcass volume comes from the same box with
    /// half a metre added on each side, here 2.35 by 1.675 by 2.6, so a change to Body also moves
    /// where the dead stag can be searched.
    /// </summary>
    public static CreatureRow Stag { get; } = new("Stag",
        new CreatureTraits
        {
            Health = 80, Temper = Temper.Timid, WalkSpeed = 1.4f, RunSpeed = 8.5f, SightRange = 35, HearingRange = 10,
            SafeRange = 60, Radius = 0.35f, EyeHeight = 1.55f, WanderRadius = 30,
        },
        entity => entity.Show(Quadruped.Make, Bestiary.Stag), GaitKind.FourLegs, 1.7f, 30,
        new CreatureSounds(StagBellow, StagBark, null, StagBark, StagBark, 0.9f),
        new Vector3(0.5f, 1.35f, 1.6f), _ => new Stagkill { Animal = _ }, items => new AddBigAnimalLootInventory { Items = items });

    /// <summary>
    /// The null call and attack become empty clip lists, so those two cues have nothing to play.
    /// The fixed carcass margin matters most on a body this small: a box 0.35 high and 0.45 long
    /// still gives a search volume 1.35 wide and 1.45 long.
    /// </summary>
    public static CreatureRow Rabbit { get; } = new("Rabbit",
        new CreatureTraits
        {
            Health = 20, Temper = Temper.Timid, WalkSpeed = 0.8f, RunSpeed = 6, SightRange = 15, HearingRange = 5,
            SafeRange = 30, Radius = 0.15f, EyeHeight = 0.25f, WanderRadius = 12, GrazeShare = 0.7f,
        },
        entity => entity.Show(Quadruped.Make, Bestiary.Rabbit), GaitKind.Hopper, 0.55f, 45,
        new CreatureSounds(null, RabbitSqueak, null, RabbitSqueak, RabbitSqueak, 0.85f),
        new Vector3(0.25f, 0.35f, 0.45f), _ => new Rabbitkill { Animal = _ }, items => new AddSmallAnimalLootInventory { Items = items });

    /// <summary>
    /// Sight, hearing and safe range are not set here, so the boar takes whatever CreatureTraits
    /// gives by default; changing those defaults changes this row too.
    /// </summary>
    public static CreatureRow Boar { get; } = new("Boar",
        new CreatureTraits
        {
            Health = 90, Temper = Temper.Defensive, WalkSpeed = 1, RunSpeed = 6.5f, AttackRange = 1.5f,
            AttackDamage = 12, Radius = 0.35f, EyeHeight = 0.6f, WanderRadius = 20,
        },
        entity => entity.Show(Quadruped.Make, Bestiary.Boar), GaitKind.FourLegs, 1, 28,
        new CreatureSounds(BoarGrunt, BoarGrunt, BoarSqueal, BoarSqueal, BoarSqueal, 0.85f),
        new Vector3(0.55f, 0.85f, 1.4f), _ => new Boarkill { Animal = _ }, items => new AddMediumAnimalLootInventory { Items = items });

    /// <summary>
    /// A pitch is left out, so the record's default of 1 plays the clips as recorded. The fox
    /// borrows the same yelp at 1.35, so replacing that clip alters both animals.
    /// </summary>
    public static CreatureRow Wolf { get; } = new("Wolf",
        new CreatureTraits
        {
            Health = 70, Temper = Temper.Hostile, WalkSpeed = 1.5f, RunSpeed = 7.5f, SightRange = 35, HearingRange = 12,
            SafeRange = 70, AttackRange = 1.7f, AttackDamage = 12, AttackSeconds = 1.1f, Radius = 0.3f,
            EyeHeight = 0.75f, WanderRadius = 30, GrazeShare = 0.2f,
        },
        entity => entity.Show(Quadruped.Make, Bestiary.Wolf), GaitKind.FourLegs, 1.5f, 36,
        new CreatureSounds(WolfHowl, WolfSnarl, WolfSnarl, WolfYelp, WolfYelp),
        new Vector3(0.4f, 0.95f, 1.3f), _ => new Wolfkill { Animal = _ }, items => new AddMediumAnimalLootInventory { Items = items });

    /// <summary>
    /// The snarl borrowed from the wolf serves as call and hurt cue, lowered by the pitch of 0.8,
    /// which applies to the roar as well.
    /// </summary>
    public static CreatureRow Bear { get; } = new("Bear",
        new CreatureTraits
        {
            Health = 250, Temper = Temper.Hostile, WalkSpeed = 1.1f, RunSpeed = 6.5f, SightRange = 22, HearingRange = 8,
            AttackRange = 2.2f, AttackDamage = 25, AttackSeconds = 1.6f, Radius = 0.55f, EyeHeight = 1.1f,
            WanderRadius = 25, GrazeShare = 0.4f,
        },
        entity => entity.Show(Quadruped.Make, Bestiary.Bear), GaitKind.FourLegs, 1.6f, 25,
        new CreatureSounds(WolfSnarl, BearRoar, BearRoar, WolfSnarl, BearRoar, 0.8f),
        new Vector3(0.85f, 1.3f, 1.9f), _ => new Bearkill { Animal = _ }, items => new AddBigAnimalLootInventory { Items = items });

    /// <summary>
    /// Being timid, it has neither attack numbers nor an attack sound; giving it another temper
    /// would leave the strike to the defaults of CreatureTraits and silent.
    /// </summary>
    public static CreatureRow Fox { get; } = new("Fox",
        new CreatureTraits
        {
            Health = 30, Temper = Temper.Timid, WalkSpeed = 1, RunSpeed = 7, SightRange = 22, HearingRange = 7,
            Radius = 0.15f, EyeHeight = 0.4f, WanderRadius = 20,
        },
        entity => entity.Show(Quadruped.Make, Bestiary.Fox), GaitKind.FourLegs, 0.8f, 36,
        new CreatureSounds(null, WolfYelp, null, WolfYelp, WolfYelp, 1.35f),
        new Vector3(0.25f, 0.5f, 0.75f), _ => new Foxkill { Animal = _ }, items => new AddSmallAnimalLootInventory { Items = items });

    /// <summary>
    /// ZombieTraits takes health, run speed, reach and damage, in that order. Passing the figure as
    /// Head makes AddHead put a separate sphere on the head, and the body box stops at 1.3, below
    /// the eyes at 1.6, leaving the head to that sphere. The figure must be the one shown by Looks,
    /// because it sets the sphere's radius and the place of the stump, and the model needs parts
    /// named "head" and "body" or the build throws.
    /// </summary>
    public static CreatureRow Zombie { get; } = new("Zombie", ZombieTraits(100, 2.8f, 1.5f, 15),
        entity => entity.Show(Biped.Make, Bestiary.Zombie), GaitKind.TwoLegs, 1.1f, 24,
        new CreatureSounds(ZombieMoan, ZombieSnarl, ZombieSnarl, ZombieSnarl, ZombieMoan, 0.9f),
        new Vector3(0.55f, 1.3f, 0.45f), _ => new AddZombieKill { Animal = _ }, items => new AddZombieLootInventory { Items = items },
        Bestiary.Zombie);

    /// <summary>Throws what it finds from a distance, and keeps that distance.</summary>
    public static CreatureRow RangedZombie { get; } = new("Ranged Zombie",
        ZombieTraits(80, 2.4f, 12, 8) with { AttackSeconds = 2.2f, StrikeAt = 0.5f },
        entity => entity.Show(Biped.Make, Bestiary.RangedZombie), GaitKind.TwoLegs, 1.1f, 24,
        new CreatureSounds(ZombieMoan, ZombieSnarl, ZombieSnarl, ZombieSnarl, ZombieMoan, 1.1f),
        new Vector3(0.55f, 1.25f, 0.45f), _ => new CheckAIDead { Animal = _, iszombie = true },
        items => new AddZombieRangedLootInventory { Items = items },
        Bestiary.RangedZombie, ThrownStone);

    /// <summary>
    /// No Head is given, so there is no sphere to strike and nothing to knock off; the box is 1.75
    /// high instead and takes in the height of the eyes at 1.6.
    /// </summary>
    public static CreatureRow Skeleton { get; } = new("Skeleton", ZombieTraits(80, 3.5f, 1.5f, 12),
        entity => entity.Show(Biped.Make, Bestiary.Skeleton), GaitKind.TwoLegs, 1.2f, 28,
        new CreatureSounds(Rattle, Rattle, Rattle, Rattle, Rattle),
        new Vector3(0.5f, 1.75f, 0.4f), _ => new SkeletonKill { Animal = _ }, items => new AddSkeletonLootInventory { Items = items });

    /// <summary>
    /// The watcher's type matters here: the build tests for SpiderKill and only then adds the
    /// hidden death notice, so another watcher would drop that notice.
    /// </summary>
    public static CreatureRow Spider { get; } = new("Spider",
        new CreatureTraits
        {
            Health = 60, Temper = Temper.Hostile, WalkSpeed = 1.5f, RunSpeed = 6, SightRange = 20, AttackRange = 1.6f,
            AttackDamage = 10, AttackSeconds = 1, Radius = 0.5f, EyeHeight = 0.5f, WanderRadius = 15,
            GrazeShare = 0,
        },
        _ => _.Show(Critters.Spider), GaitKind.EightLegs, 0.8f, 22,
        new CreatureSounds(Hiss, Hiss, Hiss, Hiss, Hiss),
        new Vector3(1.2f, 0.7f, 1.1f), _ => new SpiderKill { Animal = _ }, items => new AddSmallAnimalLootInventory { Items = items });

    /// <summary>
    /// Habitat and Depth are set on this row alone, and they go with the Swimmer gait. Swing is
    /// zero because there are no legs to swing, while the stride still counts.
    /// </summary>
    public static CreatureRow Shark { get; } = new("Shark",
        new CreatureTraits
        {
            Health = 150, Temper = Temper.Hostile, Habitat = Habitat.Water, WalkSpeed = 2, RunSpeed = 6,
            SightRange = 25, HearingRange = 10, AttackRange = 2.4f, AttackDamage = 25, AttackSeconds = 1.4f,
            Radius = 0.5f, EyeHeight = 0.1f, Depth = 1, WanderRadius = 30, GrazeShare = 0,
        },
        _ => _.Show(Critters.Shark), GaitKind.Swimmer, 2.2f, 0,
        new CreatureSounds(null, FootstepWater, FootstepWater, FootstepWater, FootstepWater, 0.7f),
        new Vector3(0.7f, 0.8f, 3.2f), _ => new AddSharkKill { Animal = _ }, items => new AddSharkLoot { Items = items });

    /// <summary>
    /// The with expression replaces four of the shared values; sight, hearing, notice time, wander
    /// radius and the zero graze share still come from ZombieTraits, so tuning the zombies tunes
    /// this one too. It has two legs and so falls backwards, but without a Head its box alone takes
    /// the blows.
    /// </summary>
    public static CreatureRow CaveMonster { get; } = new("Cave Monster", ZombieTraits(400, 4.5f, 2.4f, 35) with
        {
            AttackSeconds = 1.8f, Radius = 0.6f, EyeHeight = 2.2f, WalkSpeed = 1,
        },
        entity => entity.Show(Biped.Make, Bestiary.CaveMonster), GaitKind.TwoLegs, 1.8f, 22,
        new CreatureSounds(BearRoar, BearRoar, BearRoar, ZombieSnarl, BearRoar, 0.6f),
        new Vector3(0.9f, 2.3f, 0.8f), _ => new AddKills { Animal = _, isdino = true }, items => new AddMonsterLootInventory { Items = items });

    /// <summary>
    /// Its roar is the bear's clip at 1.2 where the bear uses 0.8, which is what sets the two apart
    /// by ear. The watcher also carries its own message text.
    /// </summary>
    public static CreatureRow Lion { get; } = new("Lion",
        new CreatureTraits
        {
            Health = 200, Temper = Temper.Hostile, WalkSpeed = 1.3f, RunSpeed = 8, SightRange = 30, AttackRange = 2,
            AttackDamage = 25, AttackSeconds = 1.3f, Radius = 0.4f, EyeHeight = 1.1f,
        },
        entity => entity.Show(Quadruped.Make, Bestiary.Lion), GaitKind.FourLegs, 1.8f, 32,
        new CreatureSounds(BearRoar, BearRoar, BearRoar, WolfSnarl, BearRoar, 1.2f),
        new Vector3(0.6f, 1.2f, 2), _ => new lionkill { Animal = _, ShowInfo = "Lion Killed" }, items => new AddBigAnimalLootInventory { Items = items });

    /// <summary>
    /// The cues mix clips of three other animals, and the single pitch of 0.65 lowers them all
    /// together; one cue cannot be tuned alone here.
    /// </summary>
    public static CreatureRow Rhino { get; } = new("Rhino",
        new CreatureTraits
        {
            Health = 400, Temper = Temper.Defensive, WalkSpeed = 1.1f, RunSpeed = 7, AttackRange = 2.6f,
            AttackDamage = 40, AttackSeconds = 1.8f, Radius = 0.9f, EyeHeight = 1.4f,
        },
        entity => entity.Show(Quadruped.Make, Bestiary.Rhino), GaitKind.FourLegs, 2.2f, 22,
        new CreatureSounds(BoarGrunt, BoarGrunt, BearRoar, WolfSnarl, BearRoar, 0.65f),
        new Vector3(1.2f, 1.7f, 3), _ => new rihnokill { Animal = _, ShowInfo = "Rhino Killed" }, items => new AddBigAnimalLootInventory { Items = items });

    /// <summary>
    /// The box is long and low, 3.6 by 0.55, and since the carcass volume takes its width from the
    /// height, the search volume is 1.55 wide but 4.6 long.
    /// </summary>
    public static CreatureRow Crocodile { get; } = new("Crocodile",
        new CreatureTraits
        {
            Health = 180, Temper = Temper.Hostile, WalkSpeed = 0.8f, RunSpeed = 4, SightRange = 15, AttackRange = 2.2f,
            AttackDamage = 30, AttackSeconds = 1.6f, Radius = 0.4f, EyeHeight = 0.35f, GrazeShare = 0,
        },
        entity => entity.Show(Quadruped.Make, Bestiary.Crocodile), GaitKind.FourLegs, 1, 30,
        new CreatureSounds(Hiss, Hiss, Hiss, Hiss, Hiss, 0.6f),
        new Vector3(0.8f, 0.55f, 3.6f), _ => new Crockill { Animal = _, ShowInfo = "Crocodile Killed" },
        items => new AddMediumAnimalLootInventory { Items = items });

    /// <summary>What the ranged dead throw: a small stone, tumbling.</summary>
    private static Template ThrownStone => field ??= new("Thrown stone", stone =>
    {
        // The template gives the stone a model and a size but no collider or behaviour;
        // CreatureTemplates passes it as the Missile of a CreatureThrow, along with the hand
        // position it leaves from.
        stone.Show(Rocks.Stone, 3);
        // One number fills all three axes, so the stone shrinks to 60 per cent and keeps its
        // proportions.
        stone.LocalScale = new Vector3(0.6f);
    });

    /// <summary>
    /// Must stay below the rows: static initialisers run from top to bottom, and a row declared
    /// after this list would enter it as null. CreatureTemplates.All keeps this order, and Of finds
    /// a template by the row's index here, so Wolf at index 3 gives template 3. A row left out has
    /// index -1 and makes Of throw; such a row needs For instead.
    /// </summary>
    public static IReadOnlyList<CreatureRow> All { get; } =
    [
        Stag, Rabbit, Boar, Wolf, Bear, Zombie, Shark, Fox, Spider, Skeleton, RangedZombie, CaveMonster,
        Lion, Rhino, Crocodile,
    ];

    /// <summary>The walking dead and their kin: slow to start, relentless, never grazing.</summary>
    private static CreatureTraits ZombieTraits(float health, float run, float reach, float damage) => new()
    {
        Health = health, Temper = Temper.Hostile, WalkSpeed = 0.7f, RunSpeed = run, SightRange = 30,
        HearingRange = 10, SafeRange = 60, NoticeSeconds = 0.9f, AttackRange = reach, AttackDamage = damage,
        AttackSeconds = 1.5f, Radius = 0.3f, EyeHeight = 1.6f, WanderRadius = 12, GrazeShare = 0,
    };
}
