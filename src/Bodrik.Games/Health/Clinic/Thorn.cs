namespace Bodrik.Games.Health.Clinic;

/// <summary>A thorn in the patient's leg, which only the tweezers' tip takes.</summary>
public sealed class Thorn : Component
{
    public required ToolTarget Target { get; init; }
    public required Sprite Sprite { get; init; }

    public void StartSpiga() => Target.Enabled = true;

    public void Catch()
    {
        Sprite.Sorting = Sprite.Sorting with { Order = 7 };
        Target.Enabled = false;
    }

    protected override void Wake()
    {
        Target.Enabled = false;
        Target.Accepts = tool => tool.Tip.Object.Name == ClinicController.TweezersTip;
        Target.OnToolEntered += tool => Minigame.As<ClinicController>().CatchEspiga(this);
    }
}
