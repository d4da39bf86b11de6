namespace Bodrik.Games.Street.DrawingTheWay;

// One attempt at a level: she draws, presses play, and Tibbin either arrives or is put back.
public sealed partial class Controller
{
    private const float CrawlSpeed = 0.5f;
    private const float LongestStall = 3;
    private const float FastestFall = 15;

    /// <summary>Seconds after Tibbin is put back before the hand shows the way again.</summary>
    private const float HintAfterAFall = 1.5f;

    /// <summary>Adds up over the attempts at a level.</summary>
    private float _stalledFor;

    /// <summary>She presses play: Tibbin jumps off onto her lines.</summary>
    public void PressPlay()
    {
        _stage = Stage.Rolling;
        Hints.Clear();
        Tibbin.Jump(CurrentLevel.JumpSpeed);
        ShowButtons(play: false, wipe: true, ButtonDelay);
        Drawing.CanDraw = false;
    }

    /// <summary>She wipes her lines away, and Tibbin waits on his perch again.</summary>
    public void PressWipe() => DrawAgain(tumbled: false, hintAfter: HandHints.Stuck);

    /// <summary>Tibbin has tumbled off the stage: he is put back, and she draws again.</summary>
    public void FellOff()
    {
        if (_stage == Stage.Rolling)
            DrawAgain(tumbled: true, hintAfter: HintAfterAFall);
    }

    public override void OnWrongAnswer()
    {
        Tibbin.Lose();
        base.OnWrongAnswer();
    }

    protected override void OnUpdate()
    {
        if (_stage != Stage.Rolling || !Tibbin.IsRolling)
            return;
        var velocity = Tibbin.Ball.Velocity;
        if (velocity.Length < CrawlSpeed)
            _stalledFor += Clock.Delta;

        if (_stalledFor > LongestStall)
        {
            _stalledFor = 0;
            Fail();
        }
        else if (MathF.Abs(velocity.Y) > FastestFall)
            Fail();
    }

    private void DrawAgain(bool tumbled, float hintAfter)
    {
        Drawing.Clear();
        if (tumbled)
            Sounds.Tumble.Play();
        BeginDrawing(hintAfter);
    }

    /// <summary>She draws, and the hand comes back whenever she waits, until she presses play.</summary>
    private void BeginDrawing(float? hintAfter)
    {
        _stage = Stage.Drawing;
        Tibbin.Sit(CurrentLevel.Seat);
        ShowButtons(play: true, wipe: false, ButtonDelay);
        Drawing.CanDraw = true;
        Hints.Clear();
        if (hintAfter is { } after)
            Hints.Again(ShowNextMove, firstAfter: after);
    }

    private void Fail()
    {
        DrawAgain(tumbled: false, hintAfter: HintAfterAFall);
        OnWrongAnswer();
    }
}
