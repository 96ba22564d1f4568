namespace Karvelo.Engine;

/// <summary>Marks a kind of resource that catalogues refer to by its name instead of spelling it out.</summary>
public interface IAsset;
