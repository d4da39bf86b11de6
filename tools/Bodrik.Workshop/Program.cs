using System.CommandLine;
using Bodrik.Workshop.Audio;
using Bodrik.Workshop.Sheets;

var workshop = new RootCommand("See, hear and measure Bodrik Professions.");
workshop.Add(SheetCommand.Create());
workshop.Add(AudioCommand.Create());

return workshop.Parse(args).Invoke();
