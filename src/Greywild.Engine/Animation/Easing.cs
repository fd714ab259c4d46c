namespace Greywild.Engine.Animation;

/// <summary>Curves from 0 to 1 that give a movement its character.</summary>
public static class Easing
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);
}
