namespace Greywild.Kits.Shooter;

/// <summary>
/// Something the player does for a while, such as running or crouching. Input asks to start and stop it; rules added
/// by the features that care (no running while crouched, no standing up under a beam) may refuse either request.
/// </summary>
public sealed class Activity(string name, Func<float> clock)
{
    private readonly List<Func<bool>> startRules = [];
    private readonly List<Func<bool>> stopRules = [];
    private float blockedUntil = float.NegativeInfinity;

    public string Name => name;

    public bool IsActive { get; private set; }

    /// <summary>Game time at which it last started, in seconds.</summary>
    public float StartedAt { get; private set; }

    public event Action? Started;

    public event Action? Stopped;

    /// <summary>A condition that must hold for the activity to start.</summary>
    public void StartsOnlyIf(Func<bool> rule) => startRules.Add(rule);

    /// <summary>A condition that must hold for the activity to stop at the player's request.</summary>
    public void StopsOnlyIf(Func<bool> rule) => stopRules.Add(rule);

    /// <summary>Starts it unless it is blocked or a start rule refuses; true if it is now going.</summary>
    public bool TryStart()
    {
        if (IsActive)
            return true;
        if (clock() < blockedUntil || !All(startRules))
            return false;

        (IsActive, StartedAt) = (true, clock());
        Started?.Invoke();
        return true;
    }

    /// <summary>Stops it if every stop rule agrees; true if it is now stopped.</summary>
    public bool TryStop()
    {
        if (!IsActive)
            return true;
        if (!All(stopRules))
            return false;

        Stop();
        return true;
    }

    /// <summary>Stops it whatever the rules say, and keeps it from starting again for a while.</summary>
    /// <param name="blockSeconds">Game seconds before it may start again; 0 lets it start at once.</param>
    public void Stop(float blockSeconds = 0)
    {
        if (blockSeconds > 0)
            blockedUntil = clock() + blockSeconds;
        if (!IsActive)
            return;

        IsActive = false;
        Stopped?.Invoke();
    }

    public override string ToString() => IsActive ? $"{name} (on)" : name;

    private static bool All(List<Func<bool>> rules)
    {
        foreach (var rule in rules)
        {
            if (!rule())
                return false;
        }

        return true;
    }
}
