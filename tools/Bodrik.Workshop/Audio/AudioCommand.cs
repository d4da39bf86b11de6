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
        output = TextWriter.Synchronized(output);
        var faults = new ConcurrentBag<string>(sources.Faults);

        // A source that could not be read has not gone: its clip stays.
        foreach (var orphan in faults.IsEmpty ? sources.Orphans() : [])
        {
            File.Delete(orphan);
            output.WriteLine($"removed {orphan}");
        }

        var due = sources.OutOfDate();
        var built = 0;
        Parallel.ForEach(
            Partitioner.Create(due, loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            source =>
            {
                try
                {
                    var measurements = ClipBuilder.Build(source, sources.FileOf(source));
                    output.WriteLine($"[{Interlocked.Increment(ref built), 3}/{due.Count}] {measurements}");
                }
                catch (SoundFault fault)
                {
                    faults.Add($"{source.Origin}: {source.Path}: {fault.Message}");
                }
            }
        );

        if (sources.All.Count == 0 && faults.IsEmpty)
            faults.Add("no source was found");
        foreach (var fault in faults.Order())
            output.WriteLine($"FAILED {fault}");
        var bytes = sources.All.Select(sources.FileOf).Where(File.Exists).Sum(file => new FileInfo(file).Length);
        output.WriteLine(
            $"{built} built, {sources.All.Count - due.Count} up to date, {faults.Count} failed; {bytes / 1e6:0.0} MB"
        );
        return faults.IsEmpty ? 0 : 1;
    }
}
