/*
 * Builds the sound objects of a car under one "Sounds" child and joins them in a CarAudio on the
 * car's root. The engine's controller is made first, because both the turbo and the hub hold a
 * reference to it. Brakes, skid and roll are looping sources that start silent and without a clip.
 * The siren is fitted separately, on the lights' own entity.
 */
namespace Karvelo.Content;

/// <summary>Fits a car with its sound hub, and with the objects from which it is heard.</summary>
public static class CarSounds
{
    /// <summary>
    /// Shared by the siren and the silent loops.
    /// </summary>
    private const float NearMetres = 7;
    /// <summary>
    /// Set on the silent loops only; the siren leaves its MaxDistance at the default.
    /// </summary>
    private const float FarMetres = 50;

    public static CarAudio Fit(Entity root, VKT_CarControllerV3 car)
    {
        Entity sounds = root.Child("Sounds");
        // Kept in a local so that the turbo reads the revs of this very engine, the one the hub
        // also holds.
        CarSoundControllerEngine engine = sounds.Child("Engine").Add(new CarSoundControllerEngine { masterVolume = 1 });

        return root.Add(new CarAudio
        {
            car = car,
            engine = engine,
            shift = sounds.Child("Gearbox").Add<CarSoundControllerShifting>(),
            turbo = sounds.Child("Turbo").Add(Turbo(engine)),
            srcBrake = SilentLoop(sounds.Child("Brakes"), pitch: 1),
            srcSkid = SilentLoop(sounds.Child("Skid"), pitch: 1),
            srcWheel = SilentLoop(sounds.Child("Roll"), pitch: 0),
        });
    }

    /// <summary>It sounds while the lights' object is active.</summary>
    public static void FitSiren(Entity lights) => lights.Add(new SirenSound
    {
        source = lights.Add(new AudioSource
        {
            Clip = SoundLibrary.Effect("Siren"),
            Loop = true,
            SpatialBlend = 1,
            MinDistance = NearMetres,
        }),
    });

    /// <summary>
    /// No clip is set here, and at volume 0 nothing is heard until both are changed. The roll also
    /// starts at pitch 0, while brakes and skid start at their natural pitch of 1.
    /// </summary>
    private static AudioSource SilentLoop(Entity entity, float pitch) => entity.Add(new AudioSource
    {
        Loop = true,
        Volume = 0,
        Pitch = pitch,
        SpatialBlend = 1,
        MinDistance = NearMetres,
        MaxDistance = FarMetres,
    });

    /// <summary>
    /// The curves run over the share of the engine's highest speed: boost builds from a quarter of it.
    /// </summary>
    private static CarSoundControllerTurbo Turbo(CarSoundControllerEngine engine) => new()
    {
        res = engine,
        turboLoopClip = SoundLibrary.Effect("TurboSpool"),
        maxRpmLoopClip = SoundLibrary.Effect("TurboLimiter"),
        chargerVolCurve = Curve.Linear((0.25f, 0), (0.6f, 0.7f), (1, 0.85f)),
        chargerPitchCurve = Curve.Linear((0.2f, 0.4f), (0.6f, 0.95f), (1, 1.25f)),
        shortShotClips = [SoundLibrary.Effect("BlowOffShort1"), SoundLibrary.Effect("BlowOffShort2")],
        longShotClips = [SoundLibrary.Effect("BlowOffLong1"), SoundLibrary.Effect("BlowOffLong2")],
        oneShotVolCurve = Curve.Linear((0.3f, 0), (0.9f, 0.9f)),
        oneShotPitchCurve = Curve.Linear((0.3f, 0.85f), (1, 1.05f)),
    };
}
