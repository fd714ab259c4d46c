namespace Greywild.Engine.Scenes;

/// <summary>The running components that have one kind of step, in creation order. It may change while it runs.</summary>
internal sealed class StepList(Action<Component> step)
{
    private static readonly Comparer<Component> ByOrder =
        Comparer<Component>.Create((a, b) => a.Order.CompareTo(b.Order));

    private readonly List<Component> members = [];
    private int cursor = -1;

    public void Add(Component component)
    {
        var index = ~members.BinarySearch(component, ByOrder);
        members.Insert(index, component);
        if (index <= cursor)
            cursor++;
    }

    public void Remove(Component component)
    {
        var index = members.BinarySearch(component, ByOrder);
        members.RemoveAt(index);
        if (index <= cursor)
            cursor--;
    }

    public void Run(App app)
    {
        for (cursor = 0; cursor < members.Count; cursor++)
        {
            if (members[cursor].HasStarted)
                app.Guard(members[cursor], step);
        }

        cursor = -1;
    }
}
