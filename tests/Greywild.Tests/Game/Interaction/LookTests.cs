/*
 * Tests that two separate looking components, InspectionRaycast and BasicInteraction, work side by
 * side on one entity. The constructor sets the eyes in front of a crate, gives both components the
 * same InteractKey and a target that raises the crate's counter, and runs two frames. The tests
 * then report key presses or turn the eyes, let frames pass, and read the counter or the HUD
 * parts.
 */
using Greywild.Game.Core.Interaction;
using Greywild.Kits.TouchRig;

namespace Greywild.Tests.Game.Interaction;

/// <summary>Both looks on one pair of eyes, before a crate that both reach and that answers to a row of each.</summary>
public sealed class LookTests : IDisposable
{
    private const string CrateTag = "Crate";

    private readonly TestApp test = new();
    private readonly Entity eyes;
    private readonly Crate crate;
    private readonly InspectionController labels;
    private readonly BasicInteraction basic;

    public LookTests()
    {
        var scene = test.Scene;
        var rig = scene.Create("Rig").Add(new TouchRig());
        eyes = scene.Create("Eyes", new Vector3(0, 1.6f, 0));
        // The crate stands at eye height two units along Z, so the unturned eyes look straight at
        // it. With a box of 0.6 its near face is 1.7 units away.
        var thing = scene.Create("Crate", new Vector3(0, 1.6f, 2));
        thing.Tag = CrateTag;
        thing.Add(new BoxCollider { Size = new Vector3(0.6f) });
        // The crate carries a name for each look: ObjectController's is read back from the label
        // and GetItemName's from the interaction line.
        thing.Add(new ObjectController { objectName = "Crate" });
        thing.Add(new GetItemName { ItemName = "Crate", pickupitem = true });
        crate = thing.Add(new Crate());

        var hud = scene.Create("HUD");
        labels = hud.Add(new InspectionController
        {
            PickUpBtn = hud.AddChild("PickUp"),
            objectNameBG = hud.AddChild("Name"),
            objectNameUI = hud.AddChild("Text").Add(new Label()),
            extraInfoUI = hud.AddChild("Extra").Add(new Label()),
            extraInfoBG = hud.AddChild("ExtraBG"),
        });
        hud.Tag = InspectionController.PanelTag;
        // Both looks are handed this one key. If each had its own, a single release could be used
        // twice.
        var key = eyes.Add(new InteractKey { Rig = rig });
        // This look needs the crate's tag in its list as well as a target for its component.
        eyes.Add(new InspectionRaycast
        {
            tags = [CrateTag],
            Targets = [LookTarget.Of<Crate>(crate => crate.Uses++)],
            Key = key,
        });
        // Its target raises the same counter as the one above, so a release used by both looks
        // would show as 2.
        basic = eyes.Add(new BasicInteraction
        {
            Targets = [new LookTarget<Crate>(crate => crate.Uses++) { Prompts = true }],
            Key = key,
            msgTextInteract = hud.AddChild(GetItemName.LineName).Add(new Label()),
            interactbtn = hud.AddChild("Interact"),
            pickupbtn = hud.AddChild("PickupBtn"),
            pickupbtn1 = hud.AddChild("Furnace"),
            pickupbtn2 = hud.AddChild("Fire"),
            pickupbtn3 = hud.AddChild("Lift"),
        });
        // After these frames the label and buttons already show the crate, which lets a test check
        // them without running another frame.
        test.Frames(2);
    }

    [Fact]
    public void OneReleaseOfTheKeyUsesWhatBothLooksReachOnce()
    {
        // Holding the key for three frames uses nothing, because the use comes with the release.
        test.App.Input.ReportKey(Key.E, down: true);
        test.Frames(3);
        Assert.Equal(0, crate.Uses);

        test.App.Input.ReportKey(Key.E, down: false);
        test.Frames();
        Assert.Equal(1, crate.Uses);
        // More frames without input make sure that the release is spent and not used again.
        test.Frames(3);
        Assert.Equal(1, crate.Uses);
    }

    [Fact]
    public void TheLabelAndTheButtonsFollowTheEyesOnAndOffTheCrate()
    {
        Assert.Equal(("Crate", true, true), Label());
        Assert.True(basic.pickupbtn.Active);
        Assert.True(basic.interactbtn.Active);
        Assert.Equal("Crate", basic.msgTextInteract.Text);

        // At a pitch of 60 degrees the line of sight is about 3.5 units off the crate's centre by
        // the time it has gone two units forward (2 × tan 60°). The box reaches only 0.3 from its
        // centre, so the look misses it whichever way the eyes tilt.
        eyes.Euler = new Vector3(-60, 0, 0);
        test.Frames();
        // Looking away has to empty the text and hide the panel and the buttons, or the last
        // object's name would stay on screen.
        Assert.Equal(("", false, false), Label());
        Assert.False(basic.pickupbtn.Active);
        Assert.False(basic.interactbtn.Active);
        Assert.Equal("", basic.msgTextInteract.Text);
    }

    public void Dispose() => test.Dispose();

    /// <summary>The label's text, and whether its panel and its pick-up button show.</summary>
    private (string, bool, bool) Label() =>
        (labels.objectNameUI.Text, labels.objectNameBG.Active, labels.PickUpBtn.Active);

    /// <summary>Something to look at and use, counting its uses.</summary>
    private sealed class Crate : Component
    {
        /// <summary>
        /// Raised by the targets of both looks, which makes this the one place where a double use
        /// can be seen.
        /// </summary>
        public int Uses { get; set; }
    }
}
