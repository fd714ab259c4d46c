namespace Greywild.Kits.Creatures;

/// <summary>How a body's limbs move as it goes.</summary>
public enum GaitKind
{
    /// <summary>Four legs in diagonal pairs, the pairs apart: a walk, a trot, a gallop.</summary>
    FourLegs,

    /// <summary>Four legs, the fore pair together and the hind pair together: a hop.</summary>
    Hopper,

    /// <summary>Two legs, and two arms swinging against them.</summary>
    TwoLegs,

    /// <summary>Eight legs in two alternating sets of four.</summary>
    EightLegs,

    /// <summary>No legs that touch ground: the tail drives it, the body sways.</summary>
    Swimmer,
}

/// <summary>
/// Animates a creature's jointed model from what its mind does, with no clips: the legs swing in step with the
/// ground covered, the body bobs, the tail wags, the head drops to graze, lifts to look, lunges in a strike and
/// jerks at a blow; at death the body falls onto its side (a two-legged one onto its back) and lies still. Parts
/// are found by name: "body", "head", "tail" and every part whose name begins with "leg" or "arm", in the order of
/// the model.
/// </summary>
public sealed class CreatureGait : Component
{
    /// <summary>Beyond this distance from the camera's target nothing is posed: too far to be seen moving.</summary>
    private const float PoseRange = 90;

    private readonly List<(Entity Part, Quaternion Pose)> legs = [];
    private readonly List<(Entity Part, Quaternion Pose)> arms = [];
    private (Entity Part, Quaternion Pose, Vector3 At)? bodyPart;
    private (Entity Part, Quaternion Pose)? head;
    private (Entity Part, Quaternion Pose)? tail;
    private Entity? model;
    private Vector3 modelRest;
    private float phase;
    private float graze;
    private float fallen;
    private float flinch;
    private float wag;

    public required CreatureAI Mind { get; init; }

    public GaitKind Kind { get; init; } = GaitKind.FourLegs;

    /// <summary>Metres covered in one whole cycle of the legs at a walk; a run lengthens it.</summary>
    public float Stride { get; init; } = 1.2f;

    /// <summary>How far a leg swings each way, in degrees.</summary>
    public float Swing { get; init; } = 28;

    /// <summary>Which way it falls at death: a roll onto the side, or a pitch onto the back.</summary>
    public bool FallsBackwards { get; init; }

    protected override void OnStart()
    {
        model = Entity.Children.FirstOrDefault(child => child.Children.Count > 0);
        if (model is null)
            return;

        modelRest = model.LocalPosition;
        foreach (var part in model.Subtree())
        {
            if (part.Name.StartsWith("leg", StringComparison.Ordinal))
                legs.Add((part, part.LocalRotation));
            else if (part.Name.StartsWith("arm", StringComparison.Ordinal))
                arms.Add((part, part.LocalRotation));
            else if (part.Name == "body")
                bodyPart = (part, part.LocalRotation, part.LocalPosition);
            else if (part.Name == "head")
                head = (part, part.LocalRotation);
            else if (part.Name == "tail")
                tail = (part, part.LocalRotation);
        }

        Mind.Hurt += _ => flinch = 1;
    }

    protected override void OnAnimate()
    {
        var seconds = Clock.Delta;
        // Asleep, or lying still for good: nothing left to pose.
        if (model is null || seconds <= 0 || Mind.State == CreatureState.Asleep || (Mind.IsDead && fallen >= 1))
            return;
        if (App.Scene.FindTagged(Shooter.PlayerTags.Body) is { } player
            && Vector3.DistanceSquared(player.Position, Entity.Position) > PoseRange * PoseRange && !Mind.IsDead)
            return;

        var speed = Mind.Speed;
        var running = Scalar.Saturate((speed - Mind.Traits.WalkSpeed) / MathF.Max(Mind.Traits.RunSpeed - Mind.Traits.WalkSpeed, 0.1f));
        var stride = Stride * (1 + running * 0.8f);
        phase = Scalar.Wrap(phase + speed * seconds / stride * MathF.Tau, MathF.Tau);
        var moving = Scalar.Saturate(speed / MathF.Max(Mind.Traits.WalkSpeed, 0.1f));
        graze = Scalar.Damp(graze, Mind.State == CreatureState.Graze ? 1 : 0, 4, seconds);
        flinch = MathF.Max(flinch - seconds * 4, 0);
        fallen = Scalar.MoveTowards(fallen, Mind.IsDead ? 1 : 0, seconds * 1.8f);
        wag += seconds * (2 + running * 6 + (Mind.State == CreatureState.Attack ? 4 : 0));

        PoseLegs(moving, running);
        PoseBody(moving, running);
        PoseHead(running);
        PoseFall();
    }

    private void PoseLegs(float moving, float running)
    {
        var swing = Swing * moving * (1 + running * 0.5f) * (1 - fallen);
        for (var i = 0; i < legs.Count; i++)
        {
            var (part, rest) = legs[i];
            var offset = Kind switch
            {
                GaitKind.FourLegs => i is 0 or 3 ? 0 : MathF.PI,
                GaitKind.Hopper => i < 2 ? 0 : MathF.PI * 0.6f,
                GaitKind.EightLegs => i % 2 == (i / 2) % 2 ? 0 : MathF.PI,
                _ => i * MathF.PI,
            };
            var angle = MathF.Sin(phase + offset) * swing;
            var curl = Mind.IsDead && Kind == GaitKind.EightLegs ? fallen * 35 : 0;
            var turn = Kind == GaitKind.EightLegs
                ? Rotations.Euler(-curl, angle * 0.8f, 0)
                : Rotations.Euler(angle, 0, 0);
            part.LocalRotation = rest * turn;
        }

        for (var i = 0; i < arms.Count; i++)
        {
            var (part, rest) = arms[i];
            var reach = Mind.State is CreatureState.Chase or CreatureState.Attack ? -70 : 0;
            var lunge = Mind.State == CreatureState.Attack ? -40 * Strike() : 0;
            var angle = -MathF.Sin(phase + i * MathF.PI) * Swing * 0.6f * moving + reach + lunge;
            part.LocalRotation = rest * Rotations.Euler(angle * (1 - fallen), 0, 0);
        }
    }

    private void PoseBody(float moving, float running)
    {
        if (bodyPart is not { } body)
            return;

        var bob = MathF.Abs(MathF.Sin(phase)) * 0.04f * moving * (1 + running);
        var sway = Kind == GaitKind.Swimmer ? MathF.Sin(wag) * 8 * (0.4f + moving) : 0;
        var pitch = flinch * -8 + (Kind == GaitKind.Hopper ? MathF.Sin(phase) * 10 * moving : 0);
        body.Part.LocalPosition = body.At + Vector3.UnitY * bob * (1 - fallen);
        body.Part.LocalRotation = body.Pose * Rotations.Euler(pitch, sway, 0);
        if (tail is { } t)
        {
            var beat = Kind == GaitKind.Swimmer ? 25 : 12;
            t.Part.LocalRotation = t.Pose * Rotations.Euler(0, MathF.Sin(wag * 1.7f) * beat * (1 - fallen), 0);
        }
    }

    private void PoseHead(float running)
    {
        if (head is not { } h)
            return;

        var looking = Mind.State is CreatureState.Notice ? -12 : 0;
        var strike = Mind.State == CreatureState.Attack ? Strike() * 25 : 0;
        var pitch = graze * 50 + looking + strike + running * 8 + flinch * -15;
        var nod = MathF.Sin(phase * 2) * 3 * Scalar.Saturate(Mind.Speed);
        h.Part.LocalRotation = h.Pose * Rotations.Euler((pitch + nod) * (1 - fallen * 0.6f), 0, 0);
    }

    private void PoseFall()
    {
        if (model is null)
            return;

        var fall = Scalar.SmoothStep(0, 1, fallen);

        // A spider sinks onto its belly with its legs drawn in; everything else goes over.
        if (Kind == GaitKind.EightLegs)
        {
            model.LocalPosition = modelRest - Vector3.UnitY * (Mind.Traits.EyeHeight * 0.55f * fall);
            return;
        }

        var turn = FallsBackwards ? Rotations.Euler(-85 * fall, 0, 0) : Rotations.Euler(0, 0, 82 * fall);
        model.LocalRotation = turn;
        var lying = Kind == GaitKind.Swimmer ? 0 : Mind.Traits.EyeHeight * (FallsBackwards ? 0.05f : 0.1f);
        model.LocalPosition = modelRest + Vector3.UnitY * (lying * fall);
    }

    /// <summary>0 to 1 and back over a strike: the lunge peaks as the blow lands.</summary>
    private float Strike()
    {
        var traits = Mind.Traits;
        var t = Mind.StateTime / (traits.AttackSeconds * traits.StrikeAt);
        return t <= 1 ? Scalar.SmoothStep(0, 1, t) : MathF.Max(0, 1 - (t - 1) * 1.5f);
    }
}
