/*
 * Vehicle speeds, the wrapping of a waiting pickup and the drift down the road are checked here on
 * bare objects, without the chase scene. Each test builds what it needs and compares the result
 * with worked numbers.
 */
using static ChordClash.Game.StagePartQuadrantEnum;

namespace ChordClash.Game.Tests;

public sealed class RoadSpeedTests : GameTest
{
    private const StagePartQuadrantGeneratorEnum FromAhead = StagePartQuadrantGeneratorEnum.RIGHT;

    [Theory]
    [InlineData(false, 6, 0.8f, 6, 2)]
    [InlineData(false, 3, 0, 3, 1)]
    [InlineData(false, -9.95f, -0.08f, 1, 2)]
    [InlineData(true, -9.95f, -0.08f, -10.03f, 2)]
    public void SpeedsAreCappedAndOnlyAMotorcycleRestarts(bool isTruck, float first, float second, float speed, int reports)
    {
        DrivenVehicle vehicle = isTruck ? new TruckVehicle(new TruckBossCharacter()) : new MotorcycleVehicle(new MotoEnemyCharacter());
        // Accelerating by zero throws on a new vehicle, yet in the second row it is accepted at
        // speed 3 and raises no event.
        Assert.Throws<NotImplementedException>(() => vehicle.Accelerate(0));
        vehicle.ChangingCurrentRoadSpeedEvent += (_, _) => reports--;
        vehicle.Accelerate(first);
        vehicle.Accelerate(second);
        // A sum of 6.8 is capped at 6. At -10.03 a motorcycle starts again at 1, while a truck
        // keeps the value.
        Assert.Equal(speed, vehicle.CurrentRoadSpeed, tolerance: 0.001f);
        // Each event counted down from the expected number, so both missing and surplus reports
        // leave something other than zero.
        Assert.Equal(0, reports);
    }

    [Fact]
    public void AWaitingPickupIsItsAdapterToTheRoadAndNeverABossNorOutOfBounds()
    {
        Assert.Throws<ArgumentNullException>("vehicle", () => new VehicleStartPositionDecorator(null!, TopRight, FromAhead));
        var adapter = new CollectibleItemVehicleAdapter(new CoinExtraLife());
        var waiting = new VehicleStartPositionDecorator(adapter, BottomRight, FromAhead);
        Assert.Null(adapter.Vehicle);
        Assert.Same(adapter, waiting.Vehicle);
        Assert.Same(adapter, waiting.GetSomething());
        Assert.Equal((BottomRight, false, false), (waiting.GetPosition(), waiting.IsBoss(), waiting.InHorizontalDeadZone(0, 0)));
    }

    [Theory]
    [InlineData(0, -2)]
    [InlineData(0.1f, -0.19f)]
    [InlineData(2, 0)]
    [InlineData(6, 0.4f)]
    public void WhatHasStoppedDriftsTenTimesAsFast(float speed, float step)
    {
        var drift = new MovingDownTheRoadBehaviour { Speed = speed, ComparingSpeed = 2 };
        StartWith(new SceneObject("thing").With(drift)).Step();
        // The step is a tenth of Speed minus ComparingSpeed: 6 - 2 gives 0.4. At speed 0 the -0.2
        // becomes -2.
        Assert.Equal(CPUDecorator.ApplyX(step), drift.Position.X, tolerance: 0.001f);
    }
}
