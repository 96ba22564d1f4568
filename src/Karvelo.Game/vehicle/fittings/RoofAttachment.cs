namespace Karvelo.Game;

/// <summary>Something carried on the roof, and which of its pieces wear the car's paint.</summary>
public sealed class RoofAttachment : Component
{
    public MeshRenderer[] partsBody = [];
    public MeshRenderer[] partsGlass = [];
}
