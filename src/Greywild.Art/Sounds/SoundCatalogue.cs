/*
 * Holds the sounds of the game as public static fields and derives from them a list, an index by
 * name and a way to make the waves beforehand. A row only hands over a function and its numbers.
 * The static initialiser fills the fields in the order written, gathers them by reflection into
 * All and then indexes All by name, so the order of the declarations matters. Find reads that
 * index, while Prepare pairs each recipe with its variant numbers and asks the cache for them from
 * several threads at once, returning only when the last is done. Nothing here writes to the table
 * after it is built.
 */
using System.Reflection;
using static Greywild.Art.Sounds.ClipRecipe;

namespace Greywild.Art.Sounds;

/// <summary>
/// Every sound of the game under a stable name: the one table that the game and its checks read. Each row gives the
/// name, the function, the number of variants and the range of lengths in seconds; loops are marked by
/// <see cref="ClipRecipe.Loop"/>. Bright sounds keep the full rate.
/// </summary>
public static class SoundCatalogue
{
    /// <summary>
    /// Goes in the argument after the range of lengths. A one-shot that leaves it out takes the
    /// default rate of OneShot, and no loop passes it. As a private int it stays out of All, which
    /// gathers only public fields of type ClipRecipe.
    /// </summary>
    private const int Full = Wave.Rate;

    /// <summary>
    /// The count after the function sets how many takes there are: with 4, Prepare asks the cache
    /// for variants 0, 1, 2 and 3. A row with a count of 0 could still be found by name, but
    /// Prepare would make nothing for it.
    /// </summary>
    public static readonly ClipRecipe FootstepSand = OneShot("footstep.sand", Footsteps.Sand, 4, 0.12f, 0.5f);
    public static readonly ClipRecipe FootstepGrass = OneShot("footstep.grass", Footsteps.Grass, 4, 0.12f, 0.5f);
    public static readonly ClipRecipe FootstepForest = OneShot("footstep.forest", Footsteps.Forest, 4, 0.12f, 0.5f);
    public static readonly ClipRecipe FootstepWood = OneShot("footstep.wood", Footsteps.Wood, 4, 0.12f, 0.5f);
    public static readonly ClipRecipe FootstepStone = OneShot("footstep.stone", Footsteps.Stone, 4, 0.06f, 0.5f);
    public static readonly ClipRecipe FootstepWater = OneShot("footstep.water", Footsteps.Water, 4, 0.2f, 0.6f);
    public static readonly ClipRecipe Jump = OneShot("jump", Footsteps.Jump, 2, 0.2f, 0.45f);
    public static readonly ClipRecipe Land = OneShot("land", Footsteps.Land, 3, 0.2f, 0.5f);

    public static readonly ClipRecipe Chop = OneShot("chop", Gathering.Chop, 4, 0.15f, 0.5f);
    public static readonly ClipRecipe TreeFall = OneShot("tree.fall", Gathering.TreeFall, 2, 2, 4.5f);
    /// <summary>
    /// Find goes by the string and not by the field: this row answers to "pick.stone", and
    /// "PickOnStone" gives null. The compiler catches a renamed field wherever it is used, but a
    /// changed string shows only when a lookup comes back null.
    /// </summary>
    public static readonly ClipRecipe PickOnStone = OneShot("pick.stone", Gathering.PickOnStone, 4, 0.2f, 0.6f);
    public static readonly ClipRecipe OreSparks = OneShot("ore.sparks", Gathering.OreSparks, 3, 0.3f, 0.9f, Full);
    public static readonly ClipRecipe LeavesRustle = OneShot("leaves.rustle", Gathering.LeavesRustle, 4, 0.4f, 0.75f);
    public static readonly ClipRecipe BerryPick = OneShot("berry.pick", Gathering.BerryPick, 3, 0.15f, 0.4f);
    public static readonly ClipRecipe BambooCut = OneShot("bamboo.cut", Gathering.Bamboo, 3, 0.4f, 0.9f);
    public static readonly ClipRecipe PickOnOre = OneShot("pick.ore", Gathering.PickOnOre, 3, 0.2f, 0.8f, Full);
    public static readonly ClipRecipe WaterPlunge = OneShot("water.plunge", WaterSounds.Plunge, 2, 0.4f, 1);
    public static readonly ClipRecipe SwimStroke = OneShot("water.stroke", WaterSounds.Stroke, 3, 0.3f, 0.6f);
    public static readonly ClipRecipe WaterBubbles = OneShot("water.bubbles", WaterSounds.Bubbles, 2, 0.5f, 0.9f);
    public static readonly ClipRecipe WaterScoop = OneShot("water.scoop", Gathering.WaterScoop, 3, 0.5f, 1.2f);
    public static readonly ClipRecipe CrateBreak = OneShot("crate.break", Breaking.Crate, 3, 0.5f, 1.2f);
    public static readonly ClipRecipe WellBucket = OneShot("well.bucket", Gathering.WellBucket, 2, 1.8f, 3.2f);

    /// <summary>
    /// SwingLight draws one length from 0.2 to 0.26 s and Whoosh makes both the rush and the
    /// whistle that long, so the range leaves 0.05 s to spare below and 0.09 s above. A change to
    /// the lengths drawn there has to be weighed against these two numbers.
    /// </summary>
    public static readonly ClipRecipe SwingLight = OneShot("swing.light", Tools.SwingLight, 3, 0.15f, 0.35f);
    /// <summary>
    /// The whoosh and the brown noise under it share one length, drawn from 0.34 to 0.42 s, so they
    /// end together and the mix is no longer than either.
    /// </summary>
    public static readonly ClipRecipe SwingHeavy = OneShot("swing.heavy", Tools.SwingHeavy, 3, 0.25f, 0.5f);
    public static readonly ClipRecipe HitFlesh = OneShot("hit.flesh", Tools.HitFlesh, 4, 0.1f, 0.4f);
    public static readonly ClipRecipe HitDull = OneShot("hit.dull", Tools.HitDull, 3, 0.08f, 0.3f);
    /// <summary>
    /// The range is for the finished loop, not for the noise it is cut from: Torch makes 3 + 0.4 =
    /// 3.4 s, and Seam.Crossfade folds the last 0.4 s into the head, which leaves 3 s.
    /// </summary>
    public static readonly ClipRecipe Torch = Loop("torch", Tools.Torch, 2.5f, 4);
    public static readonly ClipRecipe ToolDraw = OneShot("tool.draw", Handling.Draw, 3, 0.15f, 0.4f);

    // A shot is long and softened at 9 kHz, so the half rate serves it; the small clicks of the hands keep the full.
    public static readonly ClipRecipe PistolShot = OneShot("gun.pistol.shot", Firearms.PistolShot, 4, 0.8f, 1.4f);
    public static readonly ClipRecipe RevolverShot = OneShot("gun.revolver.shot", Firearms.RevolverShot, 3, 1, 1.7f);
    public static readonly ClipRecipe SmgShot = OneShot("gun.smg.shot", Firearms.SmgShot, 4, 0.5f, 1);
    public static readonly ClipRecipe DryFire = OneShot("gun.dry", Firearms.DryFire, 2, 0.03f, 0.15f, Full, -6);
    public static readonly ClipRecipe MagazineOut = OneShot("gun.magazine.out", Firearms.MagazineOut, 2, 0.15f, 0.4f,
        Full, -4);
    public static readonly ClipRecipe MagazineIn = OneShot("gun.magazine.in", Firearms.MagazineIn, 2, 0.1f, 0.35f,
        Full, -3);
    public static readonly ClipRecipe SlideRack = OneShot("gun.slide", Firearms.Slide, 2, 0.15f, 0.4f, Full, -3);

    // Bows, throws and blasts, one take each: the sound memory is nearly spent, and every play varies its pitch.
    public static readonly ClipRecipe BowRelease = OneShot("bow.release", Ordnance.BowRelease, 1, 0.2f, 0.6f);
    public static readonly ClipRecipe Explosion = OneShot("explosion", Ordnance.Explosion, 1, 1.3f, 2.2f);
    /// <summary>
    /// Naming peakDb skips the rate, which keeps its default. Without the name, -8 would land in
    /// the place of the rate.
    /// </summary>
    public static readonly ClipRecipe Beep = OneShot("c4.beep", Ordnance.Beep, 1, 0.15f, 0.25f, peakDb: -8);
    public static readonly ClipRecipe LightSwitch = OneShot("light.switch", Ordnance.Switch, 1, 0.01f, 0.1f, Full, -6);

    // The interface sits a little under the world, and the hover well under the click.
    public static readonly ClipRecipe BuildHammer = OneShot("build.hammer", Building.Hammer, 1, 0.15f, 0.8f);
    public static readonly ClipRecipe BuildRemove = OneShot("build.remove", Building.Demolish, 1, 0.2f, 0.8f);
    public static readonly ClipRecipe DoorOpen = OneShot("door.open", Building.DoorOpen, 1, 0.3f, 0.7f);
    public static readonly ClipRecipe DoorShut = OneShot("door.shut", Building.DoorShut, 1, 0.2f, 0.8f);

    public static readonly ClipRecipe UiClick = OneShot("ui.click", Interface.Click, 2, 0.02f, 0.1f, Full, -4);
    /// <summary>
    /// At -12 against the -4 of the click, the hover peaks 8 dB lower, at about 0.4 of its
    /// amplitude. If the click is changed, this number must move with it to keep that distance.
    /// </summary>
    public static readonly ClipRecipe UiHover = OneShot("ui.hover", Interface.Hover, 2, 0.02f, 0.08f, Full, -12);
    public static readonly ClipRecipe UiOpen = OneShot("ui.open", Interface.Open, 1, 0.2f, 0.5f, Full, -4);
    public static readonly ClipRecipe UiClose = OneShot("ui.close", Interface.Close, 1, 0.2f, 0.5f, Full, -4);
    public static readonly ClipRecipe UiPickUp = OneShot("ui.pickup", Interface.PickUp, 2, 0.1f, 0.4f, Full, -3);
    public static readonly ClipRecipe UiCash = OneShot("ui.cash", Interface.Cash, 3, 0.3f, 1.1f, Full, -2);
    public static readonly ClipRecipe UiMission = OneShot("ui.mission", Interface.MissionComplete, 1, 1, 3);
    public static readonly ClipRecipe UiBagOpen = OneShot("ui.bag.open", Interface.BagOpen, 2, 0.2f, 0.6f, Full, -4);
    public static readonly ClipRecipe UiBagClose = OneShot("ui.bag.close", Interface.BagClose, 2, 0.2f, 0.6f, Full, -4);
    public static readonly ClipRecipe UiDrop = OneShot("ui.drop", Interface.Drop, 3, 0.04f, 0.2f, Full, -6);
    public static readonly ClipRecipe UiRefuse = OneShot("ui.refuse", Interface.Refuse, 2, 0.1f, 0.35f, Full, -8);
    public static readonly ClipRecipe UiCrafted = OneShot("ui.crafted", Interface.Crafted, 2, 0.6f, 2, peakDb: -3);
    public static readonly ClipRecipe UiMessage = OneShot("ui.message", Interface.Message, 2, 0.1f, 0.6f, peakDb: -6);

    public static readonly ClipRecipe Eat = OneShot("eat", Body.Eat, 3, 0.8f, 1.8f);
    public static readonly ClipRecipe Drink = OneShot("drink", Body.Drink, 3, 0.4f, 1.1f);
    public static readonly ClipRecipe Fart = OneShot("fart", Body.Fart, 4, 0.25f, 0.9f);
    public static readonly ClipRecipe Heartbeat = OneShot("heartbeat", Body.Heartbeat, 2, 0.3f, 0.6f);
    public static readonly ClipRecipe Bandage = OneShot("bandage", Care.Bandage, 2, 0.8f, 2.2f);
    public static readonly ClipRecipe Medkit = OneShot("medkit", Care.Medkit, 2, 0.9f, 2);

    /// <summary>
    /// Each take picks its vowels at random from the five pairs in Voice.Grunts, so among six takes
    /// at least two share a pair and differ only in pitch, length, size of mouth and noise. The
    /// voice lasts 0.22 to 0.34 s, which leaves 0.06 s at the top of the range for the padding
    /// after it.
    /// </summary>
    public static readonly ClipRecipe Hurt = OneShot("hurt", Voice.Hurt, 6, 0.2f, 0.4f);
    public static readonly ClipRecipe HurtBadly = OneShot("hurt.badly", Voice.HurtBadly, 3, 0.4f, 0.9f);
    /// <summary>
    /// The groan takes 1.1 to 1.4 s, but the layers after it set the length. The breath starts 0.2
    /// s before the groan ends and lasts 0.7 s, and the fall starts 0.05 to 0.15 s after it with
    /// 0.4 s of noise. The whole therefore comes to between 1.6 and 1.95 s.
    /// </summary>
    public static readonly ClipRecipe Death = OneShot("death", Voice.Death, 2, 1.2f, 2.4f);
    public static readonly ClipRecipe Greeting = OneShot("voice.greeting", Voice.Greeting, 2, 0.4f, 1);
    public static readonly ClipRecipe Burp = OneShot("burp", Voice.Burp, 3, 0.3f, 0.8f);
    /// <summary>
    /// The belch itself is only 0.3 to 0.4 s long. The groan begins 0.25 s after it and lasts 0.5
    /// to 0.7 s, so the sound ends between 1.05 and 1.35 s, before any padding.
    /// </summary>
    public static readonly ClipRecipe SickBurp = OneShot("burp.sick", Voice.SickBurp, 2, 0.8f, 2);
    /// <summary>
    /// No ends are folded here: four breaths of 0.8 to 0.9 s are wrapped onto a silence of exactly
    /// four cycles, giving 3.2 to 3.6 s. Seam.Through then softens the loop over two passes and
    /// keeps the second, so the filter does not start from rest at the seam.
    /// </summary>
    public static readonly ClipRecipe Panting = Loop("breath.panting", Voice.Panting, 2.5f, 5);
    /// <summary>
    /// Only the bed of water is crossfaded, from 3.6 s down to 3.2 s. The grunts and bubbles are
    /// wrapped onto that loop afterwards, so they add nothing to its length even when one starts
    /// close to the end.
    /// </summary>
    public static readonly ClipRecipe Drowning = Loop("drowning", Voice.Drowning, 2.5f, 4);

    public static readonly ClipRecipe Surf = Loop("ambient.surf", Ambience.Surf, 4, 10);
    public static readonly ClipRecipe WindCalm = Loop("ambient.wind.calm", Ambience.WindCalm, 4, 10);
    public static readonly ClipRecipe WindStorm = Loop("ambient.wind.storm", Ambience.WindStorm, 4, 10);
    public static readonly ClipRecipe Rain = Loop("ambient.rain", Ambience.Rain, 4, 10);
    public static readonly ClipRecipe Birds = Loop("ambient.birds", Ambience.Birds, 4, 10);
    public static readonly ClipRecipe Insects = Loop("ambient.insects", Ambience.Insects, 4, 10);
    public static readonly ClipRecipe CaveDrips = Loop("ambient.cave", Ambience.CaveDrips, 4, 10);
    public static readonly ClipRecipe Fire = Loop("ambient.fire", Ambience.Fire, 4, 10);
    public static readonly ClipRecipe Thunder = OneShot("thunder", Weather.Thunder, 3, 4, 8);

    public static readonly ClipRecipe StagBellow = OneShot("stag.bellow", Calls.StagBellow, 1, 0.6f, 1.3f);
    public static readonly ClipRecipe StagBark = OneShot("stag.bark", Calls.StagBark, 1, 0.1f, 0.5f);
    public static readonly ClipRecipe RabbitSqueak = OneShot("rabbit.squeak", Calls.RabbitSqueak, 1, 0.08f, 0.4f);
    public static readonly ClipRecipe BoarGrunt = OneShot("boar.grunt", Calls.BoarGrunt, 1, 0.3f, 0.8f);
    public static readonly ClipRecipe BoarSqueal = OneShot("boar.squeal", Calls.BoarSqueal, 1, 0.35f, 0.9f);
    public static readonly ClipRecipe WolfHowl = OneShot("wolf.howl", Calls.WolfHowl, 1, 0.9f, 1.6f);
    public static readonly ClipRecipe WolfSnarl = OneShot("wolf.snarl", Calls.WolfSnarl, 1, 0.4f, 0.9f);
    public static readonly ClipRecipe WolfYelp = OneShot("wolf.yelp", Calls.WolfYelp, 1, 0.1f, 0.5f);
    public static readonly ClipRecipe BearRoar = OneShot("bear.roar", Calls.BearRoar, 1, 0.6f, 1.2f);
    public static readonly ClipRecipe ZombieMoan = OneShot("zombie.moan", Calls.ZombieMoan, 1, 0.7f, 1.3f);
    public static readonly ClipRecipe ZombieSnarl = OneShot("zombie.snarl", Calls.ZombieSnarl, 1, 0.35f, 0.9f);
    public static readonly ClipRecipe Hiss = OneShot("creature.hiss", Calls.Hiss, 1, 0.3f, 0.8f);
    public static readonly ClipRecipe Rattle = OneShot("skeleton.rattle", Calls.Rattle, 1, 0.3f, 0.8f);
    public static readonly ClipRecipe PigOink = OneShot("pig.oink", Farmyard.PigOink, 1, 0.2f, 0.6f);
    public static readonly ClipRecipe SheepBleat = OneShot("sheep.bleat", Farmyard.SheepBleat, 1, 0.4f, 0.7f);

    public static readonly ClipRecipe MenuMusic = Loop("music.menu", Music.MenuTheme, 15, 17);
    public static readonly ClipRecipe LiftWinch = Loop("lift.winch", Mechanisms.Winch, 3, 3.5f);
    public static readonly ClipRecipe PlaneEngine = Loop("engine.plane", Engines.Plane, 3.5f, 4.5f);
    public static readonly ClipRecipe TruckEngine = Loop("engine.truck", Engines.Truck, 1.5f, 2.5f);
    public static readonly ClipRecipe Outboard = Loop("engine.outboard", Engines.Outboard, 0.45f, 1.2f);
    public static readonly ClipRecipe TyreRoll = Loop("tyre.roll", Engines.TyreRoll, 2.5f, 3.5f);
    public static readonly ClipRecipe TyreSkid = Loop("tyre.skid", Engines.Skid, 1.5f, 2.5f);
    public static readonly ClipRecipe Starter = OneShot("engine.starter", Engines.Starter, 1, 0.8f, 1.4f);

    /// <summary>
    /// Cave, mine and danger each have the same four parts with the same counts and ranges, and
    /// only the bed loops. Unlike the plain functions above, BedOf and its fellows are called while
    /// the table is being built, and what they return is the function of the row. Code they run
    /// must not read this table, whose later rows are still null at that point.
    /// </summary>
    public static readonly ClipRecipe CaveMusicBed = Loop("music.cave.bed", LayeredMusic.BedOf(LayeredMusic.Cave), 4.5f, 6);
    public static readonly ClipRecipe CaveMusicMelody = OneShot("music.cave.melody", LayeredMusic.MelodyOf(LayeredMusic.Cave), 2, 3, 10);
    public static readonly ClipRecipe CaveMusicPerc = OneShot("music.cave.perc", LayeredMusic.PercussionOf(LayeredMusic.Cave), 1, 4, 7);
    public static readonly ClipRecipe CaveMusicFx = OneShot("music.cave.fx", LayeredMusic.EffectOf(LayeredMusic.Cave), 1, 4, 7);
    public static readonly ClipRecipe MineMusicBed = Loop("music.mine.bed", LayeredMusic.BedOf(LayeredMusic.Mine), 4.5f, 6);
    public static readonly ClipRecipe MineMusicMelody = OneShot("music.mine.melody", LayeredMusic.MelodyOf(LayeredMusic.Mine), 2, 3, 10);
    public static readonly ClipRecipe MineMusicPerc = OneShot("music.mine.perc", LayeredMusic.PercussionOf(LayeredMusic.Mine), 1, 4, 7);
    public static readonly ClipRecipe MineMusicFx = OneShot("music.mine.fx", LayeredMusic.EffectOf(LayeredMusic.Mine), 1, 4, 7);
    public static readonly ClipRecipe DangerMusicBed = Loop("music.danger.bed", LayeredMusic.BedOf(LayeredMusic.Danger), 4.5f, 6);
    public static readonly ClipRecipe DangerMusicMelody = OneShot("music.danger.melody", LayeredMusic.MelodyOf(LayeredMusic.Danger), 2, 3, 10);
    public static readonly ClipRecipe DangerMusicPerc = OneShot("music.danger.perc", LayeredMusic.PercussionOf(LayeredMusic.Danger), 1, 4, 7);
    /// <summary>
    /// New rows belong above All, because static initialisers run from top to bottom. A row written
    /// below it would be read as null, and indexing by name would then throw and leave the whole
    /// class unusable. A row must also be public and of type ClipRecipe, or it is missing from All,
    /// Find and Prepare without any error.
    /// </summary>
    public static readonly ClipRecipe DangerMusicFx = OneShot("music.danger.fx", LayeredMusic.EffectOf(LayeredMusic.Danger), 1, 4, 7);

    /// <summary>Every row above.</summary>
    public static IReadOnlyList<ClipRecipe> All { get; } = typeof(SoundCatalogue)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.FieldType == typeof(ClipRecipe))
        .Select(field => (ClipRecipe)field.GetValue(null)!)
        .ToArray();

    /// <summary>
    /// Must stay below All, which it reads as soon as it is initialised. Two rows with the same
    /// name make ToDictionary throw, which surfaces as a TypeInitializationException at the first
    /// use of the class, wherever that happens to be. Keys are compared exactly, so "Jump" does not
    /// find "jump". Reflection promises no order of fields, so look rows up by name and not by
    /// their place in All.
    /// </summary>
    private static readonly Dictionary<string, ClipRecipe> ByName = All.ToDictionary(recipe => recipe.Name);

    /// <summary>The recipe of that name, or null if there is none.</summary>
    public static ClipRecipe? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>
    /// Makes every variant of every clip into the cache on the thread pool, for a loading screen: a loop takes a tenth
    /// of a second or more to make, too long to wait for at its first play. All of them take two or three seconds on
    /// one core.
    /// </summary>
    public static void Prepare(AssetCache assets) =>
        Parallel.ForEach(
            All.SelectMany(recipe => Enumerable.Range(0, recipe.Variants).Select(variant => (recipe, variant))),
            clip => assets.Get(clip.recipe.Make, clip.variant));
}
