/*
 * Attaches the parent console before Console.Out and Console.Error are first used.
 */
using Tromboll.Desktop.Launch;

ParentConsole.Attach();
return CommandLine.Run(args, Launcher.Play, Console.Out, Console.Error);
