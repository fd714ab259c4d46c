using Greywild.Content.Places;
using Greywild.Kits.Vehicles;

namespace Greywild.Playtest;

/// <summary>
/// A pilot's hands on the keyboard alone: each frame they hold or let go of W and S (the throttle), A and D (bank),
/// Space and Ctrl (pull up, push down) to fly the airplane towards a point at a height, as a player would.
/// </summary>
public sealed class Piloting(Driver driver)
{
    /// <summary>Metres above the ground that the approach begins at, and its distance before the threshold.</summary>
    public const float ApproachHeight = 60;

    public const float ApproachOut = 700;

    public Entity Plane => driver.Scene.Named(IslandAirstrip.AirplaneName);

    public FlightModel Flight => Plane.Get<FlightModel>();

    /// <summary>Metres above the ground under the plane.</summary>
    public float Height => Plane.Position.Y - driver.App.Physics.TerrainHeight(Plane.Position with { Y = 600 });

    /// <summary>The height above the sea's level at which the approach begins.</summary>
    public float ApproachAltitude => driver.App.Physics.TerrainHeight(Touchdown.AtHeight(600)) + ApproachHeight;

    /// <summary>Where the wheels should first touch: a little way up the runway from its southern end.</summary>
    public static Vector2 Touchdown
    {
        get
        {
            var (center, _, along, _) = IslandAirstrip.Runway;
            return center - along * (Art.Models.Props.Airfield.RunwayLength / 2 - 45);
        }
    }

    /// <summary>Where the approach begins: out along the runway's line to the south, over the sea.</summary>
    public static Vector2 ApproachStart => Touchdown - IslandAirstrip.Runway.Along * ApproachOut;

    /// <summary>Points round the island, clockwise from the south-west, well inside the view of its coast.</summary>
    public static IReadOnlyList<Vector2> Circuit { get; } =
        [.. Enumerable.Range(0, 8).Select(step =>
        {
            var (sin, cos) = MathF.SinCos((250 + step * 45) * Scalar.ToRadians);
            return new Vector2(sin, cos) * 520;
        })];

    /// <summary>Holds the keys for one frame's flying towards a point, at a height above the sea's level.</summary>
    public void Towards(Vector2 target, float altitude, float throttle = 0.85f)
    {
        var plane = Plane;
        var flight = Flight;
        var error = Scalar.DeltaAngle(Rotations.YawOf(plane.Forward.Flat()),
            Rotations.YawOf((target - plane.Position.Xz()).AtHeight(0)));
        var climb = altitude - plane.Position.Y;

        // A steady hand: bank only as far as the turn wants, and ease off the stick near the height asked for.
        var bankWanted = Math.Clamp(error * 1.4f, -45, 45);
        Set(Key.D, error > 2 && flight.BankAngle < bankWanted);
        Set(Key.A, error < -2 && flight.BankAngle > bankWanted);
        var pitchWanted = Math.Clamp(climb * 0.5f, -12, 14);
        Set(Key.Space, flight.PitchAngle < pitchWanted - 1.5f);
        Set(Key.Control, flight.PitchAngle > pitchWanted + 1.5f);
        Set(Key.W, flight.Throttle < throttle - 0.03f);
        Set(Key.S, flight.Throttle > throttle + 0.03f);
    }

    /// <summary>One frame of the final approach and landing: down the glide path to the touchdown, then the brakes.</summary>
    /// <returns>True once the plane stands on the runway.</returns>
    public bool Land()
    {
        var plane = Plane;
        var flight = Flight;
        var ground = driver.App.Physics.TerrainHeight(Touchdown.AtHeight(600));
        var (_, _, along, _) = IslandAirstrip.Runway;
        var toGo = Vector2.Dot(Touchdown - plane.Position.Xz(), along);
        if (flight.Grounded > 0 && toGo < 30)
        {
            ReleaseAll();
            Set(Key.S, true);
            return flight.Kmh < 3;
        }

        // Steer for a point on the centre line well ahead, and come down a slope of about four degrees.
        var onLine = Touchdown - along * toGo;
        var aim = onLine + along * 260;
        var glide = ground - 1 + MathF.Max(toGo, 0) * 0.07f;
        Towards(aim, glide, Height < 16 ? 0 : 0.22f);
        return false;
    }

    public void ReleaseAll()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.S, Key.A, Key.D, Key.Space, Key.Control])
            driver.Release(key);
    }

    private void Set(Key key, bool held)
    {
        if (held)
            driver.Hold(key);
        else
            driver.Release(key);
    }
}
