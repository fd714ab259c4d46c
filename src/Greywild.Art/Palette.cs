namespace Greywild.Art;

/// <summary>
/// Every colour of the game's look, in one place: warm and clean, with greens that lean yellow and greys that lean
/// warm. Models and textures take their colours from here, so that the island reads as one world.
/// </summary>
public static class Palette
{
    // The ground, from the sea up.
    public static Color SeaBed => Color.Hex(0xB9A57C);
    public static Color Sand => Color.Hex(0xE6D09C);
    public static Color WetSand => Color.Hex(0xB59B6E);
    public static Color Grass => Color.Hex(0x7FAE45);
    public static Color Meadow => Color.Hex(0x9CBF52);
    public static Color ForestFloor => Color.Hex(0x66693A);
    public static Color Leaflitter => Color.Hex(0x8A6A3C);
    public static Color Rock => Color.Hex(0x8E8A82);
    public static Color DarkRock => Color.Hex(0x66625C);
    public static Color Moss => Color.Hex(0x6E8A3A);
    public static Color Dirt => Color.Hex(0x8C6842);
    public static Color DirtRoad => Color.Hex(0xA98157);
    public static Color Mud => Color.Hex(0x7C6A48);

    /// <summary>Grass worn thin around a camp or a village.</summary>
    public static Color Trodden => Color.Hex(0x9FA263);
    public static Color Snow => Color.Hex(0xF1F4F7);

    // Trees.
    public static Color Bark => Color.Hex(0x6A4A33);
    public static Color PineBark => Color.Hex(0x7D4F35);
    public static Color BirchBark => Color.Hex(0xE8E3D5);
    public static Color BirchMark => Color.Hex(0x3B3631);
    public static Color PalmBark => Color.Hex(0xA08360);
    public static Color OakLeaves => Color.Hex(0x5E9C38);
    public static Color PineNeedles => Color.Hex(0x2F6A43);
    public static Color BirchLeaves => Color.Hex(0x96C24E);
    public static Color PalmLeaves => Color.Hex(0x5EA53C);
    public static Color Coconut => Color.Hex(0x7A5530);

    // Undergrowth.
    public static Color BushLeaves => Color.Hex(0x4E8A38);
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
    public static Color MetalFleck => Color.Hex(0xC8D0D6);
    public static Color Sulfur => Color.Hex(0xEBD53A);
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
    public static Color Metal => Color.Hex(0x8F979E);
    public static Color Iron => Color.Hex(0x5E6369);
    public static Color Rust => Color.Hex(0x9A5430);

    // Water.
    public static Color ShallowWater => Color.Hex(0x3FA9B5);
    public static Color DeepWater => Color.Hex(0x1D5B7C);
    public static Color Foam => Color.Hex(0xF2F7F5);

    // The interface.
    public static Color Accent => Color.Hex(0xF2A93B);
    public static Color Panel => Color.Hex(0x161B21).WithAlpha(0.82f);
    public static Color Text => Color.Hex(0xF3EFE6);
    public static Color Danger => Color.Hex(0xE0483C);
}
