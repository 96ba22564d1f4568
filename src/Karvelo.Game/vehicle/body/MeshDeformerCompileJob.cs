namespace Karvelo.Game;

/// <summary>
/// Makes one empty dent when a scene starts, so that the first crash finds the code compiled and a worker awake.
/// </summary>
public sealed class MeshDeformerCompileJob : Component
{
    protected override void OnStart()
    {
        var job = new DeformJob();
        job.Start(new Vector3[2], Vector3.Zero, Vector3.Zero, strength: 0f);
        job.Complete();
    }
}
