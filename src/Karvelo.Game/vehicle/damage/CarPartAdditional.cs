namespace Karvelo.Game;

/// <summary>
/// A bolt-on piece that every crash of its car wears down, wherever it strikes, until the piece drops off.
/// </summary>
public sealed class CarPartAdditional : CarPart
{
    private const float SecondsOnTheGround = 10f;

    /// <summary>It has begun to fall off.</summary>
    public bool dynamic;

    public override void Hit(float damage, bool isPlayer)
    {
        base.Hit(damage, isPlayer);
        if (currentHealth <= 0f && !dynamic)
        {
            dynamic = true;
            StartRoutine(FallOff());
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Entity.GetInParents<CarCollision>()?.AddAdditionalCarPart(this);
    }

    /// <summary>Waits, as the crash is still going through the list that this part is taken from.</summary>
    private IEnumerator<Wait> FallOff()
    {
        yield return Wait.EndOfFrame;

        Entity.Layer = GameSettings.layerCarPart;
        Entity.Add<RigidBody>();
        if (boxSizeHalf != Vector3.Zero)
        {
            Entity.Add(new BoxCollider { Center = boxCenter, Size = boxSizeHalf * 2f });
        }

        Entity.GetInParents<CarCollision>()?.RemoveAdditionalCarPart(this);
        Entity.SetParent(null);
        Entity.DestroyAfter(SecondsOnTheGround);
        DestroyNow();
    }
}
