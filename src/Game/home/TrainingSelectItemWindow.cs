using System.Globalization;

namespace Game;

/// <summary>
/// The running training: the course's button with the mana it will yield, the time left (never more than
/// the course's time), the training items with the chosen one's name and description, and the use button.
/// </summary>
public class TrainingSelectItemWindow : UIWindow
{
    public const string ItemPath = "UI/Home/Prefabs/training_item";

    public sealed class OnPressUseItem : Signal<IItemUserData>
    {
    }

    public Label? m_LeftToEndTimeText;

    /// <summary>The item view template; the controller's load gives it.</summary>
    public TemplateDocument? m_TrainingItemPrefab;
    public SceneObject? m_TrainingItemParent;
    public SceneObject? m_TrainingParent;
    public ButtonEx? m_UseButton;
    public Label? m_ItemName;
    public Label? m_ItemDescription;
    public ButtonEx? m_CloseButton;

    private ManagedPrefab<TrainingStartButtonItem>? m_SelectTrainingItem;

    public ITrainingSelectItemWindowData? selectItemWindowData { get; private set; }

    public TrainingTimer? trainigTimer { get; private set; }

    public List<TrainingItem> trainingItems { get; } = [];

    public IItemUserData? selectItem { get; private set; }

    public TrainingStartButtonItem? courseButton => m_SelectTrainingItem?.entity;

    public OnPressUseItem onPressUseItem { get; } = new();

    public OnPressClose onPressClose { get; } = new();

    /// <summary>Whether an instructor has been used on this training, by the items its record lists.</summary>
    public bool IsUsedInstructor() =>
        TrainingRules.IsUsedInstructor(Training().useItemIds, Core.dataManager.trainingItemDatas?.Values ?? []);

    /// <summary>An item may be used while held; an instructor only once per training.</summary>
    public bool IsEnableUseButton(IItemUserData? _itemData)
    {
        if (_itemData == null || _itemData.amount <= 0)
            return false;
        return Core.dataManager.GetTrainingItemData(_itemData.id).trainingItemType != TrainingItemType.Instructor || !IsUsedInstructor();
    }

    public void Setup(IBehaviour _parent, ITrainingSelectItemWindowData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Attach(_parent);
        Open();
        selectItemWindowData = _data;
        trainigTimer = Core.gameTimeManager.trainingTimer;
        var template = m_TrainingItemPrefab;
        foreach (var item in Core.userDataManager.GetItemsUserDataFrom(ItemType.Training))
        {
            if (template == null)
                break;
            var view = World.Templates.InstantiateAs<TrainingItem>(template, m_TrainingItemParent ?? Owner);
            view.onSelectTrainingItem.Add(OnSelectItem);
            view.Setup(this, item);
            trainingItems.Add(view);
        }
        // The course's own button layout, named by the course record: only a plain name makes a path.
        var path = _data.trainingMData.filePath;
        if (PathUtility.IsPlainName(path))
        {
            m_SelectTrainingItem = new ManagedPrefab<TrainingStartButtonItem>(this, false, m_TrainingParent);
            m_SelectTrainingItem.LoadLocal(this, "UI/Home/Prefabs/" + path);
        }
        SetTimeView(RemainingTime());
        SetItemView();
    }

    public override void OnOpened()
    {
        base.OnOpened();
        if (courseButton is { } course && selectItemWindowData is { } data)
        {
            course.Setup(this, data.trainingMData, data.trainingData);
            course.SetView();
        }
    }

    public override void OnUIUpdate(SubState subState) => SetTimeView(RemainingTime());

    /// <summary>The time left as hours:minutes:seconds, never more than the course's time.</summary>
    public void SetTimeView(TimeSpan _span)
    {
        if (m_LeftToEndTimeText == null)
            return;
        var course = selectItemWindowData?.trainingMData.time ?? 0;
        if (_span.TotalSeconds > course)
            _span = TimeSpan.FromSeconds(course);
        m_LeftToEndTimeText.Text = string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", _span.Hours, _span.Minutes, _span.Seconds);
    }

    public void SetWindowView()
    {
        foreach (var item in trainingItems)
            item.SetView();
        courseButton?.SetView();
        SetItemView();
    }

    public void SetItemView()
    {
        foreach (var view in trainingItems)
        {
            if (view.button != null && view.itemData is { } item)
                view.button.Interactable = IsEnableUseButton(item);
        }
        var master = selectItem == null ? null : Core.dataManager.itemMDatas?.GetValueOrDefault(selectItem.id);
        m_ItemName.SetText(master?.itemName ?? "");
        m_ItemDescription.SetText(master?.itemDescription ?? "");
        if (m_UseButton != null)
            m_UseButton.Interactable = IsEnableUseButton(selectItem);
    }

    public void OnSelectItem(IItemUserData _itemData)
    {
        ArgumentNullException.ThrowIfNull(_itemData);
        selectItem = _itemData;
        foreach (var view in trainingItems)
            view.SelectBoxSetActive(_itemData.id);
        SetItemView();
    }

    /// <summary>Once the time is over nothing is used: the window ends by itself.</summary>
    public void OnPressUseItemButton()
    {
        if (RemainingTime() <= TimeSpan.Zero || selectItem == null)
            return;
        onPressUseItem.Invoke(selectItem);
    }

    public void OnPressClose() => onPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressUseItem);
        AddEvent(onPressClose);
        m_UseButton?.OnPress.Bind(OnPressUseItemButton);
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }

    private TimeSpan RemainingTime()
    {
        var timer = trainigTimer ?? Core.gameTimeManager.trainingTimer;
        timer.UpdateTimer();
        return timer.remainingTime;
    }

    private ITrainingData Training() => selectItemWindowData?.trainingData ?? Core.userDataManager.trainingData;
}
