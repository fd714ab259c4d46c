using Greywild.Game.Core.Start;

namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// Moves on to the menu in twelve even steps: a first wait, then eleven times the count rises by ten and it waits
/// again. So the count stands at 110 as the menu opens; <see cref="maxValue"/> is what a bar counts as full.
/// </summary>
public sealed class LoadingFlash : Component
{
    /// <summary>Seconds of game time that each of the twelve waits lasts.</summary>
    public float Step { get; init; } = 1;

    public float currentValue { get; private set; }

    public int maxValue { get; init; } = 100;

    public string Target { get; init; } = FrontendScenes.MainMenu;

    /// <summary>The bar's filling, which shows the count against <see cref="maxValue"/>.</summary>
    public Image? Bar { get; init; }

    protected override void OnStart() => StartRoutine(Flash());

    protected override void OnFrame() => Bar?.Fill = Math.Clamp(currentValue / maxValue, 0, 1);

    private IEnumerable<Wait> Flash()
    {
        yield return Wait.Seconds(Step);
        for (var i = 0; i < 11; i++)
        {
            currentValue += 10;
            yield return Wait.Seconds(Step);
        }

        App.Scenes.Load(Target);
    }
}
