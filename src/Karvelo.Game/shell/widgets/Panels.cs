namespace Karvelo.Game;

/// <summary>Puts panels that are made when they are needed onto a screen.</summary>
public static class Panels
{
    /// <summary>Makes the panel on top of a parent's other children, filling it as its anchors say.</summary>
    public static Entity InstantiateOver(this Template template, Entity parent) => template.Instantiate(parent, panel =>
    {
        panel.LocalScale = Vector3.One;
        panel.Rect.Position = panel.Rect.Size = Vector2.Zero;
    });
}
