using Greywild.Kits.TouchRig;

namespace Greywild.Game.World.Garage;

/// <summary>The yard's test dummy's health: it starts full, and each press of the jump key takes 20 off its bar.</summary>
public sealed class Player : Component
{
    public int maxHealth { get; init; } = 100;

    public required HealthBar healthBar { get; init; }

    /// <summary>Only while this is true do the keys reach the dummy.</summary>
    public required Func<bool> Listening { get; init; }

    public int currentHealth { get; private set; }

    private TouchRig? rig;

    public void TakeDamage(int damage)
    {
        currentHealth = Math.Max(currentHealth - damage, 0);
        healthBar.SetHealth(currentHealth);
    }

    protected override void OnStart()
    {
        rig = Scene.All<TouchRig>().FirstOrDefault();
        currentHealth = maxHealth;
        healthBar.SetMaxHealth(maxHealth);
    }

    protected override void OnFrame()
    {
        if (Listening() && rig is not null && rig.WasPressed(RigButtons.Jump))
            TakeDamage(20);
    }
}
