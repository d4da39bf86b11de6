namespace Bodrik.Games.Garden.Farm.Plants;

public sealed partial class Plant
{
    /// <summary>Readies the sound of the work to come; the gardener starts it when it arrives.</summary>
    public void PrepareWorkSound(Clip? clip, bool loop)
    {
        StopWorkSound(destroy: true);
        _workSound = ManagerSound.PlaySoundCustom(clip, loop, null, null, Object);
        _workSound?.Stop();
    }

    public void PlayWorkSound()
    {
        if (_workSound.IsAlive())
            _workSound.Play();
    }

    public void StopWorkSound(bool destroy)
    {
        if (!_workSound.IsAlive())
            return;
        _workSound.Stop();
        if (destroy)
        {
            _workSound.Object.Destroy();
            _workSound = null;
        }
    }
}
