/*
 * Builds a small scene whose content the window checks can predict: text, rigs, a mask, particles,
 * a line, a rolling ball and a toy that answers to input. Build only places things; afterwards the
 * ball moves by physics, and the toy keeps counts that a check reads to learn that a click, a drag
 * or the back key has arrived.
 */
namespace Bodrik.WindowChecks;

/// <summary>A scene with one of each thing that the engine draws and moves.</summary>
internal static class Showcase
{
    private static readonly Colour Ink = Colour.Hex(0x3b2a4d);

    public static void Build(Scene scene)
    {
        var buttons = scene.Art("frame/buttons");
        var sparkles = scene.Art("frame/sparkles");

        scene.Add("Sky").Fill(Colour.Hex(0x7fd3f7), new(SortingLayer.Background, 0));
        scene.Add("Title", at: (0, 2.9)).Label("Bodrik ¡Olá! Größe", new() { Size = 0.8f, Outline = Ink });
        scene.Rig("cast/bodrik", at: (-4.5, -3), loop: "idle");

        scene.Add("Keyhole", at: (4.5, 1), scale: 2).Mask(sparkles["gold-star"]);
        scene.Rig("cast/zelka", at: (4.5, -1), loop: "idle").Masked();

        var fountain = new ParticleStyle
        {
            Drawings = [sparkles["gold-star"]],
            Rate = 20,
            Direction = (60, 120),
            Speed = (3, 5),
            Gravity = 5,
            Scale = 0.4f,
            Spin = 90,
        };
        scene.Add("Fountain", at: (4.5, -3.5)).Particles(fountain, autoPlay: true);

        var ramp = scene.Add("Ramp");
        // The drawn line and the collider share these points, so the ball rolls on what is seen.
        // The last piece climbs from -3 to -2 and stands in the ball's way.
        Vec2[] slope = [(-3, -1), (0, -3), (2, -3), (2.5, -2)];
        ramp.With(
            new Line
            {
                Points = [.. slope],
                Width = 0.1f,
                Tint = Ink,
            }
        );
        ramp.With(new EdgeCollider { Points = slope });
        // At x = -2.5 the slope lies at about -1.33, so a ball of radius 0.5 centred at -0.5
        // starts clear of it, falls and then rolls.
        var ball = scene.Add("Ball", at: (-2.5, -0.5));
        ball.Sprite(buttons["options"]).With(new CircleCollider { Radius = 0.5f }).With(new Body());

        var toy = scene.Add("Toy", at: (0, 1));
        toy.Sprite(buttons["play"]).With(new CircleCollider { Radius = 0.5f }).With(new Toy());
    }
}

/// <summary>Counts what the user does, and follows a drag.</summary>
internal sealed class Toy : Component, IClickListener, IDragListener
{
    public int Clicks { get; private set; }
    public int Drags { get; private set; }
    public int Backs { get; private set; }

    public void PointerClicked() => Clicks++;

    public void DragBegan() { }

    /// <summary>
    /// The toy's centre jumps to the pointer, so a drag ends with the toy where the pointer last
    /// moved.
    /// </summary>
    public void DragMoved() => Object.Position = Game.Pointer.World;

    public void DragEnded() => Drags++;

    protected override void Tick()
    {
        if (Game.Keys.WentDown(Key.Back))
            Backs++;
    }
}
