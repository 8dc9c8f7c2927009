using System.Globalization;

namespace Game;

/// <summary>
/// The month's login-bonus calendar: a view per day with the days received before marked; after the intro
/// (a tap skips it) today's mark appears, and the next tap or the back key closes the window.
/// </summary>
public class LoginBonusWindow : UIWindow
{
    /// <summary>The template of one day's view, loaded with the window.</summary>
    public const string ItemPath = "UI/Home/Prefabs/login_bonus_item";

    public Label? m_MonthText;
    public SceneObject? m_ItemParent;
    public ButtonEx? m_TapArea;

    private readonly List<LoginBonusItem> m_Items = [];
    private readonly ManagedResource m_LoginBonusItemPrefab = new();
    private List<LoginBonusData> _days = [];
    private float counter;

    /// <summary>The length of the intro before today's mark appears.</summary>
    public float max { get; } = 2f;

    public OnPressClose onPressClose { get; } = new();

    public IReadOnlyList<LoginBonusItem> items => m_Items;

    public void Setup(IBehaviour parent, List<LoginBonusData> datas, int month)
    {
        // The number alone: the window's caption beside it says what it counts.
        m_MonthText.SetText(month.ToString(CultureInfo.InvariantCulture));
        Setup(parent, datas);
    }

    public void Setup(IBehaviour parent, List<LoginBonusData> datas)
    {
        ArgumentNullException.ThrowIfNull(datas);
        Attach(parent);
        Open();
        m_LoginBonusItemPrefab.LoadLocalTemplate(this, ItemPath);
        _days = datas;
    }

    public override void OnOpened()
    {
        var template = m_LoginBonusItemPrefab.RequireTemplate(ItemPath);
        foreach (var day in _days)
        {
            var item = World.Templates.InstantiateAs<LoginBonusItem>(template, m_ItemParent ?? Owner);
            m_Items.Add(item);
            item.Setup(this, day);
        }
    }

    /// <summary>Phase 0 is the intro, phase 1 shows today's mark and waits for the tap that closes the window.</summary>
    public override void OnUIUpdate(SubState subState)
    {
        var input = World.Input;
        switch (subState.GetState())
        {
            case 0:
                counter += IntroStep();
                if (IsIntroOver(input))
                {
                    subState.SetState(1, true);
                    input.Reset();
                    counter = 0f;
                }
                break;
            case 1:
                if (subState.IsOnEnter())
                {
                    foreach (var item in m_Items)
                        item.ActiveNowGet();
                }
                if (input.PointerDown || input.BackPressed)
                {
                    input.Reset();
                    Close();
                    subState.SetState(2, true);
                }
                break;
        }
    }

    public override void OnClosed() => onPressClose.Invoke();

    /// <summary>The month's intro counts the engine's fixed step, so it lasts as many frames on every machine.</summary>
    protected virtual float IntroStep() => 1f / Math.Max(World.Time.TargetFrameRate, 1);

    /// <summary>A tap or the back key skips the month's intro.</summary>
    protected virtual bool IsIntroOver(Engine.InputState input) => input.PointerDown || counter > max || input.BackPressed;

    protected bool IsCounterOver() => counter > max;

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressClose);
    }
}
