namespace Karvelo.Game;

/// <summary>
/// Short notices in a stack, the newest on top. Each swells and shrinks for its time, and then fades.
/// </summary>
public sealed class UIMessageFeed : Component
{
    private const float LineSpacing = 40; // canvas units

    /// <summary>A line: a group with a label in it, at the place of the newest.</summary>
    public Template prefabObject = null!;

    private static UIMessageFeed? instance;

    /// <summary>Oldest first.</summary>
    private readonly List<Message> messages = [];

    public static UIMessageFeed? I => Scene.Find(ref instance);

    public IEnumerable<Label> Lines => messages.Select(message => message.t);

    /// <param name="time">The seconds before it begins to fade.</param>
    /// <param name="zoom">The scale that it grows toward in the first half of that time.</param>
    public void AddMessage(string s, float time, Color col, float zoom)
    {
        Entity line = prefabObject.Instantiate(Entity);
        Label text = line.GetInChildren<Label>(includeInactive: true)!;
        text.Text = s;
        text.Color = col;
        messages.Add(new Message(line.Rect, text, line.Require<UiGroup>(), Clock.Time, Clock.Time + time, zoom));

        Vector2 top = line.Rect.Position;
        for (int i = 0; i < messages.Count; i++)
        {
            messages[i].rT.Position = top - Vector2.UnitY * (messages.Count - 1 - i) * LineSpacing;
        }
    }

    protected override void OnUpdate()
    {
        for (int i = messages.Count - 1; i >= 0; i--)
        {
            Message message = messages[i];
            if (Clock.Time < message.fadeTime)
            {
                bool grows = Clock.Time <= (message.creationTime + message.fadeTime) / 2;
                message.rT.Scale = Maths.MoveTowards(message.rT.Scale, grows ? message.zoomFactor : 1, Clock.Delta);
            }
            else if (message.cG.Alpha > 0)
            {
                message.cG.Alpha -= Clock.Delta;
            }
            else
            {
                message.rT.Entity.Destroy();
                messages.RemoveAt(i);
            }
        }
    }

    private readonly record struct Message(
        UiRect rT, Label t, UiGroup cG, float creationTime, float fadeTime, float zoomFactor);
}
