using Glimmerfall;
using Glimmerfall.Desktop.Cli;
using Glimmerfall.Desktop.Hosting;

DesktopOptions options;
try
{
    options = OptionParser.Parse(args, GameApp.SceneList());
}
catch (UsageException ex)
{
    Console.Error.WriteLine($"glimmerfall: {ex.Message}");
    return 2;
}
if (options.Help)
{
    Console.WriteLine(OptionParser.HelpText);
    return 0;
}
if (options.IconPath is { } icon)
    return IconCommand.Write(icon);
// Checked before any window call: opening a window without a reachable display ends the process.
if (DisplayCheck.Problem() is { } noDisplay)
{
    Console.Error.WriteLine(noDisplay);
    return 1;
}
return DesktopGame.Run(options);
