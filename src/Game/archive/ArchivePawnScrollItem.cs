namespace Game;

/// <summary>One pawn of the book: a held pawn's name and mark, pressable; a never-held one the question text, not pressable.</summary>
public class ArchivePawnScrollItem : ScrollItemBase<IArchivePawnData>
{
    // The engine's standard yellow.
    private static readonly Color Selected = new(1f, 0.92f, 0.016f);

    public Label? m_PawnName;
    public Image? m_PawnItemImage;
    public SceneObject? m_PawnIconObj;
    public ButtonEx? m_ButtonEx;

    public int selectId { get; private set; }

    public IPawnData? pawnData { get; private set; }

    public Label? pawnName => m_PawnName;

    public SceneObject? pawnIconObj => m_PawnIconObj;

    public override void OnSetup(IArchivePawnData row)
    {
        pawnData = Core.dataManager.GetPawnMData(row.pawnMId);
        var held = UnitHoldTypeExtention.IsHeld(row.holdType);
        if (m_PawnName != null)
            m_PawnName.Text = held ? pawnData.characterName : row.holdType == (int)UnitHoldType.Never ? MiscText.GetText(ArchiveTextType.Question) : "";
        if (m_ButtonEx != null && row.holdType is (int)UnitHoldType.Held or (int)UnitHoldType.Never)
            m_ButtonEx.Interactable = held;
        SetIconActive(held);
        SelectPawn(selectId);
    }

    public void SetIconActive(bool active) => m_PawnIconObj?.SetActive(active);

    /// <summary>A held pawn's background turns yellow while it is the one selected; a never-held one keeps its colour.</summary>
    public void SelectPawn(int pawnId)
    {
        selectId = pawnId;
        if (data is not { } row || !UnitHoldTypeExtention.IsHeld(row.holdType) || m_PawnItemImage == null)
            return;
        m_PawnItemImage.Color = row.pawnMId == pawnId ? Selected : Color.White;
    }

    public void OnPressItemButton() => OnPressItem();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ButtonEx?.OnPress.Bind(OnPressItemButton);
    }
}
