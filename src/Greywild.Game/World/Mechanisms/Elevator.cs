using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Mechanisms;

/// <summary>
/// A lift that goes up and down at a call: each call plays the other of its two clips, "LiftUp" and "LiftDown", at
/// <see cref="AnimSpeed"/>. While it moves its green lamps show, its hum plays and its call prompt hides; at rest
/// the red lamps show.
/// </summary>
public sealed class Elevator : Component
{
    public const string UpClip = "LiftUp";
    public const string DownClip = "LiftDown";

    /// <summary>Whether the next call takes the lift up.</summary>
    public bool ElevatorUp { get; set; }

    public required ClipPlayer Liftup { get; init; }

    public required ClipPlayer Liftdown { get; init; }

    /// <summary>How fast both clips play; 1 is their own pace.</summary>
    public float AnimSpeed { get; set; } = 1;

    /// <summary>The call prompt, hidden while the lift moves.</summary>
    public Entity? btn { get; init; }

    /// <summary>The hum of the winch, on only while the lift moves.</summary>
    public AudioSource? Liftsound { get; init; }

    public IReadOnlyList<Entity> Reds { get; init; } = [];

    public IReadOnlyList<Entity> Greens { get; init; } = [];

    /// <summary>Whether either clip is playing.</summary>
    public bool Moving => Liftup.Plays(UpClip) || Liftdown.Plays(DownClip);

    public void CallElevator()
    {
        Lamps(green: true);
        if (ElevatorUp)
        {
            MoveLiftUp();
            ElevatorUp = false;
        }
        else
        {
            MoveLiftDown();
            ElevatorUp = true;
        }
    }

    public void MoveLiftUp()
    {
        Liftup.Speed = AnimSpeed;
        Liftup.Play(UpClip);
    }

    public void MoveLiftDown()
    {
        Liftdown.Speed = AnimSpeed;
        Liftdown.Play(DownClip);
    }

    protected override void OnFrame()
    {
        if (Moving)
        {
            btn?.Active = false;
            if (Liftsound is { } hum)
            {
                hum.Enabled = true;
                if (!hum.IsPlaying)
                    hum.Play();
            }

            return;
        }

        Lamps(green: false);
        Liftsound?.Enabled = false;
    }

    private void Lamps(bool green)
    {
        foreach (var lamp in Greens)
            lamp.Active = green;
        foreach (var lamp in Reds)
            lamp.Active = !green;
    }
}

/// <summary>A lift's call button: its prompt shows while the player's body is by it, and using it calls the lift.</summary>
public sealed class ElevatorButton : Component, ITriggerHandler
{
    public required Elevator Elevator { get; init; }

    /// <summary>The prompt shown while the player is in the button's volume.</summary>
    public Entity? btn { get; init; }

    public void Call() => Elevator.CallElevator();

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
            btn?.Active = true;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
            btn?.Active = false;
    }
}

/// <summary>The volume inside a lift's cabin: the player's body in it rides with the cabin.</summary>
public sealed class ElevatorTrigger : Component, ITriggerHandler
{
    /// <summary>The moving cabin.</summary>
    public required Entity lift { get; init; }

    public required Entity player { get; init; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body && other.Entity == player)
            player.SetParent(lift);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body && other.Entity == player && player.Parent == lift)
            player.SetParent(null);
    }
}
