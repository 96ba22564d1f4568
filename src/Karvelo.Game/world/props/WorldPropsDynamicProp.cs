namespace Karvelo.Game;

/// <summary>A prop that stands frozen until it is hit hard enough, and then flies off.</summary>
public sealed class WorldPropsDynamicProp : Component, ICollisionListener
{
    /// <summary>The share of a hit's speed that the prop and what hit it go on with.</summary>
    private const float KeptSpeed = 0.9f;

    /// <summary>The speed in m/s at which a hit breaks it. At zero or less it is not frozen.</summary>
    public float breakForce = 20;

    public RigidBody rigid = null!;
    public Entity[] disableOnCollision = [];
    public Entity[] enableOnCollision = [];

    /// <summary>Stands for the prop in its zone when its own entity has no renderer.</summary>
    public Renderer? rend;

    private Vector3 startPos;

    public void OnCollisionBegan(in Collision collision)
    {
        if (!rigid.IsKinematic || collision.RelativeVelocity.Length() < breakForce)
        {
            return;
        }

        rigid.IsKinematic = false;
        rigid.Velocity = collision.RelativeVelocity * KeptSpeed;
        collision.Entity.Root.Get<RigidBody>()?.Velocity = collision.RelativeVelocity * KeptSpeed;

        if (WorldPropsDynamic.I is not null)
        {
            Entity.Add(new WorldPropsDynamicPropMoved { startPos = startPos });
        }

        Array.ForEach(disableOnCollision, part => part.SetActive(false));
        Array.ForEach(enableOnCollision, part => part.SetActive(true));
        Destroy();
    }

    protected override void OnStart()
    {
        rigid.IsKinematic |= breakForce > 0;
        rigid.GivesWayFrom = breakForce;
        rigid.Sleep();
        startPos = Entity.Position;
    }
}
