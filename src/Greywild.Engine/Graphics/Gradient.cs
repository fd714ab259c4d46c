namespace Greywild.Engine.Graphics;

/// <summary>Colours along a line, given in rising order. Beyond the first and the last stop the colour holds.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color At(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (position < stops[i].At)
                return stops[i - 1].Color.Mix(stops[i].Color, Scalar.Ramp(stops[i - 1].At, stops[i].At, position));
        }

        return stops[^1].Color;
    }
}
