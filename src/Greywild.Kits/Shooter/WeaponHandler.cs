namespace Greywild.Kits.Shooter;

/// <summary>
/// The weapons and tools that the player's hands can hold, and which of them is in the hands. Index 0 is empty hands
/// and weapon <c>i</c> is <c>Weapons[i - 1]</c>. A change lowers the hands out of sight, swaps what they hold and
/// raises them again; the choice itself, and the index and magazine that the player events show, change at once.
/// </summary>
public sealed class WeaponHandler : Component
{
    private PlayerEvents events = null!;
    private int shown;

    /// <summary>
    /// Every weapon from index 1 on, each on an entity of its own below the player's hands; null where an index is
    /// kept for a weapon that these hands do not have.
    /// </summary>
    public required IReadOnlyList<Weapon?> Weapons { get; init; }

    /// <summary>Seconds to lower the hands out of sight, and to raise them with the next weapon.</summary>
    public float LowerSeconds { get; set; } = 0.15f;
    public float RaiseSeconds { get; set; } = 0.25f;

    /// <summary>Sounds of a weapon being taken in hand, one played as the hands rise with it.</summary>
    public IReadOnlyList<AudioClip> DrawClips { get; set; } = [];

    /// <summary>The weapon chosen: 0 for empty hands.</summary>
    public int Index { get; private set; }

    /// <summary>The weapon chosen, or null for empty hands.</summary>
    public Weapon? Current => WeaponAt(Index);

    /// <summary>How many indices there are, empty hands included.</summary>
    public int Count => Weapons.Count + 1;

    /// <summary>How far the hands are lowered out of sight: 0 raised, 1 out of sight.</summary>
    public float Lowered { get; private set; } = 1;

    /// <summary>The weapon chosen is in the hands and fully raised.</summary>
    public bool IsReady => shown == Index && Lowered <= 0;

    /// <summary>Another weapon was chosen; its index.</summary>
    public event Action<int>? Changed;

    public Weapon? WeaponAt(int index) => index >= 1 && index < Count ? Weapons[index - 1] : null;

    /// <summary>The index of the weapon of this name, or -1 if the hands have none of that name.</summary>
    public int IndexOf(string name)
    {
        for (var i = 0; i < Weapons.Count; i++)
        {
            if (Weapons[i]?.Name == name)
                return i + 1;
        }

        return -1;
    }

    /// <summary>Chooses a weapon by index, 0 for empty hands; false, changing nothing, if there is none such.</summary>
    public bool SetWeapon(int index)
    {
        if (index < 0 || index >= Count || (index > 0 && WeaponAt(index) is null))
            return false;

        if (index != Index)
        {
            Index = index;
            Changed?.Invoke(index);
        }

        ShowIndex();
        return true;
    }

    protected override void OnCreate()
    {
        events = Entity.Get<PlayerEvents>();
        events.Weapons = this;
        foreach (var weapon in Weapons)
            weapon?.Entity.Active = false;
        ShowIndex();
    }

    // Lowers the hands while they hold the wrong thing, swaps it out of sight, and raises the one chosen.
    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (shown != Index)
        {
            Lowered = MathF.Min(1, Lowered + seconds / LowerSeconds);
            if (Lowered < 1)
                return;

            if (WeaponAt(shown) is { } old)
                old.Entity.Active = false;
            shown = Index;
            if (Current is { } next)
                Draw(next);
        }
        else if (Current is not null)
        {
            Lowered = MathF.Max(0, Lowered - seconds / RaiseSeconds);
        }
    }

    private void Draw(Weapon weapon)
    {
        weapon.Entity.Active = true;
        if (DrawClips.Count > 0 && Entity.Find<AudioSource>() is { } source)
            source.PlayOneShot(App.Random.Pick(DrawClips), 0.5f, App.Random.Range(0.94f, 1.06f));
    }

    private void ShowIndex()
    {
        events.WeaponIndex = Index;
        events.MaxAmmo = Current?.MaxAmmo ?? 0;
    }
}
