namespace Karvelo.Content;

/// <summary>
/// Lifts the curtain on its screen once the world can be drawn without a hitch, and fades the screen away.
/// </summary>
public sealed class Unveiling : Component
{
    private const float Seconds = 0.4f;

    private Curtain curtain = null!;
    private UiGroup group = null!;

    protected override void OnWake()
    {
        curtain = Entity.Get<Curtain>()!;
        group = Entity.Get<UiGroup>() ?? Entity.Add<UiGroup>();
    }

    protected override void OnUpdate()
    {
        if (curtain.Enabled)
        {
            curtain.Enabled = !Graphics.IsSceneReady;
            return;
        }

        group.Alpha -= Clock.RealDelta / Seconds;
        if (group.Alpha <= 0f)
        {
            Entity.SetActive(false);
        }
    }
}
