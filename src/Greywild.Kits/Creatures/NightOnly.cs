namespace Greywild.Kits.Creatures;

/// <summary>
/// Lets what hangs under <see cref="Holder"/> out only at night: the holder is switched on from dusk to dawn by the
/// sky's clock, and off by day. With no sky the holder stays as it is.
/// </summary>
public sealed class NightOnly : Component
{
    /// <summary>The hours at which night begins and ends.</summary>
    public float Dusk { get; init; } = 20;

    public float Dawn { get; init; } = 5.5f;

    public required Entity Holder { get; init; }

    protected override void OnFrame()
    {
        if (Sky.Sky.Of(App) is not { } sky)
            return;

        var hour = sky.Time.TimeOfDay;
        Holder.Active = hour >= Dusk || hour < Dawn;
    }
}
