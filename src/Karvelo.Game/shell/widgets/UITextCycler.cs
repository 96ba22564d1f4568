namespace Karvelo.Game;

/// <summary>Puts one ending after another on a text, such as the dots of "Loading...".</summary>
public sealed class UITextCycler : Component
{
    public Label txt = null!;
    public string[] add = ["", ".", "..", "..."];

    /// <summary>Seconds of real time for each ending.</summary>
    public float delay = 0.3f;

    private string txtOriginal = "";
    private int cur;
    private float timeNext;

    public void SetDefaultText(string s)
    {
        txt.Text = txtOriginal = s;
        timeNext = Clock.RealTime + delay;
    }

    protected override void OnStart() => SetDefaultText(txt.Text);

    protected override void OnUpdate()
    {
        if (Clock.RealTime > timeNext)
        {
            cur = (cur + 1) % add.Length;
            timeNext = Clock.RealTime + delay;
            txt.Show($"{txtOriginal}{add[cur]}");
        }
    }
}
