/*
 * Follows the player through one body of water whose level the test changes: deep, then knee-high,
 * then none. The test acts only on the Swimmer's water and the crouch button, and reads the
 * results from the vitals, so it covers the link between the two. The stages build on each other
 * and must keep their order.
 */
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Tests.Game.Core;

/// <summary>The player in deep water: swimming, floating at the surface, diving, and the vitals that follow.</summary>
public sealed class SwimmingTests : IDisposable
{
    private readonly PlayerRig rig = new();

    [Fact]
    public void DeepWaterFloatsThePlayerUpTheCrouchKeyDivesAndTheVitalsFollow()
    {
        var swimmer = rig.Player.Get<Swimmer>();
        swimmer.Water = new StillWater(3);
        // Four seconds let the player rise and settle, so the height can be held to 0.3 either
        // side of the float depth below the surface at 3.
        rig.Test.Seconds(4);
        Assert.True(swimmer.IsSwimming);
        Assert.True(rig.Vitals.staminaCalculatedInWater);
        Assert.True(rig.Vitals.isInWater, "the water soaks and chills");
        Assert.InRange(rig.Player.Position.Y, 3 - swimmer.FloatDepth - 0.3f, 3 - swimmer.FloatDepth + 0.3f);
        Assert.False(rig.Vitals.underwater, "floating, the eyes are above the surface");

        var touch = rig.Player.Get<Rig>();
        // The button stays held until it is released below, which keeps the player down long
        // enough for the air to drain.
        touch.Hold(RigButtons.Crouch, true);
        rig.Test.Seconds(3);
        Assert.True(rig.Vitals.underwater);
        Assert.True(rig.Vitals.oxbar!.Active);
        Assert.True(rig.Vitals.air < 100);

        touch.Hold(RigButtons.Crouch, false);
        rig.Test.Seconds(4);
        Assert.False(rig.Vitals.underwater);

        // Shallow water separates two states: swimming and its stamina rule end, while the soaking
        // goes on.
        swimmer.Water = new StillWater(0.6f);
        rig.Test.Seconds(2);
        Assert.False(swimmer.IsSwimming);
        Assert.False(rig.Vitals.staminaCalculatedInWater);
        Assert.True(rig.Vitals.isInWater, "wading to the knees");

        // Without any water surface the wet flag must clear too, rather than keep its last value.
        swimmer.Water = null;
        rig.Test.Frames();
        Assert.False(rig.Vitals.isInWater);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>Water at one level everywhere, with no swell.</summary>
    private sealed class StillWater(float level) : IWaterSurface
    {
        /// <summary>
        /// The place is ignored and the level is never null, so the player cannot drift out of the
        /// water.
        /// </summary>
        public float? SurfaceAt(Vector2 place) => level;
    }
}
