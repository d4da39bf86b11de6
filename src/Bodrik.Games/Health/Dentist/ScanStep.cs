namespace Bodrik.Games.Health.Dentist;

/// <summary>
/// The scanner, held over the teeth with caries until the X-ray is taken; the X-ray shows the caries, and the tool panel
/// comes up for the work on them.
/// </summary>
public sealed class ScanStep : MouthStep
{
    private const float BeepPeriod = 2;
    private const float BeepLength = 0.5f;
    private const float FlashRise = 0.1f;
    private const float FlashHold = 0.1f;
    private const float AfterFlash = 0.3f;
    private const float ScaredFor = 1;

    private float _scanned;

    public override GameAudio Line => Sounds.Scan;
    public override Clip ToolSound => Sounds.ScanSound;

    public required IReadOnlyList<Tooth> Teeth { get; init; }

    /// <summary>The X-ray, which plays "radiography", tagged "1" as it shows and "0" as it goes.</summary>
    public required ClipPlayer XRay { get; init; }

    /// <summary>Seconds of scanning that take the X-ray; each tooth with caries under the scanner counts.</summary>
    public float ScanTime { get; init; } = 5;

    protected override bool WorksOverTime => true;

    protected override Vec2? WorkPlace => Teeth.FirstOrDefault(tooth => tooth.HasCaries)?.Object.Position;

    protected override void Wake()
    {
        base.Wake();
        foreach (var tooth in Teeth.Where(tooth => tooth.HasCaries))
            tooth.Scanned += Scanning;
    }

    // The bar fills as the scan goes on, so that the lens held on a tooth is seen to work.
    protected override void Begin() => Dentist.ShowWorkBar();

    private void Scanning()
    {
        Hints.Hide();
        _scanned += Clock.Delta;
        Dentist.ShowWork(MathF.Min(1, _scanned / ScanTime));
        if (_scanned % BeepPeriod <= BeepLength)
            Dentist.PlayToolSound();
        if (_scanned <= ScanTime)
            return;
        _scanned = 0;
        Dentist.PlayToolSound();
        Fade.Instance.FadeToWhite(FlashRise, FlashHold);
        Tool.Object.Active = false;
        Dentist.PutWorkBarAway();
        Run(ShowXRay());
        foreach (var tooth in Teeth.Where(tooth => tooth.HasCaries))
        {
            tooth.Caries!.Masking = Masking.None;
            tooth.Target.Enabled = false;
        }
    }

    private IEnumerator<Wait> ShowXRay()
    {
        yield return Wait.Seconds(AfterFlash);
        XRay.Object.Active = true;
        XRay.Play("radiography");
        Sounds.CariesFound.PlayAsNarration(cutPrevious: false);
        yield return XRay.UntilTag("1");
        yield return XRay.UntilTag("0");
        XRay.Object.Active = false;
        Dentist.Dad.Play(Controller.Scared, loop: true);
        yield return Wait.Seconds(ScaredFor);
        Dentist.ShowPanel();
        Sequence!.Next();
    }
}
