using System.Globalization;
using Greywild.Game.Core.Saving.SavePoints;
using Greywild.Game.Core.Start;

namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// The loading scene: it opens the scene stored under "sceneToLoad" and forgets the key, or the island when none (or
/// an unknown one) is stored. The bar follows the real preparation of that scene and the scene takes over as soon as
/// the bar is full, so the bar never outlasts the loading. Its pictures take turns meanwhile.
/// </summary>
public sealed class LoadingScreen : Component
{
    /// <summary>How quickly the bar catches up with the loading, per second.</summary>
    private const float BarSharpness = 10;

    public string sceneToLoad { get; private set; } = FrontendScenes.Game;

    /// <summary>The bar's filling.</summary>
    public required Image loadingBar { get; init; }

    public Label? Percent { get; init; }

    /// <summary>The pictures, each with its line; one shows at a time.</summary>
    public IReadOnlyList<Entity> LoadingScreenImages { get; init; } = [];

    /// <summary>Seconds that each picture shows.</summary>
    public float transitionDuration { get; init; } = 4;

    public float Shown { get; private set; }

    private SceneLoad? load;
    private int i;

    protected override void OnCreate()
    {
        var stored = Store.GetText(SaveSlots.SceneToLoadKey);
        Store.Delete(SaveSlots.SceneToLoadKey);
        if (stored.Length > 0 && stored != Scene.Name && App.Scenes.Knows(stored))
            sceneToLoad = stored;
        i = App.Random.Int(0, Math.Max(LoadingScreenImages.Count, 1));
        StartImageTransition();
    }

    protected override void OnStart()
    {
        load = App.Scenes.LoadInBackground(sceneToLoad);
        load.MayTakeOver = false;
        if (LoadingScreenImages.Count > 1)
            StartRoutine(Transitions());
    }

    protected override void OnFrame()
    {
        if (load is null)
            return;

        var wanted = load.IsReady ? 1 : load.Progress * 0.95f;
        Shown = Scalar.MoveTowards(Scalar.Damp(Shown, wanted, BarSharpness, Clock.RealDelta), wanted,
            0.5f * Clock.RealDelta);
        loadingBar.Fill = Shown;
        Percent?.Text = string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(Shown * 100):0}%");
        if (load.IsReady && Shown >= 0.999f)
            load.MayTakeOver = true;
    }

    /// <summary>Shows the next picture and hides the rest.</summary>
    public void StartImageTransition()
    {
        if (LoadingScreenImages.Count == 0)
            return;
        if (i >= LoadingScreenImages.Count)
            i = 0;
        for (var k = 0; k < LoadingScreenImages.Count; k++)
            LoadingScreenImages[k].Active = k == i;
        i++;
    }

    private IEnumerable<Wait> Transitions()
    {
        while (true)
        {
            yield return Wait.RealSeconds(transitionDuration);
            StartImageTransition();
        }
    }
}
