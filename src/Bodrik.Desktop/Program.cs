using Bodrik.Desktop;
using Bodrik.Games;

#if DEBUG
const bool developerMode = true;
#else
const bool developerMode = false;
#endif

var data = DataLocation.OfUser(BodrikGame.Title);

// A second start, as a double click makes, leaves the folder to the first and writes nothing. A folder that cannot be
// written at all is played from without saving, and then the log has no file either; one whose lock cannot be taken
// is still left to a copy already playing from it, if that one answers.
using var claim = data.Claim(new LogFile(null, Console.Error, TimeProvider.System));
if (claim is null || !claim.Saves && HandOver.Ask(data.Path))
{
    Console.Error.WriteLine($"{BodrikGame.Title} is already open on {data.Path}.");
    if (claim is null && !HandOver.Ask(data.Path))
        GameWindow.Say(BodrikGame.Title, $"{BodrikGame.Title} is already open.");
    return 0;
}
using var handOver = HandOver.Offer(data.Path, GameWindow.CallForward);
using var log = new LogFile(
    claim.Saves ? Path.Combine(data.Path, "log.txt") : null,
    Console.Error,
    TimeProvider.System
);
try
{
    using var window = new GameWindow(log);
    window.Play(setup =>
        BodrikGame.Start(
            setup with
            {
                Scenes = Catalogue.Create(),
                Data = claim.Location,
                Seed = Random.Shared.Next(),
                DeveloperMode = developerMode,
            }
        )
    );
    return 0;
}
catch (NoWindowException missing)
{
    Console.Error.WriteLine(missing.Message);
    return 1;
}
