namespace Greywild.Engine.Scenes;

/// <summary>A scene on its way in. The old scene plays on until the new one is ready and allowed to take over.</summary>
public sealed class SceneLoad
{
    private readonly Task[] jobs;

    internal SceneLoad(SceneDefinition definition, App app, bool inBackground)
    {
        Definition = definition;
        InBackground = inBackground;
        jobs = [.. definition.Preparations(app).Select(job => Task.Run(job))];
    }

    /// <summary>Clear it to keep the old scene up although the new one is ready.</summary>
    public bool MayTakeOver { get; set; } = true;

    /// <summary>0 to 1.</summary>
    public float Progress => jobs.Length == 0 ? 1 : jobs.Count(job => job.IsCompleted) / (float)jobs.Length;

    public bool IsReady => Array.TrueForAll(jobs, job => job.IsCompleted);

    internal SceneDefinition Definition { get; }
    internal bool InBackground { get; }

    internal void WaitUntilReady() => Task.WaitAll(jobs);
}
