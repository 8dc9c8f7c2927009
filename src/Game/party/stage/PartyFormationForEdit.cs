using Engine;

namespace Game;

/// <summary>The stage's twelve anchors with their looks; an anchor's press is raised with the anchor.</summary>
public class PartyFormationForEdit : PartyFormation
{
    private readonly List<TroopFormationAnchorAnime> m_AnimeList = [];

    /// <summary>Raised with the anchor whose button was pressed.</summary>
    public Signal<TroopFormationAnchor> m_OnSelect { get; } = new();

    public IReadOnlyList<TroopFormationAnchorAnime> animeList => m_AnimeList;

    protected override void OnEngineCreated()
    {
        base.OnEngineCreated();
        m_AnimeList.Clear();
        m_AnimeList.AddRange(Owner.GetComponentsInChildren<TroopFormationAnchorAnime>(includeInactive: true));
        foreach (var anime in m_AnimeList)
            anime.m_OnSelect.Add(OnSelect);
    }

    public void OnSelect(TroopFormationAnchor _anchor) => m_OnSelect.Invoke(_anchor);

    /// <summary>The look of the anchor with the index; null when there is none.</summary>
    public TroopFormationAnchorAnime? GetAnime(int _index) => m_AnimeList.Find(a => a.anchor?.index == _index);

    /// <summary>Whether the anchors take presses (off while another screen covers the stage).</summary>
    public void SetBlockRaycast(bool _block)
    {
        if (Owner.GetComponent<UiGroup>() is { } group)
            group.BlocksRaycasts = _block;
    }
}
