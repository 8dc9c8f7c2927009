/*
 * Turns presses on the three book buttons into events that ArchiveTopController subscribes to once
 * the window has loaded, and gives it the animation driver, the book objects and the particle
 * switch. OnCreated binds the buttons; a press then raises its event, or does nothing if nobody
 * has asked for that event yet.
 */
namespace Game;

/// <summary>The archive's top window: the three books and the optional particle object.</summary>
public class ArchiveTopWindow : UIWindow
{
    public ArchiveTopWindowAnimController? m_AnimController;
    public List<SceneObject>? m_BookTransforms;
    public ButtonEx[] m_ArchiveButtons = [];
    public SceneObject? m_Particle;

    private ArenaTopWindow.OnPressEvent? m_OnPressUnitArchive;
    private ArenaTopWindow.OnPressEvent? m_OnPressPawnArchive;
    private ArenaTopWindow.OnPressEvent? m_OnPressStoryArchive;

    public ArenaTopWindow.OnPressEvent onPressUnitArchive => m_OnPressUnitArchive ??= new ArenaTopWindow.OnPressEvent();

    public ArenaTopWindow.OnPressEvent onPressPawnArchive => m_OnPressPawnArchive ??= new ArenaTopWindow.OnPressEvent();

    public ArenaTopWindow.OnPressEvent onPressStoryArchive => m_OnPressStoryArchive ??= new ArenaTopWindow.OnPressEvent();

    public ArchiveTopWindowAnimController? animController => m_AnimController;

    /// <summary>
    /// An unset list reads as empty, so a caller's index check covers both cases.
    /// </summary>
    public IReadOnlyList<SceneObject> bookTransforms => m_BookTransforms ?? [];

    public ButtonEx[] archiveButtons => m_ArchiveButtons;

    public void OnPressUnitArchiveButton() => m_OnPressUnitArchive?.Invoke();

    public void OnPressPawnArchiveButton() => m_OnPressPawnArchive?.Invoke();

    public void OnPressStoryArchiveButton() => m_OnPressStoryArchive?.Invoke();

    public void ParticleSetActive(bool active) => m_Particle?.SetActive(active);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_AnimController ??= GetComponent<ArchiveTopWindowAnimController>();
        Action[] presses = [OnPressUnitArchiveButton, OnPressPawnArchiveButton, OnPressStoryArchiveButton];
        // Buttons and handlers pair by position: 0 unit, 1 pawn, 2 story. Further buttons stay
        // unbound, and a shorter array is accepted.
        for (var i = 0; i < m_ArchiveButtons.Length && i < presses.Length; i++)
            m_ArchiveButtons[i].OnPress.Bind(presses[i]);
    }
}
