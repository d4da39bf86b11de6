namespace Bodrik.Tests.Games.Health;

/// <summary>The dentist, the vet and the clinic, each played through by its player, say their lines once and in order.</summary>
public class VisitTests
{
    public static TheoryData<string, string[]> Visits =>
        new()
        {
            {
                "Dentist",
                [
                    "dentist_instruction",
                    "dentist_intro",
                    "dentist_fill",
                    "dentist_brush",
                    "dentist_floss",
                    "dentist_scan",
                    "dentist_caries",
                    "dentist_drill",
                    "dentist_germs",
                    "dentist_filling",
                    "dentist_light",
                    "dentist_polish",
                    "dentist_end",
                ]
            },
            {
                // The paw's first step is told by its phase alone, and "all clean" only by the hidden last step.
                "Vet",
                [
                    "vet_intro",
                    "vet_spikes",
                    "vet_fleas",
                    "vet_shower",
                    "vet_water",
                    "vet_soap",
                    "vet_sponge",
                    "vet_rinse",
                    "vet_dryer",
                    "vet_clean",
                    "vet_paw",
                    "vet_gauze",
                    "vet_ointment",
                    "vet_spray",
                    "vet_bone",
                ]
            },
            {
                "DoctorClinic",
                [
                    "clinic_thorns",
                    "clinic_heart",
                    "clinic_breath",
                    "clinic_eyes",
                    "clinic_pressure",
                    "clinic_brush",
                    "clinic_polish",
                    "clinic_end",
                ]
            },
        };

    [Theory]
    [MemberData(nameof(Visits))]
    public void A_visit_says_each_line_once_and_in_order(string scene, string[] lines)
    {
        using var run = new Playthrough(scene);

        run.Play();

        Assert.Equal(lines, run.Sounds.Where(lines.Contains));
    }

    [Fact]
    public void Grandpa_s_heart_beats_twice_and_every_task_is_ticked()
    {
        using var run = new Playthrough("DoctorClinic");

        run.Play();

        var clinic = run.Find<Bodrik.Games.Health.Clinic.ClinicController>();
        Assert.Equal(2, run.Sounds.Count(sound => sound == "clinic_beat"));
        Assert.All(clinic.CompletedTasks, tick => Assert.True(tick.Active));
        Assert.All(clinic.CuffSegmentsShown, segment => Assert.True(segment.Active));
    }
}
