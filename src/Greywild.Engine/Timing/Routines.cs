namespace Greywild.Engine.Timing;

/// <summary>Runs the timed routines of all components, in the order in which they were started.</summary>
internal sealed class Routines(App app)
{
    private readonly List<Routine> running = [];

    public static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public void Start(Component owner, IEnumerable<Wait> steps, string? name)
    {
        if (!owner.Entity.IsActiveInScene || owner.IsDestroyed)
            return;

        var routine = new Routine(owner, steps.GetEnumerator(), name);
        owner.HasRoutines = true;
        running.Add(routine);
        Advance(routine);
    }

    /// <summary>Ends an owner's routines of one name, or all of them with null.</summary>
    public void Stop(Component owner, string? name)
    {
        if (!owner.HasRoutines)
            return;

        owner.HasRoutines = name is not null;
        foreach (var routine in running)
        {
            if (routine.Owner == owner && (name is null || routine.Name == name))
                routine.HasEnded = true;
        }
    }

    public void Run()
    {
        var clock = app.Clock;
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            var now = routine.InRealTime ? clock.ExactRealTime : clock.ExactTime;
            if (!routine.HasEnded && routine.LastFrame < clock.Frame && now >= routine.Due)
                Advance(routine);
        }

        running.RemoveAll(static routine => routine.HasEnded);
    }

    private void Advance(Routine routine)
    {
        try
        {
            routine.HasEnded |= !routine.Steps.MoveNext();
        }
        catch (Exception exception)
        {
            routine.HasEnded = true;
            app.Report(routine.Owner, exception);
        }

        if (routine.HasEnded)
            return;

        // A hair short, so that rounding does not make sixty frames of a sixtieth miss their second.
        const double slack = 1e-5;
        var (wait, clock) = (routine.Steps.Current, app.Clock);
        routine.InRealTime = wait.InRealTime;
        routine.Due = (wait.InRealTime ? clock.ExactRealTime : clock.ExactTime) + wait.Duration - slack;
        routine.LastFrame = clock.Frame;
    }

    /// <summary>A timed routine: its owner, where its steps have got to, and the frame it last ran in.</summary>
    private sealed class Routine(Component owner, IEnumerator<Wait> steps, string? name)
    {
        public Component Owner => owner;
        public IEnumerator<Wait> Steps => steps;
        public string? Name => name;
        public bool HasEnded { get; set; }
        public bool InRealTime { get; set; }
        public double Due { get; set; }
        public long LastFrame { get; set; }
    }
}
