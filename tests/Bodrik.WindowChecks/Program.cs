using Bodrik.WindowChecks;

if (args is not [var executable])
{
    Console.Error.WriteLine("Give the path of the game's executable, and run this on an X11 screen of its own.");
    return 2;
}

using var desk = new Desk();
var shipped = new ShippedGameChecks(executable);
Action[] checks =
[
    ShowcaseChecks.The_window_shows_what_a_picture_does,
    ShowcaseChecks.A_click_a_drag_and_the_back_key_arrive,
    ShowcaseChecks.The_game_follows_the_window_to_full_screen_and_rests_while_minimised,
    ShowcaseChecks.A_sound_reaches_the_device,
    shipped.It_draws_and_closes_cleanly,
    shipped.It_leads_from_the_splash_through_the_city_into_a_game_and_back,
    shipped.It_says_in_one_sentence_what_it_lacks,
];

var failed = 0;
foreach (var check in checks)
{
    Console.WriteLine(check.Method.Name.Replace('_', ' '));
    try
    {
        check();
    }
    catch (Exception fault)
    {
        Console.WriteLine($"  FAILED: {fault}");
        failed++;
    }
}
Console.WriteLine($"{checks.Length - failed} passed, {failed} failed");
return failed == 0 ? 0 : 1;
