/*
 * Checks that DragLook.ClampAngle takes off a full turn before limiting: 400 becomes 40, but 100
 * is cut to 60.
 */
using Greywild.Game.Core.Cameras;

namespace Greywild.Tests.Game.Core;

public sealed class DragLookTests
{
    [Theory]
    [InlineData(-370, -10)]
    [InlineData(400, 40)]
    [InlineData(100, 60)]
    [InlineData(-100, -60)]
    [InlineData(25, 25)]
    public void AnAngleIsBroughtWithinOneTurnThenWithinTheLimits(float angle, float clamped) =>
        Assert.Equal(clamped, DragLook.ClampAngle(angle, -60, 60), 3);
}
