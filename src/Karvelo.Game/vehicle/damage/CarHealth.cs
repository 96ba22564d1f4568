namespace Karvelo.Game;

/// <summary>
/// How much more a car can take. It wears the paint, cracks the glass, and wrecks the car at nothing.
/// </summary>
public sealed class CarHealth : Component
{
    public const float maxHealth = 30f;

    /// <summary>Where each of the glass texture's rows begins, from sound to shattered.</summary>
    public static readonly float[] offsets = [0.75f, 0.5f, 0.25f, 0f];

    /// <summary>The most that one crash costs a car of strength 1.</summary>
    private const float WorstHit = 6f;

    private const float ShatterSeconds = 2f;
    private const float ThrowForce = 500f; // newtons
    private const float ThrowRadius = 10f; // metres
    private const float ThrowLift = 3f; // metres

    private static readonly Vector3 thrownPieceSize = new(0.25f, 0.8f, 0.8f);

    public float curHealth = maxHealth;
    public bool alive = true;

    /// <summary>The car shows its damage but is never wrecked.</summary>
    public bool invincible;

    /// <summary>The row of cracks that the glass shows.</summary>
    public int glassI;

    /// <summary>The pieces that are thrown off when the car is wrecked.</summary>
    public Entity[] disconnectOnDeath = [];

    public CarInfo car => field ??= Entity.Require<CarInfo>();

    private SkinnedMeshRenderer? Body => car.md.OrNull()?.smR;

    /// <param name="h">Negative for damage.</param>
    /// <param name="limitDamage">Caps a loss by the car's strength, and takes only its whole points.</param>
    public void ChangeHealth(float h, bool limitDamage)
    {
        if (h < 0f && limitDamage)
        {
            h = MathF.Truncate(MathF.Max(h, -WorstHit / car.carStrength));
        }

        curHealth = Maths.Clamp(curHealth + h, 0f, maxHealth);
        CrackGlass();
        Body?.OwnMaterial(MeshDeformer.PaintSlot).SetFloat(ShaderProperty.Damage, 1f - curHealth / maxHealth);

        if (!invincible && curHealth <= 0f)
        {
            Die();
        }

        if (car.components.isPlayer)
        {
            ShowOnDiagram();
        }
    }

    /// <summary>Follows a change that was decided elsewhere, to the very same health.</summary>
    public void RcvCarDamage(float healthOld, float healthNew)
    {
        curHealth = healthOld;
        ChangeHealth(healthNew - healthOld, limitDamage: false);
    }

    public void Die()
    {
        if (!alive)
        {
            return;
        }

        alive = false;
        Entity.Get<VKT_CarControllerV3>()?.Wreck();
        foreach (Entity piece in disconnectOnDeath.Where(piece => piece.Exists()))
        {
            ThrowOff(piece);
        }
    }

    private void CrackGlass()
    {
        int row = Maths.RoundToInt((curHealth / -maxHealth + 1f) * (offsets.Length - 1));
        if (row == glassI)
        {
            return;
        }

        glassI = row;
        Body?.OwnMaterial(MeshDeformer.GlassSlot).TextureOffset = new Vector2(0f, offsets[row]);
        CarEffects.I.glassShatterPrefab?.Instantiate(Entity.Position, Quaternion.Identity).DestroyAfter(ShatterSeconds);
    }

    private void ShowOnDiagram()
    {
        Color color = curHealth > 0f ? Color.Lerp(Color.Red, Color.White, curHealth / maxHealth) : Color.Black;
        UIPlayer.I?.uiStatus?.carBody.SetColorTarget(color, true, Color.Yellow);
    }

    private void ThrowOff(Entity piece)
    {
        // A panel that is still locked is out of the simulation, and would hang in the air.
        if (piece.Get<CarPartHingeJoint>() is { } panel)
        {
            if (panel.disconnected)
            {
                return;
            }

            panel.FallOff();
        }

        piece.SetParent(null);
        piece.SetLayerOfTree(GameSettings.layerNoDamage);
        if (!piece.Has<Collider>())
        {
            piece.Add(new BoxCollider { Size = thrownPieceSize });
        }

        RigidBody body = piece.Get<RigidBody>() ?? piece.Add<RigidBody>();
        body.AddExplosionForce(ThrowForce, Entity.Position, ThrowRadius, ThrowLift);
    }
}
