using static Engine.AnimationClipDocument;

namespace Content;

/// <summary>The animator controllers of the screen effects and windows: short alpha and scale keys with their events.</summary>
public static class UiAnimators
{
    public const string FaderPath = "ScreenEffect/Animators/fader";
    public const string WipePath = "ScreenEffect/Animators/fader_rl";
    public const string ConnectingPath = "ScreenEffect/Animators/connecting";
    public const string BattleStartPath = "ScreenEffect/Animators/battle_start";
    public const string BossAppearPath = "ScreenEffect/Animators/boss_appear";
    public const string WindowPopupPath = "UI/Common/Animators/window_popup";
    public const string WindowFadePath = "UI/Common/Animators/window_fade";
    public const string DayPulsePath = "UI/Home/Animators/login_bonus_day";
    public const string ListItemPath = "UI/Common/Animators/list_item";
    public const string ItemPopupPath = "UI/Common/Animators/item_popup";
    public const string AreaIconLookPath = "Map/Animators/area_icon";

    /// <summary>Seconds of a fade in or out.</summary>
    public const float FadeSeconds = 0.25f;

    /// <summary>Seconds a battle banner takes to come and stand before it reports itself open.</summary>
    public const float BannerBattleStartSeconds = 1.0f;
    public const float BannerBossAppearSeconds = 1.4f;

    public const float WindowOpenSeconds = 0.2f;
    public const float WindowCloseSeconds = 0.15f;

    /// <summary>Seconds a list item takes to come in once its start delay has gone by.</summary>
    public const float ListItemInSeconds = 0.15f;

    /// <summary>Registers every controller document as data at its path.</summary>
    public static void AddTo(BuiltInResources resources)
    {
        resources.AddBytes(FaderPath, () => Effect(AlphaKeys(0f, 1f, FadeSeconds), AlphaKeys(1f, 1f, 0f), AlphaKeys(1f, 0f, FadeSeconds)).ToJson());
        resources.AddBytes(WipePath, () => Effect(WipeIn(), WipeIdle(), WipeOut()).ToJson());
        resources.AddBytes(ConnectingPath, () => Effect(AlphaKeys(0f, 1f, 0.15f), ConnectingPulse(), AlphaKeys(1f, 0f, 0.15f)).ToJson());
        resources.AddBytes(BattleStartPath, () => Banner(BannerBattleStartSeconds).ToJson());
        resources.AddBytes(BossAppearPath, () => Banner(BannerBossAppearSeconds).ToJson());
        resources.AddBytes(WindowPopupPath, () => WindowPopup().ToJson());
        resources.AddBytes(WindowFadePath, () => WindowFade().ToJson());
        resources.AddBytes(DayPulsePath, () => DayPulse().ToJson());
        resources.AddBytes(ListItemPath, () => ListItem().ToJson());
        resources.AddBytes(ItemPopupPath, () => ItemPopup().ToJson());
        resources.AddBytes(AreaIconLookPath, () => ItemLook("plate/shade", 0.5f).ToJson());
    }

    /// <summary>
    /// An effect: "Open" plays on its own and ends with Opened, the "Idle" trigger goes to the covering
    /// state, and the "Close" trigger (from any state) plays the closing clip, which ends with Closed.
    /// </summary>
    public static AnimatorControllerDocument Effect(Curve[] open, Curve[] idle, Curve[] close) => new()
    {
        Parameters =
        [
            TriggerParameter("Idle"),
            TriggerParameter("Close"),
        ],
        DefaultState = "Open",
        States =
        [
            new() { Name = "Open", Clip = "open" },
            new() { Name = "Idle", Clip = "idle" },
            new() { Name = "Close", Clip = "close" },
        ],
        Transitions =
        [
            new() { To = "Close", Conditions = [WhenTriggered("Close")] },
            new() { From = "Open", To = "Idle", Conditions = [WhenTriggered("Idle")] },
        ],
        Clips =
        [
            Clip("open", open, "Opened"),
            // An effect sent straight to Idle has covered the screen too.
            new() { Name = "idle", Loop = true, Curves = idle, Length = Math.Max(LastKey(idle), 0.1f), Events = [new() { Time = 0f, Method = "Opened" }] },
            Clip("close", close, "Closed"),
        ],
    };

    /// <summary>
    /// A battle banner: its "band" opens out of a line while it fades in, stands until <paramref name="seconds"/>
    /// (then it reports itself open), and fades away when closed; it never covers the field for long.
    /// </summary>
    public static AnimatorControllerDocument Banner(float seconds) => Effect(
        [Hold(Keys("", "alpha", 0f, 1f, 0.2f), seconds), Hold(Keys("band", "scale.y", 0f, 1f, 0.2f), seconds)],
        AlphaKeys(1f, 1f, 0f),
        AlphaKeys(1f, 0f, 0.3f));

    // The curve keeps its last value until the given time.
    private static Curve Hold(Curve curve, float until) => new()
    {
        Path = curve.Path,
        Property = curve.Property,
        Keys = [.. curve.Keys, new() { Time = until, Value = curve.Keys[^1].Value }],
    };

    /// <summary>
    /// A window: it waits hidden in "Stay" for the "Open" trigger, grows in, rests in "Idle", and the
    /// "Close" trigger shrinks it out; the last event destroys it. Resting, it leaves its alpha as the opening left
    /// it: a screen that hides a window behind another one (the arena's top behind its matching screen) sets it.
    /// </summary>
    public static AnimatorControllerDocument WindowPopup() => Window(
        [.. AlphaKeys(0f, 1f, WindowOpenSeconds), .. Scale("window", 0.9f, 1f, WindowOpenSeconds)], WindowOpenSeconds,
        Scale("window", 1f, 1f, 0f),
        [.. AlphaKeys(1f, 0f, WindowCloseSeconds), .. Scale("window", 1f, 0.9f, WindowCloseSeconds)],
        closeFromIdleOnly: false);

    /// <summary>A full-screen window: it only fades in and out, having no framed "window" child to grow.</summary>
    public static AnimatorControllerDocument WindowFade() => Window(
        AlphaKeys(0f, 1f, WindowOpenSeconds), WindowOpenSeconds, [], AlphaKeys(1f, 0f, WindowCloseSeconds), closeFromIdleOnly: false);

    /// <summary>An item of a list that comes in after its start delay: the group it fades, its animator and the delay's driver.</summary>
    public static TemplateBuilder WithDelayedAppearance(this TemplateBuilder item) =>
        item.AnimatedGroup(ListItemPath)
            .With<DelayItemAnimController>();

    /// <summary>
    /// A list item: unseen in "Wait" until its "Delay" passes 1 (its start delay has gone by), then it grows in and
    /// rests in "Idle"; "Close" fades it out. The items of a freshly filled list so come in one after another;
    /// an item already in "Idle" stays there when it is set up again or scrolled back into view.
    /// </summary>
    public static AnimatorControllerDocument ListItem() => new()
    {
        Parameters =
        [
            new() { Name = "Delay", Kind = AnimatorParameterKind.Float },
            TriggerParameter("Close"),
        ],
        DefaultState = "Wait",
        States =
        [
            new() { Name = "Wait", Clip = "wait" },
            new() { Name = "In", Clip = "in" },
            new() { Name = "Idle", Clip = "idle" },
            new() { Name = "Close", Clip = "close" },
        ],
        Transitions =
        [
            new() { To = "Close", Conditions = [WhenTriggered("Close")] },
            new() { From = "Wait", To = "In", Conditions = [new() { Parameter = "Delay", Mode = AnimatorConditionMode.Greater, Threshold = 1f }] },
            new() { From = "In", To = "Idle", ExitTime = 1f },
        ],
        Clips =
        [
            new() { Name = "wait", Loop = true, Length = 0.1f, Curves = [.. AlphaKeys(0f, 0f, 0f), .. Scale("", 0.9f, 0.9f, 0f)] },
            new() { Name = "in", Length = ListItemInSeconds, Curves = [.. AlphaKeys(0f, 1f, ListItemInSeconds), .. Scale("", 0.9f, 1f, ListItemInSeconds)] },
            new() { Name = "idle", Loop = true, Length = 0.1f, Curves = [.. AlphaKeys(1f, 1f, 0f), .. Scale("", 1f, 1f, 0f)] },
            new() { Name = "close", Length = WindowCloseSeconds, Curves = AlphaKeys(1f, 0f, WindowCloseSeconds) },
        ],
    };

    /// <summary>
    /// An item's looks "Normal" and "Disabled" on their triggers: disabled, the shade at <paramref name="shadePath"/>
    /// fades in to <paramref name="shadeAlpha"/> and darkens what lies under it; normal, it fades away again.
    /// </summary>
    public static AnimatorControllerDocument ItemLook(string shadePath, float shadeAlpha) => new()
    {
        Parameters =
        [
            TriggerParameter("Normal"),
            TriggerParameter("Disabled"),
        ],
        DefaultState = "Normal",
        States =
        [
            new() { Name = "Normal", Clip = "normal" },
            new() { Name = "Disabled", Clip = "disabled" },
        ],
        Transitions =
        [
            new() { To = "Disabled", Conditions = [WhenTriggered("Disabled")] },
            new() { To = "Normal", Conditions = [WhenTriggered("Normal")] },
        ],
        Clips =
        [
            new() { Name = "normal", Length = ListItemInSeconds, Curves = [Keys(shadePath, "alpha", shadeAlpha, 0f, ListItemInSeconds)] },
            new() { Name = "disabled", Length = ListItemInSeconds, Curves = [Keys(shadePath, "alpha", 0f, shadeAlpha, ListItemInSeconds)] },
        ],
    };

    /// <summary>
    /// An item that comes and goes (the party list's reset button): unseen in "Stay" until the "Open" trigger grows
    /// it in; "Close" fades it out and its last event hides the item, which starts unseen again when next shown.
    /// </summary>
    public static AnimatorControllerDocument ItemPopup() => Window(
        [.. AlphaKeys(0f, 1f, WindowOpenSeconds), .. Scale("", 0.8f, 1f, WindowOpenSeconds)], WindowOpenSeconds,
        [.. AlphaKeys(1f, 1f, 0f), .. Scale("", 1f, 1f, 0f)],
        AlphaKeys(1f, 0f, WindowCloseSeconds),
        closeFromIdleOnly: false, closeEvent: nameof(ItemAnimController.Term));

    /// <summary>A login-bonus day that beats gently: its "icon" child swells and settles, over and over.</summary>
    public static AnimatorControllerDocument DayPulse() => new()
    {
        DefaultState = "Pulse",
        States = [new() { Name = "Pulse", Clip = "pulse" }],
        Clips =
        [
            new()
            {
                Name = "pulse",
                Loop = true,
                Length = 1f,
                Curves =
                [
                    KeyCurve("icon", "scale.x", (0f, 1f), (0.5f, 1.1f), (1f, 1f)),
                    KeyCurve("icon", "scale.y", (0f, 1f), (0.5f, 1.1f), (1f, 1f)),
                ],
            },
        ],
    };

    /// <summary>
    /// A window's states "Stay", "Open", "Idle" and "Close" with the given clips: "Open" plays on its trigger and
    /// ends in "Idle"; "Close" (from any state, or only from "Idle" so that the opening always plays whole) ends
    /// with the event that destroys the window (or <paramref name="closeEvent"/>).
    /// </summary>
    public static AnimatorControllerDocument Window(Curve[] open, float openSeconds, Curve[] idle, Curve[] close, bool closeFromIdleOnly, string closeEvent = "DestroyWindow") => new()
    {
        Parameters =
        [
            TriggerParameter("Open"),
            TriggerParameter("Close"),
            new() { Name = WindowAnimController.MULTI_TYPE_OPEN_ANIMATION, Kind = AnimatorParameterKind.Int },
            new() { Name = WindowAnimController.MULTI_TYPE_CLOSE_ANIMATION, Kind = AnimatorParameterKind.Int },
        ],
        DefaultState = "Stay",
        States =
        [
            new() { Name = "Stay", Clip = "stay" },
            new() { Name = "Open", Clip = "open" },
            new() { Name = "Idle", Clip = "idle" },
            new() { Name = "Close", Clip = "close" },
        ],
        Transitions =
        [
            new() { From = closeFromIdleOnly ? "Idle" : null, To = "Close", Conditions = [WhenTriggered("Close")] },
            new() { From = "Stay", To = "Open", Conditions = [WhenTriggered("Open")] },
            new() { From = "Open", To = "Idle", ExitTime = 1f },
        ],
        Clips =
        [
            new() { Name = "stay", Curves = AlphaKeys(0f, 0f, 0f), Length = 0.1f, Loop = true },
            new() { Name = "open", Length = openSeconds, Curves = open },
            new() { Name = "idle", Loop = true, Length = 0.1f, Curves = idle },
            Clip("close", close, closeEvent),
        ],
    };

    private static AnimationClipDocument Clip(string name, Curve[] curves, string endEvent)
    {
        var length = LastKey(curves);
        return new() { Name = name, Length = length, Curves = curves, Events = [new() { Time = length, Method = endEvent }] };
    }

    /// <summary>A trigger parameter of a controller.</summary>
    public static AnimatorControllerDocument.Parameter TriggerParameter(string name) => new() { Name = name, Kind = AnimatorParameterKind.Trigger };

    /// <summary>A transition's condition: the trigger <paramref name="name"/> is set.</summary>
    public static AnimatorControllerDocument.Condition WhenTriggered(string name) => new() { Parameter = name, Mode = AnimatorConditionMode.If };

    /// <summary>A curve of <paramref name="property"/> of the object at <paramref name="path"/> through the keys given, in order.</summary>
    public static Curve KeyCurve(string path, string property, params (float Time, float Value)[] keys) => new()
    {
        Path = path,
        Property = property,
        Keys = [.. keys.Select(k => new Key { Time = k.Time, Value = k.Value })],
    };

    private static Curve[] AlphaKeys(float from, float to, float seconds) => [Keys("", "alpha", from, to, seconds)];

    private static Curve[] Scale(string path, float from, float to, float seconds) =>
        [Keys(path, "scale.x", from, to, seconds), Keys(path, "scale.y", from, to, seconds)];

    private static Curve Keys(string path, string property, float from, float to, float seconds) =>
        seconds > 0f ? KeyCurve(path, property, (0f, from), (seconds, to)) : KeyCurve(path, property, (0f, to));

    // Right to left: the cover grows from the right edge, then the one anchored left shrinks away toward it.
    private static Curve[] WipeIn() =>
    [
        Step("in", 1f), Step("out", 0f), Keys("in", "scale.x", 0f, 1f, FadeSeconds),
    ];

    private static Curve[] WipeIdle() => [Step("in", 1f), Step("out", 0f), Keys("in", "scale.x", 1f, 1f, 0f)];

    private static Curve[] WipeOut() =>
    [
        Step("in", 0f), Step("out", 1f), Keys("out", "scale.x", 1f, 0f, FadeSeconds),
    ];

    private static Curve Step(string path, float active) => KeyCurve(path, "active", (0f, active));

    private static Curve[] ConnectingPulse() =>
    [
        Keys("", "alpha", 1f, 1f, 0f),
        KeyCurve("indicator", "scale.x", (0f, 1f), (0.4f, 1.15f), (0.8f, 1f)),
        KeyCurve("indicator", "scale.y", (0f, 1f), (0.4f, 1.15f), (0.8f, 1f)),
    ];

    private static float LastKey(IEnumerable<Curve> curves) =>
        curves.SelectMany(c => c.Keys).Select(k => k.Time).DefaultIfEmpty(0f).Max();
}
