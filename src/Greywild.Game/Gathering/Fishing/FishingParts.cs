namespace Greywild.Game.Gathering.Fishing;

/// <summary>On a water surface's volume: whether a float cast onto it can catch anything.</summary>
public sealed class QM_WaterProps : Component
{
    public bool canBeFished { get; set; } = true;
}

/// <summary>Turns its object about its own vertical axis while enabled: the float after a bite.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; set; } = 10;

    protected override void OnFrame() =>
        Entity.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, speed * Clock.Delta * MathF.PI / 180)
            * Entity.Rotation;
}

/// <summary>
/// The catch panel that shows while a fish is on: its button (or a click) lands the fish, and a moment after the
/// bite the fish is landed anyway, unless it gets away first.
/// </summary>
public sealed class CatchaFishGame : Component
{
    /// <summary>Seconds from the bite to the fish landing by itself.</summary>
    public const float WaitSeconds = 1;

    private float waitLeft = -1;

    /// <summary>The fish is landed at the catch's next check.</summary>
    public bool FishCaught { get; set; }

    public void CatchFish() => FishCaught = true;

    public void CatchwaitFish() => waitLeft = WaitSeconds;

    /// <summary>A new cast or a reset: no catch is pending.</summary>
    public void Clear()
    {
        FishCaught = false;
        waitLeft = -1;
    }

    protected override void OnFrame()
    {
        if (waitLeft < 0)
            return;

        waitLeft -= Clock.Delta;
        if (waitLeft <= 0)
        {
            waitLeft = -1;
            FishCaught = true;
        }
    }
}

/// <summary>
/// Opens and closes fishing: the fishing component on the player and the things that only show with the rod in
/// hand (the rod itself, the cast button). The equipment opens it for the rod and closes it for anything else.
/// </summary>
public sealed class FishingModeController : Component
{
    public IReadOnlyList<Entity> Fishingobjs { get; set; } = [];

    public QM_Fishing? player { get; set; }

    public bool IsOpen { get; private set; }

    public void OpenFishing()
    {
        IsOpen = true;
        player?.Enabled = true;
        foreach (var shown in Fishingobjs)
            shown.Active = true;
    }

    public void CloseFishing()
    {
        if (IsOpen && player is not null)
            player.PutAway();
        IsOpen = false;
        player?.Enabled = false;
        foreach (var shown in Fishingobjs)
            shown.Active = false;
    }

    protected override void OnStart()
    {
        if (!IsOpen)
            CloseFishing();
    }
}

/// <summary>Places on the held rod's tip in the world, where the line leaves it.</summary>
public static class HeldPoint
{
    /// <summary>
    /// The world point that the eyes see where the hands' camera shows a held point: the hands are drawn with a
    /// narrower view from the same place, so the point is spread out by the ratio of the two views.
    /// </summary>
    public static Vector3 InWorld(Vector3 held, Entity eyes, float eyesFieldOfView, float heldFieldOfView)
    {
        var local = Vector3.Transform(held - eyes.Position, Quaternion.Inverse(eyes.Rotation));
        var spread = MathF.Tan(eyesFieldOfView * MathF.PI / 360) / MathF.Tan(heldFieldOfView * MathF.PI / 360);
        return eyes.Position + Vector3.Transform(new Vector3(local.X * spread, local.Y * spread, local.Z), eyes.Rotation);
    }
}

/// <summary>Shows each message's panel only while its line has something to say.</summary>
public sealed class FishingMessages : Component
{
    public IReadOnlyList<(Entity Panel, Label Line)> Lines { get; set; } = [];

    protected override void OnLateFrame()
    {
        // By index: a foreach over the list's interface would make an enumerator every frame.
        for (var i = 0; i < Lines.Count; i++)
            Lines[i].Panel.Active = Lines[i].Line.Text != "";
    }
}
