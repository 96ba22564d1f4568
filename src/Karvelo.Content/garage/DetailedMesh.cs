namespace Karvelo.Content;

/// <summary>A model in two grades: a fine one for the garage's close-ups, and a light one for a match.</summary>
/// <param name="build">Is told whether it builds the fine one.</param>
public sealed class DetailedMesh(string name, Action<MeshBuilder, bool> build)
{
    private Mesh? fine;
    private Mesh? light;

    /// <summary>The grade for the running scene.</summary>
    public Mesh Current => Utility.IsInMainMenu() ? fine ??= Build(true) : light ??= Build(false);

    private Mesh Build(bool closeUp)
    {
        var builder = new MeshBuilder();
        build(builder, closeUp);
        return builder.ToMesh(name);
    }
}
