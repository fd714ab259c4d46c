namespace Greywild.Game.Core.Hud;

/// <summary>
/// Clears the HUD out of the way while the player looks through the binoculars: every part of
/// <see cref="stufftodisable"/> that shows hides while the binoculars' view shows, and comes back with it gone.
/// </summary>
public sealed class hidehud : Component
{
    private readonly List<Entity> stepped = [];
    private bool hidden;

    /// <summary>The view through the binoculars.</summary>
    public required Entity bnocs { get; init; }

    /// <summary>The HUD's parts that step aside.</summary>
    public required IReadOnlyList<Entity> stufftodisable { get; init; }

    protected override void OnLateFrame()
    {
        var through = bnocs.Active;
        if (through == hidden)
            return;

        hidden = through;
        if (through)
        {
            stepped.Clear();
            stepped.AddRange(stufftodisable.Where(part => part.Active));
        }

        foreach (var part in stepped)
            part.Active = !through;
    }
}
