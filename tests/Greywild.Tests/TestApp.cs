using System.Runtime.ExceptionServices;

namespace Greywild.Tests;

/// <summary>An empty application for testing a few components. An exception in any of them fails the test.</summary>
public sealed class TestApp : IDisposable
{
    private readonly StringWriter log = new();
    private Exception? failure;

    public TestApp(params SceneDefinition[] scenes)
    {
        App = new App(new AppOptions { Scenes = scenes, Repeatable = true, Log = new Log(log) });
        App.ComponentFailed += (_, exception) => failure ??= exception;
    }

    public App App { get; }
    public Scene Scene => App.Scene;
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Everything written to the game's log so far.</summary>
    public string LogText => log.ToString();

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            App.RunFrame(FrameSeconds);
            if (failure is not null)
                ExceptionDispatchInfo.Throw(failure);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    public void Dispose() => App.Dispose();
}
