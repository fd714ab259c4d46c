/*
 * Tests the menu's new game and continue actions and the rule that one sound player serves the
 * whole app. Both helpers at the end add a component to the scene; the menu one also runs frames,
 * while sound player tests run their own between steps.
 */
using Greywild.Game.Core;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend.Menus;
using Greywild.Game.World;

namespace Greywild.Tests.Game.Frontend;

/// <summary>The front end's switches and players, where the rule is finer than a journey shows.</summary>
public sealed class MenuComponentTests : IDisposable
{
    /// <summary>
    /// An empty loading scene is registered so that the menu has somewhere to go.
    /// </summary>
    private readonly TestApp test = new(new SceneDefinition(FrontendScenes.Loading, _ => { }));

    /// <summary>
    /// Variants run from 0 to 3 and wrap: nothing stored leads to 1, as if 0 had been played, and
    /// both 3 and the out-of-range 7 lead to 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 0)]
    [InlineData(7, 0)]
    public void EachNewGameMovesOnToTheNextTerrain(int? stored, int next)
    {
        if (stored is { } variant)
            test.App.Store.SetInt(TerrainSpawner.VariantKey, variant);
        // Read before the reset, which writes the new variant; read afterwards, it would look one
        // terrain too far.
        var ahead = TerrainSpawner.VariantAhead(test.App.Store, saved: false);
        Check().reset();
        Assert.Equal(next, test.App.Store.GetInt(TerrainSpawner.VariantKey));
        Assert.Equal(next, ahead);
        Assert.True(OpeningFlight.Of(test.App).IsDue, "and books the flight");
        test.Frames();
        Assert.Equal(FrontendScenes.Loading, test.Scene.Name);
    }

    [Fact]
    public void ContinueWithoutASavedGameMarksNothingButStillGoesOn()
    {
        Check().loadgame();
        Assert.False(ContinuedGame.IsContinued(test.App.Store));
        test.Frames();
        Assert.Equal(FrontendScenes.Loading, test.Scene.Name);
    }

    [Fact]
    public void ASecondSoundPlayerRemovesItselfAndLeavesTheFirstPlaying()
    {
        var first = Player("first");
        test.Frames();
        var second = Player("second");
        test.Frames();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, EasyAudioUtility.Of(test.App));

        // Two entries share the name Click, and the first in the list must sound, with volume 0.7
        // rather than 0.1.
        first.Play("Click");
        var source = first.helper[0].source!;
        Assert.Equal((0.7f, 1.2f), (source.Volume, source.Pitch));
        // An unknown name must pass without an exception.
        first.Play("nothing by this name");

        // Once the first player is gone the app must forget it, not hand out a destroyed one.
        first.Entity.Destroy();
        test.Frames();
        Assert.Null(EasyAudioUtility.Of(test.App));
    }

    public void Dispose() => test.Dispose();

    private HasSavedaGameCheck Check()
    {
        var check = test.Scene.Create("Menu").Add(new HasSavedaGameCheck());
        test.Frames();
        return check;
    }

    private EasyAudioUtility Player(string name) => test.Scene.Create(name).Add(new EasyAudioUtility
    {
        helper =
        [
            new EasyAudioUtility_Helper
            {
                name = "Click",
                clip = new AudioClip("click", [0f, 0.5f, 0f], 22050),
                volume = 0.7f,
                pitch = 1.2f,
            },
            new EasyAudioUtility_Helper { name = "Click", clip = new AudioClip("other", [0f], 22050), volume = 0.1f },
        ],
    });
}
