namespace Greywild.Game.Gathering.Fishing;

// The float, the line and the rod as a cast plays out: the float rides the ripples, leaps with a fish and falls
// back; the line sags from the rod's tip in the held view to the float; the rod flicks back and out on a cast.
public sealed partial class QM_Fishing
{
    private void MoveFloat(float dt)
    {
        var bobber = scriptTarget!;
        if (fishjump)
        {
            bobber.Position += new Vector3(0, fishJumpingSpeed * dt, 0);
            if (bobber.Position.Y > fishJumpTarget.Y)
                fishjump = false;
        }
        else if (fishOn)
        {
            // Let go at the top of the leap, the float falls back to the water.
            fallSpeed += Gravity * dt;
            bobber.Position -= new Vector3(0, fallSpeed * dt, 0);
        }
        else
        {
            // Resting on the water, the float rides the ripples.
            var t = Clock.Time;
            bobber.Position = hit + new Vector3(0, 0.05f * MathF.Sin(t * 2.6f) + 0.02f * MathF.Sin(t * 7.1f), 0);
        }

        if (fish1 is { Active: true } fish)
        {
            fish.Position = bobber.Position - new Vector3(0, 0.22f, 0);
            fish.Rotation = Quaternion.CreateFromYawPitchRoll(Clock.Time * 1.3f, -1.2f,
                0.5f * MathF.Sin(Clock.Time * 18));
        }
    }

    private void DrawLine()
    {
        if (fishLine is null || lineStart is null || scriptTarget is null)
            return;

        var tip = Eyes is null ? lineStart.Position
            : HeldPoint.InWorld(lineStart.Position, Eyes, EyesFieldOfView, HeldFieldOfView);
        var to = scriptTarget.Position + new Vector3(0, 0.06f, 0);
        fishLine.SetSagging(tip, to, fishOn ? 0.05f : 0.2f + Vector3.Distance(tip, to) * 0.03f);
    }

    /// <summary>The rod's flick on a cast: back over the shoulder, then out towards the water.</summary>
    private void Flick()
    {
        if (FishingArm is null || flickLeft <= 0)
            return;

        flickLeft = MathF.Max(flickLeft - Clock.Delta, 0);
        var t = 1 - flickLeft / FlickSeconds;
        var lift = t < 0.4f ? t / 0.4f : MathF.Max(1 - (t - 0.4f) / 0.25f, -0.35f * (1 - t) / 0.35f);
        FishingArm.LocalRotation = armRest * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.9f * lift);
    }
}
