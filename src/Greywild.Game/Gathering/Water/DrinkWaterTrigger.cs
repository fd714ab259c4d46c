using Greywild.Game.Core;
using Greywild.Game.Gathering.Fishing;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Gathering.Water;

/// <summary>
/// Fresh water that the player wades into, such as the lake: a prompt offers a drink, the key drinks, and an empty
/// bottle that falls in comes out full.
/// </summary>
public sealed class DrinkWaterTrigger : Component, ITriggerHandler
{
    public const string Prompt = "Drink Fresh Water ?";

    /// <summary>Water that one drink gives.</summary>
    private const int Drink = 100;

    private int inside;

    public Entity? AdvancedPlayerMobile { get; private set; }

    /// <summary>The HUD's hand, shown with the hint, and the hint.</summary>
    public Entity? handwater { get; set; }

    public Label? HelpText { get; set; }

    public bool insideTrigger => inside > 0;

    /// <summary>The rig's button that drinks.</summary>
    public string drinkwaterkey { get; init; } = RigButtons.Interact;

    /// <summary>Made where the player drinks: a splash.</summary>
    public Template? Splash { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
        {
            if (inside++ == 0)
                Hint(true);
        }
        else
        {
            Bottles.TryFill(other, Bottles.FreshItem);
            FishTrap.MarkInWater(other);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body || inside == 0)
            return;

        if (--inside == 0)
            Hint(false);
    }

    protected override void OnStart() => AdvancedPlayerMobile = Scene.FindTagged(PlayerTags.Body);

    protected override void OnFrame()
    {
        if (!insideTrigger || AdvancedPlayerMobile?.Find<TouchRig>() is not { } rig || !rig.WasPressed(drinkwaterkey))
            return;

        AdvancedPlayerMobile.Find<PlayerVitalsExample>()?.drinkwater(Drink);
        if (Splash is { } splash)
        {
            var at = AdvancedPlayerMobile.Position + AdvancedPlayerMobile.Forward * 0.6f;
            Scene.Spawn(splash, at, Rotations.Euler(-90, 0, 0));
        }
    }

    private void Hint(bool shown)
    {
        HelpText?.Text = shown ? Prompt : "";
        handwater?.Active = shown;
    }
}
