using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.Saving.SavePoints;

/// <summary>
/// When the scene starts after a slot was loaded, puts the player at that slot's save point, or where the quick save
/// was made. The choice is used once: a later continue goes back to where the game was last saved.
/// </summary>
public sealed class LoadGameManager : Component
{
    /// <summary>The slot loaded, as the scene started; 0 for none.</summary>
    public int loadedSlotId { get; private set; }

    /// <summary>The name of the save point that the player was put at, and the slot.</summary>
    public string saveName { get; private set; } = "";

    public string retSaveName() => saveName;

    protected override void OnStart()
    {
        loadedSlotId = Store.GetInt(SaveSlots.LoadedKey);
        Store.Delete(SaveSlots.LoadedKey);
        if (loadedSlotId == 0 || !ContinuedGame.IsContinued(Store)
            || Scene.FindTagged(PlayerTags.Body) is not { } player)
            return;

        if (loadedSlotId == SaveSlots.QuickSlot)
        {
            if (Store.Has(SaveSlots.QuickX))
                Place(player, new Vector3(Store.GetFloat(SaveSlots.QuickX), Store.GetFloat(SaveSlots.QuickY),
                    Store.GetFloat(SaveSlots.QuickZ)), null);
            return;
        }

        var id = Store.GetInt(SaveSlots.Trigger(loadedSlotId));
        if (Scene.All<SaveGameTrigger>().FirstOrDefault(point => point.saveTriggerId == id) is { } point)
        {
            Place(player, point.spawnPoint.Position, point.spawnPoint.Euler.Y);
            saveName = point.saveName + loadedSlotId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private static void Place(Entity player, Vector3 at, float? yaw)
    {
        if (!float.IsFinite(at.X + at.Y + at.Z))
            return;

        player.Position = at;
        var feet = player.Find<FirstPersonController>();
        feet?.StopMotion();
        if (yaw is { } heading)
            feet?.Face(heading);
    }
}
