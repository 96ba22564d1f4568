using Karvelo.Content;

namespace Karvelo.Game.Tests;

/// <summary>A game in which the player can be put at the wheel of any car, on an empty plain.</summary>
public abstract class DrivingTest : IDisposable
{
    protected const int CityCar = 0;
    protected const int Saloon = 2;
    protected const int Estate = 3;
    protected const int MuscleCar = 4;

    protected PlayedGame game = new();
    protected VKT_CarControllerV3 car = null!;

    public static TheoryData<int> EveryCar => [.. Enumerable.Range(0, CarModels.Count)];

    /// <summary>Degrees between where the car points and where it goes.</summary>
    protected float SlideAngle => car.Entity.Forward.Flat.AngleTo(car.vel.Flat);

    public void Dispose() => game.Dispose();

    protected void Drive(int index, PhysicsMaterial? surface = null) => car = game.DriveOnProvingGround(index, surface);

    protected void PlayAt(int fps)
    {
        game.Dispose();
        game = new PlayedGame(new PlayOptions { Fps = fps });
    }

    protected void SpeedUpTo(float kmh)
    {
        game.Hold(Key.W);
        game.WaitUntil(() => car.speed >= kmh);
        game.Release(Key.W);
    }

    /// <summary>Plays for a while, and gives the greatest value that something took.</summary>
    protected float Most(Func<float> measure, float seconds)
    {
        float most = float.MinValue;
        for (int frame = 0; frame < seconds * game.Options.Fps; frame++)
        {
            game.Step();
            most = MathF.Max(most, measure());
        }

        return most;
    }
}
