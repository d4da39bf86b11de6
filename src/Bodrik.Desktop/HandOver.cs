using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Bodrik.Desktop;

/// <summary>
/// Lets a second start on the same data folder bring the first one's window forward instead. The two meet at a socket
/// named after the folder that lives only in memory, so the second start writes nothing. Only Linux has such sockets;
/// elsewhere the second start can only say that the game is open.
/// </summary>
public sealed class HandOver : IDisposable
{
    private readonly Socket _listener;

    private HandOver(Socket listener, Action asked)
    {
        _listener = listener;
        new Thread(() => Listen(asked)) { IsBackground = true, Name = "Hand-over" }.Start();
    }

    /// <summary>Calls <paramref name="asked"/>, on a thread of its own, whenever a later start asks. None if it cannot.</summary>
    public static HandOver? Offer(string folder, Action asked)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            listener.Bind(MeetingPlace(folder));
            listener.Listen();
            return new(listener, asked);
        }
        catch (SocketException)
        {
            listener.Dispose();
            return null;
        }
    }

    /// <summary>Asks the game that holds the folder to come forward. False if none answers.</summary>
    public static bool Ask(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(MeetingPlace(folder));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    public void Dispose() => _listener.Dispose();

    private void Listen(Action asked)
    {
        try
        {
            while (true)
            {
                using var caller = _listener.Accept();
                asked();
            }
        }
        catch (Exception closed) when (closed is SocketException or ObjectDisposedException) { }
    }

    // A name that starts with a zero byte is kept by the system in memory, and gone with the process.
    private static UnixDomainSocketEndPoint MeetingPlace(string folder) =>
        new($"\0bodrik-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)))[..32]}");
}
