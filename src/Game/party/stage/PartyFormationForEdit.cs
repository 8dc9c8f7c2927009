namespace Game;

/// <summary>
/// The stage's twelve anchors with their looks, on a canvas lying on the ground and seen through the lane camera;
/// an anchor's press is raised with the anchor.
/// </summary>
public class PartyFormationForEdit : PartyFormation, IGlueReceiver<CharacterCamera>
{
    private readonly List<TroopFormationAnchorAnime> m_AnimeList = [];

    /// <summary>Raised with the anchor whose button was pressed.</summary>
    public OnSelectTroopFormationAnchor m_OnSelect { get; } = new();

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

    /// <summary>Marks the anchor under the held pointer (and under it on the frame it lifts, so a drop is never missed).</summary>
    public override void OnUpdateState()
    {
        foreach (var anime in m_AnimeList)
            anime.onPointer = false;
        if (Owner.GetComponent<Canvas>()?.Camera is not { } camera)
            return;
        var input = World.Input;
        if (!input.PointerHeld && !input.PointerUp)
            return;
        foreach (var anime in m_AnimeList)
        {
            if (anime.Owner.ActiveInHierarchy && anime.GetComponent<UiRect>() is { } rect && rect.ContainsScreenPoint(input.PointerPosition, camera))
            {
                anime.onPointer = true;
                return;
            }
        }
    }

    /// <summary>The look of the anchor with the index; null when there is none.</summary>
    public TroopFormationAnchorAnime? GetAnime(int _index) => m_AnimeList.Find(a => a.anchor?.index == _index);

    /// <summary>Whether the anchors take presses (off while another screen covers the stage).</summary>
    public void SetBlockRaycast(bool _block)
    {
        if (Owner.GetComponent<UiGroup>() is { } group)
            group.BlocksRaycasts = _block;
    }

    /// <summary>The anchors are seen, and pressed, through the stage's lane camera.</summary>
    public void Receive(CharacterCamera _t)
    {
        if (Owner.GetComponent<Canvas>() is { } canvas)
            canvas.Camera = _t.GetComponent<Camera>();
    }

    public void Unreceive(CharacterCamera _t)
    {
        if (Owner.GetComponent<Canvas>() is { } canvas && ReferenceEquals(canvas.Camera, _t.GetComponent<Camera>()))
            canvas.Camera = null;
    }
}
