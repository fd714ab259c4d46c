using Greywild.Game.Core;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Water;

/// <summary>
/// A well: near it a panel says what it is for; using it lets the player drink, and an empty bottle dropped into it
/// comes out full of fresh water.
/// </summary>
public sealed class WaterFountain : Component, ITriggerHandler
{
    public const string InfoText = "Drink or Drop empty bottles in well to fill with water";

    /// <summary>Water that a drink from the well gives.</summary>
    private const int Drink = 50;

    /// <summary>The panel shown near the well, and its text.</summary>
    public Entity? InfoPanel { get; set; }

    public Label? Info { get; set; }

    /// <summary>The player's body, found by its tag at start.</summary>
    public Entity? AdvancedPlayerMobile { get; private set; }

    public bool insideTrigger { get; private set; }

    /// <summary>Made at the water as the player drinks or a bottle fills: a splash.</summary>
    public Template? Splash { get; set; }

    /// <summary>Metres above the well's foot where its water lies.</summary>
    public float WaterHeight { get; set; } = 0.6f;

    /// <summary>Drinks at whichever well the player stands by, for the panel's button.</summary>
    public static void DrinkAtWell(Scene scene) =>
        scene.All<WaterFountain>().FirstOrDefault(well => well.insideTrigger)?.DrinkWater();

    public void DrinkWater()
    {
        AdvancedPlayerMobile?.Find<PlayerVitalsExample>()?.Fountaindrinkwater(Drink);
        MakeSplash();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
        {
            insideTrigger = true;
            InfoPanel?.Active = true;
            Info?.Text = InfoText;
        }
        else if (Bottles.TryFill(other, Bottles.FreshItem))
        {
            MakeSplash();
            Entity.Find<AudioSource>()?.Play();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;

        insideTrigger = false;
        InfoPanel?.Active = false;
        Info?.Text = "";
    }

    protected override void OnStart() => AdvancedPlayerMobile = Scene.FindTagged(PlayerTags.Body);

    private void MakeSplash()
    {
        if (Splash is { } splash)
            Scene.Spawn(splash, Entity.Position + Vector3.UnitY * WaterHeight, Rotations.Euler(-90, 0, 0));
    }
}
