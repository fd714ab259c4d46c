using Greywild.Content.Screens;
using Greywild.Game.Cooking;
using Greywild.Game.Core.Missions;

namespace Greywild.Content.Templates;

/// <summary>What the campfire and the furnace share in their wiring: the rows of what they cook, and their windows.</summary>
public static class Stations
{
    /// <summary>The crafting panel, whose place the window takes, and the look's prompts, which it would cover.</summary>
    public static IEnumerable<Entity> Beside(Entity canvas)
    {
        if (canvas.FindChild(CraftingScreen.PanelName) is { } crafting)
            yield return crafting;
        if (canvas.Scene.FindNamed(LookHud.CanvasName) is { } look)
            yield return look;
    }

    public static CookingKind Kind(string name, string tag, int seconds, StationScreen.Row row,
        IReadOnlyList<StationScreen.Place> widgets, IReadOnlyList<Entity>? models, Mission? mission,
        AudioClip? dropSound = null) => new()
    {
        Name = name,
        Tag = tag,
        Seconds = seconds,
        Raw = row.Raw,
        Result = row.Result,
        Completes = mission,
        DropSound = dropSound,
        Slots =
        [
            .. widgets.Select((place, i) => new CookingSlot
            {
                RawButton = place.RawButton,
                DoneButton = place.DoneButton,
                Countdown = place.Countdown,
                Model = models?[i],
            }),
        ],
    };
}
