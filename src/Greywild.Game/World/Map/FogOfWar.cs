namespace Greywild.Game.World.Map;

/// <summary>
/// The map's fog of war on the entity "FogOfWar": it bakes its beacons into two layers, the static one once and the
/// summary (static plus moving beacons) whenever a beacon changes, and hands the layers, their world rectangles, a
/// blend from the previous summary to the new one and the clouds' drift to its painter through
/// <see cref="Parameters"/> every frame.
/// </summary>
public sealed partial class FogOfWar : Component
{
    public const string EntityName = "FogOfWar";

    /// <summary>Drift of each cloud layer, in texture widths per second.</summary>
    public const float RollSpeed = 0.001f;

    /// <summary>Cloud opacity where no beacon reaches, 0 to 1.</summary>
    public float CloudStrength { get; set; } = 1;

    /// <summary>Seconds of the blend from the previous summary to the new one.</summary>
    public float ChangeTime { get; set; } = 0.5f;

    public FogParameters Parameters { get; } = new();

    public List<Beacon> StaticBeacons { get; } = [];
    public List<Beacon> DynamicBeacons { get; } = [];

    public float RollLeft1 { get; private set; }
    public float RollUp1 { get; private set; }
    public float RollLeft2 { get; private set; } = 5;
    public float RollUp2 { get; private set; }

    /// <summary>Counts the rebuilds of the summary, so that a painter knows when to paint again.</summary>
    public int Version { get; private set; }

    public Viewport? StaticViewport { get; private set; }
    public Viewport? Summary { get; private set; }
    public Viewport? PreviousSummary { get; private set; }

    // The layer that last served as the previous summary, emptied, to be baked again as the next summary.
    private Viewport? spare;
    private bool recalcStatic = true;
    private bool recalcSummary = true;
    private float transitionStart;
    private float previousCloudStrength;

    /// <summary>The fog of the active entity "FogOfWar", or none.</summary>
    public static FogOfWar? FindExisting(Scene scene) => scene.FindNamed(EntityName)?.Find<FogOfWar>();

    public void AddBeacon(Beacon beacon)
    {
        ListOf(beacon.Type).Add(beacon);
        Invalidate(beacon.Type);
    }

    public void RemoveBeacon(Beacon beacon)
    {
        ListOf(beacon.Type).Remove(beacon);
        Invalidate(beacon.Type);
    }

    public void UpdateBeacon(Beacon beacon) => Invalidate(beacon.Type);

    public void Invalidate(BeaconType type)
    {
        recalcSummary = true;
        if (type == BeaconType.Static)
            recalcStatic = true;
    }

    /// <summary>How much cloud covers a world point (x, z) now, 0 to 1, blended as the painter shows it.</summary>
    public float CoverAt(Vector2 place)
    {
        var current = Cover(Summary, place);
        var previousShare = Parameters.GetFloat("PreviousPercent");
        return previousShare <= 0 || PreviousSummary is null
            ? current
            : current + (Cover(PreviousSummary, place) - current) * previousShare;
    }

    protected override void OnFrame()
    {
        var time = Clock.Time;
        Parameters.SetFloat("Strength", CloudStrength);
        Parameters.SetFloat("CosFactor", 0.5f + 0.3f * MathF.Cos(0.5f * time));
        Roll();
        if (CloudStrength != previousCloudStrength)
        {
            previousCloudStrength = CloudStrength;
            recalcStatic = recalcSummary = true;
        }

        if (recalcStatic || recalcSummary)
            Rebuild(time);
        Blend(time);
    }

    private void Roll()
    {
        var step = RollSpeed * Clock.Delta;
        RollLeft1 -= step;
        RollUp1 -= step;
        RollLeft2 -= step;
        RollUp2 -= step;
        Parameters.SetFloat("RollLeft1", RollLeft1);
        Parameters.SetFloat("RollUp1", RollUp1);
        Parameters.SetFloat("RollLeft2", RollLeft2);
        Parameters.SetFloat("RollUp2", RollUp2);
    }

    private void Rebuild(float time)
    {
        PreviousSummary?.Dispose();
        spare = PreviousSummary ?? spare;
        PreviousSummary = Summary;
        Summary = null;
        if (recalcStatic)
        {
            StaticViewport?.Dispose();
            StaticViewport ??= new Viewport();
            StaticViewport.DrawMap(StaticBeacons, null, isRequired: false, CloudStrength);
        }

        if (recalcSummary)
        {
            Summary = spare ?? new Viewport();
            spare = null;
            Summary.DrawMap(DynamicBeacons, StaticViewport, isRequired: true, CloudStrength);
        }

        if (StaticViewport is null or { IsEmpty: true } && Summary is null or { IsEmpty: true })
        {
            Parameters.SetVector("CurrentViewport", Vector4.Zero);
            Parameters.SetTexture("CurrentTexture", null);
        }
        else
        {
            Parameters.SetVector("CurrentViewport", Summary?.ToVector4() ?? Vector4.Zero);
            Parameters.SetTexture("CurrentBeaconMap", Summary?.Map);
            if (PreviousSummary is not null)
            {
                transitionStart = time;
                Parameters.SetVector("PreviousViewport", PreviousSummary.ToVector4());
                Parameters.SetTexture("PreviousBeaconMap", PreviousSummary.Map);
            }
            else
            {
                transitionStart = 0;
                Parameters.SetVector("PreviousViewport", Vector4.Zero);
                Parameters.SetTexture("PreviousBeaconMap", null);
            }
        }

        recalcStatic = recalcSummary = false;
        Version++;
    }

    private void Blend(float time)
    {
        var elapsed = time - transitionStart;
        if (elapsed > ChangeTime)
            transitionStart = 0;
        if (transitionStart == 0)
        {
            Parameters.SetTexture("PreviousBeaconMap", null);
            Parameters.SetFloat("PreviousPercent", 0);
        }
        else
        {
            Parameters.SetTexture("PreviousBeaconMap", PreviousSummary?.Map);
            Parameters.SetFloat("PreviousPercent", (ChangeTime - elapsed) / ChangeTime);
        }
    }

    private float Cover(Viewport? layer, Vector2 place)
    {
        if (layer?.Map is not { } map)
            return CloudStrength;

        var area = layer.Area;
        var u = (place.X - area.X) / area.Width;
        var v = (place.Y - area.Y) / area.Height;
        if (u is < 0 or >= 1 || v is < 0 or >= 1)
            return CloudStrength;

        // Bilinear between pixel centres, so that the cleared edge is soft at any zoom.
        const int n = Viewport.Precision;
        var fx = Math.Clamp(u * n - 0.5f, 0, n - 1);
        var fz = Math.Clamp(v * n - 0.5f, 0, n - 1);
        var (i, j) = ((int)fx, (int)fz);
        var (i1, j1) = (Math.Min(i + 1, n - 1), Math.Min(j + 1, n - 1));
        var (tx, tz) = (fx - i, fz - j);
        var pixels = map.Pixels;
        var top = pixels[j * n + i].A + (pixels[j * n + i1].A - pixels[j * n + i].A) * tx;
        var under = pixels[j1 * n + i].A + (pixels[j1 * n + i1].A - pixels[j1 * n + i].A) * tx;
        return (top + (under - top) * tz) / 255f;
    }

    private List<Beacon> ListOf(BeaconType type) => type == BeaconType.Static ? StaticBeacons : DynamicBeacons;
}
