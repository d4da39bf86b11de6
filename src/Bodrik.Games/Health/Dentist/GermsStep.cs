namespace Bodrik.Games.Health.Dentist;

/// <summary>The gun, which shoots the germs off each big tooth.</summary>
public sealed class GermsStep : CloseUpStep
{
    public override GameAudio Line => Sounds.Germs;
    public override Clip ToolSound => Sounds.GunSound;

    protected override float NextAfter => 1.5f;

    protected override bool WorksWhenTaken => true;

    protected override bool ToothDone => Tooth.Germs.All(germ => germ.Gone);

    protected override Vec2? WorkPlace =>
        State == CloseUpState.Working ? Tooth.Germs.FirstOrDefault(germ => !germ.Gone)?.Object.Position : null;

    protected override void Wake()
    {
        base.Wake();
        foreach (var germ in CloseUp.Teeth.SelectMany(tooth => tooth.Germs))
            germ.KnockedOff += CheckTooth;
    }

    protected override void Open()
    {
        foreach (var germ in Tooth.Germs)
            germ.Show();
    }
}
