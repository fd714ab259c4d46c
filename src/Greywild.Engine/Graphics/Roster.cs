/*
 * Keeps members packed in a list, with a dictionary from each member, compared by reference, to
 * its index, so that joining and leaving need no search.
 */
using System.Runtime.InteropServices;

namespace Greywild.Engine.Graphics;

/// <summary>A set that is cheap to join, leave and walk through. Leaving changes the order.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T> members = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// A view straight into the list: do not add or remove while walking it.
    /// </summary>
    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return;

        // The last member fills the gap: removing A from A, B, C leaves C, B.
        var last = members[^1];
        members.RemoveAt(members.Count - 1);
        if (place == members.Count)
            return;

        members[place] = last;
        places[last] = place;
    }
}
