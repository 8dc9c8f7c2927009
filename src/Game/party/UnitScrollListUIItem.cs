/*
 * Shows one unit in the strip and reports touches to its list window through signals carrying the
 * entry and an index. Setup stores the marks and the unit, starts the skeleton load and switches
 * to the loading look; ShowLoaded ends that state, reached from OnOpened or, for an entry already
 * open, from OnUIUpdate. The deployed and selected flags outlive the loading switch because
 * SetLoading applies them again each time. The entry does not decide what is picked: the window
 * answers the signals by calling SetSelect, SetDeploy or Setup.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// One entry of the unit strip: the unit's animated figure, rarity, level and type, with the deployed mark (greyed)
/// and the selected mark; the recycling list rebinds it as it scrolls.
/// </summary>
public class UnitScrollListUIItem : UIBehaviour, IPoolScrollContentItem, IUnitDataObserver
{
    public sealed class OnChangeUnitScrollListUIItem : Signal<(UnitScrollListUIItem item, int id)>
    {
    }

    public sealed class OnCatchUnitScrollListUIItem : Signal<(UnitScrollListUIItem item, int id)>
    {
    }

    public sealed class OnReleaseUnitScrollListUIItem : Signal<(UnitScrollListUIItem item, int id)>
    {
    }

    private static readonly Color Greyed = new(0.45f, 0.45f, 0.45f);

    public SceneObject? m_LoadingObj;
    public SkeletonAnimation? m_UnitAnimation;
    public Label? m_RareStar;
    public Label? m_Level;
    public Label? m_UnitType;

    // Not a field of the system's entry: a person placing units needs to read which unit each figure is.
    public Label? m_UnitName;
    public SceneObject? m_Formation;
    public SceneObject? m_Selected;
    public ButtonEx? m_Button;

    private readonly ManagedResource m_UnitSkeleton = new();

    public UnitScrollListWindow? parentWindow { get; private set; }

    public IUnitData? unitData { get; private set; }

    public OnChangeUnitScrollListUIItem m_OnChange { get; } = new();

    public OnCatchUnitScrollListUIItem m_OnCatch { get; } = new();

    public OnReleaseUnitScrollListUIItem m_OnRelease { get; } = new();

    public OnReleaseUnitScrollListUIItem m_OnLongPress { get; } = new();

    /// <summary>
    /// Index into the window's unit list, not the unit's own id; the press signals send it and the
    /// window checks its range.
    /// </summary>
    public int id { get; set; }

    /// <summary>
    /// The figure's local position at creation, put back on each setup so that a recycled entry
    /// starts from the same place.
    /// </summary>
    public System.Numerics.Vector3 animeInitPosition { get; private set; }

    public bool deployed { get; private set; }

    public bool selected { get; private set; }

    public bool isLoading { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        animeInitPosition = m_UnitAnimation?.Owner.LocalPosition ?? default;
        if (m_Button == null)
            return;
        m_Button.OnPress.Bind(OnPress);
        m_Button.OnLongPress.Bind(OnLongPress);
    }

    public void Setup(UnitScrollListWindow _parentWindow, IUnitData _unitData, bool _deployed, bool _selected)
    {
        parentWindow = _parentWindow;
        Attach(_parentWindow);
        deployed = _deployed;
        // Deployed wins over selected, the same rule SetSelect keeps. Both flags must be set
        // before SetupInternal, whose SetLoading call draws the marks from them.
        selected = _selected && !_deployed;
        SetupInternal(_unitData);
    }

    /// <summary>Shows the unit: its figure loads, then the entry takes touches again.</summary>
    public void SetupInternal(IUnitData _unitData)
    {
        // Stored before SetLoading, which fills the labels from this field; set later, the labels
        // would show the previous unit.
        unitData = _unitData;
        m_UnitSkeleton.LoadAsync<SkeletonData>(this, UnitSimpleDetailWindow.SkeletonPath(_unitData.resourceID), LoadType.Single);
        SetLoading(true);
        if (m_UnitAnimation != null)
            m_UnitAnimation.Owner.LocalPosition = animeInitPosition;
        Open();
    }

    /// <summary>
    /// Disables the button and swaps the figure and labels for the loading object, or the reverse.
    /// The texts are written in both cases, so they are ready when the labels reappear.
    /// </summary>
    public void SetLoading(bool _begin)
    {
        isLoading = _begin;
        if (m_Button != null)
            m_Button.Interactable = !_begin;
        m_LoadingObj?.SetActive(_begin);
        m_UnitAnimation?.Owner.SetActive(!_begin);
        m_RareStar?.Owner.SetActive(!_begin);
        m_Level?.Owner.SetActive(!_begin);
        m_UnitType?.Owner.SetActive(!_begin);
        m_UnitName?.Owner.SetActive(!_begin);
        if (unitData is { } unit)
        {
            m_UnitName.SetText(unit.characterName);
            // A rarity of 3 gives three stars; the clamp matters because the string constructor
            // throws on a negative count.
            m_RareStar.SetText(new string('★', Math.Max(0, unit.rare)));
            m_Level.SetText(string.Format(CultureInfo.InvariantCulture, "Lv {0}", unit.level));
            m_UnitType.SetText(UnitTypeLabel.Of(unit.unitType));
        }
        SetDeploy(deployed);
        SetSelect(selected);
    }

    public override void OnOpened() => ShowLoaded();

    // A recycled entry is set up again while it stays open: its figure is shown once its new skeleton has loaded.
    public override void OnUIUpdate(SubState subState)
    {
        if (isLoading && m_UnitSkeleton.IsLoadingDone())
            ShowLoaded();
    }

    /// <summary>
    /// Loading ends before the skeleton is checked, so an entry without a figure view or skeleton
    /// still shows its labels and takes touches.
    /// </summary>
    private void ShowLoaded()
    {
        SetLoading(false);
        if (m_UnitAnimation is not { } view || m_UnitSkeleton.resource?.GetAsset<SkeletonData>() is not { } skeleton)
            return;
        var wait = UnitNewMotionExtention.GetName(UnitNewMotion.unit_wait01);
        view.InitialAnimation = wait;
        view.Data = skeleton;
        view.Initialize(true);
        if (view.State is not { } playback)
            return;
        // Track 0 is emptied first, so the looping wait motion starts afresh for the new skeleton.
        playback.ClearTrack(0);
        playback.Play(0, wait, true);
        view.Color = deployed ? Greyed : Color.White;
    }

    /// <summary>Marks the unit as standing in the party: greyed, and never selected.</summary>
    public void SetDeploy(bool _b)
    {
        deployed = _b;
        m_Formation?.SetActive(_b);
        if (m_UnitAnimation != null)
            m_UnitAnimation.Color = _b ? Greyed : Color.White;
        // Clears the selection after the deployed flag is set; SetSelect does not call back here,
        // so the two cannot loop.
        if (_b)
            SetSelect(false);
    }

    public void SetSelect(bool _b)
    {
        selected = _b && !deployed;
        m_Selected?.SetActive(selected);
    }

    /// <summary>
    /// Forwards the index the entry is to show next; the window replies with a new Setup, or hides
    /// the entry when the index is outside its list.
    /// </summary>
    public void OnChanged(int nextId) => m_OnChange.Invoke((this, nextId));

    public void OnPress() => m_OnCatch.Invoke((this, id));

    public void OnRelease() => m_OnRelease.Invoke((this, id));

    public void OnLongPress() => m_OnLongPress.Invoke((this, id));

    /// <summary>
    /// Compares by reference, so another object with the same unit id is ignored. A match reloads
    /// the figure and texts whatever the action, keeping the current marks.
    /// </summary>
    public void Notify(IUnitData _unitData, UnitDataAction _action)
    {
        if (ReferenceEquals(_unitData, unitData))
            SetupInternal(_unitData);
    }

    protected override void OnDisabled()
    {
        deployed = false;
        selected = false;
        base.OnDisabled();
    }
}
