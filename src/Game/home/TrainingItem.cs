/*
 * Shows one training item and passes a press on it up to the window that lists it. The press runs
 * SelectTrainingItem, which raises the signal with the item; the window answers by calling
 * SelectBoxSetActive on its views, so the highlight follows the window's choice and not the press
 * itself.
 */
namespace Game;

/// <summary>One training item of the running-training window: its icon and count, and its highlight.</summary>
public class TrainingItem : UIBehaviour
{
    public sealed class OnSelectTrainingItem : Signal<IItemUserData>
    {
    }

    public ItemIcon? m_ItemIcon;
    public SceneObject? m_SelectBox;
    public ButtonEx? m_Button;

    public IItemUserData? itemData { get; private set; }

    public ButtonEx? button => m_Button;

    public OnSelectTrainingItem onSelectTrainingItem { get; } = new();

    public void Setup(IBehaviour _parent, IItemUserData _itemData)
    {
        Attach(_parent);
        Open();
        // Must be set before SetView, which draws nothing without it.
        itemData = _itemData;
        SetView();
    }

    public void SetView()
    {
        if (m_ItemIcon != null && itemData != null)
            m_ItemIcon.Setup(new ItemParam(itemData));
    }

    public void SelectTrainingItem()
    {
        if (itemData != null)
            onSelectTrainingItem.Invoke(itemData);
    }

    public void SelectBoxSetActive(int _itemId) => m_SelectBox?.SetActive(itemData != null && _itemId == itemData.id);

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onSelectTrainingItem);
        m_Button?.OnPress.Bind(SelectTrainingItem);
    }
}
