namespace Game;

/// <summary>The title art: its opening animation settles into an idle pose; the first press jumps there.</summary>
public class TitleWindow : UIWindow
{
    /// <summary>Without an opening animation the art counts as settled after this long.</summary>
    public const float OpeningTime = 1.2f;

    public Animator? m_Anime;

    private readonly OnPressOK m_OnPressOK = new();
    private int _pressState;
    private float _shownFor;

    public Animator? anime => m_Anime;

    public OnPressOK onPressOK => m_OnPressOK;

    /// <summary>False until the opening animation reaches its idle pose.</summary>
    public bool isIdle { get; private set; }

    public void Setup(IBehaviour _parent)
    {
        Attach(_parent);
        Open();
    }

    /// <summary>Jumps the opening animation to its idle pose.</summary>
    public void Skip()
    {
        m_Anime?.SetTrigger("Idle");
        if (m_Anime == null)
            OnAnimeIdle();
    }

    /// <summary>Called by the title art's animation on reaching the idle pose.</summary>
    public void OnAnimeIdle() => isIdle = true;

    public override void OnUIUpdate(SubState subState)
    {
        _shownFor += deltaTime;
        if (m_Anime == null && _shownFor > OpeningTime)
            OnAnimeIdle();
        if (_pressState != 0)
            return;
        var input = World.Input;
        if (input.PointerDown || input.BackPressed)
        {
            _pressState = 1;
            m_OnPressOK.Invoke();
        }
    }
}
