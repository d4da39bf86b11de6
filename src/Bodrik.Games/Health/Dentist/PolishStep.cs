namespace Bodrik.Games.Health.Dentist;

/// <summary>The polisher, rubbed on each big tooth until it is white; the last done, Dad's teeth show no caries.</summary>
public sealed class PolishStep : CloseUpStep
{
    public override GameAudio Line => Sounds.Polish;
    public override Clip ToolSound => Sounds.PolishSound;

    protected override bool MovesRowFirst => false;

    protected override bool WorksOverTime => true;

    protected override bool ToothDone => Tooth.Polished;

    protected override Vec2? WorkPlace => Tooth.Object.Position;

    protected override void Open()
    {
        if (Item == 0)
        {
            Dentist.Dad.Play("eyes_closing", thenLoop: "eyes_closed");
            Dentist.ShowWorkBar();
        }
        Tooth.OpenForPolish();
        // Only the big tooth in view hears the polisher, and only while the polisher is held.
        if (Item > 0)
            Tooth.Target.Enabled = Tool.Tool.IsHeld;
    }

    protected override void Leave()
    {
        if (Item < CloseUp.Teeth.Count - 1)
            return;
        foreach (var tooth in Dentist.Mouth.Teeth)
            tooth.Caries?.Object.Active = false;
    }

    protected override void Taken()
    {
        base.Taken();
        Hear(true);
    }

    protected override void LetGo()
    {
        base.LetGo();
        Hear(false);
    }

    private void Hear(bool held)
    {
        if (IsInPlay && !Tooth.Polished)
            Tooth.Target.Enabled = held;
    }
}
