/*
 * Holds one array per kind of master data for items, units, pawns, training, magic gems, help,
 * preferences, stories and the like. It is a plain carrier: a property passes straight through to
 * its private field, with no check, copy or lookup on the way. The arrays are independent, so
 * setting one does not touch another, and consistency between them is up to whoever fills the
 * object.
 */
namespace Game;

/// <summary>The other family of the master-data arrays, as a per-family address would answer.</summary>
public class OtherMasterConnectionData
{
    /// <summary>
    /// The fields start as null, which differs from an empty array: null means the array was not
    /// supplied, while an empty one was supplied with no rows. Readers must handle null before they
    /// loop or take the length.
    /// </summary>
    private PawnData[]? m_PawnDatas;
    private PawnPathData[]? m_PawnPathDatas;
    private UnitMData[]? m_UnitMDatas;
    private CampaignContentsMData[]? m_CampaignContentsMDatas;
    private ItemMData[]? m_ItemMDatas;
    private ItemIconData[]? m_ItemIconDatas;
    private UnitEvoItemData[]? m_UnitEvoItemDatas;
    private PawnCCItemData[]? m_PawnCCItemDatas;
    private TrainingItemData[]? m_TrainingItemDatas;
    private TrainingMData[]? m_TrainingMDatas;
    private PlayerExpData[]? m_PlayerExpDatas;
    private UnitExpData[]? m_UnitExpDatas;
    private AwakeExpData[]? m_AwakeExpDatas;
    private EvoExpData[]? m_EvoExpDatas;
    private PawnDraftData[]? m_PawnDraftDatas;
    private MagicGemMData[]? m_MagicGemMDatas;
    private MagicGemExpData[]? m_MagicGemExpDatas;
    private MagicGemRefineExpData[]? m_MagicGemRefineExpDatas;
    private MagicGemSellData[]? m_MagicGemSellDatas;
    private MagicGemEffectDescription[]? m_MagicGemEffectDescriptions;
    private MagicGemGradeData[]? m_MagicGemGradeDatas;
    private MagicGemRareData[]? m_MagicGemRareDatas;
    private HelpGroupData[]? m_HelpGroupDatas;
    private HelpCategoryData[]? m_HelpCategoryDatas;
    private GamePreferenceMasterData[]? m_GamePreferenceMasterDatas;
    private SubTutorialData[]? m_SubTutorialDatas;
    private StoryMData[]? m_StoryMDatas;

    /// <summary>
    /// The getter returns the stored array itself, so a change to an element is seen by everyone
    /// who holds the same array. Assigning replaces the whole array and leaves earlier holders with
    /// the old one.
    /// </summary>
    public PawnData[]? pawnDatas { get => m_PawnDatas; set => m_PawnDatas = value; }

    public PawnPathData[]? pawnPathDatas { get => m_PawnPathDatas; set => m_PawnPathDatas = value; }

    /// <summary>
    /// Where the row type's name carries an M, as UnitMData does, the property name here keeps it;
    /// the quest family's holder drops it.
    /// </summary>
    public UnitMData[]? unitMDatas { get => m_UnitMDatas; set => m_UnitMDatas = value; }

    public CampaignContentsMData[]? campaignContentsMDatas { get => m_CampaignContentsMDatas; set => m_CampaignContentsMDatas = value; }

    public ItemMData[]? itemMDatas { get => m_ItemMDatas; set => m_ItemMDatas = value; }

    public ItemIconData[]? itemIconDatas { get => m_ItemIconDatas; set => m_ItemIconDatas = value; }

    public UnitEvoItemData[]? unitEvoItemDatas { get => m_UnitEvoItemDatas; set => m_UnitEvoItemDatas = value; }

    public PawnCCItemData[]? pawnCCItemDatas { get => m_PawnCCItemDatas; set => m_PawnCCItemDatas = value; }

    public TrainingItemData[]? trainingItemDatas { get => m_TrainingItemDatas; set => m_TrainingItemDatas = value; }

    public TrainingMData[]? trainingMDatas { get => m_TrainingMDatas; set => m_TrainingMDatas = value; }

    public PlayerExpData[]? playerExpDatas { get => m_PlayerExpDatas; set => m_PlayerExpDatas = value; }

    public UnitExpData[]? unitExpDatas { get => m_UnitExpDatas; set => m_UnitExpDatas = value; }

    public AwakeExpData[]? awakeExpDatas { get => m_AwakeExpDatas; set => m_AwakeExpDatas = value; }

    public EvoExpData[]? evoExpDatas { get => m_EvoExpDatas; set => m_EvoExpDatas = value; }

    public PawnDraftData[]? pawnDraftDatas { get => m_PawnDraftDatas; set => m_PawnDraftDatas = value; }

    /// <summary>
    /// The magic gem data is split over seven separate arrays, from here to magicGemRareDatas, and
    /// each may be null on its own.
    /// </summary>
    public MagicGemMData[]? magicGemMDatas { get => m_MagicGemMDatas; set => m_MagicGemMDatas = value; }

    public MagicGemExpData[]? magicGemExpDatas { get => m_MagicGemExpDatas; set => m_MagicGemExpDatas = value; }

    public MagicGemRefineExpData[]? magicGemRefineExpDatas { get => m_MagicGemRefineExpDatas; set => m_MagicGemRefineExpDatas = value; }

    public MagicGemSellData[]? magicGemSellDatas { get => m_MagicGemSellDatas; set => m_MagicGemSellDatas = value; }

    public MagicGemEffectDescription[]? magicGemEffectDescriptions { get => m_MagicGemEffectDescriptions; set => m_MagicGemEffectDescriptions = value; }

    public MagicGemGradeData[]? magicGemGradeDatas { get => m_MagicGemGradeDatas; set => m_MagicGemGradeDatas = value; }

    public MagicGemRareData[]? magicGemRareDatas { get => m_MagicGemRareDatas; set => m_MagicGemRareDatas = value; }

    public HelpGroupData[]? helpGroupDatas { get => m_HelpGroupDatas; set => m_HelpGroupDatas = value; }

    public HelpCategoryData[]? helpCategoryDatas { get => m_HelpCategoryDatas; set => m_HelpCategoryDatas = value; }

    /// <summary>
    /// Rows are exposed as a raw array; a lookup by PreferenceKey goes through
    /// PreferenceKeyExtention.GetValue and the data manager instead.
    /// </summary>
    public GamePreferenceMasterData[]? gamePreferenceMasterDatas { get => m_GamePreferenceMasterDatas; set => m_GamePreferenceMasterDatas = value; }

    public SubTutorialData[]? subTutorialDatas { get => m_SubTutorialDatas; set => m_SubTutorialDatas = value; }

    public StoryMData[]? storyMDatas { get => m_StoryMDatas; set => m_StoryMDatas = value; }
}
