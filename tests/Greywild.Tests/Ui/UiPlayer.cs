namespace Greywild.Tests.Ui;

/// <summary>Works a UI with the mouse as a player does: it moves, presses and lets go, a frame at a time.</summary>
public sealed class UiPlayer(TestApp test)
{
    public App App => test.App;

    public void Resize(float width, float height)
    {
        App.Input.ScreenSize = new Vector2(width, height);
        test.Frames();
    }

    public void MoveTo(Vector2 pixel, int frames = 1)
    {
        App.Input.ReportMouse(pixel, Vector2.Zero);
        test.Frames(frames);
    }

    public void Press(int frames = 1)
    {
        App.Input.ReportKey(Key.MouseLeft, down: true);
        test.Frames(frames);
    }

    public void Release(int frames = 1)
    {
        App.Input.ReportKey(Key.MouseLeft, down: false);
        test.Frames(frames);
    }

    public void ClickAt(Vector2 pixel)
    {
        MoveTo(pixel);
        Press(2);
        Release();
    }

    /// <summary>Clicks the middle of a widget's visible part, which must not be covered.</summary>
    public void Click(Entity widget) =>
        ClickAt(App.Ui.ClickPoint(widget) ?? throw new InvalidOperationException($"{widget.Path} cannot be clicked."));

    /// <summary>Presses at one pixel and drags in steps to another, without letting go.</summary>
    public void DragFrom(Vector2 from, Vector2 to, int steps = 5)
    {
        MoveTo(from);
        Press();
        for (var step = 1; step <= steps; step++)
            MoveTo(Vector2.Lerp(from, to, step / (float)steps));
    }

    public void Wheel(float notches)
    {
        App.Input.ReportWheel(notches);
        test.Frames();
    }
}
