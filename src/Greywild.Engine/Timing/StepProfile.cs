using System.Diagnostics;

namespace Greywild.Engine.Timing;

/// <summary>
/// When on, counts what each kind of component costs in each step, and what the physics world's phases cost, to find
/// what the simulation spends its time on. Off, as it is in play, it costs one test of a flag a step.
/// </summary>
public sealed class StepProfile
{
    private readonly Dictionary<(Type? Type, string Step), Tally> tallies = [];

    public bool IsOn { get; set; }

    /// <summary>A timestamp to hand to <see cref="End(Type?, string, long)"/>, or 0 while off.</summary>
    public long Begin() => IsOn ? Stopwatch.GetTimestamp() : 0;

    /// <summary>Counts one call of a step since <paramref name="start"/>; a null type names a phase of its own.</summary>
    public void End(Type? type, string step, long start)
    {
        if (!IsOn)
            return;

        var took = Stopwatch.GetTimestamp() - start;
        ref var tally = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(
            tallies, (type, step), out _);
        tally.Calls++;
        tally.Ticks += took;
    }

    /// <inheritdoc cref="End(Type?, string, long)"/>
    public void End(string phase, long start) => End(null, phase, start);

    public void Clear() => tallies.Clear();

    /// <summary>What was counted since the last clear, the dearest first.</summary>
    public IReadOnlyList<StepCost> Costs() =>
    [
        .. tallies
            .Select(pair => new StepCost(
                pair.Key.Type is { } type ? $"{type.Name}.{pair.Key.Step}" : pair.Key.Step,
                pair.Value.Calls,
                pair.Value.Ticks * 1000.0 / Stopwatch.Frequency))
            .OrderByDescending(cost => cost.Milliseconds),
    ];

    /// <summary>The calls of one kind of step and the ticks they took.</summary>
    private struct Tally
    {
        public long Calls;
        public long Ticks;
    }
}

/// <summary>What one step of one kind of component, or one phase, cost: its calls and their milliseconds in all.</summary>
public readonly record struct StepCost(string What, long Calls, double Milliseconds);
