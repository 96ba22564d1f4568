namespace Karvelo.Game;

// The visible wheel: it rolls and steers, wobbles when damaged, and comes off.
public sealed partial class VKT_WheelCollider
{
    private const float DegreesPerSecondPerRpm = 6f;
    private const float SteerFollowRate = 30f; // a second
    private const float FastestWobble = 50f; // degrees a second
    private const float WobblesFromHealthShare = 0.7f;
    private const float FlashFromDamage = 1f;
    private const float FallsOffFromCarHealth = 5f;
    private const float ChanceToStayOn = 0.7f;
    private const float ThrowForce = 500f; // newtons
    private const float ThrowRadius = 10f; // metres
    private const float ThrowLift = 0.5f; // metres

    private static readonly Vector3 looseWheelSize = new(0.25f, 0.8f, 0.8f);

    /// <summary>False where something else, such as a track, stands for the wheel. It then never comes off.</summary>
    public bool visibleWheel = true;

    public WheelModel wheelModel = null!;

    /// <summary>The pivot that follows the physics wheel and turns with the steering.</summary>
    public Entity wheelModelParentTransform = null!;

    // In degrees.
    public float camber;
    public float wheelRotation;
    public float oldSteerAngle;
    public float wobbleMaxAngle = 5f;

    /// <summary>Degrees about the model's up and forward axes.</summary>
    public Vector2 wobble;

    public Vector2 wobbleTarget;

    /// <summary>0 for a sound wheel, up to 1 for a ruined one.</summary>
    public float wobbleFactor;

    private bool isOff;

    public void UpdateWheelModelParentTransform() => wheelModelParentTransform = wheelModel.Entity.Parent!;

    public override void Hit(float damage, bool isPlayer)
    {
        base.Hit(damage, isPlayer);
        float health = currentHealth / maxHealth;
        wobbleFactor = health > WobblesFromHealthShare ? 0f : 1f - health;

        if (isPlayer)
        {
            UIPlayer.I?.uiStatus.DamagedPart(this, damage > FlashFromDamage);
        }

        bool mayFallOff = GameManagerFreedrive.I is not null && comps.health.curHealth <= FallsOffFromCarHealth;
        if (mayFallOff && currentHealth <= 0f && Rng.Value > ChanceToStayOn)
        {
            Wreck();
        }
    }

    /// <summary>Throws the visible wheel off the car, and takes the physics wheel away.</summary>
    public void Wreck()
    {
        if (!visibleWheel || isOff)
        {
            return;
        }

        isOff = true;
        ParticleManager.Release(psS);
        Entity.Destroy();

        // The caliper may be drawn as a bone of the merged wheels, which leaves out a destroyed bone's vertices.
        wheelModel.brake.OrNull()?.Entity.Destroy();
        wheelModel.shadow.OrNull()?.Enabled = false;

        Entity loose = wheelModel.wheel.Entity;
        loose.SetParent(null);
        loose.Layer = GameSettings.layerCarPart;
        loose.Add(new BoxCollider { Size = looseWheelSize });
        loose.Add<RigidBody>()
            .AddExplosionForce(ThrowForce, comps.Entity.Position, ThrowRadius + Rng.Value, ThrowLift * Rng.Value);
    }

    private void WheelAlign()
    {
        float rpm = wheelCollider.Rpm;
        float turn = (leftWheel ? rpm : -rpm) * DegreesPerSecondPerRpm * Clock.Delta;
        wheelRotation = Maths.Repeat(wheelRotation + turn, 360f);
        oldSteerAngle = Maths.Lerp(oldSteerAngle, wheelCollider.SteerAngle, SteerFollowRate * Clock.Delta);

        wheelModelParentTransform.Position = wheelCollider.HubPosition;
        wheelModelParentTransform.LocalRotation = Rotations.Euler(0f, oldSteerAngle, 0f);

        if (wobbleFactor > 0f)
        {
            float step = MathF.Min(MathF.Abs(rpm), FastestWobble) * Clock.Delta;
            Wobble(ref wobble.X, ref wobbleTarget.X, step);
            Wobble(ref wobble.Y, ref wobbleTarget.Y, step);
        }

        if (!isOff)
        {
            wheelModel.wheel.Entity.LocalRotation = Rotations.Euler(wheelRotation, wobble.X, wobble.Y);
        }
    }

    private void Wobble(ref float angle, ref float target, float step)
    {
        angle = Maths.MoveTowards(angle, target, step);
        if (angle == target)
        {
            target = Rng.Range(-wobbleMaxAngle, wobbleMaxAngle) * wobbleFactor;
        }
    }
}
