namespace Bodrik.Games.Health.CheckUp.Weight;

/// <summary>A socket on the left, whose plug the child pulls out on its wire to the socket of the same shape.</summary>
public sealed class Plug : Socket
{
    private SoundSource? _buzz;
    private Vec2 _headAt;

    /// <summary>The wire while it is pulled.</summary>
    public required Line Cord { get; init; }

    /// <summary>The mended wire.</summary>
    public required Sprite Mended { get; init; }
    public required Sprite Head { get; init; }

    /// <summary>On the plug's head, whose area covers the socket too; a socket of another shape takes none.</summary>
    public required DragObject Pull { get; init; }
    public required Particles Sparkles { get; init; }

    public bool IsConnected { get; private set; }

    private WeightStep Step => Object.FindAbove<WeightStep>()!;

    public override void SetUp(Shape shape)
    {
        base.SetUp(shape);
        (Cord.Tint, Head.Drawing, Pull.Id) = (shape.Colour, shape.Plug, (int)shape.Form);
    }

    public void WireWith(Drawing wire) => (Mended.Enabled, Mended.Drawing, Mended.Tint) = (false, wire, Cord.Tint);

    protected override void Wake()
    {
        _headAt = Head.Object.LocalPosition;
        _buzz = ManagerSound.PlaySoundCustom(Step.BuzzSound, loop: true, null, null, Object);
        _buzz?.Stop();
        Pull.OnDragStarted += Taken;
        Pull.OnDragged += Pulled;
        Pull.OnDrop += Connected;
        Pull.OnDropFailed += Missed;
    }

    private void Taken()
    {
        Cord.Points.AddRange(Spot.Object.Position, Head.Object.Position);
        Sparkles.Play();
        _buzz?.Play();
    }

    private void Pulled()
    {
        var (socket, head) = (Spot.Object.Position, Head.Object.Position);
        (Cord.Points[0], Cord.Points[1]) = (socket, head);
        Head.Object.Rotation = (head - socket).Angle;
    }

    private void LetGo()
    {
        Cord.Points.Clear();
        Sparkles.Stop();
        _buzz?.Stop();
    }

    private void Connected()
    {
        LetGo();
        Step.Connect(this);
        (Mended.Enabled, IsConnected, Head.Enabled, Pull.Col.Enabled) = (true, true, false, false);
        Step.CheckMended();
    }

    private void Missed()
    {
        LetGo();
        Step.Refused();
        (Head.Object.LocalPosition, Head.Object.LocalRotation) = (_headAt, 0);
    }
}
