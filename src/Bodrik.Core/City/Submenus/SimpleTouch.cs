/*
 * Plays the toy's sound and a short swell on each press.
 */
namespace Bodrik.Core.City.Submenus;

/// <summary>A toy that sounds and swells when it is pressed.</summary>
public sealed class SimpleTouch : Component, IPressListener
{
    private const float SwellScale = 1.1f;
    private const float SwellTime = 0.25f;

    private LumenAnimation? _swell;

    public required Toy Toy { get; init; }

    public void PointerPressed()
    {
        AudioLibrary.Of<ToyAudioLibrary>().Play(Toy);
        _swell?.Stop();
        // A press may cut a swell short, so the size is reset first; otherwise the next would
        // start from an enlarged toy.
        Object.LocalScale = Vec2.One;
        _swell = Object.Scale(SwellScale, SwellTime, SoftLoop);
    }
}
