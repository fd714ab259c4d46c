namespace Greywild.Kits;

/// <summary>
/// The two tags that stand for the player. Each trigger volume tests the one tag that its feature names, so the
/// player template carries both: the body's collider, and the rig around it.
/// </summary>
public static class PlayerTags
{
    /// <summary>The player's own collider, as most volumes look for it.</summary>
    public const string Body = "PPLAYER";

    /// <summary>The player rig, which a few doors and zones look for instead.</summary>
    public const string Rig = "Player";
}
