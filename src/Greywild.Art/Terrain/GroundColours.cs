namespace Greywild.Art.Terrain;

/// <summary>The colours of the bare ground, from the sea bed to the rock of the ridge.</summary>
internal static class GroundColours
{
    public static Color SeaBed { get; } = Color.Hex(0xB9A57C);
    public static Color WetSand { get; } = Color.Hex(0xC7A674);
    public static Color Sand { get; } = Color.Hex(0xE9D5A1);
    public static Color Meadow { get; } = Color.Hex(0x8FB552);
    public static Color LushMeadow { get; } = Color.Hex(0x77A544);
    public static Color ForestFloor { get; } = Color.Hex(0x5F7436);
    public static Color Mud { get; } = Color.Hex(0x7C6A48);
    public static Color Rock { get; } = Color.Hex(0x8D8882);
    public static Color DarkRock { get; } = Color.Hex(0x6F6A66);
    public static Color Road { get; } = Color.Hex(0xAE8A5A);
    public static Color Trodden { get; } = Color.Hex(0x9FA263);
}
