namespace Karvelo.Content;

/// <summary>
/// Holds back a picture until its turn and then fades it in. Each picture of a model is drawn when it is first shown,
/// and a whole list of them at once would freeze the screen.
/// </summary>
public sealed class Developing : Component
{
    private const float FadeSeconds = 0.15f;

    private static int lastFrameTaken = -1;

    private Image image = null!;

    protected override void OnWake()
    {
        image = Entity.Require<Image>();
        image.Enabled = false;
        image.Color = image.Color.WithAlpha(0f);
    }

    protected override void OnUpdate()
    {
        if (!image.Enabled && lastFrameTaken != Clock.Frame)
        {
            (image.Enabled, lastFrameTaken) = (true, Clock.Frame);
        }

        if (image.Enabled)
        {
            image.Color = image.Color.WithAlpha(Maths.MoveTowards(image.Color.A, 1f, Clock.RealDelta / FadeSeconds));
            Enabled = image.Color.A < 1f;
        }
    }
}
