namespace Game;

/// <summary>The state shared by the act-point restore flows: the dialogs they own and how they ended.</summary>
public class ActHealControllerBase : ChildBehaviour
{
    public enum State
    {
        Enter = 0,
        Enough = 1,
        UseItem = 2,
        NoItem = 3,
        Exit = 4,
    }

    public enum Result
    {
        None = 0,
        End = 1,
        GoToShopScene = 2,
    }

    protected CommonDialogController? commonDialogController;
    protected ItemUseDialogController? itemUseDialogController;
    protected IScreenEffect? screenEffect;
    protected IUserData userData;
    private Result m_Result;

    /// <summary>A flow under the parent, reading the player's data held now.</summary>
    public ActHealControllerBase(IBehaviour parent)
        : base(parent, parent.refTransform)
    {
        userData = Core.userDataManager.userData;
    }

    /// <summary>How the flow ended; only the first outcome is kept.</summary>
    public Result result
    {
        get => m_Result;
        protected set
        {
            if (m_Result == Result.None)
                m_Result = value;
        }
    }
}
