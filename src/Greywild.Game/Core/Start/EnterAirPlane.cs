using System.Globalization;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Game.Core.Start;

/// <summary>
/// The opening flight of a new game: the player rides in the plane over the island, the HUD put away, until the exit
/// button drops them under a canopy wherever the plane is, or the skip button sets them down on the landing beach.
/// A game scene that is not a new game's start puts the plane away at once. A player who comes down far from the
/// beach is told, once on the ground, that the map shows the way.
/// </summary>
public sealed class EnterAirPlane : Component
{
    /// <summary>Seconds from leaving the plane to the buttons' going and the player's hands answering again.</summary>
    public const float SettleSeconds = 1;

    /// <summary>The HUD's canvases, put away during the flight.</summary>
    public IReadOnlyList<Canvas> stufftodisable { get; init; } = [];

    /// <summary>What shows only during the flight, such as its countdown.</summary>
    public IReadOnlyList<Entity> stufftoenable { get; init; } = [];

    public required Entity AirPlane { get; init; }

    /// <summary>Where in the plane the player sits; a child of it.</summary>
    public required Entity Seat { get; init; }

    public required Entity ExitPlaneBtn { get; init; }

    public required Entity SkipBtn { get; init; }

    public required Entity AdvancedPlayerMobile { get; init; }

    /// <summary>The feet's place and heading after a skip.</summary>
    public required (Vector3 Position, float Yaw) SkipPos { get; init; }

    /// <summary>The sound of the air round the plane.</summary>
    public AudioSource? Clouds { get; init; }

    public EnableInventory? Countdown { get; init; }

    /// <summary>Metres from the landing beach beyond which a player who came down by canopy is told the way.</summary>
    public const float FarFromBeach = 120;

    /// <summary>The line for a player who came down far from the beach; {0} is the map's key.</summary>
    public const string LandedAwayText = "Far from the landing beach: press {0} for the map.";

    /// <summary>The message hub that tells a player who came down far from the beach where to look.</summary>
    public CraftingAndHealthMsgs? Messages { get; init; }

    /// <summary>Degrees below the level at which the rider looks, down at the island.</summary>
    public float SeatPitch { get; init; } = 16;

    public bool IsRiding { get; private set; }

    private bool left;

    public void ExitPlane() => Leave(skip: false);

    public void ExitPlaneSkip() => Leave(skip: true);

    protected override void OnStart()
    {
        if (!OpeningFlight.Of(App).Take())
        {
            AirPlane.Active = false;
            Show(false);
            left = true;
            return;
        }

        var player = AdvancedPlayerMobile;
        IsRiding = true;
        player.Get<FirstPersonController>().Face(0, SeatPitch);
        player.SetParent(Seat, keepWorldPose: false);
        player.LocalPosition = Vector3.Zero;
        player.LocalRotation = Quaternion.Identity;
        SwitchPlayer(false);
        foreach (var canvas in stufftodisable)
            canvas.Enabled = false;
        foreach (var thing in stufftoenable)
            thing.Active = true;
        Show(true);
        Countdown?.StartTimer();
    }

    // The HUD stays away for the whole ride, even when a pause that hid it too gives it back.
    protected override void OnLateFrame()
    {
        if (!IsRiding)
            return;
        foreach (var canvas in stufftodisable)
            canvas.Enabled = false;
    }

    private void Leave(bool skip)
    {
        if (left)
            return;

        left = true;
        IsRiding = false;
        var player = AdvancedPlayerMobile;
        var heading = Rotations.YawOf(player.Forward.Flat());
        player.SetParent(null);
        if (skip)
            player.Position = SkipPos.Position;
        player.Rotation = Rotations.Yaw(skip ? SkipPos.Yaw : heading);
        SwitchPlayer(true);
        foreach (var thing in stufftoenable)
            thing.Active = false;
        foreach (var canvas in stufftodisable)
            canvas.Enabled = true;

        var path = AirPlane.Find<FlightPath>();
        if (!skip)
        {
            player.Find<Parachute>()?.Open();
            // The body leaves with a little of the plane's speed, which the canopy soon takes.
            if (path is not null)
                player.Get<FirstPersonController>().AddSoftForce(path.Forward * 6, 10);
            path?.Leave();
            StartRoutine(TellWhereTheBeachIs(), nameof(TellWhereTheBeachIs));
        }

        StartRoutine(Settle(skip), nameof(Settle));
    }

    private IEnumerable<Wait> Settle(bool skip)
    {
        yield return Wait.Seconds(SettleSeconds);
        AdvancedPlayerMobile.Get<PlayerInput>().Enabled = true;
        Show(false);
        if (!skip)
            yield break;

        AirPlane.Active = false;
        Clouds?.Enabled = false;
    }

    private IEnumerable<Wait> TellWhereTheBeachIs()
    {
        var player = AdvancedPlayerMobile;
        var canopy = player.Find<Parachute>();
        while (canopy is { IsOpen: true })
            yield return Wait.NextFrame;

        var off = player.Position - SkipPos.Position;
        if (MathF.Sqrt(off.X * off.X + off.Z * off.Z) <= FarFromBeach || Messages is null)
            yield break;
        var map = (player.Find<Rig>()?.Bindings ?? RigBindings.Default).Label(RigButtons.Map);
        Messages.Show(new HubMessage(string.Format(CultureInfo.InvariantCulture, LandedAwayText, map)));
    }

    // The body neither moves nor collides while it rides; the hands answer only a moment after leaving.
    private void SwitchPlayer(bool on)
    {
        var player = AdvancedPlayerMobile;
        player.Get<CharacterController>().Enabled = on;
        player.Get<FirstPersonController>().Enabled = on;
        player.Find<FootstepPlayer>()?.Enabled = on;
        if (!on)
            player.Get<PlayerInput>().Enabled = false;
    }

    private void Show(bool on)
    {
        ExitPlaneBtn.Active = on;
        SkipBtn.Active = on;
    }
}
