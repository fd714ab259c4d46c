using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Content.Screens;
using Greywild.Game.Core;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend;

namespace Greywild.Content.Templates;

/// <summary>
/// The opening flight of a new game: the plane on its circle over the island, high above its highest ground, the
/// player's seat beside its cabin under the wing, the flight's HUD and the countdown. Outside a new game's start the
/// plane is put away at once.
/// </summary>
public static class OpeningFlightSetup
{
    /// <summary>Metres of the circle round the island's middle, well inside its coast.</summary>
    private const float Circle = 400;

    /// <summary>Metres above the highest ground under the circle.</summary>
    private const float Clearance = 120;

    /// <summary>The seat by the cabin's right door, under the wing's front edge, the eyes just outside the cabin.</summary>
    private static readonly Vector3 SeatAt = new(1.5f, -0.9f, 1.5f);

    /// <summary>Degrees to the right of the plane's nose that the seat faces, out past the strut.</summary>
    private const float SeatYaw = 38;

    /// <param name="pause">Opened by Esc during the flight.</param>
    /// <param name="hud">The HUD's canvases, put away for the flight.</param>
    /// <param name="skipTo">Where a skip sets the player down.</param>
    public static EnterAirPlane Place(Scene scene, HeightField ground, Entity player, Entity inventory,
        (Vector3 Position, float Yaw) skipTo, PauseGame pause, params Entity[] hud)
    {
        var app = scene.App;
        var highest = Enumerable.Range(0, 72).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(step * 5 * Scalar.ToRadians);
            return ground.HeightAt(new Vector2(sin, cos) * Circle);
        }).Max();

        var plane = scene.Create("AirPlane");
        plane.Add(new FlightPath { Radius = Circle, Height = highest + Clearance, StartBearing = 150 });
        PassingPlane.Dress(plane, minDistance: 8, maxDistance: 900, volume: 0.8f);
        var clouds = plane.AddChild("Clouds").Add(new AudioSource
        {
            Clip = app.Assets.Get(SoundCatalogue.WindCalm.Make, 0),
            Loop = true,
            PlayOnEnable = true,
            MinDistance = 10,
            MaxDistance = 400,
            Group = app.Audio.Mixer.Ambience,
            Volume = 0.7f,
        });
        var seat = plane.AddChild("Seat", SeatAt);
        seat.LocalRotation = Rotations.Yaw(SeatYaw);

        var flightHud = FlightHud.Create(scene, pause.Pause);
        var countdown = scene.Create("StartCountdown").Add(new EnableInventory
        {
            inv = inventory,
            player = player,
            starttxt = flightHud.Countdown,
            Holder = flightHud.Pill,
        });
        var flight = scene.Create("GameStart").Add(new EnterAirPlane
        {
            stufftodisable = [.. hud.Select(entity => entity.Get<Canvas>())],
            stufftoenable = [flightHud.Canvas],
            AirPlane = plane,
            Seat = seat,
            ExitPlaneBtn = flightHud.Exit,
            SkipBtn = flightHud.Skip,
            AdvancedPlayerMobile = player,
            SkipPos = skipTo,
            Clouds = clouds,
            Countdown = countdown,
            Messages = scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>(),
        });
        flightHud.Exit.Get<Button>().OnClick = flight.ExitPlane;
        flightHud.Skip.Get<Button>().OnClick = flight.ExitPlaneSkip;
        return flight;
    }
}
