namespace Greywild.Tests.Journeys;

/// <summary>Small scenes for trying the playtest driver, apart from the game's own.</summary>
internal static class JourneyScenes
{
    public const string Yard = "Journey yard";

    /// <summary>An empty yard with an entity that writes down what the player's input was in every frame.</summary>
    public static SceneDefinition WithRecorder() => new(Yard, scene => scene.Create("Recorder").Add(new InputRecorder()));

    /// <summary>A yard with one entity that goes wrong after a while.</summary>
    public static SceneDefinition Failing(Action<Entity> fault, float after) =>
        new(Yard, scene => scene.Create("Trouble", new Vector3(0, 1, 0)).Add(new Fault(fault, after)));
}

/// <summary>The input of one frame, as a component saw it.</summary>
internal readonly record struct SeenInput(
    bool Held, bool Pressed, bool Released, Vector2 Position, Vector2 Delta, float Wheel, string Text, bool Focused);

/// <summary>Writes down how one key, the pointer, the wheel, the text and the focus looked in each frame.</summary>
internal sealed class InputRecorder : Component
{
    public Key Watched { get; set; } = Key.E;
    public List<SeenInput> Frames { get; } = [];

    protected override void OnFrame()
    {
        var input = App.Input;
        Frames.Add(new SeenInput(
            input.IsHeld(Watched),
            input.WasPressed(Watched),
            input.WasReleased(Watched),
            input.MousePosition,
            input.MouseDelta,
            input.Wheel,
            input.TypedText,
            input.HasFocus));
    }
}

/// <summary>Does something harmful to its entity once, after a while of game time.</summary>
internal sealed class Fault(Action<Entity> fault, float after) : Component
{
    protected override void OnFrame()
    {
        if (Clock.TimeInScene >= after)
            fault(Entity);
    }
}
