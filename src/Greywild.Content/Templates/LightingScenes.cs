using Greywild.Art.Effects;
using Greywild.Art.Models.Items;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Content.Templates;

/// <summary>
/// What a lighting scene shows: a camera close on the tinder, and a bow drill sawn to and fro there in a spray of
/// sparks and a curl of smoke.
/// </summary>
public static class LightingScenes
{
    private const string Work = "work";

    /// <summary>The scene's camera, from <paramref name="eye"/> on <paramref name="tinder"/>, both local to the parent.</summary>
    public static Entity Camera(Entity parent, Vector3 eye, Vector3 tinder)
    {
        var camera = parent.AddChild("Lighting camera", eye);
        camera.LocalRotation = Rotations.Facing(tinder - eye);
        camera.Add(new Camera { Priority = 10, FieldOfView = 50 });
        return camera;
    }

    /// <summary>The drill at work on the tinder, with its sparks and smoke.</summary>
    public static Entity Drill(Entity parent, string name, Vector3 tinder)
    {
        var app = parent.App;
        var man = parent.AddChild(name, tinder);
        var drill = man.AddChild("Drill");
        drill.LocalRotation = Rotations.Euler(0, 30, 0);
        drill.Show(ItemModels.Model, BowDrill);
        man.Add(new ClipPlayer
        {
            PlayOnStart = Work,
            Clips =
            [
                new ClipBuilder(Work, 0.5f, loops: true)
                    .Position("Drill", (0, new Vector3(-0.1f, 0, 0)), (0.25f, new Vector3(0.1f, 0, 0)))
                    .Build(),
            ],
        });
        var sparks = ParticleEffects.Sparks(app.Assets).Steady(30);
        man.AddChild("Sparks").Add(sparks);
        man.AddChild("Smoke", new Vector3(0, 0.1f, 0)).Add(ParticleEffects.Smoke(app.Assets));
        return man;
    }
}
