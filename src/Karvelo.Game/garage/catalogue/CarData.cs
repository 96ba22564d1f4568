using System.Text.Json.Serialization;

namespace Karvelo.Game;

/// <summary>What the garage knows of one car: its name, class and price, and which options fit it and where.</summary>
public sealed class CarData
{
    /// <summary>The number in the car's save keys. It equals the car's position in the catalogue.</summary>
    public int saveID;

    public string carName = "";
    public bool isNew;

    /// <summary>Won in the campaign, not bought.</summary>
    public bool campaignExclusive;

    public int costUnlock;
    public int ratingBase;
    public GameSettings.CarType typeCar;
    public GameSettings.EngineType typeEngine;
    public GameSettings.BaseRating ratingDemo;
    public GameSettings.BaseRating ratingRace;
    public float tireWidthFront = 1; // metres
    public float tireWidthRear = 1; // metres
    public float brakeRotFront; // degrees
    public float brakeRotRear; // degrees
    public bool carHasCustomExhaustToEngineConnection;

    /// <summary>The engines that fit. A position in this list is a local engine index.</summary>
    public List<EngineOption> engineOptions = [];

    /// <summary>One placement for each spoiler option; none on a car that carries them all in one place.</summary>
    public List<SpoilerProps> spoilerOffsets = [];

    public int defaultWheels;
    public int defaultColor;
    public int defaultSpoiler;
    public int defaultRoofAttachment;
    public List<int> excludedDecals = [];
    public bool hasPopupLights;

    /// <summary>The framings that this car needs in place of the garage's own.</summary>
    public List<GarageCameraControls.CameraTargetValues> customCamValues = [];

    /// <summary>One placement for each roof attachment option; the list may stop short.</summary>
    public List<RoofAttachmentProps> roofAttachments = [];

    public List<int> excludedAttachments = [];

    public Vector3 GetRoofAttachmentOffset(int i) => i < roofAttachments.Count ? roofAttachments[i].offset : default;

    public Vector3 GetRoofAttachmentScale(int i) => i < roofAttachments.Count ? roofAttachments[i].scale : Vector3.One;

    private static Vector3 OneIfZero(Vector3 scale) => scale == Vector3.Zero ? Vector3.One : scale;

    public struct EngineOption
    {
        /// <summary>The engine's position in the options catalogue: its global index.</summary>
        public int engineIndex;

        /// <summary>The engine stands too tall for the closed hood.</summary>
        public bool needsCutout;
    }

    [method: JsonConstructor]
    public readonly struct SpoilerProps(Vector3 offset, Vector3 scale, int parentIndex)
    {
        public readonly Vector3 offset = offset;
        public readonly Vector3 scale = OneIfZero(scale);

        /// <summary>Which of the model's mounts carries the spoiler.</summary>
        public readonly int parentIndex = parentIndex;
    }

    [method: JsonConstructor]
    public readonly struct RoofAttachmentProps(Vector3 offset, Vector3 scale)
    {
        public readonly Vector3 offset = offset;
        public readonly Vector3 scale = OneIfZero(scale);
    }
}
