using Engine;

namespace Game;

/// <summary>The account take-over flow started from the title menu.</summary>
public partial class TavrinIdTakeOver : ChildBehaviour
{
    public enum Result
    {
        None = 0,
        TakeOver = 1,
        End = 2,
    }

    private Result m_Result;

    public TavrinIdTakeOver(IBehaviour _parent)
        : base(_parent, null)
    {
    }

    /// <summary>The outcome; only the first one set counts.</summary>
    public Result result
    {
        get => m_Result;
        private set
        {
            if (m_Result == Result.None)
                m_Result = value;
        }
    }
}
