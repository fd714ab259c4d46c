namespace Greywild.Engine.Input;

/// <summary>
/// The devices as they are in this frame. The host, or the playtest driver, reports events at any time between
/// frames; a tap shorter than a frame still shows as one frame pressed and the next released.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] wasHeld = new bool[KeyCount];
    private readonly bool[] consumed = new bool[KeyCount];
    private readonly List<(Key Key, bool Down)> keyEvents = [];
    private readonly Dictionary<int, Vector2> fingers = [];
    private readonly List<Touch> touches = [];
    private Vector2 reportedPosition;
    private Vector2 reportedDelta;
    private float reportedWheel;
    private string reportedText = "";

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Pixels from the top left.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Pixels moved in this frame, y downwards; it goes on while the pointer is captured.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>True once a finger has touched the screen.</summary>
    public bool HasTouchScreen { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The game's wish to hide the pointer and turn the view with the mouse.</summary>
    public bool WantsPointer { get; set; }

    /// <summary>The player holds the pointer free for a moment (Alt) while the game still wants it.</summary>
    public bool PointerFreedByHand { get; set; }

    public bool PointerCaptured => WantsPointer && HasFocus && !PointerFreedByHand;

    public bool IsHeld(Key key) => held[(int)key] && !consumed[(int)key];

    /// <summary>Whether the key is down, even if consumed: for the reader that consumed it.</summary>
    public bool IsDown(Key key) => held[(int)key];

    /// <summary>Whether the key went down in this frame, even if consumed: for the reader that consumed it.</summary>
    public bool WentDown(Key key) => held[(int)key] && !wasHeld[(int)key];

    public bool WasPressed(Key key) => IsHeld(key) && !wasHeld[(int)key];

    public bool WasReleased(Key key) => !held[(int)key] && wasHeld[(int)key] && !consumed[(int)key];

    /// <summary>Hides the rest of this press, its release too, from every later reader: one press, one effect.</summary>
    public void Consume(Key key) => consumed[(int)key] = held[(int)key] || wasHeld[(int)key];

    public void ReportKey(Key key, bool down) => keyEvents.Add((key, down));

    public void ReportMouse(Vector2 position, Vector2 delta)
    {
        reportedPosition = position;
        reportedDelta += delta;
    }

    public void ReportWheel(float notches) => reportedWheel += notches;

    public void ReportText(string text) => reportedText += text;

    /// <summary>Says where a finger is, or with null that it has been lifted.</summary>
    public void ReportFinger(int id, Vector2? position)
    {
        HasTouchScreen = true;
        if (position is { } place)
            fingers[id] = place;
        else
            fingers.Remove(id);
    }

    /// <summary>Losing the focus lets go of everything, without the effects of a release.</summary>
    public void ReportFocus(bool focused)
    {
        if (HasFocus && !focused)
        {
            keyEvents.Clear();
            fingers.Clear();
            Array.Clear(held);
        }

        HasFocus = focused;
    }

    internal void BeginFrame()
    {
        ApplyKeys();
        ApplyFingers();
        (MousePosition, MouseDelta, Wheel, TypedText) = (reportedPosition, reportedDelta, reportedWheel, reportedText);
        (reportedDelta, reportedWheel, reportedText) = (Vector2.Zero, 0, "");
    }

    private void ApplyKeys()
    {
        for (var key = 0; key < KeyCount; key++)
        {
            wasHeld[key] = held[key];
            consumed[key] &= held[key];
        }

        // A key changes once per frame; its further events wait for the next.
        var waiting = 0;
        for (var i = 0; i < keyEvents.Count; i++)
        {
            var (key, down) = keyEvents[i];
            if (held[(int)key] == wasHeld[(int)key])
                held[(int)key] = down && key != Key.None;
            else
                keyEvents[waiting++] = keyEvents[i];
        }

        keyEvents.RemoveRange(waiting, keyEvents.Count - waiting);
    }

    private void ApplyFingers()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
        {
            var (id, _, before, _) = touches[i];
            touches[i] = fingers.TryGetValue(id, out var now)
                ? new Touch(id, now == before ? TouchPhase.Stationary : TouchPhase.Moved, now, now - before)
                : new Touch(id, TouchPhase.Ended, before, Vector2.Zero);
        }

        foreach (var (id, position) in fingers)
        {
            if (!IsTouching(id))
                touches.Add(new Touch(id, TouchPhase.Began, position, Vector2.Zero));
        }
    }

    private bool IsTouching(int id)
    {
        foreach (var touch in touches)
        {
            if (touch.Id == id)
                return true;
        }

        return false;
    }
}
