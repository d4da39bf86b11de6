/*
 * Starts a chosen level: Choose shows its parts and opens the queue before StartLevel runs,
 * because Admit finds no place while the queue has no level.
 */
namespace Bodrik.Games.Food.Carts;

// Setting up the level that the board chose.
public sealed partial class Controller
{
    /// <summary>Hides every part that a level may show, then shows those it names.</summary>
    public static void ShowParts(IReadOnlyList<ShownPart> shown, IReadOnlyList<PartObject> parts)
    {
        foreach (var part in parts)
        {
            if (part.IsGroup)
                foreach (var child in part.Object.Children)
                    child.Active = false;
            else
                part.Object.Active = false;
        }
        // A count of 2 for Cookers shows that group's first two children, and a count beyond the
        // children shows them all.
        foreach (var wanted in shown)
            if (wanted.Count != 0 && parts.FirstOrDefault(part => part.Part == wanted.Part) is { } found)
                Show(found, wanted.Count);
    }

    private static void Show(PartObject part, int count)
    {
        if (!part.IsGroup)
            part.Object.Active = true;
        else
            foreach (var child in part.Object.Children.Take(count))
                child.Active = true;
    }

    private void StartLevel()
    {
        (State, AdmitsCustomers, _sinceLastCustomer) = (CartState.Serving, true, 0);
        var first = Admit();
        ManagerSound.PlayNarration(Voice.Intro.Clip);
        // The lesson needs a first customer, level 1 and no win yet; otherwise the coach begins
        // now instead of waiting for LessonOver.
        if (first is null || !NeverWon || Lesson is null || _level?.Number != 1)
        {
            Coach?.Begin();
            return;
        }
        (State, AdmitsCustomers) = (CartState.Teaching, false);
        Lesson.Prepare(first);
        Run(Lesson.Teach());
    }
}
