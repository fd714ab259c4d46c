/*
 * Checks where a bench route puts the camera for a given share of its time, and that a route
 * without poses gives none.
 */
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The bench's routes: how a camera is flown along one.</summary>
public sealed class RouteTests
{
    private static readonly BenchRoute Route = new(
        "Along the beach",
        "Beach",
        [
            new CameraPose(new Vector3(0, 2, 0), new Vector3(0, 0, 0)),
            new CameraPose(new Vector3(10, 2, 0), new Vector3(0, 90, 0)),
            new CameraPose(new Vector3(10, 2, 20), new Vector3(0, 90, 0), FieldOfView: 45),
        ]);

    /// <summary>
    /// Three poses make two legs of equal time, though the second is twice as long. A share of 0.75
    /// is halfway along the second leg: Z 10 of 20, and a field of view of 55 between 65 and 45.
    /// Shares above 1 stay at the last pose.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 65)]
    [InlineData(0.25f, 5, 0, 45, 65)]
    [InlineData(0.5f, 10, 0, 90, 65)]
    [InlineData(0.75f, 10, 10, 90, 55)]
    [InlineData(1, 10, 20, 90, 45)]
    [InlineData(2, 10, 20, 90, 45)]
    public void TheCameraPassesThePosesEvenlyInTime(float share, float x, float z, float yaw, float fieldOfView)
    {
        var pose = Route.At(share)!.Value;
        Assert.Equal(x, pose.Position.X, 3);
        Assert.Equal(z, pose.Position.Z, 3);
        Assert.Equal(yaw, pose.Euler.Y, 2);
        Assert.Equal(fieldOfView, pose.FieldOfView, 3);
    }

    [Fact]
    public void ARouteWithNoPathKeepsTheScenesCamera() => Assert.Null(new BenchRoute("Still", "Beach", []).At(0.5f));
}
