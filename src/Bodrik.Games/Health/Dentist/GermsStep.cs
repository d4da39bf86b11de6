/*
 * Shows the current tooth's germs, listens for each one knocked off, and then updates the bar and
 * checks the tooth. The bar starts over with each tooth, since it counts the germs of that tooth
 * alone.
 */
namespace Bodrik.Games.Health.Dentist;

/// <summary>The gun, which shoots the germs off each big tooth; the bar shows how many are left on them all.</summary>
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
            germ.KnockedOff += KnockedOff;
    }

    protected override void Open()
    {
        if (Item == 0)
            Dentist.ShowWorkBar();
        foreach (var germ in Tooth.Germs)
            germ.Show();
    }

    private void KnockedOff()
    {
        // Germ sets Gone before it raises the event, so the one just hit is counted: 2 of 5 gone
        // shows 0.4.
        Dentist.ShowWork((float)Tooth.Germs.Count(germ => germ.Gone) / Tooth.Germs.Count);
        CheckTooth();
    }
}
