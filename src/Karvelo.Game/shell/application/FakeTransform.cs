namespace Karvelo.Game;

/// <summary>A pose that answers for its directions like a scene object, without being one.</summary>
public sealed class FakeTransform
{
    public Vector3 pos;
    public Quaternion rot = Quaternion.Identity;
    public Vector3 localPos;
    public Quaternion localRot = Quaternion.Identity;

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rot);

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rot);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rot);
}
