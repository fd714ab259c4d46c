/*
 * Tests for loot that is hooked and grabbed, the banners that announce it, the choice of a flight
 * route, and crates that land under a parachute. All of them run in a GatheringYard. The private
 * helpers Crate, Route and Banners build the component under test with its parts and let it start,
 * after which a test advances game time and reads public state.
 */
using Greywild.Game.Gathering.Airdrops;
using Greywild.Game.Gathering.Treasure;

namespace Greywild.Tests.Game.Gathering;

/// <summary>Drifting loot and its banners, and the supply flight's route and crates.</summary>
public sealed class TreasureTests : IDisposable
{
    private static readonly HookBanner Planks = new("5 Wood Planks");
    private static readonly HookBanner Logs = new("2 Logs");
    private static readonly HookBanner Chest = new("Treasure Chest!", Large: true);

    private readonly GatheringYard yard = new();

    [Fact]
    public void DriftingLootHookedTwiceAndGrabbedPaysOnce()
    {
        var banners = Banners();
        var loot = yard.Add(new AttatchToHook { Kind = new("Wood Planks", [(14, 5)], Planks) }, "Planks");
        var hook = yard.Scene.Create("Hook");
        loot.attach(hook);
        // A second attach stands for the hook touching the same loot again. The bag must still end
        // with 5 planks and not 10.
        loot.attach(hook);
        loot.GrabItem();
        // The payment, the loot's removal and the banner are read after this wait and not straight
        // after the grab.
        yard.Test.Seconds(0.6f);

        Assert.Equal(5, yard.Bag.CountItem(14));
        Assert.True(loot.IsDestroyed);
        Assert.True(banners.IsShown(Planks));
    }

    [Fact]
    public void SmallBannersCloseTogetherAndALargeOneKeepsItsOwnTime()
    {
        var banners = Banners();
        banners.Show(Planks);
        yard.Test.Seconds(1);
        // The large banner and the second small one both open one second after the first small
        // one.
        banners.Show(Chest);
        banners.Show(Logs);

        // The newest small banner stands alone; the first one's closing takes both away.
        Assert.False(banners.IsShown(Planks));
        Assert.True(banners.IsShown(Logs));
        // This is 5.2 seconds after the first small banner but only 4.2 after the second and the
        // chest's. The second small one has therefore closed before its own five seconds were up,
        // while the chest's still stands.
        yard.Test.Seconds(4.2f);
        Assert.False(banners.IsShown(Logs));
        Assert.True(banners.IsShown(Chest), "the chest's banner stays seven seconds");
        // The chest's banner is now 7.2 seconds old, just past its seven.
        yard.Test.Seconds(3);
        Assert.False(banners.IsShown(Chest));
    }

    /// <summary>
    /// The line between the two points is judged and not the points alone: index 8 on the right
    /// counts when paired with 0 on the left, but not when paired with 8.
    /// </summary>
    [Theory]
    [InlineData(0, 8, true)]
    [InlineData(4, 4, true)]
    [InlineData(2, 2, true)]
    [InlineData(1, 1, false)]
    [InlineData(8, 8, false)]
    public void ARouteIsTakenOnlyThroughTheDropZonesColumn(int start, int end, bool through)
    {
        var route = Route(radius: 250, zone: new Vector2(0, 300));
        Assert.Equal(through, route.ThroughDropZone(route.PD_L[start], route.PD_R[end]));
    }

    [Fact]
    public void WithNoRouteThroughTheZoneThePlaneFliesOverItsMiddle()
    {
        // A column that no route can reach.
        var route = Route(radius: -1, zone: new Vector2(30, 45));
        // The zone is a flat Vector2 whose Y is the world's Z, so a zone of (30, 45) puts the
        // plane at Z 45. The dot product of 1 means that it flies along positive X.
        Assert.Equal(45, route.Plane!.Position.Z, 0.01f);
        Assert.Equal(1, Vector3.Dot(route.Plane.Forward, Vector3.UnitX), 0.01f);
    }

    [Fact]
    public void EachCrateReactsToItsOwnLandingOnly()
    {
        // The box is one unit thick and centred at -0.5, which puts its top at height 0. Within
        // the second that follows, a crate from height 1 reaches it and one from height 30 does
        // not.
        yard.Scene.Create("Ground").Add(new BoxCollider { Size = new Vector3(40, 1, 40), Center = new Vector3(0, -0.5f, 0) });
        var low = Crate(new Vector3(-3, 1, 0));
        var high = Crate(new Vector3(3, 30, 0));
        yard.Test.Seconds(1);

        // Landing shows the marker and takes the parachute away. The high crate, checked at the
        // same moment, must still have the opposite state.
        Assert.True(low.Landed);
        Assert.True(low.locationhelper!.Active);
        Assert.False(low.Parachute!.Active);
        Assert.False(high.Landed);
        Assert.False(high.locationhelper!.Active);
        Assert.True(high.Parachute!.Active);
    }

    private checkdrop Crate(Vector3 at)
    {
        // Each crate gets its own parachute and marker, so a landing that touched another crate's
        // parts would show up.
        var crate = yard.Scene.Create("Crate", at);
        return crate.Add(new checkdrop
        {
            Parachute = crate.AddChild("Chute"),
            locationhelper = crate.AddChild("Marker"),
        });
    }

    private BRS_PlaneDropManager Route(float radius, Vector2 zone)
    {
        // The plane's template adds nothing to the spawned entity, since the tests read only its
        // position and direction. Add has already run one frame, so two have passed when the route
        // is returned.
        var route = yard.Add(new BRS_PlaneDropManager
        {
            BRS_PlaneSpawn = new Template("Plane", _ => { }),
            DropZone = zone,
            DropZoneRadius = radius,
            EdgeDistance = 900,
            PointSpacing = 100,
        });
        yard.Test.Frames();
        return route;
    }

    private HookLootMsgs Banners()
    {
        var canvas = yard.Scene.Create("Banners");
        canvas.Tag = HookLootMsgs.Tag;
        // The widgets are keyed by the banner itself, the same value that Show and IsShown
        // receive, so a new banner used in a test needs an entry here too.
        var widgets = new[] { Planks, Logs, Chest }.ToDictionary(banner => banner,
            banner => canvas.AddUi(banner.Text, UiRect.Place(Anchors.Left, new Vector2(100, 20))));
        var banners = canvas.Add(new HookLootMsgs { Banners = widgets });
        yard.Test.Frames();
        return banners;
    }

    public void Dispose() => yard.Dispose();
}
