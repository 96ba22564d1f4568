namespace Karvelo.Playtest;

/// <summary>
/// Drives the player's car on the test ground with the keyboard, and takes a picture of the exhaust at rest and under
/// boost, of a handbrake slide, and of each view that the camera key cycles through.
/// </summary>
public sealed class ViewsCommand : ICommand
{
    private const int DefaultCar = 4;
    private const float BoostSeconds = 2.5f;
    private const float SlideSeconds = 0.9f;
    private const float BrakeSeconds = 1f;

    /// <summary>Long enough for a view to settle behind the car after the switch.</summary>
    private const float ViewSeconds = 1.2f;

    private readonly List<object> pictures = [];
    private PlayedGame game = null!;
    private string folder = "";

    public string Name => "views";

    public string Usage => "DIR [--car C] [--size WxH]";

    public object Run(Arguments arguments)
    {
        folder = arguments.Folder();
        using (game = new PlayedGame(new PlayOptions { Window = true, Size = arguments.Size() }))
        {
            int chosen = arguments.Number("car", DefaultCar);
            game.Step();
            Serialization.NitroUnlock(chosen);
            game.EnterTestDrive(chosen);
            VKT_CarControllerV3 car = game.Car;
            PlayerCameraManager rig = PlayerCameraManager.I!;
            Photograph("idle", car);

            game.HoldFor(BoostSeconds, Key.W);
            game.HoldFor(BoostSeconds, Key.W, Key.LeftShift);
            Photograph("boost", car);

            game.HoldFor(SlideSeconds, Key.W, Key.D, Key.Space);
            Photograph("handbrake-slide", car);
            game.Release(Key.W, Key.D, Key.Space);

            for (int view = 0; view < rig.cameras.Length; view++)
            {
                // Slowed down between views, the car keeps to a small circle and away from the buildings.
                game.HoldFor(BrakeSeconds, Key.Space);
                game.Hold(Key.W, Key.A);
                game.Wait(ViewSeconds);
                Photograph($"view-{rig.cameras[view].Entity.Name.ToLowerInvariant().Replace(' ', '-')}", car);
                game.Release(Key.W, Key.A);
                game.Press(Key.C);
            }

            return new { pictures, backToFirstView = rig.activeCam == 0 };
        }
    }

    private void Photograph(string stage, VKT_CarControllerV3 car)
    {
        string name = $"{pictures.Count + 1:00}-{stage}";
        game.Screenshot(Path.Combine(folder, $"{name}.png"));

        float kmh = MathF.Round(car.speed);
        var seen = new { name, kmh, gear = car.currentGear, rpm = MathF.Round(car.engineRPM), car.IsBoosting };
        pictures.Add(seen);
        Console.Error.WriteLine(seen);
    }
}
