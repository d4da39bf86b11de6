namespace Bodrik.Games.Health.Vet;

/// <summary>The dog's and the surgery's sounds, for the scene to bind to what happens.</summary>
public sealed class VeterinaryAudioPlayer : Component
{
    private static VeterinaryAudioLibrary Lines => AudioLibrary.Of<VeterinaryAudioLibrary>();

    public void PlayTickSpotted() => Lines.TickSpotted.Play();

    public void PlayWoundPress() => Lines.WoundZonePress.Play();

    public void PlayDogEating() => Lines.DogEating.Play();

    public void PlaySpikeDrop() => Lines.SpikeDrop.Play();

    public void PlaySadDog() => Lines.SadDog.Play();

    public void PlayDogBark() => Lines.HappyDog.Play();
}
