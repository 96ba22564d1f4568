namespace Karvelo.Content;

/// <summary>
/// Stamps each new text of the countdown onto the screen, and colours the word that follows the numbers.
/// </summary>
internal sealed class CountdownBeat : Component
{
    private const float Seconds = 0.16f;
    private const float StartScale = 1.5f;

    private Label label = null!;
    private string shown = "";
    private float age;

    protected override void OnWake() => label = Entity.Require<Label>();

    protected override void OnLateUpdate()
    {
        age = label.Text == shown ? age + Clock.RealDelta : 0f;
        shown = label.Text;

        float landed = Maths.SmoothStep(0f, Seconds, age);
        label.Color = (shown.Length > 1 ? Theme.Accent : Color.White).WithAlpha(Maths.Lerp(0.3f, 1f, landed));
        label.Rect.Scale = Maths.Lerp(StartScale, 1f, landed);
    }
}
