namespace Bodrik.Games.Health.Clinic;

/// <summary>The thorns in Grandpa's shins: the tweezers take each one out, and let it go in the tray.</summary>
public sealed class ThornsStep : ClinicStep
{
    private const float ToTheTip = 0.1f;
    private const float DropTime = 0.2f;
    private const float Scatter = 0.5f;

    private Thorn? _held;
    private bool _overTray;
    private int _pulled;

    public required IReadOnlyList<Thorn> Thorns { get; init; }

    /// <summary>Opens to take a thorn.</summary>
    public required ClipPlayer Tray { get; init; }
    public required ToolTarget TrayArea { get; init; }

    /// <summary>Holds the thorns let go in the tray.</summary>
    public required SceneObject InTheTray { get; init; }

    /// <summary>The tweezers closing and opening.</summary>
    public required ClipPlayer Jaws { get; init; }
    public required Particles Caught { get; init; }
    public required View Close { get; init; }

    /// <summary>The thorn in the tweezers, if they hold one.</summary>
    public Thorn? Held => _held;

    protected override void Wake()
    {
        base.Wake();
        foreach (var thorn in Thorns)
        {
            thorn.Target.Accepts = tool => tool == Tool!.Tool;
            thorn.Target.OnToolEntered += tool => Catch(thorn);
        }
        TrayArea.OnToolEntered += tool => _overTray = true;
        // Letting go, the tip leaves the tray before the release is heard, so only a move away counts.
        TrayArea.OnToolLeft += tool =>
        {
            if (tool.IsHeld)
                _overTray = false;
        };
    }

    protected override void Begin()
    {
        Clinic.Framing.Show(Close);
        foreach (var thorn in Thorns)
            thorn.Loosen();
    }

    protected override void ShowTheWay()
    {
        if (_held is not null)
            ShowBringing(TrayArea.Object.Position);
        else if (Thorns.FirstOrDefault(thorn => thorn.MayBePulled) is { } thorn)
            ShowBringing(thorn.Object.Position);
        else
            base.ShowTheWay();
    }

    // Short of the tray, the thorn stays in the tweezers.
    protected override bool Released()
    {
        if (_held is not { } thorn || !_overTray)
            return false;
        _overTray = false;
        Drop(thorn);
        return true;
    }

    private void Catch(Thorn thorn)
    {
        if (_held is not null)
            return;
        var tweezers = Tool!;
        ManagerSound.PlaySound(tweezers.Sound);
        Caught.Play();
        _held = thorn;
        thorn.Catch();
        Jaws.Play("Catch");
        thorn.Object.SetParent(tweezers.Tool.Tip.Object, keepWorldPose: true);
        // Into the tips' grip, wherever on the thorn they closed.
        thorn.Object.Move(Vec2.Zero, ToTheTip, InOutSine, localPos: true);
        Tray.Object.Active = true;
        Tray.Play("Show");
    }

    private void Drop(Thorn thorn)
    {
        thorn.Object.SetParent(InTheTray, keepWorldPose: true);
        thorn.Object.Move((Dice.Range(-Scatter, Scatter), 0), DropTime, InOutSine, localPos: true);
        ProgressEffects.Get.WinParticlesBurst(thorn.Object.Position);
        Jaws.Play("Idle");
        Tray.Play("Hide");
        _held = null;
        Hints.Hide();
        if (++_pulled < Thorns.Count)
            return;
        Tool!.PutAway();
        Clinic.Framing.Show(View.Whole);
        Finish();
    }
}
