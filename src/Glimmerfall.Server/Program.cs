/*
 * Builds the host from the command-line arguments and runs it until shutdown.
 */
using Glimmerfall.Server;

await ServiceHost.Build(args).RunAsync();
