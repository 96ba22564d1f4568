/*
 * Drives cars with held keys and checks engine, turbo, skid and siren sounds, both by the state of
 * their sources and by the loudness of a recording of the game's output. The driving tests first
 * put a car on the proving ground, then wait until it reaches the state in question. The last test
 * needs no car: it examines the samples of the looping clips.
 */
using Karvelo.Content;
using static Karvelo.Game.LayeredEngineSound;

namespace Karvelo.Game.Tests;

public sealed class CarAudioTests : IDisposable
{
    private readonly PlayedGame game = new();

    /// <summary>
    /// Music is silenced before any recording starts, as it would otherwise add to the measured
    /// loudness.
    /// </summary>
    public CarAudioTests() => Serialization.SetSoundLevelMusic(0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_engine_is_heard_all_through_the_gears_and_never_after_a_wreck()
    {
        VKT_CarControllerV3 car = game.DriveOnProvingGround(0);
        var recording = new Recording(game);
        CarSoundControllerEngine engine = car.audioCar!.engine;
        game.Wait(1.5f);
        float idling = recording.LoudnessOfLast(0.5f);
        Assert.True(engine.IsLive(Layer.Idle) && !engine.IsLive(Layer.HighOn));

        game.Hold(Key.W);
        // Waits for a gear above the first, high clipsValue and a nearly full pedal, the state in
        // which only the loud layer under load should remain of those checked.
        game.WaitUntil(() => car.currentGear > 0 && engine.clipsValue > 0.8f && engine.gasPedalValue > 0.95f);
        Assert.True(engine.IsLive(Layer.HighOn) && !engine.IsLive(Layer.HighOff) && !engine.IsLive(Layer.Idle));
        Assert.InRange(recording.LoudnessOfLast(0.2f), 1.3f * idling, 0.5f);

        game.Release(Key.W);
        game.Wait(1);
        Assert.False(engine.IsLive(Layer.HighOn) || engine.IsLive(Layer.MedOn));

        car.Entity.Require<CarHealth>().Die();
        game.Step(2);
        // After the wreck nothing is left on the engine's entity, neither its sources nor the
        // controller itself.
        Assert.Empty(engine.Entity.Components);
        Assert.InRange(recording.Peak, 0.1f, Limiter.Ceiling);
    }

    [Fact]
    public void A_turbo_blows_off_once_for_each_lift_and_is_muted_with_the_effects()
    {
        int turboEngine = CarCustomization.I.engines.FindIndex(option => option.engine.turbo);
        CarSoundControllerTurbo turbo = game.DriveOnProvingGround(0, engine: turboEngine).audioCar!.turbo;
        var recording = new Recording(game);

        game.Hold(Key.W);
        // The loop must be loud before the lift, so that there is pressure to blow off. The
        // loading screen must be gone because it mutes and restores the effects itself, which
        // would interfere with the volume set next.
        game.WaitUntil(() => turbo.turboLoop is { Volume: > 0.5f } && !Utility.I.loadingScreen.IsActive);
        AudioManager.I!.SetVolumeSound(0);
        game.Release(Key.W);
        game.WaitUntil(() => turbo.oneShot!.IsPlaying);
        game.Wait(0.2f);
        // The one-shot is playing at this point, so near silence shows that the volume setting
        // mutes it, not that it failed to start.
        Assert.InRange(recording.LoudnessOfLast(0.05f), 0, 0.0005f);

        game.Wait(2);
        // Two seconds after the lift the blow-off has ended without starting again, and the loop's
        // source has been given up.
        Assert.False(turbo.oneShot!.IsPlaying || turbo.turboLoop is not null);
    }

    [Fact]
    public void A_skid_sounds_like_the_ground_under_it_and_dies_away()
    {
        VKT_CarControllerV3 car = game.DriveOnProvingGround(0, Grounds.Dirt);
        AudioSource skid = car.audioCar!.srcSkid;
        game.HoldFor(5, Key.W);

        game.Hold(Key.Space, Key.D);
        game.WaitUntil(() => skid is { IsPlaying: true, Volume: > 0.1f }, seconds: 2);
        Assert.Equal(("SkidDirt", "RollDirt"), (skid.Clip!.Name, car.audioCar.srcWheel.Clip!.Name));

        // Space and D are still held, so the skid must fade without the keys being released.
        game.WaitUntil(() => skid.Volume < 0.06f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_siren_button_works_the_lights_and_the_wail(int policeRoof)
    {
        // The roof is saved before the match starts, so that the car is built with it.
        Save.Write("Car_0_Roof", policeRoof);
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.FreeDrive));
        // Inactive children are included because the siren's entity is switched off while it is
        // silent, as the last check shows.
        AudioSource wail = game.Car.Entity.GetInChildren<SirenSound>(includeInactive: true)!.source;

        game.Click("Siren");
        Assert.True(wail.IsPlaying && wail.Group == AudioManager.I!.audioGroupCar);

        game.Click("Siren");
        Assert.False(wail.IsPlaying || wail.Entity.IsActive);
    }

    [Fact]
    public void An_engine_sound_without_a_hub_follows_its_car_and_clears_up_after_itself()
    {
        VKT_CarControllerV3 car = game.DriveOnProvingGround(0);
        EngineSoundController sound = car.Entity.Child("Second engine")
            .Add(new EngineSoundController { reverbZoneSetting = EngineSoundController.ReverbZone.Cave });

        // Holding S from a standstill drives the car backwards, which brings in the reversing
        // layer.
        game.HoldFor(2, Key.S);
        Assert.True(sound.IsLive(Layer.Reversing) && sound.Entity.Has<AudioReverb>());

        sound.Enabled = false;
        // Disabling must remove the sources and the reverb that the controller added, leaving the
        // controller alone on its entity.
        Assert.Equal([sound], sound.Entity.Components);
    }

    [Fact]
    public void No_loop_jumps_at_its_seam()
    {
        const int Reach = 20;

        string[] looping = ["Skid", "Roll", "Turbo", "Brake", "Siren"];
        IEnumerable<AudioClip> effects = SoundLibrary.Effects.Where(clip => looping.Any(clip.Name.StartsWith));
        foreach (AudioClip clip in effects.Concat(SoundLibrary.EngineLoops))
        {
            // Joins the last 20 samples to the first 20, as playback does when it loops. Of the 39
            // steps between neighbours, number 19 crosses the seam, and it may be at most one and
            // a half times the largest of the others.
            short[] around = [.. clip.Samples[^Reach..], .. clip.Samples[..Reach]];
            int[] steps = [.. around.Zip(around[1..], (a, b) => Math.Abs(b - a))];
            Assert.True(steps[Reach - 1] <= 1.5f * steps.Where((_, i) => i != Reach - 1).Max(), clip.Name);
        }
    }
}
