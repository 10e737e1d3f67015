using Emberlane.Desktop.Launch;

return CommandLine.Run(args, DesktopGame.Play);
