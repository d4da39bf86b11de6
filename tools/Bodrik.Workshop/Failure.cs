namespace Bodrik.Workshop;

internal static class Failure
{
    /// <summary>Says what went wrong, with the exception behind it if there is one, and gives the exit code.</summary>
    public static int Report(Exception fault)
    {
        Console.Error.WriteLine(fault.Message);
        if (fault.InnerException is { } cause)
            Console.Error.WriteLine(cause);
        return 1;
    }
}
