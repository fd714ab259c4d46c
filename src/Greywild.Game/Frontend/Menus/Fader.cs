namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// Fades the screen to black and then opens a scene, as the menus leave. While it fades, its cover takes every
/// click, so nothing else is pressed on the way out.
/// </summary>
public sealed class Fader : Component
{
    public float Seconds { get; init; } = 1;

    /// <summary>The cover over the whole screen, hidden until a fade.</summary>
    public required Image Cover { get; init; }

    public string sceneToLoad { get; private set; } = "";

    public bool IsFading { get; private set; }

    private float faded;

    /// <summary>The scene's fader, or null.</summary>
    public static Fader? Of(Scene scene) => scene.All<Fader>().FirstOrDefault();

    /// <summary>Fades into the scene through the scene's fader, or opens it at once where there is none.</summary>
    public static void Into(Scene scene, string sceneName)
    {
        if (Of(scene) is { } fader)
            fader.FadeIntoLevel(sceneName);
        else
            scene.App.Scenes.Load(sceneName);
    }

    public void FadeIntoLevel(string sceneName)
    {
        if (IsFading)
            return;

        sceneToLoad = sceneName;
        IsFading = true;
        faded = 0;
        Cover.Entity.Active = true;
    }

    public void load() => App.Scenes.Load(sceneToLoad);

    protected override void OnCreate() => Cover.Entity.Active = false;

    protected override void OnFrame()
    {
        if (!IsFading)
            return;

        faded += Clock.RealDelta;
        var share = Scalar.Saturate(faded / Seconds);
        Cover.Color = Cover.Color.WithAlpha(share * share * (3 - 2 * share));
        if (share >= 1 && App.Scenes.Pending is null)
            load();
    }
}
