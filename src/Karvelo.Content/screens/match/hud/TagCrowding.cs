namespace Karvelo.Content;

/// <summary>Keeps a pack's tags readable: far ones are smaller, and one that lies under a nearer one fades.</summary>
internal sealed class TagCrowding(UIIngamePlayerIconsBase tags) : Component
{
    private const float FullSizeMetres = 8f;
    private const float SmallestMetres = UIIngamePlayerIconsBase.nameDisableDistance;
    private const float FarthestScale = 0.8f;
    private const float FadeSeconds = 0.15f;

    /// <summary>How near two tags may come, in canvas units: with their names, and without.</summary>
    private static readonly Vector2 NamedReach = new(88f, 30f);

    private static readonly Vector2 PlainReach = new(30f, 12f);

    public override int Order => tags.Order + 1;

    protected override void OnLateUpdate()
    {
        foreach (UIIngamePlayerIconsElement tag in tags.indicators)
        {
            float farness = Maths.InverseLerp(FullSizeMetres, SmallestMetres, tag.distance);
            tag.Entity.Rect.Scale = Maths.Lerp(1f, FarthestScale, farness);

            var group = tag.Entity.Require<UiGroup>();
            group.Alpha = Maths.MoveTowards(group.Alpha, IsCovered(tag) ? 0f : 1f, Clock.RealDelta / FadeSeconds);
        }
    }

    private bool IsCovered(UIIngamePlayerIconsElement tag)
    {
        Vector2 reach = tag.txtName.Enabled ? NamedReach : PlainReach;
        foreach (UIIngamePlayerIconsElement other in tags.indicators)
        {
            Vector2 apart = Vector2.Abs(other.Entity.Rect.AnchorMin - tag.Entity.Rect.AnchorMin) * Canvas.Size;
            if (other.distance < tag.distance && apart.X < reach.X && apart.Y < reach.Y)
            {
                return true;
            }
        }

        return false;
    }
}
