/*
 * Drives a ScrollView through its own setters and through simulated pointer input, then reads back
 * its normalised position, drag state and content offset. The position tests hide and show the
 * view, since that is when a stored position is applied. The drag tests step the host after each
 * pointer event, because the view handles input during a step. The last test scales a parent to
 * zero to stop the per-frame movement.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.UI;

/// <summary>The game's scroll view: kept and reset positions, the hand-over of drags to a pressed button, and no work at scale 0.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class ScrollRectExTests
{
    private readonly UiKitScene _scene = new();

    /// <summary>
    /// Turns the owner off and on within one call, with no host step between, so a restored
    /// position comes from the activation change itself.
    /// </summary>
    private static void HideAndShow(ScrollView view)
    {
        view.Owner.SetActive(false);
        view.Owner.SetActive(true);
    }

    [Fact]
    public void AutomaticResetShowsTheStoredPositionEachTimeTheViewIsShown()
    {
        var view = _scene.ScrollList();
        view.SetAutoScrollResetFlg(true);
        view.SetDefaultScrollPosition(1f);
        // Moved to the far end from the stored 1, so that only a reset can bring it back.
        view.VerticalNormalizedPosition = 0f;

        HideAndShow(view);
        Assert.Equal(1f, view.VerticalNormalizedPosition, 4);

        view.VerticalNormalizedPosition = 0.5f;
        // The explicit reset uses the same stored position without hiding the view.
        view.ResetScrollPosition();
        Assert.Equal(1f, view.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void AStartPositionBesideTheViewBringsItBackWhereItWasHidden()
    {
        var view = _scene.ScrollList();
        var start = view.Owner.AddComponent<ScrollStartPosition>();
        Assert.Equal(0f, view.VerticalNormalizedPosition, 4); // the layout's start value

        view.VerticalNormalizedPosition = 0.25f;
        HideAndShow(view);
        Assert.Equal(0.25f, view.VerticalNormalizedPosition, 4);

        // The automatic reset takes over: the start position stores where the view is and steps aside.
        view.VerticalNormalizedPosition = 0.75f;
        view.SetAutoScrollResetFlg(true);
        Assert.False(start.Enabled);
        Assert.Equal(0.75f, start.StartPosition, 4);
        // Moves the view off 0.75 so that the value after the flag is cleared can only come from
        // StartPosition.
        view.VerticalNormalizedPosition = 0f;
        view.SetAutoScrollResetFlg(false);
        Assert.True(start.Enabled);
        Assert.Equal(0.75f, view.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void ADragStartedOnAButtonPassesItsStepsToTheButtonAndForgetsItAtTheEnd()
    {
        var view = _scene.ScrollList();
        var button = _scene.Box("button", new Rect(50, 50, 200, 80), view.Content!.Owner);
        button.Owner.AddComponent<Image>();
        var buttonEx = button.Owner.AddComponent<ButtonEx>();
        var presses = 0;
        buttonEx.OnPress.AddListener(() => presses++);
        var start = UiGameFixture.ScreenPoint(button.Owner);
        // Samples are taken during the gesture because the release clears both isDrag and
        // pressedButton.
        var seen = new List<(bool Drag, ButtonEx? Button)>();

        _scene.Host.PointerDown(start);
        _scene.Host.Step();
        // Pressing alone records the button, but isDrag stays false until the pointer moves.
        seen.Add((view.isDrag, view.pressedButton));
        foreach (var y in new[] { -30f, -60f, -90f })
        {
            _scene.Host.PointerMove(start + new Vector2(0f, y));
            _scene.Host.Step();
        }
        seen.Add((view.isDrag, view.pressedButton));
        Assert.False(buttonEx.isPressed); // the slide went past the click distance
        _scene.Host.PointerUp(start + new Vector2(0f, -90f));
        _scene.Host.Step(30);

        Assert.Equal([(false, buttonEx), (true, buttonEx)], seen);
        Assert.Equal((false, null), (view.isDrag, view.pressedButton));
        Assert.Equal(0, presses);
        // The pointer's Y fell by 90 and the content's Y rose by the same 90; the 30 steps after
        // the release add no drift.
        Assert.Equal(90f, view.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void ADragWithoutAPressedButtonOnlyScrolls()
    {
        var view = _scene.ScrollList();
        // Starts on a spot with no button, so pressedButton stays null and isDrag stays false
        // although the content still moves by 280 - 220 = 60.
        _scene.Drag(new Vector2(250, 280), new Vector2(250, 250), new Vector2(250, 220));

        Assert.Null(view.pressedButton);
        Assert.False(view.isDrag);
        Assert.Equal(60f, view.Content!.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void AViewScaledToNothingSkipsItsPerFrameStep()
    {
        var view = _scene.ScrollList();
        // Unrestricted movement and inertia let the velocity alone carry the content, with no edge
        // to pull it back.
        view.Movement = ScrollMovement.Unrestricted;
        view.Inertia = true;
        _scene.Host.Step();
        // One zero axis is enough: X and Z stay at 1 and IsActive still turns false.
        view.Owner.Parent!.LocalScale = new Vector3(1f, 0f, 1f);
        view.Velocity = new Vector2(0f, 600f);

        _scene.Host.Step(10);
        Assert.False(view.IsActive());
        Assert.Equal(0f, view.Content!.AnchoredPosition.Y);

        view.Owner.Parent.LocalScale = Vector3.One;
        // The velocity is not set again, so this movement shows that it outlived the skipped
        // steps.
        _scene.Host.Step(10);
        Assert.True(view.Content.AnchoredPosition.Y > 10f);
    }
}
