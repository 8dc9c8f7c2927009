namespace Game;

// The window's close button asks the player the same quit question as the back key on the title, from any
// screen: OK ends the application, cancel goes back to the game.
public partial class BackKeyManager
{
    private bool m_ClosePending;
    private CommonDialogController? m_CloseDialog;

    /// <summary>True while a close of the window waits to be asked or is being asked.</summary>
    public bool isAskingToClose => m_ClosePending || m_CloseDialog != null;

    protected override void OnEngineCreated()
    {
        base.OnEngineCreated();
        World.CloseRequested += OnCloseRequested;
    }

    protected override void OnDestroyed()
    {
        World.CloseRequested -= OnCloseRequested;
        base.OnDestroyed();
    }

    /// <summary>
    /// The question waits while a scene changes; a second close while it still waits ends the application,
    /// so a game that cannot ask never keeps its window open.
    /// </summary>
    private void OnCloseRequested()
    {
        if (m_CloseDialog != null)
            return;
        if (m_ClosePending)
        {
            World.RequestQuit();
            return;
        }
        m_ClosePending = true;
    }

    private void UpdateCloseRequest()
    {
        if (m_CloseDialog is { } dialog)
        {
            // A scene change may close every window; the question then is gone and the player can ask again.
            if (dialog.IsKilled())
            {
                m_CloseDialog = null;
                return;
            }
            switch (dialog.uiResult)
            {
                case CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes:
                    World.RequestQuit();
                    break;
                case CommonDialogController.UIResult.Cancel or CommonDialogController.UIResult.No:
                    dialog.Close();
                    m_CloseDialog = null;
                    break;
            }
            return;
        }
        if (!m_ClosePending || IsScequencStateEnabled() || Core.uiWindowManager is not { } windows)
            return;
        m_ClosePending = false;
        // On the front layer: a window the game pushes meanwhile (a tutorial talk) must not cover or deactivate it.
        m_CloseDialog = (CommonDialogController)windows.CreateFrontWindowInstance(UIWindowType.CommonDialogDesideCancel);
        m_CloseDialog.Setup(new CommonDialogWindowData { mainText = MiscText.GetText(EnumToTextType.QuitApplication) });
    }
}
