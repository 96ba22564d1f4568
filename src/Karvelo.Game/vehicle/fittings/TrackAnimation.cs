namespace Karvelo.Game;

/// <summary>A caterpillar track that runs as the car drives, and rides up and down with one of its wheels.</summary>
public sealed class TrackAnimation : Component
{
    public MeshRenderer rend = null!;
    public VKT_CarControllerV3 car = null!;
    public VKT_WheelCollider wheel = null!;
    public Entity[] trackWheels = [];

    /// <summary>Texture repeats a second for each rpm.</summary>
    public float rpmFactor;

    /// <summary>Degrees that the road wheels turn for each repeat of the texture.</summary>
    public float rpmFactorWheels;

    /// <summary>Metres from the wheel's hub up to the track's origin.</summary>
    public float wheelOffset;

    public Vector2 offset;

    private Material mat = null!;

    protected override void OnStart() => mat = rend.OwnMaterial();

    protected override void OnUpdate()
    {
        if (!wheel.Exists() || !car.RearLeftWheelCollider.Exists())
        {
            return;
        }

        offset.Y += Clock.Delta * car.RearLeftWheelCollider.wheelCollider.Rpm * rpmFactor;
        mat.TextureOffset = offset with { Y = Maths.Repeat(offset.Y, 1f) };
        foreach (Entity roadWheel in trackWheels)
        {
            roadWheel.LocalEulerAngles = new Vector3(offset.Y * rpmFactorWheels, 0f, 0f);
        }

        float hubHeight = wheel.wheelModel.Entity.Parent!.LocalPosition.Y;
        Entity.LocalPosition = Entity.LocalPosition with { Y = hubHeight + wheelOffset };
    }
}
