using Greywild.Kits.Scatter;

namespace Greywild.Game.Gathering.Trees;

/// <summary>
/// Fells a tree when its health runs out: its looks topple away from the player as a trunk that pays its bundle
/// where it lands and is put away soon after, a stump stands at its foot, and the tree's spot is gone until it has
/// grown again.
/// </summary>
public sealed class TreeFelling : Component
{
    /// <summary>Seconds that a felled trunk lies before it is put away.</summary>
    public const float TrunkSeconds = 10;

    public required GivePlayerResourceAndMsg Tree { get; init; }

    /// <summary>Seconds of game time until a tree stands here again.</summary>
    public float RegrowSeconds { get; set; } = 900;

    /// <summary>Metres from the foot to the middle of the tree, before its scale.</summary>
    public float Reach { get; set; } = 3;

    /// <summary>What stands where the tree stood, until it grows again.</summary>
    public Template? Stump { get; set; }

    /// <summary>Made inside the trunk, inactive, and activated as the trunk lands: a loot giver.</summary>
    public Template? Loot { get; set; }

    public IReadOnlyList<AudioClip> FallClips { get; set; } = [];

    public void Fell()
    {
        var scale = Entity.Scale;
        var player = App.Graphics.MainCamera?.Entity.Position ?? Entity.Position - Entity.Forward;
        var away = (Entity.Position - player).Flat();
        away = away.LengthSquared() > 1e-4f ? Vector3.Normalize(away) : Entity.Forward.Flat().Normalized();

        var trunk = Scene.Create("Felled trunk", Entity.Position);
        trunk.Rotation = Entity.Rotation;
        trunk.LocalScale = scale;
        trunk.Layer = Layers.Debris;
        foreach (var part in Entity.Children.Where(child => child.FindBelow<MeshRenderer>() is not null).ToList())
            part.SetParent(trunk);

        Entity? loot = null;
        if (Loot is { } bundle)
        {
            loot = Scene.Spawn(bundle, trunk);
            loot.Active = false;
        }

        trunk.Add(new TreeFall { Away = away, Reach = Reach * scale.Y, Loot = loot });
        trunk.Add(new ChopedTreeTimer { timeLeft = TrunkSeconds });
        var voice = trunk.Add(new AudioSource { MaxDistance = 80 });
        if (FallClips.Count > 0)
            voice.PlayOneShot(App.Random.Pick(FallClips));

        if (Stump is { } stump)
        {
            var standing = Scene.Spawn(stump, Entity.Position, Entity.Rotation);
            standing.LocalScale = scale;
            standing.Add(new ChopedTreeTimer { timeLeft = RegrowSeconds });
        }

        if (Entity.Find<ScatteredSpot>() is { } spot)
            spot.TakeAway(RegrowSeconds);
        else
            Entity.Destroy();
    }

    protected override void OnCreate() => Tree.Felled += Fell;
}
