namespace Karvelo.Game;

// How hard the driver tries: by the race's difficulty, and by a rubber band to the player.
public sealed partial class AIRacing
{
    private const float RubberBandLength = 50; // metres
    private const float SlowestBoostSpeed = 50; // km/h

    private float throttleSensitivity = 0.8f;
    private float brakeSensitivity = 0.25f;
    private float boostProbability = 0.25f;
    private float boostCooldown = 5; // seconds

    /// <summary>For how many seconds a boost runs on once its occasion has passed.</summary>
    private float boostDuration;

    private bool boostInput;
    private float lastBoostTime;
    private float boostResetTimer;
    private float lastSkillRefresh;

    private static float skillBase => 0.2f + 0.1f * UtilityData.difficultyRace;

    /// <summary>Everybody tries hard at the start and fairly hard at the end.</summary>
    private float skillOffset => c.raceProgress switch
    {
        < 10 => 0.4f,
        > 90 => 0.2f,
        _ => GameSettings.I.rbCurve.Evaluate(RubberBand()),
    };

    /// <summary>0.5 far behind the player, 0.75 level, and 1 far ahead.</summary>
    private float RubberBand()
    {
        float lead = c.totalDistance - GameManagerRacing.I!.playerRaceCar.totalDistance;
        return Maths.Lerp(0.5f, 1, Maths.InverseLerp(-RubberBandLength, RubberBandLength, lead));
    }

    private void RefreshSkill()
    {
        if (Clock.Time <= lastSkillRefresh + 1)
        {
            return;
        }

        lastSkillRefresh = Clock.Time + Rng.Value;
        float skillCurrent = Maths.Clamp01(skillBase + skillOffset);

        throttleSensitivity = BySkill(GameSettings.sensAcc);
        brakeSensitivity = BySkill(GameSettings.sensBrake);
        boostCooldown = BySkill(GameSettings.boostCooldown);
        boostDuration = BySkill(GameSettings.boostDuration);
        boostProbability = BySkill(GameSettings.boostProbability);

        float BySkill(Vector2 range) => Maths.Lerp(range.X, range.Y, skillCurrent);
    }

    private void ConsiderBoost(float caution)
    {
        bool isOccasion = targetSpeed > 1.25f * currentSpeed && caution < 0.25f && currentSpeed > SlowestBoostSpeed;
        if (isOccasion && c.IsRacerActive() && Clock.Time > lastBoostTime)
        {
            lastBoostTime = Clock.Time + boostCooldown + Rng.Value;
            boostInput |= Rng.Value < boostProbability;
        }
        else if (!isOccasion && boostInput)
        {
            boostResetTimer += Clock.Delta;
            if (boostResetTimer > boostDuration)
            {
                boostInput = false;
                boostResetTimer = 0;
            }
        }
    }
}
