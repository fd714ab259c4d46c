using Greywild.Content.Screens;

namespace Greywild.Tests.Game;

public sealed class StoreFailureNoticeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("greywild-store-").FullName;

    [Fact]
    public void ThePlayerIsToldWhileTheSettingsCannotBeWrittenAndNoLongerOnceTheyAre()
    {
        // A folder where the temporary file must go makes every write fail, as a full disk would.
        var blocker = Path.Combine(folder, SettingsStore.FileName + ".tmp");
        Directory.CreateDirectory(blocker);
        using var app = new App(new AppOptions { DataFolder = folder });
        var notice = StoreNotice.Create(app.Scene).Child("Panel");
        app.Store.SetInt("PLAYER_COINS", 500);

        Assert.True(RunUntil(app, () => notice.Active), "the failing write was never shown");
        Assert.False(File.Exists(Path.Combine(folder, SettingsStore.FileName)));

        Directory.Delete(blocker);
        Assert.True(RunUntil(app, () => !notice.Active), "the notice stayed after the disk took the write");
        Assert.Contains("PLAYER_COINS", File.ReadAllText(Path.Combine(folder, SettingsStore.FileName)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Plays frames until the condition holds, for at most a minute of game time; writes take real time.</summary>
    private static bool RunUntil(App app, Func<bool> condition)
    {
        for (var frame = 0; frame < 3600 && !condition(); frame++)
        {
            app.RunFrame(1f / 60);
            Thread.Sleep(2);
        }

        return condition();
    }
}
