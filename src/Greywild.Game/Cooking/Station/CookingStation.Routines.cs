using System.Globalization;

namespace Greywild.Game.Cooking;

// The fire's timed routines: one countdown per place, and the burning of the load. Each looks at the fire after
// every wait and gives up on its own when it is out, so putting the fire out stops nothing from outside.
public abstract partial class CookingStation
{
    private void StartCountdown(CookingKind kind, int slot)
    {
        var name = kind.RoutineName(slot);
        StopRoutine(name);
        kind.Slots[slot].RawClickable = false;
        StartRoutine(Countdown(kind, slot), name);
    }

    /// <summary>Shows the seconds left, from the kind's first number down to 0, and a second later the result.</summary>
    private IEnumerable<Wait> Countdown(CookingKind kind, int slot)
    {
        var place = kind.Slots[slot];
        for (var left = kind.Seconds; left >= 0; left--)
        {
            place.Countdown.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
            if (!Firelit)
            {
                place.Countdown.Text = "";
                place.RawClickable = true;
                yield break;
            }
        }

        place.Countdown.Text = "";
        place.RawClickable = true;
        place.Show(filled: true, done: true);
        if (kind.Completes is { } mission)
            Missions?.Complete(mission);
    }

    /// <summary>Burns the next log every <see cref="LogSeconds"/>, and puts the fire out after the last.</summary>
    private IEnumerable<Wait> BurnWoodTimer()
    {
        if (BurningTag is { } tag)
            DynamicCampFire.Tag = tag;
        while (true)
        {
            yield return Wait.Seconds(LogSeconds);
            if (!Firelit)
                yield break;

            var place = NextLog();
            if (place is not null)
            {
                place.Charcoal += CharcoalPerLog;
                place.Show(log: false);
            }

            if (NextLog() is null)
            {
                FireHasWood = false;
                ExtinguishFire();
                yield break;
            }
        }
    }

    private FuelPlace? NextLog()
    {
        foreach (var place in Fuel)
        {
            if (place.HasLog)
                return place;
        }

        return null;
    }
}
