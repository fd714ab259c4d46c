namespace Greywild.Game.Gathering;

/// <summary>
/// Which tool is in the hand, and whether the player sits, for the features that care: rock and ore yield only to
/// the pickaxe, and build mode follows the hammer. It lives on the HUD canvas.
/// </summary>
public sealed class WeaponsToolsChecker : Component
{
    /// <summary>The pickaxe is in the hand.</summary>
    public bool pickaxe { get; set; }

    /// <summary>The builder's hammer is in the hand.</summary>
    public bool builderhammer { get; set; }

    /// <summary>The player lies in a bed or sits on a chair.</summary>
    public bool sitting { get; set; }
}
