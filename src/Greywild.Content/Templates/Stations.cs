using Greywild.Content.Screens;
using Greywild.Game.Cooking;
using Greywild.Game.Core;
using Greywild.Game.Core.Missions;

namespace Greywild.Content.Templates;

/// <summary>
/// What the campfire and the furnace share in their wiring: the volumes that things are dropped into and that warm,
/// the rows of what they cook, and their windows.
/// </summary>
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

    /// <summary>
    /// Makes <paramref name="volume"/> the part that things dropped at the station land in: out of the look's rays,
    /// with its trigger, its sound, the hidden bin that holds what fell in and the point over the fire it falls from.
    /// </summary>
    public static (Entity Bin, Entity Drop) DropIn(Entity volume, Vector3 center, Vector3 size, Vector3 dropAt)
    {
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { Center = center, Size = size, IsTrigger = true });
        volume.Add(new AudioSource { MinDistance = 2, MaxDistance = 30 });
        var bin = volume.AddChild("Bin");
        bin.Active = false;
        return (bin, volume.AddChild("DropPoint", dropAt));
    }

    /// <summary>The burning part: the volume round the station, <paramref name="size"/> metres, where it warms.</summary>
    public static Entity Warmth(Entity station, Vector3 size)
    {
        var burning = station.AddChild("DynamicCampFire");
        burning.Layer = Layers.IgnoreRays;
        burning.Add(new BoxCollider { Center = new Vector3(0, size.Y / 2, 0), Size = size, IsTrigger = true });
        burning.Add(new PlayerVitalsFire());
        return burning;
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
