// Hands the arguments to the launcher and exits with its result.
return Velmora.Desktop.Launcher.Run(args);
