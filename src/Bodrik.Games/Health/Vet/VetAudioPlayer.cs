namespace Bodrik.Games.Health.Vet;

/// <summary>The dog's and the surgery's sounds, for the scene to bind to what happens.</summary>
public sealed class VetAudioPlayer : Component
{
    private static VetAudioLibrary Lines => AudioLibrary.Of<VetAudioLibrary>();

    public void PlayFleaCaught() => Lines.FleaCaught.Play();

    public void PlaySorePawTouched() => Lines.SorePawTouched.Play();

    public void PlayDogEating() => Lines.DogEating.Play();

    public void PlayPrickleDropped() => Lines.PrickleDropped.Play();

    public void PlaySadDog() => Lines.SadDog.Play();

    public void PlayHappyDog() => Lines.HappyDog.Play();
}
