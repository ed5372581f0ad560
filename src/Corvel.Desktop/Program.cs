/*
 * Starts the game with its catalogue and returns the exit code.
 */
using Corvel.Content;
using Corvel.Desktop;

return DesktopApp.Run(args, GameContent.Catalogue);
