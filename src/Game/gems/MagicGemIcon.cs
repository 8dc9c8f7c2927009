/*
 * Prepares a gem's picture hidden and reveals it once its art has arrived. Setup looks up the kind
 * and rarity records and starts a load for each picture the shared set doesn't cover; OpenWait
 * holds the opening back until the loads are done, and OnOpened puts in the shared sprites and
 * switches the parts on. The shared set must be stored before SetupInternal runs, as the choice
 * between own load and shared art reads it. A blank slot opens the same way but has no gem, so
 * OnOpened leaves it hidden.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The picture of a gem: a frame by rarity, the gem by kind and grade, five stars and the level. It loads its
/// two pictures itself or takes them from a shared set that a screen loaded once.
/// </summary>
public class MagicGemIcon : UIBehaviour, IMagicGemObserver
{
    public const int StarSlots = 5;

    public Image? m_FrameImage;
    public Image? m_GemImage;
    public UnitRareStarUIItem? m_MagicGemRare;
    public Label? m_LevelText;

    /// <summary>
    /// Created on the first own load and reused for later gems; a picture served by the shared set
    /// doesn't need one.
    /// </summary>
    private ManagedAtlasSprite? m_MagicGemFrame;
    private ManagedAtlasSprite? m_MagicGemImage;

    public IMagicGemData? magicGemData { get; private set; }

    public IMagicGemMData? magicGemMData { get; private set; }

    public IMagicGemRareData? magicGemRareData { get; private set; }

    /// <summary>True: icon-size art; false: the large image.</summary>
    public bool m_IsIcon { get; private set; }

    public MagicGemIconResources? m_MagicGemIconResources { get; private set; }

    public void Setup(IBehaviour _parent, IMagicGemData _data, MagicGemIconResources? _resources, bool _icon)
    {
        m_MagicGemIconResources = _resources;
        Attach(_parent);
        SetupInternal(_data, _icon);
        Open();
        ShowAgainWhenShown();
        uiState?.SetState(0, true);
    }

    // An icon already shown (its window refilled after a power-up or a change of gems) opens again: the cycle
    // reads a fresh open only from rest, and the setup has just hidden the old gem.
    private void ShowAgainWhenShown()
    {
        if (!state.IsState((int)UIState.Idle))
            return;
        DelUIFlag(UIFlag.Open);
        state.SetState((int)UIState.Open, true);
    }

    /// <summary>An empty slot: no gem, nothing shown.</summary>
    public void SetupBlank(IBehaviour _parent)
    {
        m_MagicGemIconResources = null;
        Attach(_parent);
        SetupBlankInternal();
        Open();
    }

    public void SetupBlankInternal()
    {
        magicGemData = null;
        magicGemMData = null;
        magicGemRareData = null;
        SetActive(false);
    }

    /// <summary>
    /// Throws when the gem is null, or when its kind or rarity has no record; a master table that
    /// is null counts the same as a missing record.
    /// </summary>
    public void SetupInternal(IMagicGemData _data, bool _icon)
    {
        ArgumentNullException.ThrowIfNull(_data);
        magicGemData = _data;
        magicGemMData = Core.dataManager.magicGemMDatas is { } kinds && kinds.TryGetValue(_data.magicGemId, out var kind)
            ? kind
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "魔石IDが見つかりません {0}", _data.magicGemId));
        magicGemRareData = Core.dataManager.magicGemRareDatas is { } rares && rares.TryGetValue(_data.rare, out var rare)
            ? rare
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "魔石レア度データが見つかりません {0}", _data.rare));
        m_IsIcon = _icon;
        // The frame is optional and is skipped when the layout has none, while a missing gem image
        // throws below.
        if (m_FrameImage != null && !ExistResourceDataByFrameResource())
        {
            m_MagicGemFrame ??= new ManagedAtlasSprite { image = m_FrameImage };
            m_MagicGemFrame.LoadAsync(this, FrameAtlas(), FrameSprite(), false);
        }
        if (m_GemImage == null)
            throw new InvalidOperationException("MagicGemIcon has no gem image; set m_GemImage in its layout.");
        if (!ExistResourceDataByTypeResource())
        {
            m_MagicGemImage ??= new ManagedAtlasSprite { image = m_GemImage };
            m_MagicGemImage.LoadAsync(this, GemAtlas(), GemSprite(), false);
        }
        m_MagicGemRare?.Setup(_data.rare, StarSlots);
        m_LevelText.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.Level), _data.level));
        // Hidden until OnOpened, so the new level and stars aren't seen beside the former gem's
        // picture.
        SetActive(false);
    }

    public override StateResult OpenWait()
    {
        if (!IsLoadingDoneAll())
            return StateResult.Keep;
        // Without a gem or a shared set there is nothing further to wait for once the icon's own
        // loads are done.
        if (magicGemData == null || m_MagicGemIconResources is not { } shared)
            return StateResult.Next;
        // A shared picture needs both its sprite and its material; with only one of them ready the
        // icon keeps waiting.
        if (ExistResourceDataByFrameResource() && !(shared.IsLoadingDoneFrameImage(magicGemData.rare) && shared.IsLoadingDoneFrameMaterial(magicGemData.rare)))
            return StateResult.Keep;
        var type = GemType();
        if (ExistResourceDataByTypeResource() && !(shared.IsLoadingDoneTypeImage(type) && shared.IsLoadingDoneTypeMaterial(type)))
            return StateResult.Keep;
        return StateResult.Next;
    }

    public override void OnOpened()
    {
        if (magicGemData == null)
            return;
        if (m_MagicGemIconResources is { } shared)
        {
            if (ExistResourceDataByFrameResource() && m_FrameImage != null)
                Show(m_FrameImage, shared.GetFrameSprite(magicGemData.rare, FrameSprite()), shared.GetFrameMaterial(magicGemData.rare));
            // This sets the image's material, so it has to come before the grade effect, which
            // puts its own material on the image.
            if (ExistResourceDataByTypeResource() && m_GemImage != null)
                Show(m_GemImage, shared.GetTypeSprite(GemType(), GemSprite()), shared.GetTypeMaterial(GemType()));
        }
        // The grade's outline and glow, where the layout gives the gem picture one.
        m_GemImage?.GetComponent<MagicGemIconEffect>()?.Setup(magicGemData.grade);
        // Comes last because SetActive enables an image only if it already has a sprite.
        SetActive(true);
    }

    public void SetActive(bool _active)
    {
        if (m_FrameImage != null)
            m_FrameImage.Enabled = _active && m_FrameImage.Sprite != null;
        if (m_GemImage != null)
            m_GemImage.Enabled = _active && m_GemImage.Sprite != null;
        m_LevelText?.Owner.SetActive(_active);
        m_MagicGemRare?.Owner.SetActive(_active);
    }

    /// <summary>
    /// False without a rarity record, a shared set or an entry for this rarity; SetupInternal then
    /// loads the frame itself.
    /// </summary>
    public bool ExistResourceDataByFrameResource() =>
        magicGemRareData != null && m_MagicGemIconResources?.ExistFrameResource(magicGemRareData.rare) == true;

    public bool ExistResourceDataByTypeResource() =>
        magicGemMData != null && m_MagicGemIconResources?.ExistTypeResource(GemType()) == true;

    /// <summary>
    /// Changes sent here are ignored; the icon shows a change only when it is set up again.
    /// </summary>
    public void Notify(IMagicGemData _magicGemData, MagicGemDataAction _action)
    {
    }

    /// <summary>
    /// The gem's id finds the record and the record names the type; without a record the type is 0.
    /// </summary>
    private MagicGemType GemType() => (MagicGemType)(magicGemMData?.magicGemType ?? 0);

    private string FrameAtlas() => m_IsIcon ? magicGemRareData!.iconAtlasPath : magicGemRareData!.imageAtlasPath;

    private string FrameSprite() => m_IsIcon ? magicGemRareData!.iconPath : magicGemRareData!.imagePath;

    private string GemAtlas() => m_IsIcon ? magicGemMData!.iconAtlasPath : magicGemMData!.imageAtlasPath;

    /// <summary>
    /// The path is a format string filled with the grade: a {0} in it becomes 3 for a gem of grade
    /// 3.
    /// </summary>
    private string GemSprite() =>
        string.Format(CultureInfo.InvariantCulture, m_IsIcon ? magicGemMData!.iconPath : magicGemMData!.imagePath, magicGemData!.grade);

    private static void Show(Image image, Sprite? sprite, Material? material)
    {
        image.Sprite = sprite;
        image.Material = material;
    }
}
