/*
 * Plays a fixed sequence of driving on the proving ground and writes what the mixer gave out to
 * drive.wav. The recording mixes sound on each frame the game plays, so every wait or held key
 * below also lengthens the file. The stages must stay in order, as each starts from the speed and
 * gear that the one before left.
 */
namespace Karvelo.Playtest;

/// <summary>Records a drive: idling, a run through the gears, coasting, a skid, and a crash into a wall.</summary>
public sealed class SoundCommand : ICommand
{
    private const int MuscleCar = 4;
    private const int V8 = 5;
    private const float RunSeconds = 12;
    private const float SkidDownToKmh = 30;
    private const float CrashKmh = 75;
    private const float WallAheadMetres = 20;

    public string Name => "sound";

    public string Usage => "DIR [--car C] [--engine E] [--music]";

    public object Run(Arguments arguments)
    {
        string path = Path.Combine(arguments.Folder(), "drive.wav");
        using var game = new PlayedGame();
        Serialization.SetSoundLevelMusic(arguments.Flag("music") ? Serialization.MaxSoundLevel : 0);

        var recording = new Recording(game);
        VKT_CarControllerV3 car =
            game.DriveOnProvingGround(arguments.Number("car", MuscleCar), engine: arguments.Number("engine", V8));

        new Entity("Collisions").Add<CollisionManager>();
        game.Wait(2);

        game.HoldFor(RunSeconds, Key.W);
        // Read while the car is still at the end of its run, before two seconds of coasting can
        // let the gear drop.
        int topGear = car.currentGear + 1;
        game.Wait(2);

        game.Hold(Key.S, Key.Space);
        game.WaitUntil(() => car.speed < SkidDownToKmh);
        game.Release(Key.S, Key.Space);

        float crashSeconds = Crash(game, car, recording);
        recording.Save(path);
        return new { File = path, car.engine.engineName, recording.Seconds, recording.Peak, topGear, crashSeconds };
    }

    /// <returns>When in the recording the car hits the wall.</returns>
    private static float Crash(PlayedGame game, VKT_CarControllerV3 car, Recording recording)
    {
        game.Hold(Key.W);
        game.WaitUntil(() => car.speed > CrashKmh);

        var wall = new Entity("Wall") { Layer = Layers.Barrier };
        // The wall appears straight ahead and turned as the car is. At 75 km/h, about 21 m/s, the
        // 20 metres last roughly one second.
        wall.SetPose(car.Entity.TransformPoint(Vector3.Forward * WallAheadMetres), car.Entity.Rotation);
        wall.Add(new BoxCollider { Size = new Vector3(40, 10, 2) });

        // Falling below half the crash speed, 37.5 km/h, counts as the hit.
        game.WaitUntil(() => car.speed < CrashKmh / 2);
        float seconds = recording.Seconds;
        game.Release(Key.W);
        game.Wait(3);
        return seconds;
    }
}
