/*
 * Drives real ButtonEx components with simulated pointer input and reads back counters that the
 * buttons' own events raise. MakeButton builds a button with an image, a tap for pointer events
 * and a Probe of counts, and the tests then press, hold, move and release through the host,
 * stepping frames in between. Time is counted in frames at 60 a second, so many assertions depend
 * on how many frames have passed. The slot for the one pressed button is static, so it outlives a
 * test and the constructor clears it before each one.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.UI;

/// <summary>Presses of the game's button through the pointer router: clicks, long and toast presses, the one-press slot, lists.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class ButtonExTests
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas;

    public ButtonExTests()
    {
        // The test class is built anew for each test but the slot is static: a press left over
        // from an earlier test would make the first press here be ignored.
        ButtonEx.ForgetPressedButton();
        _host.World.CreateObject("events").AddComponent<PointerRouter>();
        _canvas = _host.World.CreateObject("canvas");
        _canvas.AddComponent<Canvas>();
    }

    private sealed class Probe
    {
        public int Press;
        public int LongPress;
        public int Toast;
        public PointerEvent? LastEvent;
    }

    /// <summary>
    /// The listeners are attached before setup runs, so anything setup triggers is counted too.
    /// Passing an inactive parent gives a button that has never been active, which the colour tests
    /// rely on.
    /// </summary>
    private (ButtonEx Button, Probe Probe) MakeButton(float x, Action<ButtonEx>? setup = null, SceneObject? parent = null)
    {
        var obj = _host.World.CreateObject("button");
        obj.SetParent(parent ?? _canvas, false);
        var rect = obj.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(200f, 80f);
        rect.AnchoredPosition = new Vector2(x, 0f);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<ButtonEx>();
        var probe = new Probe();
        // The tap sits on the same object as the button, so it receives the same press and keeps
        // the router's event. Tests later hand that event to button methods directly.
        obj.AddComponent<EventTap>().Seen = e => probe.LastEvent = e;
        button.OnPress.AddListener(() => probe.Press++);
        button.OnLongPress.AddListener(() => probe.LongPress++);
        button.OnToastEnd.AddListener(() => probe.Toast++);
        setup?.Invoke(button);
        return (button, probe);
    }

    private static Vector2 At(ButtonEx button) => UiGameFixture.ScreenPoint(button.Owner);

    private void Hold(ButtonEx button, float seconds)
    {
        _host.PointerDown(At(button));
        // Rounding keeps a product such as 0.6 * 60 from losing a frame to float error: 0.6 s is
        // 36 frames and 0.45 s is 27.
        _host.Step((int)MathF.Round(seconds * 60f));
    }

    /// <summary>
    /// The second value is the press count while the pointer is still down. A fast button has fired
    /// by then and must not fire again on release; a normal one has not, so both end at exactly 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AQuickTapFiresOnPressExactlyOnceOnReleaseOrOnDownWhenFast(bool fast, int onDown)
    {
        var (button, probe) = MakeButton(0f, b => b.FastEvent = fast);

        _host.PointerDown(At(button));
        _host.Step();
        Assert.Equal(onDown, probe.Press);
        Assert.True(ButtonEx.HasPressedButton());
        _host.PointerUp();
        // The slot is freed a little after the release, not during it, so a few frames must pass
        // before it reads as empty.
        _host.Step(3);

        Assert.Equal(1, probe.Press);
        Assert.False(ButtonEx.HasPressedButton());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void HoldingFiresLongPressesAndTheReleaseClicksNot(bool loop, int longPresses)
    {
        var (button, probe) = MakeButton(0f, b =>
        {
            b.LongPressEventLoop = loop;
            // Both interval settings get 0.25 s so that the pace stays constant; with different
            // values the interval would drift from one to the other over the repeats.
            b.SetIntervalPressLoop(0.25f);
            b.intervalPressLoopEnd = 0.25f;
        });

        Hold(button, 0.45f);
        Assert.Equal(0, probe.LongPress);
        // The hold is now about 1.1 s. If the first long press comes near 0.5 s, looping adds
        // others near 0.75 and 1.0 s, and the next, near 1.25 s, is not reached: three in all.
        // Without looping only the first one fires.
        _host.Step((int)(0.65f * 60f));
        Assert.Equal(longPresses, probe.LongPress);
        _host.PointerUp();
        _host.Step(2);

        // A hold that has fired a long press uses up the gesture: its release adds no click, and
        // the repeat count goes back to zero for the next hold.
        Assert.Equal(0, probe.Press);
        Assert.Equal(0, button.LongPressCount);
    }

    [Fact]
    public void SlidingOffTheButtonBeforeTheReleaseCancelsTheClick()
    {
        var (button, probe) = MakeButton(0f);
        _host.PointerDown(At(button));
        _host.Step();
        // The move of 300 is larger than the button's whole width of 200, so the pointer is off it
        // when released.
        _host.PointerMove(At(button) + new Vector2(300f, 0f));
        _host.Step();
        _host.PointerUp();
        _host.Step(2);

        Assert.Equal(0, probe.Press);
        Assert.False(button.isPressed);
    }

    [Fact]
    public void OneButtonIsPressedAtATimeUntilAFrameAfterItsRelease()
    {
        var (a, pa) = MakeButton(-300f);
        var (b, pb) = MakeButton(300f);
        _host.PointerDown(At(a));
        _host.Step();

        // There is a single pointer here, so the event of the first button's press is passed to
        // the second by hand. It is refused because the first still holds the slot.
        b.OnPointerPress(pa.LastEvent!);
        Assert.False(b.isPressed);

        _host.PointerUp();
        _host.Step();
        Assert.Equal(1, pa.Press);
        // Pressed again in the next frame, before the slot is freed: ignored, so no long press starts.
        _host.PointerDown(At(a));
        // 40 frames are about 0.67 s, longer than the 0.6 s hold that gives a long press in the
        // toast test, so a count of zero shows that this press was never taken.
        _host.Step(40);
        Assert.Equal(0, pa.LongPress);
        _host.PointerUp();
        _host.Step(2);
        Assert.Equal(1, pa.Press);

        // The ignored press left nothing behind: with the slot free again, the other button clicks
        // normally.
        _host.Click(At(b));
        _host.Step();
        Assert.Equal(1, pb.Press);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AToastPressEndsAfterTheToastTimeUnlessTheButtonIsHiddenFirst(bool hide, int toasts)
    {
        var (button, probe) = MakeButton(0f, b => b.ToastEvent = true);
        // 0.6 s is long enough for one long press, which a toast button needs before its end event
        // can follow.
        Hold(button, 0.6f);
        Assert.Equal(1, probe.LongPress);
        _host.PointerUp();
        // The toast outlasts the release: after 30 frames (0.5 s) it is still running, and after
        // 40 more it has ended. Deactivating the button in between drops the end event altogether.
        _host.Step(30);
        Assert.Equal(0, probe.Toast);
        if (hide)
            button.Owner.SetActive(false);
        _host.Step(40);

        Assert.Equal(toasts, probe.Toast);
    }

    [Fact]
    public void ADisabledButtonIsNotHitAndANonInteractableOneHoldsTheSlotWithoutActing()
    {
        // The two ways of switching off differ: SetEnable(false) takes the button out of hit
        // testing, so the slot stays free, while Interactable = false still lets it catch the
        // press and occupy the slot.
        var (off, pOff) = MakeButton(-300f, b => b.SetEnable(false));
        _host.Click(At(off));
        Assert.False(off.isPressed);
        Assert.False(ButtonEx.HasPressedButton());

        var (blocked, pBlocked) = MakeButton(300f, b => b.Interactable = false);
        _host.PointerDown(At(blocked));
        _host.Step(40);
        Assert.True(ButtonEx.HasPressedButton());
        // An unchanged scale shows that the blocked button gives no press feedback, although it
        // holds the slot.
        Assert.Equal(Vector3.One, blocked.Owner.LocalScale);
        _host.PointerUp();
        _host.Step(2);

        Assert.Equal(0, pOff.Press + pBlocked.Press + pBlocked.LongPress);
        Assert.False(ButtonEx.HasPressedButton());
    }

    /// <summary>
    /// The click distance is exclusive: a slide of 19 still clicks, one of exactly 20 does not.
    /// </summary>
    [Theory]
    [InlineData(19f, 1)]
    [InlineData(20f, 0)]
    public void InAVerticalListAReleaseWithinTheClickDistanceStillClicks(float slide, int presses)
    {
        var list = _host.World.CreateObject("list");
        list.SetParent(_canvas, false);
        list.AddComponent<UiRect>().SizeDelta = new Vector2(600f, 400f);
        var scroll = list.AddComponent<FakeScroll>();
        var (button, probe) = MakeButton(0f, parent: list);
        _host.Step();
        // Nothing here assigns the controller; the button has found the one on its parent list.
        Assert.Same(scroll, button.ScrollRectController);

        _host.PointerDown(At(button));
        _host.Step();
        Assert.Same(button, scroll.Pressed);
        // While the list reports a drag, the pointer's release does not settle the click. The
        // count stays at 0 until the list passes on its own release through OnScrollRectUp.
        scroll.isDrag = true;
        _host.PointerMove(At(button) + new Vector2(0f, slide));
        _host.Step();
        _host.PointerUp();
        _host.Step();
        Assert.Equal(0, probe.Press);

        scroll.isDrag = false;
        button.OnScrollRectUp(probe.LastEvent!);
        _host.Step(2);
        Assert.Equal(presses, probe.Press);
        Assert.False(button.isPressed);
    }

    /// <summary>
    /// The interval is interpolated by (count - 1) / 2, held at the end value. With 0.3 to 0.1,
    /// count 2 gives 0.3 - 0.2 * 1/2 = 0.2, count 3 reaches 0.1 and count 6 stays there. An
    /// override of 0 means none; 0.05 replaces the computed 0.2.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0.3f)]
    [InlineData(2, 0f, 0.2f)]
    [InlineData(3, 0f, 0.1f)]
    [InlineData(6, 0f, 0.1f)]
    [InlineData(2, 0.05f, 0.05f)]
    public void TheRepeatIntervalMovesFromStartToEndOverTheRepeats(int count, float overrideInterval, float expected)
    {
        var (button, _) = MakeButton(0f, b =>
        {
            b.intervalPressLoopStart = 0.3f;
            b.intervalPressLoopEnd = 0.1f;
            b.intervalPressLoopEndCount = 2;
        });
        // Each direct call counts as one repeat, which sets the position between start and end
        // without waiting for real holds.
        for (var i = 0; i < count; i++)
            button.LongPress();
        button.overrideIntervalPressLoop = overrideInterval;
        Assert.Equal(expected, button.GetIntervalPressLoop(), 4);
    }

    [Fact]
    public void TheLookFollowsEnablingAndANeverActiveButtonKeepsItsColoursOnSetColor()
    {
        var hidden = _host.World.CreateObject("hidden");
        hidden.SetActive(false);
        var (button, _) = MakeButton(0f, parent: hidden);
        var image = button.GetComponent<Image>()!;
        image.Color = new Color(0.2f, 0.4f, 0.6f, 0.8f);

        button.SetColor(false);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.8f), image.Color);
        button.SetEnable(false);
        // Disabling replaces red, green and blue with 0.5 and leaves the alpha of 0.8; a
        // multiplied grey would have given 0.1, 0.2, 0.3.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.8f), image.Color);
        Assert.False(button.IsEnable());
        // This makes the button usable again but leaves the grey look; only SetEnable(true) brings
        // the original colours back.
        button.UseButtonToWaitOn();
        Assert.True(button.IsEnable());
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.8f), image.Color);
        button.SetEnable(true);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.8f), image.Color);
    }

    [Fact]
    public void SwitchedOffTheButtonShowsGreyedOverItsOwnColoursAndAsBeforeOnceSwitchedOn()
    {
        var colour = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        var shown = _host.World.CreateObject("shown");
        shown.SetParent(_canvas, false);
        // The parent stays inactive until the image has its colour and the label exists, so the
        // button first becomes active with both in place.
        shown.SetActive(false);
        var (button, _) = MakeButton(0f, parent: shown);
        var image = button.GetComponent<Image>()!;
        image.Color = colour;
        var label = _host.World.CreateObject("label");
        label.SetParent(button.Owner, false);
        var text = label.AddComponent<Label>();
        shown.SetActive(true);
        var grey = new Color(0.5f, 0.5f, 0.5f, 1f);

        button.Interactable = false;
        // Here the grey is multiplied in at drawing: 0.2, 0.4, 0.6 becomes 0.1, 0.2, 0.3 with
        // alpha 0.8. Color itself is untouched, and the child label is greyed along with the
        // image.
        Assert.Equal((colour * grey, grey), (image.DrawColor, text.DrawColor));
        // Colours set meanwhile (a row's art) are kept under the grey and shown whole once switched on.
        image.Color = Color.White;
        button.Interactable = true;
        Assert.Equal((Color.White, Color.White), (image.DrawColor, text.DrawColor));

        // A look disabled already is not greyed twice.
        button.SetEnable(false);
        button.Interactable = false;
        // A second greying would give 0.25. The alpha of 0.8 belongs to the colour set before the
        // button was shown, not to the later white, so the disabled look is built from remembered
        // colours.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.8f), image.DrawColor);

        // Switched off before its object was ever shown, it is greyed once it is.
        var hidden = _host.World.CreateObject("hidden");
        hidden.SetActive(false);
        var (later, _) = MakeButton(300f, b => b.Interactable = false, hidden);
        hidden.SetActive(true);
        Assert.Equal(grey, later.GetComponent<Image>()!.DrawColor);
    }

    /// <summary>Keeps the router's pointer event of the button's gesture.</summary>
    private sealed class EventTap : Component, IPointerPressHandler
    {
        /// <summary>
        /// The empty default lets a press arrive before a test has set a callback.
        /// </summary>
        public Action<PointerEvent> Seen { get; set; } = _ => { };

        public void OnPointerPress(PointerEvent e) => Seen(e);
    }

    /// <summary>
    /// A vertical list controller without any scrolling: the test sets isDrag by hand, and Pressed
    /// records which button announced itself.
    /// </summary>
    private sealed class FakeScroll : Component, IScrollRectButtonController
    {
        public bool isDrag { get; set; }

        public bool vertical => true;

        public bool horizontal => false;

        public ButtonEx? Pressed { get; private set; }

        public void SetPressedButton(ButtonEx button) => Pressed = button;
    }
}
