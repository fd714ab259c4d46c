using System.Runtime.InteropServices;

namespace Greywild.Engine.Graphics;

/// <summary>A corner of a triangle, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Color, Traits Traits = default);

/// <summary>How a surface behaves beyond its colour, each from 0 to 255, so that one material serves most things.</summary>
/// <param name="Sway">How far the wind moves it: 0 at a root, 255 at the tip of a tall tree (about 0.4 m).</param>
/// <param name="Foliage">How much of the season's colour it takes.</param>
/// <param name="Glow">How much it shines by itself, whatever the light.</param>
/// <param name="Shine">How strong its highlight is: metal, glass, wet things.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Traits(byte Sway = 0, byte Foliage = 0, byte Glow = 0, byte Shine = 0);
