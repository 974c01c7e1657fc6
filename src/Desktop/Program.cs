/*
 * Passes the arguments and DesktopApp.Run, as a callback, to the option parser, whose result
 * becomes the exit code.
 */
using Brindlemoor.Desktop;

return Options.Parse(args, DesktopApp.Run);
