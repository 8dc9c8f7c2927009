/*
 * Runs a list window whose pool of six views is rebound to records as the content offset changes.
 * The constructor builds the window, viewport, content and item template; each test then calls
 * Setup with its records and steps the host before it looks at the views. Scrolling is done by
 * writing the content's anchored position and stepping again, which is when views are recycled. A
 * view's id is the index of its record, and Shown is the value it was last bound to.
 */
using System.Numerics;
using Content;
using Engine;

namespace Game.Tests.UI;

/// <summary>A list window binding a small pool of views to many records as they recycle.</summary>
public sealed class ScrollWindowBaseTests
{
    private readonly UiKitScene _scene = new();
    private readonly NumberWindow _window;
    private readonly PoolScrollContent _content;

    public ScrollWindowBaseTests()
    {
        var registry = _scene.World.Templates.Registry;
        GameComponents.RegisterAll(registry);
        // The test's own item type is registered along with the game's components before the
        // template that uses it is created from this registry.
        registry.Register<NumberItem>();
        var root = _scene.World.CreateObject("root").AddComponent<UIRootBehaviour>();
        _window = _scene.World.CreateObject("window", _scene.CanvasObject).AddComponent<NumberWindow>();
        _window.Attach(root);
        var viewport = _scene.Box("viewport", new Rect(0, 0, 300, 300), _window.Owner);
        _content = _scene.Box("content", new Rect(0, 0, 300, 300), viewport.Owner).Owner.AddComponent<PoolScrollContent>();
        // The viewport is 300 high and an item 100, so three rows fit and six views leave spare
        // ones for recycling.
        _content.dispNum = 6;
        _window.m_ScrollContent = _content;
        _window.m_ItemPrefab = Template.Create("number_item", registry)
            .With<UiRect>(r => r.SizeDelta = new Vector2(300f, 100f))
            .With<NumberItem>()
            .With<DelayItemAnimController>()
            .Build();
    }

    public sealed class NumberItem : ScrollItemBase<int>
    {
        /// <summary>
        /// Starts at -1, which no record holds, so a view that was never bound cannot pass for a
        /// bound one.
        /// </summary>
        public int Shown { get; private set; } = -1;

        public override void OnSetup(int data) => Shown = data;
    }

    public sealed class NumberWindow : ScrollWindowBase<NumberItem, int>
    {
        public List<int> Pressed { get; } = [];

        public override void OnPressUIItem(ScrollItemBase<int> item) => Pressed.Add(item.id);
    }

    /// <summary>
    /// Includes inactive views, since views past the last record are hidden but still belong to the
    /// pool.
    /// </summary>
    private List<NumberItem> Views() => _content.Owner.GetComponentsInChildren<NumberItem>(includeInactive: true);

    private void ScrollTo(float y)
    {
        _content.rectTransform.AnchoredPosition = new Vector2(0f, y);
        _scene.Host.Step();
    }

    /// <summary>
    /// A scale other than 1 makes a record differ from its index, so mixing up the two shows: with
    /// scale 7, index 3 holds 21.
    /// </summary>
    private static int[] Records(int count, int scale = 1) => [.. Enumerable.Range(0, count).Select(i => i * scale)];

    [Fact]
    public void AThousandRecordsScrollThroughSixViewsThatAlwaysShowTheirOwnRecord()
    {
        var records = Records(1000, 7);
        _window.Setup(records, 0.1f);
        _scene.Host.Step();
        var views = Views();
        Assert.Equal(6, views.Count);
        // 1000 records of 100 each.
        Assert.Equal(100000f, _content.rectTransform.SizeDelta.Y);

        // The limit is the content height less the viewport, 100000 - 300. Each jump of 1234
        // passes more than twelve rows, twice the pool, so no view can simply keep its record.
        for (var y = 0f; y <= 99700f; y += 1234f)
        {
            ScrollTo(y);
            Assert.Equal(6, Views().Count);
            foreach (var view in views.Where(v => v.Owner.ActiveSelf))
            {
                Assert.InRange(view.id, 0, 999);
                Assert.Equal(records[view.id], view.Shown);
                // Rows are placed by their centre: id 0 at -50, id 3 at -350.
                Assert.Equal(-50f - 100f * view.id, view.rectTransform.AnchoredPosition.Y);
            }
            Assert.InRange(views.Count(v => v.Owner.ActiveSelf), 5, 6);
        }

        ScrollTo(0f);
        Assert.Equal([0, 7, 14, 21, 28, 35], views.OrderBy(v => v.id).Select(v => v.Shown));
        Assert.All(views, v => Assert.True(v.Owner.ActiveSelf));
    }

    [Fact]
    public void ViewsPastTheLastRecordAreHiddenAndComeBackBound()
    {
        _window.Setup(Records(10), 0f);
        _scene.Host.Step();
        var views = Views();

        ScrollTo(700f);
        // Ten records have indices 0 to 9, so id 10 is the first row without one. Its view is
        // hidden and loses its parent until it is bound again.
        var past = views.Single(v => v.id == 10);
        Assert.False(past.Owner.ActiveSelf);
        Assert.Null(past.parent);
        Assert.All(views.Where(v => v.id < 10), v => Assert.True(v.Owner.ActiveSelf));

        ScrollTo(0f);
        Assert.All(views, v => Assert.True(v.Owner.ActiveSelf));
        Assert.Equal([0, 1, 2, 3, 4, 5], views.OrderBy(v => v.id).Select(v => v.Shown));
        Assert.Same(_window, past.parent);
    }

    [Fact]
    public void FewRecordsGetOneViewEachWithStaggeredDelays()
    {
        // With fewer records than dispNum one view is made per record, and each delay is the index
        // times 0.25.
        _window.Setup(Records(3), 0.25f);
        _scene.Host.Step();

        var views = Views();
        Assert.Equal([0, 1, 2], views.Select(v => v.Shown));
        Assert.Equal([0f, 0.25f, 0.5f], views.Select(v => v.GetComponent<DelayItemAnimController>()!.delay));
    }

    [Fact]
    public void PressingAViewReportsItsRecordThenTheWindowsHook()
    {
        _window.Setup(Records(20, 3), 0f);
        var seen = new List<int>();
        _window.onPressItem.Add(seen.Add);
        _scene.Host.Step();

        Views()[4].OnPressItem();

        // The listener receives the record, 4 * 3 = 12, while the window's hook notes the view's
        // id, 4.
        Assert.Equal([12], seen);
        Assert.Equal([4], _window.Pressed);
    }

    [Fact]
    public void FillingAgainReplacesThePoolFromTheTop()
    {
        _window.Setup(Records(100), 0f);
        _scene.Host.Step();
        var first = Views();
        // Scrolls away first, so that the refill has to replace views that are bound far down the
        // list.
        ScrollTo(2500f);

        _window.Setup(Records(50, 2), 0f);
        _content.rectTransform.AnchoredPosition = Vector2.Zero;
        _scene.Host.Step(2);

        // The old views are destroyed rather than rebound, so references to them must not be kept
        // across Setup.
        Assert.All(first, v => Assert.True(v.Owner.IsDestroyed));
        var views = Views();
        Assert.Equal([0, 2, 4, 6, 8, 10], views.Select(v => v.Shown));
        Assert.Equal(0f, _content.m_Distance);
    }
}
