namespace Greywild.Art.Models.Items;

/// <summary>How an item's model is placed about its origin.</summary>
public enum ItemPose
{
    /// <summary>Lying or standing on the ground at its origin, as it is found.</summary>
    Lying,

    /// <summary>A tool or weapon: the right hand's grip at the origin, pointing along +z, +y up.</summary>
    Held,

    /// <summary>Thrown or set from the hand: its grip at the origin, +y up, +z forward.</summary>
    Thrown,
}

/// <summary>One row of the item art: the game's id, a name for code, how it is posed and the function that models it.</summary>
public sealed record ItemArt(int Id, string Name, ItemPose Pose, Func<Model> Make);

/// <summary>
/// The art of every item, by the game's item id. The item table of the game reads its models (and through them its
/// icons) from here; <see cref="Model(int)"/> and <see cref="Icons.ItemIcons.Icon(int)"/> are made to be cached
/// through the app's assets.
/// </summary>
public static class ItemModels
{
    public static IReadOnlyList<ItemArt> All { get; } =
    [
        new(0, "FullWaterBottle", ItemPose.Lying, Provisions.FullWaterBottle),
        new(1, "EmptyWaterBottle", ItemPose.Lying, Provisions.EmptyWaterBottle),
        new(2, "DirtyWaterBottle", ItemPose.Lying, Provisions.DirtyWaterBottle),
        new(3, "SodaCan", ItemPose.Lying, Provisions.SodaCan),
        new(4, "GreenApple", ItemPose.Lying, Provisions.GreenApple),
        new(5, "DogFoodTin", ItemPose.Lying, Provisions.DogFoodTin),
        new(6, "TunaTin", ItemPose.Lying, Provisions.TunaTin),
        new(7, "Banana", ItemPose.Lying, Provisions.Banana),
        new(8, "CookedMeat", ItemPose.Lying, Provisions.CookedMeat),
        new(9, "CookedFish", ItemPose.Lying, Provisions.CookedFish),
        new(10, "RawMeat", ItemPose.Lying, Provisions.RawMeat),
        new(11, "RawFish", ItemPose.Lying, Provisions.RawFish),
        new(12, "Log", ItemPose.Lying, Materials.Log),
        new(13, "Cloth", ItemPose.Lying, Materials.Cloth),
        new(14, "WoodPlank", ItemPose.Lying, Materials.WoodPlank),
        new(15, "LongLeaf", ItemPose.Lying, Materials.LongLeaf),
        new(16, "BioFuel", ItemPose.Lying, Gear.BioFuel),
        new(17, "AnimalFat", ItemPose.Lying, Materials.AnimalFat),
        new(18, "MedKit", ItemPose.Lying, Gear.MedKit),
        new(19, "StickTrap", ItemPose.Lying, Gear.StickTrap),
        new(20, "MetalCookingPot", ItemPose.Lying, Gear.MetalCookingPot),
        new(21, "BowDrill", ItemPose.Lying, Gear.BowDrill),
        new(22, "SulfurSack", ItemPose.Lying, Materials.SulfurSack),
        new(23, "GunpowderSack", ItemPose.Lying, Materials.GunpowderSack),
        new(24, "SniperAmmunition", ItemPose.Lying, Ammunition.SniperAmmunition),
        new(25, "ShotgunShells", ItemPose.Lying, Ammunition.ShotgunShells),
        new(26, "PistolAmmunition", ItemPose.Lying, Ammunition.PistolAmmunition),
        new(27, "Grenade", ItemPose.Thrown, Explosives.Grenade),
        new(28, "BottleBomb", ItemPose.Thrown, Explosives.BottleBomb),
        new(29, "GlassBottle", ItemPose.Lying, Gear.GlassBottle),
        new(30, "C4", ItemPose.Thrown, Explosives.C4),
        new(31, "Sword", ItemPose.Held, HandTools.Sword),
        new(32, "CurvedSword", ItemPose.Held, HandTools.CurvedSword),
        new(33, "Rock", ItemPose.Lying, Materials.Rock),
        new(34, "SulfurOre", ItemPose.Lying, Materials.SulfurOre),
        new(35, "MetalOre", ItemPose.Lying, Materials.MetalOre),
        new(36, "Charcoal", ItemPose.Lying, Materials.Charcoal),
        new(37, "MetalScrap", ItemPose.Lying, Materials.MetalScrap),
        new(38, "MetalAxe", ItemPose.Held, HandTools.MetalAxe),
        new(39, "SniperRifle", ItemPose.Held, Guns.SniperRifle),
        new(40, "StoneHatchet", ItemPose.Held, HandTools.StoneHatchet),
        new(41, "Machete", ItemPose.Held, HandTools.Machete),
        new(42, "Pickaxe", ItemPose.Held, HandTools.Pickaxe),
        new(43, "FireTorch", ItemPose.Held, HandTools.FireTorch),
        new(44, "BuildingHammer", ItemPose.Held, HandTools.BuildingHammer),
        new(45, "FishingRod", ItemPose.Held, HandTools.FishingRod),
        new(46, "WoodenClub", ItemPose.Held, HandTools.WoodenClub),
        new(47, "SpikedWoodenClub", ItemPose.Held, HandTools.SpikedWoodenClub),
        new(48, "Pistol", ItemPose.Held, Guns.Pistol),
        new(49, "Smg", ItemPose.Held, Guns.Smg),
        new(50, "Shotgun", ItemPose.Held, Guns.Shotgun),
        new(51, "Revolver", ItemPose.Held, Guns.Revolver),
        new(52, "WoodenBow", ItemPose.Held, HandTools.WoodenBow),
        new(53, "Crossbow", ItemPose.Held, HandTools.Crossbow),
        new(54, "WoodenSpear", ItemPose.Thrown, HandTools.WoodenSpear),
        new(55, "SmgAmmunition", ItemPose.Lying, Ammunition.SmgAmmunition),
        new(56, "RevolverAmmunition", ItemPose.Lying, Ammunition.RevolverAmmunition),
        new(57, "Arrow", ItemPose.Lying, Ammunition.Arrow),
        new(58, "CrossbowBolt", ItemPose.Lying, Ammunition.CrossbowBolt),
        new(59, "SawBladeAxe", ItemPose.Held, HandTools.SawBladeAxe),
        new(60, "Lantern", ItemPose.Lying, Gear.Lantern),
        new(61, "AssaultRifle", ItemPose.Held, Guns.AssaultRifle),
        new(62, "AssaultRifleAmmunition", ItemPose.Lying, Ammunition.AssaultRifleAmmunition),
        new(63, "RopeHook", ItemPose.Lying, Gear.RopeHook),
        new(64, "Bamboo", ItemPose.Lying, Materials.Bamboo),
        new(65, "Mushroom", ItemPose.Lying, Provisions.Mushroom),
    ];

    public static ItemArt Of(int id) =>
        id >= 0 && id < All.Count ? All[id] : throw new ArgumentOutOfRangeException(nameof(id), id,
            "No item has this id.");

    /// <summary>The model of the item with this id; pass this method to the asset cache, with the id.</summary>
    public static Model Model(int id) => Of(id).Make();
}
