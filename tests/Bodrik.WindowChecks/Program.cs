/*
 * Runs the window checks named on the command line, or all of them, on a real X11 screen. They go
 * in two groups, first on a desk without a window manager and then on one with, and the first desk
 * is closed before the second opens. The exit code is 0 when none fails, 1 when any does and 2
 * when no executable is given.
 */
using System.Diagnostics;
using Bodrik.WindowChecks;

if (args is not [var executable, .. var only])
{
    Console.Error.WriteLine(
        "Give the path of the game's executable, then the names of any checks to run alone, on an X11 screen of its own."
    );
    return 2;
}

var shipped = new ShippedGameChecks(executable);
Action[] withoutManager =
[
    WholePictureChecks.Every_scene_shows_whole_as_the_first_of_a_window_without_a_manager,
    WholePictureChecks.So_do_those_once_seen_black_when_every_frame_is_swapped_whole,
    ShowcaseChecks.A_press_brings_the_game_back_from_behind_another_window,
];
Action[] withManager =
[
    ShowcaseChecks.The_window_shows_what_a_picture_does,
    ShowcaseChecks.A_click_a_drag_and_the_back_key_arrive,
    ShowcaseChecks.The_game_follows_the_window_to_full_screen_and_rests_while_minimised,
    WholePictureChecks.The_city_and_a_game_show_whole_after_full_screen_and_resizes,
    WholePictureChecks.The_pizza_kitchen_slides_in_whole_in_full_screen,
    ShowcaseChecks.A_sound_reaches_the_device,
    shipped.It_draws_and_closes_cleanly,
    shipped.It_leads_from_the_splash_through_the_city_into_a_game_and_back,
    shipped.It_says_in_one_sentence_what_it_lacks,
];

// Filtered before a desk opens, so a group with nothing chosen opens none.
withoutManager = [.. withoutManager.Where(Chosen)];
withManager = [.. withManager.Where(Chosen)];
var failed = 0;
// Count is what runs the checks, one after another in the order listed.
if (withoutManager.Length > 0)
{
    using (new Desk(managed: false))
        failed += withoutManager.Count(Fails);
}
if (withManager.Length > 0)
{
    using (new Desk())
        failed += withManager.Count(Fails);
}
var checks = withoutManager.Length + withManager.Length;
Console.WriteLine($"{checks - failed} passed, {failed} failed");
return failed == 0 ? 0 : 1;

// A name must match the method's exactly, underscores included.
bool Chosen(Action check) => only is [] || only.Contains(check.Method.Name);

// Turns an exception into a reported failure, so that one failed check does not stop the rest.
static bool Fails(Action check)
{
    Console.WriteLine(check.Method.Name.Replace('_', ' '));
    var watch = Stopwatch.StartNew();
    try
    {
        check();
        Console.WriteLine($"  in {watch.Elapsed.TotalSeconds:0} s");
        return false;
    }
    catch (Exception fault)
    {
        Console.WriteLine($"  FAILED: {fault}");
        return true;
    }
}
