namespace Karvelo.Engine;

/// <summary>A plainer form of a mesh, told in terms of that mesh's vertices so that it follows their dents.</summary>
/// <param name="Error">How far it may stray from the mesh, in the mesh's own units.</param>
/// <param name="Vertices">
/// For each of its vertices, the mesh's vertex that it looks like and the one at which it lies.
/// </param>
public sealed record SimplifiedMesh(float Error, (int Look, int Place)[] Vertices, int[][] SubMeshes);
