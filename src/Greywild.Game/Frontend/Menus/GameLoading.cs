using Greywild.Game.Core.Start;

namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// A bar that rises at a steady rate and opens the island once it is full. The island takes over as soon as it is
/// ready after that; so a bar set to rise quickly never outlasts the loading by more than the loading itself.
/// </summary>
public sealed class GameLoading : Component
{
    /// <summary>How fast the bar rises, in its units a second.</summary>
    public float Rate { get; init; } = 9.5f;

    public float loadmax { get; init; } = 100;

    public float load { get; private set; }

    public bool Loaded { get; private set; }

    public string Target { get; init; } = FrontendScenes.Game;

    public Image? Bar { get; init; }

    protected override void OnFrame()
    {
        if (!Loaded)
            load += Clock.RealDelta * Rate;
        Bar?.Fill = Loaded ? 1 : Math.Clamp(load / loadmax, 0, 1);
        if (load < 100)
            return;

        load = 0;
        Loaded = true;
        App.Scenes.Load(Target);
    }
}
