using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;

namespace Game.Desktop;

/// <summary>
/// The player's presses for a headless run, read from standard input one a line: "tap NAME" presses the
/// centre of the last shown object of that name, "tap X Y" a point of the screen, "back" the back key. A
/// tap is pressed on one frame and released on the next, as a pointer does; lines wait their turn.
/// </summary>
internal sealed class HeadlessInput
{
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly HeadlessHost _host;
    private Vector2? _pressed;

    private HeadlessInput(HeadlessHost host) => _host = host;

    /// <summary>Starts reading <paramref name="input"/> on a thread of its own; the reading ends with the input.</summary>
    public static HeadlessInput ReadFrom(TextReader input, HeadlessHost host)
    {
        var reader = new HeadlessInput(host);
        var thread = new Thread(() =>
        {
            while (input.ReadLine() is { } line)
                reader._lines.Enqueue(line);
        })
        {
            IsBackground = true,
            Name = "Headless input",
        };
        thread.Start();
        return reader;
    }

    /// <summary>Feeds the next press or release to the host before a frame is stepped.</summary>
    public void BeforeStep()
    {
        if (_pressed is { } point)
        {
            _host.PointerUp(point);
            _pressed = null;
            return;
        }
        if (!_lines.TryDequeue(out var line))
            return;
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        switch (words)
        {
            case ["back"]:
                _host.PressBack();
                break;
            case ["tap", var x, var y] when TryCoordinate(x, out var px) && TryCoordinate(y, out var py):
                Press(new Vector2(px, py));
                break;
            case ["tap", var name]:
                if (LastShown(name) is { } shown && shown.GetComponentInParent<Canvas>() != null)
                {
                    var centre = Canvas.ScreenPointOf(shown);
                    _host.World.Log.Info(string.Create(CultureInfo.InvariantCulture, $"Input: tap \"{name}\" at ({centre.X:0}, {centre.Y:0})."));
                    Press(centre);
                }
                else
                    _host.World.Log.Warning($"Input: no object named \"{name}\" is shown on a canvas; the tap is dropped.");
                break;
            case []:
                break;
            default:
                _host.World.Log.Warning($"Input: \"{line}\" is not \"tap NAME\", \"tap X Y\" or \"back\"; it is dropped.");
                break;
        }
    }

    private void Press(Vector2 point)
    {
        _host.PointerDown(point);
        _pressed = point;
    }

    // The last one in drawing order is the one on top.
    private SceneObject? LastShown(string name)
    {
        SceneObject? found = null;
        _host.World.VisitActive(o =>
        {
            if (string.Equals(o.Name, name, StringComparison.Ordinal))
                found = o;
        });
        return found;
    }

    private static bool TryCoordinate(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
