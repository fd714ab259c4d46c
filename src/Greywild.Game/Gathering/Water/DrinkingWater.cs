using Greywild.Game.Core;
using Greywild.Game.Core.Interaction;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Gathering.Water;

/// <summary>
/// Water that the player wades into and may drink from: while the body is in it a hint offers a drink, and the key
/// drinks, unless the eyes rest on something of their own to use (a fish to grab, drifting loot), which the key
/// uses instead. What a drink does, and what else falls in, is each water's own.
/// </summary>
public abstract class DrinkingWater : Component, ITriggerHandler
{
    private int inside;

    public Entity? Player_ { get; private set; }

    /// <summary>The HUD's hand, shown with the hint, and the hint.</summary>
    public Entity? handwater { get; set; }

    public Label? HelpText { get; set; }

    public bool insideTrigger => inside > 0;

    /// <summary>The rig's button that drinks.</summary>
    public string drinkwaterkey { get; init; } = RigButtons.Interact;

    /// <summary>Made where the player drinks: a splash.</summary>
    public Template? Splash { get; set; }

    /// <summary>The hint shown while the player is in the water.</summary>
    protected abstract string HintText { get; }

    /// <summary>One drink, on the player's vitals.</summary>
    protected abstract void Drink(PlayerVitalsExample vitals);

    /// <summary>Something other than the player's body has come into the water.</summary>
    protected virtual void OnOtherEnter(Collider other)
    {
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            OnOtherEnter(other);
        else if (inside++ == 0)
            Hint(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body || inside == 0)
            return;

        if (--inside == 0)
            Hint(false);
    }

    protected override void OnStart() => Player_ = Scene.FindTagged(PlayerTags.Body);

    protected override void OnFrame()
    {
        if (!insideTrigger || Player_?.Find<TouchRig>() is not { } rig || !rig.WasPressed(drinkwaterkey))
            return;
        if (Player_.FindBelow<BasicInteraction>() is { IsOver: true })
            return;
        if (Player_.Find<PlayerVitalsExample>() is not { } vitals)
            return;

        Drink(vitals);
        if (Splash is { } splash)
        {
            var at = Player_.Position + Player_.Forward * 0.6f;
            Scene.Spawn(splash, at, Rotations.Euler(-90, 0, 0));
        }
    }

    private void Hint(bool shown)
    {
        HelpText?.Text = shown ? HintText : "";
        handwater?.Active = shown;
    }
}
