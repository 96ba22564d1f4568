using static Karvelo.Game.GarageCameraControls;

namespace Karvelo.Game;

/// <summary>Knows a car model's exchangeable pieces, and turns a setup into a finished car.</summary>
public sealed partial class CarInfo : Component
{
    public CarComponents components = null!;
    public MeshDeformer md = null!;
    public MeshMergerWheels? wm;
    public MeshMergerFrame fm = null!;
    public WheelModel wheelFL = null!;
    public WheelModel wheelFR = null!;
    public WheelModel wheelRL = null!;
    public WheelModel wheelRR = null!;
    public Entity engine = null!;
    public Entity bumperFront = null!;
    public Entity bumperRear = null!;

    /// <summary>The spoiler of a model without mounts.</summary>
    public Entity? spoiler;

    public List<Entity> spoilerParents = [];
    public Entity? prntRoofAttachment;

    /// <summary>One for each cage option, in their order.</summary>
    public List<Entity> rollcages = [];

    public List<int> excludedSpoilers = [];
    public Entity barLeft = null!;
    public Entity barRight = null!;
    public ExhaustType currentEngineExhaustType;

    /// <summary>Set by whoever spawns the car. Only the garage's covered placeholder has none.</summary>
    public CarData data = null!;

    public Entity interiorParent = null!;

    /// <summary>One hit costs less health the stronger the car is.</summary>
    public float carStrength = 1;

    public CarPopupLights? lights;
    public int tyreIndex;

    /// <summary>-1 until a setup has been applied.</summary>
    public int sidebarIndex = -1;

    /// <summary>Garage framings that were worked out from the model's measurements.</summary>
    public List<CameraTargetValues> measuredCamValues = [];

    /// <summary>Side bars leave a door less room to swing.</summary>
    public bool LimitDoorRotation() => sidebarIndex != 0;

    /// <summary>The car's own garage framing for a target: the one that its data sets, or else its model's.</summary>
    public bool GetCustomCamTargetValues(CameraTarget t, out CameraTargetValues v)
    {
        v = default;
        return data is not null && (Find(data.customCamValues, t, out v) || Find(measuredCamValues, t, out v));
    }

    private static bool Find(List<CameraTargetValues> framings, CameraTarget target, out CameraTargetValues found)
    {
        foreach (CameraTargetValues framing in framings)
        {
            if (framing.t == target)
            {
                found = framing;
                return true;
            }
        }

        found = default;
        return false;
    }
}
