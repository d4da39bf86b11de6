/*
 * Adds a row for each field it is given, and a click on the row opens that field's view for
 * editing through the number pad.
 */
namespace Bodrik.Core.Frame.DevTools;

/// <summary>Lists the fields marked <see cref="TestingValueAttribute"/>.</summary>
public sealed class InitialValuesPanel : Component
{
    public required SceneObject FieldsContainer { get; init; }
    public required NumPadController NumPad { get; init; }

    public void DrawField(string displayName, string name, object defaultValue)
    {
        // The button comes first, since the view needs the label made with it.
        var row = FieldsContainer.DevButton(displayName, size: DevWidgets.Row);
        var view = row.With(
            new DevFieldView(displayName, name, defaultValue) { Label = row.Object.Find<Label>(inactiveToo: true)! }
        );
        row.Clicked += () => view.Edit(NumPad);
    }

    public void ShowInitialValuesPanel() => Object.Active = !Object.Active;
}
