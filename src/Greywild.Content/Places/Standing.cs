using Greywild.Art.Terrain;

namespace Greywild.Content.Places;

/// <summary>How the island stands a copy of a template on its ground.</summary>
public static class Standing
{
    /// <summary>A copy standing on the ground at <paramref name="place"/>, its front (-z) turned towards
    /// <paramref name="facing"/>.</summary>
    public static Entity Facing(Scene scene, HeightField ground, Template template, Vector2 place, Vector2 facing) =>
        scene.Spawn(template, place.AtHeight(ground.HeightAt(place)),
            Rotations.Yaw(Rotations.YawOf((place - facing).AtHeight(0))));
}
