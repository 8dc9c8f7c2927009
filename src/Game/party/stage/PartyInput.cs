using System.Numerics;

namespace Game;

/// <summary>
/// The stage's gestures: pick a unit in the list then an anchor to deploy it; press a standing unit's anchor and
/// drag it onto another anchor to move it there (swapping with whoever stood there), or off every anchor to take
/// a member out (the supporter goes back to its anchor).
/// </summary>
public class PartyInput : InputBase
{
    public enum Mode
    {
        Select = 0,
        Deploy = 1,
        Catch = 2,
    }

    /// <summary>How long the dragged figure takes to catch up with the pointer.</summary>
    public const float CatchTime = 0.1f;

    public PartyInput(IBehaviour _parent, SceneObject? _transform, PartyEdit _controller)
        : base(_parent, _transform)
    {
        controller = _controller;
        partyFormation = _controller.partyFormation;
        partyCharacterManager = _controller.partyCharacterManager;
        partyFormation.m_OnSelect.Add(OnSelectedAnchor);
        state.SetState((int)Mode.Select);
    }

    public PartyEdit controller { get; }

    /// <summary>The drag proxy's template.</summary>
    public TemplateDocument? selectCharacterPrefab => controller.selectCharacterPrefab;

    public PartyFormationForEdit partyFormation { get; }

    public PartyCharacterManager partyCharacterManager { get; }

    /// <summary>The drag proxy while a figure is dragged.</summary>
    public SelectCharacter? selectCharacterInstance { get; private set; }

    /// <summary>The unit picked in the list for deploying.</summary>
    public IUnitData? selectUnit { get; private set; }

    /// <summary>The list entry picked for deploying; none when the unit was picked by other means.</summary>
    public UnitScrollListUIItem? selectUnitUIItem { get; private set; }

    /// <summary>The list whose entries are picked; it unmarks an entry handed back.</summary>
    public UnitScrollListWindow? unitScrollList { get; private set; }

    public void SetUnitList(UnitScrollListWindow? _list) => unitScrollList = _list;

    /// <summary>The standing figure being dragged.</summary>
    public PartyCharacter? catchCharacter { get; private set; }

    /// <summary>The anchor chosen as target: the deploy's, or the one under a dragged figure.</summary>
    public TroopFormationAnchor? anchor { get; private set; }

    public Mode mode => (Mode)state.GetState();

    /// <summary>Raised when the picked list unit changes (the list marks it).</summary>
    public Signal<IUnitData?> onChangeSelectUnit { get; } = new();

    /// <summary>Switches the mode; a drag proxy goes away. The mode's entry runs at the next update.</summary>
    public void ChangeMode(Mode _mode)
    {
        KillProxy();
        state.SetState((int)_mode);
    }

    public override void OnUpdateState()
    {
        if (cameraTarget != null)
            base.OnUpdateState();
        else
            OnUpdateInput(groundPosition, Vector2.Zero);
    }

    public override void OnUpdateInput(Vector3 _groundPosition, Vector2 _dir)
    {
        switch (mode)
        {
            case Mode.Select:
                UpdateSelect();
                break;
            case Mode.Deploy:
                UpdateDeploy();
                break;
            case Mode.Catch:
                UpdateCatch(_groundPosition);
                break;
        }
    }

    /// <summary>An entry of the unit list was pressed: as <see cref="OnPressedUnit(IUnitData)"/> for its unit.</summary>
    public void OnPressedUnit(UnitScrollListUIItem _item)
    {
        ArgumentNullException.ThrowIfNull(_item);
        if (_item.unitData is not { } unit)
            return;
        OnPressedUnit(unit);
        selectUnitUIItem = ReferenceEquals(selectUnit, unit) ? _item : null;
    }

    /// <summary>A unit of the list was pressed: a deployed one leaves the party; another is picked (pressed again: unpicked).</summary>
    public void OnPressedUnit(IUnitData _unit)
    {
        if (controller.currentParty is { } party && party.partyUnitDatas.Exists(m => m.unitId == _unit.id))
        {
            controller.RemovePartyCharacter(_unit);
            if (mode != Mode.Catch)
                ChangeMode(Mode.Select);
            return;
        }
        if (mode == Mode.Deploy && ReferenceEquals(selectUnit, _unit))
        {
            ChangeMode(Mode.Select);
            return;
        }
        unitScrollList?.ReleaseUIItem(selectUnitUIItem);
        selectUnitUIItem = null;
        selectUnit = _unit;
        catchCharacter = null;
        anchor = null;
        onChangeSelectUnit.Invoke(selectUnit);
        ChangeMode(Mode.Deploy);
    }

    /// <summary>An anchor was pressed: the deploy's target, or in Select the start of a drag of the figure on it.</summary>
    public void OnSelectedAnchor(TroopFormationAnchor _anchor)
    {
        switch (mode)
        {
            case Mode.Deploy:
                anchor = _anchor;
                break;
            case Mode.Select:
                catchCharacter = controller.GetPartyCharacter(_anchor.index + 1);
                if (catchCharacter is { } chara && chara.IsLoadingDone())
                    ChangeMode(Mode.Catch);
                else
                    catchCharacter = null;
                break;
        }
    }

    private void UpdateSelect()
    {
        if (!state.IsOnEnter())
            return;
        anchor = null;
        ShowAnchors(Mode.Select);
        if (selectUnitUIItem != null || selectUnit != null)
        {
            unitScrollList?.ReleaseUIItem(selectUnitUIItem);
            selectUnitUIItem = null;
            selectUnit = null;
            onChangeSelectUnit.Invoke(null);
        }
    }

    private void UpdateDeploy()
    {
        if (state.IsOnEnter())
        {
            ShowAnchors(Mode.Deploy);
            TutorialManager.Send(TutorialCommand.ClickCharacter, null);
        }
        // The picked entry was recycled for another unit or unmarked: nothing is picked any more.
        if (selectUnitUIItem is { } item && (item.IsDestroyed || !item.selected || !ReferenceEquals(item.unitData, selectUnit)))
        {
            selectUnitUIItem = null;
            ChangeMode(Mode.Select);
            return;
        }
        if (anchor is not { } target)
            return;
        if (selectUnit is { } unit)
            controller.AddPartyCharacter(unit, target);
        ChangeMode(Mode.Select);
        TutorialManager.Send(TutorialCommand.ClickEditPos, null);
    }

    private void UpdateCatch(Vector3 _groundPosition)
    {
        if (catchCharacter is not { } caught || caught.IsExit())
        {
            catchCharacter = null;
            ChangeMode(Mode.Select);
            return;
        }
        if (state.IsOnEnter())
            MakeProxy(caught);
        anchor = null;
        foreach (var anime in partyFormation.animeList)
        {
            var over = anime.onPointer && anime.anchor != null;
            anime.SetActiveAnimation(over ? TroopFormationAnchorAnime.State.Select : TroopFormationAnchorAnime.State.Nop);
            if (over)
                anchor = anime.anchor;
        }
        if (selectCharacterInstance is { } proxy)
            proxy.Owner.Position = _groundPosition;
        var input = controller.World.Input;
        // A release seen late (the press ended between two updates) counts as a release all the same.
        if (!input.PointerUp && input.PointerHeld)
            return;
        if (anchor is { } target)
            controller.MovePartyCharacter(caught, target);
        else if (caught.IsSupporter())
        {
            if (caught.anchor is { } own)
                controller.MovePartyCharacter(caught, own);
        }
        else if (caught.unitData is { } unit)
            controller.RemovePartyCharacter(unit);
        catchCharacter = null;
        ChangeMode(Mode.Select);
    }

    private void MakeProxy(PartyCharacter _caught)
    {
        KillProxy();
        if (selectCharacterPrefab == null)
            return;
        var obj = controller.World.Templates.Instantiate(selectCharacterPrefab, controller.Owner);
        obj.Position = _caught.position;
        selectCharacterInstance = obj.GetComponent<SelectCharacter>();
        if (selectCharacterInstance == null)
        {
            obj.Destroy();
            return;
        }
        selectCharacterInstance.Setup(_caught, CatchTime);
        selectCharacterInstance.Attach(this);
    }

    private void KillProxy()
    {
        selectCharacterInstance?.Kill();
        selectCharacterInstance = null;
    }

    // Deploy: the supporter's anchor and, with a full party, the empty anchors are refused; the rest are targets.
    private void ShowAnchors(Mode _mode)
    {
        var full = controller.currentParty?.partyUnitDatas.Count >= PartyEdit.MemberLimit;
        foreach (var anime in partyFormation.animeList)
        {
            var look = TroopFormationAnchorAnime.State.Nop;
            if (_mode == Mode.Deploy && anime.anchor is { } a)
            {
                var occupant = controller.GetPartyCharacter(a.index + 1);
                look = occupant?.IsSupporter() == true || (occupant == null && full) ? TroopFormationAnchorAnime.State.Forbit : TroopFormationAnchorAnime.State.Select;
            }
            anime.SetActiveAnimation(look);
        }
    }
}
