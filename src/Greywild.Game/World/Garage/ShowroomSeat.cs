using Greywild.Kits.TouchRig;
using Greywild.Kits.Vehicles;

namespace Greywild.Game.World.Garage;

/// <summary>
/// Between the showroom and the wheel: the drive button or the interact key puts the player in the car, opens the
/// gate ahead of it and swaps the showroom's panel and camera for the driving view and its keys; the same key
/// stops the car where it stands and brings the showroom back, its camera round the car. The buggy is taken the
/// same way from its own button, and followed by its own chase view.
/// </summary>
public sealed class ShowroomSeat : Component
{
    public required car Car { get; init; }

    public required cameraControl1 ShowroomCamera { get; init; }

    /// <summary>The showroom's panels, away while driving.</summary>
    public required IReadOnlyList<Entity> Showroom { get; init; }

    /// <summary>The driving screen's keys, shown while driving.</summary>
    public required Entity DrivingHud { get; init; }

    /// <summary>The gate the car drives out through, opened when the driver gets in.</summary>
    public gate? Gate { get; init; }

    /// <summary>A toggle that shows the gate's state, kept in step when the gate opens by itself.</summary>
    public Toggle? GateToggle { get; set; }

    /// <summary>The driving screen's speed and gear.</summary>
    public Label? SpeedText { get; init; }

    public Label? GearText { get; init; }

    public dashBoard? Dash { get; init; }

    /// <summary>The veil that hides the cut between the showroom's view and the car's.</summary>
    public menu? Veil { get; init; }

    /// <summary>The buggy in the other bay, its chase view and the gate it leaves by.</summary>
    public suspensionLogic? Buggy { get; init; }

    public ChaseCamera? BuggyView { get; init; }

    public gate? BuggyGate { get; init; }

    public Toggle? BuggyGateToggle { get; set; }

    public bool Driving => !Car.playerout || DrivingBuggy;

    public bool DrivingBuggy => Buggy is { controlled: true };

    private TouchRig? rig;

    public void Drive() => TakeSeat(Car.GetIn, Gate, GateToggle);

    public void DriveBuggy()
    {
        if (Buggy is not null)
            TakeSeat(() => { Buggy.controlled = true; BuggyView?.Enabled = true; }, BuggyGate, BuggyGateToggle);
    }

    public void Leave()
    {
        if (!Driving)
            return;

        if (DrivingBuggy)
        {
            Buggy!.controlled = false;
            BuggyView?.Enabled = false;
        }
        else
            Car.GetOut();
        ShowroomCamera.Enabled = true;
        Veil?.FadeScreen(-1);
        Apply();
    }

    private void TakeSeat(Action getIn, gate? way, Toggle? wayToggle)
    {
        if (Driving)
            return;

        ShowroomCamera.SetInside(false);
        ShowroomCamera.Enabled = false;
        getIn();
        way?.SetOpen(true);
        wayToggle?.IsOn = true;
        Veil?.FadeScreen(-1);
        Apply();
    }

    protected override void OnStart()
    {
        rig = Scene.All<TouchRig>().FirstOrDefault();
        BuggyView?.Enabled = false;
        Apply();
    }

    protected override void OnFrame()
    {
        if (DrivingBuggy)
        {
            var along = Vector3.Dot(Buggy!.Entity.Find<RigidBody>()?.Velocity ?? Vector3.Zero, Buggy.Entity.Forward);
            SpeedText?.Text = $"{MathF.Abs(along) * 3.6f:0} km/h";
            GearText?.Text = along < -0.3f ? "R" : Buggy.handBrake ? "N" : "D";
        }
        else if (Driving)
        {
            SpeedText?.Text = $"{MathF.Abs(Car.speed):0} km/h";
            if (Dash is not null)
                GearText?.Text = dashBoard.GearLabel(Dash.currentGear);
        }

        if (rig is null || !rig.WasPressed(RigButtons.Interact))
            return;

        rig.Consume(RigButtons.Interact);
        if (Driving)
            Leave();
        else
            Drive();
    }

    private void Apply()
    {
        foreach (var panel in Showroom)
            panel.Active = !Driving;
        DrivingHud.Active = Driving;
        App.Input.WantsPointer = Driving;
    }
}
