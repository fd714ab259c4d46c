/*
 * Holds only the amounts; the base classes pay them from OnStart. Named places go through
 * LootGiver, which looks each up in the Items set on the giver and skips a missing name without an
 * error, so names here must match those keys. Numbered gifts go through ItemLootGiver, which hands
 * the ids straight to the bag.
 */
using Greywild.Game.Core;

namespace Greywild.Game.Gathering.Loot;

// The givers of the game, each one bundle. A carcass, a trunk or a broken rock activates one to pay out.
public sealed class AddBigAnimalLootInventory()
    : LootGiver(HubMessage.AddBigAnimalLootMsgs, ("Meat", 4), ("Fat", 3), ("Cloth", 3));

public sealed class AddMediumAnimalLootInventory()
    : LootGiver(HubMessage.AddMediumAnimalLootMsgs, ("Meat", 2), ("Fat", 2), ("Cloth", 2));

public sealed class AddSmallAnimalLootInventory()
    : LootGiver(HubMessage.AddSmallAnimalLootMsgs, ("Meat", 1), ("Fat", 1), ("Cloth", 1));

public sealed class AddSharkLoot() : LootGiver(HubMessage.AddSharkLootMsgs, ("Meat", 5), ("Fat", 5));

public sealed class AddMonsterLootInventory()
    : LootGiver(HubMessage.AddMonsterLootMsgs, ("Bbomb", 2), ("Metal", 5), ("C4", 2));

public sealed class AddSkeletonLootInventory()
    : LootGiver(HubMessage.AddSkeletonLootMsgs, ("Charcoal", 2), ("Metal", 2), ("Cloth", 3));

public sealed class AddZombieLootInventory() : LootGiver(HubMessage.AddZombieLootMsgs, ("Fat", 2), ("Cloth", 2));

public sealed class AddZombieRangedLootInventory()
    : LootGiver(HubMessage.AddZombieRangedLootMsgs, ("Meat", 2), ("Fat", 2), ("Cloth", 2));

public sealed class AddFishInventory() : LootGiver(HubMessage.AddFishLootMsgs, ("Fish", 1));

/// <summary>
/// Makes seven separate pickups, five for "log" and then two for "leaf".
/// </summary>
public sealed class AddLogsInventory() : LootGiver(HubMessage.AddTreeLogsMsgs, ("log", 5), ("leaf", 2));

public sealed class AddPlanksInventory() : LootGiver(HubMessage.AddWoodPlanksMsgs, ("Plank", 5));

/// <summary>
/// Item 33 is added in two calls, 1 and then 9, so 10 in all.
/// </summary>
public sealed class AddRockInventory() : ItemLootGiver((33, 1), (33, 9));

public sealed class AddMetalOreInventory() : ItemLootGiver((35, 4));

public sealed class AddSulferOreInventory() : ItemLootGiver((34, 4));
