namespace Karvelo.Desktop;

/// <summary>A mesh on the graphics card, with plainer levels that a worker makes once it is seen from afar.</summary>
internal sealed class MeshLevels(Mesh original) : IDisposable
{
    private const int FewestVerticesWorthIt = 150;

    /// <summary>Two at a time, so that the game keeps most of the processor.</summary>
    private static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    private readonly GpuMesh whole = new();
    private Task<SimplifiedMesh[]>? simplifying;
    private GpuMesh?[] plainer = [];

    /// <summary>Matt meshes shade faster.</summary>
    public bool HasGloss { get; } = Array.Exists(original.Finishes, finish => finish.IsGlossy);

    /// <summary>The plainest level that is ready and strays no further than this, in the mesh's own units.</summary>
    public GpuMesh Within(Mesh mesh, float error)
    {
        bool isRebuilt = mesh.Version > 0 && mesh.RestPositions is null;
        if (error == 0f || isRebuilt || mesh.VertexCount < FewestVerticesWorthIt
            || (simplifying ??= Simplify(mesh)) is not { IsCompletedSuccessfully: true, Result: var levels })
        {
            return whole.Follow(mesh);
        }

        int level = levels.Length - 1;
        while (level >= 0 && levels[level].Error > error)
        {
            level--;
        }

        Array.Resize(ref plainer, levels.Length);
        return (level < 0 ? whole : plainer[level] ??= new GpuMesh(levels[level])).Follow(mesh);
    }

    public void Dispose()
    {
        whole.Dispose();
        Array.ForEach(plainer, level => level?.Dispose());
    }

    private static Task<SimplifiedMesh[]> Simplify(Mesh mesh) => Workers.StartNew(() => MeshSimplifier.LevelsOf(mesh));
}
