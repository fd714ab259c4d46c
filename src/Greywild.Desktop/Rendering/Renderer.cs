using Raylib_cs;

namespace Greywild.Desktop.Rendering;

/// <summary>Draws an application's world, as its main camera sees it, into the current frame.</summary>
public sealed class Renderer : IDisposable
{
    public void Draw(App app, int width, int height) => Raylib.ClearBackground(new Raylib_cs.Color(40, 60, 80, 255));

    public void Dispose()
    {
    }
}
