/*
 * Turns the argument list into a LaunchOptions, or throws LaunchOptionsException with a message
 * that names the problem. Parse walks the list once, collecting each option into a local, and
 * checks how the options combine only after the walk, so their order on the command line does not
 * matter. Value takes the argument after an option and moves the shared index past it;
 * PositiveCount and ServerAddress then check and convert that text. No state is kept between
 * calls.
 */
using System.Globalization;

namespace Game.Desktop;

/// <summary>Reads the executable's command line.</summary>
public static class LaunchOptionsParser
{
    public const string Usage =
        """
        Usage: Game.Desktop [options]

          --server URL             play against this server (https, or http on this machine only)
          --headless --frames N    run N frames without a window, 60 a second, then exit
          --stdin-input            with --headless: take presses from standard input, one a
                                   line: "tap NAME" (the last shown object of that name),
                                   "tap X Y" (a screen point) or "back"
          --screenshot FILE --after N
                                   open the window, save frame N as a PNG file, then exit
          --help                   show this text

        """;

    /// <exception cref="LaunchOptionsException">An option is unknown, repeated, lacks its value or clashes with another.</exception>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        // Holds option names only, since Value steps over the values. Matching is by exact text,
        // case included.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        bool help = false, headless = false, stdinInput = false;
        // Null means the option was not given, which the pair checks after the loop rely on.
        int? frames = null, after = null;
        string? screenshot = null;
        Uri? server = null;

        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (!seen.Add(name))
                throw new LaunchOptionsException($"The option {name} is given twice.");
            switch (name)
            {
                case "--help" or "-h":
                    help = true;
                    break;
                case "--headless":
                    headless = true;
                    break;
                case "--stdin-input":
                    stdinInput = true;
                    break;
                case "--frames":
                    frames = PositiveCount(name, Value(args, ref i));
                    break;
                case "--after":
                    after = PositiveCount(name, Value(args, ref i));
                    break;
                case "--screenshot":
                    screenshot = Value(args, ref i);
                    break;
                case "--server":
                    server = ServerAddress(Value(args, ref i));
                    break;
                default:
                    throw new LaunchOptionsException($"Unknown option \"{name}\".");
            }
        }

        // Help skips the combination checks below, but not the errors thrown in the loop: "--help
        // --frames" still fails for want of a value.
        if (help)
            return new LaunchOptions { ShowHelp = true };
        // True when exactly one of the two was given.
        if (headless != frames.HasValue)
            throw new LaunchOptionsException("--headless and --frames N go together: give both or neither.");
        if ((screenshot != null) != after.HasValue)
            throw new LaunchOptionsException("--screenshot FILE and --after N go together: give both or neither.");
        if (stdinInput && !headless)
            throw new LaunchOptionsException("--stdin-input feeds a headless run: give it with --headless --frames N.");
        if (headless && screenshot != null)
            throw new LaunchOptionsException("--screenshot needs the window, so it cannot be used with --headless.");

        // The pair check above guarantees that a screenshot path comes with a frame number, so
        // reading it here cannot fail.
        return new LaunchOptions
        {
            HeadlessFrames = frames,
            StdinInput = stdinInput,
            Screenshot = screenshot != null ? new LaunchOptions.FrameCapture(screenshot, after!.Value) : null,
            Server = server,
        };
    }

    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        // The index has not moved yet, so the message names the option. In "--frames --headless"
        // the next option is not swallowed as a value: --frames is reported instead.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new LaunchOptionsException($"{args[i]} needs a value.");
        return args[++i];
    }

    private static int PositiveCount(string name, string text)
    {
        // NumberStyles.None takes digits only, so "+5", "-5" and "1,000" fail to parse, as does a
        // number too large for an int; "0" parses and is refused by the second test.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
            throw new LaunchOptionsException($"{name} needs a whole number above zero, not \"{text}\".");
        return n;
    }

    private static Uri ServerAddress(string text)
    {
        // The scheme is read only once parsing has succeeded. "localhost:8080" parses with
        // "localhost" as its scheme and is refused here.
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
            throw new LaunchOptionsException($"--server needs an http or https address, not \"{text}\".");
        // Plain http would send the player's traffic in the clear; it is fine only on this machine.
        if (uri.Scheme == Uri.UriSchemeHttp && !uri.IsLoopback)
            throw new LaunchOptionsException($"--server \"{text}\" uses plain http to another machine; use https, or http to 127.0.0.1 or localhost.");
        return uri;
    }
}
