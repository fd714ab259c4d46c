/*
 * Runs one step over sorted members, shifting a shared cursor in Add and Remove so that a step may
 * start or stop components mid-run.
 */
namespace Greywild.Engine.Scenes;

/// <summary>The running components that have one kind of step (named for the profile), in creation order. It may change while it runs.</summary>
internal sealed class StepList(string name, Action<Component> step)
{
    private static readonly Comparer<Component> ByOrder =
        Comparer<Component>.Create((a, b) => a.Order.CompareTo(b.Order));

    private readonly List<Component> members = [];
    /// <summary>
    /// Between runs it is -1, below every index, so changes leave it alone.
    /// </summary>
    private int cursor = -1;

    public void Add(Component component)
    {
        // Needs an absent component: a found one would give a negative index, and Insert would
        // throw.
        var index = ~members.BinarySearch(component, ByOrder);
        members.Insert(index, component);
        if (index <= cursor)
            cursor++;
    }

    public void Remove(Component component)
    {
        var index = members.BinarySearch(component, ByOrder);
        members.RemoveAt(index);
        // Removing member 2 while it runs sets the cursor to 1; the loop's increment then reaches
        // the member that slid into 2.
        if (index <= cursor)
            cursor--;
    }

    public void Run(App app)
    {
        var profile = app.Profile;
        for (cursor = 0; cursor < members.Count; cursor++)
        {
            var member = members[cursor];
            if (!member.HasStarted)
                continue;

            var start = profile.Begin();
            app.Guard(member, step);
            profile.End(member.GetType(), name, start);
        }

        cursor = -1;
    }
}
