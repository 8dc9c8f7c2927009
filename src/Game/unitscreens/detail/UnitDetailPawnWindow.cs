using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The Pawn tab's window: the kinds of the unit's class-change tree (the default kind, then each change in
/// table order), the draft view of the current kind and the class-change view of another.
/// </summary>
public class UnitDetailPawnWindow : UIWindow
{
    public Label? m_TitleText;
    public Label? m_PawnText;
    public Label? m_CostText;
    public ButtonEx? m_PawnAddButton;
    public SceneObject? m_PawnMax;
    public ButtonEx? m_PawnCCButton;
    public SceneObject? m_PawnCCFree;
    public ButtonEx?[] m_TreeButtons = [];

    private readonly Signal m_OnPressPawnAdd = new();
    private readonly Signal m_OnPressPawnCC = new();
    private readonly Signal<IPawnData> m_OnSelectPawn = new();
    private readonly List<IPawnData> _treeKinds = [];

    public Signal onPressPawnAdd => m_OnPressPawnAdd;

    public Signal onPressPawnCC => m_OnPressPawnCC;

    public Signal<IPawnData> onSelectPawn => m_OnSelectPawn;

    /// <summary>The kinds on the tree buttons, in button order.</summary>
    public IReadOnlyList<IPawnData> treeKinds => _treeKinds;

    public void SetupPawnDraft(UnitDetailDispData _dispData, PawnDraftCommand _command)
    {
        var unit = _dispData.unitData;
        var pawn = new PawnParam(unit);
        Set(m_TitleText, "現在の兵士");
        Set(m_PawnText, Describe(pawn));
        var max = _command.IsMaxNum();
        m_PawnMax?.SetActive(max);
        m_PawnAddButton?.Owner.SetActive(!max);
        m_PawnCCButton?.Owner.SetActive(false);
        m_PawnCCFree?.SetActive(false);
        Set(m_CostText, max ? "" : string.Format(CultureInfo.InvariantCulture, "徴兵書 {0}", ItemUserDataUtility.GetUseNumText(_dispData.draftItem, _command.GetNextDraft())));
        m_PawnAddButton?.SetEnable(_command.Validate());
    }

    public void SetupPawnCC(UnitDetailDispData _dispData, IPawnData _pawn, PawnCCCommand _command)
    {
        var held = _dispData.unitData.GetPawnHistory(_pawn.pawnId);
        var pawn = new PawnParam(_pawn, held?.pawnNum ?? _pawn.pawnMinNum);
        Set(m_TitleText, "クラスチェンジ後の兵士");
        Set(m_PawnText, Describe(pawn));
        m_PawnMax?.SetActive(false);
        m_PawnAddButton?.Owner.SetActive(false);
        m_PawnCCButton?.Owner.SetActive(true);
        var free = _command.IsCCAlready();
        m_PawnCCFree?.SetActive(free);
        var use = _command.GetConsumeData();
        var item = _dispData.ccItemList.Find(i => i.id == (int)use.id) ?? new ItemUserData((int)use.id, 0);
        var name = use.id.GetItemData()?.itemName ?? "";
        Set(m_CostText, free ? "" : name + " " + ItemUserDataUtility.GetUseNumText(item, use.useNum));
        m_PawnCCButton?.SetEnable(_command.Validate());
    }

    /// <summary>Fills the tree buttons: the current kind marked "●", the selected one "▶".</summary>
    public void SetupPawnTree(UnitDetailDispData _dispData, IPawnData _selected)
    {
        var unit = _dispData.unitData;
        _treeKinds.Clear();
        var pawns = Core.dataManager.pawnDatas;
        void Add(int id)
        {
            if (pawns != null && pawns.TryGetValue(id, out var kind) && !_treeKinds.Exists(k => k.pawnId == id))
                _treeKinds.Add(kind);
        }
        Add(unit.defaultPawnId);
        foreach (var row in Core.dataManager.pawnPathDatas?.Values ?? [])
        {
            if (row.baseUnitId == unit.baseUnitId)
                Add(row.child);
        }
        for (var i = 0; i < m_TreeButtons.Length; i++)
        {
            if (m_TreeButtons[i] is not { } button)
                continue;
            button.Owner.SetActive(i < _treeKinds.Count);
            if (i >= _treeKinds.Count)
                continue;
            var kind = _treeKinds[i];
            var mark = kind.pawnId == unit.pawnId ? "● " : kind.pawnId == _selected.pawnId ? "▶ " : "";
            if (button.Owner.GetComponentInChildren<Label>() is { } label)
                label.Text = mark + kind.characterName;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_PawnAddButton?.OnPress.Bind(m_OnPressPawnAdd.Invoke);
        m_PawnCCButton?.OnPress.Bind(m_OnPressPawnCC.Invoke);
        for (var i = 0; i < m_TreeButtons.Length; i++)
        {
            var slot = i;
            m_TreeButtons[i]?.OnPress.Bind(() =>
            {
                if (slot < _treeKinds.Count)
                    m_OnSelectPawn.Invoke(_treeKinds[slot]);
            });
        }
    }

    private static string Describe(PawnParam p) =>
        string.Format(CultureInfo.InvariantCulture, "{0}  {1}/{2}体\nHP {3}  ATK {4}  DEF {5}", p.name, p.num, p.maxNum, p.hp, p.atk, p.def);

    private static void Set(Label? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
