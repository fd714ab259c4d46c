using System.Collections.Concurrent;

namespace Greywild.Engine;

/// <summary>
/// Remembers what the functions that make meshes, models and textures have returned, so that each runs once. Pass a
/// static method, not a lambda that captures: the function and its arguments are the key. Safe on any thread, and
/// games may share one, since assets never change.
/// </summary>
public sealed class AssetCache
{
    private readonly ConcurrentDictionary<(Delegate Make, object? Argument), Lazy<object>> assets = new();

    public int Count => assets.Count;

    public T Get<T>(Func<T> make)
        where T : class =>
        (T)assets.GetOrAdd((make, null), static key => new Lazy<object>((Func<T>)key.Make)).Value;

    public T Get<TArgument, T>(Func<TArgument, T> make, TArgument argument)
        where T : class =>
        (T)assets.GetOrAdd((make, argument), Deferred<TArgument, T>).Value;

    public T Get<TFirst, TSecond, T>(Func<TFirst, TSecond, T> make, TFirst first, TSecond second)
        where T : class =>
        (T)assets.GetOrAdd((make, (first, second)), Deferred<TFirst, TSecond, T>).Value;

    /// <summary>Takes what was made elsewhere as what <paramref name="make"/> makes of the argument, unless it holds one.</summary>
    public void Add<TArgument, T>(Func<TArgument, T> make, TArgument argument, T asset)
        where T : class =>
        assets.TryAdd((make, argument), new Lazy<object>(() => asset));

    /// <summary>Lets go of something large that will not be needed again soon.</summary>
    public void Forget<TArgument, T>(Func<TArgument, T> make, TArgument argument) =>
        assets.TryRemove((make, argument), out _);

    /// <summary>Lets go of everything that one function has made, whatever its arguments.</summary>
    public void ForgetAllOf(Delegate make)
    {
        foreach (var key in assets.Keys.Where(key => key.Make.Equals(make)))
            assets.TryRemove(key, out _);
    }

    /// <summary>Lets go of what one function has made from the arguments that match.</summary>
    public void ForgetAllOf<TArgument, T>(Func<TArgument, T> make, Func<TArgument, bool> which)
    {
        foreach (var key in assets.Keys.Where(key => key.Make.Equals(make) && which((TArgument)key.Argument!)))
            assets.TryRemove(key, out _);
    }

    /// <summary>Whether it holds anything that one function has made.</summary>
    public bool HasAnyOf(Delegate make) => assets.Keys.Any(key => key.Make.Equals(make));

    private static Lazy<object> Deferred<TArgument, T>((Delegate Make, object? Argument) key)
        where T : class =>
        new(() => ((Func<TArgument, T>)key.Make)((TArgument)key.Argument!));

    private static Lazy<object> Deferred<TFirst, TSecond, T>((Delegate Make, object? Argument) key)
        where T : class
    {
        var (first, second) = ((TFirst, TSecond))key.Argument!;
        return new Lazy<object>(() => ((Func<TFirst, TSecond, T>)key.Make)(first, second));
    }
}
