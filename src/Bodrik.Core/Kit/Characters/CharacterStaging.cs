namespace Bodrik.Core.Kit.Characters;

/// <summary>Short ways for a scene file to put a member of the family on the stage, ready to react.</summary>
public static class CharacterStaging
{
    private const float PeekHeight = 4;

    private static readonly Sorting PeekOrder = 100;

    /// <summary>Adds a character who stands in view with her feet on a spot, idles, and reacts there.</summary>
    /// <param name="outfit">The game whose outfit she wears; without one, her everyday clothes.</param>
    /// <param name="sharesFeedback">Off for an opponent, who must not cheer whenever the child does well.</param>
    /// <param name="touchable">She answers a tap, which then does not reach what is behind her.</param>
    public static InGameCharacter Character(
        this SceneNode parent,
        CharacterId id,
        Vec2 at = default,
        float scale = 1,
        Sorting order = default,
        GameId? outfit = null,
        bool sharesFeedback = true,
        bool touchable = false
    ) =>
        parent.Assemble(() =>
        {
            var character = Cast(parent.Add($"{id}", at, scale), id, order, outfit, sharesFeedback);
            character.IgnoreAnchorsPosition = true;
            character.IdleAnimationsActiveOnStart = true;
            character.SetTouchEnabled(touchable);
            return character;
        });

    /// <summary>Adds a character who waits below the screen and peeks in to react, wherever the game's camera looks.</summary>
    /// <param name="x">How far to the right of the anchor she comes up.</param>
    public static InGameCharacter PeekingCharacter(
        this SceneNode parent,
        CharacterId id,
        float x = -3.5f,
        AnchorX anchor = AnchorX.Center,
        GameId? outfit = null,
        bool sharesFeedback = true
    ) =>
        parent.Assemble(() =>
        {
            var character = Cast(parent.AddOnScreen($"Peeking {id}"), id, PeekOrder, outfit, sharesFeedback);
            character.Object.LocalScale = Vec2.All(PeekHeight / character.GetRig.LocalBounds.Height);
            character.AnchorX = anchor;
            character.TimeInView = 1.2f;
            character.ChangeHideAndShowPos(hide: new(x, -6), show: new(x, -0.9f));
            return character;
        });

    private static InGameCharacter Cast(
        SceneObject root,
        CharacterId id,
        Sorting order,
        GameId? outfit,
        bool sharesFeedback
    )
    {
        var rig = root.Rig(CharacterMagazine.RigOf(id), order: order, loop: "idle");
        // Standing about, breathing and blinking, shows every other frame; what a character does once shows every frame.
        rig.Pace = Pace.EvenFrames;
        var skin = rig.With(new UpdateSkin { Rig = rig });
        if (outfit is { } game)
            skin.SetSkin(SkinsSettings.GetSkinByGame(game));
        rig.With(new CharacterAnimationEvents { Skeleton = rig, Events = [new("clap", TypeSound.Clap)] });

        return root.With(
            new InGameCharacter
            {
                CharacterID = id,
                GetRig = rig,
                Skin = skin,
                TapArea = root.With(new BoxCollider { IsTrigger = true }),
                IsOffscreenCharacter = !sharesFeedback,
                IdleAnimations = ["idle2", "hi"],
                TouchAnimations = ["hi", "common2", "jump"],
                JoinGameAnimations = ["jump", "win"],
                GoodActionAnimations = ["ok", "common1"],
                WinAnimations = ["win", "win2"],
                LoseAnimations = ["lose2", "common3"],
            }
        );
    }
}
