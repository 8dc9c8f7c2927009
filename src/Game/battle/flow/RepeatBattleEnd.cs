/*
 * Runs as a two-step state machine: state 0 shows the reason dialog and state 1 the summary, and
 * the constructor picks where to start. Each state creates its window on the entering update, then
 * polls it on later updates until it is selected. Both ways out of state 1 go through Finish.
 */
using Engine;

namespace Game;

/// <summary>
/// How a repeat battle ends wherever it ends: an OK dialog saying why (none after a loss), then the summary of
/// every run; closing the summary clears the repeat battle and ends this node.
/// </summary>
public class RepeatBattleEnd : ChildBehaviour
{
    private readonly string? m_Reason;
    private CommonDialogController? m_Dialog;

    public RepeatBattleEnd(IBehaviour _parent, string? _reason)
        : base(_parent, null)
    {
        m_Reason = _reason;
        // Without a reason the dialog state is skipped, so m_Dialog stays null and the summary
        // comes first.
        state.SetState(_reason == null ? 1 : 0);
    }

    public RepeatBattleResultController? summary { get; private set; }

    public CommonDialogController? dialog => m_Dialog;

    public override void OnUpdateState()
    {
        switch (state.GetState())
        {
            case 0:
                if (state.IsOnEnter())
                {
                    m_Dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogOk);
                    m_Dialog.Setup(new CommonDialogWindowData { mainText = m_Reason });
                }
                // Comparing with true makes a missing dialog count as not selected, so the state
                // keeps waiting and the lines below have a dialog to close.
                if (m_Dialog?.IsSelected() != true)
                    return;
                m_Dialog.Close();
                m_Dialog = null;
                state.SetState(1);
                break;
            case 1:
                if (state.IsOnEnter())
                {
                    // With no repeat data there is nothing to sum up, so the node ends at once and
                    // opens no window.
                    if (Core.battleManager.repeatBattleData is not { } data)
                    {
                        Finish();
                        return;
                    }
                    summary = (RepeatBattleResultController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.RepeatBattleResult);
                    summary.Setup(data);
                }
                if (summary?.IsSelected() != true)
                    return;
                summary.Close();
                summary = null;
                Finish();
                break;
        }
    }

    private void Finish()
    {
        // Clearing waits until the summary is closed or was never opened, because state 1 reads
        // this data to fill the window.
        Core.battleManager.ClearRepeatBattle();
        Kill();
    }
}
