using Bodrik.Core.Kit.Actions;

namespace Bodrik.Games.Health.Vet;

/// <summary>What the stages of the vet share: the dog's place, the tray, and tools that stay over the dog.</summary>
internal static class VetStaging
{
    public const int DogOrder = 5;
    public const int OnDogOrder = 7;
    public const int ToolOrder = 20;

    public static readonly Vec2 DogAt = (-0.6, -2.6);
    public const float DogScale = 1.45f;

    /// <summary>Where his sore paw is while he holds it up, to be touched and then dressed.</summary>
    public static readonly Vec2 SorePawAt = (1.62, -1.5);

    /// <summary>The steel stand beside the tub, on which the thorns' dish is put.</summary>
    public static readonly Vec2 StandAt = (-5.25, -1.6);

    /// <summary>Where the tools lie when they come.</summary>
    public static readonly Vec2 TrayAt = (4.7, -1.2);

    /// <summary>Where a tool that works the dog may go: over him, and out to the tray.</summary>
    public static readonly Rect OverTheDog = Rect.Around((0.8, -0.6), (9.6, 4.6));

    /// <summary>The whole stage, for what is carried about.</summary>
    public static readonly Rect Stage = Rect.Around((0, -0.3), (12.4, 6.6));

    private static readonly Vec2 TickAt = (0.4, -0.38);

    public static ArtFile Items(this SceneNode node) => node.Art("vet/items");

    /// <summary>A tool that is rubbed over the dog for a while, which slides away when done.</summary>
    public static ActionDrag RubTool(this SceneObject stage, string drawing, float seconds, bool startDisabled = false)
    {
        var tool = stage.Add(drawing, TrayAt);
        tool.Group(ToolOrder);
        var action = tool.Action(
            stage.Items()[drawing],
            new ActionDrag
            {
                DraggingTime = seconds,
                Limits = OverTheDog,
                HideAfterFinish = true,
                HideDirection = HideDirection.Right,
                StartDisabled = startDisabled,
            }
        );
        tool.With(new ComesIntoView());
        return action;
    }

    /// <summary>A tool whose sound plays while the finger holds it.</summary>
    public static T Sounds<T>(this T tool, VetTool sound)
        where T : DraggedAction
    {
        var player = tool.Object.With(new ToolAudioPlayer { Tool = sound });
        tool.OnDragBegan += player.Play;
        tool.OnDragEnded += player.Stop;
        tool.OnActionDone += player.Stop;
        return tool;
    }

    /// <summary>Water, air or mist, given off where a tool works for as long as the finger holds it.</summary>
    public static T Gives<T>(this T tool, ParticleStyle flow, Vec2 from)
        where T : DraggedAction
    {
        var source = tool.Object.Add("Flow", from).Particles(flow, order: -1);
        tool.OnDragBegan += source.Play;
        tool.OnDragEnded += source.Stop;
        tool.OnActionDone += source.Stop;
        return tool;
    }

    /// <summary>Drops that fall from a shower or a jug.</summary>
    public static ParticleStyle Water(this SceneNode node, Vec2 area, Interval direction) =>
        new()
        {
            Drawings = [node.Items()["drops"]],
            Rate = 30,
            Area = area,
            Life = (0.35, 0.55),
            Direction = direction,
            Speed = (1, 2.2),
            Gravity = 9,
            Scale = (0.7, 1.1),
            AlphaOverLife = LifeCurve.Steady,
        };

    /// <summary>Puffs that blow from a nozzle, to the left.</summary>
    public static ParticleStyle Puffs(this SceneNode node, string drawing, Vec2 area) =>
        new()
        {
            Drawings = [node.Items()[drawing]],
            Rate = 14,
            Area = area,
            Life = (0.4, 0.6),
            Direction = (165, 195),
            Speed = (3, 4.5),
            Drag = 2,
            Scale = (0.6, 1),
            ScaleOverLife = LifeCurve.InAndOut,
        };

    /// <summary>A round button of a sub-step, with a picture of its tool.</summary>
    public static StepButton StepButton(this SceneObject parent, string icon, Vec2 at, float iconScale = 0.45f)
    {
        var items = parent.Items();
        var button = parent.Add($"Button {icon}", at);
        var looks = new StepButtonLooks(
            items["button-waiting"],
            items["button-ready"],
            items["button-running"],
            items["button-done"]
        );
        var face = button.Sprite(looks.Waiting, new(SortingLayer.GameFront, 40));
        var picture = button.Add("Icon", scale: iconScale).Sprite(items[icon], new(SortingLayer.GameFront, 41));
        var tick = button.Add("Tick", TickAt);
        tick.Sprite(items["button-tick"], new(SortingLayer.GameFront, 42));
        button.With(new CircleCollider { Radius = 0.58f });
        return button.With(
            new StepButton
            {
                ButtonRenderer = face,
                Icon = picture,
                DoneMark = tick,
                Looks = looks,
            }
        );
    }
}
