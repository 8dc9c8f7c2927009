namespace Game;

/// <summary>The pawn book's detail page: the chosen pawn's name and parameters or its motion player with seven motions, and its passive text while held.</summary>
public class ArchivePawnWindowLeft : ArchiveWindowLeftBase
{
    private static readonly ArchiveUnitAnimation.ArchiveAnimState[] s_Motions =
    [
        ArchiveUnitAnimation.ArchiveAnimState.Wait, ArchiveUnitAnimation.ArchiveAnimState.Walk, ArchiveUnitAnimation.ArchiveAnimState.Run,
        ArchiveUnitAnimation.ArchiveAnimState.Damage, ArchiveUnitAnimation.ArchiveAnimState.Attack, ArchiveUnitAnimation.ArchiveAnimState.Skill,
        ArchiveUnitAnimation.ArchiveAnimState.Win,
    ];

    public PawnParamViewData? m_PawnParamView;
    public ButtonEx? m_PassiveButton;

    public IArchivePawnData? archivePawnData { get; private set; }

    public IPawnData? selectPawnMData { get; private set; }

    protected override ArchiveUnitAnimation.ArchiveAnimState[] Motions => s_Motions;

    public void Setup(UIWindowController parent, IArchivePawnData? data)
    {
        archivePawnData = data;
        selectPawnMData = null;
        if (!SetupPage(parent, data != null))
            return;
        var master = selectPawnMData = Core.dataManager.GetPawnMData(data!.pawnMId);
        SetupLeftPageView(master);
    }

    public void SetupLeftPageView(IPawnData master)
    {
        m_PawnParamView?.Setup(new PawnParam(master, 1));
        ShowFigure(master.characterName, master.resourceID);
    }

    /// <summary>The passive's text beside its held button; unlike the unit book's, not kept inside the book.</summary>
    /// <summary>Rebuilds the shown view from the master record, the page held as if a text were open for one update.</summary>
    public void ResetLeftView(IPawnData master)
    {
        MarkOpenWindow();
        SetupLeftPageView(master);
    }

    public void OnPressSkillDetailButton()
    {
        if (selectPawnMData is { } pawn && UnitDataExtention.GetPassiveSkillData(pawn.passiveSkillType) is { } passive)
            CreateDescriptionWin(m_PassiveButton, passive.passiveSkillName, passive.description, null, confine: false);
    }

    public void OnPointerUpSkillDetailButton() => CloseDescriptionWin();

    protected override void OnCreated()
    {
        base.OnCreated();
        BindDetail(m_PassiveButton, OnPressSkillDetailButton);
    }
}
