namespace Greywild.Tests.Scenes;

/// <summary>Writes each step it gets into a shared journal, so that a test can read the order of events.</summary>
internal sealed class Probe(List<string> journal, string name) : Component
{
    public Action? OnFrameAction { get; init; }

    protected override void OnCreate() => journal.Add($"{name} create");

    protected override void OnEnabled() => journal.Add($"{name} enabled");

    protected override void OnStart() => journal.Add($"{name} start");

    protected override void OnFrame()
    {
        journal.Add($"{name} frame");
        OnFrameAction?.Invoke();
    }

    protected override void OnDisabled() => journal.Add($"{name} disabled");

    protected override void OnDestroyed() => journal.Add($"{name} destroyed");
}
