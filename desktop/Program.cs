/*
 * Attaches to the terminal, then parses the arguments and plays.
 */
using Halvorn.Desktop;

StartupError.AttachToTerminal();
return Options.Run(args, DesktopHost.Play);
