using Greywild.Kits.Shooter;

namespace Greywild.Kits.Vehicles;

/// <summary>
/// Floats a rigid body on the water: points spread over the bottom of its hull each push up by how deep they lie,
/// so that the hull sits level, rocks back when tipped and bobs a little on the swell; water drag holds it hard
/// sideways and up and down and lets it run lengthwise. Out of the water it does nothing.
/// </summary>
public sealed class Buoyancy : Component
{
    /// <summary>Where the waters lie; when unset, the player's own waters, looked up at the start.</summary>
    public IWaterSurface? Water { get; set; }

    /// <summary>The hull's box in its own axes: width, height and length, about <see cref="Centre"/>.</summary>
    public required Vector3 Size { get; init; }

    public Vector3 Centre { get; init; }

    /// <summary>The lift of the hull wholly under, in weights: at 3 it floats a third of its height deep.</summary>
    public float Lift { get; init; } = 3;

    /// <summary>Water drag per second of velocity, along the hull's own axes: sideways, up and down, lengthwise.</summary>
    public Vector3 Drag { get; init; } = new(2.4f, 2.2f, 0.12f);

    /// <summary>Share of the spin that the water takes away each second.</summary>
    public float SpinDrag { get; init; } = 1.6f;

    /// <summary>Metres that the swell lifts and lowers the water under each point, and its period in seconds.</summary>
    public float Swell { get; init; } = 0.05f;

    public float SwellPeriod { get; init; } = 3.4f;

    /// <summary>The share of the hull's points that are in the water, 0 to 1.</summary>
    public float Submerged { get; private set; }

    public bool Afloat => Submerged > 0;

    /// <summary>The water's height under the hull's middle at the last step, or null out of the water.</summary>
    public float? Level { get; private set; }

    private readonly Vector3[] points = new Vector3[8];
    private RigidBody? body;

    /// <summary>The share 0..1 of a point's reach that lies under the water: 0 at or above, 1 a hull's height under.</summary>
    public static float Depth(float pointY, float level, float reach) => Scalar.Saturate((level - pointY) / reach);

    protected override void OnStart()
    {
        body = Entity.Get<RigidBody>();
        Water ??= Scene.FindTagged(PlayerTags.Body)?.Find<Swimmer>()?.Water;

        // Four along each side of the bottom, the ends drawn in as a hull's are.
        var bottom = Centre.Y - Size.Y / 2;
        for (var i = 0; i < 4; i++)
        {
            var z = Centre.Z + (i / 3f - 0.5f) * Size.Z * 0.9f;
            var narrowing = i is 0 or 3 ? 0.6f : 1;
            points[i * 2] = new Vector3(Centre.X - Size.X / 2 * 0.85f * narrowing, bottom, z);
            points[i * 2 + 1] = new Vector3(Centre.X + Size.X / 2 * 0.85f * narrowing, bottom, z);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (body is null || body.IsKinematic || body.MovedByHand || Water is null)
        {
            Submerged = 0;
            return;
        }

        var weight = body.Mass * -App.Physics.Gravity.Y;
        var share = weight * Lift / points.Length;
        var under = 0f;
        var time = Clock.Time;
        foreach (var corner in points)
        {
            var point = Entity.ToWorld(corner);
            if (Water.SurfaceAt(new Vector2(point.X, point.Z)) is not { } level)
                continue;

            level += Swell * MathF.Sin(MathF.Tau * time / SwellPeriod + point.X * 0.21f + point.Z * 0.17f);
            var depth = Depth(point.Y, level, Size.Y);
            if (depth <= 0)
                continue;

            under += 1f / points.Length;
            body.AddForce(Vector3.UnitY * (share * depth), point);
        }

        Submerged = under;
        Level = Water.SurfaceAt(Entity.Position.Xz());
        if (under <= 0)
            return;

        // The drag grows as the hull settles in, so a hull dropped in does not stop dead at the surface.
        var wet = MathF.Min(1, under * 2);
        var local = Entity.ToLocalDirection(body.Velocity);
        var pull = -new Vector3(local.X * Drag.X, local.Y * Drag.Y, local.Z * Drag.Z) * body.Mass * wet;
        body.AddForce(Entity.Rotation.Rotate(pull));
        body.AngularVelocity *= MathF.Max(0, 1 - SpinDrag * wet * Clock.PhysicsStep);
    }
}
