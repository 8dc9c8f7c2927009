/*
 * Supplies the animator tests with a ready document, a curve builder and a scene to play it in.
 * Create wires a controller built from the document to an object whose EventReceiver logs clip
 * events with the host's frame number, so tests can check which events came, in what order and
 * when.
 */
namespace Engine.Tests.Animation;

/// <summary>A window-like controller: "idle" loops; the "Open" trigger plays "open", which returns to "idle" at its end.</summary>
internal static class AnimatorFixtures
{
    /// <summary>
    /// Lies between frame ends at both tested rates: 15/60 = 0.25 s and 16/60 = 0.267 s, or 7/30 =
    /// 0.233 s and 8/30 = 0.267 s. Rounding therefore can't shift the frame that fires it.
    /// </summary>
    public const float OpenedEventTime = 0.26f;

    /// <summary>
    /// Builds a new document on each call. ExitTime is in clip lengths, so 1 means 0.5 s into
    /// "open", when the panel reaches x = 10.
    /// </summary>
    public static AnimatorControllerDocument Window() => new()
    {
        Parameters = [new() { Name = "Open", Kind = AnimatorParameterKind.Trigger }],
        DefaultState = "idle",
        States = [new() { Name = "idle", Clip = "idle" }, new() { Name = "open", Clip = "open" }],
        Transitions =
        [
            new() { From = "idle", To = "open", Conditions = [new() { Parameter = "Open", Mode = AnimatorConditionMode.If }] },
            new() { From = "open", To = "idle", ExitTime = 1f },
        ],
        Clips =
        [
            new() { Name = "idle", Length = 1f, Loop = true },
            new()
            {
                Name = "open",
                Length = 0.5f,
                Curves = [Curve("panel", "position.x", (0f, 0f), (0.5f, 10f))],
                Events = [new() { Time = OpenedEventTime, Method = "Opened" }],
            },
        ],
    };

    public static AnimationClipDocument.Curve Curve(string path, string property, params (float Time, float Value)[] keys) =>
        new() { Path = path, Property = property, Keys = [.. keys.Select(k => new AnimationClipDocument.Key { Time = k.Time, Value = k.Value })] };

    /// <summary>An object with an animator playing the document and a <see cref="EventReceiver"/> beside it.</summary>
    public static (Animator Animator, EventReceiver Receiver) Create(HeadlessHost host, AnimatorControllerDocument doc, string name = "window")
    {
        // The child must be called "panel", because the curves find their target by that path
        // below the animator's object.
        var obj = host.World.CreateObject(name);
        host.World.CreateObject("panel", obj);
        var receiver = obj.AddComponent<EventReceiver>();
        receiver.Host = host;
        var animator = obj.AddComponent<Animator>();
        animator.Controller = AnimatorController.FromDocument(doc);
        return (animator, receiver);
    }
}

/// <summary>Records the clip events it receives with the frame they arrived in.</summary>
internal sealed class EventReceiver : Component
{
    /// <summary>
    /// Must be set before the first event arrives, since the recording methods read its Frame.
    /// </summary>
    public HeadlessHost Host { get; set; } = null!;

    public List<(string Call, int Frame)> Calls { get; } = [];

    public int Times(string call) => Calls.Count(c => c.Call == call);

    public void Opened() => Calls.Add(("Opened", Host.Frame));

    public void Tick() => Calls.Add(("Tick", Host.Frame));

    public void Half() => Calls.Add(("Half", Host.Frame));

    /// <summary>
    /// Private so that a test can show events reach non-public methods.
    /// </summary>
    private void Hidden() => Calls.Add(("Hidden", Host.Frame));

    public void Say(string text) => Calls.Add(($"Say:{text}", Host.Frame));

    public void Number(int n) => Calls.Add(($"Number:{n}", Host.Frame));

    /// <summary>
    /// The invariant culture keeps 1.5 as "Scale:1.5" on machines that write a decimal comma.
    /// </summary>
    public void Scale(float f) => Calls.Add(($"Scale:{f.ToString(System.Globalization.CultureInfo.InvariantCulture)}", Host.Frame));
}
