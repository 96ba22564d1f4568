namespace Karvelo.Game;

/// <summary>
/// Marks where a spoiler or a front bumper is bolted on. The car setup fits those parts by its own mounts, so an
/// anchor only names what belongs there.
/// </summary>
public sealed class AttachmentAnchor : Component
{
    public enum EnumAttachment
    {
        Spoiler = 0,
        BumperFront = 1,
    }

    public EnumAttachment attachment;

    /// <summary>Fitting goes through the car setup; an anchor takes no part of its own.</summary>
    public void AddAttachment(int i)
    {
    }
}
