using Engine;

namespace Game;

/// <summary>
/// The stage's gestures: pick a unit in the list then an anchor to deploy it; pick a standing unit's anchor
/// then another anchor to move it there (swapping with whoever stood there), or the same anchor to let it be.
/// </summary>
public class PartyInput : ChildBehaviour
{
    public enum Mode
    {
        Select = 0,
        Deploy = 1,
        Catch = 2,
    }

    public PartyInput(IBehaviour _parent, SceneObject? _transform, PartyEdit _controller)
        : base(_parent, _transform)
    {
        controller = _controller;
        controller.partyFormation.m_OnSelect.Add(OnSelectedAnchor);
        state.SetState((int)Mode.Select);
    }

    public PartyEdit controller { get; }

    /// <summary>The unit picked in the list for deploying.</summary>
    public IUnitData? selectUnit { get; private set; }

    /// <summary>The list entry picked for deploying; none when the unit was picked by other means.</summary>
    public UnitScrollListUIItem? selectUnitUIItem { get; private set; }

    /// <summary>The list whose entries are picked; it unmarks an entry handed back.</summary>
    public UnitScrollListWindow? unitScrollList { get; private set; }

    public void SetUnitList(UnitScrollListWindow? _list) => unitScrollList = _list;

    /// <summary>The standing unit picked for a move.</summary>
    public PartyCharacter? catchCharacter { get; private set; }

    public TroopFormationAnchor? anchor { get; private set; }

    public Mode mode => (Mode)state.GetState();

    /// <summary>Raised when the picked list unit changes (the list marks it).</summary>
    public Signal<IUnitData?> onChangeSelectUnit { get; } = new();

    public void ChangeMode(Mode _mode)
    {
        state.SetState((int)_mode);
        ShowAnchors(_mode);
    }

    public override void OnUpdateState()
    {
        if (mode != Mode.Deploy)
            return;
        // The picked entry was recycled for another unit or unmarked: nothing is picked any more.
        if (selectUnitUIItem is { } item && (item.IsDestroyed || !item.selected || !ReferenceEquals(item.unitData, selectUnit)))
        {
            selectUnitUIItem = null;
            Release();
            return;
        }
        if (anchor is not { } target)
            return;
        if (selectUnit is { } unit)
            controller.AddPartyCharacter(unit, target);
        Release();
        TutorialManager.Send(TutorialCommand.ClickEditPos, null);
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
            Release();
            return;
        }
        if (mode == Mode.Deploy && ReferenceEquals(selectUnit, _unit))
        {
            Release();
            return;
        }
        selectUnit = _unit;
        catchCharacter = null;
        anchor = null;
        onChangeSelectUnit.Invoke(selectUnit);
        ChangeMode(Mode.Deploy);
        TutorialManager.Send(TutorialCommand.ClickCharacter, null);
    }

    /// <summary>An anchor was pressed.</summary>
    public void OnSelectedAnchor(TroopFormationAnchor _anchor)
    {
        switch (mode)
        {
            case Mode.Deploy:
                anchor = _anchor;
                break;
            case Mode.Select:
                if (controller.GetPartyCharacter(_anchor.index + 1) is { } chara && chara.IsLoadingDone())
                {
                    catchCharacter = chara;
                    ChangeMode(Mode.Catch);
                    controller.partyFormation.GetAnime(_anchor.index)?.SetActiveAnimation(TroopFormationAnchorAnime.State.Select);
                }
                break;
            case Mode.Catch:
                if (catchCharacter is { } caught && !ReferenceEquals(caught.anchor, _anchor))
                    controller.MovePartyCharacter(caught, _anchor);
                Release();
                break;
        }
    }

    private void Release()
    {
        var hadUnit = selectUnit != null;
        unitScrollList?.ReleaseUIItem(selectUnitUIItem);
        selectUnitUIItem = null;
        selectUnit = null;
        catchCharacter = null;
        anchor = null;
        if (hadUnit)
            onChangeSelectUnit.Invoke(null);
        ChangeMode(Mode.Select);
    }

    // Deploy: the supporter's anchor and, with a full party, the empty anchors are refused; the rest are targets.
    private void ShowAnchors(Mode _mode)
    {
        var full = controller.currentParty?.partyUnitDatas.Count >= PartyEdit.MemberLimit;
        foreach (var anime in controller.partyFormation.animeList)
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
