namespace Greywild.Game.Core.Interaction;

/// <summary>
/// The ray that the look components cast from the eyes, straight ahead. It meets triggers too, as a hand reaches
/// into a bush; volumes that only sense the player stand on <see cref="Layers.IgnoreRays"/> and are passed through.
/// </summary>
public static class LookRay
{
    public static bool Cast(Entity eyes, float reach, out RayHit hit, Layers mask = Layers.Rays) =>
        eyes.App.Physics.RayCast(new Ray(eyes.Position, eyes.Forward), out hit, reach, mask, triggers: true);
}
