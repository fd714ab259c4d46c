using Greywild.Art.Sounds;
using Greywild.Kits.Vehicles;

namespace Greywild.Content.Places;

/// <summary>
/// What the island's truck, airplane and boats are built from alike: the body standing at its place, the seat and
/// the figure sitting in it, the camera that chases it, and the engine's loops and the one-off sounds of the starter
/// and the filler.
/// </summary>
internal static class VehicleParts
{
    /// <summary>The vehicle's body at its place, turned to a heading (degrees from north), on its layer.</summary>
    public static Entity Body(Scene scene, string name, Vector3 at, float yaw, string tag, Func<Model> model)
    {
        var body = scene.Create(name, at);
        body.Rotation = Rotations.Yaw(yaw);
        body.Tag = tag;
        body.Layer = Layers.Vehicle;
        body.Show(model);
        return body;
    }

    /// <summary>Where the player's eyes sit, and the figure seen there from outside, riding with the vehicle.</summary>
    public static (Entity Seat, Entity Figure) Seat(Entity vehicle, Vector3 eyes, string figureName,
        Func<Model> figure) => (vehicle.AddChild("Seat", eyes), vehicle.AddChild(figureName, eyes).Show(figure));

    /// <summary>A camera behind the vehicle, the view while the player is aboard; the near plane in metres.</summary>
    public static Entity Chase(Scene scene, string name, ChaseCamera chase, float near = 0.2f)
    {
        var camera = scene.Create(name);
        camera.Add(new Camera { Priority = 10, FieldOfView = 70, Near = near });
        camera.Add(chase);
        return camera;
    }

    /// <summary>A loop that the vehicle's effects fade in and bend; silent at first. Distances in metres.</summary>
    public static AudioSource Loop(App app, ClipRecipe recipe, float minDistance, float maxDistance) => new()
    {
        Clip = app.Assets.Get(recipe.Make, 0),
        Loop = true,
        MinDistance = minDistance,
        MaxDistance = maxDistance,
        Group = app.Audio.Mixer.Effects,
        Volume = 0,
    };

    /// <summary>A sound played once, such as the starter turning or fuel pouring in.</summary>
    public static AudioSource Shot(App app, ClipRecipe recipe) => new()
    {
        Clip = app.Assets.Get(recipe.Make, 0),
        MinDistance = 4,
        MaxDistance = 60,
        Group = app.Audio.Mixer.Effects,
    };
}
