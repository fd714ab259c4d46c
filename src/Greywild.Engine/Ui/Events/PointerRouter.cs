/*
 * Drives one Pointer for the mouse and one per touching finger, kept by touch id until the touch
 * ends. Update hit-tests each position, lets the Pointer send its events, then consumes the mouse
 * buttons that the UI claims. IsOverUi is rebuilt on every Update: the mouse sets it, then fingers
 * can only add to it.
 */
namespace Greywild.Engine.Ui;

/// <summary>
/// Feeds the pointers from the devices: the mouse while it is free, and every finger on a touch screen. A press
/// that lands on the UI is consumed, so that nothing in the world sees it.
/// </summary>
internal sealed class PointerRouter(UiSystem system)
{
    private readonly Dictionary<int, Pointer> fingers = [];
    private readonly List<int> lifted = [];

    public Pointer Mouse { get; } = new(system.App, -1);

    public bool IsOverUi { get; private set; }

    public void Update()
    {
        var input = system.App.Input;
        IsOverUi = false;
        if (input.PointerCaptured || !input.HasFocus)
        {
            Mouse.Leave();
        }
        else
        {
            var position = input.MousePosition;
            Mouse.Update(position, input.IsDown(Key.MouseLeft), input.Wheel, system.HitTest(position));
            IsOverUi = Mouse.IsOverUi || system.Overlay.Covers(position);
            // PressedUi lasts one frame, so a press begun in the world and dragged onto a widget
            // stays with the world.
            if (Mouse.PressedUi || system.Overlay.Covers(position))
                input.Consume(Key.MouseLeft);
            if (IsOverUi)
            {
                input.Consume(Key.MouseRight);
                input.Consume(Key.MouseMiddle);
            }
        }

        UpdateFingers(input);
    }

    private void UpdateFingers(InputState input)
    {
        var touches = input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (!fingers.TryGetValue(touch.Id, out var finger))
                fingers[touch.Id] = finger = new Pointer(system.App, touch.Id);
            var down = touch.Phase != TouchPhase.Ended;
            // An ended touch passes false, so a tap clicks here; the later Leave then finds no
            // press and only ends the hover.
            finger.Update(touch.Position, down, 0, system.HitTest(touch.Position));
            IsOverUi |= finger.IsOverUi;
            if (!down)
                lifted.Add(touch.Id);
        }

        foreach (var id in fingers.Keys)
        {
            // A finger that vanishes without an Ended phase is still pressed, so Leave cancels it:
            // no click and no drop.
            if (!IsTouching(input, id))
                lifted.Add(id);
        }

        foreach (var id in lifted)
        {
            if (fingers.Remove(id, out var finger))
                finger.Leave();
        }

        lifted.Clear();
    }

    private static bool IsTouching(InputState input, int id)
    {
        var touches = input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return true;
        }

        return false;
    }
}
