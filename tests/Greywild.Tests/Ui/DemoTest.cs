namespace Greywild.Tests.Ui;

/// <summary>A test that works the demo screen with the mouse, in a window of a given size.</summary>
public abstract class DemoTest : IDisposable
{
    protected DemoTest(int width, int height)
    {
        Player = new UiPlayer(Test);
        Demo = new DemoScreen(Test.Scene);
        Player.Resize(width, height);
    }

    protected TestApp Test { get; } = new();
    protected UiPlayer Player { get; }
    protected DemoScreen Demo { get; }

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }
}
