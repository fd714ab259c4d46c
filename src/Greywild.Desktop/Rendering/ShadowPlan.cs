namespace Greywild.Desktop.Rendering;

/// <summary>
/// Where the sun's shadow map lies and when it must be drawn again: a square around the eye, seen along the light.
/// What has stood still since it was made is drawn into a map of its own only when the light has turned, the eye has
/// wandered from the centre, or the number of movers has changed (one that moves for the first time leaves the still
/// map); the few things that move, such as animals, are drawn over a copy of it whenever one of them has moved. An eye
/// on the move finds the map placed a little ahead of it, so that it walks through the centre before it wanders out,
/// and the map is drawn again half as often.
/// </summary>
public sealed class ShadowPlan
{
    /// <summary>Metres from the centre to the edge of the square.</summary>
    public const float Radius = 48;

    /// <summary>Metres before and behind the centre, along the light, that casters are taken from.</summary>
    public const float Depth = 160;

    public const int Resolution = 2048;

    /// <summary>The share of the radius that the eye may wander before the map is centred on it again.</summary>
    private const float Wander = 0.2f;

    /// <summary>Degrees that the light may turn first.</summary>
    private const float Turn = 0.25f;

    /// <summary>The share of the wander by which the map is placed ahead of an eye that is on the move.</summary>
    private const float Lead = 0.9f;

    private Vector3 lightDirection;
    private Vector3 placedFor;

    public bool IsValid { get; private set; }
    public Vector3 Center { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>The movers' pose stamp when the map was last drawn.</summary>
    public long MoversStamp { get; set; } = -1;

    /// <summary>How many movers there were when the map of still things was last drawn.</summary>
    public int Movers { get; set; }

    public static float TexelSize => 2 * Radius / Resolution;

    public void Invalidate() => IsValid = false;

    /// <summary>
    /// What must be drawn again for this eye and light, given the movers that the map's view takes in now. Call
    /// <see cref="Place"/> if it is all.
    /// </summary>
    public ShadowWork Due(Vector3 eye, Vector3 towardsLight, int movers, long moversStamp)
    {
        if (!IsValid
            || Vector3.Distance(eye.Flat(), Center.Flat()) > Radius * Wander
            || MathF.Abs(eye.Y - Center.Y) > Radius * Wander
            || towardsLight.AngleTo(lightDirection) > Turn
            || movers != Movers)
            return ShadowWork.All;

        return moversStamp != MoversStamp ? ShadowWork.Movers : ShadowWork.None;
    }

    /// <summary>
    /// Centres the map on the eye, or ahead of it if it has moved on since the last time, snapped to whole texels along
    /// the light so that edges do not crawl.
    /// </summary>
    public void Place(Vector3 eye, Vector3 towardsLight)
    {
        var travel = (eye - placedFor).Flat();
        var moved = travel.Length();
        var ahead = IsValid && moved > Radius * Wander / 2 && moved < Radius
            ? travel / moved * (Radius * Wander * Lead)
            : Vector3.Zero;
        placedFor = eye;
        lightDirection = towardsLight.Normalized();
        Rotation = Rotations.Facing(-lightDirection, MathF.Abs(lightDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var inLight = Quaternion.Conjugate(Rotation).Rotate(eye + ahead);
        var texel = TexelSize;
        inLight = new Vector3(MathF.Round(inLight.X / texel) * texel, MathF.Round(inLight.Y / texel) * texel, inLight.Z);
        Center = Rotation.Rotate(inLight);
        ViewProjection = GlSpace.View(Center, Rotation) * GlSpace.Orthographic(Radius, Depth);
        IsValid = true;
    }
}

/// <summary>What of the sun's map a frame draws again.</summary>
public enum ShadowWork
{
    None,

    /// <summary>The movers, over a copy of the map of still things.</summary>
    Movers,

    /// <summary>The map of still things too, placed anew.</summary>
    All,
}
