using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Bodrik.Games;

namespace Bodrik.WindowChecks;

/// <summary>An X11 screen, with or without a window manager, worked from outside as a user would.</summary>
internal sealed partial class Desk : IDisposable
{
    private readonly nint _connection;
    private readonly Process? _windowManager;

    /// <param name="managed">Whether a window manager frames and places the windows; otherwise each is shown as it asks.</param>
    public Desk(bool managed = true)
    {
        // The server starts afresh whenever its last client leaves, and meanwhile turns the next one away, as it may
        // this one just after the last desk closed.
        var connection = nint.Zero;
        Check.Soon(() => (connection = OpenDisplay(null)) != 0, "a display");
        _connection = connection;
        if (!managed)
            return;
        _windowManager = Process.Start("openbox");
        Check.Soon(() => Output("wmctrl", "-m").Length > 0);
    }

    /// <summary>Waits for the game's window to be on the screen, and gives its X11 id.</summary>
    public static string FindWindow()
    {
        var id = "";
        Check.Soon(() => (id = Xdotool($"search --onlyvisible --name \"^{BodrikGame.Title}$\"")) != "");
        return id;
    }

    /// <summary>
    /// Opens a plain window of another client on the screen, which can be given the keys in the game's place; it goes
    /// when the result is disposed.
    /// </summary>
    public static OtherWindow AnotherWindow() => new();

    public static string Xdotool(string arguments) => Encoding.UTF8.GetString(Output("xdotool", arguments)).Trim();

    /// <summary>Red, green, blue and alpha of what the window shows, in rows from the top.</summary>
    public static byte[] Screenshot(string window) => Output("import", $"-silent -window {window} -depth 8 rgba:-");

    /// <summary>Presses the window's close button.</summary>
    public static void Close(string window) => Output("wmctrl", $"-i -c {window}");

    public void Dispose()
    {
        _windowManager?.Kill();
        _windowManager?.Dispose();
        _ = CloseDisplay(_connection);
    }

    private static byte[] Output(string tool, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    /// <summary>A window of a client of its own, which closes with its connection.</summary>
    public sealed class OtherWindow : IDisposable
    {
        private readonly nint _connection;

        internal OtherWindow()
        {
            var connection = nint.Zero;
            Check.Soon(() => (connection = OpenDisplay(null)) != 0, "a display");
            _connection = connection;
            var window = CreateSimpleWindow(_connection, DefaultRootWindow(_connection), 0, 0, 200, 200, 0, 0, 0);
            _ = MapWindow(_connection, window);
            _ = Sync(_connection, 0);
            Id = window.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        public string Id { get; }

        public void Dispose() => _ = CloseDisplay(_connection);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string? name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static partial nuint DefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XCreateSimpleWindow")]
    private static partial nuint CreateSimpleWindow(
        nint display,
        nuint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        nuint border,
        nuint background
    );

    [LibraryImport("libX11.so.6", EntryPoint = "XMapWindow")]
    private static partial int MapWindow(nint display, nuint window);

    [LibraryImport("libX11.so.6", EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);
}
