using System.CommandLine;

var workshop = new RootCommand("See, hear and measure Bodrik Professions.");

return workshop.Parse(args).Invoke();
