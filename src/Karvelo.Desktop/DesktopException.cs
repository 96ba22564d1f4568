namespace Karvelo.Desktop;

/// <summary>This machine cannot show the game. The message is written for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
