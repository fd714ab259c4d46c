/*
 * Holds the hand-written catalogue from which the game's item records are made. ItemTemplates
 * walks the rows in order and turns each into a UI_Item, then hangs on it a template that builds
 * the copy lying in the world from the same row, so a change here reaches both the bag and the
 * world. Recipes refer to other rows by the constants of ItemIds, and a few private constants give
 * shorter names for some of them. The rows are built once, when the class is first initialised,
 * and are only read after that. Their order matters, because a row's position serves as its id.
 */
using Greywild.Game.Inventory;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Content.Items;

/// <summary>Every kind of item in the game, by item id. A row becomes the item's template in the item list.</summary>
/// <remarks>
/// The road through the recipes, from the starter backpack (a pistol, a med kit, cloth, apples, a drink, a bottle,
/// the stone hatchet and the pickaxe) and what the island gives:
/// <list type="number">
/// <item>Fire in the first minutes: chop a tree with the hatchet for a log, use the log for ten planks, pick long
/// leaves in the forest, and craft a bow drill (2 planks, 2 leaves) to light a campfire.</item>
/// <item>The first hour's tools: the building hammer (planks and rock broken with the pickaxe) for a shelter, a
/// spear and a club for game, a stick trap, a fishing rod and a bow from bamboo and leaves, arrows from planks and
/// rock, and a torch from a plank, cloth and the fat of a hunted animal.</item>
/// <item>Metal: ore from the quarry smelted at a furnace, and tins, give metal scrap for the cooking pot, which
/// boils water; three animal fat brew bio fuel; sulfur smelted from its ore and charcoal from burnt wood make
/// gunpowder.</item>
/// <item>At a workbench, in the village or by the landing beach: the metal axe, the machete, the spiked club, the
/// saw blade axe, the crossbow and its bolts, the rope hook and the lantern.</item>
/// </list>
/// </remarks>
public static class ItemTable
{
    /// <summary>The equipment slot type of everything that is held in the hand.</summary>
    public const string Hand = "Hand";

    // The resources that recipes name, by their short names.
    private const int Sulfur = SulfurSack;
    /// <summary>
    /// Item 29, the empty bottle, which only the lantern's recipe takes. Being a constant, like its
    /// neighbours, it has its value before any static initialiser runs, so its place relative to
    /// the list below does not matter.
    /// </summary>
    private const int Glass = GlassBottle;
    /// <summary>
    /// Item 37, the scrap and not the ore, which is 35: no recipe takes ore directly, so it has to
    /// be smelted first. Nine recipes use this name, from the cooking pot at 3 to the saw blade axe
    /// at 6. PieceTable declares a constant of the same name for the same item, so moving metal
    /// costs to another item means changing both.
    /// </summary>
    private const int Metal = MetalScrap;

    /// <summary>
    /// A row's position, its first argument and its ItemIds constant must be the same number:
    /// charcoal is the 37th row, is written as 36 and is ItemIds.Charcoal. ItemTemplates keeps this
    /// order in its list of records, so a row put in the middle would shift the later ones away
    /// from their ids; add new rows at the end, starting with 66. Recipe pairs are split into two
    /// parallel lists, so the lantern's become ids 37, 29, 16 and amounts 2, 1, 1. Consume names
    /// and tags are plain strings that the compiler does not check.
    /// </summary>
    public static IReadOnlyList<ItemRow> All { get; } =
    [
        new(0, "Full Water Bottle",
            "Clean fresh water. Drink it to quench your thirst; the bottle is kept.")
        {
            // This is what the bag counts for one item, half a kilogram more than the empty
            // bottle's 0.1, so a full default stack of 64 comes to 38.4. The physics ignores it,
            // since a copy in the world has a fixed mass of 1. What a row leaves out also has an
            // effect: with no recipe this one is not craftable, with no tag its copy gets the
            // general item tag, and as a consumable with no DestroyOnUse of its own it leaves the
            // bag when used. A row without a label shows its name instead.
            Weight = 0.6f,
            Label = "Full Water Bottle",
            Category = UI_Item.Consumable,
            Consume = ["DrinkItem"],
        },
        new(1, "Empty Water Bottle",
            "Drop it into the well or the lake to fill it with fresh water, or into the sea for salty water.")
        {
            Weight = 0.1f,
            Label = "Empty Water Bottle",
            Tag = "Emptybtl",
        },
        new(2, "Dirty Water Bottle",
            "Salty, cloudy water. Boil it on a fire before drinking, or it will make you sick.")
        {
            Weight = 0.6f,
            Label = "Dirty Water Bottle",
            Tag = "Dirtybtl",
            Category = UI_Item.Consumable,
            Consume = ["DirtyDrinkItem"],
        },
        new(3, "Fizzy Loca",
            "A sugary fizzy drink. Quenches thirst, and the can gives a little metal.")
        {
            Weight = 0.35f,
            Label = "Fizzy Loca",
            Category = UI_Item.Consumable,
            Consume = ["DrinkLocaItem"],
        },
        new(4, "Green Apple",
            "A crisp, juicy apple.")
        {
            Weight = 0.15f,
            Label = "Green Apple",
            Category = UI_Item.Consumable,
            Consume = ["EatAppleItem"],
        },
        new(5, "Dog Food",
            "Jelly beefy chunks in a tin. Filling, if you don't think about it.")
        {
            Weight = 0.4f,
            Label = "Dog Food",
            Category = UI_Item.Consumable,
            Consume = ["EatDogFoodItem"],
        },
        new(6, "Tuna Fish",
            "A tin of tuna. Very filling; the tin gives a little metal.")
        {
            Weight = 0.2f,
            Label = "Tuna Fish",
            Category = UI_Item.Consumable,
            Consume = ["EatTunaFoodItem"],
        },
        new(7, "Banana",
            "A ripe banana.")
        {
            Weight = 0.15f,
            Label = "Banana",
            Category = UI_Item.Consumable,
            Consume = ["EatBananaFoodItem"],
        },
        new(8, "Cooked Meat",
            "A tasty cooked steak. Very filling.")
        {
            Weight = 0.3f,
            Label = "Cooked Meat",
            Category = UI_Item.Consumable,
            Consume = ["EatMeatItem"],
        },
        new(9, "Cooked Fish",
            "Tasty fish, cooked through. Very filling.")
        {
            Weight = 0.3f,
            Label = "Cooked Fish",
            Category = UI_Item.Consumable,
            Consume = ["EatCookedFishItem"],
        },
        new(10, "Raw Meat",
            "Raw meat from an animal. Cook it on a campfire; eaten raw it poisons you.")
        {
            Weight = 0.3f,
            Label = "Raw Meat",
            Tag = "Rawmeat",
            Category = UI_Item.Consumable,
            Consume = ["EatRawMeatItem"],
        },
        new(11, "Raw Fish",
            "A fresh fish. Cook it on a campfire for a proper meal.")
        {
            Weight = 0.3f,
            Label = "Raw Fish",
            Tag = "RawFish",
            Category = UI_Item.Consumable,
            Consume = ["EatRawFishItem"],
        },
        new(12, "Log",
            "A length of tree trunk. Use it to split it into ten wood planks; burns in a campfire.")
        {
            Weight = 4f,
            Label = "Log",
            Tag = "logs",
            Category = UI_Item.Consumable,
            Consume = ["GiveWoodPlanks"],
        },
        new(13, "Cloth",
            "A strip of clean cloth. Use it as a bandage to heal 25 health; also used in crafting.")
        {
            Weight = 0.1f,
            Label = "Cloth",
            Tag = "cloth",
            Category = UI_Item.Consumable,
            Consume = ["RestoreSomeHealthItem"],
        },
        new(14, "Wood Plank",
            "A rough-split plank for building and crafting, and fuel for a fireplace.")
        {
            Weight = 0.8f,
            Label = "Wood Plank",
        },
        new(15, "Long Leaf",
            "A long, tough leaf, picked from the forest's leaf plants. Thatch and twine.")
        {
            Weight = 0.05f,
            Label = "Long Leaf",
        },
        new(16, "Bio Fuel",
            "Fuel brewed from animal fat. Burns in furnaces and fills vehicle tanks.")
        {
            Weight = 1.2f,
            Recipe = [(Fat, 3)],
            CraftingTime = 10,
            Tab = CraftingTab.Ammunition,
            Label = "Bio Fuel",
            Tag = "Petrol",
        },
        new(17, "Animal Fat",
            "Fat from a hunted animal. Brewed into bio fuel, and it keeps a torch burning.")
        {
            Weight = 0.3f,
            Label = "Animal Fat",
        },
        new(18, "Med Kit",
            "A first aid kit. Restores you to full health.")
        {
            Weight = 0.6f,
            Label = "Med Kit",
            Category = UI_Item.Consumable,
            Consume = ["RestoreFullHealthItem"],
        },
        new(19, "Stick Trap",
            "A cage of sticks and leaf twine. Set it down to catch small animals.")
        {
            Weight = 1.5f,
            Recipe = [(Plank, 4), (Leaf, 3)],
            CraftingTime = 10,
            Tab = CraftingTab.Survival,
        },
        new(20, "Metal Cooking Pot",
            "A pot for cooking and for boiling water over a campfire.")
        {
            Weight = 1.5f,
            Recipe = [(Metal, 3)],
            CraftingTime = 15,
            Tab = CraftingTab.Survival,
            Tag = "MetalPot",
        },
        new(21, "Bow Drill",
            "A bow and spindle that light a campfire by friction: drop it onto the fire.")
        {
            Weight = 0.6f,
            Recipe = [(Plank, 2), (Leaf, 2)],
            CraftingTime = 5,
            Tab = CraftingTab.Survival,
            Tag = "BowDrill",
        },
        new(22, "Sulfur Sack",
            "A sack of crushed sulfur, smelted from sulfur ore.")
        {
            Weight = 0.8f,
            Label = "Sulfer Sack",
        },
        new(23, "Gunpowder Sack",
            "Sulfur ground with charcoal, for ammunition and explosives.")
        {
            Weight = 0.8f,
            Recipe = [(Sulfur, 1), (Charcoal, 2)],
            CraftingTime = 10,
            Tab = CraftingTab.Ammunition,
            Label = "Gun Powder Sack",
            Tag = "gunpowder",
        },
        new(24, "Sniper Ammo",
            "A box of rifle rounds for the sniper rifle.")
        {
            Weight = 0.3f,
            Label = "Sniper Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GiveSniperAmmo"],
        },
        new(25, "Shotgun Ammo",
            "A box of shotgun shells.")
        {
            Weight = 0.4f,
            Label = "Shotgun Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GiveShotgunAmmo"],
        },
        new(26, "Pistol Ammo",
            "A box of 9mm rounds for the pistol.")
        {
            Weight = 0.25f,
            Label = "Pistol Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GivePistolAmmo"],
        },
        new(27, "Grenade",
            "A fragmentation grenade. Pull the pin and throw.")
        {
            Weight = 0.4f,
            Label = "Grenade",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            Consume = ["GiveGrenadeAmmo"],
        },
        new(28, "Bottle Bomb",
            "A bottle of fuel with a burning rag. Throw it to set things alight.")
        {
            Weight = 0.7f,
            Label = "Bottle Bomb",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            Consume = ["GiveMotolovAmmo"],
        },
        new(29, "Glass Bottle",
            "An empty glass bottle, for bottle bombs and lanterns.")
        {
            Weight = 0.3f,
            Label = "Glass Bottle",
            Tag = "glassbottle",
        },
        new(30, "C4 Explosive",
            "A block of plastic explosive with a detonator.")
        {
            Weight = 1f,
            Label = "C4 Explosive",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            Consume = ["GiveC4Ammo"],
        },
        new(31, "Broad Sword",
            "A heavy, broad-bladed sword, forged at the weapons bench.")
        {
            Weight = 3f,
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
            Consume = ["GiveBroadSword"],
        },
        new(32, "Long Sword",
            "A long, curved blade, forged at the weapons bench.")
        {
            Weight = 2.5f,
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
            Consume = ["GiveLongSword"],
        },
        new(33, "Rock",
            "A hand-sized stone, broken from a rock with the pickaxe.")
        {
            Weight = 1f,
            Label = "Rock",
            Tag = "stone",
        },
        new(34, "Sulfur Ore",
            "Yellow sulfur ore, mined with the pickaxe. Smelt it into sulfur.")
        {
            Weight = 1.2f,
            Label = "Sulfur Ore",
            Tag = "sulfurore",
        },
        new(35, "Metal Ore",
            "Rusty metal ore, mined with the pickaxe. Smelt it into metal scrap.")
        {
            Weight = 1.5f,
            Label = "Metal Ore",
            Tag = "metalore",
        },
        new(36, "Charcoal",
            "What burnt wood leaves in a fire or furnace. With sulfur it makes gunpowder.")
        {
            Weight = 0.3f,
            Label = "Charcoal",
        },
        new(37, "Metal Scrap",
            "Scrap metal, smelted from ore or salvaged from tins.")
        {
            Weight = 0.5f,
            Label = "Metal Scrap",
            Tag = "metalscrap",
        },
        new(38, "Metal Axe",
            "A steel axe. Fells trees far faster than the stone hatchet.")
        {
            Weight = 2f,
            Recipe = [(Plank, 2), (Metal, 4)],
            CraftingTime = 20,
            Tab = CraftingTab.Tools,
            AtWorkbench = true,
            Label = "Axe",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
            Consume = ["GiveMetalAxe"],
        },
        new(39, "Sniper Rifle",
            "A long rifle with a scope.")
        {
            Weight = 5f,
            Label = "Sniper Rifle",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(40, "Stone Hatchet",
            "A sharp stone lashed to a handle. Chops trees for logs.")
        {
            Weight = 1.2f,
            Recipe = [(Plank, 2), (Rock, 2), (Leaf, 2)],
            CraftingTime = 8,
            Tab = CraftingTab.Tools,
            Label = "Stone Hatchet",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(41, "Machete",
            "A long blade for cutting through bamboo and foes.")
        {
            Weight = 1f,
            Recipe = [(Metal, 3), (Cloth, 1)],
            CraftingTime = 15,
            Tab = CraftingTab.Weapons,
            AtWorkbench = true,
            Label = "Machete",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(42, "Pickaxe",
            "Breaks rocks and ore. Nothing else will.")
        {
            Weight = 2.5f,
            Recipe = [(Plank, 3), (Rock, 3)],
            CraftingTime = 10,
            Tab = CraftingTab.Tools,
            Label = "PickAxe",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(43, "Fire Torch",
            "A plank wrapped in fat-soaked cloth. Lights the way at night.")
        {
            Weight = 0.6f,
            Recipe = [(Plank, 1), (Cloth, 1), (Fat, 1)],
            CraftingTime = 5,
            Tab = CraftingTab.Survival,
            Label = "Fire Torch",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(44, "Building Hammer",
            "Opens the building menu to place walls, floors and furniture.")
        {
            Weight = 1f,
            Recipe = [(Plank, 3), (Rock, 2)],
            CraftingTime = 10,
            Tab = CraftingTab.Tools,
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(45, "Fishing Rod",
            "Cast it into the water to catch fish.")
        {
            Weight = 0.8f,
            Recipe = [(Bamboo, 2), (Leaf, 3)],
            CraftingTime = 8,
            Tab = CraftingTab.Tools,
            Label = "Fishing Rod",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(46, "Wood Club",
            "A heavy wooden club.")
        {
            Weight = 1.5f,
            Recipe = [(Plank, 4)],
            CraftingTime = 6,
            Tab = CraftingTab.Weapons,
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(47, "Spiked Wood Club",
            "A wooden club studded with metal spikes.")
        {
            Weight = 2f,
            Recipe = [(Plank, 4), (Metal, 2)],
            CraftingTime = 10,
            Tab = CraftingTab.Weapons,
            AtWorkbench = true,
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(48, "9mm Pistol",
            "A reliable 9mm pistol.")
        {
            Weight = 1f,
            Label = "9mm Pistol",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(49, "9mm SMG",
            "A compact submachine gun firing 9mm rounds.")
        {
            Weight = 2.5f,
            Label = "9mm SMG",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(50, "Survival Shotgun",
            "A pump-action shotgun.")
        {
            Weight = 3.5f,
            Label = "Survival Shotgun",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(51, "Revolver",
            "A six-shot revolver.")
        {
            Weight = 1.2f,
            Label = "Revolver",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(52, "Wooden Bow",
            "A bow of bent bamboo strung with leaf twine. Shoots wooden arrows.")
        {
            Weight = 1f,
            Recipe = [(Bamboo, 3), (Leaf, 3)],
            CraftingTime = 12,
            Tab = CraftingTab.Weapons,
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(53, "Crossbow",
            "A crossbow that shoots metal bolts.")
        {
            Weight = 3f,
            Recipe = [(Plank, 4), (Metal, 4), (Bamboo, 2)],
            CraftingTime = 25,
            Tab = CraftingTab.Weapons,
            AtWorkbench = true,
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(54, "Wooden Spear",
            "A sharpened wooden spear, thrown at prey.")
        {
            Weight = 1.2f,
            Recipe = [(Plank, 3), (Rock, 1)],
            CraftingTime = 6,
            Tab = CraftingTab.Weapons,
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
        },
        new(55, "SMG Ammo",
            "A box of 9mm rounds for the SMG.")
        {
            Weight = 0.3f,
            Label = "SMG Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GiveSMGAmmo"],
        },
        new(56, "Revolver Ammo",
            "A box of revolver rounds.")
        {
            Weight = 0.3f,
            Label = "Revolver Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GiveRevolverAmmo"],
        },
        new(57, "Wooden Arrows",
            "A bundle of wooden arrows for the bow.")
        {
            Weight = 0.4f,
            Recipe = [(Plank, 2), (Rock, 1)],
            CraftingTime = 5,
            Tab = CraftingTab.Ammunition,
            Category = UI_Item.Consumable,
            Consume = ["GiveWoodArrowAmmo"],
        },
        new(58, "Crossbow Bolts",
            "A bundle of metal bolts for the crossbow.")
        {
            Weight = 0.5f,
            Recipe = [(Metal, 2), (Plank, 1)],
            CraftingTime = 8,
            Tab = CraftingTab.Ammunition,
            AtWorkbench = true,
            Category = UI_Item.Consumable,
            Consume = ["GiveCrossbowAmmo"],
        },
        new(59, "Saw Blade Axe",
            "A brutal axe made from a saw blade.")
        {
            Weight = 2.5f,
            Recipe = [(Plank, 2), (Metal, 6), (Cloth, 1)],
            CraftingTime = 30,
            Tab = CraftingTab.Tools,
            AtWorkbench = true,
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(60, "Lantern",
            "A metal lantern burning bio fuel behind glass. Lights the way at night.")
        {
            Weight = 1f,
            Recipe = [(Metal, 2), (Glass, 1), (Fuel, 1)],
            CraftingTime = 20,
            Tab = CraftingTab.Survival,
            AtWorkbench = true,
            Label = "Lantern",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(61, "Assault Rifle",
            "An automatic rifle.")
        {
            Weight = 3.5f,
            Label = "Assault Rifle",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(62, "Assault Rifle Ammo",
            "A box of rounds for the assault rifle.")
        {
            Weight = 0.4f,
            Label = "Assault Rifle Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GiveAssaultRifleAmmo"],
        },
        new(63, "Rope Hook",
            "A grappling hook on a rope, for pulling in floating loot.")
        {
            Weight = 1.5f,
            Recipe = [(Metal, 2), (Leaf, 4)],
            CraftingTime = 12,
            Tab = CraftingTab.Tools,
            AtWorkbench = true,
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(64, "Bamboo",
            "A tall bamboo cane, for building and crafting.")
        {
            Weight = 0.6f,
            Label = "Bamboo",
        },
        new(65, "Mushroom",
            "A forest mushroom. A little food.")
        {
            Weight = 0.05f,
            Label = "Mushroom",
            Category = UI_Item.Consumable,
            Consume = ["EatMushroomFoodItem"],
        },
    ];
}
