namespace Karvelo.Content;

/// <summary>Keeps a camera's view as wide as at 16:9 in a narrower window, as the screens in front of it do.</summary>
public sealed class WideEnoughLens(Camera camera) : Component
{
    private readonly float halfHeight = MathF.Tan(camera.FieldOfView / 2f * Maths.DegreesToRadians);

    protected override void OnLateUpdate() => camera.FieldOfView =
        2f * MathF.Atan(halfHeight * Canvas.Size.Y / Canvas.ReferenceSize.Y) * Maths.RadiansToDegrees;
}
