namespace Karvelo.Engine;

/// <summary>How a scene is made.</summary>
/// <param name="Build">Makes the entities, on the main thread. They wake together when it returns.</param>
/// <param name="Prepare">
/// Runs before, on a worker, while the old scene plays on. It makes plain data only, and reports progress from 0 to 1.
/// </param>
public sealed record SceneDefinition(string Name, Action Build, Action<Action<float>>? Prepare = null);
