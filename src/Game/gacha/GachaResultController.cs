/*
 * Loads the result window and the icon template, then passes the draw's data to the window once
 * both are ready. Setup only stores that data, so it must run before OnInitExit uses it. Closing
 * is forwarded to the window, and CloseWait holds the controller until the window has closed.
 */
namespace Game;

/// <summary>The results of a draw: one icon per entry and, for coin draws of the rare-ticket gacha, the box-ticket gauge.</summary>
public class GachaResultController : UIWindowController
{
    public sealed class CloseResult : Signal
    {
    }

    private readonly ManagedPrefab<GachaResultWindow> m_Window;
    private readonly ManagedResource m_IconTemplate = new();
    private CloseResult? m_CloseResult;
    private ReceiveItemsData m_ReceiveItemsData = new();
    private IGachaRollData? m_GachaRollData;

    public GachaResultController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
        m_Window = new ManagedPrefab<GachaResultWindow>(this, false, null);
    }

    public CloseResult closeResult => m_CloseResult ??= new CloseResult();

    public GachaResultWindow? resultWindow => m_Window.entity;

    public void Setup(ReceiveItemsData data, IGachaRollData rollData)
    {
        m_ReceiveItemsData = data;
        m_GachaRollData = rollData;
    }

    public override void OnInit()
    {
        m_Window.LoadLocal(this, UIAssetPath.GachaResultWindow);
        m_IconTemplate.LoadLocalTemplate(this, UIAssetPath.GachaResultIcon);
    }

    public override void OnInitExit()
    {
        if (m_Window.entity is not { } window)
            return;
        window.Owner.SetActive(true);
        // The template is handed over before the window's Setup, so it is already in place when
        // the window receives the entries.
        window.m_IconPrefab = m_IconTemplate.Template();
        window.closeResult.Add(() => closeResult.Invoke());
        window.Setup(this, m_ReceiveItemsData, m_GachaRollData);
        SetAnimeOpen(window);
    }

    public override void OnClose() => m_Window.entity?.Close();

    /// <summary>
    /// With no window there is nothing to wait for, so closing moves on at once.
    /// </summary>
    public override StateResult CloseWait() => m_Window.entity is { } w && !w.IsClosed() ? StateResult.Keep : StateResult.Next;

    public override void OnChangeActiveWindow(bool active) => m_Window.entity?.SetActiveParticle(active);
}
