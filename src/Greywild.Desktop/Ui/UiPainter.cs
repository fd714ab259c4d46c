namespace Greywild.Desktop.Ui;

/// <summary>Draws the application's canvases over the world.</summary>
public sealed class UiPainter : IDisposable
{
    public void Draw(App app, int width, int height)
    {
    }

    public void Dispose()
    {
    }
}
