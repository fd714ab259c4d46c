namespace Greywild.Art.Textures;

/// <summary>
/// Close-up detail for the ground, in the palette's colours: sand, grass, forest floor, rock and dirt. They are
/// 128 pixels square and meant to repeat every metre or two.
/// </summary>
public static class GroundTextures
{
    private const int Size = 128;

    /// <summary>Fine grains over low ripples left by the wind.</summary>
    public static Texture Sand() => Tiling.Paint(Size, uv =>
    {
        var ripple = MathF.Sin((uv.Y * 5 + Tiling.Fractal(uv, 3, 2, 81) * 0.5f) * MathF.Tau) * 0.5f + 0.5f;
        var grain = Tiling.Grain(uv, Size, 83);
        return Palette.Sand * (0.9f + 0.06f * ripple + 0.1f * grain);
    });

    /// <summary>Short strokes of blades in two greens, with dark gaps between them.</summary>
    public static Texture Grass() => Tiling.Paint(Size, uv =>
    {
        var blades = Tiling.Smooth(uv, 48, 12, 91) * 0.5f + 0.5f;
        var patches = Tiling.Fractal(uv, 3, 2, 93) * 0.5f + 0.5f;
        var color = Palette.Grass.Mix(Palette.Meadow, patches);
        return color * (0.72f + 0.4f * blades + 0.08f * Tiling.Grain(uv, Size, 95));
    });

    /// <summary>Fallen leaves in browns and olives over dark soil.</summary>
    public static Texture ForestFloor() => Tiling.Paint(Size, uv =>
    {
        var (nearest, _, cell) = Tiling.Cells(uv, 12, 101);
        var soil = Palette.ForestFloor * (0.7f + 0.15f * Tiling.Fractal(uv, 8, 2, 107));
        soil *= 1 + 0.1f * Tiling.Grain(uv, Size, 103);
        if (Noise.Hash(cell, 2, 105) > 0.6f || nearest > 0.42f)
            return soil;
        var leaf = Palette.Leaflitter.Mix(Palette.Moss, Noise.Hash(cell, 0, 105) * 0.7f);
        return leaf * (0.8f + 0.3f * Noise.Hash(cell, 1, 105)) * float.Lerp(1, 0.75f, nearest / 0.42f);
    });

    /// <summary>Weathered grey stone with faint cracks between plates.</summary>
    public static Texture Rock() => Tiling.Paint(Size, uv =>
    {
        var (nearest, second, cell) = Tiling.Cells(uv, 4, 111);
        var crack = Scalar.SmoothStep(0.02f, 0.08f, second - nearest);
        var surface = Tiling.Fractal(uv, 6, 4, 113) * 0.5f + 0.5f;
        var color = Palette.Rock.Mix(Palette.DarkRock, Noise.Hash(cell, 0, 115) * 0.4f);
        return color * (0.8f + 0.25f * surface) * float.Lerp(0.6f, 1, crack);
    });

    /// <summary>Packed earth with small pale pebbles pressed into it.</summary>
    public static Texture Dirt() => Tiling.Paint(Size, uv =>
    {
        var (nearest, _, cell) = Tiling.Cells(uv, 12, 121);
        var lumps = Tiling.Fractal(uv, 8, 3, 123) * 0.5f + 0.5f;
        var earth = Palette.Dirt * (0.85f + 0.15f * lumps + 0.08f * Tiling.Grain(uv, Size, 125));
        var pebble = Noise.Hash(cell, 0, 127) < 0.35f && nearest < 0.22f;
        return pebble ? Palette.Stone * (0.8f + 0.3f * Noise.Hash(cell, 1, 127)) : earth;
    });
}
