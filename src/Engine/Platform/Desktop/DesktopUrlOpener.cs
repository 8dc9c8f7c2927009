using System.ComponentModel;
using System.Diagnostics;

namespace Engine;

/// <summary>
/// Opens checked addresses with the system handler: xdg-open on Linux, open on macOS, the shell's
/// default handler on Windows. The address is passed as one argument, never through a command line.
/// </summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    private readonly EngineLog _log;
    private readonly Func<ProcessStartInfo, bool> _start;

    /// <summary>Uses <paramref name="start"/> to launch the handler; tests pass one that records instead of opening a browser.</summary>
    public DesktopUrlOpener(EngineLog log, Func<ProcessStartInfo, bool>? start = null)
    {
        _log = log;
        _start = start ?? StartProcess;
    }

    public bool Open(string url)
    {
        if (!UrlCheck.IsAllowed(url, out var uri, out var reason) || uri == null)
        {
            // Only the scheme: the rest of the address may carry a token.
            _log.Warning($"Refused to open an address with scheme '{UrlCheck.SchemeOf(url)}': {reason}.");
            return false;
        }
        try
        {
            if (_start(StartInfoFor(uri.AbsoluteUri)))
                return true;
            _log.Warning($"No handler started for a {uri.Scheme} address.");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            _log.Warning($"No handler could be started for a {uri.Scheme} address ({e.GetType().Name}).");
        }
        return false;
    }

    /// <summary>The system handler for this platform, with the address as its only argument.</summary>
    public static ProcessStartInfo StartInfoFor(string address)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(address) { UseShellExecute = true };
        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        // Shell-executed handlers may hand off without a process of their own.
        return process != null || info.UseShellExecute;
    }
}
