/*
 * Builds the whole check-up: the backdrop, Bodrik in his corner, a stage for each examination, the
 * check list, and the controller that leads through them. The stages hang under one scene and only
 * the first starts active. Each stage builder returns its step, and the controller gets these as
 * an ordered list. Two helpers here build the check list and the closing party; the other stages
 * come from their own builders.
 */
using Bodrik.Games.Health.CheckUp.Heart;
using Bodrik.Games.Health.CheckUp.Height;
using Bodrik.Games.Health.CheckUp.Sight;
using Bodrik.Games.Health.CheckUp.Weight;
using static Bodrik.Games.Health.CheckUp.CheckUpStaging;

namespace Bodrik.Games.Health.CheckUp;

/// <summary>The surgery, in which each examination has a stage of its own.</summary>
public static class CheckUpScene
{
    /// <summary>
    /// CheckList.Show takes the tick at TicksDrawn and then counts on, so this must cover all the
    /// steps whose Ticks is true; one more would index past the list.
    /// </summary>
    private const int Ticks = 5;

    // Over the bars, under Bodrik.
    private const int ListOrder = 60;

    public static void Build(Scene scene)
    {
        scene.Backdrop(scene.Art("doctor/surgery")["surgery"]);

        // He peeks in at the corner, clear of the plugs and the picture screen.
        var corner = scene.AddOnScreen("Corner", (-1.9, 0));
        var bodrik = corner.PeekingCharacter(
            CharacterId.BODRIK,
            anchor: AnchorX.Left,
            outfit: GameId.DOCTOR,
            sharesFeedback: false
        );
        bodrik.Object.LocalScale = Vec2.All(1.65f);

        // Stages after the first start inactive, so that they don't show or run before their turn.
        SceneObject Later(string name) => scene.Add(name, active: false);
        // The order of the visit. The glasses are picked before the pulse, pressure and party
        // stages, where Zelka has a place to wear them.
        CheckUpStep[] steps =
        [
            HeightStage.Build(scene.Add("Height"), bodrik),
            WeightStage.Build(Later("Weight"), bodrik),
            PixelStage.Build(Later("Picture")),
            LookStage.Build(Later("Eye chart"), bodrik),
            GlassesStage.Build(Later("Glasses")),
            HeartStages.Pulse(Later("Pulse")),
            HeartStages.Pressure(Later("Pressure")),
            Party(Later("Party")),
        ];

        // Comes after the stages, because FindAll can only collect glasses that already exist;
        // inactiveToo is needed as they sit on stages that are still inactive.
        scene.Minigame(
            new CheckUpController
            {
                GameId = GameId.DOCTOR,
                Steps = steps,
                CheckList = List(scene.AddOnScreen("Check list")),
                Glasses = scene.FindAll<ZelkasGlasses>(inactiveToo: true),
                Bodrik = bodrik,
            }
        );
    }

    private static CheckList List(SceneObject root)
    {
        var art = root.CheckUpArt("list");
        root.Group(ListOrder);
        // CheckList.Start keeps this alpha as the dimmed level and then sets the overlay to 0, so
        // 0.55 is what Show fades to.
        var overlay = root.Add("Overlay").Fill(Palette.Ink.WithAlpha(0.55f));
        var panel = root.Place(art["clipboard"]).Object;
        // Rows go down by one unit, from y 1.8 for row 0 to -2.2 for row 4. Scale 0 hides a tick
        // until Show grows it to 1.
        SceneObject Tick(int row) => panel.Place(art["tick"], (1.06, 1.8 - row), scale: 0).Object;

        return root.With(
            new CheckList
            {
                Overlay = overlay,
                Panel = panel,
                Ticks = [.. Enumerable.Range(0, Ticks).Select(Tick)],
                TickSound = Clip.Effect("doctor_tick"),
            }
        );
    }

    private static PartyStep Party(SceneObject stage)
    {
        var balloons = stage.CheckUpArt("list")["balloons"];
        stage.Furnish("rug", (0, Floor + 0.1), scale: 1.7f);
        stage.Place(balloons, (-4.1, -2.6));
        stage.Place(balloons, (4.1, -2.6)).FlipX = true;

        var bodrik = stage.Rig("cast/bodrik", (-1.7, Floor), scale: 1.65f);
        bodrik.Wear(SkinsSettings.GetSkinByGame(GameId.DOCTOR)!.SkinParts);
        var zelka = stage.Zelka((1.7, Floor), scale: 1.65f);
        // The result isn't needed here, since Build finds the glasses by their type.
        zelka.WithGlasses();

        // A copy of the shared confetti, with a steady rate in place of the burst, spread over a
        // strip 13 wide and without height.
        var shower = Bursts.Confetti with
        {
            Burst = 0,
            Rate = 30,
            Duration = 4,
            Area = (13, 0),
            Direction = (250, 290),
            Speed = (2, 3.5),
            Gravity = 0.6f,
            Drag = 0,
            Life = (2.2, 3),
        };
        stage.Add("Confetti", (0, 4.9)).Particles(shower, autoPlay: true);
        return stage.With(
            new PartyStep
            {
                Bodrik = bodrik,
                Zelka = zelka,
                Ticks = false,
                // The game ends behind the finish screen.
                FadeToNext = false,
            }
        );
    }
}
