namespace Greywild.Game.Gathering.Weapons.Optics;

/// <summary>What the scope and binocular views share: whether either is being looked through now.</summary>
public static class ScopeViews
{
    /// <summary>The tag of every view that covers the screen while a scope or binoculars are up.</summary>
    public const string ViewTag = "ScopeView";

    public static bool AnyRaised(Scene scene) => scene.FindTagged(ViewTag) is not null;
}
