/*
 * Runs ScreenAudit over small scenes built in memory and compares the faults it returns with the
 * expected control path and check name. Screen lays a cream panel over a 1280×720 scene, Button
 * and Text add to it, and a host step after the last change gives the draw list that Look, Press,
 * ShownPoint and Still read. The rectangles are worked out against the audit's share and alpha
 * limits, so moving a box can change which check fires. Expected paths start at the nearest
 * UIWindow, or at the canvas where there is none. An audit remembers its last look and its counts,
 * so the tests do not share one.
 */
using System.Numerics;
using Engine;
using Engine.Tests.UI;

namespace Player.Tests;

/// <summary>The screen audit on small screens built for it: each fault it is for is found, and a sound screen has none.</summary>
public sealed class ScreenAuditTests
{
    private static readonly Color Cream = new(0.97f, 0.95f, 0.89f);
    /// <summary>
    /// Far enough from Cream in brightness that these texts raise no contrast fault on the panel.
    /// </summary>
    private static readonly Color Ink = new(0.16f, 0.14f, 0.18f);

    [Fact]
    public void ASoundScreenHasNoFaultAndItsControlsAreCounted()
    {
        var scene = Screen(out var panel);
        var ok = Button(scene, "ok", new Rect(500, 400, 240, 72), panel, "OK", Color.White, new Color(0.66f, 0.29f, 0.04f));
        scene.Host.Step();

        var audit = new ScreenAudit();
        Assert.Empty(audit.Look(scene.World, scene.Host.DrawList, "screen", battle: false));
        Assert.Null(audit.Press(scene.World, scene.Host.DrawList, "screen", ok.Owner, new Vector2(620, 436)));
        // Look and Press both add "screen canvas/panel/ok" to the same set, so the button counts
        // once.
        Assert.Equal((1, 1), (audit.Screens, audit.Controls));
    }

    [Fact]
    public void EachFaultOfAScreenIsFoundWithItsControl()
    {
        var scene = Screen(out var panel);
        // White on the orange of old: 3.2:1.
        Button(scene, "pale", new Rect(100, 100, 240, 72), panel, "はい", Color.White, new Color(0.86f, 0.45f, 0.12f));
        // A word that breaks in a narrow button.
        Button(scene, "narrow", new Rect(100, 200, 60, 80), panel, "メニュー", Color.White, new Color(0.38f, 0.42f, 0.5f));
        // A button with nothing on it.
        scene.Button("blank", new Rect(100, 300, 80, 80), panel).GetComponent<Image>()!.Color = new Color(0.38f, 0.42f, 0.5f);
        // A name under the next row's box.
        Text(scene, "name", new Rect(400, 100, 200, 40), panel, "無償コイン", Ink);
        // The name is centred on y 120, just where this row begins, so its lower half is covered
        // while its upper half still shows. Were it hidden whole, CheckCovered would report
        // nothing.
        scene.Panel("next_row", new Rect(400, 120, 200, 80), panel).Color = Color.White;
        // Two texts over each other.
        Text(scene, "first", new Rect(400, 300, 200, 40), panel, "一つめの文", Ink);
        // Shifted by only 10 across and 5 down, so the shared area passes both overlap limits (a
        // quarter of the width, 0.4 of the height). The fault is named after the text drawn first.
        Text(scene, "second", new Rect(410, 305, 200, 40), panel, "二つめの文", Ink);
        // A button under a panel drawn after it.
        var covered = Button(scene, "covered", new Rect(800, 100, 240, 72), panel, "決定", Color.White, new Color(0.38f, 0.42f, 0.5f));
        // Spans 780–1080 by 90–190, right round the button. The button's label is therefore hidden
        // at each sample point and counts as not seen, so Look stays silent and the fault comes
        // from Press.
        var over = scene.Panel("over", new Rect(780, 90, 300, 100), panel);
        over.Color = Cream;
        // Leaves the pointer's hit on the button below. If the panel took the hit, Press would
        // stop earlier with "not hit where pressed".
        over.RaycastTarget = false;
        // The window pressed in under another window's box (a log left over the result).
        var result = scene.Panel("result", new Rect(400, 450, 500, 200), panel).Owner;
        // Makes this panel a window of its own, which is why the expected path is "result/caption"
        // and not one from the canvas.
        result.AddComponent<Game.UIWindow>();
        Text(scene, "caption", new Rect(20, 20, 200, 40), result, "ランク", Ink);
        var next = Button(scene, "next", new Rect(250, 110, 200, 72), result, "次へ", Color.White, new Color(0.66f, 0.29f, 0.04f));
        // Ends at x 510 while the caption is centred on x 520, so only the caption's left part is
        // hidden and it still counts as read.
        var log = scene.Panel("log", new Rect(380, 460, 130, 60), panel);
        log.Owner.AddComponent<Game.UIWindow>();
        log.Color = Ink;
        scene.Host.Step();

        var audit = new ScreenAudit();
        var faults = audit.Look(scene.World, scene.Host.DrawList, "screen", battle: false);
        faults.AddRange(audit.Press(scene.World, scene.Host.DrawList, "screen", covered.Owner, new Vector2(920, 136)) is { } f ? [f] : []);
        // The frame is the same, but the front window is part of the look's signature, so the
        // audit checks again instead of returning its last faults. Only now is the log's box a
        // fault, since another window may cover a text unless that text's window is the one
        // pressed in. The other faults come back a second time, hence the Distinct below.
        faults.AddRange(audit.Look(scene.World, scene.Host.DrawList, "screen", battle: false, front: next.Owner));

        Assert.Equal(
            [
                ("canvas/panel/blank", "no label"),
                ("canvas/panel/covered", "not drawn where pressed"),
                ("canvas/panel/first", "texts overlap"),
                ("canvas/panel/name", "covered"),
                ("canvas/panel/narrow/label", "word broken"),
                ("canvas/panel/pale/label", "low contrast"),
                ("result/caption", "covered"),
            ],
            faults.Select(x => (x.Control, x.Check)).Distinct().OrderBy(x => x.Control, StringComparer.Ordinal));
    }

    [Fact]
    public void AWordBrokenAcrossLinesAPlaceholderASeeThroughListAndAnItemCutByItsListAreFound()
    {
        var scene = Screen(out var panel);
        // Too narrow for the katakana word: it breaks inside it.
        Text(scene, "header", new Rect(100, 100, 60, 120), panel, "ポーン与ダメージ", Ink);
        // Wide enough to break between phrases only.
        Text(scene, "help", new Rect(100, 300, 300, 80), panel, "ユニットを選んでから場所を押してください。", Ink);
        // The grid added further down is drawn over this title, yet the word is still reported:
        // ReadTexts drops texts behind the last backdrop, not those under a smaller panel.
        Text(scene, "title", new Rect(100, 500, 300, 40), panel, "タイトル", Ink);
        // Gives the translucent list something to show through. The panel behind is a backdrop,
        // which DrawnBehind skips, so without this text the list would have no fault.
        Text(scene, "area", new Rect(600, 100, 400, 80), panel, "翠風の草原", Ink);
        // A list of another window over the area's name, drawn translucent; and an opaque one.
        var window = scene.Box("quests", new Rect(0, 0, 1280, 720));
        window.AddComponent<Game.UIWindow>();
        var list = scene.Panel("list", new Rect(650, 80, 400, 200), window);
        list.Color = Ink with { A = 0.9f };
        list.Owner.AddComponent<ScrollView>();
        var solid = scene.Panel("solid", new Rect(600, 300, 400, 100), window);
        solid.Color = Ink;
        solid.Owner.AddComponent<ScrollView>();
        // A grid scrolling down whose second column stands over its right edge; its third row is only scrolled past.
        var grid = scene.Panel("grid", new Rect(100, 400, 300, 200), window);
        grid.Color = Ink;
        var content = scene.Box("content", new Rect(0, 0, 300, 400), grid.Owner);
        var scroll = grid.Owner.AddComponent<ScrollView>();
        (scroll.Horizontal, scroll.Vertical, scroll.Content) = (false, true, content.GetComponent<UiRect>());
        // The grid is 300 wide and 200 high. "cut" reaches x 320, where no sideways scroll can
        // bring it in; "below" reaches y 230, which the vertical scroll can.
        foreach (var (name, at) in new[] { ("whole", new Rect(10, 10, 120, 80)), ("cut", new Rect(200, 10, 120, 80)), ("below", new Rect(10, 150, 120, 80)) })
            scene.Panel(name, at, content).Color = Cream;
        scene.Host.Step();

        var faults = new ScreenAudit().Look(scene.World, scene.Host.DrawList, "screen", battle: false);

        // Only the checks under test are compared; the filter says nothing about whether this
        // crowded screen raises others.
        Assert.Equal(
            [
                ("canvas/panel/header", "breaks inside a word"),
                ("canvas/panel/title", "placeholder word"),
                ("quests/grid/content/cut", "cut by its list"),
                ("quests/list", "see-through"),
            ],
            faults.Where(f => f.Check is "breaks inside a word" or "breaks against the line rules" or "closing mark alone" or "placeholder word" or "see-through" or "cut by its list")
                .Select(x => (x.Control, x.Check)).Distinct().OrderBy(x => x.Control, StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("ポーン与ダメージ", 60f, "breaks inside a word")]
    [InlineData("Blades", 40f, "breaks inside a word")]
    [InlineData("ここで部隊を編成できます。", 260f, null)]
    [InlineData("一行目\n二行目", 400f, null)]
    [InlineData("敵: Lv1 斬撃 / Lv1 刺突 / Lv1 打撃", 300f, null)]
    public void ABreakIsWrongInsideAWordAndRightBetweenPhrasesOrAtANewLine(string text, float width, string? check)
    {
        var scene = Screen(out var panel);
        Text(scene, "text", new Rect(100, 100, width, 300), panel, text, Ink);
        scene.Host.Step();
        var label = panel.Find("text")!.GetComponent<Label>()!;
        // A null check in the data means that WrongBreak finds no fault at this width.
        Assert.Equal(check, ScreenAudit.WrongBreak(label)?.Check);
    }

    [Fact]
    public void APlaceHiddenInItsMiddleIsPressedWhereItShows()
    {
        var scene = Screen(out var panel);
        var place = Button(scene, "place", new Rect(400, 300, 200, 200), panel, "1", Color.White, new Color(0.38f, 0.42f, 0.5f));
        // A figure standing on the place's middle and upper half; it takes no press.
        var figure = scene.Panel("figure", new Rect(450, 280, 100, 170), panel);
        figure.Color = Ink;
        figure.RaycastTarget = false;
        var hidden = Button(scene, "hidden", new Rect(800, 300, 100, 100), panel, "2", Color.White, new Color(0.38f, 0.42f, 0.5f));
        var wall = scene.Panel("wall", new Rect(780, 280, 140, 140), panel);
        wall.Color = Ink;
        wall.RaycastTarget = false;
        scene.Host.Step();

        var audit = new ScreenAudit();
        // The figure takes no press, so the pointer still hits the place at (500, 400); the fault
        // comes from the figure being the topmost drawing there.
        Assert.NotNull(audit.Press(scene.World, scene.Host.DrawList, "screen", place.Owner, new Vector2(500, 400)));
        // ShownPoint tries a 9 by 9 grid from 10% to 90% of the box, here 20 apart. The nearest
        // points clear of the figure lie 60 from the middle, such as (440, 400) and (500, 460).
        var shown = audit.ShownPoint(scene.World, scene.Host.DrawList, place.Owner);
        Assert.NotNull(shown);
        Assert.False(new Rect(450, 280, 100, 170).Contains(shown.Value), $"{shown} is under the figure");
        Assert.Null(audit.Press(scene.World, scene.Host.DrawList, "screen", place.Owner, shown.Value));
        // The wall reaches 20 past the button on each side, so no point of the grid is drawn on
        // top.
        Assert.Null(audit.ShownPoint(scene.World, scene.Host.DrawList, hidden.Owner));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void APopupWhoseEveryButtonIsSwitchedOffIsAFault(bool allOff, bool fault)
    {
        var scene = Screen(out var panel);
        var popup = scene.Panel("popup", new Rect(340, 160, 600, 400), panel).Owner;
        var window = popup.AddComponent<Game.UIWindow>();
        window.m_BackBgObject = panel;
        Button(scene, "receive", new Rect(40, 300, 240, 72), popup, "受け取る", Color.White, new Color(0.38f, 0.42f, 0.5f)).Interactable = false;
        Button(scene, "close", new Rect(320, 300, 240, 72), popup, "閉じる", Color.White, new Color(0.38f, 0.42f, 0.5f)).Interactable = !allOff;
        scene.Host.Step();

        // Stands in for the game's own lookup of the front popup, without which CheckPopupButtons
        // returns at once.
        var audit = new ScreenAudit { FrontPopup = () => window };
        var faults = audit.Look(scene.World, scene.Host.DrawList, "screen", battle: false);
        Assert.Equal(fault, faults.Exists(f => f is { Control: "popup", Check: "every button disabled" }));
    }

    // Five seconds of game time unchanged: a fault when nothing on the screen a person sees takes a press (a tap
    // area over the whole screen shows nothing of itself), none with a labelled button, and none while it moves.
    [Theory]
    [InlineData("tap area", true)]
    [InlineData("button", false)]
    [InlineData("moving", false)]
    public void AScreenStandingStillOverFiveSecondsWithNothingToSeeToPressIsAFault(string shown, bool fault)
    {
        var scene = Screen(out var panel);
        Text(scene, "rank", new Rect(40, 560, 200, 60), panel, "SuperRare", Ink);
        var area = scene.Button("tap_area", new Rect(0, 0, 1280, 720), panel);
        // An alpha of 0.01 is under the 0.1 that Shows asks for, so this control takes presses
        // without counting as something to see.
        area.GetComponent<Image>()!.Color = new Color(0f, 0f, 0f, 0.01f);
        if (shown == "button")
            Button(scene, "skip", new Rect(1000, 40, 200, 72), panel, "スキップ", Color.White, new Color(0.38f, 0.42f, 0.5f));
        scene.Host.Step();

        var audit = new ScreenAudit();
        var found = new List<AuditFault>();
        // The look at 0 starts the count and the one at 5 reaches the limit. Those at 5.5 and 6
        // add nothing, because a stretch is told once, so exactly one fault is expected.
        for (var second = 0f; second <= 6f; second += 0.5f)
        {
            // Blue drops by 0.005 between looks, which changes the signature and restarts the
            // count each time.
            if (shown == "moving")
                panel.GetComponent<Image>()!.Color = new Color(Cream.R, Cream.G, Cream.B - (second * 0.01f));
            scene.Host.Step();
            if (audit.Still(scene.World, scene.Host.DrawList, "gate", second) is { } still)
                found.Add(still);
        }
        Assert.Equal(fault ? 1 : 0, found.Count);
    }

    [Fact]
    public void AFaultIsKeptOnceHoweverOftenItIsSeen()
    {
        var audit = new ScreenAudit();
        var fault = new AuditFault("screen", "button", "no label", "takes a press but shows no label or icon");
        // The key leaves the detail out, so the second fault counts as known and the first one's
        // wording is kept.
        audit.Record([fault, fault with { Detail = "again" }]);
        audit.Record([fault]);
        Assert.Equal([fault], audit.Faults);
    }

    // A cream panel over the whole screen, at the reference size.
    private static UiScene Screen(out SceneObject panel)
    {
        var scene = new UiScene();
        panel = scene.Panel("panel", new Rect(0, 0, 1280, 720)).Owner;
        // Being full-screen and opaque, the panel is a backdrop: texts are read from it onward,
        // contrast is measured against it, and the covering and see-through checks pass over it.
        panel.GetComponent<Image>()!.Color = Cream;
        return scene;
    }

    private static Button Button(UiScene scene, string name, Rect at, SceneObject parent, string label, Color ink, Color fill)
    {
        var button = scene.Button(name, at, parent);
        button.GetComponent<Image>()!.Color = fill;
        // The label is a child filling the button, so faults of the text end in "/label" while
        // faults of the control carry the button's own path.
        Text(scene, "label", new Rect(0, 0, at.Width, at.Height), button.Owner, label, ink, size: 28f);
        return button;
    }

    private static void Text(UiScene scene, string name, Rect at, SceneObject parent, string text, Color ink, float size = 24f)
    {
        var label = scene.Box(name, at, parent).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = ink;
        // Lets a word too wide for its box break over lines, which the "word broken" and
        // line-break cases rely on; unwrapped, it would be reported as cut by its box.
        label.WordWrap = true;
        label.Alignment = BoxAlignment.MiddleCenter;
    }
}
