namespace Karvelo.Engine;

/// <summary>A set of groups whose levels can be set by name.</summary>
public sealed class AudioMixer : IAsset
{
    private readonly Dictionary<string, AudioGroup> groups = [];

    public AudioGroup this[string name] => groups[name];

    public AudioGroup AddGroup(string name, AudioGroup? parent = null, float decibels = 0)
    {
        var group = new AudioGroup(name, parent) { Decibels = decibels };
        groups.Add(name, group);
        return group;
    }
}
