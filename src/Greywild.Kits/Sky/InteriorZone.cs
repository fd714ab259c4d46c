using Greywild.Kits.Shooter;

namespace Greywild.Kits.Sky;

/// <summary>
/// A trigger volume inside which the sky counts as indoors: a cave, a mine, a closed room. While the player's body is
/// in it the sky's <see cref="Sky.Interiors"/> holds one more, and the outdoor light, weather and ambience fade away.
/// The zone counts itself once however often the player's colliders come and go, and lets go of the sky when it is
/// switched off or destroyed with the player inside. A game may extend it through the two hooks, which run around
/// the sky's own handling.
/// </summary>
public class InteriorZone : Component, ITriggerHandler
{
    /// <summary>The tag of the collider that takes the sky indoors.</summary>
    public string PlayerTag { get; init; } = PlayerTags.Body;

    /// <summary>Whether this zone is holding the sky indoors.</summary>
    public bool IsPlayerInside { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTag)
            EnterZone();
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTag)
            LeaveZone();
    }

    /// <summary>Takes the sky indoors, as the player coming in does; once only until the player leaves.</summary>
    public void EnterZone()
    {
        BeforeEntering();
        if (IsPlayerInside || Sky.Of(App) is not { } sky)
            return;

        IsPlayerInside = true;
        sky.Interiors++;
    }

    /// <summary>Gives the sky back to the outdoors, as the player leaving does.</summary>
    public void LeaveZone()
    {
        Release();
        AfterLeaving();
    }

    /// <summary>Runs as the player comes in, before the sky is taken indoors.</summary>
    protected virtual void BeforeEntering()
    {
    }

    /// <summary>Runs as the player goes out, right after the sky is given back to the outdoors.</summary>
    protected virtual void AfterLeaving()
    {
    }

    /// <summary>A zone switched off or unloaded lets the sky go, but the player has not left it: no hook runs.</summary>
    protected override void OnDisabled() => Release();

    private void Release()
    {
        if (IsPlayerInside && Sky.Of(App) is { } sky)
            sky.Interiors = Math.Max(0, sky.Interiors - 1);
        IsPlayerInside = false;
    }
}
