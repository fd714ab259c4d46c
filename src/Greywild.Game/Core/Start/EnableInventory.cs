namespace Greywild.Game.Core.Start;

/// <summary>
/// The countdown at the start of a new game, "Starting in 5" to "Starting in 1", after which the player's body is
/// given back its collider, unless the player still rides in the plane, whose exit does that.
/// </summary>
public sealed class EnableInventory : Component
{
    /// <summary>Seconds between the countdown's lines.</summary>
    public const float Step = 1;

    /// <summary>The inventory root, active from the start.</summary>
    public Entity? inv { get; init; }

    public required Entity player { get; init; }

    /// <summary>The countdown's line; its entity shows while the countdown runs.</summary>
    public required Label starttxt { get; init; }

    /// <summary>What shows while the countdown runs; by default the line's own entity.</summary>
    public Entity? Holder { get; init; }

    public bool IsCounting { get; private set; }

    private Entity Shown => Holder ?? starttxt.Entity;

    public void StartTimer() => StartRoutine(Countdown(), nameof(Countdown));

    public void enablecharcontroller()
    {
        if (player.Parent is null)
            player.Get<CharacterController>().Enabled = true;
    }

    protected override void OnCreate()
    {
        inv?.Active = true;
        Shown.Active = false;
    }

    private IEnumerable<Wait> Countdown()
    {
        IsCounting = true;
        Shown.Active = true;
        starttxt.Text = "Get ready";
        yield return Wait.Seconds(Step);
        for (var left = 5; left > 1; left--)
        {
            starttxt.Text = $"Starting in {left}";
            yield return Wait.Seconds(Step);
        }

        starttxt.Text = "Starting in 1";
        enablecharcontroller();
        Shown.Active = false;
        IsCounting = false;
    }
}
