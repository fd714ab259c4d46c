using Greywild.Art.Sounds;
using Greywild.Game.Core;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Templates;

/// <summary>
/// The player's survival on the player template: the vitals, the harms that run while a vital is empty, poison and
/// traps, the game's side of the health, the count of time survived, and the sounds of breathing hard and drowning.
/// The HUD and the death screen join them to their bars and panels.
/// </summary>
public static class PlayerVitals
{
    public const string DrowningName = "DrowningAudio";
    public const string BreathingName = "HeavyBreathingAudio";

    /// <summary>The clips of eating, drinking, healing, breathing hard, drowning and dying.</summary>
    public static ClipRecipe[] Sounds =>
    [
        SoundCatalogue.Eat, SoundCatalogue.Drink, SoundCatalogue.Burp, SoundCatalogue.Fart, SoundCatalogue.Bandage,
        SoundCatalogue.Medkit, SoundCatalogue.Panting, SoundCatalogue.Drowning, SoundCatalogue.Death,
    ];

    public static void Build(Entity player, PlayerDamageHandler health)
    {
        var app = player.App;
        var drowning = Harm(player, new Drowning { AdvancedPlayerMobile = player });
        var freezing = Harm(player, new Freezing { AdvancedPlayerMobile = player });
        var thirst = Harm(player, new Dehidrated { AdvancedPlayerMobile = player });
        var hunger = Harm(player, new Starving { AdvancedPlayerMobile = player });
        var poison = Harm(player, new poisioned { AdvancedPlayerMobile = player });
        Harm(player, new TrapDamagePlayer { AdvancedPlayerMobile = player });
        var degenerator = Harm(player, new kx_Degenerator { AdvancedPlayerMobile = player });
        var poisoning = player.Add(new PlayerHealth1 { poisioned = poison, kx_Degenerator = degenerator });

        player.Add(new PlayerVitalsExample
        {
            Voice = player.Get<AudioSource>(),
            EatAudio = Clip(app, SoundCatalogue.Eat),
            DrinkAudio = Clip(app, SoundCatalogue.Drink),
            BurpAudio = Clip(app, SoundCatalogue.Burp),
            FartAudio = Clip(app, SoundCatalogue.Fart),
            SmallHealthAudio = Clip(app, SoundCatalogue.Bandage),
            FullHealthAudio = Clip(app, SoundCatalogue.Medkit),
            Poisoning = poisoning,
            Drowning = drowning,
            Freezing = freezing,
            Dehidrated = thirst,
            Starving = hunger,
            DrowningAudio = Loop(player, DrowningName, Clip(app, SoundCatalogue.Drowning)),
            HeavyBreathingAudio = Loop(player, BreathingName, Clip(app, SoundCatalogue.Panting)),
            ChangePlayerSpeeds = player.Find<FirstPersonController>(),
        });
        player.Add(new CheckStamina());
        var survival = player.Add(new SurvivalTime());
        player.Add(new kx_FPPlayerDamageHandler
        {
            Handler = health,
            Survival = survival,
            DeathAudio = Clip(app, SoundCatalogue.Death),
        });
    }

    // Each harm waits switched off until its vital runs out.
    private static T Harm<T>(Entity player, T harm)
        where T : DamageOverTime
    {
        harm.Enabled = false;
        return player.Add(harm);
    }

    /// <summary>A child that plays a clip over and over while it is active.</summary>
    private static Entity Loop(Entity player, string name, AudioClip clip)
    {
        var child = player.AddChild(name);
        child.Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true, SpatialBlend = 0, Volume = 0.8f });
        child.Active = false;
        return child;
    }

    private static AudioClip Clip(App app, ClipRecipe recipe) => app.Assets.Get(recipe.Make, 0);
}
