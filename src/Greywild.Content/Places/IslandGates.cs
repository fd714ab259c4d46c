using Greywild.Art.Models.Props;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Game.Core.Interaction;
using Greywild.Game.World.Mechanisms;
using Greywild.Game.World.Music;

namespace Greywild.Content.Places;

/// <summary>
/// The outer gates across two roads: the bandits' gate swings open as anyone comes up the road to their camp and
/// shuts behind them, and the gate of the ruined settlement, on the road from the airstrip, is opened and shut by hand
/// with E.
/// </summary>
public static class IslandGates
{
    public const string BanditGateName = "Bandit Camp Gate";
    public const string RuinsGateName = "Ruins Gate";

    /// <summary>Metres from each place's middle, back along its road, at which its gate stands.</summary>
    private const float BanditGateDistance = 36;

    private const float RuinsGateDistance = 74;

    /// <summary>Seconds for the leaves to swing.</summary>
    private const float SwingSeconds = 1.6f;

    /// <summary>Degrees that each leaf swings, inwards.</summary>
    private const float SwingDegrees = 95;

    /// <summary>How near the bandits' gate opens, in metres.</summary>
    private const float OpensWithin = 9;

    public static void Create(Scene scene, HeightField ground)
    {
        var bandit = Gate(scene, ground, BanditGateName, Greywild2Island.BanditCamp.Center, BanditGateDistance);
        var near = bandit.AddChild("Near", new Vector3(0, 1.5f, 0));
        near.Layer = Layers.IgnoreRays;
        near.Add(new SphereCollider { Radius = OpensWithin, IsTrigger = true });
        near.Add(new BaseGateOpenClose { BaseGate = bandit.Get<ClipPlayer>() });

        // Its label names it for the look, whose E opens or shuts it.
        var ruins = Gate(scene, ground, RuinsGateName, Greywild2Island.DangerZone.Center, RuinsGateDistance);
        ruins.Add(new GetItemName { ItemName = "Gate" });
        ruins.Add(new BaseGateInteract2 { BaseGate = ruins.Get<ClipPlayer>() });
    }

    private static string LeafName(int side) => side < 0 ? "Left leaf" : "Right leaf";

    /// <summary>A gate across the road that ends at <paramref name="site"/>, this far back along it.</summary>
    private static Entity Gate(Scene scene, HeightField ground, string name, Vector2 site, float distance)
    {
        var road = Greywild2Island.Layout.Roads.First(road => road.Points[^1] == site || road.Points[0] == site);
        var points = road.Points[^1] == site ? road.Points : [.. road.Points.Reverse()];
        var along = Vector2.Normalize(points[^2] - site);
        var middle = site + along * distance;
        var gate = scene.Create(name, middle.AtHeight(ground.HeightAt(middle)));
        gate.Rotation = Rotations.Yaw(Rotations.YawOf(along.AtHeight(0)));
        gate.Layer = Layers.Structure;
        gate.Show(BaseGate.Frame);
        var span = BaseGate.PostApart + BaseGate.WingLength + 0.3f;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            gate.Add(new BoxCollider
            {
                Center = new Vector3(side * (BaseGate.PostApart + span) / 2, 1.6f, 0),
                Size = new Vector3(span - BaseGate.PostApart + 0.4f, 3.2f, 0.4f),
            });
            var leaf = gate.AddChild(LeafName(side), new Vector3(side * BaseGate.PostApart, 0, 0));
            leaf.Layer = Layers.Structure;
            leaf.Show(BaseGate.Leaf, -side);
            leaf.Add(new BoxCollider
            {
                Center = new Vector3(-side * BaseGate.LeafWidth / 2, BaseGate.LeafHeight / 2, 0),
                Size = new Vector3(BaseGate.LeafWidth, BaseGate.LeafHeight, 0.3f),
            });
        }

        // The leaves swing away from whoever comes up the road, into the place.
        gate.Add(new ClipPlayer
        {
            Clips =
            [
                Swing(BaseGateLeaves.OpenClip, 0, SwingDegrees),
                Swing(BaseGateLeaves.CloseClip, SwingDegrees, 0),
            ],
        });
        gate.Add(new AudioArray
        {
            source = gate.Add(new AudioSource { MaxDistance = 35, Volume = 0.9f }),
            clips = [.. SoundCatalogue.DoorOpen.Clips(scene.App), .. SoundCatalogue.DoorShut.Clips(scene.App)],
        });
        return gate;
    }

    private static AnimationClip Swing(string name, float from, float to) =>
        new ClipBuilder(name, SwingSeconds)
            .Yaw(LeafName(-1), (0, from), (SwingSeconds, to))
            .Yaw(LeafName(1), (0, -from), (SwingSeconds, -to))
            .Event(0, AudioArray.EventName)
            .Build();
}
