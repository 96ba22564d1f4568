namespace Karvelo.Game;

/// <summary>Marks a trigger volume as a circuit's finish line or as one of its checkpoints.</summary>
public sealed class RaceTrackTrigger : Component
{
    public TriggerType triggerType;
    public int indexCheckpoint;

    /// <summary>Stored with the track; nothing reads it.</summary>
    public float progressDistance;

    public enum TriggerType
    {
        Finish,
        Checkpoint,
    }
}
