namespace Bodrik.Games.Health.Clinic;

/// <summary>The round close-up beside Grandpa, which shows his heart or his lungs, or the cuff with its readings.</summary>
public sealed record CloseUp(
    ClipPlayer Panel,
    SceneObject Listening,
    SceneObject Heart,
    SceneObject Lung,
    SceneObject Tension,
    SceneObject Cuff,
    IReadOnlyList<SceneObject> Segments,
    Label Systolic,
    Label Diastolic,
    Pump Pump
)
{
    /// <summary>Comes out with this organ on show.</summary>
    public void Show(SceneObject organ)
    {
        Open();
        Heart.Active = organ == Heart;
        Lung.Active = organ == Lung;
    }

    public void Open()
    {
        Panel.Object.Active = true;
        Panel.Play("Show");
    }

    public void Close() => Panel.Play("Hide");
}
