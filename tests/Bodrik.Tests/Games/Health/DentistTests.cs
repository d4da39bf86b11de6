using Bodrik.Games.Health.Dentist;

namespace Bodrik.Tests.Games.Health;

public class DentistTests
{
    [Fact]
    public void Dirt_fades_from_how_it_showed_and_shows_until_the_very_rub_that_counts_it_gone()
    {
        using var run = new Playthrough("Dentist");
        var seen = new Dictionary<Sprite, (float Full, float Least, float Most, bool Counted)>();
        void Watch(Sprite dirt, bool cleaned)
        {
            var alpha = dirt.Alpha;
            var (full, least, most, counted) = seen.GetValueOrDefault(dirt, (alpha, alpha, alpha, false));
            if (!cleaned)
                (least, most) = (MathF.Min(least, alpha), MathF.Max(most, alpha));
            seen[dirt] = (full, least, most, counted || cleaned);
        }
        run.Stepped += () =>
        {
            foreach (var tooth in run.FindAll<Tooth>())
                Watch(tooth.Dirt, tooth.Cleaned);
            foreach (var piece in run.FindAll<CariesPiece>().Where(piece => piece.Ready))
                Watch(piece.Spot, piece.Cleaned);
        };

        run.Play();

        Assert.NotEmpty(seen);
        Assert.All(
            seen.Values,
            dirt =>
            {
                Assert.True(dirt.Counted);
                Assert.Equal(dirt.Full, dirt.Most, 0.001f);
                Assert.InRange(dirt.Least, dirt.Full * (1 - DentistController.CleanAt) - 0.02f, dirt.Full);
            }
        );
    }
}
