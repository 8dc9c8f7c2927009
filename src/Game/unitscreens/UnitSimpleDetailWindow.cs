/*
 * Fills the unit popup in two phases. Setup starts the skeleton and illustration loads, hands the
 * stats to the three parameter views, shows the loading images and calls Open; OnOpened then swaps
 * in the pictures and starts the idle motion from the loaded skeletons. The two ManagedResource
 * fields carry the skeleton data from the first phase to the second. The buttons are bound once in
 * OnCreated and only raise signals, so whoever opens the popup decides what a press does.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The unit popup's window: illustration, unit and pawn figures in their idle motion (loading images until
/// they have loaded), the unit's own stats, its gem bonuses and its pawn, the four description buttons and
/// the anchor of the gem panel or the button to the illustration viewer.
/// </summary>
public class UnitSimpleDetailWindow : UIWindow
{
    public Image? m_UnitIllustImage;
    public UnitParamViewData? m_UnitParamView;
    public UnitParamViewData? m_UnitAddParamView;
    public PawnParamViewData? m_PawnParamView;
    public SceneObject? m_UnitLoadingImage;
    public SkeletonAnimation? m_UnitSkeletonAnimation;
    public SceneObject? m_PawnLoadingImage;
    public SkeletonAnimation? m_PawnSkeletonAnimation;
    public ButtonEx? m_UnitSkillButton;
    public ButtonEx? m_UnitPassiveButton;
    public ButtonEx? m_UnitUltimateButton;
    public ButtonEx? m_PawnSkillButton;
    public SceneObject? m_MagicGemWindowTrans;
    public ButtonEx? m_UnitDetailButton;

    private readonly Signal m_OnPressUnitSkill = new();
    private readonly Signal m_OnPointerUpUnitSkill = new();
    private readonly Signal m_OnPressUnitPassive = new();
    private readonly Signal m_OnPointerUpUnitPassive = new();
    private readonly Signal m_OnPressUnitUltimate = new();
    private readonly Signal m_OnPointerUpUnitUltimate = new();
    private readonly Signal m_OnPressPawnSkill = new();
    private readonly Signal m_OnPointerUpPawnSkill = new();
    private readonly Signal m_OnClickUnitDetail = new();
    /// <summary>
    /// The unit and the pawn load through separate handles; each is filled in Setup and read only
    /// by Play.
    /// </summary>
    private readonly ManagedResource m_UnitSkeletonResource = new();
    private readonly ManagedResource m_PawnSkeletonResource = new();
    private ManagedMaterial? m_UnitIllust;

    /// <summary>
    /// Null until the first Setup, which rejects a null unit, and from then on the unit last passed
    /// in.
    /// </summary>
    public IUnitData? unitData { get; private set; }

    public Signal onPressUnitSkill => m_OnPressUnitSkill;

    public Signal onPointerUpUnitSkill => m_OnPointerUpUnitSkill;

    public Signal onPressUnitPassive => m_OnPressUnitPassive;

    public Signal onPointerUpUnitPassive => m_OnPointerUpUnitPassive;

    public Signal onPressUnitUltimate => m_OnPressUnitUltimate;

    public Signal onPointerUpUnitUltimate => m_OnPointerUpUnitUltimate;

    public Signal onPressPawnSkill => m_OnPressPawnSkill;

    public Signal onPointerUpPawnSkill => m_OnPointerUpPawnSkill;

    /// <summary>Raised by the illustration button while it shows.</summary>
    public Signal onClickUnitDetail => m_OnClickUnitDetail;

    /// <summary>The illustration handle, made on first read on <see cref="m_UnitIllustImage"/>.</summary>
    public ManagedMaterial unitIllust => m_UnitIllust ??= new ManagedMaterial { image = m_UnitIllustImage };

    /// <summary>
    /// A null unit throws before anything is attached or stored, so a failed call leaves the window
    /// as it was.
    /// </summary>
    public void Setup(IBehaviour _parent, IUnitData _unit, bool _dispMagicGem)
    {
        ArgumentNullException.ThrowIfNull(_unit);
        Attach(_parent);
        unitData = _unit;
        // Only starts the load; the result is not touched here but picked up by Play when OnOpened
        // runs.
        m_UnitSkeletonResource.LoadAsync<SkeletonData>(this, SkeletonPath(_unit.resourceID), LoadType.Single);
        // A unit without a pawn starts no load, and Play leaves the pawn figure alone while its
        // handle has no asset.
        if (_unit.GetPawnData() is { } pawn)
            m_PawnSkeletonResource.LoadAsync<SkeletonData>(this, SkeletonPath(pawn.resourceID), LoadType.Single);
        // Testing the image first keeps unitIllust from being created around a null image, since
        // the handle is made once and then kept. The name is the folder, the resource id and
        // "Mat", so id 12 ends in "12Mat".
        if (m_UnitIllustImage != null)
            unitIllust.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "{0}{1}Mat", UIAssetPath.UnitIllustFolder, _unit.resourceID), false);
        // The unit's own stats and the gem bonuses go to two views, so the bonuses are shown
        // beside the stats and not added into them.
        m_UnitParamView?.Setup(new UnitParam(_unit), false, null);
        m_UnitAddParamView?.Setup(new UnitParam(_unit.magicGemEffect), true, null);
        m_PawnParamView?.Setup(new PawnParam(_unit));
        // The illustration button shows only when the gem panel does not, as both use the same
        // part of the window.
        m_UnitDetailButton?.Owner.SetActive(!_dispMagicGem);
        // A pawn kind without a passive skill has nothing to describe.
        m_PawnSkillButton?.Owner.SetActive(_unit.GetPawnData() is { } kind && UnitDataExtention.GetPassiveSkillData(kind.passiveSkillType) != null);
        // Puts the loading images up before the window opens, so no picture or figure left active
        // in the prefab shows early.
        OnSetup(false);
        Open();
    }

    /// <summary>Pictures and figures once loaded; the loading images until then.</summary>
    public void OnSetup(bool _loaded)
    {
        // Pictures and loading images always get opposite states, so one call switches the whole
        // window over.
        m_UnitIllustImage?.Owner.SetActive(_loaded);
        m_UnitSkeletonAnimation?.Owner.SetActive(_loaded);
        m_PawnSkeletonAnimation?.Owner.SetActive(_loaded);
        m_UnitLoadingImage?.SetActive(!_loaded);
        m_PawnLoadingImage?.SetActive(!_loaded);
    }

    public override void OnOpened()
    {
        // The figures' objects are activated before Play initialises them.
        OnSetup(true);
        Play(m_UnitSkeletonAnimation, m_UnitSkeletonResource);
        Play(m_PawnSkeletonAnimation, m_PawnSkeletonResource);
    }

    public void OnPressSkillButton() => m_OnPressUnitSkill.Invoke();

    public void OnPointerUpSkillButton() => m_OnPointerUpUnitSkill.Invoke();

    public void OnPressPassiveButton() => m_OnPressUnitPassive.Invoke();

    public void OnPointerUpPassiveButton() => m_OnPointerUpUnitPassive.Invoke();

    public void OnPressUltimateButton() => m_OnPressUnitUltimate.Invoke();

    public void OnPointerUpUltimateButton() => m_OnPointerUpUnitUltimate.Invoke();

    public void OnPressPawnSkillButton() => m_OnPressPawnSkill.Invoke();

    public void OnPointerUpPawnSkillButton() => m_OnPointerUpPawnSkill.Invoke();

    /// <summary>
    /// The check repeats the button's visibility, so a direct call raises nothing while the button
    /// or one of its parents is hidden.
    /// </summary>
    public void OnClickUnitDetail()
    {
        if (m_UnitDetailButton != null && m_UnitDetailButton.Owner.ActiveInHierarchy)
            m_OnClickUnitDetail.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Held, each shows its description until the finger is lifted.
        m_UnitSkillButton?.BindHold(OnPressSkillButton, OnPointerUpSkillButton);
        m_UnitPassiveButton?.BindHold(OnPressPassiveButton, OnPointerUpPassiveButton);
        m_UnitUltimateButton?.BindHold(OnPressUltimateButton, OnPointerUpUltimateButton);
        m_PawnSkillButton?.BindHold(OnPressPawnSkillButton, OnPointerUpPawnSkillButton);
        // Unlike the four description buttons this one acts on a plain press, with no release
        // signal.
        m_UnitDetailButton?.OnPress.Bind(OnClickUnitDetail);
    }

    /// <summary>The unit's and a pawn's skeleton data.</summary>
    public static string SkeletonPath(int _resourceId) => string.Format(CultureInfo.InvariantCulture, "Character/Unit/{0}/{0}_SkeletonData", _resourceId);

    /// <summary>
    /// Puts loaded skeleton data on a figure and starts its waiting animation; without a view or a
    /// loaded asset it returns and leaves the figure unchanged.
    /// </summary>
    private static void Play(SkeletonAnimation? view, ManagedResource data)
    {
        if (view == null || data.resource?.GetAsset<SkeletonData>() is not { } skeleton)
            return;
        // The animation name and the data are set before Initialize, which builds the figure from
        // them.
        view.InitialAnimation = ManagedSkeleton.WaitAnimation;
        view.Data = skeleton;
        view.Initialize(true);
        // No playback state after Initialize means there is nothing to animate, so the figure
        // stays as built.
        if (view.State is not { } playback)
            return;
        // Track 0 is emptied first so that the waiting animation starts on a clean track.
        playback.ClearTrack(0);
        playback.Play(0, ManagedSkeleton.WaitAnimation, true);
    }
}
