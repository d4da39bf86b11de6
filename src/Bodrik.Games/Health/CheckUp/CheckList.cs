namespace Bodrik.Games.Health.CheckUp;

/// <summary>The clipboard that drops in after an examination and gets its next tick.</summary>
public sealed class CheckList : Component
{
    private const float Beat = 0.5f;
    private const float HiddenY = 10;

    private float _dimmed;

    public required Visual Overlay { get; init; }
    public required SceneObject Panel { get; init; }

    /// <summary>The ticks in their order, each at scale 0.</summary>
    public required IReadOnlyList<SceneObject> Ticks { get; init; }
    public required Clip TickSound { get; init; }

    /// <summary>The next tick to draw.</summary>
    public int TicksDrawn { get; private set; }

    public IEnumerator<Wait> Show()
    {
        Overlay.BlendColor(Beat, Linear, a: _dimmed);
        Panel.MoveY(0, Beat, OutQuint);
        yield return Wait.Seconds(0.6f);

        Ticks[TicksDrawn]
            .Animate(Beat, OutElastic, scale: 1, onBeforeIteration: () => ManagerSound.PlaySound(TickSound));
        ManagerSound.Get.CommonSounds.PlayRandomCheering();
        yield return Wait.Seconds(2 * Beat);

        Overlay.BlendColor(Beat, Linear, a: 0);
        Panel.MoveY(HiddenY, Beat, InQuad);
        TicksDrawn++;
        yield return Wait.Seconds(2 * Beat);
    }

    protected override void Start()
    {
        (_dimmed, Overlay.Alpha) = (Overlay.Alpha, 0);
        Panel.LocalPosition = Panel.LocalPosition with { Y = HiddenY };
    }
}
