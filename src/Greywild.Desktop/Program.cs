/*
 * Hands the command line to DesktopGame.Run and returns its result.
 */
using Greywild.Desktop;

return DesktopGame.Run(args);
