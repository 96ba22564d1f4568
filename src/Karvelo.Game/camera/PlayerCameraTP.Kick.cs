namespace Karvelo.Game;

// A hard hit knocks the chase camera aside and makes its field of view swing.
public sealed partial class PlayerCameraTP
{
    private const float KickFromMetresPerSecond = 5f;
    private const float FullKickMetresPerSecond = 30f;
    private const float FullKickMetres = 5f;
    private const float FullKickDegrees = 10f;
    private const float SwingRadians = 10f;

    // A second.
    private const float SwingRadiansLost = 5f;
    private const float KickFadeRate = 5f;
    private const float KickFollowRate = 10f;

    /// <summary>Between this entity and the camera's. It carries the kick.</summary>
    public Entity pivot = null!;

    public Vector3 collisionPos;
    public Quaternion collisionRot = Quaternion.Identity;

    /// <summary>The phase of the field of view's swing, in radians, running down to zero.</summary>
    public float index;

    public override void Collision(Collision collision)
    {
        if (!Enabled || collision.Contacts.Count == 0)
        {
            return;
        }

        // Landings and glancing blows count for little.
        Vector3 normal = collision.Contacts[0].Normal;
        Vector3 blow = collision.RelativeVelocity / 2f * (1f - MathF.Abs(Vector3.Dot(Entity.Up, normal)));
        if (MathF.Abs(Vector3.Dot(normal, blow)) < KickFromMetresPerSecond)
        {
            return;
        }

        Vector3 kick = Entity.InverseTransformDirection(blow) / FullKickMetresPerSecond;
        collisionPos -= kick * FullKickMetres;
        collisionRot = Rotations.Euler(new Vector3(kick.Z, kick.Y, kick.X) * -FullKickDegrees);
        index = SwingRadians;
    }

    private void RecoverFromKick()
    {
        collisionPos = Maths.Lerp(collisionPos, Vector3.Zero, KickFadeRate * Clock.Delta);
        collisionRot = Rotations.Lerp(collisionRot, Quaternion.Identity, KickFadeRate * Clock.Delta);
        pivot.LocalPosition = Maths.Lerp(pivot.LocalPosition, collisionPos, KickFollowRate * Clock.Delta);
        pivot.LocalRotation = Rotations.Lerp(pivot.LocalRotation, collisionRot, KickFollowRate * Clock.Delta);
        index = Maths.MoveTowards(index, 0f, SwingRadiansLost * Clock.Delta);
    }
}
