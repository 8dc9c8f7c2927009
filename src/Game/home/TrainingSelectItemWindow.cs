using System.Globalization;
using Engine;

namespace Game;

/// <summary>The running training: its course, the time left (capped at the course's time), the end button and the time-cut items.</summary>
public class TrainingSelectItemWindow : UIWindow
{
    public Label? m_CourseName;
    public Label? m_RemainText;
    public ButtonEx? m_EndButton;
    public ButtonEx[] m_ItemButtons = [];
    public Label[] m_ItemTexts = [];
    public ButtonEx? m_CloseButton;

    private long _courseSeconds;

    public sealed class OnUseItem : Signal<int>
    {
    }

    public OnUseItem onUseItem { get; } = new();

    public OnPressOK onPressEnd { get; } = new();

    public OnPressClose onPressClose { get; } = new();

    public void Setup(IBehaviour _parent, ITrainingWindowData _data, IReadOnlyList<ItemId> _items)
    {
        Attach(_parent);
        Refresh(_data, _items);
        Open();
    }

    public void Refresh(ITrainingWindowData _data, IReadOnlyList<ItemId> _items)
    {
        var course = _data.mDatas.GetValueOrDefault(_data.data.trainingMId);
        _courseSeconds = course?.time ?? 0;
        if (m_CourseName != null)
            m_CourseName.Text = course?.name ?? "";
        var items = Core.userDataManager.GetItemDatas();
        for (var i = 0; i < m_ItemButtons.Length; i++)
        {
            var shown = i < _items.Count;
            m_ItemButtons[i].Owner.SetActive(shown);
            if (!shown)
                continue;
            var held = items != null && items.TryGetValue((int)_items[i], out var entry) ? entry!.amount : 0;
            m_ItemButtons[i].Interactable = held > 0;
            if (i < m_ItemTexts.Length)
                m_ItemTexts[i].Text = string.Format(CultureInfo.InvariantCulture, "{0} x{1}", Core.dataManager.itemMDatas?.GetValueOrDefault((int)_items[i])?.itemName ?? "", held);
        }
        UpdateRemain();
    }

    public override void OnUIUpdate(SubState subState) => UpdateRemain();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onUseItem);
        AddEvent(onPressEnd);
        AddEvent(onPressClose);
        for (var i = 0; i < m_ItemButtons.Length; i++)
        {
            var index = i;
            m_ItemButtons[i].OnPress.Bind(() => onUseItem.Invoke(index));
        }
        m_EndButton?.OnPress.Bind(onPressEnd.Invoke);
        m_CloseButton?.OnPress.Bind(onPressClose.Invoke);
    }

    private void UpdateRemain()
    {
        var timer = Core.gameTimeManager.trainingTimer;
        timer.UpdateTimer();
        var left = Math.Min(timer.GetRemainingTime(), _courseSeconds);
        if (m_RemainText != null)
        {
            var span = TimeSpan.FromSeconds(left);
            m_RemainText.Text = timer.isTrainingTimeOver()
                ? MiscText.GetText(TrainingTextType.EndTraining)
                : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)span.TotalHours, span.Minutes, span.Seconds);
        }
        if (m_EndButton != null)
            m_EndButton.Interactable = timer.isTrainingTimeOver();
    }
}
