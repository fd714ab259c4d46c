namespace Greywild.Game.Gathering.Airdrops;

/// <summary>
/// A supply crate coming down: it sinks under its parachute at a steady speed, swaying, until it touches the ground
/// or the water; then that same crate folds its parachute away and shows its marker on the map and over itself.
/// Nothing about the landing is stored, so a quit leaves nothing behind to fool the next game.
/// </summary>
public sealed class checkdrop : Component
{
    /// <summary>Metres per second that it sinks under the parachute, and seconds of one sway.</summary>
    public float DescentSpeed { get; set; } = 4;

    public float SwaySeconds { get; set; } = 4;

    /// <summary>The parachute above it, folded away on landing.</summary>
    public Entity? Parachute { get; set; }

    /// <summary>The marker shown once it is down: a map marker and a beacon that can be seen from afar.</summary>
    public Entity? locationhelper { get; set; }

    /// <summary>Where water lies, so that a crate coming down at sea floats at the surface.</summary>
    public Func<Vector2, float?>? WaterAt { get; set; }

    public bool Landed { get; private set; }

    /// <summary>Called on landing, with the crate, as the notice of supplies does.</summary>
    public event Action<checkdrop>? Down;

    private float swaying;

    protected override void OnStart()
    {
        locationhelper?.Active = false;
        Parachute?.Active = true;
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0)
            return;

        swaying += seconds;
        var next = Entity.Position - Vector3.UnitY * (DescentSpeed * seconds);
        var below = Floor(Entity.Position);
        if (next.Y <= below)
        {
            Entity.Position = next with { Y = below };
            Entity.Rotation = Rotations.Yaw(Entity.Euler.Y);
            turnoff();
            return;
        }

        Entity.Position = next;
        var sway = MathF.Sin(swaying * MathF.Tau / SwaySeconds) * 6;
        Entity.Rotation = Rotations.Euler(sway * 0.5f, Entity.Euler.Y, sway);
    }

    /// <summary>It is down: the parachute falls in and goes, the marker shows, and it stops checking.</summary>
    public void turnoff()
    {
        Landed = true;
        if (Parachute?.Find<parachutetrigger>() is { } chute)
            chute.disable();
        else
            Parachute?.Active = false;
        locationhelper?.Active = true;
        Enabled = false;
        Down?.Invoke(this);
        Scene.FindTagged(AirdropInfoMsg.Tag)?.Find<AirdropInfoMsg>()?.FirstDrop(Entity);
    }

    /// <summary>The height of the ground or the water's surface under its middle; the ray starts just under its floor.</summary>
    private float Floor(Vector3 at)
    {
        var ground = App.Physics.RayCast(new Ray(at - Vector3.UnitY * 0.03f, -Vector3.UnitY), out var hit, 6, Layers.Solid)
            ? hit.Point.Y
            : float.NegativeInfinity;

        // The terrain counts even where the ray finds none of it made yet, so that a crate never sinks through it.
        var terrain = App.Physics.TerrainHeight(at);
        if (!float.IsNaN(terrain) && terrain <= at.Y + 0.05f)
            ground = MathF.Max(ground, terrain);
        var water = WaterAt?.Invoke(at.Xz()) ?? float.NegativeInfinity;
        return MathF.Max(ground, water - 0.3f);
    }
}

/// <summary>A crate's lid: opened once with the interact key, it swings up and lays out the supplies inside.</summary>
public sealed class OpenCrate : Component
{
    /// <summary>How many supplies one crate holds.</summary>
    public const int Holds = 3;

    /// <summary>Degrees that the lid swings up to, and seconds that it takes.</summary>
    private const float OpenAngle = 110;

    private const float OpenSeconds = 0.6f;

    /// <summary>The lid, which turns about its own hinge.</summary>
    public Entity? Crate { get; set; }

    public AudioSource? Sound { get; set; }

    /// <summary>The item ids that its supplies are drawn from, with equal chance each.</summary>
    public IReadOnlyList<int> Supplies { get; set; } = [];

    /// <summary>What it laid out when it opened, for the player to take.</summary>
    public List<Entity> Contents { get; } = [];

    public bool isopen { get; private set; }

    private float opened;

    public void Open()
    {
        if (isopen)
            return;

        isopen = true;
        Sound?.Play();
        Entity.Find<Core.Interaction.GetItemName>()?.ItemName = "";
        var root = Scene.FindTagged(Inventory.UI_Inventory.RootTag);
        if (root?.Find<Inventory.UI_ItemsList>() is not { } list || Supplies.Count == 0)
            return;

        // Side by side across the open crate, resting on what it is packed with.
        for (var i = 0; i < Holds; i++)
        {
            var id = Supplies[App.Random.Int(0, Supplies.Count)];
            var at = Entity.Position + Entity.Right * ((i - 1) * 0.25f) + Vector3.UnitY * 0.55f;
            if (id < list.allItems.Count && list.MakeCopy(list.allItems[id], at, Entity.Rotation) is { } copy)
                Contents.Add(copy);
        }
    }

    protected override void OnFrame()
    {
        if (!isopen || opened >= 1 || Crate is null)
            return;

        opened = MathF.Min(opened + Clock.Delta / OpenSeconds, 1);
        var eased = 1 - (1 - opened) * (1 - opened);
        Crate.LocalRotation = Rotations.Euler(OpenAngle * eased, 0, 0);
    }
}
