namespace Karvelo.Engine;

/// <summary>How long a resource is kept once it has been made.</summary>
public enum AssetLifetime
{
    /// <summary>For things that nobody changes: every game that the process runs shares them.</summary>
    Process,

    /// <summary>For things that a game changes as it goes, such as catalogues: each game gets its own.</summary>
    Run,

    /// <summary>For large things: after <see cref="Assets.UnloadUnused"/> they last only while referred to.</summary>
    WhileUsed,
}
