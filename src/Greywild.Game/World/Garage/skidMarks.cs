namespace Greywild.Game.World.Garage;

/// <summary>
/// One wheel's marks on the road: where its tyre slides (or a driven back wheel spins up from a standstill) it lays a
/// strip of dark quads, joined edge to edge while the slide lasts, each gone five seconds later, and its smoke
/// blows only while it skids at speed. It also feels the bumps that its spring takes, for the knock they make.
/// </summary>
public sealed class skidMarks : Component
{
    public const string MarkName = "Mark";

    /// <summary>Newtons of sudden change in the wheel's load that make the faintest knock, and the loudest.</summary>
    public float bumpMinForce { get; init; } = 2500;

    public float bumpMaxForse { get; init; } = 9000;

    public float bumpMinVolume { get; init; } = 0.1f;

    public float bumpMaxVolume { get; init; } = 0.6f;

    /// <summary>Turns a minute below which a driven back wheel under throttle counts as spinning up.</summary>
    public float minToSlip { get; init; } = 25;

    public bool rear { get; init; }

    /// <summary>Metres a second that the tyre slides across the road at which it marks it.</summary>
    public float skidAt { get; init; } = 1.6f;

    /// <summary>Half the mark's width, in metres.</summary>
    public float markWidth { get; init; } = 0.11f;

    /// <summary>Metres of road that one quad of a strip covers.</summary>
    public float MarkLength { get; init; } = 0.5f;

    /// <summary>Km/h above which a skid smokes.</summary>
    public float SmokeSpeed { get; init; } = 18;

    public required car car1 { get; init; }

    public required WheelCollider Wheel { get; init; }

    public required Material skidMaterial { get; init; }

    public ParticleSystem? skidSmoke { get; init; }

    /// <summary>How fast the tyre slides across the road, m/s.</summary>
    public float currentfrictionValue { get; private set; }

    public bool skid { get; private set; }

    public bool bump { get; private set; }

    public float bumpPitch { get; private set; }

    public float bumpVolume { get; private set; }

    public bool IsTouching => Wheel.IsGrounded;

    /// <summary>0 while no strip runs, 1 while one does.</summary>
    public int skidding { get; private set; }

    private readonly Vector3[] lastPos = new Vector3[2];
    private float force;
    private float smokeRate;

    protected override void OnStart()
    {
        if (skidSmoke is not null)
        {
            smokeRate = skidSmoke.Rate;
            skidSmoke.Rate = 0;
        }
    }

    protected override void OnFrame()
    {
        if (!car1.Driven)
        {
            (skid, skidding, bump) = (false, 0, false);
            skidSmoke?.Rate = 0;
            return;
        }

        currentfrictionValue = Wheel.IsGrounded ? Wheel.SlipSpeed.Length() : 0;
        var stress = MathF.Abs(force - Wheel.Load);
        force = Wheel.Load;
        Bump(stress);

        var spinning = rear && Wheel.IsGrounded && MathF.Abs(Wheel.Rpm) < minToSlip && car1.Throttle > 0 &&
            MathF.Abs(car1.speed) < 3;
        if (Wheel.IsGrounded && (currentfrictionValue >= skidAt || spinning))
        {
            Mark();
            skid = true;
        }
        else
        {
            skidding = 0;
            skid = false;
        }

        // Smoke only from a skid, and only at speed.
        skidSmoke?.Rate = skid && MathF.Abs(car1.speed) > SmokeSpeed ? smokeRate : 0;
    }

    private void Bump(float stress)
    {
        var v = Scalar.Ramp(bumpMinForce, bumpMaxForse, stress);
        bump = v > 0 && Wheel.IsGrounded;
        if (!bump)
            return;

        bumpPitch = v;
        bumpVolume = float.Lerp(bumpMinVolume, bumpMaxVolume, v);
    }

    // A quad from the strip's last edge to a new one across the contact, raised a little off the road.
    private void Mark()
    {
        var across = Wheel.Entity.Right * markWidth;
        var hit = Wheel.ContactPoint + Wheel.ContactNormal * 0.02f;
        var left = hit - across;
        var right = hit + across;
        if (skidding == 1 && Vector3.DistanceSquared((lastPos[0] + lastPos[1]) / 2, hit) < MarkLength * MarkLength)
            return;

        if (skidding == 0)
        {
            lastPos[0] = left;
            lastPos[1] = right;
            skidding = 1;
            return;
        }

        var normal = Wheel.ContactNormal;
        Vertex Corner(Vector3 at, float u, float v) => new(at, normal, new Vector2(u, v), Color.White);
        var mesh = new Mesh(
            [Corner(lastPos[0], 0, 0), Corner(lastPos[1], 1, 0), Corner(right, 1, 1), Corner(left, 0, 1)],
            [0, 2, 1, 0, 3, 2]);
        var mark = Scene.Create(MarkName);
        mark.Add(new MeshRenderer { Mesh = mesh, Material = skidMaterial, CastsShadow = false });
        mark.Add(new destroyAfter());
        lastPos[0] = left;
        lastPos[1] = right;
    }
}
