using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Trees;

/// <summary>
/// A tree that gives a wood log for every hundred points of damage it takes. Its health runs down from 500 through
/// the marks 400, 300, 200 and 100, each worth a log however big the blow that reaches or passes it; at 0 or below it
/// gives a last log, starts over at 500 and is felled.
/// </summary>
public sealed class GivePlayerResourceAndMsg : Component, IDamageable
{
    public const int LogItem = 12;

    /// <summary>The health that a tree starts with, and starts over at.</summary>
    public const float FullHealth = 500;

    /// <summary>Points of damage between two logs.</summary>
    private const float Mark = 100;

    /// <summary>The remaining health.</summary>
    public float MaxHealth { get; set; } = FullHealth;

    /// <summary>The bag, found by the inventory root's tag at start when not set.</summary>
    public UI_Inventory? inventory { get; set; }

    /// <summary>The health ran out: the tree falls.</summary>
    public event Action? Felled;

    /// <summary>Takes a blow: a log for each mark reached or passed; at 0 or below a log and a fresh start.</summary>
    public void Damage(float damage)
    {
        if (!(damage > 0))
            return;

        var before = MaxHealth;
        MaxHealth -= damage;
        var logs = MarksBetween(before, MaxHealth);
        var felled = MaxHealth <= 0;
        if (felled)
        {
            logs++;
            MaxHealth = FullHealth;
        }

        if (logs > 0)
            inventory?.AddItem(LogItem, logs);
        if (felled)
            Felled?.Invoke();
    }

    /// <summary>How many of the marks above 0 lie in [after, before).</summary>
    public static int MarksBetween(float before, float after)
    {
        var count = 0;
        for (var mark = FullHealth - Mark; mark > 0; mark -= Mark)
        {
            if (after <= mark && mark < before)
                count++;
        }

        return count;
    }

    protected override void OnStart() =>
        inventory ??= Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>();
}
