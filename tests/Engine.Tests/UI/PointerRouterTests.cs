/*
 * Checks which object receives a press, tap, drag or hover, and whether controls react to it.
 * Tests build a UiScene, usually feed pointer input to its headless host, and then inspect control
 * state, callback counts or the world's PointerRouter. A raw pointer move needs a host step before
 * its effect is read; UiScene.Drag steps by itself. Input positions are window pixels with y down,
 * but AnchoredPosition has y up, so content that moves up the screen gains y.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class PointerRouterTests
{
    /// <summary>A vertical list: a masked viewport of 300×200 at (100, 100) with 300×600 content holding a button at its top.</summary>
    private static (UiScene Scene, ScrollView View, Button Button) ListWithButton()
    {
        var scene = new UiScene();
        var viewport = scene.Panel("viewport", new Rect(100, 100, 300, 200));
        viewport.Owner.AddComponent<UiMask>();
        var content = scene.Box("content", new Rect(0, 0, 300, 600), viewport.Owner);
        var view = viewport.Owner.AddComponent<ScrollView>();
        view.Content = content.GetComponent<UiRect>();
        view.Horizontal = false;
        var button = scene.Button("item", new Rect(0, 0, 300, 80), content);
        return (scene, view, button);
    }

    [Fact]
    public void DragStartingOnAButtonInAScrollViewGoesToTheViewAndTheButtonDoesNotFire()
    {
        var (scene, view, button) = ListWithButton();
        var clicks = 0;
        var dragStarts = 0;
        button.Clicked.Add(() => clicks++);
        view.DragStarted.Add(_ => dragStarts++);

        // The button spans y 100 to 180, so the press lands on it before 40 pixels of upward
        // travel turn it into a drag.
        scene.Drag(new Vector2(200, 140), new Vector2(200, 130), new Vector2(200, 115), new Vector2(200, 100));

        Assert.Equal(0, clicks);
        Assert.Equal(1, dragStarts);
        Assert.False(button.IsPressed);
        // The content followed the finger 40 units up, then coasted on after the release.
        Assert.InRange(view.Content!.AnchoredPosition.Y, 40f, 60f);

        // A tap that stays under the threshold is still a click.
        view.StopMovement();
        // Read after StopMovement, since leftover coasting would shift the content and break the
        // comparison below.
        var y = view.Content.AnchoredPosition.Y;
        // With the content 40 to 60 units up, the button still reaches down to y = 120 or lower,
        // so 110 hits it. The travel of (3, 2) is about 3.6 pixels.
        scene.Drag(new Vector2(200, 110), new Vector2(203, 112));
        Assert.Equal(1, clicks);
        Assert.Equal(y, view.Content.AnchoredPosition.Y, 3);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AGroupThatBlocksRaycastsStopsClicksToWhatIsBehindIt(bool blocks, int expectedClicks)
    {
        var scene = new UiScene();
        var button = scene.Button("button", new Rect(100, 100, 200, 80));
        // Created after the button under the same parent, the cover lies in front of it across the
        // whole window.
        var cover = scene.Panel("cover", new Rect(0, 0, 1280, 720));
        cover.Owner.AddComponent<UiGroup>().BlocksRaycasts = blocks;
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        scene.Host.Click(new Vector2(150, 130));

        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(blocks, scene.World.PointerRouter!.CurrentHit?.Target == cover.Owner);
    }

    /// <summary>
    /// At x = 150 both "raised" and "later" cover the point, so sorting decides; at 250 "raised"
    /// has ended and "later" remains. The points at 350 and 450 probe the disabled rectangle and
    /// the see-through group.
    /// </summary>
    [Theory]
    [InlineData(150f, 150f, "raised")]
    [InlineData(250f, 150f, "later")]
    [InlineData(350f, 150f, "unsized")]
    [InlineData(450f, 150f, "under")]
    public void WhatIsDrawnOnTopAtAPointIsWhatAPressThereHits(float x, float y, string expected)
    {
        var scene = new UiScene();
        // A nested canvas with its own sorting draws over siblings that come after it, and takes presses over them.
        var raised = scene.Panel("raised", new Rect(100, 100, 100, 100));
        var nested = raised.Owner.AddComponent<Canvas>();
        nested.OverrideSorting = true;
        nested.SortingOrder = 5;
        scene.Panel("later", new Rect(100, 100, 200, 100));
        // A disabled rectangle still places its object.
        var unsized = scene.Panel("unsized", new Rect(300, 100, 100, 100));
        unsized.GetComponent<UiRect>()!.Enabled = false;
        // A group that lets presses through: what is drawn over it is not where a press lands.
        scene.Panel("under", new Rect(400, 100, 100, 100));
        var glass = scene.Panel("glass", new Rect(400, 100, 100, 100));
        glass.Owner.AddComponent<UiGroup>().BlocksRaycasts = false;
        // Zero alpha takes the glass out of the drawn list through the filter below, so both lists
        // should name "under".
        glass.Color = glass.Color with { A = 0f };
        scene.Host.Step();

        var point = new Vector2(x, y);
        // Draw commands run back to front, so the last visible one covering the point is on top.
        // Hits run the other way, topmost first.
        var drawn = scene.Host.DrawList.Commands.Where(c => c.Color.A > 0f && Covers(c, point)).Select(c => c.Source!.Name).ToList();
        var hits = new List<PointerHit>();
        scene.World.PointerRouter!.RaycastAll(point, hits);

        Assert.Equal(expected, drawn[^1]);
        Assert.Equal(expected, hits[0].Target.Name);
    }

    /// <summary>
    /// Corners go in order around the outline; swapping two neighbours would make the quad cross
    /// itself.
    /// </summary>
    private static bool Covers(DrawCommand c, Vector2 p) =>
        DrawCommand.InConvexQuad([c.TopLeft, c.TopRight, c.BottomRight, c.BottomLeft], p);

    [Fact]
    public void NonInteractableGroupsAndMasksKeepButtonsFromFiring()
    {
        var (scene, view, button) = ListWithButton();
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        // Content scrolled so the button sits above the mask: the part outside is not hit.
        view.Content!.AnchoredPosition = new Vector2(0, 50);
        // The button now spans y 50 to 130 and the mask starts at 100, so 90 is inside the button
        // but outside the mask.
        scene.Host.Click(new Vector2(200, 90));
        Assert.Equal(0, clicks);

        view.Content.AnchoredPosition = Vector2.Zero;
        // Back in place the button spans 100 to 180, so the click at 120 is within the mask and
        // the group alone must stop it.
        button.Owner.AddComponent<UiGroup>().Interactable = false;
        scene.Host.Click(new Vector2(200, 120));
        Assert.Equal(0, clicks);
        Assert.False(button.IsInteractable());
    }

    [Fact]
    public void HoverEnterAndExitFollowThePointer()
    {
        var scene = new UiScene();
        var button = scene.Button("button", new Rect(100, 100, 200, 80));
        var router = scene.World.PointerRouter!;

        scene.Host.PointerMove(new Vector2(150, 120));
        scene.Host.Step();
        Assert.True(button.IsHovered);
        Assert.True(router.IsPointerOverUi());
        Assert.Equal(button.HighlightedColor, button.TargetGraphic!.Tint);

        // No control or panel lies at this point, and the bare canvas does not count as UI.
        scene.Host.PointerMove(new Vector2(600, 600));
        scene.Host.Step();
        Assert.False(button.IsHovered);
        Assert.False(router.IsPointerOverUi());
    }

    [Fact]
    public void WorldHitAreasAreTappedThroughTheCameraBehindTheUi()
    {
        var scene = new UiScene();
        var cameraObject = scene.World.CreateObject("camera");
        cameraObject.LocalPosition = new Vector3(0, 0, -10);
        cameraObject.AddComponent<Camera>();
        var unit = scene.World.CreateObject("unit");
        unit.LocalPosition = new Vector3(2, 0, 0);
        // The radius of 0.5 units is 36 pixels on screen, so a click 20 pixels off centre hits and
        // one 40 off misses.
        unit.AddComponent<CircleHitArea>().Radius = 0.5f;
        var taps = unit.AddComponent<TapCounter>();

        // Orthographic size 5 on 720 pixels: 72 pixels per unit, origin at the centre of the screen.
        var onUnit = new Vector2(640 + 2 * 72 + 20, 360);
        scene.Host.Click(onUnit);
        Assert.Equal(1, taps.Count);
        // The hit carries the tapped point, 2 + 20 / 72 ≈ 2.278, not the unit's centre at 2.
        Assert.Equal(2f + 20f / 72f, taps.LastHit!.Value.WorldPosition.X, 3);
        Assert.False(scene.World.PointerRouter!.IsPointerOverUi());

        scene.Host.Click(new Vector2(640 + 2 * 72 + 40, 360));
        // The panel spans x 700 to 900 and y 300 to 500, which covers the earlier tap point (804,
        // 360), so repeating that click must not reach the unit.
        scene.Panel("panel", new Rect(700, 300, 200, 200));
        scene.Host.Click(onUnit);

        Assert.Equal(1, taps.Count);
        Assert.True(scene.World.PointerRouter.IsPointerOverUi());
    }

    [Fact]
    public void ControlsAreListedInCreationOrderWhileEnabled()
    {
        var scene = new UiScene();
        var a = scene.Button("a", new Rect(0, 0, 10, 10));
        var b = scene.Box("b", new Rect(0, 20, 10, 10)).AddComponent<Toggle>();
        var c = scene.Box("c", new Rect(0, 40, 10, 10)).AddComponent<TextInput>();

        // Re-enabling must return b to its place before c; a list that appended on enable would
        // give c, b.
        b.Enabled = false;
        b.Enabled = true;
        // Deactivating the owner also removes its control, and reactivating restores it to first
        // place.
        a.Owner.SetActive(false);

        Assert.Equal<Control>([b, c], scene.World.Controls);
        a.Owner.SetActive(true);
        Assert.Equal<Control>([a, b, c], scene.World.Controls);
    }

    private sealed class TapCounter : Component, ITapHandler
    {
        public int Count { get; private set; }

        /// <summary>
        /// Null until the first tap arrives, so check Count before reading its value.
        /// </summary>
        public PointerHit? LastHit { get; private set; }

        public void OnTap(PointerEvent e)
        {
            Count++;
            LastHit = e.Hit;
        }
    }
}
