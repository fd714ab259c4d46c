/*
 * Pairs each fixed HUD text with the lines it is written to, so that callers pass a ready value to
 * CraftingAndHealthMsgs.Show and spell out no text themselves. Show tests the HubLines value: the
 * main line is written for each message, the inventory's line for anything other than Main, and
 * the third line only for BothAndNote. A value added to the enum would therefore fill the
 * inventory's line too unless Show is changed. The records are immutable and shared, so one
 * instance can be shown again and again.
 */
namespace Greywild.Game.Core;

/// <summary>Which of the message hub's lines a fixed text is written into.</summary>
public enum HubLines
{
    /// <summary>The main message line alone.</summary>
    Main,

    /// <summary>The inventory's line first, then the main line.</summary>
    Both,

    /// <summary>Both, and a note in the third line.</summary>
    BothAndNote,
}

/// <summary>One of the message hub's fixed texts, shown for five seconds.</summary>
public sealed record HubMessage(string Text, HubLines Lines = HubLines.Main, string Note = "")
{
    /// <summary>
    /// The amounts in these texts are only words. Showing a message adds nothing to the bag, so a
    /// changed loot amount has to be changed here as well. With no second argument, Lines is Main
    /// and the inventory's line keeps what it held.
    /// </summary>
    public static readonly HubMessage Sulferloot = new("You Found 5 x Sulfer");
    public static readonly HubMessage Gunpowderloot = new("You Found 5 x Gun Powder");
    public static readonly HubMessage Campfire0 = new("You Found 10 x Cooked Meat");
    public static readonly HubMessage Cauldronloot0 = new("You Found 5 x Clean Water , 5 x Cooked Fish");
    public static readonly HubMessage Chestloot0 = new("You Found 5000 x Gold Coins , 10 x C4");
    public static readonly HubMessage Potloot0 = new("You Found 1000 x Gold Coins");
    public static readonly HubMessage Barrel1Loot = new("You Found 5 x GunPowder, 5 x Sulfur, 5 x Bottles");
    public static readonly HubMessage Barrel0Loot = new("You Found 3 x Apples, 3 x Bannanas, 4 x Animal Fat");
    public static readonly HubMessage ClothLoot = new("You Found 5 x Cloth");
    public static readonly HubMessage WorkbenchMsgs = new("You need a Workbench to craft this item");
    /// <summary>
    /// Both puts the same sentence in the bag window's line and the main line. The 20 is text only;
    /// no health is changed by showing it.
    /// </summary>
    public static readonly HubMessage FoodHealthMsgs = new("You used a bandage, + 20 Health", HubLines.Both);

    /// <summary>
    /// BothAndNote also makes the hub play its chopwoodaudio, so another message given this value
    /// would sound like chopping. The note reaches the third line only with this value; with Main
    /// or Both, Show ignores it.
    /// </summary>
    public static readonly HubMessage AddChoppedWoodInventoryMsgs =
        new("Chopped Log", HubLines.BothAndNote, "10 x Wood Planks Added To Inventory");

    public static readonly HubMessage AddFishLootMsgs = new("Picked up 1 x Raw Fish");
    public static readonly HubMessage AddBackPackMsgs = new("Picked up Back Pack");
    public static readonly HubMessage AddMonsterLootMsgs = new("Picked up 2 x Bottle Bomb, 5 x Metal, 2 x C4");
    public static readonly HubMessage AddSmallAnimalLootMsgs = new("Picked up 1 x Meat, 1 x Animal Fat, 1 x Cloth");
    public static readonly HubMessage AddMediumAnimalLootMsgs = new("Picked up 2 x Meat, 2 x Animal Fat, 2 x Cloth");
    public static readonly HubMessage AddBigAnimalLootMsgs = new("Picked up 4 x Meat, 3 x Animal Fat, 3 x Cloth");
    public static readonly HubMessage AddSharkLootMsgs = new("Picked up 5 x Meat, 5 x Animal Fat");
    public static readonly HubMessage AddSkeletonLootMsgs = new("Picked up 2 x Charcoal, 2 x Metal, 3 x Cloth");
    public static readonly HubMessage AddMetalRocksMsgs = new("Picked up 8 x Metal Ore , 2 x Rocks");
    public static readonly HubMessage AddSulferRocksMsgs = new("Picked up 8 x Sulfer Ore , 2 x Rocks");
    public static readonly HubMessage AddRocksMsgs = new("Picked up 10 x Rocks");
    public static readonly HubMessage AddTreeLogsMsgs = new("Picked up 5 x Wood Logs , 2 x Long Leaf");
    public static readonly HubMessage AddWoodPlanksMsgs = new("Picked up 5 x Wood Planks");
    public static readonly HubMessage AddTrappedAnimalMsgs = new("Picked up Raw Meat");
    public static readonly HubMessage AddTrappedFishMsgs = new("Picked up Raw Fish");
    public static readonly HubMessage AddCleanWaterMsgs = new("Filled Bottle With Fresh Water");
    public static readonly HubMessage AddSaltWaterMsgs = new("Filled Bottle With Salty Water");
    public static readonly HubMessage ItemPickupsMsgs = new("Picked up Wood Plank");
    /// <summary>
    /// Shown through Show, this prompt goes with the hub's timed hide, even if the player still
    /// stands at the corpse.
    /// </summary>
    public static readonly HubMessage SearchbodyMsg = new("Press Grab To Search Corpse");
    /// <summary>
    /// Show writes this to Invtxt and MsgText but leaves MsgTextinv alone, so a note from an
    /// earlier message stays beside it until a hide empties the lines.
    /// </summary>
    public static readonly HubMessage PistolMsgs = new("Pistol Bullets Added", HubLines.Both);
    public static readonly HubMessage ShotgunMsgs = new("Shotgun Bullets Added", HubLines.Both);
    public static readonly HubMessage SniperMsgs = new("Sniper Rifle Bullets Added", HubLines.Both);
    public static readonly HubMessage SMGMsgs = new("SMG Bullets Added", HubLines.Both);
    public static readonly HubMessage RevolverMsgs = new("Revolver Bullets Added", HubLines.Both);
    public static readonly HubMessage GrenadeMsgs = new("Grenade Added", HubLines.Both);
    public static readonly HubMessage MotolovMsgs = new("Motolov Cocktail Added", HubLines.Both);
    public static readonly HubMessage C4Msgs = new("C4 Explosive Added", HubLines.Both);
    /// <summary>
    /// Takes the default Main, so it appears on the main line and not on the bag window's.
    /// </summary>
    public static readonly HubMessage BroadSwordMsgs = new("BroadSword Added");
    public static readonly HubMessage LongSwordMsgs = new("LongSword Added");
    public static readonly HubMessage MetalAxeMsgs = new("Metal Axe Added", HubLines.Both);
    public static readonly HubMessage WoodArrowMsgs = new("Wooden Arrows Added", HubLines.Both);
    public static readonly HubMessage CrossBowBoltMsgs = new("Metal CrossBow Bolts Added", HubLines.Both);
    public static readonly HubMessage AssaultRifleMsgs = new("Assault Rifle Bullets Added", HubLines.Both);

    /// <summary>
    /// Differs from AddZombieLootMsgs only by the two bottle bombs.
    /// </summary>
    public static readonly HubMessage AddZombieRangedLootMsgs =
        new("Picked up 2 x Bottle Bomb, 2 x Animal Fat, 2 x Cloth");

    public static readonly HubMessage AddZombieLootMsgs = new("Picked up 2 x Animal Fat, 2 x Cloth");
}
