/*
 * Checks when components get their steps and how entities are found, switched off, destroyed, kept
 * across loads and posed under a parent. Probes write each step into a shared journal, and the
 * tests read its order or its last entries after running frames. Most tests run in a TestApp,
 * which throws the first component failure out of Frames.
 */
namespace Greywild.Tests.Scenes;

public sealed class ComponentStepTests
{
    /// <summary>
    /// Spawn runs create and enabled for both probes at once, while start waits for the next frame.
    /// All start steps then come before the first frame step, which is where the lookup of the
    /// later sibling runs.
    /// </summary>
    [Fact]
    public void EveryEntityOfATemplateExistsBeforeAnyStartStep()
    {
        using var test = new TestApp();
        var journal = new List<string>();
        Entity? foundAtStart = null;
        var template = new Template("camp", camp =>
        {
            // The assignment keeps the first entity found, so later frames can't replace it.
            camp.Add(new Probe(journal, "first") { OnFrameAction = () => foundAtStart ??= test.Scene.FindNamed("fire") });
            camp.AddChild("fire").Add(new Probe(journal, "second"));
        });

        test.Scene.Spawn(template);
        Assert.Equal(["first create", "first enabled", "second create", "second enabled"], journal);

        test.Frames();
        Assert.Equal(["first start", "second start", "first frame", "second frame"], journal[4..]);
        Assert.NotNull(foundAtStart);
    }

    [Fact]
    public void AnExceptionInOneComponentIsReportedOnceAndTheOthersGoOn()
    {
        // A bare App is used because TestApp would throw the failure again and end the test at the
        // first frame.
        var app = new App(new AppOptions());
        var failures = new List<Component>();
        app.ComponentFailed += (component, _) => failures.Add(component);
        var journal = new List<string>();
        var thrower = app.Scene.Create("broken").Add(
            new Probe(journal, "broken") { OnFrameAction = () => throw new InvalidOperationException("boom") });
        app.Scene.Create("healthy").Add(new Probe(journal, "healthy"));

        for (var frame = 0; frame < 3; frame++)
            app.RunFrame(1f / 60);

        // Three frames throw three times but give one report. The thrower keeps getting its frame
        // step, and its three lines are there because a Probe writes to the journal before it runs
        // the action.
        Assert.Equal([thrower], failures);
        Assert.Equal(3, journal.Count(line => line == "healthy frame"));
        Assert.Equal(3, journal.Count(line => line == "broken frame"));
    }

    [Fact]
    public void DeactivatingAParentStopsTheStepsBelowItAndDestroyingEndsThemForGood()
    {
        using var test = new TestApp();
        var journal = new List<string>();
        var parent = test.Scene.Create("parent");
        parent.AddChild("child").Add(new Probe(journal, "child"));
        test.Frames();

        parent.Active = false;
        test.Frames();
        // The last entry being the disabled step also shows that the frame run after it gave the
        // child nothing.
        Assert.Equal("child disabled", journal[^1]);

        parent.Active = true;
        test.Frames();
        // Enabled is followed directly by frame: start is not run a second time.
        Assert.Equal(["child enabled", "child frame"], journal[^2..]);

        parent.Destroy();
        // The lookup must fail straight after Destroy, before another frame has run.
        Assert.Null(test.Scene.FindNamed("child"));
        test.Frames();
        Assert.Equal(["child disabled", "child destroyed"], journal[^2..]);
        Assert.True(parent.IsDestroyed);
        Assert.Empty(test.Scene.Roots);
    }

    [Fact]
    public void LookUpsFindActiveEntitiesOnly()
    {
        using var test = new TestApp();
        var bag = test.Scene.Create("bag");
        bag.Tag = "Haversack";
        Assert.Same(bag, test.Scene.FindTagged("Haversack"));

        bag.Active = false;
        Assert.Null(test.Scene.FindTagged("Haversack"));
        Assert.Null(test.Scene.FindNamed("bag"));

        bag.Active = true;
        bag.Name = "backpack";
        // A new name counts at once, so the old one must stop finding the entity without a frame
        // in between.
        Assert.Null(test.Scene.FindNamed("bag"));
        Assert.Same(bag, test.Scene.FindNamed("backpack"));
    }

    [Fact]
    public void SurvivorsOutlastALoadAndTheRestGoes()
    {
        var journal = new List<string>();
        using var test = new TestApp(
            new SceneDefinition("one", scene => scene.Create("local").Add(new Probe(journal, "local"))),
            new SceneDefinition("two", scene => scene.Create("fresh")));
        test.App.Scenes.Load("one");
        // The load is asked for first and a frame is run before the scene is used. Test.Scene is
        // read afresh each time, as it follows the app's current scene.
        test.Frames();
        var keeper = test.Scene.Create("keeper");
        keeper.SurvivesLoads = true;

        test.App.Scenes.Load("two");
        test.Frames();

        Assert.Equal("two", test.Scene.Name);
        Assert.Same(keeper, test.Scene.FindNamed("keeper"));
        Assert.Null(test.Scene.FindNamed("local"));
        Assert.NotNull(test.Scene.FindNamed("fresh"));
        Assert.Contains("local destroyed", journal);
    }

    [Fact]
    public void ChildPosesFollowTheirParent()
    {
        using var test = new TestApp();
        var boat = test.Scene.Create("boat", new Vector3(10, 0, 0));
        var seat = boat.AddChild("seat", new Vector3(0, 1, 2));
        boat.Rotation = Rotations.Yaw(90);

        // A yaw of 90 turns +Z to +X, so the seat's offset (0, 1, 2) becomes (2, 1, 0), and with
        // the boat at (10, 0, 0) that gives (12, 1, 0).
        AssertClose(new Vector3(12, 1, 0), seat.Position);

        // Leaving the parent keeps the pose in the world, so moving the boat afterwards must not
        // take the seat along. Its forward stays turned to +X.
        seat.SetParent(null);
        boat.Position = Vector3.Zero;
        AssertClose(new Vector3(12, 1, 0), seat.Position);
        AssertClose(Vector3.UnitX, seat.Forward);
    }

    /// <summary>
    /// The rotation leaves small rounding errors, so the points are compared by distance and not
    /// for equality.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");
}
