namespace Bodrik.Games.Street.Soccer;

/// <summary>The drawing order, back to front. The ball and the posts change places when a goal is scored.</summary>
internal static class SoccerOrder
{
    public const int Crowd = -3;
    public const int Hoardings = -2;
    public const int Net = -1;
    public const int PostsBehindBall = 0;
    public const int Arrow = 2;
    public const int BallInNet = 4;
    public const int Keeper = 5;
    public const int Ball = 6;
    public const int PostsBeforeBall = 10;
    public const int Touchline = 11;
    public const int Sparkles = 12;
    public const int Scoreboard = 20;
}
