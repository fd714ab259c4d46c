namespace Greywild.Game.Core;

/// <summary>
/// Harm that goes on while something is wrong: an empty vital, poison, a trap. While it runs it takes its damage each
/// <see cref="TickRate"/> seconds, but never within <see cref="DelayAfterDamage"/> of any hit, so that several running
/// together deal one tick a period, not one each. It ends the player's life when it finds the health gone.
/// </summary>
public abstract class DamageOverTime(float damagePerTick) : Component
{
    /// <summary>How near a hit must be, in seconds, to count as just now.</summary>
    private const float RecentHit = 0.1f;

    private kx_FPPlayerDamageHandler? m_DamageHandler;
    private bool m_TriedGetDamageHandler;

    /// <summary>The player's rig, whose handler hears of the death and whose vitals stop at it.</summary>
    public required Entity AdvancedPlayerMobile { get; init; }

    /// <summary>Seconds of rest after any hit before the next tick.</summary>
    public float DelayAfterDamage { get; set; } = 5;

    /// <summary>Seconds between ticks.</summary>
    public float TickRate { get; set; } = 1;

    /// <summary>Health taken directly at each tick, besides the damage; nothing at or below 0.</summary>
    public float TickAmount { get; set; } = -0.1f;

    /// <summary>The damage of one tick, in health.</summary>
    public float DamagePerTick => damagePerTick;

    /// <summary>Game time of the next allowed tick, in seconds. Kept while the source is switched off.</summary>
    public float m_NextAllowedTickTime { get; private set; }

    /// <summary>The player's damage handler, looked for once among the rig's children.</summary>
    public kx_FPPlayerDamageHandler? DamageHandler
    {
        get
        {
            if (m_DamageHandler is null && !m_TriedGetDamageHandler)
            {
                m_DamageHandler = Entity.Root.FindBelow<kx_FPPlayerDamageHandler>();
                m_TriedGetDamageHandler = true;
            }

            return m_DamageHandler;
        }
    }

    protected override void OnFrame()
    {
        if (DamageHandler is not { } handler)
        {
            App.Log.Error($"Error ({GetType().Name}) This component requires a DamageHandler. Disabling self.");
            Enabled = false;
            return;
        }

        if (handler.Handler.Health <= 0)
            EndLife(handler);

        var now = Clock.Time;
        if (MathF.Abs(now - handler.Handler.LastHitTime) < RecentHit)
        {
            m_NextAllowedTickTime = now + DelayAfterDamage;
            return;
        }

        if (now < m_NextAllowedTickTime)
            return;

        m_NextAllowedTickTime = now + TickRate;
        handler.Handler.Health -= MathF.Max(0, TickAmount);
        handler.Damage(DamagePerTick);
    }

    // The frame goes on after this: the dead take no damage, but the handler hears of it.
    private void EndLife(kx_FPPlayerDamageHandler handler)
    {
        handler.Handler.Health = 0;
        AdvancedPlayerMobile.FindBelow<kx_FPPlayerDamageHandler>()?.Die();
        AdvancedPlayerMobile.Find<PlayerVitalsExample>()?.Enabled = false;
        Enabled = false;
    }
}

/// <summary>With no air left.</summary>
public sealed class Drowning() : DamageOverTime(1);

/// <summary>With no warmth left.</summary>
public sealed class Freezing() : DamageOverTime(1);

/// <summary>With no water left.</summary>
public sealed class Dehidrated() : DamageOverTime(1);

/// <summary>With no food left.</summary>
public sealed class Starving() : DamageOverTime(1);

/// <summary>While raw meat or bad water poisons the player.</summary>
public sealed class poisioned() : DamageOverTime(1);

/// <summary>While the player stands in a spike trap.</summary>
public sealed class TrapDamagePlayer() : DamageOverTime(10);

/// <summary>A slow harm that scenes switch on and off.</summary>
public sealed class kx_Degenerator() : DamageOverTime(1);
