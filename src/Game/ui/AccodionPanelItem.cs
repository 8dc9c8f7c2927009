using System.Numerics;

namespace Game;

/// <summary>
/// An accordion header: opening slides its sub-entries out one after another, closing takes them back one by
/// one; every frame it reports its height (body plus visible sub-entries) to the vertical layout.
/// </summary>
public partial class AccodionPanelItem : UIRootBehaviour
{
    public enum State
    {
        Idle = 0,
        Expand = 1,
        Contract = 2,
    }

    private static readonly Vector2 TopPivot = new(0.5f, 1f);
    private static readonly Vector2 BottomPivot = new(0.5f, 0f);

    public AccodionPanel? m_ParentPanel;
    public UiRect? m_Content;
    public LayoutItem? m_LayoutElement;
    public int m_SubCategoryNum = 1;

    /// <summary>The template of a sub-entry (an <see cref="AccodionPanelSubItem"/> on its root).</summary>
    public TemplateDocument? m_SubCategoryItem;

    public float m_ExpandTime = 1f;
    public float m_ContractTime = 1f;
    public bool m_AutoContract;
    public bool m_Boyon;
    public OnExpandAccodionPanel m_OnExpand = new();
    public OnExpandAccodionPanelInternal m_OnExpandInternal = new();
    public List<AccodionPanelSubItem> m_SubCategoryItemList = [];

    private bool _panelLooked;

    public int subCategoryNum { get => m_SubCategoryNum; set => m_SubCategoryNum = value; }

    public float expandTime { get => m_ExpandTime; set => m_ExpandTime = value; }

    public float contractTime { get => m_ContractTime; set => m_ContractTime = value; }

    public bool autoContract { get => m_AutoContract; set => m_AutoContract = value; }

    public bool boyon { get => m_Boyon; set => m_Boyon = value; }

    public OnExpandAccodionPanel onExpand => m_OnExpand;

    public OnExpandAccodionPanelInternal onExpandInternal => m_OnExpandInternal;

    /// <summary>Open or opening.</summary>
    public bool isExpand { get; private set; }

    /// <summary>The panel on the parent object, looked up on first use.</summary>
    public AccodionPanel? parentPanel
    {
        get
        {
            if (m_ParentPanel == null && !_panelLooked)
            {
                _panelLooked = true;
                m_ParentPanel = Owner.Parent?.GetComponent<AccodionPanel>();
            }
            return m_ParentPanel;
        }
    }

    public LayoutItem layoutElement => m_LayoutElement ??= Owner.GetComponent<LayoutItem>() ?? Owner.AddComponent<LayoutItem>();

    private bool reverse => parentPanel?.reverce == true;

    private Vector2 bodyPivot => reverse ? BottomPivot : TopPivot;

    public void OnPress()
    {
        if (isExpand)
            Contract(false);
        else
            Expand();
    }

    /// <summary>Starts opening; only from rest.</summary>
    public void Expand()
    {
        if (uiState == null || !uiState.IsState((int)State.Idle))
            return;
        uiState.SetState((int)State.Expand);
        m_OnExpand.Invoke(true);
        m_OnExpandInternal.Invoke((this, true));
    }

    /// <summary>Starts closing from rest, or at once with <paramref name="force"/>, interrupting an opening.</summary>
    public void Contract(bool force)
    {
        if (uiState == null || !(uiState.IsState((int)State.Idle) || force))
            return;
        uiState.SetState((int)State.Contract);
        m_OnExpand.Invoke(false);
        m_OnExpandInternal.Invoke((this, false));
    }

    public void OnSelectSubItem(AccodionPanelSubItem item)
    {
        if (m_AutoContract)
            Contract(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (GetComponent<ButtonEx>() ?? m_Content?.GetComponent<ButtonEx>())?.OnPress.Bind(OnPress);
        // The panel may have been created before this header was active; joining here covers either order.
        parentPanel?.AddItem(this);
        if (parentPanel != null && m_Content != null)
        {
            rectTransform.SetPivotWithoutChangePosition(bodyPivot);
            m_Content.SetPivotWithoutChangePosition(bodyPivot);
            m_Content.AnchorMin = bodyPivot;
            m_Content.AnchorMax = bodyPivot;
        }
        Open();
    }
}
