namespace Karvelo.Game;

/// <summary>Marks a trigger volume as a circuit's finish line or as one of its checkpoints.</summary>
public sealed class RaceTrackTrigger : Component
{
    public TriggerType triggerType;
    public int indexCheckpoint;

    public enum TriggerType
    {
        Finish,
        Checkpoint,
    }
}
