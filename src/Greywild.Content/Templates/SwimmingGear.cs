using Greywild.Art.Effects;
using Greywild.Art.Sounds;
using Greywild.Game.World.Water;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Templates;

/// <summary>
/// What the player's body has for the water: the swimming arms before the eyes, the bubbles, the splashes and strokes,
/// and the sea's hunters that follow the swimmer in the sea only.
/// </summary>
public static class SwimmingGear
{
    public const string ArmsName = "SwimmingArms";

    /// <summary>Where the arms rest before the eyes, in metres from them: low, apart and forward.</summary>
    private static readonly Vector3 ArmsAt = new(0, -0.24f, 0.36f);

    private const float ArmsApart = 0.17f;

    private static readonly Color LakeTint = Color.Hex(0x3F5A34);
    private static readonly Color SeaTint = Color.Hex(0x1C7396);

    public static void Attach(Entity player, float seaLevel)
    {
        var app = player.App;
        var eyes = player.Child(FirstPersonController.HeadName);
        var arms = eyes.AddChild(ArmsName, ArmsAt);
        var left = arms.AddChild("Left arm", new Vector3(-ArmsApart, 0, 0));
        left.Show(Art.Models.Hands.Hands.Left);
        var right = arms.AddChild("Right arm", new Vector3(ArmsApart, 0, 0));
        right.Show(Art.Models.Hands.Hands.Right);
        arms.Add(new PlaySwimAnimation { LeftArm = left, RightArm = right });

        var bubbles = eyes.AddChild("Bubbles", new Vector3(0, -0.25f, 0.6f));
        // They rise only while the head is under.
        var rising = bubbles.Add(ParticleEffects.Bubbles(app.Assets));
        rising.PlayOnStart = false;

        player.Add(new CheckIfUnderWater
        {
            SwimmingArms = arms,
            WeaponCamera = eyes.Child(PlayerTemplate.WeaponCameraName),
            BubblesParticle = rising,
            Splash = Gatherables.Splash,
            SplashSound = player.Add(new AudioSource { SpatialBlend = 0 }),
            SplashClips = SoundCatalogue.WaterPlunge.Clips(app),
            StrokeClips = SoundCatalogue.SwimStroke.Clips(app),
            BubbleClips = SoundCatalogue.WaterBubbles.Clips(app),
        });
        player.Add(new SwimTriggerOcean { SeaLevel = seaLevel });

        // The lake's zone switches the swimmer's eyes between its own water and the sea's.
        player.Add(new kx_SwimmingTrigger { Tint = LakeTint, Reach = 7, Enabled = false });
        player.Add(new CheckIfUnderWaterOcean { Tint = SeaTint, Reach = 16 });
    }

    /// <summary>The water's sounds, made while the island loads.</summary>
    public static IEnumerable<ClipRecipe> Sounds => [SoundCatalogue.WaterPlunge, SoundCatalogue.SwimStroke,
        SoundCatalogue.WaterBubbles];
}
