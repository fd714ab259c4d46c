/*
 * Pins how fast the fuel tank burns at a given speed and how its level is limited at both ends.
 * Burning stops at empty, filling stops at full, and starting needs at least one unit.
 */
using Greywild.Game.World.Vehicles;

namespace Greywild.Tests.Game.World;

public sealed class FuelTankTests
{
    /// <summary>
    /// Bands include their end values, and a speed between two bands burns the low rate: 30 gives
    /// 0.04, 30.5 gives 0.01 and 31 gives 0.05.
    /// </summary>
    [Theory]
    [InlineData(0, 0.01f)]
    [InlineData(1.9f, 0.01f)]
    [InlineData(2, 0.04f)]
    [InlineData(30, 0.04f)]
    [InlineData(30.5f, 0.01f)]
    [InlineData(31, 0.05f)]
    [InlineData(61.5f, 0.01f)]
    [InlineData(78, 0.06f)]
    [InlineData(79, 0.01f)]
    [InlineData(80, 0.09f)]
    [InlineData(140, 0.09f)]
    public void A_running_engine_burns_by_the_band_of_its_speed(float kmh, float perSecond) =>
        Assert.Equal(perSecond, FuelTank.BurnRate(kmh), 0.0001f);

    [Fact]
    public void The_tank_starts_on_a_unit_runs_down_to_empty_and_a_can_fills_it_no_further_than_full()
    {
        var tank = new FuelTank { Level = 0.9f };
        Assert.False(tank.CanStart);

        tank.Level = 1;
        Assert.True(tank.CanStart);
        // At 0.09 a second, 20 seconds ask for 1.8 units; only 1 is left, so the level stops at 0.
        tank.Burn(kmh: 80, seconds: 20);
        Assert.True(tank.IsEmpty);
        Assert.Equal(0, tank.Level);

        tank.Level = 80;
        tank.Fill(FuelTank.CanUnits);
        Assert.Equal(FuelTank.Full, tank.Level);
    }
}
