/*
 * Serves as a lookup of fixed colours, grouped by the thing that wears them, for drawing code to
 * read by name. Every name is a property that calls Color.Hex again on each read, so the class
 * keeps no state, needs no set-up and gives callers nothing to reassign. A literal packs red,
 * green and blue as two hex digits each: Sand, 0xEDD39C, is 237, 211, 156. No entry is worked out
 * from another, so shades that belong together, such as a coat and its belly, must be retuned by
 * hand as a set.
 */
namespace Greywild.Art;

/// <summary>
/// Every colour of the game's look, in one place: warm and clean, with greens that lean yellow and greys that lean
/// warm. Models and textures take their colours from here, so that the island reads as one world.
/// </summary>
public static class Palette
{
    // The ground, from the sea up.
    public static Color SeaBed => Color.Hex(0xB9A57C);
    public static Color Sand => Color.Hex(0xEDD39C);
    /// <summary>
    /// Sand darkened almost evenly: red and green each fall by 56 (237 to 181, 211 to 155) and blue
    /// by 46. The near-equal drop keeps the hue, so the two still read as one material; retune them
    /// together.
    /// </summary>
    public static Color WetSand => Color.Hex(0xB59B6E);

    /// <summary>The drier, warmer sand in the hollows between low dunes.</summary>
    public static Color DuneSand => Color.Hex(0xE3C58C);

    /// <summary>
    /// Sits between the green of Grass and the straw of DryGrass. Green leads red by only 9 here
    /// (178 over 169), against 47 in Grass, and in DryGrass red leads.
    /// </summary>
    public static Color DuneGrass => Color.Hex(0xA9B25A);
    public static Color Driftwood => Color.Hex(0xB7AA96);
    public static Color ShellCream => Color.Hex(0xF4E7D2);
    public static Color ShellPink => Color.Hex(0xE7A992);
    public static Color Grass => Color.Hex(0x7FAE45);
    public static Color Meadow => Color.Hex(0x9CBF52);
    public static Color ForestFloor => Color.Hex(0x66693A);
    public static Color Leaflitter => Color.Hex(0x8A6A3C);
    /// <summary>
    /// A warm grey means red highest and blue lowest by a small margin, here 142, 138, 130.
    /// DarkRock keeps the same order at 102, 98, 92, so the pair differs in brightness and hardly
    /// in hue.
    /// </summary>
    public static Color Rock => Color.Hex(0x8E8A82);
    public static Color DarkRock => Color.Hex(0x66625C);
    public static Color Moss => Color.Hex(0x6E8A3A);
    public static Color Dirt => Color.Hex(0x8C6842);
    public static Color DirtRoad => Color.Hex(0xA98157);
    public static Color Mud => Color.Hex(0x7C6A48);

    /// <summary>Grass worn thin around a camp or a village.</summary>
    public static Color Trodden => Color.Hex(0x9FA263);
    /// <summary>
    /// A cool white, against the warm lean of the other ground colours: blue is highest at 247,
    /// then green 244 and red 241. ShellCream, by contrast, runs 244, 231, 210.
    /// </summary>
    public static Color Snow => Color.Hex(0xF1F4F7);

    // Trees.
    public static Color Bark => Color.Hex(0x6A4A33);
    public static Color PineBark => Color.Hex(0x7D4F35);
    public static Color BirchBark => Color.Hex(0xE8E3D5);
    public static Color BirchMark => Color.Hex(0x3B3631);
    public static Color PalmBark => Color.Hex(0xA08360);
    public static Color OakLeaves => Color.Hex(0x5E9C38);
    /// <summary>
    /// The cool one among the tree greens. Blue (67) stands above red (47), while OakLeaves has red
    /// 94 above blue 56, which is what makes a green lean yellow. Raising red past blue here would
    /// bring pines close to the hue of the broadleaf trees.
    /// </summary>
    public static Color PineNeedles => Color.Hex(0x2F6A43);
    public static Color BirchLeaves => Color.Hex(0x96C24E);
    public static Color PalmLeaves => Color.Hex(0x5EA53C);
    public static Color Coconut => Color.Hex(0x7A5530);

    // Undergrowth.
    public static Color BushLeaves => Color.Hex(0x4E8A38);
    /// <summary>
    /// Darker than BushLeaves in red and green. The contrast with Berry lies mostly in two
    /// channels: the leaves are 63, 122, 58 and the berry 201, 36, 60, with blue almost equal.
    /// </summary>
    public static Color BerryLeaves => Color.Hex(0x3F7A3A);
    public static Color Berry => Color.Hex(0xC9243C);
    public static Color GrassBlade => Color.Hex(0x88BB4A);
    public static Color DryGrass => Color.Hex(0xC4B468);
    public static Color Fern => Color.Hex(0x5A9A40);
    public static Color Stem => Color.Hex(0x5E8A36);
    public static Color FlowerYellow => Color.Hex(0xF4C84A);
    public static Color FlowerWhite => Color.Hex(0xF4F1E8);
    public static Color FlowerPurple => Color.Hex(0xA46AD6);
    public static Color FlowerRed => Color.Hex(0xE0503C);
    public static Color Bamboo => Color.Hex(0xA9C25C);
    public static Color BambooNode => Color.Hex(0x7F9A40);
    public static Color BambooLeaves => Color.Hex(0x78AC46);

    // Ores.
    public static Color MetalVein => Color.Hex(0xB8683A);
    /// <summary>
    /// Reverses the order of MetalVein's channels: the vein is rusty at 184, 104, 58, the fleck
    /// cool at 200, 208, 214. The hue separates them as well as the brightness.
    /// </summary>
    public static Color MetalFleck => Color.Hex(0xC8D0D6);
    public static Color Sulfur => Color.Hex(0xEBD53A);
    /// <summary>
    /// A muted ground for Sulfur. Its channels span only 36 (164 down to 128), while Sulfur's span
    /// 177 (235 down to 58), so the yellow stands out by saturation.
    /// </summary>
    public static Color SulfurRock => Color.Hex(0xA49A80);

    // What things are built from.
    public static Color Wood => Color.Hex(0xB7874F);
    public static Color DarkWood => Color.Hex(0x7C5434);
    public static Color Log => Color.Hex(0x8E6440);
    public static Color Thatch => Color.Hex(0xC2A45E);
    public static Color Stone => Color.Hex(0xA6A196);
    public static Color Brick => Color.Hex(0xB4603F);
    public static Color Mortar => Color.Hex(0xD8CDB8);
    public static Color RoofTile => Color.Hex(0xC0603E);
    public static Color Marble => Color.Hex(0xECE8E1);
    public static Color MarbleVein => Color.Hex(0x9C9A9E);
    /// <summary>
    /// Bare metals lean cool where stone leans warm: red is lowest and blue highest, as in 143,
    /// 151, 158 here. Iron and Steel keep that order at darker and lighter levels, with 11 and 13
    /// between red and blue. Keep it when retuning, or metal starts to read as Stone.
    /// </summary>
    public static Color Metal => Color.Hex(0x8F979E);
    public static Color Iron => Color.Hex(0x5E6369);
    public static Color Rust => Color.Hex(0x9A5430);
    public static Color Canvas => Color.Hex(0x8C8A5A);
    public static Color Blanket => Color.Hex(0xA8442E);

    /// <summary>The pale face of fresh-cut wood, and the darker rings across it.</summary>
    public static Color CutWood => Color.Hex(0xE6C890);
    public static Color TreeRing => Color.Hex(0xB98A52);

    // Water.
    public static Color ShallowWater => Color.Hex(0x3FA9B5);
    /// <summary>
    /// Depth takes red and green away faster than blue. From ShallowWater, red falls from 63 to 29
    /// and green from 169 to 91, each to about half, while blue keeps about two thirds (181 to
    /// 124), so deep water looks bluer as well as darker.
    /// </summary>
    public static Color DeepWater => Color.Hex(0x1D5B7C);
    public static Color Foam => Color.Hex(0xF2F7F5);

    // Things carried in the bag: food, gear and weapons.
    public static Color BottlePlastic => Color.Hex(0xD6E6EC);
    public static Color BottleWater => Color.Hex(0x5CB4DE);
    public static Color MurkyWater => Color.Hex(0x7E7440);
    public static Color CapBlue => Color.Hex(0x2E68B4);
    public static Color SodaRed => Color.Hex(0xD8382C);
    public static Color Paper => Color.Hex(0xF2EBD9);
    public static Color Cardboard => Color.Hex(0xC49A62);
    public static Color AppleGreen => Color.Hex(0x8CC43C);
    public static Color BananaYellow => Color.Hex(0xF3D24A);
    public static Color DogFoodLabel => Color.Hex(0xC8502C);
    public static Color TunaLabel => Color.Hex(0x2E7EBC);
    public static Color RawMeat => Color.Hex(0xC4434A);
    /// <summary>
    /// Cooking changes the hue and not just the brightness. RawMeat has blue above green (74 over
    /// 67), which reads as pink; here green is above blue (74 over 38), which reads as brown.
    /// Seared keeps that brown order at about half the strength.
    /// </summary>
    public static Color CookedMeat => Color.Hex(0x8A4A26);
    public static Color Seared => Color.Hex(0x4A2614);
    public static Color Fat => Color.Hex(0xF1E3C4);
    public static Color FishBack => Color.Hex(0x4C6E84);
    public static Color FishBelly => Color.Hex(0xC9D6DA);
    public static Color CookedFish => Color.Hex(0xC88640);
    public static Color MushroomCap => Color.Hex(0xC63E2C);
    public static Color MushroomStem => Color.Hex(0xEEE4CE);
    public static Color Cloth => Color.Hex(0xEFEADB);
    public static Color Burlap => Color.Hex(0xB99B68);
    public static Color Rope => Color.Hex(0xCDB27A);
    public static Color Leather => Color.Hex(0x6E4028);
    public static Color Charcoal => Color.Hex(0x2C2927);
    public static Color Ash => Color.Hex(0x8A857E);
    public static Color Ember => Color.Hex(0xE0541C);
    public static Color EmberHot => Color.Hex(0xFFB347);
    public static Color Gunpowder => Color.Hex(0x3C3A38);
    /// <summary>
    /// Close to Gunpowder in brightness but opposite in lean: this is 58, 62, 67 with blue highest,
    /// and Gunpowder is 60, 58, 56 with red highest.
    /// </summary>
    public static Color Gunmetal => Color.Hex(0x3A3E43);
    public static Color Polymer => Color.Hex(0x2A2C2F);
    public static Color Steel => Color.Hex(0xC4CBD1);
    public static Color Brass => Color.Hex(0xD0A548);
    public static Color Copper => Color.Hex(0xB8703C);
    /// <summary>
    /// Shares green 56 and blue 44 with SodaRed and is 32 lower in red (184 against 216), so the
    /// two differ only in strength.
    /// </summary>
    public static Color ShellRed => Color.Hex(0xB8382C);
    public static Color BottleGlass => Color.Hex(0x5E9E6C);
    public static Color AmberGlass => Color.Hex(0xA8652A);
    public static Color Lens => Color.Hex(0x5E9CC8);
    public static Color Flame => Color.Hex(0xFF9A2E);
    /// <summary>
    /// Red is already at its limit of 255 in Flame, so the hotter core can only gain in the other
    /// channels: green goes from 154 to 228 and blue from 46 to 138, moving orange towards pale
    /// yellow.
    /// </summary>
    public static Color FlameCore => Color.Hex(0xFFE48A);
    public static Color MedRed => Color.Hex(0xD43C36);
    public static Color FuelGreen => Color.Hex(0x4F9038);
    public static Color Olive => Color.Hex(0x5E6A38);
    public static Color Putty => Color.Hex(0xD8CFA6);

    // The village's pickup truck.
    public static Color TruckPaint => Color.Hex(0x2F6E7A);
    public static Color TruckTrim => Color.Hex(0xE6DDC4);
    public static Color Tyre => Color.Hex(0x1F2023);
    public static Color CabGlass => Color.Hex(0x24323D);
    public static Color Headlamp => Color.Hex(0xFFF3D2);
    public static Color TailLamp => Color.Hex(0xC42A1E);

    // The garage's car, its buggy and the building round them.
    public static Color CarPaint => Color.Hex(0xC8342C);
    /// <summary>
    /// A neutral with all three channels at 242, so it brings no tint of its own. HullWhite, at
    /// 238, 235, 228, leans warm.
    /// </summary>
    public static Color PaintBase => Color.Hex(0xF2F2F2);
    public static Color CarInterior => Color.Hex(0x3A3633);
    public static Color Indicator => Color.Hex(0xFFA726);
    public static Color GaugeFace => Color.Hex(0x16181B);
    public static Color Needle => Color.Hex(0xFF5A2A);
    public static Color Concrete => Color.Hex(0xA8A59E);
    public static Color GarageWall => Color.Hex(0xD9CDB8);
    public static Color GateSteel => Color.Hex(0x6F7D86);
    public static Color ConeOrange => Color.Hex(0xF06A22);
    public static Color BuggyFrame => Color.Hex(0xF2B431);
    // The boats at the docks.
    public static Color HullWhite => Color.Hex(0xEEEBE4);
    public static Color HullStripe => Color.Hex(0xC8402F);
    public static Color BootNavy => Color.Hex(0x22395A);
    public static Color Antifoul => Color.Hex(0x7A2E2A);
    public static Color DeckTeak => Color.Hex(0xA98152);
    public static Color Cushion => Color.Hex(0x2F8C8A);
    public static Color DinghyPaint => Color.Hex(0x3F7F5A);

    // The plane of the opening flight and the canopy of the jump.
    public static Color Airframe => Color.Hex(0xE9E2CF);
    public static Color AirframeStripe => Color.Hex(0xB8402E);
    public static Color NavRed => Color.Hex(0xE0281E);
    public static Color NavGreen => Color.Hex(0x2FD05A);

    // The airstrip: its tarmac and paint, the hangar's tin and the windsock.
    public static Color Asphalt => Color.Hex(0x45474A);
    public static Color RunwayPaint => Color.Hex(0xEDEBE3);
    public static Color HangarTin => Color.Hex(0x8E989C);
    /// <summary>
    /// Differs from ConeOrange only in blue, 30 against 34. They are separate entries, so a change
    /// to one leaves the other as it was.
    /// </summary>
    public static Color WindsockOrange => Color.Hex(0xF06A1E);
    public static Color CanopyNylon => Color.Hex(0xE8742A);
    public static Color Tape => Color.Hex(0x4E4D46);
    public static Color Fletching => Color.Hex(0xE04E3A);

    // Creatures: coats, bellies and the dark of hooves, noses and eyes.
    public static Color StagCoat => Color.Hex(0x9A6438);
    public static Color StagBelly => Color.Hex(0xE3CFAE);
    public static Color Antler => Color.Hex(0xD9C6A0);
    public static Color RabbitCoat => Color.Hex(0xA88A6A);
    public static Color RabbitBelly => Color.Hex(0xF2EADA);
    public static Color BoarCoat => Color.Hex(0x5B4436);
    public static Color Tusk => Color.Hex(0xF1E8D2);
    public static Color WolfCoat => Color.Hex(0x7D7A76);
    public static Color WolfBelly => Color.Hex(0xD6D0C4);
    public static Color BearCoat => Color.Hex(0x4E3424);
    public static Color FoxCoat => Color.Hex(0xD06A2A);
    public static Color FoxBelly => Color.Hex(0xF5EEE2);
    public static Color LionCoat => Color.Hex(0xC9A063);
    public static Color LionMane => Color.Hex(0x8A5A2E);
    public static Color RhinoHide => Color.Hex(0x8C877E);
    public static Color CrocHide => Color.Hex(0x5C6B3A);
    public static Color CrocBelly => Color.Hex(0xC8C08E);
    public static Color SharkBack => Color.Hex(0x5E7280);
    public static Color SharkBelly => Color.Hex(0xE6E8E4);
    public static Color SpiderBody => Color.Hex(0x2E2723);
    public static Color SpiderMark => Color.Hex(0xB8402C);
    public static Color ZombieSkin => Color.Hex(0x8FA07A);
    public static Color ZombieShirt => Color.Hex(0x6E7F8C);
    /// <summary>
    /// Tells this shirt from ZombieShirt by hue: brown at 140, 94, 72 against blue-grey at 110,
    /// 127, 140. Brightness differs less, so keep the warm and cool sides apart when retuning.
    /// </summary>
    public static Color ZombieShirtRanged => Color.Hex(0x8C5E48);
    public static Color ZombieTrousers => Color.Hex(0x4A4238);
    public static Color Bone => Color.Hex(0xE8DEC4);
    public static Color MonsterHide => Color.Hex(0x4C4A55);
    public static Color MonsterEye => Color.Hex(0xFFC83A);
    public static Color Blood => Color.Hex(0x8A1C1C);
    public static Color Hoof => Color.Hex(0x2E2622);
    /// <summary>
    /// Near black with a slight warmth at 21, 17, 15, and darker in each channel than Nose (38, 32,
    /// 32) and Hoof (46, 38, 34), so an eye still shows beside them.
    /// </summary>
    public static Color Eye => Color.Hex(0x15110F);
    public static Color Nose => Color.Hex(0x262020);

    // The player's hands and sleeves.
    public static Color Skin => Color.Hex(0xD9A07A);
    public static Color Knuckle => Color.Hex(0xC7876A);
    public static Color Sleeve => Color.Hex(0x55603F);
    /// <summary>
    /// Sleeve at about three quarters in each channel: 85, 96, 63 becomes 63, 72, 48. Scaling the
    /// channels alike keeps the olive hue, so apply any change of Sleeve here in the same
    /// proportion.
    /// </summary>
    public static Color Cuff => Color.Hex(0x3F4830);

    // The interface.
    public static Color Accent => Color.Hex(0xF2A93B);
    /// <summary>
    /// The literal has no digits for alpha, so WithAlpha sets it. Under ordinary alpha blending 18
    /// percent of the scene shows through: over pure white, red becomes 22 * 0.82 + 255 * 0.18,
    /// about 64, which is still dark behind Text at 243. A lower alpha costs legibility over snow
    /// or sky.
    /// </summary>
    public static Color Panel => Color.Hex(0x161B21).WithAlpha(0.82f);
    public static Color Text => Color.Hex(0xF3EFE6);
    /// <summary>
    /// Accent, Warning and Danger have nearly the same blue (59, 61, 60) and are told apart mainly
    /// by green: 169, 106 and 72. Moving one green value towards its neighbour blurs two meanings
    /// on screen.
    /// </summary>
    public static Color Danger => Color.Hex(0xE0483C);

    /// <summary>A picture of the HUD when what it stands for runs low: red-orange, apart from the accent.</summary>
    public static Color Warning => Color.Hex(0xFF6A3D);

    // The HUD's pictures: near white, and soft colours where a thing has its own.
    public static Color Glyph => Color.Hex(0xF6F2EA);
    /// <summary>
    /// The shade of Glyph loses a little more blue than red (234 to 184 against 246 to 201), so it
    /// turns slightly warmer as it darkens. GlyphGoldShade and GlyphPaperShade treat their own base
    /// colours the same way.
    /// </summary>
    public static Color GlyphShade => Color.Hex(0xC9C3B8);
    public static Color GlyphWater => Color.Hex(0x8CC8F2);
    public static Color GlyphHeart => Color.Hex(0xF2A0AC);
    public static Color GlyphFood => Color.Hex(0xE2A071);
    public static Color GlyphWood => Color.Hex(0xD8AE80);
    public static Color GlyphWarmth => Color.Hex(0xF4A070);
    public static Color GlyphBolt => Color.Hex(0xF6DA72);
    public static Color GlyphGreen => Color.Hex(0x9AD67A);
    public static Color GlyphGold => Color.Hex(0xF2C35B);
    public static Color GlyphGoldShade => Color.Hex(0xC99A3C);
    public static Color GlyphPaper => Color.Hex(0xF1E6CC);
    public static Color GlyphPaperShade => Color.Hex(0xD3C29C);

    // The pets, and the shop in the village.
    public static Color PigSkin => Color.Hex(0xE8A99A);
    /// <summary>
    /// Deeper than PigSkin mainly in green and blue, down 31 and 28 against 16 in red, which makes
    /// it pinker and not merely darker.
    /// </summary>
    public static Color PigSnout => Color.Hex(0xD88A7E);
    public static Color Fleece => Color.Hex(0xEDE6D6);
    public static Color SheepFace => Color.Hex(0x3A302A);
    public static Color GoatCoat => Color.Hex(0xB08A62);
    public static Color GoatBelly => Color.Hex(0xE9DFCB);
    public static Color HenFeather => Color.Hex(0xC76B32);
    public static Color HenTail => Color.Hex(0x3E2E24);
    public static Color Comb => Color.Hex(0xD23A2E);
    public static Color Beak => Color.Hex(0xE9B33E);
    public static Color ShopPaint => Color.Hex(0x4F7A8C);
    public static Color ShopTrim => Color.Hex(0xEFE5CF);
    public static Color Awning => Color.Hex(0xC2483A);
    public static Color Banknote => Color.Hex(0x7FA86A);
    public static Color BanknoteInk => Color.Hex(0x3F6A3A);
    public static Color KeeperHair => Color.Hex(0x5A4030);
    public static Color Apron => Color.Hex(0xE8DCC0);
    public static Color KeeperShirt => Color.Hex(0x5E83A8);

    // The marsh: straw-coloured grass, olive reeds, dark peat by the pools, acacias with grey-green crowns.
    public static Color MarshGrass => Color.Hex(0xB7A65E);
    /// <summary>
    /// Red leads green here (201 over 181), the opposite of Meadow (156 under 191). That swap gives
    /// the marsh its straw colour.
    /// </summary>
    public static Color MarshMeadow => Color.Hex(0xC9B570);
    public static Color MarshGreen => Color.Hex(0x8C9446);
    public static Color MarshScrub => Color.Hex(0xAE9F5C);
    public static Color Peat => Color.Hex(0x5E5238);
    public static Color MarshSand => Color.Hex(0xCDB887);
    public static Color MarshTrack => Color.Hex(0xB39A6E);
    public static Color Reed => Color.Hex(0x8F9A4B);
    /// <summary>
    /// Drying is shown by letting red overtake green: Reed has 143 under 154, this has 199 over
    /// 178. AcaciaLeavesDry goes less far, as its green still leads by 7, down from 28 in
    /// AcaciaLeaves.
    /// </summary>
    public static Color ReedDry => Color.Hex(0xC7B26A);
    public static Color ReedHead => Color.Hex(0x6B4A2E);
    public static Color AcaciaBark => Color.Hex(0x5A4634);
    public static Color AcaciaLeaves => Color.Hex(0x6E8A3C);
    public static Color AcaciaLeavesDry => Color.Hex(0x99A04E);
    public static Color HunterShirt => Color.Hex(0xA89A6A);
    public static Color HunterTrousers => Color.Hex(0x5C4A36);
    public static Color HunterHat => Color.Hex(0x7A5C3C);

    // The badges of the statistics: bronze for ten kills, gold for fifty, and the hunter's star.
    public static Color BadgeBronze => Color.Hex(0xC0834A);
    /// <summary>
    /// The same value as GlyphGold, written out again. The two match only while both literals are
    /// edited together.
    /// </summary>
    public static Color BadgeGold => Color.Hex(0xF2C35B);
    /// <summary>
    /// A cool grey, 90, 96, 106, with blue highest. Bronze and gold both have red highest, so a
    /// locked badge differs from them in hue as well as in brightness.
    /// </summary>
    public static Color BadgeLocked => Color.Hex(0x5A606A);
    public static Color RibbonRed => Color.Hex(0xC2493A);
    public static Color RibbonBlue => Color.Hex(0x3F6FB0);
}
