namespace Bodrik.Games.Learning.Paint;

/// <summary>
/// The child chooses a picture and paints it like its model: a pot, then an area. A right colour stays, a wrong one is
/// met gently and washed off. The picture painted, the game is won. Whenever she stops, or after a wrong colour, the hand
/// shows her the pot and the area still white that go together.
/// </summary>
public sealed class Controller : Minigame
{
    private const float ChoicesIn = 1.5f;
    private const float ChoicesOut = 1;
    private const float ShowDelay = 0.2f;
    private const float GrowTime = 1;
    private const float EndDelay = 3;
    private const float AreaSparkle = 0.45f;

    /// <summary>Seconds untouched before the hand comes back: after a right colour, and after a wrong one.</summary>
    private const float Stuck = 5;
    private const float AfterWrong = 1.2f;

    private Routine? _guide;

    /// <summary>Pots chosen and areas painted, so that the hand can tell when she has done something.</summary>
    private int _moves;

    /// <summary>Holds the picture, which grows in there once chosen.</summary>
    public required SceneObject Easel { get; init; }

    /// <summary>Shows the chosen picture's model, in its frame.</summary>
    public required Sprite Model { get; init; }
    public required SceneObject ModelFrame { get; init; }
    public required IReadOnlyList<Pot> Pots { get; init; }

    /// <summary>The pop-up of pictures, and the box in it that grows in and shrinks away.</summary>
    public required SceneObject ChoicePopUp { get; init; }
    public required SceneObject ChoiceBox { get; init; }
    public required IReadOnlyList<PictureChoice> Choices { get; init; }
    public required InGameCharacter Teacher { get; init; }

    public Stage Stage { get; private set; }
    public Painting? Painting { get; private set; }

    /// <summary>The pot the child chose, which stays chosen as she paints.</summary>
    public Pot? Chosen { get; private set; }

    protected override void Wake()
    {
        foreach (var choice in Choices)
            choice.Button.OnClick += () => Choose(choice);
        foreach (var pot in Pots)
            pot.Tapped += Choose;
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<PaintAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        AudioLibrary.Of<PaintAudioLibrary>().ChooseIntro.PlayAsNarration(cutPrevious: false);
        ChoicePopUp.Active = true;
        Easel.LocalScale = Vec2.Zero;
        ModelFrame.LocalScale = Vec2.Zero;
        ChoiceBox.ScaleIn(Vec2.One, ChoicesIn, OutElastic);
        Hints.Again(ShowAPicture, firstAfter: Stuck, stuck: Stuck);
    }

    /// <summary>While no picture is chosen, the hand taps the first.</summary>
    private void ShowAPicture()
    {
        if (Stage == Stage.Choosing)
            Hints.Tap(Choices[0].Button.Object.Position);
    }

    /// <summary>
    /// Puts the chosen pot's colour on an area not yet right, tapped at a point: a right one stays, a wrong one is washed
    /// off.
    /// </summary>
    public void Paint(Area area, Vec2 at)
    {
        if (Chosen is { } pot && !area.IsRight)
        {
            _moves++;
            Put(area, pot, at);
        }
        else if (Chosen is null && !area.IsRight)
            Refuse(area);
        if (Stage == Stage.Painting && Painting!.Areas.All(each => each.IsRight))
            Painted();
    }

    private void Choose(PictureChoice choice)
    {
        Stage = Stage.Painting;
        Model.Drawing = choice.Model;
        Painting = Easel.Spawn(choice.Painting);
        Painting.Tapped += Paint;
        Painting.Missed += _ => Refuse(wanted: null);
        Hints.Clear();
        foreach (var other in Choices)
            other.Button.IsEnabled = false;
        ChoiceBox.Animate(ChoicesOut, InBack, xScale: 0, yScale: 0, onComplete: ChoicesGone);
    }

    private void ChoicesGone()
    {
        ChoicePopUp.Active = false;
        Run(ShowPainting());
        AudioLibrary.Of<PaintAudioLibrary>().DrawIntro.PlayAsNarration(cutPrevious: false);
    }

    private IEnumerator<Wait> ShowPainting()
    {
        yield return Wait.Seconds(ShowDelay);
        Easel.Animate(GrowTime, OutElastic, xScale: 1, yScale: 1);
        ModelFrame.Animate(GrowTime, OutElastic, xScale: 1, yScale: 1);
        yield return Wait.Seconds(GrowTime);
        var picture = Painting!;
        Guide(picture.Areas.First(area => area.Color == picture.ShownFirst), after: 0);
    }

    /// <summary>Shows the way to this area, or to another still white, once she has left the screen so many seconds.</summary>
    private void Guide(Area? area, float after)
    {
        _guide?.Stop();
        Hints.Hide();
        _guide = Hints.Script(ShowTheWay(area, after));
    }

    /// <summary>
    /// Taps the pot of an area's colour until she takes it, and then the area. The hand goes as she chooses another pot or
    /// paints, and comes back to an area still white each time she stops, until all are painted.
    /// </summary>
    private IEnumerator<Wait> ShowTheWay(Area? wanted, float after)
    {
        while (true)
        {
            yield return Waits.Untouched(after);
            after = Stuck;
            var area = wanted is { IsRight: false } ? wanted : Next();
            wanted = null;
            var pot = PotFor(area);
            if (Chosen != pot)
            {
                // The pot alone: while another colour is held, the area would ask for that one.
                Hints.Tap(pot.Object.Position);
                var before = _moves;
                yield return Wait.Until(() => _moves != before);
            }
            if (Chosen == pot && !area.IsRight)
            {
                Hints.Tap(area.Spot.Position);
                var before = _moves;
                yield return Wait.Until(() => _moves != before);
            }
            Hints.Hide();
        }
    }

    /// <summary>An area still white, one of the chosen pot's colour first.</summary>
    private Area Next()
    {
        var left = Painting!.Areas.Where(area => !area.IsRight).ToList();
        return left.FirstOrDefault(area => area.Color == Chosen?.Color) ?? left[0];
    }

    private Pot PotFor(Area area) => Pots.First(pot => pot.Color == area.Color);

    /// <summary>Chooses a pot, letting go of the one chosen before; a second tap on the chosen one lets it go.</summary>
    private void Choose(Pot pot)
    {
        if (Stage == Stage.Choosing)
            return;
        _moves++;
        Chosen?.Show(chosen: false);
        Chosen = Chosen == pot ? null : pot;
        Chosen?.Show(chosen: true);
    }

    private void Put(Area area, Pot pot, Vec2 at)
    {
        area.Given = pot.Color;
        if (area.IsRight)
        {
            // Alike for every area, and small beside the cheer that the whole picture earns.
            ProgressEffects.Get.SmallProgressParticles(at, scale: AreaSparkle);
            Painting!.Tint(area, pot.Tint);
            return;
        }
        ProgressEffects.Get.WrongStep(playNarration: true);
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
        area.Given = PaintColor.White;
        Painting!.Refuse(area, pot.Tint);
        Guide(area, AfterWrong);
    }

    /// <summary>
    /// A tap on the picture that can paint nothing, off its areas or with no pot chosen, is met with a plain "no", and the
    /// hand soon shows what works.
    /// </summary>
    private void Refuse(Area? wanted)
    {
        if (Stage != Stage.Painting)
            return;
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
        Guide(wanted, AfterWrong);
    }

    private void Painted()
    {
        Hints.End();
        Stage = Stage.Painted;
        ProgressEffects.Get.WinParticlesBurst(Easel.Position);
        Teacher.StartWinAnimation();
        Run(Routines.Do(EndDelay, () => End(victory: true)));
    }
}

/// <summary>Where the game stands: a picture to choose, then to paint from the choice on, until it is all painted.</summary>
public enum Stage
{
    Choosing,
    Painting,
    Painted,
}

/// <summary>A card of the pop-up, and the picture it gives with its model.</summary>
public sealed record PictureChoice(AppDefaultButton Button, Template<Painting> Painting, Drawing Model);
