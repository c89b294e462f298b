/*
 * Hands the arguments to DesktopGame.Run and exits with its status.
 */
using Gritwheel.Desktop;

return DesktopGame.Run(args);
