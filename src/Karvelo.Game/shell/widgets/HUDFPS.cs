/*
 * Builds its own canvas at start and shows an averaged frame rate on it. Each frame adds its rate
 * to a running sum, and a routine turns sum and count into text, then clears both for the next
 * interval. The first placement and every drag go through one method, which keeps startRect and
 * the window in step.
 */
namespace Karvelo.Game;

/// <summary>A small window with the frame rate, for test builds. It draws itself, above every screen.</summary>
public sealed class HUDFPS : Component
{
    private const float SmoothFps = 30f;
    private const float CrawlingFps = 10f;
    private const int MostDecimals = 10;

    /// <summary>From the top left corner, in canvas units.</summary>
    public Rect startRect = new(10f, 10f, 75f, 50f);

    public bool updateColor = true;
    public bool allowDrag = true;

    /// <summary>Seconds between readings.</summary>
    public float frequency = 0.5f;

    public int nbDecimal = 1;

    private Label label = null!;
    private float accum;
    private int frames;

    protected override void OnStart()
    {
        // Only the size of startRect survives the start: the window is centred halfway across and
        // a fifth of the way down. On a 1000 by 500 canvas, 75 by 50 puts the corner at (462.5,
        // 75).
        Vector2 corner = Canvas.Size * new Vector2(0.5f, 0.2f) - startRect.Size / 2f;
        Entity window = Entity.Child("Frame rate");
        window.Add(new Canvas { SortOrder = int.MaxValue });
        window.Add(new Image { Color = Color.Black.WithAlpha(0.6f) });
        window.Add<PointerEvents>().Dragged += Drag;
        label = window.Add(new Label { Alignment = Anchor.Center, FontSize = 14f });

        window.Rect.AnchorAt(Anchor.TopLeft);
        window.Rect.Pivot = Anchor.TopLeft;
        window.Rect.Size = startRect.Size;
        MoveTo(corner);
        StartRoutine(Measure());
    }

    protected override void OnUpdate()
    {
        if (Clock.Delta > 0f)
        {
            // The scale cancels out of the scaled delta, so slow motion does not distort the rate:
            // at scale 0.5, a delta of 1/120 gives 60.
            accum += Clock.Scale / Clock.Delta;
            frames++;
        }
    }

    private void Drag(Touch touch)
    {
        if (allowDrag)
        {
            MoveTo(startRect.Min + new Vector2(touch.Delta.X, -touch.Delta.Y) / Canvas.Scale);
        }
    }

    private void MoveTo(Vector2 corner)
    {
        (startRect.X, startRect.Y) = (corner.X, corner.Y);
        // startRect counts y downward from the top, the anchored position upward, hence the sign.
        label.Rect.Position = new Vector2(corner.X, -corner.Y);
    }

    private IEnumerator<Wait> Measure()
    {
        while (true)
        {
            // With no frame counted, the divisor of 1 makes the reading 0 instead of NaN.
            float fps = accum / Math.Max(frames, 1);
            Color color = fps >= SmoothFps ? Color.Green : fps <= CrawlingFps ? Color.Yellow : Color.Red;

            label.Text = fps.ToString($"F{Maths.Clamp(nbDecimal, 0, MostDecimals)}") + " FPS";
            label.Color = updateColor ? color : Color.White;
            (accum, frames) = (0f, 0);
            yield return Wait.Seconds(frequency);
        }
    }
}
