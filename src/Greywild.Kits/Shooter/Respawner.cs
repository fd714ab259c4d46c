namespace Greywild.Kits.Shooter;

/// <summary>
/// Brings a world object back some while after it went: a picked leaf, a broken rock. <see cref="Die"/> hides it at
/// once and starts the wait; a <see cref="DamageHandler"/> on the same object that dies does the same. When the wait
/// is over the object shows again, at full health.
/// </summary>
public sealed class Respawner : Component
{
    private const string WaitName = "respawn";

    /// <summary>Seconds of game time from going to coming back; a new time is picked in the range each time.</summary>
    public FloatRange Delay { get; set; } = new(60, 120);

    /// <summary>Hidden now, and waiting to come back.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>The object is back.</summary>
    public event Action? Respawned;

    /// <summary>Hides the object now and brings it back after the delay; while it waits, this does nothing.</summary>
    public void Die()
    {
        if (IsWaiting)
            return;

        IsWaiting = true;
        Concealment.Of(Entity).Hide();
        After(Delay.Pick(App.Random), Return, WaitName);
    }

    protected override void OnCreate()
    {
        if (Entity.Find<DamageHandler>() is { } health)
            health.Died += Die;
    }

    private void Return()
    {
        IsWaiting = false;
        if (Entity.Find<DamageHandler>() is { } health)
            health.Revive();
        else
            Concealment.Of(Entity).Show();
        Respawned?.Invoke();
    }
}
