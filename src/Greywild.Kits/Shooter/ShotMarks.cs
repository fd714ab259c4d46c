namespace Greywild.Kits.Shooter;

/// <summary>
/// The marks that shots have left on the world, oldest first: past <see cref="Capacity"/> the oldest goes, so that a
/// long fight never piles up entities.
/// </summary>
public sealed class ShotMarks : Component
{
    private readonly Queue<Entity> marks = [];

    /// <summary>How many marks stay at once.</summary>
    public int Capacity { get; set; } = 40;

    /// <summary>Keeps a fresh mark, and lets the oldest go if there are too many.</summary>
    public void Keep(Entity mark)
    {
        marks.Enqueue(mark);
        while (marks.Count > Capacity)
        {
            var oldest = marks.Dequeue();
            if (!oldest.IsDestroyed)
                oldest.Destroy();
        }
    }
}
