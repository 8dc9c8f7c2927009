namespace Game;

/// <summary>
/// Shows an applied grant: several things in the list window, one thing in the got-unit, got-gem or got-item
/// window (<see cref="OpenOne"/>). Polled once a frame until done.
/// </summary>
public sealed class ReceiveItemsDisplay
{
    private readonly UIWindowController _controller;
    private readonly bool _list;
    private bool _closing;

    private ReceiveItemsDisplay(UIWindowController controller, bool list)
    {
        _controller = controller;
        _list = list;
    }

    /// <summary>The window now shown.</summary>
    public UIWindowController controller => _controller;

    /// <summary>True when the grant is shown in the list window.</summary>
    public bool isList => _list;

    /// <summary>
    /// The missions' rule: several things claimed at once are listed, and so is one claim that brought several (a
    /// mission of several rewards), which would otherwise be refused after it was applied; one thing opens its got window.
    /// </summary>
    public static ReceiveItemsDisplay ForClaim(ReceiveItemsData _grant, bool _multiple)
    {
        ArgumentNullException.ThrowIfNull(_grant);
        if (!_multiple && _grant.Count() <= 1)
            return OpenOne(_grant);
        var list = (ReceiveItemsWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.RecieveItems);
        list.Setup(_grant);
        return new ReceiveItemsDisplay(list, list: true);
    }

    /// <summary>Opens the window for the grant; a single claim must hold exactly one entry.</summary>
    public static ReceiveItemsDisplay Open(ReceiveItemsData _grant, bool _multiple)
    {
        ArgumentNullException.ThrowIfNull(_grant);
        if (!_multiple && _grant.Count() > 1)
            throw new ArgumentException("アイテムの数がおかしい", nameof(_grant));
        return ForClaim(_grant, _multiple);
    }

    /// <summary>
    /// Opens the one window of a single claim (a present, an event mission), however many things its grant holds: the
    /// first unit, else the first gem, else the one item or amount.
    /// </summary>
    public static ReceiveItemsDisplay OpenOne(ReceiveItemsData _grant)
    {
        ArgumentNullException.ThrowIfNull(_grant);
        if (_grant.receiveUnitData is [var unit, ..])
        {
            var got = (GetUnitWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GetUnit);
            got.Setup(unit, false);
            return new ReceiveItemsDisplay(got, list: false);
        }
        return OpenItemOrGem(_grant);
    }

    /// <summary>
    /// Opens the one window of a single claim that shows no unit: the first gem, else the one item or amount. Several
    /// items or amounts without a gem are listed: the got-item window shows one thing, and the grant is applied already.
    /// </summary>
    public static ReceiveItemsDisplay OpenItemOrGem(ReceiveItemsData _grant)
    {
        ArgumentNullException.ThrowIfNull(_grant);
        var windows = Core.uiWindowManager;
        if (_grant.magicGemDatas is [var gem, ..])
        {
            var got = (GetMagicGemWindowController)windows.CreateWindowInstance(UIWindowType.GetMagicGem);
            got.Setup(gem);
            return new ReceiveItemsDisplay(got, list: false);
        }
        if (_grant.Count() > 1)
            return ForClaim(_grant, _multiple: true);
        var item = (GetItemWindowController)windows.CreateWindowInstance(UIWindowType.GetItem);
        item.Setup(_grant.GetItemParamForOneItem());
        return new ReceiveItemsDisplay(item, list: false);
    }

    /// <summary>True once the window has been closed and is gone.</summary>
    public bool Update()
    {
        if (_list && !_closing && _controller is ReceiveItemsWindowController list && list.IsSelected())
        {
            _closing = true;
            list.Close();
        }
        return _controller.IsKilled();
    }

    /// <summary>
    /// Polls the grant shown from <paramref name="slot"/>: true once its window has gone, or when the slot is empty;
    /// the slot is then emptied.
    /// </summary>
    public static bool TakeDone(ref ReceiveItemsDisplay? slot)
    {
        if (slot != null && !slot.Update())
            return false;
        slot = null;
        return true;
    }
}
