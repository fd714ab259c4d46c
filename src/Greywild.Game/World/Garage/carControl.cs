/*
 * Keeps what is switched apart from what is shown. The setters only record flags or the turn
 * choice, and each frame OnFrame moves the brightness values toward those flags and writes them to
 * the lamps. For the signals, Select turns the choice into enable flags, Blink turns those into
 * lit or dark on one timer, and Fade softens the result. car sets the brake and reverse flags
 * while someone drives, carMenu sets them from the showroom, and dashBoard reads the blink state
 * for its arrows.
 */
namespace Greywild.Game.World.Garage;

/// <summary>
/// The car body's lamps and openings: head, back, brake and reverse lamps fade up and down as they are switched, the
/// turn signals and the hazard lights blink on one shared beat, and the doors, hood and glove compartment's animator
/// follows the open flags.
/// </summary>
public sealed class carControl : Component
{
    /// <summary>
    /// These must match the animator's own parameter names. The glove compartment has no constant
    /// here, because dashBoard writes that parameter.
    /// </summary>
    public const string LeftDoorParameter = "leftDoor";
    public const string RightDoorParameter = "rightDoor";
    public const string BackDoorParameter = "backDoor";
    public const string HoodParameter = "hood";

    /// <summary>Share of full brightness that a lamp gains or loses a second.</summary>
    public float FadeRate { get; init; } = 10;

    /// <summary>Seconds a signal stays dark, then lit, in each blink.</summary>
    public float BlinkHalf { get; init; } = 0.4f;

    public required lights rightHeadlight { get; init; }
    public required lights leftHeadlight { get; init; }
    public required lights backlightLeft { get; init; }
    public required lights backlightRight { get; init; }
    public required lights BrakeslightLeft { get; init; }
    public required lights BrakeslightRight { get; init; }
    public required IReadOnlyList<lights> turnSignalFrontRight { get; init; }
    public required IReadOnlyList<lights> turnSignalFrontLeft { get; init; }
    public required lights turnSignalBackRight { get; init; }
    public required lights turnSignalBackLeft { get; init; }
    public required lights reverseLightsLeft { get; init; }
    public required lights reverseLightsRight { get; init; }

    public Animator? anim { get; init; }

    /// <summary>
    /// Copied to the animator every frame, so a change must be made here; a value set on the
    /// animator directly is overwritten on the next frame.
    /// </summary>
    public bool leftDoorOpen { get; set; }
    public bool rightDoorOpen { get; set; }
    public bool backDoorOpen { get; set; }
    public bool hoodOpen { get; set; }

    /// <summary>
    /// Current brightness from 0 to 1, carried from frame to frame so that a lamp switched back
    /// halfway through a fade continues from where it is.
    /// </summary>
    public float headLightsIntensity { get; private set; }
    public float backlightsIntensity { get; private set; }
    public float brakeslightsIntensity { get; private set; }
    public float reverseLightIntensity { get; private set; }
    public float leftTurnIntensity { get; private set; }
    public float rightTurnIntensity { get; private set; }

    /// <summary>0 off, 1 hazard, 2 left, 3 right; any other value keeps what blinks.</summary>
    public int turnSelect { get; private set; }

    public bool headlights { get; private set; }
    public bool backlights { get; private set; }
    public bool brakeslights { get; private set; }
    public bool reverseLights { get; private set; }
    /// <summary>
    /// Derived from turnSelect by Select; at most one of these three is true at a time.
    /// </summary>
    public bool emergency { get; private set; }
    public bool enableTurnLeft { get; private set; }
    public bool enableTurnRight { get; private set; }

    /// <summary>Whether each side's signal is lit at this moment of its blink.</summary>
    public bool turnLeft { get; private set; }
    public bool turnRight { get; private set; }

    /// <summary>
    /// Seconds into the current blink, shared by both sides so that hazard lights stay in step.
    /// </summary>
    private float timer;

    public void SetHeadLight(bool on) => headlights = on;
    public void SetBackLight(bool on) => backlights = on;
    public void SetBrakesLights(bool on) => brakeslights = on;
    public void SetReverseLight(bool on) => reverseLights = on;
    /// <summary>
    /// Takes effect in the next OnFrame. The value isn't checked: a 4, for instance, matches no
    /// case in Select and leaves the present signal running.
    /// </summary>
    public void SetTurnSelect(int select) => turnSelect = select;

    /// <summary>
    /// The destroy methods mark the lamp at once, without waiting for a frame. OnFrame still writes
    /// brightness to a marked lamp.
    /// </summary>
    public void LeftHeadLightDestroy(bool broken) => leftHeadlight.destroy = broken;
    public void RightHeadLightDestroy(bool broken) => rightHeadlight.destroy = broken;
    public void LeftBackLightDestroy(bool broken) => backlightLeft.destroy = broken;
    public void RightBackLightDestroy(bool broken) => backlightRight.destroy = broken;
    public void LeftReverseLightDestroy(bool broken) => reverseLightsLeft.destroy = broken;
    public void RightReverseLightDestroy(bool broken) => reverseLightsRight.destroy = broken;
    public void BackLeftTurnSignalDestroy(bool broken) => turnSignalBackLeft.destroy = broken;
    public void BackRightTurnSignalDestroy(bool broken) => turnSignalBackRight.destroy = broken;

    /// <summary>
    /// The front signals are lists, so one call marks every lamp on that side, and an empty list is
    /// simply passed over.
    /// </summary>
    public void FrontLeftTurnSignalDestroy(bool broken)
    {
        foreach (var lamp in turnSignalFrontLeft)
            lamp.destroy = broken;
    }

    public void FrontRightTurnSignalDestroy(bool broken)
    {
        foreach (var lamp in turnSignalFrontRight)
            lamp.destroy = broken;
    }

    protected override void OnFrame()
    {
        // Scaled by frame time so that fades last equally long at any frame rate: at a rate of 10,
        // a 0.02 s frame moves brightness by 0.2, and a full fade takes 0.1 s.
        var step = FadeRate * Clock.Delta;
        headLightsIntensity = Fade(headLightsIntensity, headlights, step);
        backlightsIntensity = Fade(backlightsIntensity, backlights, step);
        brakeslightsIntensity = Fade(brakeslightsIntensity, brakeslights, step);
        reverseLightIntensity = Fade(reverseLightIntensity, reverseLights, step);
        // The order matters: Select sets the flags that Blink reads, and Blink sets the lit state
        // that the two fades below use. Moved later, a new choice would show a frame late.
        Select();
        Blink(Clock.Delta);
        leftTurnIntensity = Fade(leftTurnIntensity, turnLeft, step);
        rightTurnIntensity = Fade(rightTurnIntensity, turnRight, step);

        leftHeadlight.lightIntensity = rightHeadlight.lightIntensity = headLightsIntensity;
        backlightLeft.lightIntensity = backlightRight.lightIntensity = backlightsIntensity;
        BrakeslightLeft.lightIntensity = BrakeslightRight.lightIntensity = brakeslightsIntensity;
        reverseLightsLeft.lightIntensity = reverseLightsRight.lightIntensity = reverseLightIntensity;
        turnSignalBackLeft.lightIntensity = leftTurnIntensity;
        turnSignalBackRight.lightIntensity = rightTurnIntensity;
        foreach (var lamp in turnSignalFrontLeft)
            lamp.lightIntensity = leftTurnIntensity;
        foreach (var lamp in turnSignalFrontRight)
            lamp.lightIntensity = rightTurnIntensity;

        // Only the openings need the animator; the lamps have been updated by now, so a body
        // without one still lights.
        if (anim is null)
            return;

        anim.SetBool(LeftDoorParameter, leftDoorOpen);
        anim.SetBool(RightDoorParameter, rightDoorOpen);
        anim.SetBool(BackDoorParameter, backDoorOpen);
        anim.SetBool(HoodParameter, hoodOpen);
    }

    /// <summary>
    /// Moves by at most one step toward 1 or 0, and the clamp keeps the result within that range
    /// even after a long frame.
    /// </summary>
    private static float Fade(float intensity, bool on, float step) =>
        Scalar.Saturate(Scalar.MoveTowards(intensity, on ? 1 : 0, step));

    private void Select()
    {
        switch (turnSelect)
        {
            // Blink returns early once nothing is enabled, so the lit state must be cleared here
            // or a signal switched off mid-flash would stay lit. Zeroing the timer makes the next
            // signal begin with its full dark half.
            case 0:
                (emergency, enableTurnLeft, enableTurnRight, turnLeft, turnRight, timer) =
                    (false, false, false, false, false, 0);
                break;
            // The timer is left alone, so changing between signals keeps the beat: going from left
            // to hazard at 0.5 s lights the right side at once.
            case 1:
                (emergency, enableTurnLeft, enableTurnRight) = (true, false, false);
                break;
            case 2:
                (emergency, enableTurnLeft, enableTurnRight) = (false, true, false);
                break;
            case 3:
                (emergency, enableTurnLeft, enableTurnRight) = (false, false, true);
                break;
        }
    }

    // One beat for every signal: dark for the first half, lit for the second.
    private void Blink(float seconds)
    {
        if (!emergency && !enableTurnLeft && !enableTurnRight)
            return;

        timer += seconds;
        // Subtracting a whole blink, rather than zeroing, carries the excess over and keeps the
        // rhythm even: with halves of 0.4 s, 0.82 becomes 0.02.
        if (timer > 2 * BlinkHalf)
            timer -= 2 * BlinkHalf;
        // With halves of 0.4 s, 0.3 is dark and 0.5 is lit; exactly 0.4 is still dark.
        var lit = timer > BlinkHalf;
        turnLeft = lit && (emergency || enableTurnLeft);
        turnRight = lit && (emergency || enableTurnRight);
    }
}
