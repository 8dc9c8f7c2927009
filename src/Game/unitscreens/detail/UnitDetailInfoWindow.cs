using System.Globalization;

namespace Game;

/// <summary>The Info tab's window: the unit's stats counting up to their new values, its gem bonuses, awakening marks and gauge, the level-up and awakening buttons.</summary>
public class UnitDetailInfoWindow : UIWindow
{
    public SceneObject? m_LoadingObject;
    public SkeletonAnimation? m_SkeletonAnimation;
    public UnitParamViewData? m_UnitParam;
    public UnitParamViewDataAnim? m_UnitParamAnim;
    public UnitParamViewData? m_UnitAddParam;
    public Label? m_LevelUpPoint;
    public ButtonEx? m_LevelUpButton;
    public SceneObject? m_MaxLevel;
    public Label? m_RebirthUpPoint;
    public ButtonEx? m_RebirthButton;
    public SceneObject? m_MaxRebirth;
    public SceneObject?[] m_AwakeToggles = [];
    public GaugeView? m_AwakeGaugeView;
    public ButtonEx? m_SkillButton;
    public ButtonEx? m_PassiveButton;
    public ButtonEx? m_UltimateButton;
    public SceneObject? m_LevelUpEffect;

    /// <summary>A held detail button asks for the description of the unit's skill.</summary>
    public sealed class OnPressUnitSkill : Signal<IUnitData>
    {
    }

    /// <summary>A held detail button asks for the description of the unit's passive.</summary>
    public sealed class OnPressUnitPassive : Signal<IUnitData>
    {
    }

    /// <summary>A held detail button asks for the description of the unit's ultimate.</summary>
    public sealed class OnPressUnitUltimate : Signal<IUnitData>
    {
    }

    /// <summary>The detail button let go: the skill description closes.</summary>
    public sealed class OnPullUnitSkill : Signal<IUnitData>
    {
    }

    /// <summary>The detail button let go: the passive description closes.</summary>
    public sealed class OnPullUnitPassive : Signal<IUnitData>
    {
    }

    /// <summary>The detail button let go: the ultimate description closes.</summary>
    public sealed class OnPullUnitUltimate : Signal<IUnitData>
    {
    }

    private readonly OnPressUnitLevelUp m_OnPressUnitLevelUp = new();
    private readonly OnPressUnitRebirth m_OnPressUnitRebirth = new();
    private readonly OnPressUnitSkill m_OnPressUnitSkill = new();
    private readonly OnPressUnitPassive m_OnPressUnitPassive = new();
    private readonly OnPressUnitUltimate m_OnPressUnitUltimate = new();
    private readonly OnPullUnitSkill m_OnPullUnitSkill = new();
    private readonly OnPullUnitPassive m_OnPullUnitPassive = new();
    private readonly OnPullUnitUltimate m_OnPullUnitUltimate = new();
    private ManagedSkeleton? m_SkeletonResource;
    private int _skeletonId;

    public UnitDetailDispData? dispData { get; set; }

    public UnitParamViewData? unitParam => m_UnitParam;

    public UnitParamViewDataAnim? unitParamAnim => m_UnitParamAnim;

    public UnitParamViewData? unitAddParam => m_UnitAddParam;

    /// <summary>A held skill button asks for its description; its release (a moment after the lift) for closing it.</summary>
    public OnPressUnitSkill onPressUnitSkill => m_OnPressUnitSkill;

    public OnPressUnitPassive onPressUnitPassive => m_OnPressUnitPassive;

    public OnPressUnitUltimate onPressUnitUltimate => m_OnPressUnitUltimate;

    public OnPullUnitSkill onPullUnitSkill => m_OnPullUnitSkill;

    public OnPullUnitPassive onPullUnitPassive => m_OnPullUnitPassive;

    public OnPullUnitUltimate onPullUnitUltimate => m_OnPullUnitUltimate;

    public OnPressUnitLevelUp onPressUnitLevelUp => m_OnPressUnitLevelUp;

    public OnPressUnitRebirth onPressUnitRebirth => m_OnPressUnitRebirth;

    /// <summary>Level-up feedback plays until this many frames have passed.</summary>
    public int levelUpEffectFrames { get; private set; }

    /// <summary>True while the figure plays its level-up motion.</summary>
    public bool isLevelupAnim { get; set; }

    public void OnClickUnitLevelUp()
    {
        if (dispData != null)
            m_OnPressUnitLevelUp.Invoke(dispData.unitData);
    }

    public void OnClickUnitRebirth()
    {
        if (dispData != null)
            m_OnPressUnitRebirth.Invoke(dispData.unitData);
    }

    public void OnPressSkillDetail() => Raise(m_OnPressUnitSkill);

    public void OnPressPassiveDetail() => Raise(m_OnPressUnitPassive);

    public void OnPressUltimateDetail() => Raise(m_OnPressUnitUltimate);

    public void OnPullSkillDetail() => Raise(m_OnPullUnitSkill);

    public void OnPullPassiveDetail() => Raise(m_OnPullUnitPassive);

    public void OnPullUltimateDetail() => Raise(m_OnPullUnitUltimate);

    /// <summary>Shows the copy; with <paramref name="anime"/> the changed stats count toward their new values.</summary>
    public void SetupUnitData(UnitDetailDispData _dispData, LevelUpCommand levelUp, AwakeCommand awake, bool anime)
    {
        dispData = _dispData;
        var unit = _dispData.unitData;
        LoadFigure(unit.resourceID);
        var stats = new UnitParam(unit);
        m_UnitParam?.Setup(stats, false, anime ? m_UnitParamAnim : null);
        if (!anime)
            m_UnitParamAnim?.SetUnitParam(stats);
        m_UnitAddParam?.Setup(new UnitParam(unit.magicGemEffect), true, null);
        var atCap = unit.level >= unit.GetCurrentMaxLv();
        m_LevelUpButton?.Owner.SetActive(!atCap);
        m_MaxLevel?.SetActive(atCap);
        if (!atCap)
        {
            m_LevelUpPoint.SetText(X(levelUp.GetNextExp()));
            m_LevelUpButton?.SetEnable(levelUp.Validate());
        }
        var maxAwake = Core.dataManager.GetGamePreferenceValue(PreferenceKey.UNIT_MAX_AWAKE);
        var awakeFull = unit.awakeNum >= maxAwake;
        m_RebirthUpPoint?.Owner.SetActive(!awakeFull);
        m_MaxRebirth?.SetActive(awakeFull);
        if (!awakeFull && m_RebirthUpPoint != null)
            m_RebirthUpPoint.Text = X(awake.GetNextRebirth());
        m_RebirthButton?.SetEnable(awake.Validate());
        m_AwakeGaugeView?.SetGauge(awakeFull ? 1f : awake.GetNextRebirthRate(), 1f);
        for (var i = 0; i < m_AwakeToggles.Length; i++)
            m_AwakeToggles[i]?.SetActive(i < unit.awakeNum);
    }

    /// <summary>The awakening feedback at the effect's opening: the gauge runs full over half a second.</summary>
    public void UnitAwake()
    {
        var atCap = dispData != null && dispData.unitData.awakeNum >= Core.dataManager.GetGamePreferenceValue(PreferenceKey.UNIT_MAX_AWAKE);
        // One full gauge: past full into a fresh fill, unless the unit is now at the cap.
        m_AwakeGaugeView?.GaugeAnimation(1f, !atCap, false, 0.5f);
    }

    /// <summary>The level-up feedback: the figure's victory motion once (unless it already plays) and a short flash of the effect object.</summary>
    public void UnitLevelUp()
    {
        if (!isLevelupAnim && m_SkeletonAnimation?.State is { } playback && m_SkeletonAnimation.Data?.FindClip(LevelUpMotion) != null)
        {
            isLevelupAnim = true;
            playback.Play(0, LevelUpMotion, false);
        }
        levelUpEffectFrames = 20;
        m_LevelUpEffect?.SetActive(true);
    }

    public override void OnUIUpdate(SubState subState)
    {
        if (levelUpEffectFrames > 0 && --levelUpEffectFrames == 0)
            m_LevelUpEffect?.SetActive(false);
        var loaded = m_SkeletonResource == null || m_SkeletonResource.IsLoadingDone();
        m_LoadingObject?.SetActive(!loaded);
        m_SkeletonAnimation?.Owner.SetActive(loaded);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_LevelUpButton?.OnPress.Bind(OnClickUnitLevelUp);
        // A held press repeats: every repeat is one more level-up.
        m_LevelUpButton?.OnLongPress.Bind(OnClickUnitLevelUp);
        m_RebirthButton?.OnPress.Bind(OnClickUnitRebirth);
        // Held, each shows its description until the finger is lifted.
        m_SkillButton?.BindHold(OnPressSkillDetail, OnPullSkillDetail);
        m_PassiveButton?.BindHold(OnPressPassiveDetail, OnPullPassiveDetail);
        m_UltimateButton?.BindHold(OnPressUltimateDetail, OnPullUltimateDetail);
        m_LevelUpEffect?.SetActive(false);
        if (m_SkeletonAnimation != null)
            m_SkeletonAnimation.Rebuilt += view => { if (view.State is { } state) state.Completed += OnMotionComplete; };
    }

    private const string LevelUpMotion = "unit_win";

    // The figure of the shown unit, loaded again only when the unit's look changes (paging, evolution).
    private void LoadFigure(int resourceId)
    {
        if (m_SkeletonAnimation == null || (m_SkeletonResource != null && resourceId == _skeletonId))
            return;
        _skeletonId = resourceId;
        isLevelupAnim = false;
        m_SkeletonResource?.Release();
        m_SkeletonResource = new ManagedSkeleton { skeletonAnimation = m_SkeletonAnimation };
        m_SkeletonResource.LoadAsync(this, UnitSimpleDetailWindow.SkeletonPath(resourceId));
    }

    // A motion that does not loop goes back to the idle loop when it ends.
    private void OnMotionComplete(TrackPlayback track)
    {
        if (track.Loop || m_SkeletonAnimation?.State is not { } playback)
            return;
        isLevelupAnim = false;
        playback.Play(0, ManagedSkeleton.WaitAnimation, true);
    }

    private void Raise(Signal<IUnitData> signal)
    {
        if (dispData != null)
            signal.Invoke(dispData.unitData);
    }

    private static string X(int value) => string.Format(CultureInfo.InvariantCulture, "x{0}", value);
}
