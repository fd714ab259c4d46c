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

        Run(app, seconds: 2);
        Assert.True(notice.Active);
        Assert.False(File.Exists(Path.Combine(folder, SettingsStore.FileName)));

        Directory.Delete(blocker);
        Run(app, seconds: 7);
        Assert.False(notice.Active);
        Assert.Contains("PLAYER_COINS", File.ReadAllText(Path.Combine(folder, SettingsStore.FileName)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void Run(App app, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            app.RunFrame(1f / 60);
            Thread.Sleep(1);
        }
    }
}
