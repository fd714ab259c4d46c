namespace Greywild.Engine.Ui;

/// <summary>Lays out the canvases and sends them the pointer's events.</summary>
public sealed class UiSystem(App app)
{
    public App App => app;

    internal void HandleInput()
    {
    }

    internal void LayOut()
    {
    }
}
