namespace Bodrik.Games.Street.DrawingTheWay;

// One attempt at a level: she draws, presses play, and Tibbin either arrives or is put back.
public sealed partial class Controller
{
    private const float CrawlSpeed = 0.5f;
    private const float LongestStall = 3;
    private const float FastestFall = 15;

    /// <summary>Adds up over the attempts at a level.</summary>
    private float _stalledFor;

    public required Clip WrongSound { get; init; }

    public void StartTravelPhase()
    {
        Tutorial.Dismiss();
        Tibbin.Jump(CurrentLevel.InitialForce);
        ToogleButtons(play: false, restart: true, ButtonDelay);
        Drawing.CanDraw = false;
    }

    /// <summary>She wipes her line away, and Tibbin waits on his perch again.</summary>
    public void Wipe() => RestartDrawingPhase(wrongSound: false);

    /// <summary>Tibbin has tumbled off the stage: he is put back, and she draws again.</summary>
    public void FellOff() => RestartDrawingPhase(wrongSound: true);

    public override void OnWrongAnswer()
    {
        Tibbin.Lose();
        base.OnWrongAnswer();
    }

    protected override void OnUpdate()
    {
        if (!Tibbin.IsRolling)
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

    private void RestartDrawingPhase(bool wrongSound)
    {
        Tutorial.Dismiss();
        Drawing.Clear();
        if (wrongSound)
            ManagerSound.PlaySound(WrongSound);
        StartDrawingPhase();
    }

    private void StartDrawingPhase()
    {
        Tibbin.Sit(CurrentLevel.StartLevelPos);
        ToogleButtons(play: true, restart: false, ButtonDelay);
        Drawing.CanDraw = true;
    }

    private void Fail()
    {
        RestartDrawingPhase(wrongSound: false);
        OnWrongAnswer();
    }
}
