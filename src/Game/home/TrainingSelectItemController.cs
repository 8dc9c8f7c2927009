/*
 * Runs the use of training items on two nested state levels: CtrlState for the window as a whole,
 * and SelectItemState for one use from check to server answer. The window's signals only set the
 * state and the chosen item; UpdateIdle does the rest on its later calls, opening a counter or a
 * question, waiting for it to go, sending the request and showing the result. The owner polls
 * uiResult and closes this controller when it turns to End. Setup must be called before the window
 * has loaded.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The running-training window's controller: a time-cut item used in a counted amount (no more than cuts
/// the whole time left), an instructor item once per training after a question; each use is sent to the
/// server and its answer applied. It ends by itself when the time is over, or when closed.
/// </summary>
public class TrainingSelectItemController : UIOneWindowController<TrainingSelectItemWindow>
{
    public enum UIResult
    {
        None = 0,
        End = 1,
    }

    public enum CtrlState
    {
        Idle = 0,
        SelectItem = 1,
        End = 2,
    }

    public enum SelectItemState
    {
        Check = 0,
        UseTimeItem = 1,
        UseTimeItemCloseWait = 2,
        UseInstructorItem = 3,
        UseInstructorItemCloseWait = 4,
        Connection = 5,
        UsedItemDialogCloseWait = 6,
        NoItem = 7,
    }

    private readonly ManagedResource m_ItemRes = new();
    private SubState? m_State;
    private UIResult m_UIResult;

    public TrainingSelectItemController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public ITrainingSelectItemWindowData? windowData { get; private set; }

    public IItemUserData? selectItemData { get; private set; }

    /// <summary>
    /// Set when the player confirms a use and read by Connection for the request, so it has to be
    /// written before that state is entered.
    /// </summary>
    public int useItemCount { get; private set; }

    public ItemUseCounterController? itemUseCounterController { get; private set; }

    public ItemUseDialogController? itemUseDialogController { get; private set; }

    public CommonDialogController? commonDialogController => m_CommonDialogController;

    private CommonDialogController? m_CommonDialogController;

    /// <summary>
    /// Null until UpdateIdle has run for the first time, because the state object is only handed
    /// over there.
    /// </summary>
    public CtrlState? ctrlState => m_State == null ? null : (CtrlState)m_State.GetState();

    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    public void Setup(ITrainingSelectItemWindowData _data) => windowData = _data;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.TrainingSelectItem);
        m_ItemRes.LoadLocalTemplate(this, TrainingSelectItemWindow.ItemPath);
    }

    /// <summary>
    /// The item template is handed over before the window's Setup, which builds the item views from
    /// it and would list no items without it.
    /// </summary>
    public override void OnLoadedWindow(TrainingSelectItemWindow _window)
    {
        _window.m_TrainingItemPrefab = m_ItemRes.Template();
        _window.onPressUseItem.Add(OnPressUseItem);
        _window.onPressClose.Add(OnPressClose);
        _window.Setup(this, windowData ?? throw new InvalidOperationException("The running training was opened without its data."));
    }

    /// <summary>
    /// Presses outside Idle are dropped, so the chosen item cannot change while a use is under way.
    /// </summary>
    public void OnPressUseItem(IItemUserData _selectItemData)
    {
        if (!IsState(CtrlState.Idle))
            return;
        selectItemData = _selectItemData;
        m_State!.SetState((int)CtrlState.SelectItem, true);
    }

    /// <summary>
    /// Closing is likewise accepted in Idle only, so an open dialog or a pending request is not cut
    /// off.
    /// </summary>
    public void OnPressClose()
    {
        if (IsState(CtrlState.Idle))
            m_State!.SetState((int)CtrlState.End, true);
    }

    /// <summary>The most time-cut items that make sense now: enough to cut the whole time left.</summary>
    public static int GetUseLimitTimeCutItem(IItemUserData _itemUserData)
    {
        // Rounds up to whole items: with 9,000 seconds left and a 1-hour item, 2.5 becomes 3,
        // while exactly 7,200 seconds gives 2. The amount held plays no part here, and an item of
        // another type throws.
        ArgumentNullException.ThrowIfNull(_itemUserData);
        var item = Core.dataManager.GetTrainingItemData(_itemUserData.id);
        if (item.trainingItemType != TrainingItemType.Time)
            throw new ArgumentException("訓練時短アイテム以外のアイテムです");
        return TrainingRules.CutCount(RemainingSeconds(), item.hours);
    }

    public override void UpdateIdle(SubState sub)
    {
        // Kept so that the press handlers, which get no state object of their own, can test and
        // change the state.
        m_State = sub;
        switch ((CtrlState)sub.GetState())
        {
            case CtrlState.Idle:
                // Time is checked only while nothing is in progress, so a training that runs out
                // during a use ends after that use is finished.
                if (RemainingSeconds() <= 0)
                    sub.SetState((int)CtrlState.End, true);
                break;
            case CtrlState.SelectItem:
                UpdateSelectItem(sub, sub.GetChild());
                break;
            case CtrlState.End:
                if (sub.IsOnEnter())
                    uiResult = UIResult.End;
                break;
        }
    }

    private void UpdateSelectItem(SubState sub, SubState child)
    {
        var item = selectItemData!;
        switch ((SelectItemState)child.GetState())
        {
            case SelectItemState.Check:
                // The decision is made once, on entry; a new item type has to get its own case
                // below or it throws.
                if (!child.IsOnEnter())
                    break;
                if (item.amount < 1)
                {
                    child.SetState((int)SelectItemState.NoItem, true);
                    break;
                }
                child.SetState((int)(Core.dataManager.GetTrainingItemData(item.id).trainingItemType switch
                {
                    TrainingItemType.Instructor => SelectItemState.UseInstructorItem,
                    TrainingItemType.Time => SelectItemState.UseTimeItem,
                    _ => throw new InvalidOperationException("不明な訓練アイテムタイプ 追加された場合はcaseを追加してください"),
                }), true);
                break;
            case SelectItemState.UseTimeItem:
                UpdateUseTimeItem(sub, child, item);
                break;
            case SelectItemState.UseInstructorItem:
                UpdateUseInstructorItem(sub, child, item);
                break;
            // Both use paths share this wait. Only one of the two windows was opened, and the null
            // one has to count as gone for the request to be reached.
            case SelectItemState.UseTimeItemCloseWait:
            case SelectItemState.UseInstructorItemCloseWait:
                if (!IsGone(itemUseCounterController) || !IsGone(itemUseDialogController))
                    break;
                itemUseCounterController = null;
                itemUseDialogController = null;
                child.SetState((int)SelectItemState.Connection, true);
                break;
            case SelectItemState.Connection:
                // Sends once on entry. The later calls wait for the result dialog, which exists
                // only after the success callback has opened it.
                if (child.IsOnEnter())
                    Connection(item);
                if (commonDialogController?.IsSelected() != true)
                    break;
                commonDialogController.Close();
                // Redrawn after the answer has been applied, so counts, course mana and button
                // states are worked out from the new data.
                windowEntity?.SetWindowView();
                child.SetState((int)SelectItemState.UsedItemDialogCloseWait, true);
                break;
            case SelectItemState.UsedItemDialogCloseWait:
                if (!IsGone(commonDialogController))
                    break;
                m_CommonDialogController = null;
                // A time cut may have used up the rest of the training, so the timer decides
                // whether the window ends or takes another use.
                sub.SetState((int)(RemainingSeconds() <= 0 ? CtrlState.End : CtrlState.Idle), true);
                break;
            case SelectItemState.NoItem:
                if (child.IsOnEnter())
                    m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(EnumToTextType.NoItem));
                if (!CommonDialogController.TakeClosed(ref m_CommonDialogController))
                    break;
                ToIdle(sub);
                break;
        }
    }

    private void UpdateUseTimeItem(SubState sub, SubState child, IItemUserData item)
    {
        if (child.IsOnEnter())
        {
            itemUseCounterController = (ItemUseCounterController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ItemUseCounter);
            // The counter gets its own item object with the id and amount, plus the limit worked
            // out at the moment of opening.
            itemUseCounterController.Setup(new ItemUseCounterData(new ItemUserData { id = item.id, amount = item.amount }, GetUseLimitTimeCutItem(item)));
        }
        // While the counter has no result, no case matches and the state simply stays.
        switch (itemUseCounterController?.uiResult)
        {
            case ItemUseCounterController.UIResult.Use:
                useItemCount = itemUseCounterController.useItemCount;
                itemUseCounterController.Close();
                child.SetState((int)SelectItemState.UseTimeItemCloseWait, true);
                break;
            // Cancelling sends nothing and drops the window reference at once, so Idle is reached
            // without a wait for the window to go.
            case ItemUseCounterController.UIResult.End:
                itemUseCounterController.Close();
                itemUseCounterController = null;
                selectItemData = null;
                ToIdle(sub);
                break;
        }
    }

    private void UpdateUseInstructorItem(SubState sub, SubState child, IItemUserData item)
    {
        if (child.IsOnEnter())
        {
            // The text gets the course's mana before and after, then the item count before and
            // after: 300 mana, a pointIncrease of 2 and 3 items held give 300, 600, 3 and 2.
            var mana = windowData!.trainingMData.mana;
            var increase = Core.dataManager.GetTrainingItemData(item.id).pointIncrease;
            itemUseDialogController = ItemUseDialogController.Open(new ItemUseParam
            {
                itemParam = new ItemParam(item),
                useText = MiscText.GetText(EnumToTextType.Use),
                mainText = string.Format(CultureInfo.InvariantCulture, MiscText.GetText(TrainingTextType.UseInstructerItem),
                    ItemName(item), mana, TrainingRules.ManaAtRate(mana, increase), item.amount, item.amount - 1),
            });
        }
        switch (itemUseDialogController?.uiResult)
        {
            case ItemUseDialogController.UIResult.OK:
                // An instructor is used singly, so the count is fixed here instead of coming from
                // a counter.
                useItemCount = 1;
                itemUseDialogController.Close();
                child.SetState((int)SelectItemState.UseInstructorItemCloseWait, true);
                break;
            case ItemUseDialogController.UIResult.Cancel:
                itemUseDialogController.Close();
                itemUseDialogController = null;
                ToIdle(sub);
                break;
        }
    }

    // The answer's item count and training record overwrite the player's; then the use is told.
    private void Connection(IItemUserData item)
    {
        var parameter = new Parameter(new HomeTrainingUseItemRequest { itemId = item.id, itemAmount = useItemCount });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<HomeTrainingUseItemResponse>();
            // Without an item in the answer the player's count is left as it was.
            if (answer?.overWriteItemUserData is { } owned)
                new ItemOverwriteCommand(owned).Exec();
            new TrainingSetCommand(answer?.trainingData).Exec();
            // Opened last, because the Connection state takes this dialog's answer as the sign to
            // redraw and move on.
            m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogOk, string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.UsedItem), ItemName(item)));
        });
        Core.httpManager.WWW(HomeConnectionUri.HomeTrainingUseItemUri, parameter, true, true);
    }

    private bool IsState(CtrlState state) => m_State?.IsState((int)state) == true;

    /// <summary>
    /// Refreshes the timer before reading it, so each check works with the current time left.
    /// </summary>
    private static double RemainingSeconds()
    {
        var timer = Core.gameTimeManager.trainingTimer;
        timer.UpdateTimer();
        return timer.GetRemainingTime();
    }

    /// <summary>
    /// Falls back to an empty name when the item has no record, so the dialog texts can still be
    /// built.
    /// </summary>
    private static string ItemName(IItemUserData item) => Core.dataManager.itemMDatas?.GetValueOrDefault(item.id)?.itemName ?? "";

    private static void ToIdle(SubState sub) => sub.SetState((int)CtrlState.Idle, true);
}
