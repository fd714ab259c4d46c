namespace Greywild.Game.World.Garage;

/// <summary>
/// The driver's hands on the steering wheel: each holds the rim, one at a quarter to three and one at a quarter past
/// nine, and rides round with the wheel; when the wheel has turned a half turn past a hand's reach the hand lets go
/// and takes a fresh hold back where it started, as a driver works the wheel hand over hand. The forearms reach from
/// the shoulders to the hands.
/// </summary>
public sealed class hands : Component
{
    /// <summary>Metres from the column to the rim.</summary>
    public float RimRadius { get; init; } = 0.18f;

    /// <summary>Degrees of wheel that a hand rides before it takes a fresh hold.</summary>
    public float Reach { get; init; } = 110;

    /// <summary>How quickly a hand moves to a fresh hold.</summary>
    public float Regrip { get; init; } = 14;

    public required car car1 { get; init; }

    /// <summary>The steering column: its local up axis is the column, its local forward the rim's top.</summary>
    public required Entity Column { get; init; }

    public required Entity leftIkTarget { get; init; }

    public required Entity rightIkTarget { get; init; }

    public Entity? LeftShoulder { get; init; }

    public Entity? RightShoulder { get; init; }

    /// <summary>Stretched from shoulder to hand; one metre long along their forward axis at a scale of 1.</summary>
    public Entity? LeftArm { get; init; }

    public Entity? RightArm { get; init; }

    /// <summary>Degrees round the rim from its top where each hand holds.</summary>
    public float leftHandAngle { get; private set; } = -90;

    public float rightHandAngle { get; private set; } = 90;

    private bool placed;

    /// <summary>Where a hand holds for a wheel angle: it rides with the wheel within its reach, then starts over.</summary>
    public static float Hold(float home, float steer, float reach)
    {
        var over = Scalar.Wrap(steer + reach, 2 * reach) - reach;
        return home + over;
    }

    protected override void OnLateFrame()
    {
        var s = Math.Clamp(car1.steerWheelAngle, -340, 340);
        var follow = placed ? Scalar.Damping(Regrip, Clock.Delta) : 1;
        placed = true;
        rightHandAngle = Ease(rightHandAngle, Hold(90, s, Reach), follow);
        leftHandAngle = Ease(leftHandAngle, Hold(-90, s, Reach), follow);
        Place(rightIkTarget, rightHandAngle, RightShoulder, RightArm);
        Place(leftIkTarget, leftHandAngle, LeftShoulder, LeftArm);
    }

    // A hand riding with the wheel keeps up at once; one jumping to a fresh hold travels there.
    private static float Ease(float from, float to, float follow) =>
        MathF.Abs(to - from) < 25 ? to : from + (to - from) * follow;

    private void Place(Entity hand, float angle, Entity? shoulder, Entity? arm)
    {
        var rim = Rotations.Yaw(angle).Rotate(new Vector3(0, 0, RimRadius));
        hand.Position = Column.ToWorld(rim);
        hand.Rotation = Column.Rotation * Rotations.Yaw(angle);
        if (shoulder is null || arm is null)
            return;

        var reach = hand.Position - shoulder.Position;
        arm.Position = shoulder.Position;
        arm.Rotation = Rotations.Facing(reach);
        arm.LocalScale = new Vector3(1, 1, reach.Length());
    }
}
