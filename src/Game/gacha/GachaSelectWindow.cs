/*
 * Shows the strip of buttons for choosing a gacha. The window's Setup keeps the gachas and opens,
 * and OnOpened creates a button for each gacha in its term. A press travels from the button's
 * changeGacha to the window's signal of the same name, and the listener answers through
 * OnPressButton, which marks the matching button. Indices refer to the list given to Setup, and
 * the caller sets selectedIndex before that call so the right button starts marked.
 */
namespace Game;

/// <summary>The strip of gacha select buttons (one per gacha in its term) and the navigator.</summary>
public class GachaSelectWindow : UIWindow
{
    public sealed class ChangeGacha : Signal<int>
    {
    }

    public SceneObject? m_SelectButtonCase;
    public GachakoAnim? m_GachakoAnim;

    private readonly ChangeGacha m_ChangeGacha = new();
    private readonly ManagedResource m_ButtonTemplate = new();
    private readonly List<GachaSelectButton> m_Buttons = [];
    private IReadOnlyList<IGachaMData> m_GachaMDatas = [];

    public ChangeGacha changeGacha => m_ChangeGacha;

    public IReadOnlyList<GachaSelectButton> gachaSelectButtonList => m_Buttons;

    public GachakoAnim? gachakoAnim => m_GachakoAnim;

    public int selectedIndex { get; set; }

    public void Setup(IBehaviour parent, IReadOnlyList<IGachaMData> gachas)
    {
        Attach(parent);
        m_GachaMDatas = gachas;
        m_ButtonTemplate.LoadLocalTemplate(this, UIAssetPath.GachaSelectButton);
        Open();
    }

    public override void OnOpened()
    {
        var template = m_ButtonTemplate.Template();
        if (template == null || m_SelectButtonCase == null)
            return;
        for (var i = 0; i < m_GachaMDatas.Count; i++)
        {
            var gacha = m_GachaMDatas[i];
            // A gacha out of its term gets no button but keeps its index.
            if (!TimeData.IsInTermFromNow(gacha.startDate, gacha.endDate))
                continue;
            var button = World.Templates.InstantiateAs<GachaSelectButton>(template, m_SelectButtonCase);
            m_Buttons.Add(button);
            // The index passed is the one in the list, not the button's position: with the second
            // of three gachas out of its term, the two buttons carry 0 and 2. The selectButton
            // text serves both as image name and as caption.
            button.Setup(this, UIAssetPath.GachaBannerPath.Replace("{0}", gacha.selectButton, StringComparison.Ordinal), i, gacha.selectButton);
            button.Selected(selectedIndex);
            button.changeGacha.Add(m_ChangeGacha.Invoke);
        }
    }

    public void OnPressButton(int selectedButtonIndex)
    {
        selectedIndex = selectedButtonIndex;
        foreach (var button in m_Buttons)
            button.Selected(selectedButtonIndex);
    }
}

/// <summary>One gacha's select button with its banner image and selection frame.</summary>
public class GachaSelectButton : UIBehaviour
{
    public Image? m_ImageView;
    public Label? m_Caption;
    public SceneObject? m_SelectingObj;
    public ButtonEx? m_Button;

    private ManagedImage? m_Image;
    private int m_GachaIndex;
    /// <summary>
    /// Remembered so that OnOpened can apply a mark that was set while the banner was still
    /// loading; -1 matches no gacha.
    /// </summary>
    private int m_SelectedIdx = -1;

    public GachaSelectWindow.ChangeGacha changeGacha { get; } = new();

    public int gachaIndex => m_GachaIndex;

    public void Setup(IBehaviour parent, string assetPath, int index, string caption)
    {
        Attach(parent);
        m_GachaIndex = index;
        m_Caption.SetText(caption);
        // A name refused by IsSafe loads no image: m_Image stays null, the caption is still set,
        // and OpenWait does not hold the opening back.
        if (m_ImageView != null && GachaAssetName.IsSafe(caption))
        {
            m_Image = new ManagedImage { image = m_ImageView };
            m_Image.LoadAsync(this, assetPath);
        }
        Open();
    }

    public override StateResult OpenWait() => m_Image == null || m_Image.IsLoadingDone() ? StateResult.Next : StateResult.Keep;

    public override void OnOpened() => Selected(m_SelectedIdx);

    public void Selected(int index)
    {
        m_SelectedIdx = index;
        m_SelectingObj?.SetActive(index == m_GachaIndex);
    }

    public void OnPressGachaSelectButton() => changeGacha.Invoke(m_GachaIndex);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressGachaSelectButton);
    }
}

/// <summary>The navigator of the gacha screen.</summary>
public class GachakoAnim : Component
{
    /// <summary>
    /// The same hash is the trigger in AnimOpen and the state name in IsEndAnim, so the animator
    /// needs both a trigger and a state called Open.
    /// </summary>
    public static readonly int m_OpenHash = AnimatorHash.Of("Open");

    public Animator? m_Animator;
    public SEComponent? m_SeComponent;

    public void WelcomeVoice() => m_SeComponent?.Play("WelcomeVoice");

    public void AnimOpen() => m_Animator?.SetTrigger(m_OpenHash);

    /// <summary>The opening has played to its end.</summary>
    public bool IsEndAnim() => m_Animator is { } a && a.GetCurrentStateInfo() is var info && info.ShortNameHash == m_OpenHash && info.NormalizedTime >= 1f;
}

/// <summary>Image names the server sends become asset paths only as plain names inside their folder.</summary>
public static class GachaAssetName
{
    /// <summary>
    /// Accepts "banner_01" but refuses an empty name, "a/b", "c:x" and "../x"; two dots in a row
    /// are refused anywhere, so "a..b" fails too.
    /// </summary>
    public static bool IsSafe(string name) =>
        name.Length > 0 && !name.Contains("..", StringComparison.Ordinal) && name.IndexOfAny(['/', '\\', ':']) < 0;
}
