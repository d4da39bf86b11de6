namespace Bodrik.Core.Frame.Props;

/// <summary>An upright bar that fills by stretching a picture.</summary>
public sealed class SpriteFillBar : Component
{
    /// <summary>Its height is that of the full bar.</summary>
    public required SceneObject FullFillImage { get; init; }
    public required SceneObject FillImage { get; init; }

    public void SetFillBar(float fillAmount) =>
        FillImage.LocalScale = FillImage.LocalScale with
        {
            Y = Scalar.Clamp01(fillAmount) * FullFillImage.LocalScale.Y,
        };

    public void SetEnable(bool value) => Object.Active = value;

    public void ResetBar() => SetFillBar(0);

    protected override void Start() => ResetBar();
}
