/*
 * Builds the score server from the command-line arguments and runs it until shutdown.
 */
using Pomelune.ScoreServer;

var app = await ScoreServerApp.BuildAsync(args);
await app.RunAsync();
