namespace Greywild.Tests.Animation;

/// <summary>A small jointed figure to animate, and clips that hold one value, so that blends can be read off.</summary>
internal static class Figure
{
    public static Entity Build(Scene scene)
    {
        var root = scene.Create("figure");
        var body = root.AddChild("body", new Vector3(0, 1, 0));
        body.AddChild("arm", new Vector3(0.3f, 0.4f, 0));
        root.AddChild("leg", new Vector3(0, 0.5f, 0)).LocalEuler = new Vector3(5, 0, 0);
        return root;
    }

    /// <summary>A clip that holds a part at one x.</summary>
    public static AnimationClip Holding(string name, string path, float x, float length = 1, bool loops = true) =>
        new ClipBuilder(name, length, loops).Position(path, (0, new Vector3(x, 0, 0))).Build();
}

/// <summary>Writes down the events that reach its entity.</summary>
internal sealed class Listener : Component, IAnimationEvents
{
    public List<string> Heard { get; } = [];

    public void OnAnimationEvent(AnimationEvent animationEvent, AnimationClip clip) =>
        Heard.Add(animationEvent.Argument is { } argument ? $"{animationEvent.Name}:{argument}" : animationEvent.Name);
}
