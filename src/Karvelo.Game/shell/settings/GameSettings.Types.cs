namespace Karvelo.Game;

// The rows of the configuration's tables, and the classes into which cars are sorted.
public sealed partial class GameSettings
{
    public enum CarType
    {
        SubCompact,
        Compact,
        Coupe,
        Heavy,
        Sport,
        Race,
        Special,
    }

    /// <summary>Where a car's engine sits.</summary>
    public enum EngineType
    {
        Front,
        Mid,
        Rear,
    }

    public enum BaseRating
    {
        C,
        B,
        A,
        S,
    }

    /// <summary>The handling preset that every car applies.</summary>
    public enum BehaviorType
    {
        Simulator,
        Racing,
        SemiArcade,
        Drift,
        Fun,
        Custom,
    }

    /// <summary>How many cars the player meets at one difficulty, and what beating them pays.</summary>
    public sealed class DifficultySetting
    {
        public int opponents;

        /// <summary>The money for places 1, 2 and 3.</summary>
        public Vector3 rewards;

        public float RewardFor(int place) => place is >= 1 and <= 3 ? rewards[place - 1] : 0;
    }

    /// <summary>Cars that are close enough in speed to race together.</summary>
    public sealed class RaceGroup
    {
        public int[] cars = [];
    }

    /// <summary>How a surface grips, sounds and shows a skid.</summary>
    public sealed class GroundType
    {
        public PhysicsMaterial physicsMaterial = null!;
        public float forwardStiffness = 1;
        public float sidewaysStiffness = 1;
        public float slip;
        public float damp;
        public int skidParticlesIndex;
        public AudioClip? wheelSound;
        public AudioClip? skidSound;
        public bool skidmarks;

        /// <summary>The four corners of this ground's mark in the skid texture.</summary>
        public Vector2[] uvCoordinates = [];
    }
}
