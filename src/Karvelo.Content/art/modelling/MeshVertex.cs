namespace Karvelo.Content;

/// <summary>One corner of a model while it is being built.</summary>
public record struct MeshVertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Finish? Finish = null, Vector2 Uv2 = default);
