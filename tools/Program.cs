/*
 * Builds one command per discovered Verb and returns the invoked command's exit code.
 */
using System.CommandLine;
using Wexo.Tools;

GameTypes.Add(typeof(Verb).Assembly);
var tools = new RootCommand("Checks, plays and pictures Quorvane without a display.");
foreach (Verb verb in new Discovered<Verb>().All) tools.Add(verb.ToCommand());
return tools.Parse(args).Invoke();
