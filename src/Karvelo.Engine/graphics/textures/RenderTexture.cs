namespace Karvelo.Engine;

/// <summary>
/// A picture that a <see cref="Camera"/> draws into. It lives on the graphics card, and has no pixels here.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
