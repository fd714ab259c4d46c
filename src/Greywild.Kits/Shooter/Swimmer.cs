namespace Greywild.Kits.Shooter;

/// <summary>Says where the water's surface is over a place: the scene's sea and lakes provide one.</summary>
public interface IWaterSurface
{
    /// <summary>The height of the surface over this place, in metres, or null where there is no water.</summary>
    float? SurfaceAt(Vector2 place);
}

/// <summary>
/// The body in water: it wades once the water is over its knees, swims instead of walking once it is deeper than its
/// chest, floats up to lie at the surface unless the crouch key dives it, and tells when each of these begins and ends
/// and when the head goes under and comes up.
/// </summary>
public sealed class Swimmer : Component
{
    /// <summary>The water's gentle lift, as a share of gravity pointing up, while the body hangs too deep.</summary>
    private const float Lift = -0.12f;

    /// <summary>A share of gravity: in water the body sinks this slowly.</summary>
    private const float Sinking = 0.02f;

    private FirstPersonController controller = null!;
    private PlayerEvents events = null!;
    private Entity? head;

    public IWaterSurface? Water { get; set; }

    /// <summary>Metres of water over the feet at which the body starts swimming, and below which it wades.</summary>
    public float SwimDepth { get; set; } = 1.3f;
    public float WadeDepth { get; set; } = 1.1f;

    /// <summary>How far below the surface the feet hang while floating, in metres; the eyes stay above.</summary>
    public float FloatDepth { get; set; } = 1.45f;

    /// <summary>Metres of water over the feet at which the body counts as in the water, up to the knees.</summary>
    public float KneeDepth { get; set; } = 0.45f;

    public bool IsWading { get; private set; }

    public bool IsSwimming { get; private set; }

    public bool IsHeadUnder { get; private set; }

    /// <summary>The body went into the water (true) or came out of it (false).</summary>
    public event Action<bool>? WadingChanged;

    /// <summary>The body began (true) or stopped (false) swimming.</summary>
    public event Action<bool>? SwimmingChanged;

    /// <summary>The eyes went under the surface (true) or came up above it (false).</summary>
    public event Action<bool>? HeadUnderChanged;

    protected override void OnCreate()
    {
        controller = Entity.Get<FirstPersonController>();
        events = Entity.Get<PlayerEvents>();
        head = Entity.FindChild(FirstPersonController.HeadName);
    }

    protected override void OnFrame()
    {
        var feet = Entity.Position;
        var surface = Water?.SurfaceAt(new Vector2(feet.X, feet.Z));
        var depth = surface - feet.Y ?? float.NegativeInfinity;
        var wading = depth > KneeDepth;
        if (wading != IsWading)
        {
            IsWading = wading;
            WadingChanged?.Invoke(wading);
        }

        var swimming = depth > (IsSwimming ? WadeDepth : SwimDepth);
        if (swimming != IsSwimming)
        {
            IsSwimming = swimming;
            events.SetState(FirstPersonController.Swimming, swimming);
            SwimmingChanged?.Invoke(swimming);
        }

        if (swimming)
            controller.GravityScale = depth > FloatDepth && !events.Crouch.IsActive ? Lift : Sinking;

        var under = surface is { } level && (head?.Position.Y ?? feet.Y + controller.EyeHeight) < level;
        if (under != IsHeadUnder)
        {
            IsHeadUnder = under;
            HeadUnderChanged?.Invoke(under);
        }
    }
}
