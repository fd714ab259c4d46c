using Greywild.Kits.TouchRig;

namespace Greywild.Game.World.Garage;

/// <summary>
/// Between the showroom and the wheel: the drive button or the interact key puts the player in the car, opens the
/// gate ahead of it and swaps the showroom's panel and camera for the driving view and its keys; the same key
/// stops the car where it stands and brings the showroom back, its camera round the car.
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

    public bool Driving => !Car.playerout;

    private TouchRig? rig;

    public void Drive()
    {
        if (Driving)
            return;

        ShowroomCamera.SetInside(false);
        ShowroomCamera.Enabled = false;
        Car.GetIn();
        Gate?.SetOpen(true);
        GateToggle?.IsOn = true;
        Apply();
    }

    public void Leave()
    {
        if (!Driving)
            return;

        Car.GetOut();
        ShowroomCamera.Enabled = true;
        Apply();
    }

    protected override void OnStart()
    {
        rig = Scene.All<TouchRig>().FirstOrDefault();
        Apply();
    }

    protected override void OnFrame()
    {
        if (Driving)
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
