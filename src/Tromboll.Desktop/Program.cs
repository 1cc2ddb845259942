using Tromboll.Desktop.Launch;

return CommandLine.Run(args, Launcher.Play, Console.Out, Console.Error);
