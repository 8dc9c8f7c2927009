/*
 * Checks a scrolling list that shows many records with a few views, moving the views that leave
 * one side over to the other. The constructor builds a 300 by 300 scroll view whose content
 * carries the list and its limiter, with a 100 by 100 item template. Start hands records to the
 * engine and steps once, and MoveContent then shifts the content and steps so that views are
 * carried. Each placement is logged as an item number with the view's name; the name stays with a
 * view while its number changes, which is how the tests tell which view was reused.
 */
using System.Numerics;
using Content;
using Engine;

namespace Game.Tests.UI;

/// <summary>The self-contained recycling list: placement, shifting, the limiter and the record binding of the scroll-node engine.</summary>
public sealed class InfiniteScrollTests
{
    private readonly UiKitScene _scene = new();
    private readonly ScrollRectEx _view;
    private readonly ScrollNodeEngine _engine;
    private readonly InfiniteScroll _scroll;
    private readonly ItemControllerLimited _limiter;
    /// <summary>
    /// Placements in order, as item number and view name. Tests clear it after Start to see only
    /// what a move causes.
    /// </summary>
    private readonly List<(int Number, string View)> _placed = [];

    public InfiniteScrollTests()
    {
        // The components are registered before the template below is built from this registry.
        var registry = _scene.World.Templates.Registry;
        GameComponents.RegisterAll(registry);
        registry.Register<RecordItem>();
        var viewRect = _scene.Box("scroll", new Rect(0, 0, 300, 300));
        _view = viewRect.Owner.AddComponent<ScrollRectEx>();
        _engine = viewRect.Owner.AddComponent<ScrollNodeEngine>();
        var content = _scene.Box("content", new Rect(0, 0, 300, 300), viewRect.Owner);
        _scroll = content.Owner.AddComponent<InfiniteScroll>();
        _limiter = content.Owner.AddComponent<ItemControllerLimited>();
        _scroll.SetItemBase(Template.Create("record_item", registry)
            .With<UiRect>(r => r.SizeDelta = new Vector2(100f, 100f))
            .With<RecordItem>()
            .Child("button", b => b.With<UiRect>().With<InfiniteContentItem>())
            .Build());
        _scroll.onUpdateItem.Add(e => _placed.Add((e.count, e.obj.Name)));
    }

    /// <summary>Shows one text record, and hears notices from other views.</summary>
    public sealed class RecordItem : IScrollNodeContentItem, IInfiniteContentItem
    {
        public string? Shown { get; private set; }

        public List<InfiniteContentItem> Notices { get; } = [];

        /// <summary>
        /// Reads the record bound at the time of the call, so Shown tells which record the view was
        /// last set up with.
        /// </summary>
        public override void Setup() => Shown = GetData<string>();

        public void NotificateChangeItem(InfiniteContentItem item) => Notices.Add(item);
    }

    /// <summary>
    /// Direction and column count are set before the records arrive and the first step runs, so the
    /// first layout already uses them.
    /// </summary>
    private void Start(string[] records, InfiniteScroll.Direction direction = InfiniteScroll.Direction.Vertical, int column = 1)
    {
        _scroll.direction = direction;
        _scroll.ItemColumn = column;
        _engine.SetValue(records);
        _scene.Host.Step();
    }

    private void MoveContent(float x, float y)
    {
        _scroll.rectTransform.AnchoredPosition = new Vector2(x, y);
        _scene.Host.Step();
    }

    private static string[] Records(int count) => [.. Enumerable.Range(0, count).Select(i => "r" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>
    /// Finds a view by its fixed name, not by the number it currently shows.
    /// </summary>
    private RecordItem View(string name) => _scroll.Owner.FindChild(name)!.GetComponent<RecordItem>()!;

    [Fact]
    public void NineViewsStandInALineAndCarryAcrossOneAtATime()
    {
        Start(Records(30));
        // Views are 100 high and placed by their centres, so number i stands at -50 - 100 * i. The
        // content is as high as all 30 records, 3000, though only nine views exist.
        Assert.Equal(Enumerable.Range(0, 9).Select(i => -50f - 100f * i), _scroll.itemList.Select(v => v.AnchoredPosition.Y));
        Assert.Equal(Enumerable.Range(0, 9).Select(i => "r" + i), Enumerable.Range(0, 9).Select(i => View(i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Shown));
        Assert.Equal(new Vector2(300f, 3000f), _scroll.rectTransform.SizeDelta);
        _placed.Clear();

        // Just over two item heights carries one view: the first, named 0, becomes number 9 at -50
        // - 900 = -950 and is bound to r9. One more item height carries the next.
        MoveContent(0f, 201f);
        Assert.Equal([(9, "0")], _placed);
        Assert.Equal((-950f, "r9"), (_scroll.itemList[^1].AnchoredPosition.Y, View("0").Shown));

        MoveContent(0f, 301f);
        Assert.Equal([(9, "0"), (10, "1")], _placed);
        Assert.Equal(2, _scroll.currentItemNo);
    }

    [Fact]
    public void PullingPastTheStartMakesNumberMinusOneAndTheLimiterHidesIt()
    {
        Start(Records(30));
        _placed.Clear();

        // One unit past the start is enough to bring the last view, 8, to the front as number -1.
        // Its place follows the same rule, -50 + 100 = 50, and having no record it is hidden.
        MoveContent(0f, -1f);

        Assert.Equal([(-1, "8")], _placed);
        Assert.Same(View("8").rectTransform, _scroll.itemList[0]);
        Assert.False(View("8").Owner.ActiveSelf);
        Assert.Equal(50f, _scroll.itemList[0].AnchoredPosition.Y);
    }

    /// <summary>
    /// Nine views exist in both cases; with 5 records numbers 0 to 4 are shown and the other four
    /// views hidden, and with none all nine are hidden.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(0, 0)]
    public void NumbersFromMaxOnAreHidden(int records, int shown)
    {
        Start(Records(records));

        Assert.Equal(shown, _scroll.itemList.Count(v => v.Owner.ActiveSelf));
        Assert.Equal(records, _limiter.max);
    }

    [Fact]
    public void SetValueWithNoListEmptiesTheList()
    {
        Start(Records(12));
        // A null list counts as an empty one: the limit and the content height both drop to 0
        // after the reload.
        _engine.SetValue(null);
        _engine.ReloadList(false);

        Assert.Equal(0, _limiter.max);
        Assert.All(_scroll.itemList, v => Assert.False(v.Owner.ActiveSelf));
        Assert.Equal(0f, _scroll.rectTransform.SizeDelta.Y);
    }

    [Fact]
    public void ReloadListRebindsInPlaceAndCanGoBackToTheTop()
    {
        Start(Records(30));
        MoveContent(0f, 450f);
        var firstBefore = _scroll.currentItemNo;
        var tapped = new List<IScrollNodeContentItem>();
        // Set after the views were first bound, so the tap below shows that the bound views use
        // the new action.
        _engine.SetTapAction(tapped.Add);

        // Upper case tells the new records from the old, so a view that was not bound again would
        // show a small r.
        _engine.SetValue(Records(40).Select(r => r.ToUpperInvariant()).ToArray());
        _engine.ReloadList(false);
        Assert.Equal(firstBefore, _scroll.currentItemNo);
        var bound = _engine.GetScrollNodeContentItem<RecordItem>(firstBefore + 1)!;
        Assert.Equal("R" + (firstBefore + 1), bound.Shown);
        bound.OnTap();
        Assert.Equal([bound], tapped);
        // Record 39 exists, but no view shows it at this scroll position, so there is nothing to
        // return.
        Assert.Null(_engine.GetScrollNodeContentItem<RecordItem>(39));

        _engine.ReloadList(true);
        // A normalized position of 1 is the top of a vertical list.
        Assert.Equal((1f, 1f), (_view.resetPositionValue, _view.VerticalNormalizedPosition));
    }

    [Fact]
    public void AHorizontalListOfTwoRowsHangsItsRowsDownAndGetsItsWidth()
    {
        _scroll.SetInstanceItemCount(6);
        // Two rows make the nine records five columns, the last one half filled, so the width is
        // 500. The six views cover three columns, filled downwards before moving right.
        Start(Records(9), InfiniteScroll.Direction.Horizontal, column: 2);

        Assert.Equal(
            [new(50f, -50f), new(50f, -150f), new(150f, -50f), new(150f, -150f), new(250f, -50f), new(250f, -150f)],
            _scroll.itemList.Select(v => v.AnchoredPosition));
        Assert.Equal(500f, _scroll.rectTransform.SizeDelta.X);
        Assert.True(_view.Horizontal && !_view.Vertical);
        _placed.Clear();

        // A whole column is carried at once: views 0 and 1 become numbers 6 and 7 in the fourth
        // column, at 50 + 300 = 350.
        MoveContent(-201f, 0f);
        Assert.Equal([(6, "0"), (7, "1")], _placed);
        Assert.Equal(new Vector2(350f, -50f), _scroll.itemList[4].AnchoredPosition);
        Assert.Equal(new Vector2(350f, -150f), _scroll.itemList[5].AnchoredPosition);
    }

    [Fact]
    public void OneViewNotifiesEveryView()
    {
        Start(Records(30));
        var sender = View("3").Owner.FindChild("button")!.GetComponent<InfiniteContentItem>()!;

        sender.CallItemChanged();

        Assert.Same(_scroll, sender.Controller);
        // The sender's own view is notified too, and each view exactly once.
        Assert.All(_scroll.itemList, v => Assert.Equal([sender], v.Owner.GetComponent<RecordItem>()!.Notices));
    }
}
