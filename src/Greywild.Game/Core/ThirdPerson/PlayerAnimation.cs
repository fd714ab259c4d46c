using Greywild.Kits.ThirdPerson;

namespace Greywild.Game.Core.ThirdPerson;

/// <summary>
/// Drives the walker's figure from what its legs do, and moves nothing itself: it reads the mover's state (on the
/// ground or in the air, sneaking, swimming, diving) and the pace it really makes over the ground, turned into the
/// body's own frame, and hands them to the <see cref="FigurePose"/>. A step to the side while aiming leans the body
/// into it, a dive tips the swimmer's head down along the view.
/// </summary>
public sealed class PlayerAnimation : Component
{
    /// <summary>Degrees the body leans into a full sidestep.</summary>
    public float SideLean { get; init; } = 9;

    /// <summary>The body's pace across and along its own facing, each as a share of a run (about -1 to 1).</summary>
    public float inputH { get; private set; }

    public float inputV { get; private set; }

    private PlayerControl? mover;
    private CharacterController? body;
    private FigurePose? Tavos3rdPlayerController;

    protected override void OnStart()
    {
        mover = Entity.Get<PlayerControl>();
        body = Entity.Get<CharacterController>();
        Tavos3rdPlayerController = Entity.Find<FigurePose>();
    }

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0 || mover is null || Tavos3rdPlayerController is not { } figure)
            return;

        var velocity = body?.Velocity ?? Vector3.Zero;
        var run = PlayerControl.MetresPerSecond(mover.runSpeed);
        inputH = Vector3.Dot(velocity, Entity.Right) / run;
        inputV = Vector3.Dot(velocity, Entity.Forward) / run;

        figure.Grounded = mover.IsGrounded() || mover.isswimmming;
        figure.Sneaking = mover.sneak;
        figure.Swimming = mover.isswimmming;
        figure.Lean = figure.Grounded && !mover.isswimmming ? Math.Clamp(inputH, -1, 1) * SideLean : 0;

        var view = mover.cameraTransform ?? App.Graphics.MainCamera?.Entity;
        var pitch = view is null ? 0 : MathF.Asin(Math.Clamp(-view.Forward.Y, -1, 1)) * 180 / MathF.PI;
        figure.DivePitch = mover.fly && mover.isMoving && mover.v > 0 ? pitch : 0;
    }
}
