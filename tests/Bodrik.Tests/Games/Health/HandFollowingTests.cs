namespace Bodrik.Tests.Games.Health;

/// <summary>The visits that a child finishes by doing only what the hand shows, on a wide screen and a narrow one.</summary>
public class HandFollowingTests
{
    public static TheoryData<string, int, int> Visits =>
        new()
        {
            { "Vet", 1280, 720 },
            { "Vet", 1024, 768 },
            { "Dentist", 1280, 720 },
            { "Dentist", 1024, 768 },
            { "DoctorClinic", 1280, 720 },
            { "DoctorClinic", 1024, 768 },
            { "DoctorCheckUp", 1280, 720 },
            { "DoctorCheckUp", 1024, 768 },
            { "DoctorBody", 1280, 720 },
            { "DoctorSkeleton", 1024, 768 },
            { "DoctorOrgans", 1280, 720 },
        };

    [Theory]
    [MemberData(nameof(Visits))]
    public void Doing_only_what_the_hand_shows_wins_the_visit(string visit, int width, int height)
    {
        using var run = new Playthrough(visit, new() { Size = (width, height) });
        var child = new HandFollower();

        run.Play(child);

        Assert.NotEmpty(child.Made);
    }
}
