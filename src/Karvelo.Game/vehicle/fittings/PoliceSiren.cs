namespace Karvelo.Game;

/// <summary>The flashing lights of a police light bar.</summary>
public sealed class PoliceSiren : Component
{
    /// <summary>Everything that is on while the siren is.</summary>
    public Entity sirenGo = null!;

    public ParticleSpawner[] ps = [];

    public void Toggle() => sirenGo.SetActive(!sirenGo.IsActiveSelf);

    protected override void OnWake()
    {
        foreach (ParticleSpawner spawner in ps)
        {
            spawner.rigid = Entity.GetInParents<RigidBody>();
        }
    }
}
