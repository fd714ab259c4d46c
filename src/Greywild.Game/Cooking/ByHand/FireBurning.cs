namespace Greywild.Game.Cooking.ByHand;

/// <summary>
/// A lit campfire burning down: nine logs, one charred every fifty seconds of its five hundred. Burnt out, its
/// flames, logs and warmth go; a fire placed by the player is then taken away, and one of the island's own is laid
/// again with fresh logs, to be lit once more.
/// </summary>
public sealed class FireBurning : Component
{
    /// <summary>Seconds of fuel in a fresh load.</summary>
    public float Load { get; init; } = 500;

    /// <summary>Seconds after burning out before the fire is taken away or laid again.</summary>
    public float RemovalSeconds { get; init; } = 10;

    /// <summary>Whether it is taken away once burnt out; otherwise it is laid again.</summary>
    public bool RemoveWhenBurnt { get; init; }

    public required Entity CraftedCampfire { get; init; }
    public required Entity FireWood { get; init; }
    public required Entity BurntWood { get; init; }
    public required IReadOnlyList<Entity> Logs { get; init; }
    public required IReadOnlyList<Entity> BurntLogs { get; init; }
    public required Entity FireEffects { get; init; }

    /// <summary>The lighting volume, made ready again when the fire is laid again.</summary>
    public SparkFireNew? Lighting { get; init; }

    public float FireWoodLit { get; internal set; }

    /// <summary>Burning down.</summary>
    public bool Firelit { get; set; }

    protected override void OnCreate() => FireWoodLit = Load;

    protected override void OnEnabled()
    {
        FireEffects.Active = true;
        FireWood.Active = BurntWood.Active = true;
        foreach (var log in Logs)
            log.Active = true;
    }

    protected override void OnFrame()
    {
        if (!Firelit)
            return;

        FireWoodLit -= Clock.Delta;
        var step = Load / (Logs.Count + 1);
        for (var k = 0; k < Logs.Count; k++)
        {
            var threshold = Load - step * (k + 1);
            if (FireWoodLit < threshold)
                (Logs[k].Active, BurntLogs[k].Active) = (false, true);
            else if (FireWoodLit > threshold)
                (Logs[k].Active, BurntLogs[k].Active) = (true, false);
        }

        if (FireWoodLit >= 0)
            return;

        FireEffects.Active = FireWood.Active = BurntWood.Active = false;
        Entity.Find<Core.PlayerVitalsFire>()?.Enabled = false;
        foreach (var volume in Entity.Components.OfType<BoxCollider>())
            volume.Enabled = false;
        Entity.Find<CookingTrigger>()?.Enabled = false;
        Entity.Find<CookingTriggerFish>()?.Enabled = false;
        Firelit = false;
        Enabled = false;
        CraftedCampfire.Find<FireBurning.Afterwards>()?.Begin(this);
    }

    /// <summary>What happens once a fire has burnt out: a wait on the placed fire, then removal or a fresh load.</summary>
    public sealed class Afterwards : Component
    {
        public void Begin(FireBurning fire) => After(fire.RemovalSeconds, () => End(fire));

        private void End(FireBurning fire)
        {
            if (fire.RemoveWhenBurnt)
            {
                Entity.Destroy();
                return;
            }

            fire.FireWoodLit = fire.Load;
            fire.FireWood.Active = true;
            for (var k = 0; k < fire.Logs.Count; k++)
                (fire.Logs[k].Active, fire.BurntLogs[k].Active) = (true, false);
            fire.Lighting?.Rekindle();
        }
    }
}
