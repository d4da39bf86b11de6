using Bodrik.Games.Garden.Farm.Board;

namespace Bodrik.Games.Garden.Farm.Counting;

/// <summary>A sign shows a number; she puts that many strawberries in the box and presses the tick.</summary>
public sealed class CountingGame : Microgame
{
    private const float ExitDelay = 0.75f;

    private int _count;
    private Guide _guide;
    private Routine? _leaving;

    /// <summary>What the hand shows, in order.</summary>
    private enum Guide
    {
        /// <summary>A strawberry dragged into the box, until the first is in.</summary>
        Drag,
        None,

        /// <summary>The tick, once the box first holds as many as the sign says.</summary>
        Tick,

        /// <summary>Nothing more, since she has pressed the tick.</summary>
        Done,
    }

    public override MicrogameKind Kind => MicrogameKind.Counting;
    public required DropZone Box { get; init; }
    public required IReadOnlyList<DragObject> Strawberries { get; init; }
    public required Label Number { get; init; }

    /// <summary>Shows the number as so many dots too, for a child who cannot read digits yet.</summary>
    public required IReadOnlyList<SceneObject> Dots { get; init; }
    public required SceneObject TickButton { get; init; }
    public Clip? DropSound { get; init; }
    public int MaxCount { get; init; } = 5;

    /// <summary>Draws the target from 1 to one below <see cref="MaxCount"/>.</summary>
    public bool RandomTarget { get; init; }

    public int Target { get; private set; }

    /// <summary>The tick: the count is right, or the box empties for another go.</summary>
    public void Check()
    {
        if (!IsPlaying || _leaving is not null)
            return;
        if (_guide >= Guide.Tick)
        {
            EndHints();
            _guide = Guide.Done;
        }
        if (_count == Target)
        {
            Lock(true);
            ProgressEffects.Get.WinParticlesBurst(Number.Object.Position, playSound: true);
            _leaving = Run(Routines.Do(ExitDelay, Exit));
            return;
        }
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
        Box.SendHome();
        _count = 0;
    }

    protected override void Wake()
    {
        Target = RandomTarget ? Dice.Between(1, MaxCount - 1) : MaxCount;
        Number.Text = Target.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var dot = 0; dot < Dots.Count; dot++)
            Dots[dot].Active = dot < Target;
        // Nothing may be dropped while the board is still popping in.
        Lock(true);
    }

    protected override void Init()
    {
        Box.OnTaken += OnDrop;
        _count = 0;
        Lock(false);
        Hints.Drag(Strawberries[0].Object, Box.Object.Position);
        AudioLibrary.Of<GardenAudioLibrary>().BerryBox.PlayAsNarration(cutPrevious: true);
    }

    protected override void OnExit() => Box.OnTaken -= OnDrop;

    private void OnDrop(SceneObject strawberry)
    {
        ManagerSound.PlaySound(DropSound);
        _count++;
        if (_count <= 10)
            ManagerSound.Get.CommonSounds.GetNumber(_count - 1).PlayAsNarration(cutPrevious: false);
        if (_guide == Guide.Drag)
        {
            _guide = Guide.None;
            Hints.Hide();
        }
        if (_count != Target || _guide >= Guide.Tick)
            return;
        _guide = Guide.Tick;
        Hints.Tap(TickButton.Position);
    }

    private void Lock(bool locked)
    {
        foreach (var strawberry in Strawberries)
            if (!Box.Held.Contains(strawberry.Object))
                strawberry.Block(locked);
    }
}
