/*
 * Runs the pool in a small UI scene with views of a fixed 90 by 100 pitch, so each expected
 * position can be worked out by hand. MakeList builds the viewport, the content and the probe
 * views, calls Setup and runs one frame. ScrollTo then moves the content and runs another frame,
 * in which the pool carries lines from one end to the other. The tests read the outcome from the
 * order of ids in the pool, from the anchored positions and from the indices each probe recorded.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.UI;

/// <summary>The recycling pool: grid layout, content size, lines carried from end to end as the content moves.</summary>
public sealed class PoolScrollContentTests
{
    private readonly UiKitScene _scene = new();

    /// <summary>A pooled view that only records the indices it is given.</summary>
    private sealed class ProbeItem : UIBehaviour, IPoolScrollContentItem
    {
        public int id { get; set; }

        /// <summary>
        /// Indices in the order they arrived, so a test can tell one rebind from several and an
        /// untouched view from a rebound one.
        /// </summary>
        public List<int> Changes { get; } = [];

        public void OnChanged(int nextId) => Changes.Add(nextId);
    }

    /// <summary>
    /// Layout, counts and padding are set before Setup, because the lines and the content size are
    /// worked out from them. The views start under the canvas object, not under the content, which
    /// lets a test see that Setup moves them.
    /// </summary>
    private (PoolScrollContent Content, ProbeItem[] Views) MakeList(
        int items, int views, int column = 1, PoolScrollContent.Layout layout = PoolScrollContent.Layout.Vertical, Vector2 padding = default)
    {
        var viewport = _scene.Box("viewport", new Rect(0, 0, 300, 300));
        var contentRect = _scene.Box("content", new Rect(0, 0, 300, 300), viewport.Owner);
        var content = contentRect.Owner.AddComponent<PoolScrollContent>();
        content.m_LayoutType = layout;
        content.column = column;
        content.dispNum = views;
        content.itemNum = items;
        content.m_Padding = padding;
        var probes = new ProbeItem[views];
        for (var i = 0; i < views; i++)
        {
            var obj = _scene.World.CreateObject("view", _scene.CanvasObject);
            // Padding is taken off the view's size, so view plus padding stays 90 by 100: with
            // padding (10, 20) the view is 80 by 80.
            obj.AddComponent<UiRect>().SizeDelta = new Vector2(90f, 100f) - padding;
            probes[i] = obj.AddComponent<ProbeItem>();
        }
        content.Setup(null!, probes);
        _scene.Host.Step();
        return (content, probes);
    }

    private static int[] Ids(PoolScrollContent content) => [.. content.pool.Select(v => v.id)];

    /// <summary>
    /// Position on the scrolling axis: it falls from line to line in a vertical list and rises in a
    /// horizontal one.
    /// </summary>
    private static float Along(IPoolScrollContentItem view, PoolScrollContent content) =>
        content.m_LayoutType == PoolScrollContent.Layout.Vertical ? view.rectTransform.AnchoredPosition.Y : view.rectTransform.AnchoredPosition.X;

    /// <summary>
    /// Scrolling forward means a positive Y in a vertical list and a negative X in a horizontal
    /// one. The frame must run before any assertion, since the pool reacts to the new position
    /// there.
    /// </summary>
    private void ScrollTo(PoolScrollContent content, float position)
    {
        var rt = content.rectTransform;
        rt.AnchoredPosition = content.m_LayoutType == PoolScrollContent.Layout.Vertical
            ? rt.AnchoredPosition with { Y = position }
            : rt.AnchoredPosition with { X = position };
        _scene.Host.Step();
    }

    [Fact]
    public void SetupLaysTheViewsOutInLinesAndSizesTheContentForEveryItem()
    {
        var (content, views) = MakeList(items: 7, views: 6, column: 2, padding: new Vector2(10f, 20f));

        Assert.Equal([0, 1, 2, 3, 4, 5], Ids(content));
        // Seven items in two columns need four lines, the last half filled: 2 × 90 wide, and 4 ×
        // 100 plus the padding of 20 high.
        Assert.Equal(new Vector2(180f, 20f + 100f * 4), content.rectTransform.SizeDelta);
        Assert.Equal(new Vector2(0f, 1f), content.rectTransform.Pivot);
        // Column x of row y: padding/2 + x·pitch + pivot·pitch, going down.
        Assert.Equal(new Vector2(5f + 90f + 45f, -(10f + 100f + 50f)), views[3].rectTransform.AnchoredPosition);
        Assert.Equal("3", views[3].Owner.Name);
        Assert.Same(content.Owner, views[3].Owner.Parent);
        // The first indices are assigned without OnChanged; it reports only later changes.
        Assert.All(views, v => Assert.Empty(v.Changes));
    }

    [Fact]
    public void ScrollingDownCarriesTheTopLinesToTheBottomAndBackAgain()
    {
        var (content, views) = MakeList(items: 100, views: 5);

        ScrollTo(content, 250f);
        // 250 passes two lines of 100, so views 0 and 1 go to the end and the pool's order follows
        // the indices, not the array given to Setup.
        Assert.Equal([2, 3, 4, 5, 6], Ids(content));
        // The length of the lines already carried over, 2 × 100, not the scroll position of 250.
        Assert.Equal(200f, content.m_Distance);
        Assert.Equal([5], views[0].Changes);
        Assert.Equal([6], views[1].Changes);
        // A view's centre is half a pitch into its line: index 5 gives -(50 + 5 × 100) = -550.
        Assert.Equal((-550f, -650f), (Along(views[0], content), Along(views[1], content)));

        ScrollTo(content, 0f);
        Assert.Equal([0, 1, 2, 3, 4], Ids(content));
        Assert.Equal(0f, content.m_Distance);
        Assert.Equal((-50f, -150f), (Along(views[0], content), Along(views[1], content)));
    }

    [Fact]
    public void AFlingMovesEveryLineItPassedInOneFrame()
    {
        var (content, _) = MakeList(items: 100, views: 5);

        ScrollTo(content, 1000f);

        // 1000 is exactly ten pitches, but a line moves only once more than a pitch has been
        // passed beyond those already carried. Nine lines move, and the remaining 100 is not
        // enough for a tenth.
        Assert.Equal([9, 10, 11, 12, 13], Ids(content));
        Assert.All(content.pool, v => Assert.Equal(-50f - 100f * v.id, Along(v, content)));
    }

    [Fact]
    public void AGridMovesWholeRows()
    {
        var (content, _) = MakeList(items: 20, views: 6, column: 2);

        ScrollTo(content, 150f);

        // One row of two views moves at 150, so indices 0 and 1 become 6 and 7 in the fourth row,
        // at -(50 + 3 × 100) = -350.
        Assert.Equal([2, 3, 4, 5, 6, 7], Ids(content));
        Assert.Equal(new Vector2(45f, -350f), content.pool[4].rectTransform.AnchoredPosition);
        Assert.Equal(new Vector2(135f, -350f), content.pool[5].rectTransform.AnchoredPosition);
    }

    [Fact]
    public void AHorizontalListWrapsItsFirstColumnAfterMoreThanOnePitch()
    {
        var (content, views) = MakeList(items: 100, views: 5, layout: PoolScrollContent.Layout.Horizontal);
        Assert.Equal(new Vector2(90f * 100, 100f), content.rectTransform.SizeDelta);

        // Exactly one pitch of 90: the first column must stay until the content goes further.
        ScrollTo(content, -90f);
        Assert.Equal([0, 1, 2, 3, 4], Ids(content));

        ScrollTo(content, -150f);
        Assert.Equal([1, 2, 3, 4, 5], Ids(content));
        Assert.Equal(45f + 90f * 5, Along(views[0], content));

        ScrollTo(content, 0f);
        Assert.Equal([0, 1, 2, 3, 4], Ids(content));
        Assert.Equal(45f, Along(views[0], content));
    }

    /// <summary>
    /// With 3 items for 5 views there is nothing to carry, however far the content goes. The two
    /// surplus views keep the indices 3 and 4 and get no notice.
    /// </summary>
    [Fact]
    public void FewerItemsThanViewsNeverRecycle()
    {
        var (content, views) = MakeList(items: 3, views: 5);

        ScrollTo(content, 900f);

        Assert.Equal([0, 1, 2, 3, 4], Ids(content));
        Assert.All(views, v => Assert.Empty(v.Changes));
    }

    [Fact]
    public void OnChangedAllRebindsEveryViewInPlace()
    {
        var (content, views) = MakeList(items: 100, views: 5);
        ScrollTo(content, 250f);
        var before = views.Select(v => v.rectTransform.AnchoredPosition).ToArray();
        // Scrolling has already recorded rebinds for views 0 and 1; without clearing them, Single
        // would fail on those two.
        foreach (var v in views)
            v.Changes.Clear();

        content.OnChangedAll();

        // Sorted by id because views 0 and 1 now hold 5 and 6. Each view must be told its current
        // index once.
        Assert.Equal([2, 3, 4, 5, 6], views.OrderBy(v => v.id).Select(v => v.Changes.Single()));
        Assert.Equal(before, views.Select(v => v.rectTransform.AnchoredPosition));
    }

    [Fact]
    public void ResetDestroysTheViewsAndEmptiesTheContent()
    {
        var (content, views) = MakeList(items: 100, views: 5, padding: new Vector2(0f, 20f));
        ScrollTo(content, 250f);

        content.Reset();
        _scene.Host.Step();

        Assert.Empty(content.pool);
        Assert.Equal((0, 0f), (content.itemNum, content.m_Distance));
        // With no items left only the padding remains of the height: 20 + 0 × 100.
        Assert.Equal(20f, content.rectTransform.SizeDelta.Y);
        Assert.All(views, v => Assert.True(v.Owner.IsDestroyed));
    }

    [Fact]
    public void SetupRefusesANullArrayAndStopsAtAnEmptyOne()
    {
        var contentRect = _scene.Box("content", new Rect(0, 0, 300, 300));
        var content = contentRect.Owner.AddComponent<PoolScrollContent>();

        var error = Assert.Throws<InvalidOperationException>(() => content.Setup(null!, null!));
        Assert.Equal("引数が無効です", error.Message);

        // An empty array is no error, but the content stays in Nop even after three frames, so it
        // has nothing to run.
        content.Setup(null!, []);
        _scene.Host.Step(3);
        Assert.Equal((int)UIBehaviour.UIState.Nop, content.state.GetState());
    }
}
