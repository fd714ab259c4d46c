namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// Moves on to the next scene after a while of frame time, as the splash does; a key or a click goes on at once.
/// Until the scene changes it asks again every frame.
/// </summary>
public sealed class AdsInit : Component
{
    /// <summary>Seconds before a key or click may cut the wait short, so that a held key from before does not.</summary>
    private const float Unskippable = 0.4f;

    public float targetTime { get; set; } = 3.5f;

    public required string Target { get; init; }

    /// <summary>Goes to the target, through a fade when there is one.</summary>
    public Action<string>? LoadScene { get; init; }

    private static readonly Key[] SkipKeys = [Key.Escape, Key.Enter, Key.Space, Key.MouseLeft];

    private float waited;
    private bool asked;

    protected override void OnFrame()
    {
        targetTime -= Clock.RealDelta;
        waited += Clock.RealDelta;
        var skipped = waited >= Unskippable && Array.Exists(SkipKeys, App.Input.WasPressed);
        if (targetTime > 0 && !skipped)
            return;
        if (LoadScene is { } load && !asked)
            load(Target);
        else if (LoadScene is null)
            App.Scenes.Load(Target);
        asked = true;
    }
}
