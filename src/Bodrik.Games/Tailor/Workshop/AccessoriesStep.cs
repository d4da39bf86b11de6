/*
 * Lays out one button for each extra and dresses Bodrik as they are tapped. Prepare fills the box,
 * Enter slides it in, and PutOn answers each tap until the count of worn extras reaches the
 * costume's, when the box leaves and Workshop.ExtrasWorn moves the game on. That same count,
 * _wornCount, is what HandTutorial and Quiet watch to tell whether the child has acted.
 */
namespace Bodrik.Games.Tailor.Workshop;

/// <summary>A box of the costume's extras slides in; each one tapped goes on Bodrik, and when all are on the end comes.</summary>
public sealed class AccessoriesStep : WorkshopStep
{
    private const float Pitch = 1.5f;

    private readonly List<AppDefaultButton> _buttons = [];
    private int _wornCount;

    public required InGameCharacter Bodrik { get; init; }
    public required SceneObject Box { get; init; }
    public required float BoxIn { get; init; }
    public required float BoxOut { get; init; }

    /// <summary>Holds the buttons, from the top down.</summary>
    public required SceneObject Content { get; init; }
    public required Drawing ButtonFace { get; init; }

    public float Aim { get; init; } = -1;

    protected override void FirstStart() => Lines.AccessoriesNarration.PlayAsNarration(cutPrevious: true);

    protected override void Prepare()
    {
        var art = ArtFile.Load(Workshop.Costume.Art);
        var names = Workshop.Costume.Accessories;
        for (var index = 0; index < names.Count; index++)
        {
            // A fresh local for each button's tap to capture; a lambda that used index would share
            // it with the others and find it past the end of the list by the time of a tap.
            var name = names[index];
            // Centres the column on the content's origin: three extras stand at 1.5, 0 and -1.5,
            // the first on top.
            var at = new Vec2(0, ((names.Count - 1) / 2f - index) * Pitch);
            var button = Content.Button(ButtonFace, at, () => PutOn(name), order: 2);
            var drawing = art[name];
            // Scales the longer side to 1, so a drawing of 2 by 0.5 shrinks by half; the offset
            // below then brings its centre to the middle of the button.
            var fit = 1 / MathF.Max(drawing.Bounds.Width, drawing.Bounds.Height);
            button.Visual.Children[0].Place(drawing, -drawing.Bounds.Centre * fit, fit, order: 1);
            _buttons.Add(button);
        }
    }

    protected override IEnumerator<Wait> Enter()
    {
        Box.Animate(0.5f, OutQuad, x: BoxIn, localPos: true);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>An extra was tapped: it goes on Bodrik, once.</summary>
    public void PutOn(string sprite)
    {
        // The button of a worn extra is inactive and so is not found, which makes a second tap do
        // nothing. The sprite is matched by the name of the drawing placed in Prepare.
        var button = _buttons.FirstOrDefault(each =>
            each.Object.Active && each.Object.Name == ButtonFace.Name && Holds(each, sprite)
        );
        if (button is null)
            return;
        button.Object.Active = false;
        Hints.Hide();
        _wornCount++;
        var skin = Workshop.Costume.AccessorySkin(sprite);
        Log.Info($"Bodrik puts on {skin}.");
        Workshop.WearExtra(skin);
        Bodrik.Skin.ApplySkins();
        ProgressEffects.Get.WinParticlesBurst((Bodrik.Object.Position.X, Aim));
        // A dance starts only from idle, so quick taps do not restart one under way.
        if (Bodrik.GetRig.Playing == "idle")
        {
            Bodrik.GetRig.Play(Dice.Chance(0.5f) ? "common2" : "common1", loop: true);
            Bodrik.GetRig.Queue("idle", loop: true);
        }
        if (_wornCount < Workshop.Costume.Accessories.Count)
            return;
        Box.Animate(0.5f, InQuad, x: BoxOut, localPos: true);
        ProgressEffects.Get.SmallStep(Vec2.Zero, particlesScale: 0, forceCheering: true);
        Run(Routines.Do(1.5f, Workshop.ExtrasWorn));
    }

    // The first extra is shown at once; a child who then stops before the rest is shown the next.
    protected override IEnumerator<Wait> HandTutorial()
    {
        yield return Wait.Seconds(1);
        for (var first = true; ; first = false)
        {
            if (!first)
                yield return Wait.For(Quiet(Hesitation));
            if (_buttons.FirstOrDefault(each => each.Object.Active) is not { } next)
                yield break;
            var counted = _wornCount;
            Hints.Tap(next.Object.Position);
            yield return Wait.Until(() => _wornCount > counted);
        }
    }

    /// <summary>Until so many seconds have passed without an extra going on.</summary>
    private IEnumerator<Wait> Quiet(float seconds)
    {
        // Each extra put on restarts the wait: with 3 seconds asked for and an extra on at 2, it
        // ends at 5.
        var (counted, since) = (_wornCount, Clock.Time);
        while (Clock.Time - since < seconds)
        {
            if (_wornCount != counted)
                (counted, since) = (_wornCount, Clock.Time);
            yield return Wait.NextFrame;
        }
    }

    private static bool Holds(AppDefaultButton button, string sprite) =>
        button.Visual.Children[0].Children.Any(child => child.Name == sprite);
}
