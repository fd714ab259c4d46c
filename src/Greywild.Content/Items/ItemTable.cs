using Greywild.Game.Inventory;

namespace Greywild.Content.Items;

/// <summary>Every kind of item in the game, by item id. A row becomes the item's template in the item list.</summary>
public static class ItemTable
{
    /// <summary>The equipment slot type of everything that is held in the hand.</summary>
    public const string Hand = "Hand";

    public static IReadOnlyList<ItemRow> All { get; } =
    [
        new(0, "Full Water Bottle",
            "Clean fresh water. Drink it to quench your thirst; the bottle is kept.")
        {
            Label = "Full Water Bottle",
            Category = UI_Item.Consumable,
            Consume = ["DrinkItem"],
        },
        new(1, "Empty Water Bottle",
            "Drop it into the well or the lake to fill it with fresh water, or into the sea for salty water.")
        {
            Label = "Empty Water Bottle",
            Tag = "Emptybtl",
        },
        new(2, "Dirty Water Bottle",
            "Salty, cloudy water. Boil it on a fire before drinking, or it will make you sick.")
        {
            Label = "Dirty Water Bottle",
            Tag = "Dirtybtl",
            Category = UI_Item.Consumable,
            Consume = ["DirtyDrinkItem"],
        },
        new(3, "Fizzy Loca",
            "A sugary fizzy drink. Quenches thirst, and the can gives a little metal.")
        {
            Label = "Fizzy Loca",
            Category = UI_Item.Consumable,
            Consume = ["DrinkLocaItem"],
        },
        new(4, "Green Apple",
            "A crisp, juicy apple.")
        {
            Label = "Green Apple",
            Category = UI_Item.Consumable,
            Consume = ["EatAppleItem"],
        },
        new(5, "Dog Food",
            "Jelly beefy chunks in a tin. Filling, if you don't think about it.")
        {
            Label = "Dog Food",
            Category = UI_Item.Consumable,
            Consume = ["EatDogFoodItem"],
        },
        new(6, "Tuna Fish",
            "A tin of tuna. Very filling; the tin gives a little metal.")
        {
            Label = "Tuna Fish",
            Category = UI_Item.Consumable,
            Consume = ["EatTunaFoodItem"],
        },
        new(7, "Banana",
            "A ripe banana.")
        {
            Label = "Banana",
            Category = UI_Item.Consumable,
            Consume = ["EatBananaFoodItem"],
        },
        new(8, "Cooked Meat",
            "A tasty cooked steak. Very filling.")
        {
            Label = "Cooked Meat",
            Category = UI_Item.Consumable,
            Consume = ["EatMeatItem"],
        },
        new(9, "Cooked Fish",
            "Tasty fish, cooked through. Very filling.")
        {
            Label = "Cooked Fish",
            Category = UI_Item.Consumable,
            Consume = ["EatCookedFishItem"],
        },
        new(10, "Raw Meat",
            "Raw meat from an animal. Cook it on a campfire; eaten raw it poisons you.")
        {
            Label = "Raw Meat",
            Tag = "Rawmeat",
            Category = UI_Item.Consumable,
            Consume = ["EatRawMeatItem"],
        },
        new(11, "Raw Fish",
            "A fresh fish. Cook it on a campfire for a proper meal.")
        {
            Label = "Raw Fish",
            Tag = "RawFish",
            Category = UI_Item.Consumable,
            Consume = ["EatRawFishItem"],
        },
        new(12, "Log",
            "A length of tree trunk. Use it to split it into ten wood planks; burns in a campfire.")
        {
            Label = "Log",
            Tag = "logs",
            Category = UI_Item.Consumable,
            Consume = ["GiveWoodPlanks"],
        },
        new(13, "Cloth",
            "A strip of clean cloth. Use it as a bandage to heal 25 health; also used in crafting.")
        {
            Label = "Cloth",
            Tag = "cloth",
            Category = UI_Item.Consumable,
            Consume = ["RestoreSomeHealthItem"],
        },
        new(14, "Wood Plank",
            "A rough-split plank for building and crafting, and fuel for a fireplace.")
        {
            Label = "Wood Plank",
        },
        new(15, "Long Leaf",
            "A long, tough leaf, picked from the forest's leaf plants. Thatch and twine.")
        {
            Label = "Long Leaf",
        },
        new(16, "Bio Fuel",
            "Fuel brewed from animal fat. Burns in furnaces and fills vehicle tanks.")
        {
            Label = "Bio Fuel",
            Tag = "Petrol",
        },
        new(17, "Animal Fat",
            "Fat from a hunted animal. Made into bio fuel.")
        {
            Label = "Animal Fat",
        },
        new(18, "Med Kit",
            "A first aid kit. Restores you to full health.")
        {
            Label = "Med Kit",
            Category = UI_Item.Consumable,
            Consume = ["RestoreFullHealthItem"],
        },
        new(19, "Stick Trap",
            "A snare of sticks and twine. Set it down to catch small animals."),
        new(20, "Metal Cooking Pot",
            "A pot for cooking and for boiling water over a campfire.")
        {
            Tag = "MetalPot",
        },
        new(21, "Bow Drill",
            "A bow and spindle for lighting a campfire by friction.")
        {
            Tag = "BowDrill",
        },
        new(22, "Sulfur Sack",
            "A sack of crushed sulfur, smelted from sulfur ore.")
        {
            Label = "Sulfer Sack",
        },
        new(23, "Gunpowder Sack",
            "A sack of gunpowder, for ammunition and explosives.")
        {
            Label = "Gun Powder Sack",
            Tag = "gunpowder",
        },
        new(24, "Sniper Ammo",
            "A box of rifle rounds for the sniper rifle.")
        {
            Label = "Sniper Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GiveSniperAmmo"],
        },
        new(25, "Shotgun Ammo",
            "A box of shotgun shells.")
        {
            Label = "Shotgun Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GiveShotgunAmmo"],
        },
        new(26, "Pistol Ammo",
            "A box of 9mm rounds for the pistol.")
        {
            Label = "Pistol Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GivePistolAmmo"],
        },
        new(27, "Grenade",
            "A fragmentation grenade. Pull the pin and throw.")
        {
            Label = "Grenade",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            Consume = ["GiveGrenadeAmmo"],
        },
        new(28, "Bottle Bomb",
            "A bottle of fuel with a burning rag. Throw it to set things alight.")
        {
            Label = "Bottle Bomb",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            Consume = ["GiveMotolovAmmo"],
        },
        new(29, "Glass Bottle",
            "An empty glass bottle, for bottle bombs.")
        {
            Label = "Glass Bottle",
            Tag = "glassbottle",
        },
        new(30, "C4 Explosive",
            "A block of plastic explosive with a detonator.")
        {
            Label = "C4 Explosive",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            Consume = ["GiveC4Ammo"],
        },
        new(31, "Broad Sword",
            "A heavy, broad-bladed sword, forged at the weapons bench.")
        {
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
            Consume = ["GiveBroadSword"],
        },
        new(32, "Long Sword",
            "A long, curved blade, forged at the weapons bench.")
        {
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
            Consume = ["GiveLongSword"],
        },
        new(33, "Rock",
            "A hand-sized stone, broken from a rock with the pickaxe.")
        {
            Label = "Rock",
            Tag = "stone",
        },
        new(34, "Sulfur Ore",
            "Yellow sulfur ore, mined with the pickaxe. Smelt it into sulfur.")
        {
            Label = "Sulfur Ore",
            Tag = "sulfurore",
        },
        new(35, "Metal Ore",
            "Rusty metal ore, mined with the pickaxe. Smelt it into metal scrap.")
        {
            Label = "Metal Ore",
            Tag = "metalore",
        },
        new(36, "Charcoal",
            "Charcoal from burnt wood, for gunpowder.")
        {
            Label = "Charcoal",
        },
        new(37, "Metal Scrap",
            "Scrap metal, smelted from ore or salvaged from tins.")
        {
            Label = "Metal Scrap",
            Tag = "metalscrap",
        },
        new(38, "Metal Axe",
            "A steel axe. Fells trees far faster than the stone hatchet.")
        {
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
            Label = "Sniper Rifle",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(40, "Stone Hatchet",
            "A sharp stone lashed to a handle. Chops trees for logs.")
        {
            Label = "Stone Hatchet",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(41, "Machete",
            "A long blade for cutting through bamboo and foes.")
        {
            Label = "Machete",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(42, "Pickaxe",
            "Breaks rocks and ore. Nothing else will.")
        {
            Label = "PickAxe",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(43, "Fire Torch",
            "A burning torch that lights the way at night.")
        {
            Label = "Fire Torch",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(44, "Building Hammer",
            "Opens the building menu to place walls, floors and furniture.")
        {
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(45, "Fishing Rod",
            "Cast it into the water to catch fish.")
        {
            Label = "Fishing Rod",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(46, "Wood Club",
            "A heavy wooden club.")
        {
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(47, "Spiked Wood Club",
            "A wooden club studded with metal spikes.")
        {
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(48, "9mm Pistol",
            "A reliable 9mm pistol.")
        {
            Label = "9mm Pistol",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(49, "9mm SMG",
            "A compact submachine gun firing 9mm rounds.")
        {
            Label = "9mm SMG",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(50, "Survival Shotgun",
            "A pump-action shotgun.")
        {
            Label = "Survival Shotgun",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(51, "Revolver",
            "A six-shot revolver.")
        {
            Label = "Revolver",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(52, "Wooden Bow",
            "A bow of bent wood and twine. Shoots wooden arrows.")
        {
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(53, "Crossbow",
            "A crossbow that shoots metal bolts.")
        {
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(54, "Wooden Spear",
            "A sharpened wooden spear, thrown at prey.")
        {
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
        },
        new(55, "SMG Ammo",
            "A box of 9mm rounds for the SMG.")
        {
            Label = "SMG Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GiveSMGAmmo"],
        },
        new(56, "Revolver Ammo",
            "A box of revolver rounds.")
        {
            Label = "Revolver Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GiveRevolverAmmo"],
        },
        new(57, "Wooden Arrows",
            "A bundle of wooden arrows for the bow.")
        {
            Category = UI_Item.Consumable,
            Consume = ["GiveWoodArrowAmmo"],
        },
        new(58, "Crossbow Bolts",
            "A bundle of metal bolts for the crossbow.")
        {
            Category = UI_Item.Consumable,
            Consume = ["GiveCrossbowAmmo"],
        },
        new(59, "Saw Blade Axe",
            "A brutal axe made from a saw blade.")
        {
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(60, "Lantern",
            "An oil lantern that lights the way at night.")
        {
            Label = "Lantern",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(61, "Assault Rifle",
            "An automatic rifle.")
        {
            Label = "Assault Rifle",
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(62, "Assault Rifle Ammo",
            "A box of rounds for the assault rifle.")
        {
            Label = "Assault Rifle Ammo",
            Category = UI_Item.Consumable,
            Consume = ["GiveAssaultRifleAmmo"],
        },
        new(63, "Rope Hook",
            "A grappling hook on a rope, for pulling in floating loot.")
        {
            Category = UI_Item.Equipment,
            EquipmentCategory = Hand,
            MaxStack = 1,
            Wears = true,
        },
        new(64, "Bamboo",
            "A tall bamboo cane, for building and crafting.")
        {
            Label = "Bamboo",
        },
        new(65, "Mushroom",
            "A forest mushroom. A little food.")
        {
            Label = "Mushroom",
            Category = UI_Item.Consumable,
            Consume = ["EatMushroomFoodItem"],
        },
    ];
}
