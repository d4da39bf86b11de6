/*
 * Gathers the verbs under one root command, parses the arguments and runs the chosen verb.
 */
using System.CommandLine;
using Bodrik.Workshop.Audio;
using Bodrik.Workshop.Levels;
using Bodrik.Workshop.Playing;
using Bodrik.Workshop.Proving;
using Bodrik.Workshop.Sheets;

var workshop = new RootCommand("See, hear and measure Bodrik Professions.");
workshop.Add(ScenesCommand.Create());
workshop.Add(OpenCommand.Create());
workshop.Add(PlayCommand.Create());
workshop.Add(PosterCommand.Create());
workshop.Add(MonkeyCommand.Create());
workshop.Add(PowerCutCommand.Create());
workshop.Add(BenchCommand.Create());
workshop.Add(SheetCommand.Create());
workshop.Add(AudioCommand.Create());
workshop.Add(MapsCommand.Create());

// The verb's result becomes the exit code of the process, which scripts can test.
return workshop.Parse(args).Invoke();
