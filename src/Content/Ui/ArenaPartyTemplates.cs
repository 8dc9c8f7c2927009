/*
 * Builds the arena's party display, the animator that slides it, and the party selection window.
 * Display and Animator are tied by AnimatorPath: AddTo stores the animator's JSON under that path
 * and Display's root refers to it. The animator starts transparent in "Stay"; an open trigger
 * plays a slide that passes on to "Idle" when it ends, while the close transitions name no source
 * state. PartySelect stands apart and uses no animator from here. Field bindings are path strings
 * and must match the children created after them.
 */
using static Engine.AnimationClipDocument;

namespace Content;

/// <summary>The matching screen's party display: six members as figures over their names, sliding in and out sideways.</summary>
public static class ArenaPartyTemplates
{
    /// <summary>
    /// Used for both the registration and the display's animated group; a different string in
    /// either place would leave the display without its animator.
    /// </summary>
    public const string AnimatorPath = "UI/Arena/Animators/arena_party_unit";

    /// <summary>How far a display slides, and for how long.</summary>
    private const float SlideDistance = 400f;
    /// <summary>
    /// Serves as the slide clips' length, the time of their last key and the time of their end
    /// event, so the three stay equal when it changes.
    /// </summary>
    private const float SlideSeconds = 0.2f;

    private static readonly Color Loading = new(0.25f, 0.22f, 0.22f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(ArenaMatchingController.PartyUnitWindowPath, () => Display(registry));
        // Stored as JSON bytes, unlike the templates beside it, and serialised when the factory is
        // invoked.
        resources.AddBytes(AnimatorPath, () => Animator().ToJson());
        resources.AddTemplate(MapPaths.Party(PartySelectController.ArenaAssetName), () => PartySelect(registry));
    }

    /// <summary>The arena's party window beside the party stage: the shown party's name and members, paging, the position editor and back.</summary>
    public static TemplateDocument PartySelect(ComponentRegistry registry)
    {
        // Gives "window/member_0" and onward. The array's order becomes the order of
        // m_MemberTexts, so text i belongs to row i.
        var members = Enumerable.Range(0, PartyEdit.MemberLimit).Select(i => $"window/member_{i}").ToArray();
        var root = ItemTemplates.WindowRoot<PartySelectWindow>(PartySelectController.ArenaAssetName, registry, r => r
            .ToComponent(x => x.m_PartyNameText, "window/party_name")
            .ToComponents(x => x.m_MemberTexts, members)
            .ToComponent(x => x.m_PrevButton, "window/prev_button")
            .ToComponent(x => x.m_NextButton, "window/next_button")
            .ToComponent(x => x.m_PositionEditButton, "window/position_edit_button")
            .ToComponent(x => x.m_BackButton, "window/back_button"));
        root.Child("window", w =>
        {
            UiLook.PanelFrame(w, 560f, 460f, 340f, -60f);
            w.TextRow("title", UiLook.Text("闘技場パーティ", 24f, UiLook.Alert), 400f, 40f, 0f, 195f);
            w.TextRow("party_name", UiLook.Text("", 30f, UiLook.Ink), 340f, 52f, 0f, 150f);
            w.Child("prev_button", b => UiLook.TextButton(b, "◀", UiLook.Cancel, -220f, 150f, 80f, 56f));
            w.Child("next_button", b => UiLook.TextButton(b, "▶", UiLook.Cancel, 220f, 150f, 80f, 56f));
            for (var i = 0; i < members.Length; i++)
            {
                // Rows are 36 high and 40 apart, going down from 95. Row 5 lies at 95 - 200 = -105
                // with its lower edge at -123, just above the position button's top at -132; a row
                // 6 at -145 would overlap it.
                var y = 95f - 40f * i;
                // The name repeats the last part of members[i]; a mismatch would break the binding
                // of m_MemberTexts.
                w.Child($"member_{i}", t => t.With<UiRect>(UiLook.Centered(440f, 36f, 0f, y)).With<Label>(UiLook.AsWritten(UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.MiddleLeft))));
            }
            w.Child("position_edit_button", b => UiLook.TextButton(b, "配置編成", UiLook.Decide, 110f, -170f, 260f, 76f));
            // Carries the back key, so that key and a tap on this button lead the same way.
            w.Child("back_button", b => UiLook.TextButton(b, "戻る", UiLook.Cancel, -160f, -170f, 150f, 64f, backKey: true));
        });
        return root.Build();
    }

    public static TemplateDocument Display(ComponentRegistry registry)
    {
        // One name per slot, used for the bindings just below and for the children in the loop,
        // which keeps both in the same order.
        var slots = Enumerable.Range(0, ArenaPartyUnitWindow.Slots).Select(i => "unit_" + i).ToArray();
        // The root carries the animator, its controller and the window component together; the
        // empty path given for m_Anim means this root.
        var root = Template.Create("arena_party_unit", registry)
            .With<UiRect>(UiLook.Fill)
            .AnimatedGroup(AnimatorPath)
            .With<ArenaPartyUnitWindowAnimController>()
            .With<ArenaPartyUnitWindow>(refs: r => r
                .ToComponent(x => x.m_Anim, "")
                .ToComponents(x => x.m_Skeletons, [.. slots.Select(s => s + "/figure")])
                .ToComponents(x => x.m_UnitNames, [.. slots.Select(s => s + "/name")])
                .ToObject(x => x.m_NoUnit, "no_unit"));
        // Three a row: the figure standing over its name.
        for (var i = 0; i < slots.Length; i++)
        {
            // Integer division picks the row and the remainder the column. Slot 4 gives column 1
            // and row 1, so x = -125 + 125 = 0 and y = 80 - 160 = -80. Six slots fill two rows;
            // further ones would start a third at -240.
            var (x, y, at) = (-125f + 125f * (i % 3), 80f - 160f * (i / 3), slots[i]);
            // Figure and name start inactive, so an unused slot shows nothing. Inside the figure
            // the skeleton is inactive but the loading mark is not, so activating the figure shows
            // the mark until the skeleton is switched on. The inner bindings repeat the slot name
            // because paths count from the template root, not from the figure.
            root.Child(at, c => c.With<UiRect>(UiLook.Centered(120f, 150f, x, y))
                .Child("figure", f => f.Inactive().With<UiRect>(UiLook.Centered(120f, 120f, 0f, 14f))
                    .With<ArenaUnitAnimation>(refs: r => r.ToComponent(a => a.m_Skeleton, at + "/figure/skeleton").ToObject(a => a.m_LoadingObject, at + "/figure/loading"))
                    .Child("skeleton", k => k.Inactive().At(0f, -52f).Scaled(100f).With<SkeletonAnimation>(a => { a.InitialAnimation = "unit_wait01"; a.DrawInCanvas = true; a.FlipX = true; }))
                    .Child("loading", l => l.With<UiRect>(UiLook.Centered(60f, 60f)).With<Image>(UiLook.Decor(Loading))))
                .Child("name", l => l.Inactive().With<UiRect>(UiLook.Centered(120f, 30f, 0f, -62f)).With<Label>(UiLook.Text("", 16f, UiLook.Ink))));
        }
        // Starts hidden like the slots, so a fresh display shows neither members nor this message
        // until the window component's references are used.
        root.Child("no_unit", n => n.Inactive().With<UiRect>(UiLook.Centered(360f, 60f, 0f, 10f)).With<Label>(UiLook.Text("ユニットがいません", 26f, UiLook.Alert)));
        return root.Build();
    }

    /// <summary>
    /// Hidden in "Stay" until a trigger slides it in from one side to its rest "Idle"; a close trigger slides it
    /// out to one side and destroys it.
    /// </summary>
    public static AnimatorControllerDocument Animator() => new()
    {
        Parameters =
        [
            UiAnimators.TriggerParameter(ArenaPartyUnitWindowAnimController.OPEN_LEFT),
            UiAnimators.TriggerParameter(ArenaPartyUnitWindowAnimController.OPEN_RIGHT),
            UiAnimators.TriggerParameter(ArenaPartyUnitWindowAnimController.CLOSE_LEFT),
            UiAnimators.TriggerParameter(ArenaPartyUnitWindowAnimController.CLOSE_RIGHT),
        ],
        DefaultState = "Stay",
        States =
        [
            new() { Name = "Stay", Clip = "stay" },
            new() { Name = "OpenLeft", Clip = "open_left" },
            new() { Name = "OpenRight", Clip = "open_right" },
            new() { Name = "Idle", Clip = "idle" },
            new() { Name = "CloseLeft", Clip = "close_left" },
            new() { Name = "CloseRight", Clip = "close_right" },
        ],
        Transitions =
        [
            new() { From = "Stay", To = "OpenLeft", Conditions = [UiAnimators.WhenTriggered(ArenaPartyUnitWindowAnimController.OPEN_LEFT)] },
            new() { From = "Stay", To = "OpenRight", Conditions = [UiAnimators.WhenTriggered(ArenaPartyUnitWindowAnimController.OPEN_RIGHT)] },
            new() { From = "OpenLeft", To = "Idle", ExitTime = 1f },
            new() { From = "OpenRight", To = "Idle", ExitTime = 1f },
            new() { To = "CloseLeft", Conditions = [UiAnimators.WhenTriggered(ArenaPartyUnitWindowAnimController.CLOSE_LEFT)] },
            new() { To = "CloseRight", Conditions = [UiAnimators.WhenTriggered(ArenaPartyUnitWindowAnimController.CLOSE_RIGHT)] },
        ],
        Clips =
        [
            new() { Name = "stay", Loop = true, Length = 0.1f, Curves = [Keys("alpha", 0f, 0f)] },
            // Opening toward the left comes in from the right, and the other way round.
            Slide("open_left", SlideDistance, 0f, 0f, 1f, null),
            Slide("open_right", -SlideDistance, 0f, 0f, 1f, null),
            new() { Name = "idle", Loop = true, Length = 0.1f, Curves = [Keys("alpha", 1f, 1f), Keys("position.x", 0f, 0f)] },
            Slide("close_left", 0f, -SlideDistance, 1f, 0f, "DestroyWindow"),
            Slide("close_right", 0f, SlideDistance, 1f, 0f, "DestroyWindow"),
        ],
    };

    /// <summary>
    /// Moves and fades over the same 0.2 seconds: "open_left" runs x from 400 to 0 while alpha goes
    /// from 0 to 1. A null endEvent gives a clip without events. The close slides pass
    /// "DestroyWindow", raised at the last moment so the window is not removed mid-slide; it is a
    /// method name held as text, so a rename must be made here too.
    /// </summary>
    private static AnimationClipDocument Slide(string name, float fromX, float toX, float fromAlpha, float toAlpha, string? endEvent) => new()
    {
        Name = name,
        Length = SlideSeconds,
        Curves = [Keys("position.x", fromX, toX), Keys("alpha", fromAlpha, toAlpha)],
        Events = endEvent == null ? [] : [new() { Time = SlideSeconds, Method = endEvent }],
    };

    /// <summary>
    /// Makes a two-key curve on the animated root itself, hence the empty path. The second key sits
    /// at 0.2 seconds even for "stay" and "idle", which last 0.1; their two values are equal, so
    /// the property holds still throughout.
    /// </summary>
    private static Curve Keys(string property, float from, float to) => UiAnimators.KeyCurve("", property, (0f, from), (SlideSeconds, to));
}
