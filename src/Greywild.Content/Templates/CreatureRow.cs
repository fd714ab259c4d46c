using Greywild.Art.Sounds;
using Greywild.Game.Gathering.Creatures;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Inventory;
using Greywild.Kits.Creatures;

namespace Greywild.Content.Templates;

/// <summary>What each of a creature's cues sounds like; null stays silent.</summary>
public sealed record CreatureSounds(
    ClipRecipe? Call,
    ClipRecipe? Alarm,
    ClipRecipe? Attack,
    ClipRecipe? Hurt,
    ClipRecipe? Death,
    float Pitch = 1);

/// <summary>
/// One kind of creature as the scenes place it: its mind's numbers, its looks and how they move, its voice, the
/// watcher that counts its death, and the loot its carcass pays.
/// </summary>
/// <param name="Body">The box that blows and shots strike, in metres: width, height and length.</param>
/// <param name="Watcher">The kill watcher for a creature's mind.</param>
/// <param name="Loot">The loot giver that the carcass pays through, given the items of its bundle's places.</param>
/// <param name="Head">A head that a shot takes off, for the walking dead: its figure.</param>
/// <param name="Missile">What it throws at the player when it strikes from a distance.</param>
public sealed record CreatureRow(
    string Name,
    CreatureTraits Traits,
    Func<Entity, Entity> Looks,
    GaitKind Gait,
    float Stride,
    float Swing,
    CreatureSounds Sounds,
    Vector3 Body,
    Func<CreatureAI, KillWatcher> Watcher,
    Func<IReadOnlyDictionary<string, UI_Item>, LootGiver> Loot,
    Art.Models.Creatures.Figure? Head = null,
    Template? Missile = null)
{
    /// <summary>A two-legged creature falls onto its back.</summary>
    public bool FallsBackwards => Gait == GaitKind.TwoLegs;
}
