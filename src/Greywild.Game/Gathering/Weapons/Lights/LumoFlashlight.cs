using Greywild.Kits.TouchRig;

namespace Greywild.Game.Gathering.Weapons.Lights;

/// <summary>
/// The player's flashlight, held up in the left hand beside whatever the right one holds. Its key switches it; while
/// it burns it drains the battery, a full charge of 100 lasting <see cref="dechargeRate"/> seconds, and dims in steps
/// of a tenth as the charge runs down below 100. Empty, it goes dark and will not switch on until a battery is found.
/// </summary>
public sealed class LumoFlashlight : Component
{
    /// <summary>Seconds that must pass between two switches, so that a bounced key switches once.</summary>
    private const float SwitchGap = 0.2f;

    private TouchRig? rig;
    private float intensity;
    private float raised;
    private Vector3 armHome;

    /// <summary>The light's beam.</summary>
    public required Light Beam { get; init; }

    /// <summary>The hand and flashlight, raised into view while it burns and lowered out of it when off.</summary>
    public Entity? Arm { get; set; }

    /// <summary>The rig's button that switches it.</summary>
    public string onOffKey { get; set; } = RigButtons.Flashlight;

    public bool useBattery { get; set; } = true;

    public IReadOnlyList<AudioClip> onSound { get; set; } = [];
    public IReadOnlyList<AudioClip> offSound { get; set; } = [];

    /// <summary>Seconds of light in a charge of 100; 0 or less and the switch does nothing.</summary>
    public float dechargeRate { get; set; } = 300;

    /// <summary>The charge, kept between 0 and <see cref="maxBattery"/>.</summary>
    public float batteryPercentage { get; set; } = 100;
    public float maxBattery { get; set; } = 500;

    /// <summary>The beam's brightness at a full band of charge.</summary>
    public float FullIntensity { get; set; } = 2.4f;

    public bool on { get; private set; }

    /// <summary>Seconds since the last switch.</summary>
    public float timer { get; private set; } = SwitchGap;

    public bool IsEmpty => useBattery && batteryPercentage <= 0;

    /// <summary>
    /// Switches it, unless the last switch was a moment ago or the battery is empty; a try on an empty battery counts
    /// as a switch for the read-out, which then says so.
    /// </summary>
    public void Toggle()
    {
        if (!on && IsEmpty)
            timer = 0;
        if (timer < SwitchGap || dechargeRate <= 0 || (!on && IsEmpty))
            return;

        on = !on;
        timer = 0;
        Play(on ? onSound : offSound);
    }

    /// <summary>A battery's charge, which the next frame keeps within the most it holds.</summary>
    public void Charge(float amount) => batteryPercentage += MathF.Max(amount, 0);

    protected override void OnStart()
    {
        rig = Scene.FindTagged(Kits.Shooter.PlayerTags.Body)?.Find<TouchRig>();
        armHome = Arm?.LocalPosition ?? Vector3.Zero;
        intensity = Target();
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        timer += seconds;
        if (rig is not null && rig.WasPressed(onOffKey))
            Toggle();

        if (on && useBattery)
            batteryPercentage -= seconds * 100 / dechargeRate;
        batteryPercentage = Math.Clamp(batteryPercentage, 0, maxBattery);
        if (on && IsEmpty)
        {
            on = false;
            timer = 0;
            Play(offSound);
        }

        intensity = float.Lerp(intensity, useBattery ? Target() : 1, Scalar.Saturate(seconds));
        Beam.Enabled = on;
        Beam.Intensity = FullIntensity * intensity;
        raised = Scalar.MoveTowards(raised, on ? 1 : 0, seconds / 0.25f);
        if (Arm is null)
            return;

        Arm.Active = raised > 0;
        var drop = 1 - Scalar.SmoothStep(0, 1, raised);
        Arm.LocalPosition = armHome + new Vector3(-0.05f * drop, -0.3f * drop, 0);
    }

    /// <summary>A tenth of brightness for each started ten of charge, the whole from 90 up.</summary>
    private float Target() => Math.Clamp(MathF.Ceiling(batteryPercentage / 10) / 10, 0.1f, 1);

    private void Play(IReadOnlyList<AudioClip> clips)
    {
        if (clips.Count > 0 && Scene.FindTagged(Kits.Shooter.PlayerTags.Body)?.Find<AudioSource>() is { } source)
            source.PlayOneShot(App.Random.Pick(clips), 0.6f);
    }
}
