namespace Greywild.Game.Core.Interaction;

/// <summary>
/// One kind of thing that a look ray can use: the component that marks it, what a release of the interact key does
/// to it, and what merely resting the eyes on it does. Each look component holds its rows in order, as scene data, so
/// that a new kind of usable thing is one more row.
/// </summary>
public abstract class LookTarget
{
    /// <summary>While the ray rests on it, the HUD's interact button shows.</summary>
    public bool Prompts { get; init; }

    /// <summary>A row for things that carry <typeparamref name="T"/>: a release calls <paramref name="use"/>.</summary>
    public static LookTarget<T> Of<T>(Action<T>? use)
        where T : class => new(use);

    /// <summary>The marking component on the hit entity, or on the nearest ancestor that has one.</summary>
    public abstract object? On(Entity hit);

    /// <summary>The ray rests on it, in this frame.</summary>
    public abstract void Look(object target);

    /// <summary>Whether a release does anything to it now.</summary>
    public abstract bool Usable(object target);

    public abstract void Use(object target);
}

/// <summary>A row for things that carry a <typeparamref name="T"/>.</summary>
public sealed class LookTarget<T>(Action<T>? use) : LookTarget
    where T : class
{
    /// <summary>A release acts only while this holds, such as a lid that is still shut.</summary>
    public Func<T, bool>? When { get; init; }

    /// <summary>What resting the eyes on it does, release or not.</summary>
    public Action<T>? Looked { get; init; }

    public override object? On(Entity hit) => hit.FindAbove<T>();

    public override void Look(object target) => Looked?.Invoke((T)target);

    public override bool Usable(object target) => use is not null && (When?.Invoke((T)target) ?? true);

    public override void Use(object target) => use?.Invoke((T)target);
}
