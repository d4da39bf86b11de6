/*
 * Plays whole visits from start to end and judges them by the sounds the run recorded, by the
 * state left in the scene, or by notes taken at each step. The spoken lines are checked for all
 * three scenes from one table; the other tests look closer at "DoctorClinic", at its ticks, sound
 * sources, hand and waistcoat. Where notes are taken, the handler is added to Stepped before Play,
 * which returns only when the visit has been played.
 */
using Bodrik.Games.Health.Clinic;

namespace Bodrik.Tests.Games.Health;

/// <summary>The dentist, the vet and the clinic, each played through by its player, say their lines once and in order.</summary>
public class VisitTests
{
    /// <summary>
    /// Each list is both the expected order and the filter for what was heard, so a line is checked
    /// only if it stands here.
    /// </summary>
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

        // Sounds outside the list are passed over. A line said twice adds an entry, a missing one
        // leaves a gap and a swap changes the order, and each of these makes the sequences differ.
        Assert.Equal(lines, run.Sounds.Where(lines.Contains));
    }

    [Fact]
    public void Grandpa_s_heart_beats_twice_and_every_task_is_ticked()
    {
        using var run = new Playthrough("DoctorClinic");

        run.Play();

        var clinic = run.Find<ClinicController>();
        // Inactive objects are searched too, as the step need not be active any more when the
        // visit is over.
        var pressure = Assert.Single(run.Scene.FindAll<PressureStep>(inactiveToo: true));
        Assert.Equal(2, run.Sounds.Count(sound => sound == "clinic_beat"));
        Assert.All(clinic.TaskList.Ticks, tick => Assert.True(tick.Active));
        Assert.All(pressure.CloseUp.Segments, segment => Assert.True(segment.Active));
    }

    [Fact]
    public void Grandpa_s_tools_heard_over_and_over_leave_no_sound_sources_behind()
    {
        using var run = new Playthrough("DoctorClinic");

        run.Play();

        var tools = run.Scene.FindAll<ClinicTool>(inactiveToo: true);
        // A source without a clip gives null here, which is not true, so it is left out.
        var sources = run
            .Scene.FindAll<SoundSource>(inactiveToo: true)
            .Where(source => source.Clip?.Name.StartsWith("clinic_") == true);
        // The lower bound shows that the search found something; the upper allows one source a
        // tool however often it was heard.
        Assert.InRange(sources.Count(), 1, tools.Count);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_hand_shows_no_more_of_a_task_once_it_has_nothing_left_to_do(int width, int height)
    {
        using var run = new Playthrough("DoctorClinic", new() { Size = (width, height) });
        // Names are gathered rather than asserted on the spot, so that a failure lists the tasks
        // concerned, each once.
        HashSet<string> shownIdle = [];
        run.Stepped += () =>
        {
            if (!run.FindAll<Hand>().Any(hand => hand.IsShown))
                return;
            foreach (var task in run.FindAll<ClinicStep>())
                if (task.IsDone || task is PressureStep { CloseUp.Pump.Area.Enabled: false })
                    shownIdle.Add(task.Object.Name);
        };

        run.Play();

        Assert.Empty(shownIdle);
    }

    [Fact]
    public void Grandpa_keeps_his_own_waistcoat_on_and_opens_it_only_to_be_listened_to()
    {
        using var run = new Playthrough("DoctorClinic");
        // Holds changes only: a pair of task and torso is added when it differs from the last one,
        // so the final entry is what he wore at the end.
        var worn = new List<(string Task, string? Torso)>();
        var lastTask = "";
        run.Stepped += () =>
        {
            if (
                run.FindAll<ClinicController>().FirstOrDefault() is not { } clinic
                || run.FindAll<ClinicStep>().FirstOrDefault() is not { } running
            )
                return;
            // A rig shows a change at its next pose, a frame after the task that asked for it.
            var (task, seenFor) = (running.Object.Name, lastTask);
            // On the first frame of "Breath" the task seen before is still another one, so nothing
            // is noted; from the second frame on the two names agree and the torso counts as that
            // task's.
            lastTask = task;
            var now = (task, clinic.Patient.Shown("torso"));
            if (task == seenFor && (worn is [] || worn[^1] != now))
                worn.Add(now);
        };

        run.Play();

        Assert.All(worn, each => Assert.Contains(each.Torso, new[] { "torso", "open" }));
        // Repeats within a task are folded together, which leaves the tasks with an open waistcoat
        // in the order they came: these two and no other.
        Assert.Equal(["Breath", "Eyes"], worn.Where(each => each.Torso == "open").Select(each => each.Task).Distinct());
        Assert.Equal(("Polish", "torso"), worn[^1]);
    }
}
