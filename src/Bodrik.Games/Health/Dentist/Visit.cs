namespace Bodrik.Games.Health.Dentist;

/// <summary>Dad's mouth in its bubble, which zooms in as he opens wide.</summary>
/// <param name="Open">The open mouth, shown once he has opened it.</param>
public sealed record Mouth(
    SceneObject Bubble,
    SceneObject Open,
    IReadOnlyList<Tooth> Teeth,
    IReadOnlyList<FoodPiece> Food
);

/// <summary>The close-up of the tools of the panel: a row of big teeth that slides through it, one in view at a time.</summary>
/// <param name="Places">Where the row stands with each big tooth in view.</param>
public sealed record CloseUp(
    SceneObject Panel,
    SceneObject Row,
    IReadOnlyList<Vec2> Places,
    IReadOnlyList<BigTooth> Teeth
);
