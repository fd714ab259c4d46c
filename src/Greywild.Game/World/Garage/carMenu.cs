/*
 * Passes each showroom control straight on to the car's body, dashboard or paint picker and keeps
 * no state of its own. Most calls only store a value there, which the receiving component shows
 * when it next runs its frame.
 */
namespace Greywild.Game.World.Garage;

/// <summary>The showroom's controls, each reaching the lamp, opening or instrument of the car on show.</summary>
public sealed class carMenu : Component
{
    /// <summary>
    /// The dashboard's arrows follow its own Signals, so they match SetTurnSelect only if that is
    /// this same body.
    /// </summary>
    public required carControl Body { get; init; }

    public required dashBoard Dash { get; init; }

    public required colorpicker Picker { get; init; }

    public void SetHeadLight(bool on) => Body.SetHeadLight(on);
    public void SetBackLight(bool on) => Body.SetBackLight(on);
    /// <summary>
    /// While someone drives a car that has this body, its physics step sets the brake and reverse
    /// lamps again and overrides these two.
    /// </summary>
    public void SetBrakesLights(bool on) => Body.SetBrakesLights(on);
    public void SetReverseLight(bool on) => Body.SetReverseLight(on);

    public void LeftHeadLightDestroy(bool broken) => Body.LeftHeadLightDestroy(broken);
    public void RightHeadLightDestroy(bool broken) => Body.RightHeadLightDestroy(broken);
    public void LeftBackLightDestroy(bool broken) => Body.LeftBackLightDestroy(broken);
    public void RightBackLightDestroy(bool broken) => Body.RightBackLightDestroy(broken);
    public void LeftReverseLightDestroy(bool broken) => Body.LeftReverseLightDestroy(broken);
    public void RightReverseLightDestroy(bool broken) => Body.RightReverseLightDestroy(broken);
    public void TurnBacktLeftDestroy(bool broken) => Body.BackLeftTurnSignalDestroy(broken);
    public void TurnBackRightDestroy(bool broken) => Body.BackRightTurnSignalDestroy(broken);
    public void TurnFrontLeftDestroy(bool broken) => Body.FrontLeftTurnSignalDestroy(broken);
    public void TurnFrontRightDestroy(bool broken) => Body.FrontRightTurnSignalDestroy(broken);

    /// <summary>
    /// 0 is off, 1 hazard, 2 left and 3 right.
    /// </summary>
    public void SetTurnSelect(int select) => Body.SetTurnSelect(select);

    public void OpenHood(bool open) => Body.hoodOpen = open;
    public void OpenLeftDoor(bool open) => Body.leftDoorOpen = open;
    public void OpenRightDoor(bool open) => Body.rightDoorOpen = open;
    public void OpenBackDoor(bool open) => Body.backDoorOpen = open;

    /// <summary>
    /// Values aren't limited here; the needle stops at its end instead, so twice a needle's
    /// MaxValue still shows as full. A driven car overwrites speed and revs each frame.
    /// </summary>
    public void SetSpeed(float kmh) => Dash.currentSpeed = kmh;
    public void SetRPM(float rpm) => Dash.currentRpm = rpm;
    public void SetFuelLevel(float litres) => Dash.fuelLevel = litres;
    public void SetTemperature(float celsius) => Dash.engineTemperature = celsius;

    /// <summary>The slider turns the wheel the way it is pulled, which is against the wheel's own sense.</summary>
    public void SetSteeringWheelAngle(float degrees) => Dash.steeringWheelAngle = -degrees;

    public void OpenGloveCompartment(bool open) => Dash.gloveCompartmentOpen = open;
    public void EnableDashboardLights(bool on) => Dash.dashBoardLightEnable = on;
    /// <summary>
    /// Clamped to the DashGear range, 0 for neutral to 6 for reverse, so 9 shows R and -1 shows N.
    /// </summary>
    public void SetGear(int gear) => Dash.SetGear(gear);

    public void SetOil(bool on) => Dash.SetOil(on);
    public void SetBeam(bool on) => Dash.SetBeam(on);
    public void SetCharge(bool on) => Dash.SetCharge(on);
    public void SetFastenBelts(bool on) => Dash.SetFastenBelts(on);
    /// <summary>
    /// Unlike the other warning lamps, this one is also set by a driven car, from its braked state.
    /// </summary>
    public void SetBrake(bool on) => Dash.SetBrake(on);
    public void Set4WD(bool on) => Dash.Set4WD(on);

    /// <summary>
    /// Switching on doesn't start painting, which waits for StartPainting; switching off ends any
    /// picking under way, and the car keeps its last colour.
    /// </summary>
    public void SetColorPicker(bool on) => Picker.Enabled = on;
}
