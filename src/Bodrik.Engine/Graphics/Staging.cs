/*
 * Extension methods that build a visual, set it up and hang it on a scene object through With, so
 * that a scene can be written as a chain of calls. Place first adds a child object and then goes
 * through Sprite, and Backdrop is Place with the background layer. Masked and ShowWithin attach
 * nothing: they alter a visual that already exists.
 */
namespace Bodrik.Engine.Graphics;

/// <summary>Short ways for a scene file to give objects their looks. Each returns the component it attached.</summary>
public static class Staging
{
    /// <summary>
    /// A missing tint becomes white, which leaves the drawing's colours as they are, since a tint
    /// multiplies them.
    /// </summary>
    public static Sprite Sprite(
        this SceneObject thing,
        Drawing? drawing,
        Sorting order = default,
        Colour? tint = null
    ) =>
        thing.With(
            new Sprite
            {
                Drawing = drawing,
                Sorting = order,
                Tint = tint ?? Colour.White,
            }
        );

    /// <summary>Adds a child that is named after the drawing it shows.</summary>
    public static Sprite Place(
        this SceneNode parent,
        Drawing drawing,
        Vec2 at = default,
        float scale = 1,
        Sorting order = default
    ) => parent.Add(drawing.Name, at, scale).Sprite(drawing, order);

    /// <summary>Adds a drawing behind everything else.</summary>
    public static Sprite Backdrop(this SceneNode parent, Drawing drawing) =>
        parent.Place(drawing, order: new(SortingLayer.Background, 0));

    /// <summary>Shows a centred drawing, scaling the sprite's object until it just fits the room.</summary>
    public static void ShowWithin(this Sprite sprite, Drawing drawing, Vec2 room)
    {
        sprite.Drawing = drawing;
        // The smaller ratio wins, so neither side overruns: a 2 by 2 drawing in a room of 4 by 2
        // gives min(2, 1) = 1. This replaces the object's own scale, and the room is therefore in
        // its parent's units.
        sprite.Object.LocalScale = Vec2.All(MathF.Min(room.X / drawing.Bounds.Width, room.Y / drawing.Bounds.Height));
    }

    /// <summary>
    /// The fill keeps its default size of 100 by 100 units until Size is set on the component
    /// returned.
    /// </summary>
    public static ColourFill Fill(this SceneObject thing, Colour colour, Sorting order = default) =>
        thing.With(new ColourFill { Tint = colour, Sorting = order });

    public static Label Label(this SceneObject thing, string text, TextStyle style, Sorting order = default) =>
        thing.With(
            new Label
            {
                Text = text,
                Style = style,
                Sorting = order,
            }
        );

    public static Particles Particles(
        this SceneObject thing,
        ParticleStyle style,
        Sorting order = default,
        bool autoPlay = false,
        Pace pace = Pace.EveryFrame
    ) =>
        thing.With(
            new Particles
            {
                Style = style,
                Sorting = order,
                AutoPlay = autoPlay,
                Pace = pace,
            }
        );

    public static Mask Mask(this SceneObject thing, Drawing drawing) => thing.With(new Mask { Drawing = drawing });

    public static SortingGroup Group(this SceneObject thing, Sorting order = default) =>
        thing.With(new SortingGroup { Sorting = order });

    /// <summary>
    /// Generic so that the caller gets its own type back, and a chain can go on to set what only a
    /// Label or Sprite has.
    /// </summary>
    public static T Masked<T>(this T visual, Masking masking = Masking.Inside)
        where T : Visual
    {
        visual.Masking = masking;
        return visual;
    }
}
