using Engine;

namespace Game;

/// <summary>The running-training window: ends the training once over, or uses a time-cut item on it.</summary>
public class TrainingSelectItemController : UIOneWindowController<TrainingSelectItemWindow>
{
    public enum UIResult
    {
        None = 0,
        Close = 1,
        End = 2,
        UseItem = 3,
    }

    /// <summary>The time-cut items offered, shortest first.</summary>
    public static readonly IReadOnlyList<ItemId> TimeCutItems = [ItemId.TrainingTimerS, ItemId.TrainingTimerM, ItemId.TrainingTimerL];

    private UIResult m_UIResult;
    private ITrainingWindowData? m_Data;

    public TrainingSelectItemController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The item of the last use press.</summary>
    public int useItemId { get; private set; }

    public void Setup(ITrainingWindowData _data)
    {
        m_Data = _data;
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.TrainingSelectItem);
    }

    /// <summary>Reads and clears the last press.</summary>
    public UIResult TakeResult()
    {
        var result = m_UIResult;
        m_UIResult = UIResult.None;
        return result;
    }

    public void Refresh(ITrainingWindowData _data)
    {
        m_Data = _data;
        windowEntity?.Refresh(_data, TimeCutItems);
    }

    public override void OnLoadedWindow(TrainingSelectItemWindow _window)
    {
        _window.onPressClose.Add(() => Press(UIResult.Close));
        _window.onPressEnd.Add(() => Press(UIResult.End));
        _window.onUseItem.Add(i =>
        {
            useItemId = (int)TimeCutItems[i];
            Press(UIResult.UseItem);
        });
        _window.Setup(this, m_Data ?? throw new InvalidOperationException("The running training was opened without its data."), TimeCutItems);
    }

    private void Press(UIResult result)
    {
        if (m_UIResult == UIResult.None)
            m_UIResult = result;
    }
}
