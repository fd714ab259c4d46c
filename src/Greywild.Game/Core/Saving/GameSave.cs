using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.Saving;

/// <summary>One thing that the save button keeps: a name for the log, and what writes it into the store.</summary>
public sealed record SaveRow(string Name, Action Save);

/// <summary>
/// The one save of the whole game. Its rows write each feature's state into the settings store; the scene's kept
/// things go to their file first, so that a save cut off at any moment leaves the settings and the file of one and
/// the same save. A feature adds a row to <see cref="Rows"/>; what it writes it reads back itself when the scene
/// starts as a continued game (<see cref="ContinuedGame"/>).
/// </summary>
public sealed class GameSave : Component
{
    /// <summary>The stored mark that a game has been saved, which a continue needs; a new game deletes it.</summary>
    public const string SavedKey = "savedagame";

    public const string SavedText = "Game saved";
    public const string DeadText = "You can't save now: you are dead.";
    public const string FailedText = "The game could not be saved: the disk would not take it. Nothing was lost; try again.";

    /// <summary>The scene's spawned things.</summary>
    public required SaveLoadMenu1 Objects { get; init; }

    public SaveNotice? Notice { get; set; }

    /// <summary>What the save keeps, in order. Coins and missions need no row: they are stored as they change.</summary>
    public List<SaveRow> Rows { get; } = [];

    /// <summary>The save of the scene, where it has one.</summary>
    public static GameSave? Of(Scene scene) => scene.Remembered(static held => held.All<GameSave>().FirstOrDefault());

    /// <summary>Keeps the whole game; true when all of it is on the disk, and the player is told either way.</summary>
    public bool SaveAll()
    {
        // A save of a dead player could only be continued into death.
        if (Scene.FindTagged(PlayerTags.Body)?.Find<PlayerDamageHandler>() is { IsDead: true })
        {
            Notice?.Show(DeadText, warning: true);
            return false;
        }

        var stamp = Objects.SaveGame();
        if (stamp is null)
        {
            Notice?.Show(FailedText, warning: true);
            return false;
        }

        foreach (var row in Rows)
            App.Guard(this, row, static row => row.Save());
        Objects.Commit(stamp);
        Store.SetInt(SavedKey, 1);
        var written = Store.Flush();
        Notice?.Show(written ? SavedText : FailedText, warning: !written);
        return written;
    }
}
