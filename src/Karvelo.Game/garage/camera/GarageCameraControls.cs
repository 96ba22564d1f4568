namespace Karvelo.Game;

public sealed partial class GarageCameraControls : Component
{
    /// <summary>What the camera frames.</summary>
    public enum CameraTarget
    {
        Default,
        Decals,
        Wheels,
        Engine,
        Brakes,
        Rollcage,
        BumperFront,
        BumperRear,
        Sidebars,
        Spoiler,
        EngineRear,
    }

    public struct CameraTargetValues
    {
        public CameraTarget t;
        public float rot; // degrees around the car
        public float distance; // metres
        public float height; // metres

        /// <summary>From the middle of the stand to the point looked at.</summary>
        public Vector3 offset;
    }
}
