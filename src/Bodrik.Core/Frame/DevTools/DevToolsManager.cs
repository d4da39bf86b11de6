/*
 * Builds a sliding panel for testers out of marked static methods and tunable fields. A routine
 * begun in Start runs Collect, which walks Types, passes each marked method to AddNewCommand and
 * each int or float field to InitialValuesPanel. AddNewCommand picks a control by the method's
 * first parameter, and the pads gather a number or a word before the method is invoked. Buttons
 * are kept in _buttons with the component type they depend on, and opening the panel works out
 * again which of them to show.
 */
using System.Reflection;

namespace Bodrik.Core.Frame.DevTools;

/// <summary>A sliding panel for testers, with a button for every method marked <see cref="AddToDevPanelAttribute"/>.</summary>
public sealed class DevToolsManager : Component
{
    private const float SlideTime = 0.15f;
    private const float FastScale = 5;

    private readonly List<(Button Button, Type? ShownWith)> _buttons = [];
    private Routine? _slide;

    /// <summary>Where commands and tunable fields are looked for.</summary>
    public IEnumerable<Type> Types { get; set; } = MarkedMembers.GameTypes();
    public required SceneObject DevPanel { get; init; }
    public required float PanelWidth { get; init; }
    public required Label ShowButtonLabel { get; init; }
    public required SceneObject ButtonsContainer { get; init; }
    public required NumPadController NumPad { get; init; }
    public required KeyboardController Keyboard { get; init; }
    public required InitialValuesPanel InitialValuesPanel { get; init; }
    public bool IsShowingPanel { get; private set; }

    /// <summary>The game runs fast while both triggers are on.</summary>
    public bool TriggerOnePressed { get; set; }
    public bool TriggerTwoPressed { get; set; }

    /// <summary>Gives an object's tunable fields the values that were stored for them.</summary>
    public static void OverrideMarkedFields(object target)
    {
        // The lookup covers only fields declared by the object's own class, so marked fields of a
        // base class are left as they are.
        foreach (var (field, _) in MarkedMembers.Tunables(target.GetType()))
            field.SetValue(target, DevFieldView.Stored(field.Name, field.GetValue(target)));
    }

    public void ShowHidePanel()
    {
        IsShowingPanel = !IsShowingPanel;
        ShowButtonLabel.Text = IsShowingPanel ? "<" : ">";
        var (from, to) = (DevPanel.LocalPosition, new Vec2(IsShowingPanel ? 0 : -PanelWidth, 0));
        // Two ramps would both write the position, so the earlier one is stopped. The new one
        // starts from wherever the panel is now, which lets a half-finished slide turn round
        // without a jump.
        _slide?.Stop();
        _slide = Run(Routines.Ramp(SlideTime, share => DevPanel.LocalPosition = Vec2.Lerp(from, to, share)));
        if (IsShowingPanel)
            RefreshButtonsVisibility();
    }

    public void RefreshButtonsVisibility()
    {
        // A button tied to a type shows if some component found is of that type or derives from
        // it; one tied to null always shows.
        var present = Game.Scenes.FindAll<Component>();
        foreach (var (button, shownWith) in _buttons)
            button.Object.Active = shownWith is null || present.Exists(shownWith.IsInstanceOfType);
    }

    public void AddNewCommand(MethodInfo method, string name, Type? shownWith)
    {
        // Only the first parameter is looked at, and a type other than int, string or bool gets no
        // control.
        var takes = method.GetParameters().FirstOrDefault()?.ParameterType;
        if (method.ContainsGenericParameters)
            Log.Error("Cannot use commands on generic classes");
        else if (takes is null)
            AddButton(() => Call());
        else if (takes == typeof(int))
            AddButton(() => NumPad.Setup(number => Call(number)));
        else if (takes == typeof(string))
            AddButton(() => Keyboard.Setup(word => Call(word)));
        else if (takes == typeof(bool))
            ButtonsContainer.DevToggle(name, isOn => Call(isOn));

        void AddButton(Action onClick) => _buttons.Add((ButtonsContainer.DevButton(name, onClick), shownWith));

        // The target is null because commands are static. DoNotWrapExceptions lets a command's own
        // exception through instead of a TargetInvocationException.
        void Call(params object[] arguments) =>
            method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    protected override void Start() => Run(Routines.Do(0, Collect));

    protected override void Tick() =>
        Clock.Scale = (TriggerOnePressed && TriggerTwoPressed) || Game.Keys.IsHeld(Key.V) ? FastScale : 1;

    private void Collect()
    {
        foreach (var type in Types)
        {
            foreach (var (method, mark) in MarkedMembers.Commands(type))
                AddNewCommand(method, mark.CommandName, mark.ShownWith);
            // The default comes from a fresh instance, so a type with a marked field needs a
            // parameterless constructor.
            foreach (var (field, mark) in MarkedMembers.Tunables(type))
                if (field.GetValue(MarkedMembers.NewInstance(type)) is (int or float) and var value)
                    InitialValuesPanel.DrawField(mark.DisplayName, field.Name, value);
        }
    }
}
