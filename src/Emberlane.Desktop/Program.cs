using Emberlane.Desktop.Hosting;
using Emberlane.Desktop.Launch;

// Without a graphics card the driver's compiles are most of the wait for the first frame, and can begin before the options are read.
var early = EarlyContext.Begin();
return CommandLine.Run(args, options => DesktopGame.Play(options, early));
