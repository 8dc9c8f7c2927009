namespace Game;

/// <summary>
/// The rule of every change command, of the player's data and of an event's: it checks itself against the state,
/// applies its change once and then tells the observers of that kind of data.
/// </summary>
public abstract class ChangeCommand
{
    private bool m_Executed;

    /// <summary>True once the command has applied its change.</summary>
    public bool executed { get => m_Executed; set => m_Executed = value; }

    /// <summary>Whether the change may be applied to the current state; changes nothing.</summary>
    public bool Validate() => ValidateInternal();

    /// <summary>
    /// Applies the change once and then notifies. A failed validation changes nothing and leaves the
    /// command ready for a later try; an error raised while notifying leaves the change applied.
    /// </summary>
    public void Exec()
    {
        if (!ValidateInternal() || m_Executed)
            return;
        ExecInternal();
        m_Executed = true;
        Notify();
    }

    protected abstract bool ValidateInternal();

    protected abstract void ExecInternal();

    protected abstract void Notify();
}
