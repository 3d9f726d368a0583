/*
 * Dispatches the command line to one of five subcommands, each built elsewhere.
 */
using System.CommandLine;
using Glimmerfall.Tool;

var root = new RootCommand("Glimmerfall's headless tools.");
root.Subcommands.Add(GenLevelsCommand.Build());
root.Subcommands.Add(CheckLevelsCommand.Build());
root.Subcommands.Add(SimulateCommand.Build());
root.Subcommands.Add(LevelReportCommand.Build());
root.Subcommands.Add(KillTestCommand.Build());
// Invoke's result becomes the process exit code.
return root.Parse(args).Invoke();
