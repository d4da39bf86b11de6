namespace Bodrik.Engine.Ui;

/// <summary>A button that switches between on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Raised at every change, whether by a click or by code.</summary>
    public event Action<bool>? Changed;

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }

    protected override void Wake()
    {
        base.Wake();
        Mark?.Active = IsOn;
    }
}
