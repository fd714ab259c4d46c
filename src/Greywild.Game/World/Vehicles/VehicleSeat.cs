using Greywild.Game.Core;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// What every vehicle's seat has in common: the reach within which the player standing by it may get in, the tank
/// and its filler, the lamps switched together, the chase view or the one from the seat, and the hands given back
/// a moment after getting out.
/// </summary>
public abstract class VehicleSeat : Component, IRefuelable
{
    /// <summary>Seconds after getting in before the dashboard shows, and after getting out before the hands answer.</summary>
    public const float SettleSeconds = 1;

    /// <summary>Metres beyond the vehicle's sides within which the player can get in.</summary>
    public float Reach { get; init; } = 2.4f;

    /// <summary>Half the vehicle's box in its own axes, about its origin, for the reach and for getting out.</summary>
    public required Vector3 HalfSize { get; init; }

    /// <summary>HUD canvases put away while aboard.</summary>
    public IReadOnlyList<Canvas> stufftodisable { get; set; } = [];

    /// <summary>The vehicle's lamps, switched together; all off at first.</summary>
    public IReadOnlyList<Entity> Lights { get; init; } = [];

    public AudioSource? StarterMotorAudio { get; init; }

    public AudioSource? FuelingAudio { get; init; }

    /// <summary>The chase camera is the view; otherwise the seat's own.</summary>
    public bool ChaseView { get; private set; } = true;

    public bool LightsOn { get; private set; }

    public bool IgnitionOn { get; protected set; }

    /// <summary>The player stands within reach of the vehicle, on foot.</summary>
    public bool PlayerNear { get; protected set; }

    public bool FuelInTank => tank.CanStart;

    float IRefuelable.FuelLevel => tank.Level;

    protected readonly FuelTank tank = new();

    protected TouchRig? rig;

    /// <summary>The frame of the last getting in or out, in which the same key does not act again.</summary>
    protected long boardedFrame = -1;

    /// <summary>The player sits in this vehicle.</summary>
    protected abstract bool Aboard { get; }

    /// <summary>The player's body, once known.</summary>
    protected abstract Entity? Rider { get; }

    /// <summary>The vehicle's body, whose box the reach is measured about.</summary>
    protected abstract Entity Body { get; }

    /// <summary>Metres above and below the vehicle's box within which the player still counts as by it.</summary>
    protected virtual float ReachUp => 1.5f;

    public void ToggleLights()
    {
        LightsOn = !LightsOn;
        foreach (var lamp in Lights)
            lamp.Active = LightsOn;
    }

    public void SwitchView()
    {
        ChaseView = !ChaseView;
        ShowView();
    }

    /// <summary>Pours in a can, up to full, and stores the level at once.</summary>
    public void FuelFiller(int fuelToAdd)
    {
        tank.Fill(fuelToAdd);
        StoreFuel();
        FuelingAudio?.Play();
        ShowFuelAfterFilling();
    }

    /// <summary>Stores the tank's level under the vehicle's key.</summary>
    protected abstract void StoreFuel();

    protected abstract void ShowFuelAfterFilling();

    /// <summary>Shows the camera of the view chosen, while aboard.</summary>
    protected abstract void ShowView();

    protected void LampsOff()
    {
        foreach (var lamp in Lights)
            lamp.Active = false;
    }

    protected bool IsNear(Vector3 feet)
    {
        var local = Body.ToLocal(feet + Vector3.UnitY);
        return MathF.Abs(local.X) < HalfSize.X + Reach && MathF.Abs(local.Z) < HalfSize.Z + Reach
            && MathF.Abs(local.Y) < HalfSize.Y + ReachUp;
    }

    /// <summary>The keys of the lamps and the view, aboard.</summary>
    protected void LampAndViewKeys()
    {
        if (Boarding.Pressed(rig, RigButtons.Lights))
            ToggleLights();
        if (Boarding.Pressed(rig, RigButtons.VehicleView))
            SwitchView();
    }

    /// <summary>The hands answer again a moment after getting out, unless the player has got back in.</summary>
    protected IEnumerable<Wait> playerinputon()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!Aboard)
            Rider?.Get<PlayerInput>().Enabled = true;
    }

    protected CraftingAndHealthMsgs? Hub() =>
        Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>();

    protected void Hint(string text) => Hub()?.MsgText.Text = text;
}
