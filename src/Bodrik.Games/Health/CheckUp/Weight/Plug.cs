namespace Bodrik.Games.Health.CheckUp.Weight;

/// <summary>A socket on the left, whose plug the child pulls out on its wire to the socket of the same shape.</summary>
public sealed class Plug : Socket, IPressListener, IHoldListener, IReleaseListener
{
    private SoundSource? _buzz;
    private Vec2 _plugAt;

    public required Line Cord { get; init; }

    /// <summary>The mended wire.</summary>
    public required Sprite Mended { get; init; }
    public required Sprite Head { get; init; }
    public required Particles Sparkles { get; init; }

    public bool IsConnected { get; private set; }

    private WeightStep Step => Object.FindAbove<WeightStep>()!;

    public override void SetUp(Shape shape)
    {
        base.SetUp(shape);
        (Cord.Tint, Head.Drawing) = (shape.Colour, shape.Plug);
    }

    public void WireWith(Drawing wire) => (Mended.Enabled, Mended.Drawing, Mended.Tint) = (false, wire, Cord.Tint);

    public void PointerPressed()
    {
        Cord.Points.AddRange(Spot.Object.Position, Head.Object.Position);
        Sparkles.Play();
        _buzz?.Play();
    }

    public void PointerHeld()
    {
        var (socket, finger) = (Spot.Object.Position, Game.Pointer.World);
        (Cord.Points[0], Cord.Points[1]) = (socket, finger);
        (Head.Object.Position, Head.Object.Rotation) = (finger, (finger - socket).Angle);
    }

    public void PointerReleased()
    {
        Cord.Points.Clear();
        Sparkles.Stop();
        _buzz?.Stop();
        if (Step.Connect(this))
        {
            (Mended.Enabled, IsConnected, Head.Enabled) = (true, true, false);
            Step.CheckMended();
        }
        else
        {
            Minigame.Instance?.OnWrongAnswer();
            (Head.Object.LocalPosition, Head.Object.LocalRotation) = (_plugAt, 0);
        }
    }

    protected override void Wake()
    {
        _plugAt = Head.Object.LocalPosition;
        _buzz = ManagerSound.PlaySoundCustom(Step.BuzzSound, loop: true, null, null, Object);
        _buzz?.Stop();
    }
}
