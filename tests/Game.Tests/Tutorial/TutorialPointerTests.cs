using System.Numerics;
using Content;
using Engine;
using Game.Tests.UI;

namespace Game.Tests.Tutorial;

/// <summary>
/// The guide's finger over a screen headless: a tapping finger stands on the side of its control where it covers no
/// other control's label and stays on the screen, its marked point taking the press; the special move's finger goes
/// from its control onto the field and back, over and over.
/// </summary>
[Collection(Core.CoreCollection.Name)]
public sealed class TutorialPointerTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    // Screens of 1280 × 720: the marked button and its labelled neighbours (top-left origin), a list's viewport they lie
    // in (none: the screen), and the side the finger takes.
    public static TheoryData<string, Rect, Rect[], Rect?, TutorialPointerSide> Screens => new()
    {
        { "alone", new Rect(540, 300, 200, 80), [], null, TutorialPointerSide.Below },
        { "a menu's next button right below", new Rect(440, 260, 400, 80), [new Rect(440, 360, 400, 80)], null, TutorialPointerSide.Right },
        { "the bottom row, buttons on both sides", new Rect(240, 620, 200, 80), [new Rect(20, 620, 200, 80), new Rect(460, 620, 200, 80)], null, TutorialPointerSide.Above },
        { "a card in a grid's left column", new Rect(680, 200, 280, 120), [new Rect(970, 200, 280, 120), new Rect(680, 330, 280, 120), new Rect(970, 330, 280, 120)], null, TutorialPointerSide.Left },
        // In a list's viewport no side is clear: the finger stands on the card, beside its label.
        { "a card in a list's left column", new Rect(680, 200, 280, 120), [new Rect(970, 200, 280, 120), new Rect(680, 330, 280, 120), new Rect(970, 330, 280, 120)], new Rect(676, 196, 578, 400), TutorialPointerSide.Below },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void ATappingFingerStandsWhereItCoversNoOtherLabelAndMarksItsControl(string screen, Rect at, Rect[] neighbours, Rect? viewport, TutorialPointerSide side)
    {
        var parent = viewport is { } view ? Masked(view) : _ui.Canvas!.defaultTransform!;
        var offset = viewport is { } v ? v.Min : Vector2.Zero;
        Rect Within(Rect r) => new(r.X - offset.X, r.Y - offset.Y, r.Width, r.Height);
        var target = Button("target", Within(at), "決定", parent).AddComponent<TutorialTarget>();
        var labels = neighbours.Select((n, i) => Button($"other_{i}", Within(n), "ユニット一覧", parent).Find("label")!.GetComponent<Label>()!).ToList();
        var finger = Show(target, TutorialPointerType.Tap);

        var pointer = finger.pointer.entity!;
        Assert.True(side == pointer.side, $"{screen}: the finger stands {pointer.side}");
        var hand = Drawn(pointer.Owner);
        var seen = viewport ?? new Rect(0, 0, 1280, 720);
        Assert.True(seen.Intersect(hand) == hand, $"{screen}: the hand {hand} leaves {seen}");
        Assert.All(labels, l => Assert.False(hand.Overlaps(l.Rect.ScreenBox(l.TextBlock())!.Value), $"{screen}: the hand covers a neighbour's label"));
        Assert.All(neighbours, n => Assert.False(hand.Overlaps(n) && hand.Overlaps(at), $"{screen}: the hand {hand} stands between its control and a neighbour"));
        // The point it marks lies inside its control, which a press there reaches, also once the button has shrunk
        // as it does while it is held (a press its edge leaves is lost).
        var mark = Canvas.ScreenPointOf(pointer.Owner);
        var held = new Rect(at.Center.X - at.Width * ButtonEx.PressedScale / 2f, at.Center.Y - at.Height * ButtonEx.PressedScale / 2f, at.Width * ButtonEx.PressedScale, at.Height * ButtonEx.PressedScale);
        Assert.True(held.Contains(mark), $"{screen}: the marked point {mark} leaves the held button {held}");
        var hits = new List<PointerHit>();
        _ui.World.PointerRouter!.RaycastAll(mark, hits);
        Assert.True(hits.Count > 0 && hits[0].Target.IsWithin(target.Owner), $"{screen}: a press at the marked point {mark} hits {(hits.Count > 0 ? hits[0].Target.Name : "nothing")}");
    }

    [Fact]
    public void TheSpecialMovesFingerGoesFromItsControlOntoTheFieldAndBackOverAndOver()
    {
        var card = Button("card", new Rect(200, 600, 104, 104), "");
        var finger = Show(card.AddComponent<TutorialTarget>(), TutorialPointerType.Up);
        var ring = finger.pointer.entity!.Owner.Find("hand/ring")!;
        var start = Canvas.ScreenPointOf(card);

        var seen = new List<float>();
        for (var frame = 0; frame < 2 * 60 * TutorialPointerController.GesturePeriod; frame++)
        {
            _ui.Host.Step();
            var at = Canvas.ScreenPointOf(ring);
            seen.Add(Vector2.Distance(at, start) / Vector2.Distance(TutorialPointerController.GestureScreenPoint, start));
        }

        // On the control, then on the field, then on the control again, in each of the two periods played.
        var period = (int)(60 * TutorialPointerController.GesturePeriod);
        for (var p = 0; p < 2; p++)
        {
            var played = seen.Skip(p * period).Take(period).ToList();
            Assert.True(played.Min() < 0.05f && played.Max() > 0.95f, $"period {p}: from {played.Min()} to {played.Max()} of the way");
        }
        Assert.True(seen[^1] < 0.1f, $"the finger ends a period {seen[^1]} of the way");
    }

    private TutorialPointerController Show(TutorialTarget target, TutorialPointerType type)
    {
        var finger = new TutorialPointerController(_ui.Sequencer.currentScene!, _ui.Windows.uiEffectTransform, target, type);
        _ui.Host.StepUntil(() => finger.state.IsState((int)TutorialPointerController.State.Stay), 120, "the finger");
        _ui.Host.Step(2);
        return finger;
    }

    // A list's viewport on the default layer: what lies in it is cut to its box.
    private SceneObject Masked(Rect pixels)
    {
        var viewport = Box("viewport", pixels, _ui.Canvas!.defaultTransform!);
        viewport.AddComponent<Image>().Color = UiLook.Panel;
        viewport.AddComponent<UiMask>();
        return viewport;
    }

    // A button with its label over it, placed in pixels from its parent's top left.
    private SceneObject Button(string name, Rect pixels, string label, SceneObject? parent = null)
    {
        var obj = Box(name, pixels, parent ?? _ui.Canvas!.defaultTransform!);
        obj.AddComponent<Image>().Color = UiLook.Decide;
        obj.AddComponent<ButtonEx>();
        var text = _ui.World.CreateObject("label", obj);
        var box = text.AddComponent<UiRect>();
        box.AnchorMin = Vector2.Zero;
        box.AnchorMax = Vector2.One;
        var l = text.AddComponent<Label>();
        l.Text = label;
        l.FontSize = 28f;
        l.Alignment = BoxAlignment.MiddleCenter;
        return obj;
    }

    private SceneObject Box(string name, Rect pixels, SceneObject parent)
    {
        var obj = _ui.World.CreateObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(pixels.X, -pixels.Y);
        rect.SizeDelta = pixels.Size;
        return obj;
    }

    // What the finger draws, on the screen.
    private static Rect Drawn(SceneObject finger)
    {
        Rect? all = null;
        foreach (var image in finger.GetComponentsInChildren<Image>())
        {
            var box = image.Rect.ScreenBox(image.Rect.Rect)!.Value;
            all = all is { } a ? Rect.FromMinMax(Vector2.Min(a.Min, box.Min), Vector2.Max(a.Max, box.Max)) : box;
        }
        return all!.Value;
    }
}
