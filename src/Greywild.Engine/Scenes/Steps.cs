/*
 * Sorts components into four step lists by the step methods their types override, so a list holds
 * only components with something to do in it. Add also queues a component that has not started;
 * Remove takes it out of the lists but not out of that queue. Run empties the queue through
 * StartNew before it runs a list, so OnStart comes ahead of the steps.
 */
using System.Reflection;

namespace Greywild.Engine.Scenes;

/// <summary>Knows which running component has which steps, and runs them.</summary>
internal sealed class Steps(App app)
{
    private readonly Dictionary<Type, StepList[]> listsByType = [];
    private readonly PriorityQueue<Component, long> unstarted = new();
    private long nextOrder;

    public StepList Physics { get; } = new("Physics", component => component.OnPhysicsStep());
    public StepList Frame { get; } = new("Frame", component => component.OnFrame());
    public StepList Animate { get; } = new("Animate", component => component.OnAnimate());
    public StepList LateFrame { get; } = new("Frame", component => component.OnLateFrame());

    public long NextOrder() => nextOrder++;

    public void Add(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component, component.Order);
        foreach (var list in ListsOf(component.GetType()))
            list.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
            list.Remove(component);
    }

    /// <summary>Starts whatever is new, then runs one kind of step.</summary>
    public void Run(StepList list)
    {
        StartNew();
        list.Run(app);
    }

    public void StartNew()
    {
        while (unstarted.TryDequeue(out var component, out _))
        {
            // One that stopped running before its start is dropped, until Add queues it again. One
            // queued twice starts at its first entry and is skipped at the second.
            if (!component.IsRunning || component.HasStarted)
                continue;

            // Set before the call, so that a start that throws is not repeated.
            component.HasStarted = true;
            var start = app.Profile.Begin();
            app.Guard(component, static started => started.OnStart());
            app.Profile.End(component.GetType(), "Start", start);
        }
    }

    /// <summary>
    /// Reflection finds the most derived version, so Component as declaring type means that nothing
    /// overrides the step.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);

    private StepList[] ListsOf(Type type) =>
        listsByType.TryGetValue(type, out var lists) ? lists : listsByType[type] = FindLists(type);

    private StepList[] FindLists(Type type)
    {
        (string Step, StepList List)[] all =
        [
            (nameof(Component.OnPhysicsStep), Physics),
            (nameof(Component.OnFrame), Frame),
            (nameof(Component.OnAnimate), Animate),
            (nameof(Component.OnLateFrame), LateFrame),
        ];
        return [.. all.Where(entry => Overrides(type, entry.Step)).Select(entry => entry.List)];
    }
}
