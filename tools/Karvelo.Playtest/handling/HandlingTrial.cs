/*
 * Measures one car by holding keys and reading its speed, position and lean frame by frame. Run
 * asks for the car on the proving ground three times, for the rest and sprint, for the stop and
 * for the slalom, so that no later test starts at the end of the one before. The tests read the
 * car field, which Run must set first, and each releases the keys that it held.
 */
using Karvelo.Game;

namespace Karvelo.Playtest;

/// <summary>How one stock car drives on flat tarmac, from the keyboard. A figure never reached is null.</summary>
public sealed record HandlingFigures(
    string Name,
    double? ZeroTo100Seconds,
    double TopSpeedKmh,
    double RatedTopSpeedKmh,
    double? BrakeFrom100Metres,
    double RestDriftMetres,
    bool RolledInSlalom);

/// <summary>Takes a car through standing still, a sprint to its top speed, a stop and a slalom.</summary>
public sealed class HandlingTrial(PlayedGame game, int index)
{
    private const float HundredKmh = 100f;
    private const float StandstillKmh = 1f;
    /// <summary>
    /// Also the longest that braking may take in Stop.
    /// </summary>
    private const float RestSeconds = 10f;
    /// <summary>
    /// Also the time allowed for gathering speed before the stop and the slalom.
    /// </summary>
    private const float FullThrottleSeconds = 45f;
    private const float SlalomKmh = 80f;
    private const float SlalomTurnSeconds = 1.2f;
    private const int SlalomTurns = 8;

    /// <summary>Leaning further than this, a car is no longer on its wheels.</summary>
    private const float RolledDegrees = 30f;

    private VKT_CarControllerV3 car = null!;

    public HandlingFigures Run()
    {
        car = game.DriveOnProvingGround(index);
        float drift = StandStill();
        (float? sprint, float topSpeed) = Sprint();

        car = game.DriveOnProvingGround(index);
        float? stop = Stop();

        car = game.DriveOnProvingGround(index);
        bool rolled = Slalom();

        return new HandlingFigures(
            car.carInfo.data.carName, Rounded(sprint, 2), Math.Round(topSpeed, 1), car.stats.baseMaxSpeed,
            Rounded(stop, 1), Math.Round(drift, 4), rolled);
    }

    private static double? Rounded(float? value, int digits) => value is { } known ? Math.Round(known, digits) : null;

    private float StandStill()
    {
        Vector3 start = car.Entity.Position;
        game.Wait(RestSeconds);
        return Vector3.Distance(start, car.Entity.Position);
    }

    private (float? SecondsTo100, float TopSpeed) Sprint()
    {
        float start = Clock.Time;
        float? secondsTo100 = null;
        float topSpeed = 0f;

        game.Hold(Key.W);
        while (Clock.Time < start + FullThrottleSeconds)
        {
            game.Step();
            topSpeed = MathF.Max(topSpeed, car.speed);
            // Only the first frame at 100 km/h or more sets this, so it is exact to one frame,
            // about 0.017 s at 60 frames a second.
            secondsTo100 ??= car.speed >= HundredKmh ? Clock.Time - start : null;
        }

        game.Release(Key.W);
        return (secondsTo100, topSpeed);
    }

    /// <summary>
    /// Null if the car misses 100 km/h within 45 s or doesn't fall below 1 km/h within 10 s. The
    /// distance is a straight line from where braking began.
    /// </summary>
    private float? Stop()
    {
        game.Hold(Key.W);
        bool isFast = game.PlayUntil(() => car.speed >= HundredKmh, FullThrottleSeconds);
        game.Release(Key.W);

        Vector3 start = car.Entity.Position;
        game.Hold(Key.S);
        bool hasStopped = game.PlayUntil(() => car.speed < StandstillKmh, RestSeconds);
        game.Release(Key.S);

        return isFast && hasStopped ? Vector3.Distance(start, car.Entity.Position) : null;
    }

    private bool Slalom()
    {
        game.Hold(Key.W);
        // Unlike PlayUntil in Stop, this throws when time runs out, so a car that can't reach 80
        // km/h ends the whole command.
        game.WaitUntil(() => car.speed >= SlalomKmh, FullThrottleSeconds);

        bool rolled = false;
        // Left and right take turns, 8 times 1.2 s or 9.6 s at most; a roll ends it early.
        for (int turn = 0; turn < SlalomTurns && !rolled; turn++)
        {
            Key side = turn % 2 == 0 ? Key.A : Key.D;
            game.Hold(side);
            rolled = game.PlayUntil(HoldSpeedAndSeeIfRolled, SlalomTurnSeconds);
            game.Release(side);
        }

        game.Release(Key.W);
        return rolled;
    }

    /// <summary>
    /// PlayUntil asks this before each frame, so it also works the throttle, pressing W below 80
    /// km/h and letting go at or above it.
    /// </summary>
    private bool HoldSpeedAndSeeIfRolled()
    {
        Input.Send(car.speed < SlalomKmh ? InputEvent.KeyDown(Key.W) : InputEvent.KeyUp(Key.W));
        return car.Entity.Up.AngleTo(Vector3.Up) > RolledDegrees;
    }
}
