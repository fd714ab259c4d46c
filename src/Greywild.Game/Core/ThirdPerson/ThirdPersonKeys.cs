namespace Greywild.Game.Core.ThirdPerson;

/// <summary>
/// The keys of the walker in third person, read straight from the keyboard and mouse. Walking is the plain gait;
/// Ctrl sneaks on land and, in deep water, dives and comes up again.
/// </summary>
public static class ThirdPersonKeys
{
    public const Key Aim = Key.MouseRight;
    public const Key Run = Key.Shift;
    public const Key Sprint = Key.Z;
    public const Key Sneak = Key.Control;
    public const Key Fly = Key.Control;
    public const Key Jump = Key.Space;
    public const Key Sleep = Key.U;

    /// <summary>Draws the sword when it is sheathed and sheathes it when it is drawn.</summary>
    public const Key Sword = Key.Y;

    public const Key SwordAttack = Key.MouseLeft;
}
