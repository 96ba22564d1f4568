namespace Karvelo.Engine;

/// <summary>
/// A component that hears when a moving body meets a trigger. Both sides are told of the other's collider.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    void OnTriggerLeft(Collider other) { }
}
