namespace Karvelo.Game;

/// <summary>A door, hood or trunk lid, which knocks first spring open and at last tear off.</summary>
public class CarPartHingeJoint : CarPart
{
    private const float LooseningPerContact = 0.05f;
    private const float SpringsOpenAbove = 0.2f;
    private const float FallsOffAbove = 1.1f;
    private const float SecondsInMotion = 10f;

    /// <summary>How far the panel swings once it is loose.</summary>
    public HingeLimits limits;

    public Hinge j = null!;

    /// <summary>The panel is loose.</summary>
    public bool active;

    /// <summary>The panel has fallen off.</summary>
    public bool disconnected;

    /// <summary>Grows with every knock.</summary>
    public float damage;

    /// <summary>Collides for the panel's attachment while the panel is locked.</summary>
    public Entity? tmpCollider;

    /// <summary>The attachment that the panel carries.</summary>
    public Entity? attCollider;

    public override void Collision(float damage, Vector3 point, Vector3 normal)
    {
        if (disconnected)
        {
            return;
        }

        this.damage += LooseningPerContact;
        if (this.damage > SpringsOpenAbove && !active)
        {
            EnableJoint();
        }

        if (this.damage > FallsOffAbove)
        {
            FallOff();
        }
    }

    /// <summary>Lets the panel swing, except at the lowest quality.</summary>
    public void EnableJoint()
    {
        active = true;
        if (Utility.I.graphicsQuality != Utility.GraphicsQuality.UltraLow)
        {
            Simulate();
            j.Limits = SwingLimits();
        }
    }

    /// <summary>Takes the panel out of the simulation. The combined body goes on showing it.</summary>
    public void DisableJoint() => Entity.SetActive(false);

    public void FallOff()
    {
        Simulate();
        disconnected = true;
        Entity.GetInParents<MeshDeformer>()?.RemoveMeshGroupFromDeformation(Entity);
        Entity.SetParent(null);
        attCollider.OrNull()?.Layer = GameSettings.layerCarPart;

        // Kept, in case the body is ever made whole again.
        j.Enabled = false;
        StartRoutine(ComeToRest());
    }

    /// <summary>Makes the panel locked and sound again. The body puts it back in its place.</summary>
    public void ReplayReset()
    {
        DisableJoint();
        damage = 0f;
        active = disconnected = false;
        j.Enabled = true;
        Entity.LocalScale = Vector3.One;
        Lock();
    }

    /// <summary>The limits within which the loose panel swings.</summary>
    protected virtual HingeLimits SwingLimits() => limits;

    protected override void OnWake()
    {
        j = Entity.Require<Hinge>();
        limits = j.Limits;
        Lock();

        if (GameManagerBase.Instance is not null)
        {
            DisableJoint();
        }
    }

    /// <summary>A locked panel is weightless, or it would sag a little on its hinge.</summary>
    private void Lock()
    {
        j.Limits = default;
        Entity.Get<RigidBody>()?.UsesGravity = false;
    }

    private void Simulate()
    {
        tmpCollider.OrNull()?.SetActive(false);
        Entity.Get<RigidBody>()?.UsesGravity = true;
        Entity.SetActive(true);
    }

    private IEnumerator<Wait> ComeToRest()
    {
        yield return Wait.Seconds(SecondsInMotion);

        // The body goes on drawing it, which is well for one that lies still. Any other would hang in the air.
        Entity.LocalScale = Entity.Get<RigidBody>() is { IsSleeping: false } ? Vector3.Zero : Vector3.One;
        Entity.SetActive(false);
    }
}
