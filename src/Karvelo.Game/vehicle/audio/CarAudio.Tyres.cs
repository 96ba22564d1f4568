/*
 * Plays three sources for a car's tyres: brake squeal, skid and rolling. Setup starts them once
 * the mixer group is known, and each manual update then adjusts them. The wheel that slips most
 * decides both how loud the skid is and which ground's clips the skid and rolling sources use.
 * Volume and pitch mostly ease toward their targets, so changes of slip or speed do not jump.
 */
namespace Karvelo.Game;

// Brakes, skids and rolling.
public sealed partial class CarAudio
{
    private const float LoudestBrake = 0.1f;
    private const float FullSquealRpm = 50;
    private const float SkidSlip = 0.25f;
    private const float SlowestSkid = 1; // m/s
    private const float SilentSkid = 0.05f;
    private const float LowestSkidPitch = 0.8f;
    private const float RollVolume = 0.35f;
    private const float RollSpeedAtOwnPitch = 10; // m/s
    private const float HighestRollPitch = 1.2f;
    private const float FollowRate = 5; // a second

    public AudioSource srcBrake = null!;
    public AudioSource srcSkid = null!;
    public AudioSource srcWheel = null!;

    private static void Play(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }

    private void SetUpTyres()
    {
        srcBrake.Group = srcSkid.Group = srcWheel.Group = audioMixerGroup;

        GameSettings.GroundType ground = GameSettings.I.groundTypes[0];
        Play(srcBrake, CarEffects.I.brakeClip);
        Play(srcSkid, ground.skidSound);
        Play(srcWheel, ground.wheelSound);
        srcWheel.Volume = RollVolume;
    }

    private void OtherSounds()
    {
        // One front wheel stands for both, the right one only if the left is missing.
        VKT_WheelCollider? front = car.FrontLeftWheelCollider.OrNull() ?? car.FrontRightWheelCollider.OrNull();
        // Half brake at 25 rpm gives 0.1 * 0.5 * 0.5 = 0.025. The squeal fades as the wheel slows
        // and is silent at a standstill or with no front wheel.
        srcBrake.Volume = car.direction == VKT_CarControllerV3.Forward && front is not null
            ? LoudestBrake * Maths.Clamp01(car.brakeInput) * Maths.Clamp01(front.wheelCollider.Rpm / FullSquealRpm)
            : 0;

        // With no wheel left, slip counts as 0 and the ground is entry 0, so the skid fades out.
        VKT_WheelCollider? slipping = WheelThatSlipsMost();
        GameSettings.GroundType ground = slipping?.gT ?? GameSettings.I.groundTypes[0];
        float speed = car.vel.Length();
        Skid(slipping?.totalSlip ?? 0, ground, speed);
        Roll(ground, speed);
    }

    private VKT_WheelCollider? WheelThatSlipsMost()
    {
        VKT_WheelCollider? most = null;
        foreach (VKT_WheelCollider wheel in car.allWheelColliders)
        {
            if (wheel.Exists() && (most is null || wheel.totalSlip > most.totalSlip))
            {
                most = wheel;
            }
        }

        return most;
    }

    private void Skid(float slip, GameSettings.GroundType ground, float speed)
    {
        // The clip is swapped or restarted only during a slide, so a fading skid keeps the sound
        // of the ground it began on.
        bool slides = slip > SkidSlip;
        if (slides && (srcSkid.Clip != ground.skidSound || !srcSkid.IsPlaying))
        {
            Play(srcSkid, ground.skidSound);
        }

        bool squeals = slides && speed > SlowestSkid;
        // Slip of 0.75 aims at volume 0.5. A frame of 0.02 s covers a tenth of the remaining way.
        srcSkid.Volume =
            Maths.Lerp(srcSkid.Volume, squeals ? Maths.Clamp01(slip - SkidSlip) : 0, FollowRate * Clock.Delta);
        if (squeals)
        {
            // Louder skids sound deeper: volume 0.5 gives pitch 0.9.
            srcSkid.Pitch = Maths.Lerp(1, LowestSkidPitch, srcSkid.Volume);
        }
        else if (!slides && srcSkid.Volume <= SilentSkid && srcSkid.IsPlaying)
        {
            // Stops only once the fade is nearly done, to avoid an audible cut.
            srcSkid.Stop();
        }
    }

    private void Roll(GameSettings.GroundType ground, float speed)
    {
        if (srcWheel.Clip != ground.wheelSound)
        {
            Play(srcWheel, ground.wheelSound);
        }

        // Pitch follows speed up to 12 m/s, where it reaches 1.2; the volume stays constant.
        float pitch = Maths.Clamp(speed / RollSpeedAtOwnPitch, 0, HighestRollPitch);
        srcWheel.Pitch = Maths.MoveTowards(srcWheel.Pitch, pitch, FollowRate * Clock.Delta);
    }
}
