using System.CommandLine;
using Bodrik.Workshop.Sheets;

var workshop = new RootCommand("See, hear and measure Bodrik Professions.");
workshop.Add(SheetCommand.Create());

return workshop.Parse(args).Invoke();
