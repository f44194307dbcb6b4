using Halvorn.Desktop;

return Options.Run(args, DesktopHost.Play);
