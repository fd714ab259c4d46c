/*
 * Plays the first-person player through walking, crouching, jumping, swimming, climbing and
 * looking around, and checks falls and the blocking of activities. Most tests build a rig on the
 * floor of a shared PhysicsScene, give it a moment to settle, then report keys or mouse movement
 * and run simulated time. Input takes effect as frames run, so the order of reports and waits
 * matters. Some tests start activities or set states directly through PlayerEvents or the
 * controller, without any key. The results are read from the rig's components and from its
 * position and angles.
 */
using Greywild.Kits.Shooter;
using Greywild.Tests.Physics;

namespace Greywild.Tests.Kits;

/// <summary>The first-person body on a floor, played through the keys that the rig reads.</summary>
public sealed class WalkingTests : IDisposable
{
    private readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The rows fit 12 points for each metre beyond 4: a drop of 5 gives 1 × 12 = 12, and 10 gives
    /// 6 × 12 = 72.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3.9f, 0)]
    [InlineData(5, 12)]
    [InlineData(10, 72)]
    public void AFallHurtsOnlyBeyondTheSafeHeight(float drop, float damage) =>
        Assert.Equal(damage, new FallDamage().For(drop), 3);

    [Theory]
    [InlineData(3.5f, 0)]
    [InlineData(10, 72)]
    public void LandingFromAHeightCostsHealth(float height, float damage)
    {
        var player = Player(new Vector3(0, height, 0));
        scene.Seconds(2);

        var health = player.Get<PlayerDamageHandler>();
        Assert.True(player.Get<FirstPersonController>().IsGrounded);
        Assert.Equal(100 - damage, health.Health, 1f);
        // A harmless landing must not count as a hit, so the hit time stays at zero.
        Assert.Equal(damage > 0, health.LastHitTime > 0);
    }

    [Fact]
    public void UnderALowBeamTheCrouchHoldsUntilThereIsRoomToStand()
    {
        // The beam's underside is at 1.75 - 0.25 = 1.5 and it spans z from 2.5 to 3.5, so a
        // standing body of 1.8 cannot fit beneath it.
        scene.Solid("beam", new Vector3(0, 1.5f + 0.25f, 3), new Vector3(4, 0.5f, 1));
        var player = Player(Vector3.Zero);
        var body = player.Get<CharacterController>();
        var events = player.Get<PlayerEvents>();
        scene.Seconds(0.2f);

        // Crouching has to begin before the walk reaches the beam, or the standing body would be
        // stopped in front of it.
        Hold(Key.Control);
        Hold(Key.W);
        scene.Seconds(1.5f);
        Release(Key.W);
        Release(Key.Control);
        // With the crouch key up, this wait gives the body time to rise if it overlooked the beam.
        scene.Seconds(0.3f);
        Assert.InRange(player.Position.Z, 2.5f, 3.5f);
        Assert.True(events.Crouch.IsActive, "stood up into the beam");
        Assert.True(body.Height < 1.5f);

        // The crouch key is not touched again: the pending wish to stand must be met as soon as
        // the body walks clear.
        Hold(Key.W);
        scene.Seconds(1);
        Assert.False(events.Crouch.IsActive, "stayed crouched in the open");
        Assert.Equal(1.8f, body.Height, 3);
    }

    [Fact]
    public void RunningWaitsForStandingAndJumpingForTheGround()
    {
        var player = Player(Vector3.Zero);
        var events = player.Get<PlayerEvents>();
        scene.Seconds(0.2f);

        Assert.True(events.Crouch.TryStart());
        Assert.False(events.Run.TryStart());
        Assert.True(events.Crouch.TryStop());
        Assert.True(events.Run.TryStart());

        Assert.True(events.Jump.TryStart());
        scene.Seconds(0.3f);
        // The jump is ended here so that the refusal below comes from being in the air and not
        // from a jump still active.
        events.Jump.Stop();
        Assert.False(player.Get<FirstPersonController>().IsGrounded);
        Assert.False(events.Jump.TryStart());

        scene.Seconds(1);
        Assert.True(events.Jump.TryStart());
    }

    [Fact]
    public void InWaterTheBodySinksSlowlyAndJumpSwimsUp()
    {
        var player = Player(new Vector3(0, 5, 0));
        var events = player.Get<PlayerEvents>();
        // There is no water in the scene; this state alone switches the controller to swimming.
        events.SetState(FirstPersonController.Swimming, true);
        scene.Seconds(1);
        // One second of free fall under earth gravity would cover nearly 5 metres, so a limit of
        // 1.5 tells sinking from falling.
        var sunk = 5 - player.Position.Y;
        Assert.InRange(sunk, 0.2f, 1.5f);

        Hold(Key.Space);
        scene.Seconds(1);
        Release(Key.Space);
        Assert.True(player.Position.Y > 5 - sunk + 0.5f, $"swam up only to {player.Position.Y}");

        var before = player.Position.Y;
        Hold(Key.Control);
        scene.Seconds(1);
        Release(Key.Control);
        Assert.True(player.Position.Y < before - 0.5f, $"dived only from {before} to {player.Position.Y}");
        // While swimming the crouch key dives, and the body must keep its standing height.
        Assert.Equal(1.8f, player.Get<CharacterController>().Height, 3);

        events.SetState(FirstPersonController.Swimming, false);
        scene.Seconds(2);
        Assert.True(player.Get<FirstPersonController>().IsGrounded);
    }

    [Fact]
    public void OnALadderForwardClimbsAndGravityWaits()
    {
        var player = Player(Vector3.Zero);
        var controller = player.Get<FirstPersonController>();
        scene.Seconds(0.2f);
        controller.FreeFly = true;
        Hold(Key.W);
        scene.Seconds(1);
        Release(Key.W);
        // Half a second without a key shows that the body hangs where it is. Falling for that long
        // would break the height check below.
        scene.Seconds(0.5f);

        // One second of climbing from the floor gives a height equal to the speed in metres a
        // second.
        Assert.Equal(controller.ClimbSpeed, player.Position.Y, 0.3f);
        Assert.True(player.Get<PlayerEvents>().Climb.IsActive);
        controller.FreeFly = false;
        scene.Seconds(1.5f);
        Assert.True(controller.IsGrounded);
        Assert.False(player.Get<PlayerEvents>().Climb.IsActive);
    }

    [Fact]
    public void AShakeTremblesTheViewAndDiesAway()
    {
        var player = Player(Vector3.Zero);
        var head = player.Child(FirstPersonController.HeadName);
        scene.Seconds(0.2f);

        head.Get<HeadMotion>().Shake(4, 0.5f);
        var turns = new List<float>();
        for (var frame = 0; frame < 20; frame++)
        {
            scene.Test.Frames();
            // DeltaAngle measures the short way round, so a yaw of 359 degrees counts as a turn of
            // 1.
            turns.Add(MathF.Abs(Scalar.DeltaAngle(0, head.LocalEuler.Y)));
        }

        // The largest turn is compared because a trembling view can pass through zero on any
        // single frame.
        Assert.InRange(turns.Max(), 0.3f, 4);
        scene.Seconds(1.5f);
        Assert.Equal(0, Scalar.DeltaAngle(0, head.LocalEuler.Y), 0.001f);
    }

    [Fact]
    public void AStopWithABlockKeepsAnActivityFromStartingForThatLong()
    {
        // The activity reads its time through this captured variable, so the test moves time by
        // assignment. The block covers 0.4 and has ended at exactly 0.5.
        var clock = 0f;
        var activity = new Activity("Zoom", () => clock);
        Assert.True(activity.TryStart());
        activity.Stop(blockSeconds: 0.5f);
        clock = 0.4f;
        Assert.False(activity.TryStart());
        clock = 0.5f;
        Assert.True(activity.TryStart());
    }

    [Fact]
    public void TheMouseTurnsTheBodyAndTipsTheHeadNoFurtherThanTheLimit()
    {
        var player = Player(Vector3.Zero);
        var controller = player.Get<FirstPersonController>();
        scene.Test.App.Input.WantsPointer = true;
        scene.Seconds(0.1f);

        var input = scene.Test.App.Input;
        input.ReportMouse(Vector2.Zero, new Vector2(200, 0));
        scene.Test.Frames();
        var degreesPerPixel = 0.05f * PlayerInput.DefaultSensitivity;
        Assert.Equal(200 * degreesPerPixel, player.Euler.Y, 0.1f);

        // This is 25 times the movement used for the turn, enough to run into the pitch limit.
        input.ReportMouse(Vector2.Zero, new Vector2(0, 5000));
        scene.Test.Frames();
        Assert.Equal(controller.PitchLimit, controller.Pitch, 0.01f);
        // The controller's pitch is at its limit after one frame, while the head's own angle is
        // checked a frame later and with a wider tolerance.
        scene.Test.Frames();
        Assert.Equal(controller.PitchLimit, player.Child(FirstPersonController.HeadName).LocalEuler.X, 0.5f);
    }

    [Fact]
    public void ThePointersJumpAsItIsCapturedTurnsNothing()
    {
        var player = Player(Vector3.Zero);
        var input = scene.Test.App.Input;
        input.ReportFocus(false);
        scene.Test.Frames();
        input.ReportFocus(true);
        // The movement arrives in the same frame as the returning focus. If it counted, the body
        // would turn by 640 × 0.05 = 32 times the sensitivity.
        input.ReportMouse(new Vector2(640, 360), new Vector2(640, 360));
        scene.Test.Frames();

        Assert.Equal(0, player.Euler.Y, 0.01f);
        Assert.Equal(0, player.Get<FirstPersonController>().Pitch, 0.01f);
    }

    /// <summary>
    /// The key stays down through the following frames until Release reports it up.
    /// </summary>
    private void Hold(Key key) => scene.Test.App.Input.ReportKey(key, down: true);

    private void Release(Key key) => scene.Test.App.Input.ReportKey(key, down: false);

    /// <summary>
    /// Adds the damage handler while the rig is being built, so that the landing test can read
    /// health from the player.
    /// </summary>
    private Entity Player(Vector3 feet) =>
        FirstPersonRig.Create(scene, feet, player => player.Add(new PlayerDamageHandler()), headHeight: 0).Player;
}
