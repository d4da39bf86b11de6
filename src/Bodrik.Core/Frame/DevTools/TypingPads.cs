using System.Globalization;

namespace Bodrik.Core.Frame.DevTools;

/// <summary>A pad of keys that shows until what was typed on it is accepted.</summary>
public abstract class TypingPad : Component
{
    private Func<string, bool>? _accept;

    public required Label WritingLabel { get; init; }

    /// <summary>Shows the empty pad. It stays open for as long as the text is refused.</summary>
    public void Ask(Func<string, bool> accept) => (_accept, WritingLabel.Text, Object.Active) = (accept, "", true);

    public void OnKeyPress(string key) => WritingLabel.Text += key;

    public void DelKey() => WritingLabel.Text = WritingLabel.Text is [.. var rest, _] ? rest : "";

    public void OnOKPress()
    {
        if (_accept?.Invoke(WritingLabel.Text) == true)
            (WritingLabel.Text, Object.Active) = ("", false);
    }
}

public sealed class NumPadController : TypingPad
{
    public const string Keys = "1234567890-.";

    public void Setup(Action<int> command) => AskFor(command);

    public void AskFor<T>(Action<T> use)
        where T : IParsable<T> =>
        Ask(text =>
        {
            if (!T.TryParse(text, CultureInfo.InvariantCulture, out var number))
                return false;
            use(number);
            return true;
        });
}

public sealed class KeyboardController : TypingPad
{
    public const string Keys = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public void Setup(Action<string> command) =>
        Ask(text =>
        {
            command(text);
            return true;
        });
}
