namespace Greywild.Kits.Shooter;

/// <summary>
/// The tags of the player's two colliders. Every volume that reacts to the player tests exactly one of them, and
/// which one is part of that volume's contract.
/// </summary>
public static class PlayerTags
{
    /// <summary>The body: the entity with the controller, the capsule and the player's components.</summary>
    public const string Body = "PPLAYER";

    /// <summary>The player's own trigger capsule, on a child of the body.</summary>
    public const string Player = "Player";
}
