using Greywild.Game.Core;

namespace Greywild.Game.Building;

/// <summary>
/// A shelter tent burning down: switched on when it catches fire, its flames grow over a minute, then the tent is an
/// ash pile with three burnt poles, and half a minute later it is gone.
/// </summary>
public sealed class BurnShelter : Component
{
    /// <summary>Seconds left; the second flames start below 40, the third below 25, the tent falls below 2.</summary>
    public float Firetimer { get; set; } = 60;

    /// <summary>Seconds from the fall to the removal of what is left.</summary>
    public float AshSeconds { get; init; } = 30;

    /// <summary>The three fire effects, in the order that they start.</summary>
    public required IReadOnlyList<Entity> FireEffects { get; init; }

    public required Entity Cover { get; init; }
    public required Entity Ashpile { get; init; }
    public required IReadOnlyList<Entity> Burntpoles { get; init; }

    public bool Burnt { get; private set; }

    protected override void OnEnabled()
    {
        if (!Burnt && FireEffects.Count > 0)
            FireEffects[0].Active = true;
    }

    protected override void OnFrame()
    {
        if (Burnt)
            return;

        Firetimer -= Clock.Delta;
        if (Firetimer < 40 && FireEffects.Count > 1)
            FireEffects[1].Active = true;
        if (Firetimer < 25 && FireEffects.Count > 2)
            FireEffects[2].Active = true;
        if (Firetimer >= 2)
            return;

        Burnt = true;
        Cover.Active = false;
        foreach (var collider in Entity.Components.OfType<BoxCollider>())
            collider.Enabled = false;
        Ashpile.Active = true;
        foreach (var pole in Burntpoles)
            pole.Active = true;
        foreach (var effect in FireEffects)
            effect.Active = false;
        After(AshSeconds, Entity.Destroy, "endfire");
    }
}

/// <summary>
/// The volume round a shelter tent that catches fire from a burning fire close by, whether the fire is lit beside
/// the tent or the warmth of a burning fire comes into it: it sets alight its own tent, the one that touched the
/// fire, and a tent already burning burns on.
/// </summary>
public sealed class CatchFireTrigger : Component, ITriggerHandler
{
    /// <summary>Metres from the fire within which the tent catches.</summary>
    public float Reach { get; init; } = 3.2f;

    /// <summary>Seconds between looks for a fire burning close by.</summary>
    public float LookEvery { get; init; } = 1;

    public required BurnShelter burn { get; init; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Find<PlayerVitalsFire>() is { } fire)
            Catch(fire);
    }

    protected override void OnStart() => StartRoutine(Watching(), nameof(Watching));

    private IEnumerable<Wait> Watching()
    {
        while (!burn.Enabled)
        {
            foreach (var fire in Scene.All<PlayerVitalsFire>())
                Catch(fire);
            yield return Wait.Seconds(LookEvery);
        }
    }

    private void Catch(PlayerVitalsFire fire)
    {
        if (burn.Enabled || !fire.Enabled || !fire.Entity.IsActiveInScene)
            return;
        if (Vector2.Distance(fire.Entity.Position.Xz(), Entity.Position.Xz()) <= Reach)
            burn.Enabled = true;
    }
}
