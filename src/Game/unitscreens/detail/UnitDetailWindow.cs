using System.Globalization;

namespace Game;

/// <summary>
/// The main window of the unit detail: the illustration, favourite toggle, support button, the four tab
/// toggles and the previous/next controls that page through the opener's list.
/// </summary>
public class UnitDetailWindow : FlickMenuBaseController
{
    public Image? m_UnitIllustImage;
    public SceneObject? m_SubWindow;
    public SceneObject? m_SubWindowChild;
    public ToggleEx? m_FavoriteToggle;
    public ButtonEx? m_SupportButton;
    public SceneObject? m_SupportUnitIconObj;
    public ToggleEx?[] m_SubWindowToggleList = [];
    public ButtonEx? m_PrevButton;
    public ButtonEx? m_NextButton;
    public ButtonEx? m_IllustButton;

    private readonly OnPressUnitIllust m_OnPressUnitIllust = new();
    private readonly OnPressUnitFavorite m_OnPressUnitFavorite = new();
    private readonly OnPressSupportUnit m_OnPressSupportUnit = new();
    private readonly OnChangeUnitDetailMode m_OnChangeUnitDetailMode = new();
    private readonly Signal m_OnPressPrev = new();
    private readonly Signal m_OnPrevUnit = new();
    private readonly Signal m_OnPressNext = new();
    private readonly Signal m_OnNextUnit = new();
    private readonly OnChangeUnit m_OnChangeUnit = new();
    private ManagedMaterial? m_UnitIllust;

    public UnitDetailDispData? dispData { get; private set; }

    public UnitDetailMode unitDetailMode { get; private set; }

    /// <summary>The illustration handle the frame loaded for the unit shown, or none (the window loads its own).</summary>
    public ManagedResource? unitIllustResource { get; private set; }

    public OnPressUnitIllust onPressUnitIllust => m_OnPressUnitIllust;

    public OnPressUnitFavorite onPressUnitFavorite => m_OnPressUnitFavorite;

    public OnPressSupportUnit onPressSupportUnit => m_OnPressSupportUnit;

    public OnChangeUnitDetailMode onChangeUnitDetailMode => m_OnChangeUnitDetailMode;

    public Signal onPressPrev => m_OnPressPrev;

    public Signal onPrevUnit => m_OnPrevUnit;

    public Signal onPressNext => m_OnPressNext;

    public Signal onNextUnit => m_OnNextUnit;

    public OnChangeUnit onChangeUnit => m_OnChangeUnit;

    /// <summary>Behaviours attached to the window are placed on the tab anchor.</summary>
    public override SceneObject? refTransform
    {
        get => m_SubWindow ?? Owner;
        set { }
    }

    public SceneObject subWindowChild => m_SubWindowChild ?? Owner;

    /// <summary>Shows the copy; with two or more pages the pager starts at <paramref name="_pageIndex"/>.</summary>
    public void Setup(UnitDetailDispData _dispData, ManagedResource? _illust, int _pageNum, int _pageIndex)
    {
        SetupUnitData(_dispData, _illust);
        SetActiveSubWindow(true);
        if (_pageNum >= 2)
            Setup(new FlickMenuConfig(false, 0f), _pageNum, _pageIndex);
    }

    public void SetupUnitData(UnitDetailDispData _dispData, ManagedResource? _illust)
    {
        dispData = _dispData;
        SetSupportUnitButton(IsSupportUnit());
        if (m_FavoriteToggle != null)
            ToggleUtility.SetDispToggleIsOn(m_FavoriteToggle, IsFavorite());
        SetActiveIllust(false);
        ReOpen();
        SetIllustResource(_illust);
    }

    /// <summary>A loaded handle shows at once; one still loading shows once the window has opened again; without one the window loads the picture itself.</summary>
    public void SetIllustResource(ManagedResource? _illust)
    {
        unitIllustResource = _illust;
        if (_illust != null)
        {
            if (_illust.IsLoadingDone())
                SetActiveIllust(true);
            return;
        }
        if (m_UnitIllustImage != null && dispData != null)
        {
            m_UnitIllust ??= new ManagedMaterial { image = m_UnitIllustImage };
            m_UnitIllust.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "{0}{1}Mat", UIAssetPath.UnitIllustFolder, dispData.unitData.resourceID), false);
        }
    }

    /// <summary>Shows or hides the illustration; shown from a handle, the handle's picture goes on the image.</summary>
    public void SetActiveIllust(bool _loaded)
    {
        if (m_UnitIllustImage == null)
            return;
        if (_loaded && unitIllustResource?.resource?.GetAsset<Material>() is { } material)
        {
            // The window's own load of an earlier unit must not put its picture back later.
            m_UnitIllust?.Release();
            m_UnitIllust = null;
            m_UnitIllustImage.Material = material;
        }
        m_UnitIllustImage.Enabled = _loaded;
    }

    /// <summary>Plays the window's opening again; it shows the illustration once everything has loaded.</summary>
    public void ReOpen()
    {
        state.SetState((int)UIState.Nop, true);
        Open();
    }

    public override StateResult OpenWait() =>
        base.OpenWait().IsNext() && (unitIllustResource == null || unitIllustResource.IsLoadingDone()) ? StateResult.Next : StateResult.Keep;

    public override void OnOpened()
    {
        base.OnOpened();
        SetActiveIllust(true);
    }

    public void SetEnableSubWindowToggle(bool _enable)
    {
        foreach (var toggle in m_SubWindowToggleList)
        {
            if (toggle != null)
                toggle.Interactable = _enable;
        }
    }

    public void SetIsOnSubWindowToggle(UnitDetailMode _mode)
    {
        for (var i = 0; i < m_SubWindowToggleList.Length; i++)
        {
            if (m_SubWindowToggleList[i] is { } toggle)
                ToggleUtility.SetDispToggleIsOn(toggle, i == (int)_mode);
        }
        unitDetailMode = _mode;
    }

    public bool IsSupportUnit() => dispData != null && dispData.unitData.id == Core.userDataManager.userData.supportUnitId;

    public void SetSupportUnitButton(bool _active) => m_SupportUnitIconObj?.SetActive(_active);

    public bool IsFavorite() => dispData != null && dispData.unitData.id == PlayerPrefsController.LoadHomeTopUnitId();

    public void SetActiveSubWindow(bool _loaded) => m_SubWindow?.SetActive(_loaded);

    /// <summary>A tab toggle switched on asks for its tab; the stored mode is the toggles' choice.</summary>
    public void ChangeMode(UnitDetailMode _mode)
    {
        if (_mode == unitDetailMode)
            return;
        m_OnChangeUnitDetailMode.Invoke(_mode);
        unitDetailMode = _mode;
    }

    public void OnChangedInfoTab(bool _val) => ChangedTab(_val, UnitDetailMode.Info);

    public void OnChangedEvoTab(bool _val) => ChangedTab(_val, UnitDetailMode.Evo);

    public void OnChangedPawnTab(bool _val) => ChangedTab(_val, UnitDetailMode.Pawn);

    public void OnChangedMagicGemTab(bool _val) => ChangedTab(_val, UnitDetailMode.MagicGem);

    public void OnPressUnitIllust()
    {
        if (dispData != null)
            m_OnPressUnitIllust.Invoke(dispData.unitData);
    }

    public void OnChangeFavorite(bool _val)
    {
        if (dispData != null)
            m_OnPressUnitFavorite.Invoke((dispData.unitData.id, _val));
    }

    public void OnChangeSupportUnit()
    {
        if (dispData != null && !IsSupportUnit())
            m_OnPressSupportUnit.Invoke(dispData.unitData.id);
    }

    public void TurnNext() => Turn(Next, SelectNext);

    public void TurnPrev() => Turn(Prev, SelectPrev);

    // Without a page animation the page changes and the turn completes at once; with one the animation runs it.
    private void Turn(Action step, Action animate)
    {
        if (!isSetupDone)
            return;
        if (m_TargetAnimator != null)
        {
            animate();
            return;
        }
        step();
        OnAnimationEventOut();
    }

    public override void OnNext()
    {
        base.OnNext();
        m_OnNextUnit.Invoke();
    }

    public override void OnPrev()
    {
        base.OnPrev();
        m_OnPrevUnit.Invoke();
    }

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        m_OnChangeUnit.Invoke(index);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Action<bool>[] tabs = [OnChangedInfoTab, OnChangedEvoTab, OnChangedPawnTab, OnChangedMagicGemTab];
        for (var i = 0; i < m_SubWindowToggleList.Length && i < tabs.Length; i++)
            m_SubWindowToggleList[i]?.ValueChanged.Add(tabs[i]);
        m_FavoriteToggle?.ValueChanged.Add(OnChangeFavorite);
        m_SupportButton?.OnPress.Bind(OnChangeSupportUnit);
        m_PrevButton?.OnPress.Bind(m_OnPressPrev.Invoke);
        m_NextButton?.OnPress.Bind(m_OnPressNext.Invoke);
        m_IllustButton?.OnPress.Bind(OnPressUnitIllust);
    }

    private void ChangedTab(bool on, UnitDetailMode mode)
    {
        if (on)
            ChangeMode(mode);
    }

    /// <summary>Raised with the page index now shown.</summary>
    public sealed class OnChangeUnit : Signal<int>
    {
    }
}
