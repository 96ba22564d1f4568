namespace Karvelo.Desktop;

/// <summary>What was handed to the graphics card.</summary>
public record struct DrawCount(int DrawCalls, int Triangles);
