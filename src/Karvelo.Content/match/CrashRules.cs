namespace Karvelo.Content;

/// <summary>What it costs to drive into things, as a share of what a car at that speed would deal.</summary>
public static class CrashRules
{
    public static void AddTo(Entity match)
    {
        CrashRehearsal.Stage();
        match.Add<MeshDeformerCompileJob>();
        match.Add(new CollisionManager
        {
            defaultMultiplier = 0.4f,
            damageMultipliers =
            [
                new(Layers.Ground, 0.05f),
                new(Layers.Prop, 0.05f),
                new(Layers.WreckedCar, 0.6f),
            ],
        });
    }
}
