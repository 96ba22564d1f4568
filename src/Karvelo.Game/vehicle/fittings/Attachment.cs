namespace Karvelo.Game;

/// <summary>Marks a fitted piece that joins the deformable body when a car is prepared for a match.</summary>
public sealed class Attachment : Component;
