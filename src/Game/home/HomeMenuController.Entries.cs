namespace Game;

// The menu's longer entries: the help walk, the account link, the long texts and back to the title.
public partial class HomeMenuController
{
    private void UpdateHelp()
    {
        var help = state.GetChild();
        var step = help.GetChild();
        switch ((HelpState)help.GetState())
        {
            case HelpState.Group:
                if (step.IsState(0))
                {
                    if (step.IsOnEnter())
                    {
                        m_HelpGroupController = (HelpGroupController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.HelpGroup);
                        m_HelpGroupController.Setup(Core.dataManager.helpGroupDatas?.Values ?? []);
                    }
                    if (m_HelpGroupController?.uiResult is HelpGroupController.UIResult.Select or HelpGroupController.UIResult.Close)
                    {
                        m_IsHelpNext = m_HelpGroupController.uiResult == HelpGroupController.UIResult.Select;
                        m_SelectHelpGroupId = m_HelpGroupController.selectedId;
                        m_HelpGroupController.Close();
                        step.SetState(1, true);
                    }
                }
                else if (UIWindowController.IsGone(m_HelpGroupController))
                {
                    m_HelpGroupController = null;
                    if (m_IsHelpNext)
                        help.SetState((int)HelpState.Category, true);
                    else
                        BackToIdle();
                }
                break;
            case HelpState.Category:
                if (step.IsState(0))
                {
                    if (step.IsOnEnter())
                    {
                        m_HelpCategoryController = (HelpCategoryController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.HelpCategory);
                        m_HelpCategoryController.Setup(Core.dataManager.helpCategoryDatas?.Values.Where(c => c.groupId == m_SelectHelpGroupId) ?? []);
                    }
                    if (m_HelpCategoryController?.uiResult is HelpGroupController.UIResult.Select or HelpGroupController.UIResult.Close)
                    {
                        m_IsHelpNext = m_HelpCategoryController.uiResult == HelpGroupController.UIResult.Select;
                        m_SelectHelpCategoryId = m_HelpCategoryController.selectedId;
                        m_HelpCategoryController.Close();
                        step.SetState(1, true);
                    }
                }
                else if (UIWindowController.IsGone(m_HelpCategoryController))
                {
                    m_HelpCategoryController = null;
                    help.SetState(m_IsHelpNext ? (int)HelpState.Detail : (int)HelpState.Group, true);
                }
                break;
            case HelpState.Detail:
                if (step.IsState(0))
                {
                    if (step.IsOnEnter())
                    {
                        var category = Core.dataManager.helpCategoryDatas?.GetValueOrDefault(m_SelectHelpCategoryId);
                        m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogTitleLongText, new CommonDialogWindowData
                        {
                            title = category?.helpCategoryTitle,
                            mainText = category?.helpText,
                            decideText = MiscText.GetText(EnumToTextType.Close),
                        });
                    }
                    if (m_CommonDialogController?.IsSelected() == true)
                    {
                        m_CommonDialogController.Close();
                        step.SetState(1, true);
                    }
                }
                else if (UIWindowController.IsGone(m_CommonDialogController))
                {
                    m_CommonDialogController = null;
                    help.SetState((int)HelpState.Category, true);
                }
                break;
        }
    }

    private void UpdateAssumption()
    {
        if (state.IsOnEnter())
        {
            m_TavrinLinkController = (TavrinIdLinkController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TavrinIdLink);
            m_TavrinLinkController.Setup(new TavrinIdLinkData { margeComplete = OnCompleteTavrinIdMarge, windowEnd = OnTavrinIdWindowEnd });
        }
        if (m_TavrinLinkController?.isExit != true)
            return;
        m_TavrinLinkController.Close();
        m_TavrinLinkController = null;
        BackToIdle();
    }

    private void UpdateLongText(MenuTextType title, MenuTextType text)
    {
        var step = state.GetChild();
        if (step.IsState(0))
        {
            if (step.IsOnEnter())
            {
                m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogTitleLongText, new CommonDialogWindowData { title = MiscText.GetText(title), mainText = MiscText.GetText(text) });
            }
            if (m_CommonDialogController?.IsSelected() == true)
            {
                m_CommonDialogController.Close();
                step.SetState(1, true);
            }
        }
        else if (UIWindowController.IsGone(m_CommonDialogController))
        {
            m_CommonDialogController = null;
            BackToIdle();
        }
    }

    private void UpdateBackToTitle()
    {
        var step = state.GetChild();
        switch (step.GetState())
        {
            case 0:
                if (step.IsOnEnter())
                {
                    m_IsGoTitle = false;
                    m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogDesideCancel, MiscText.GetText(MenuTextType.ExecBackToTitle));
                }
                if (m_CommonDialogController?.IsSelected() != true)
                    break;
                m_IsGoTitle = m_CommonDialogController.uiResult is CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes;
                m_CommonDialogController.Close();
                step.SetState(1, true);
                break;
            case 1:
                if (!UIWindowController.IsGone(m_CommonDialogController))
                    break;
                m_CommonDialogController = null;
                if (!m_IsGoTitle)
                {
                    BackToIdle();
                    break;
                }
                Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Title, new SceneChangeRequest());
                step.SetState(2, true);
                break;
        }
    }
}
