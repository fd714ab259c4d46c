namespace Greywild.Kits.Shooter;

/// <summary>
/// Binoculars in the hands: held low at rest, raised to the eyes while zoom is held, when the view narrows to
/// <see cref="RaisedFieldOfView"/>. Once they are up the hands and the binoculars are out of sight, for the view is
/// through them; whatever draws that view reads <see cref="IsRaised"/>.
/// </summary>
public sealed class Spyglass : Weapon
{
    public const string Grip = "Grip";

    private Camera? eyes;
    private float normalFieldOfView;
    private Entity grip = null!;
    private float raised;

    public required HeldPose Hold { get; init; }
    public required HeldPose Raised { get; init; }

    /// <summary>The field of view through them, in degrees, and seconds to raise them.</summary>
    public float RaisedFieldOfView { get; set; } = 12;
    public float RaiseSeconds { get; set; } = 0.3f;

    /// <summary>Up to the eyes and looked through.</summary>
    public bool IsRaised => raised >= 0.95f;

    public float Share => raised;

    protected override void OnStart()
    {
        base.OnStart();
        eyes = Head.Entity.Find<Camera>();
        normalFieldOfView = eyes?.FieldOfView ?? 0;
        grip = Entity.Child(Grip);
    }

    protected override void OnEnabled() => raised = 0;

    protected override void OnDisabled() => eyes?.FieldOfView = normalFieldOfView;

    protected override void OnFrame()
    {
        var up = Events.Zoom.IsActive && IsReady;
        raised = Scalar.MoveTowards(raised, up ? 1 : 0, Clock.Delta / RaiseSeconds);
        var share = Scalar.SmoothStep(0, 1, raised);
        var pose = HeldPose.Lerp(Hold, Raised, share);
        grip.LocalPosition = pose.Position;
        grip.LocalRotation = pose.Rotation;
        grip.Active = !IsRaised;
        var look = Scalar.Ramp(0.7f, 1, raised);
        eyes?.FieldOfView = float.Lerp(normalFieldOfView, RaisedFieldOfView, look);
    }
}
