namespace Karvelo.Game;

/// <summary>The places where a track's cars start.</summary>
public sealed class Spawnpoints : Component
{
    private const int ScrambleMoves = 50;

    public Entity[] sp = [];

    /// <summary>Shuffles the points in place.</summary>
    public Entity[] GetSpawnpointsRandomOrder()
    {
        for (int i = 0; i < sp.Length; i++)
        {
            int other = Rng.Range(i, sp.Length);
            (sp[i], sp[other]) = (sp[other], sp[i]);
        }

        return sp;
    }

    public Entity[] GetSpawnpointsTransformOrder() => sp;

    /// <summary>Shuffles the points among their siblings, and leaves <see cref="sp"/> as it is.</summary>
    public void ScrambleOrder()
    {
        for (int move = 0; move < ScrambleMoves; move++)
        {
            sp[Rng.Range(0, sp.Length)].SiblingIndex = Rng.Range(0, sp.Length);
        }
    }

    /// <summary>Nothing to mend at run time: a track's plan lays its points out.</summary>
    public void Fix()
    {
    }
}
