namespace Bodrik.Playtest;

public sealed partial class Playthrough
{
    /// <summary>Ends a player that goes round in circles, in seconds of play.</summary>
    private const int LongestPlay = 20 * 60;

    /// <summary>Lets a player play to the end, by default the one for the present scene.</summary>
    public void Play(Player? player = null)
    {
        player ??= Players.For(Scene.Name);
        player.Run = this;

        var stepsLeft = LongestPlay * Clock.StepsPerSecond;
        Stepped += Count;
        try
        {
            player.Play(Finger);
        }
        finally
        {
            Stepped -= Count;
        }
        Log.ThrowIfFaulty();

        void Count()
        {
            if (--stepsLeft == 0)
                throw new PlaytestException($"{player.GetType().Name} did not reach the end in {LongestPlay} s.");
        }
    }
}
