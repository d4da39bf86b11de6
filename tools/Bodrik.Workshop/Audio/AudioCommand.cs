/*
 * Defines the command that rebuilds audio clips and the routine behind it. Run stops at once if
 * the sources themselves have faults; otherwise it deletes orphaned clips, builds the outdated
 * ones in parallel and prints a summary. A clip that fails does not stop the others: its fault is
 * collected, and Report turns the collection into the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Bodrik.Workshop.Audio;

/// <summary>The <c>audio</c> verb: builds the clips whose source changed.</summary>
public static class AudioCommand
{
    public static Command Create()
    {
        var areas = new Argument<string[]>("area") { Description = "The areas to build; all when none is named." };
        var command = new Command("audio", "Build the voice, music and effect clips whose source changed.") { areas };
        command.SetAction(parsed =>
            Run(new SoundSources(ContentFolder.Root, parsed.GetValue(areas) ?? []), Console.Out)
        );
        return command;
    }

    /// <summary>Brings the clips up to date, reporting each as it is done, and returns the exit code.</summary>
    public static int Run(SoundSources sources, TextWriter output)
    {
        // Checked before anything is deleted or built, so faulty sources leave the existing clips
        // as they are.
        if (sources.Faults.Count > 0)
            return Report(sources.Faults, output);

        // The parallel builds below write to it at the same time.
        output = TextWriter.Synchronized(output);
        foreach (var orphan in sources.Orphans())
        {
            File.Delete(orphan);
            output.WriteLine($"removed {orphan}");
        }

        var due = sources.OutOfDate();
        var faults = new ConcurrentBag<string>();
        var built = 0;
        Parallel.ForEach(
            Partitioner.Create(due, loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            source =>
            {
                try
                {
                    var measurements = ClipBuilder.Build(source, sources.FileOf(source));
                    // The number is the order of finishing, not of the list, and failed clips take
                    // none.
                    output.WriteLine($"[{Interlocked.Increment(ref built), 3}/{due.Count}] {measurements}");
                }
                catch (SoundFault fault)
                {
                    // Only a SoundFault is collected; any other exception ends the loop and leaves
                    // Run.
                    faults.Add($"{source.Origin}: {source.Path}: {fault.Message}");
                }
            }
        );

        if (sources.All.Count == 0)
            faults.Add("no source was found");
        // A clip that failed may have no file, and asking for its length would throw.
        var bytes = sources.All.Select(sources.FileOf).Where(File.Exists).Sum(file => new FileInfo(file).Length);
        output.WriteLine(
            $"{built} built, {sources.All.Count - due.Count} up to date, {faults.Count} failed; {bytes / 1e6:0.0} MB"
        );
        return Report(faults, output);
    }

    private static int Report(IReadOnlyCollection<string> faults, TextWriter output)
    {
        // Sorted because the bag fills in whatever order the threads finish.
        foreach (var fault in faults.Order())
            output.WriteLine($"FAILED {fault}");
        return faults.Count == 0 ? 0 : 1;
    }
}
