namespace Bodrik.Games.Health.Dentist;

/// <summary>The light, held over each hole until the green paste in it is cured.</summary>
public sealed class LightStep : CloseUpStep
{
    public override GameAudio Line => Sounds.Light;
    public override Clip ToolSound => Sounds.LightSound;

    protected override bool CheersEachTooth => false;

    protected override bool WorksOverTime => true;

    protected override bool ToothDone => Tooth.Hole.Cured;

    protected override Vec2? WorkPlace => Tooth.Hole.Object.Position;

    protected override void Open()
    {
        if (Item == 0)
            Dentist.ShowWorkBar();
        Tooth.Hole.OpenForLight();
    }

    protected override void Leave() => ProgressEffects.Get.WinParticlesBurst(Dentist.Object);
}
