/*
 * Runs the desktop game and returns its result as exit code.
 */
using Karvelo.Content;
using Karvelo.Desktop;

return DesktopGame.Run("Karvelo", ContentLibrary.Boot);
