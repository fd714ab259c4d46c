using Greywild.Kits.Shooter;

namespace Greywild.Kits.Creatures;

/// <summary>
/// Carries a creature's body over the ground or through the water: it turns towards the way it is sent, looks a
/// little ahead for walls, trees, steep banks and the edge of its habitat, and bends its way round them; where
/// every way is shut it stands. Its feet follow the ground (and the floors of the player's buildings), a swimmer
/// keeps its depth.
/// </summary>
internal sealed class CreatureSteering(Entity body, CreatureTraits traits, IWaterSurface? water)
{
    /// <summary>The turns tried, in degrees from the way it is sent, nearest first.</summary>
    private static readonly float[] Detours = [0, 30, -30, 60, -60, 95, -95, 135, -135];

    /// <summary>Seconds between looks ahead.</summary>
    private const float LookEvery = 0.15f;

    /// <summary>The steepest rise it climbs, as height per metre of way.</summary>
    private const float Steepest = 0.9f;

    /// <summary>How fast it gathers or loses speed, in metres per second per second.</summary>
    private const float Acceleration = 12;

    private const Layers Obstacles = Layers.Solid & ~Layers.Ground;
    private const Layers Floors = Layers.Solid;

    private float lookIn;
    private Vector3 chosen;
    private Vector3 lastWay;

    public float Speed { get; private set; }

    public bool Blocked { get; private set; }

    private App App => body.App;

    /// <summary>Puts its feet on the ground, or a swimmer at its depth, where it stands.</summary>
    public void Settle() => body.Position = body.Position with { Y = HeightAt(body.Position) ?? body.Position.Y };

    public void Stop()
    {
        Speed = 0;
        Blocked = false;
    }

    /// <summary>Turns on the spot to face a way.</summary>
    public void Face(Vector3 way, float seconds)
    {
        Speed = Scalar.MoveTowards(Speed, 0, Acceleration * seconds);
        Turn(way, seconds);
    }

    /// <summary>Goes along <paramref name="way"/> at up to <paramref name="speed"/>, round what is in the way.</summary>
    public void Go(Vector3 way, float speed, float seconds)
    {
        way = way.Flat();
        if (way.LengthSquared() < 1e-6f)
        {
            Stop();
            return;
        }

        way = Vector3.Normalize(way);
        lookIn -= seconds;
        if (lookIn <= 0 || Vector3.Dot(way, lastWay) < 0.9f)
        {
            lookIn = LookEvery;
            lastWay = way;
            chosen = Choose(way, MathF.Max(1.2f, speed * 0.5f) + traits.Radius);
        }

        Blocked = chosen == Vector3.Zero;
        if (Blocked)
        {
            Speed = 0;
            Turn(way, seconds);
            return;
        }

        Turn(chosen, seconds);
        var facing = body.Forward.Flat().Normalized();
        var turned = Vector3.Dot(facing, chosen);
        Speed = Scalar.MoveTowards(Speed, speed * Scalar.Saturate(0.3f + turned), Acceleration * seconds);
        var step = chosen * (Speed * seconds);
        var next = body.Position + step;
        if (HeightAt(next) is not { } height || !Clear(body.Position, chosen, step.Length() + traits.Radius))
        {
            Speed = 0;
            return;
        }

        body.Position = next with { Y = Scalar.Damp(body.Position.Y, height, 20, seconds) };
    }

    private void Turn(Vector3 way, float seconds)
    {
        if (way.LengthSquared() < 1e-6f)
            return;

        var yaw = Rotations.YawOf(body.Forward);
        var wanted = Rotations.YawOf(way);
        var delta = Scalar.DeltaAngle(yaw, wanted);
        var step = Math.Clamp(delta, -traits.TurnRate * seconds, traits.TurnRate * seconds);
        body.Rotation = Rotations.Yaw(yaw + step);
    }

    /// <summary>The first way, from the nearest turn outwards, that is clear and leads somewhere it may stand.</summary>
    private Vector3 Choose(Vector3 way, float reach)
    {
        var from = body.Position;
        foreach (var detour in Detours)
        {
            var turned = Rotations.Yaw(detour).Rotate(way);
            if (Clear(from, turned, reach) && HeightAt(from + turned * reach) is { } height
                && height - from.Y < Steepest * reach)
                return turned;
        }

        return Vector3.Zero;
    }

    /// <summary>No wall, trunk or rock within <paramref name="reach"/> along the way, at knee and chest height.</summary>
    private bool Clear(Vector3 from, Vector3 way, float reach)
    {
        var side = new Vector3(way.Z, 0, -way.X) * (traits.Radius * 0.8f);
        var knee = MathF.Max(0.3f, traits.EyeHeight * 0.35f);
        var chest = MathF.Max(knee, traits.EyeHeight * 0.8f);
        ReadOnlySpan<float> heights = [knee, chest];
        foreach (var height in heights)
        {
            var middle = from + Vector3.UnitY * height;
            if (App.Physics.RayCast(new Ray(middle, way), out _, reach, Obstacles)
                || App.Physics.RayCast(new Ray(middle + side, way), out _, reach, Obstacles)
                || App.Physics.RayCast(new Ray(middle - side, way), out _, reach, Obstacles))
                return false;
        }

        return true;
    }

    /// <summary>The height its feet take at a place, or null where it may not go: water for walkers, land for swimmers.</summary>
    private float? HeightAt(Vector3 place)
    {
        var top = place + Vector3.UnitY * 4;
        float? ground = App.Physics.RayCast(new Ray(top, -Vector3.UnitY), out var hit, 40, Floors)
            ? hit.Point.Y
            : null;
        var surface = water?.SurfaceAt(place.Xz());
        if (traits.Habitat == Habitat.Water)
        {
            if (surface is not { } level || (ground is { } bed && level - bed < traits.Depth + 0.8f))
                return null;
            return level - traits.Depth;
        }

        if (surface is { } level2 && ground is { } feet && level2 - feet > traits.Depth)
            return null;
        return ground ?? place.Y;
    }
}
