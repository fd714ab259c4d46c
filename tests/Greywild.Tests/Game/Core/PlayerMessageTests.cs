/*
 * Tests the short texts and pop-ups shown to the player, on a gathering yard whose hub owns the
 * message line. The spider message and the pop-up timer are checked by letting game time run just
 * short of or just past their limits. The pop-up's parent and the info volume are checked by tags,
 * ownership and direct trigger calls.
 */
using Greywild.Game.Core.Messages;
using Greywild.Tests.Game.Gathering;

namespace Greywild.Tests.Game.Core;

/// <summary>The player's timed messages and the pop-up timer: what they show, and when they hide.</summary>
public sealed class PlayerMessageTests : IDisposable
{
    private readonly GatheringYard yard = new();

    [Fact]
    public void ASpiderMessageHidesAfterItsWaitButLeavesANewerTextAlone()
    {
        var messages = yard.Add(new PlayerMsgManager { Hub = yard.Hub });
        // The call writes the text, raises the flag and enables the hub's message component; after
        // the wait all three are undone.
        messages.spiderdead();
        Assert.Equal(PlayerMsgManager.SpiderText, yard.Hub.MsgText.Text);
        Assert.True(messages.gotmsgspyderdead && yard.Hub.PlayerMessages.Enabled);
        yard.Test.Seconds(PlayerMsgManager.SpiderSeconds + 0.1f);
        Assert.Equal("", yard.Hub.MsgText.Text);
        Assert.False(messages.gotmsgspyderdead || yard.Hub.PlayerMessages.Enabled);

        // A prompt written after it outlives its hide, and the line is never switched off for the hub's next text.
        messages.spiderdead();
        yard.Hub.MsgText.Text = "Press Grab to open door";
        yard.Test.Seconds(PlayerMsgManager.SpiderSeconds + 0.1f);
        Assert.Equal("Press Grab to open door", yard.Hub.MsgText.Text);
        Assert.True(yard.Hub.MsgText.Enabled);
    }

    /// <summary>
    /// With timeout set to true the countdown never runs, so the pop-up is still up after 10 s.
    /// Otherwise 1.9 and 2.1 s fall on either side of the two-second limit.
    /// </summary>
    [Theory]
    [InlineData(false, 2.1f, false)]
    [InlineData(false, 1.9f, true)]
    [InlineData(true, 10, true)]
    public void APopUpIsHiddenTwoSecondsAfterItShowsUnlessItsCountdownIsFrozen(
        bool frozen, float seconds, bool shown)
    {
        var timer = yard.Add(new MsgTimer { timeout = frozen });
        yard.Test.Seconds(seconds);
        Assert.Equal(shown, timer.Entity.Active);

        // Shown again, it has its full two seconds once more.
        if (shown)
            return;
        timer.Entity.Active = true;
        // 1.5 s is within a fresh two seconds; a countdown that was not reset would have hidden
        // the pop-up by now.
        yard.Test.Seconds(1.5f);
        Assert.True(timer.Entity.Active);
    }

    [Fact]
    public void APopUpMovesOntoTheResourceCanvasAndGoesWithItsObject()
    {
        var canvas = yard.Scene.Create("Resource messages");
        canvas.Tag = SetMsgParent.CanvasTag;
        var crate = yard.Scene.Create("Broken crate");
        var popup = crate.AddChild("Popup");
        // The canvas is found by its tag. The component sits on a separate child of the crate,
        // because the pop-up itself leaves the crate for the canvas.
        yard.Add(new SetMsgParent { msg = popup }, "Owner").Entity.SetParent(crate);
        Assert.Same(canvas, popup.Parent);

        // The pop-up is no longer below the crate, so it goes only because its owner, destroyed
        // with the crate, takes it along.
        crate.Destroy();
        yard.Test.Frames(2);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void AnInfoVolumeWritesItsTextAsThePlayerComesInAndItsOtherAsThePlayerLeaves()
    {
        var info = yard.Add(new AnyObjectInfoTrigger { ShowInfo = "A roof", Hidenfo = "" });
        var player = yard.Scene.Create("Player");
        player.Tag = Greywild.Kits.Shooter.PlayerTags.Player;
        var collider = player.Add(new SphereCollider { IsTrigger = true });
        // The trigger methods are called directly, so no physics step is needed; the collider's
        // entity carries the player tag.
        info.OnTriggerEnter(collider);
        Assert.Equal(("A roof", true), (yard.Hub.MsgText.Text, info.insideTrigger));
        info.OnTriggerExit(collider);
        Assert.Equal(("", false), (yard.Hub.MsgText.Text, info.insideTrigger));
    }

    public void Dispose() => yard.Dispose();
}
