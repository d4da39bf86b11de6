/*
 * Fits the bubble to the word given to Show, and swells it for a moment on Pulse.
 */
namespace Bodrik.Games.Health.BodyWords;

/// <summary>The bubble that shows the word.</summary>
public sealed class WordBubble : Component
{
    private const float Narrowest = 2;
    private const float Widest = 3.5f;
    private const int LettersToAUnit = 2;
    private const float Margin = 0.35f;

    private LumenAnimation? _pulse;

    public required Sprite Bubble { get; init; }
    public required Label Text { get; init; }

    public void Show(string word)
    {
        // Whole-number division drops an odd letter before the clamp: 7 letters give 3 units, 8
        // give 4, cut to 3.5.
        var width = Math.Clamp(word.Length / LettersToAUnit, Narrowest, Widest);
        Bubble.Width = width;
        Text.Text = word;
        Text.Style = Text.Style with { Box = new(width - Margin, Text.Style.Size * 1.5f) };
    }

    public void Pulse()
    {
        // A pulse still running is left to finish, so quick calls don't pile up.
        if (_pulse is not { IsDone: false })
            _pulse = Object.Scale(1.2f, 0.2f, SoftLoop);
    }
}
