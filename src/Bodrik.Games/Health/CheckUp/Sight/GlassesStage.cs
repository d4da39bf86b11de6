/*
 * Builds the scene in which Zelka tries on glasses, and returns the GlassesStep that runs it. The
 * case starts at scale 0 and empty: the step opens it and spawns one GlassesPair from the Slot
 * template for each drawing. A tap on a pair goes through GlassesPair.TryOn to the step, which
 * then shows the button that leads to Choose.
 */
using static Bodrik.Games.Health.CheckUp.CheckUpStaging;

namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>Zelka, close enough to see her face, and the case of glasses.</summary>
internal static class GlassesStage
{
    private static readonly IReadOnlyList<string> Pairs = ["round", "square", "heart", "star", "cat", "daisy"];
    private static readonly Template<GlassesPair> Slot = new("Pair", BuildSlot);

    public static GlassesStep Build(SceneObject stage)
    {
        var glasses = stage.CheckUpArt("glasses");
        stage.Furnish("rug", (-3.95, Floor));
        var zelka = stage.Zelka((-3.95, Floor), scale: 2);
        var box = stage.Place(stage.CheckUpArt("sight")["case"], (1.15, -0.3), scale: 0).Object;
        var pairs = box.Add("Pairs");
        // Two columns, so the six pairs fill three rows.
        pairs.With(new GridLayout { Cell = (2.36, 1.5), Columns = 2 });
        var next = stage.Button("next", (4.85, -0.3), scale: 1.15f);
        next.Object.Active = false;

        var step = stage.With(
            new GlassesStep
            {
                Case = box,
                Pairs = pairs,
                Pair = Slot,
                Drawings = [.. Pairs.Select(id => glasses[id])],
                Zelka = zelka,
                Happy = "front_happy",
                Worn = zelka.WithGlasses().Picture,
                Done = next.Object,
            }
        );
        next.OnClick += step.Choose;
        return step;
    }

    /// <summary>
    /// The cushion takes the tap and the picture lies over it; the drawing stays empty until the
    /// step calls Hold.
    /// </summary>
    private static GlassesPair BuildSlot(SceneObject root)
    {
        var cushion = root.Button(root.CheckUpArt("sight")["cushion"]);
        var slot = root.With(new GlassesPair { Picture = root.Add("Picture", scale: 0.4f).Sprite(null, order: 1) });
        cushion.OnClick += slot.TryOn;
        return slot;
    }
}
