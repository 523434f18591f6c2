/*
 * Reads the command line, runs the game through Launcher and returns its exit code.
 */
using System.CommandLine;
using Wexo.Desktop;

var data = new Option<string>("--data") { Description = "The save folder.", DefaultValueFactory = _ => App.DataFolder };
var console = new Option<bool>("--gm") { Description = "Turns the developer console on." };
var software = new Option<bool>("--no-gl") { Description = "Draws in memory, as happens anyway where OpenGL is missing or draws on the processor." };
var game = new RootCommand("Quorvane: build an office tower and keep its tenants happy.") { data, console, software };
game.SetAction(line => Launcher.Run(line.GetRequiredValue(data), line.GetValue(console), tryGl: !line.GetValue(software)));
// Null turns off the library's own handling of termination signals, leaving them to Launcher's
// handlers, which let a running game save.
return game.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
