namespace Karvelo.Game;

/// <summary>The pivot of a wheel that is only for show. It rolls and rides like a real wheel on its side.</summary>
public sealed class TrailingWheel : Component
{
    public VKT_WheelCollider leader = null!;

    protected override void OnLateUpdate()
    {
        if (leader.Exists() && Entity.GetInChildren<WheelModel>() is { } model)
        {
            Entity.LocalPosition = Entity.LocalPosition with { Y = leader.wheelModel.Entity.Parent!.LocalPosition.Y };
            model.wheel.Entity.LocalEulerAngles = new Vector3(leader.wheelRotation, 0f, 0f);
        }
    }
}
