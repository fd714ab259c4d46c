/*
 * Stands the particle effects side by side on the proving ground for a single tour stop, whose
 * fixed camera takes in the whole row.
 */
using Greywild.Art.Effects;
using Greywild.Playtest.Yard;

namespace Greywild.Playtest;

/// <summary>The particle effects in a row on the proving ground, caught in mid-flight.</summary>
public static class EffectStops
{
    /// <summary>Metres between two effects in the row.</summary>
    private const float Spacing = 1.1f;

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Particle effects", ProvingGround.Name,
            new CameraPose(new Vector3(0, 1.6f, -15.5f), new Vector3(6, 0, 0), 50), ShowEffects),
    ];

    private static void ShowEffects(Driver driver)
    {
        var effects = ParticleEffects.All(driver.App.Assets).ToList();
        for (var i = 0; i < effects.Count; i++)
        {
            var (name, system) = effects[i];
            // Centres the row on x = 0: five effects stand at -2.2, -1.1, 0, 1.1 and 2.2. Dividing
            // by 2f keeps the half that an even count needs.
            var x = (i - (effects.Count - 1) / 2f) * Spacing;
            var entity = driver.Scene.Create($"Effect {name}", new Vector3(x, 0.6f, -8));
            entity.Rotation = Rotations.Euler(-90, 0, 0);
            system.Looping = true;
            system.DestroyWhenDone = false;
            entity.Add(system);
        }

        // Gives the systems time to emit before the picture.
        driver.Seconds(0.3f);
    }
}
