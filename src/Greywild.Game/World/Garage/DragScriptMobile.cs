namespace Greywild.Game.World.Garage;

/// <summary>
/// A ball to pick up with the mouse: the left button pressed on it takes hold where the pointer touched, and while
/// it is held the ball follows the pointer across a sheet upright to the view, still and without spinning; let go,
/// it falls heavier than the rest of the world, spins freely and flies on with the way it was moving, bouncing.
/// </summary>
public sealed class DragScriptMobile : Component
{
    /// <summary>How many times the world's gravity pulls the ball once it is let go.</summary>
    public float GravityScale { get; init; } = 2;

    /// <summary>Metres a second the ball may be swept at while held, so that a flick throws but never tunnels.</summary>
    public float MaxSpeed { get; init; } = 14;

    /// <summary>Whether the pointer may take hold now; always when not set.</summary>
    public Func<bool>? Listening { get; init; }

    /// <summary>Told when the ball is taken hold of (true) and let go (false), so that a camera keeps still.</summary>
    public Action<bool>? Holding { get; init; }

    /// <summary>The ball is held.</summary>
    public bool moveAllowed { get; private set; }

    private RigidBody? body;
    private Vector3 offset;
    private Vector3 sheetNormal;
    private Vector3 target;

    protected override void OnStart() => body = Entity.Get<RigidBody>();

    protected override void OnFrame()
    {
        var input = App.Input;
        if (body is null || App.Graphics.MainCamera is not { } camera)
            return;

        if (moveAllowed && !input.IsHeld(Key.MouseLeft))
            LetGo();
        else if (!moveAllowed && input.WasPressed(Key.MouseLeft) && (Listening?.Invoke() ?? true) && !App.Ui.PointerOverUi)
            TakeHold(camera, input.MousePosition);

        if (moveAllowed && OnSheet(camera.RayThrough(input.MousePosition)) is { } point)
            target = point - offset;
    }

    protected override void OnPhysicsStep()
    {
        if (body is null)
            return;

        if (moveAllowed)
        {
            var way = (target - Entity.Position) / Clock.PhysicsStep;
            body.Velocity = way.LengthSquared() > MaxSpeed * MaxSpeed ? Vector3.Normalize(way) * MaxSpeed : way;
            body.AngularVelocity = Vector3.Zero;
        }
        else if (body.UseGravity && GravityScale != 1)
            body.AddForce(App.Physics.Gravity * body.Mass * (GravityScale - 1));
    }

    private void TakeHold(Camera camera, Vector2 pointer)
    {
        var ray = camera.RayThrough(pointer);
        if (!App.Physics.RayCast(ray, out var hit, 60) || hit.Entity != Entity)
            return;

        sheetNormal = -ray.Direction;
        offset = hit.Point - Entity.Position;
        target = Entity.Position;
        moveAllowed = true;
        body!.FreezeRotation = true;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.UseGravity = false;
        body.WakeUp();
        Holding?.Invoke(true);
    }

    private void LetGo()
    {
        moveAllowed = false;
        body!.FreezeRotation = false;
        body.UseGravity = true;
        Holding?.Invoke(false);
    }

    // Where the pointer's ray meets the sheet through the held point, upright to the view as it was taken.
    private Vector3? OnSheet(Ray ray)
    {
        var across = Vector3.Dot(ray.Direction, sheetNormal);
        if (MathF.Abs(across) < 1e-4f)
            return null;

        var distance = Vector3.Dot(target + offset - ray.Origin, sheetNormal) / across;
        return distance > 0 ? ray.Origin + ray.Direction * distance : null;
    }
}
