using Greywild.Kits.Shooter;

namespace Greywild.Kits.Creatures;

/// <summary>
/// Brings fresh creatures about the player for as long as its entity is switched on, as a spawn zone switches it
/// while the player is inside: <see cref="Delay"/> seconds after it wakes, and every <see cref="Delay"/> seconds
/// after that, up to <see cref="Batch"/> rise on open ground out of the player's sight and come for them, until
/// <see cref="Living"/> are about. The bodies are a fixed pool of <see cref="Pool"/>: once that many have been made,
/// a new creature takes the place of the longest-dead body that the player cannot see, so a long fight never grows
/// without end. The creatures already under its entity when it first wakes belong to the pool.
/// </summary>
public sealed class CreatureSpawner : Component
{
    /// <summary>How many times a spot is drawn for each creature before it waits for the next round.</summary>
    private const int Tries = 12;

    /// <summary>Height above the spot from which the ground is looked for, in metres.</summary>
    private const float Above = 60;

    private readonly List<CreatureAI> bodies = [];
    private readonly List<CreatureAI> fallen = [];
    private Rng? random;
    private float riseIn;

    /// <summary>What rises, drawn evenly; each is a whole creature with its mind.</summary>
    public required IReadOnlyList<Template> Kinds { get; init; }

    /// <summary>The middle of the ground on which creatures rise, and how far it reaches, in metres.</summary>
    public required Vector3 Middle { get; init; }

    public float Reach { get; init; } = 50;

    /// <summary>How near the player a creature rises, and how far at most, in metres.</summary>
    public float Nearest { get; init; } = 16;

    public float Farthest { get; init; } = 38;

    /// <summary>How many of them may live at once, how many rise together, and how many seconds apart.</summary>
    public int Living { get; init; } = 12;

    public int Batch { get; init; } = 3;

    public float Delay { get; init; } = 6;

    /// <summary>How many bodies, living and dead, it keeps at most.</summary>
    public int Pool { get; init; } = 24;

    /// <summary>Half the width of the player's view, in degrees: a creature rises only outside it or behind cover.</summary>
    public float SightAngle { get; init; } = 65;

    /// <summary>Creatures that it has made, the first that it found included; dead ones stay until retired.</summary>
    public IReadOnlyList<CreatureAI> Bodies => bodies;

    public int Risen { get; private set; }

    /// <summary>A creature rose, after its mind was sent after the player.</summary>
    public event Action<CreatureAI>? Rose;

    protected override void OnStart()
    {
        random = new Rng(BitConverter.SingleToInt32Bits(Middle.X) * 31L + BitConverter.SingleToInt32Bits(Middle.Z));
        foreach (var mind in Entity.AllBelow<CreatureAI>())
            Keep(mind);
    }

    protected override void OnEnabled() => riseIn = Delay;

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0)
            return;

        riseIn -= seconds;
        if (riseIn > 0)
            return;

        riseIn = Delay;
        if (Scene.FindTagged(PlayerTags.Body) is not { } player || player.Find<PlayerDamageHandler>() is { IsDead: true })
            return;

        bodies.RemoveAll(body => body.Entity.IsDestroyed);
        fallen.RemoveAll(body => body.Entity.IsDestroyed);
        var living = bodies.Count(body => !body.IsDead);
        for (var i = 0; i < Batch && living < Living; i++)
        {
            if (Spot(player) is not { } spot || !MakeRoom())
                return;

            Rise(spot, player);
            living++;
        }
    }

    /// <summary>Room in the pool for one more: a free place, or the longest-dead body out of sight retired.</summary>
    private bool MakeRoom()
    {
        if (bodies.Count < Pool)
            return true;

        var body = fallen.FirstOrDefault(dead => !InSight(dead.Entity.Position) || !dead.Entity.IsActiveInScene);
        if (body is null)
            return false;

        fallen.Remove(body);
        bodies.Remove(body);
        body.Entity.Destroy();
        return true;
    }

    private void Rise(Vector3 spot, Entity player)
    {
        var kind = random!.Pick(Kinds);
        var creature = Scene.Spawn(kind, Entity);
        creature.Position = spot;
        creature.Rotation = Rotations.Yaw(Rotations.YawOf(player.Position - spot));
        var mind = creature.Find<CreatureAI>();
        if (mind is null)
            return;

        Keep(mind);
        mind.Rouse();
        Risen++;
        Rose?.Invoke(mind);
    }

    private void Keep(CreatureAI mind)
    {
        bodies.Add(mind);
        mind.Died += () => fallen.Add(mind);
    }

    /// <summary>Open ground within the reach, at a fair distance from the player and out of their sight; null if none.</summary>
    private Vector3? Spot(Entity player)
    {
        var water = player.Find<Swimmer>()?.Water;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var around = player.Position.Xz() + Direction() * random!.Range(Nearest, Farthest);
            if (Vector2.Distance(around, Middle.Xz()) > Reach)
                continue;

            // The first thing below must be the ground itself, not a wall or a roof, and dry.
            var top = around.AtHeight(player.Position.Y + Above);
            if (!App.Physics.RayCast(new Ray(top, -Vector3.UnitY), out var hit, Above * 3, Layers.Solid)
                || !(hit.Collider is TerrainCollider || hit.Collider.Layer == Layers.Ground)
                || water?.SurfaceAt(around) is { } surface && surface > hit.Point.Y - 0.3f)
                continue;

            if (!InSight(hit.Point))
                return hit.Point;
        }

        return null;
    }

    private Vector2 Direction()
    {
        var angle = random!.Range(0, MathF.Tau);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>Whether the player's eyes see a creature standing at a point: within the view and with nothing between.</summary>
    private bool InSight(Vector3 point)
    {
        if (App.Graphics.MainCamera?.Entity is not { } eyes)
            return false;

        var head = point + Vector3.UnitY * 1.5f;
        var look = head - eyes.Position;
        var length = look.Length();
        if (length < 0.01f)
            return true;

        var way = look / length;
        if (Vector3.Dot(way, eyes.Forward) < MathF.Cos(SightAngle * Scalar.ToRadians))
            return false;

        return !App.Physics.RayCast(new Ray(eyes.Position, way), out _, length, Layers.Solid);
    }
}
