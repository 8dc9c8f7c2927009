/*
 * Runs the menu entries that need more than one step, each called every update by OnUpdateState
 * while its state is current. Each keeps its progress in child states of the menu's state: a step
 * opens a window, a later one waits until that window has gone, and only then does the flow move
 * on. The help walk goes one level deeper, with the page in the first child and the step of that
 * page in the second. Every entry but a confirmed return to the title ends by going back to Idle,
 * where the menu window is made anew.
 */
namespace Game;

// The menu's longer entries: the help walk, the account link, the long texts and back to the title.
public partial class HomeMenuController
{
    /// <summary>
    /// Walks from groups to categories to one text, and back one page at a time. For example,
    /// choosing group 3 keeps 3 in m_SelectHelpGroupId and opens the categories of group 3; closing
    /// those shows the groups again, and closing the groups returns to the menu.
    /// </summary>
    private void UpdateHelp()
    {
        var help = state.GetChild();
        var step = help.GetChild();
        switch ((HelpState)help.GetState())
        {
            case HelpState.Group:
                if (!UpdateHelpList(step, ref m_HelpGroupController, OpenHelpGroups, ref m_SelectHelpGroupId))
                    break;
                // m_IsHelpNext is shared by both list pages. It is rewritten whenever a list is
                // answered, so here it tells about the list that has just gone.
                if (m_IsHelpNext)
                    help.SetState((int)HelpState.Category, true);
                else
                    BackToIdle();
                break;
            case HelpState.Category:
                if (UpdateHelpList(step, ref m_HelpCategoryController, OpenHelpCategories, ref m_SelectHelpCategoryId))
                    help.SetState(m_IsHelpNext ? (int)HelpState.Detail : (int)HelpState.Group, true);
                break;
            case HelpState.Detail:
                // The text page offers no choice, so its end leads back to the categories, which
                // are filtered again by the group id still kept.
                if (CommonDialogController.ShowOnStep(step, ref m_CommonDialogController, OpenHelpText))
                    help.SetState((int)HelpState.Category, true);
                break;
        }
    }

    private HelpGroupController OpenHelpGroups()
    {
        var list = (HelpGroupController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.HelpGroup);
        // Data that is not loaded gives an empty list instead of a failure.
        list.Setup(Core.dataManager.helpGroupDatas?.Values ?? []);
        return list;
    }

    private HelpCategoryController OpenHelpCategories()
    {
        var list = (HelpCategoryController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.HelpCategory);
        // The group id must be stored before this page opens, since it alone decides which
        // categories are listed.
        list.Setup(Core.dataManager.helpCategoryDatas?.Values.Where(c => c.groupId == m_SelectHelpGroupId) ?? []);
        return list;
    }

    private CommonDialogController OpenHelpText()
    {
        // An id that is not found, or data not loaded, leaves category null; the dialog then opens
        // with a null title and text.
        var category = Core.dataManager.helpCategoryDatas?.GetValueOrDefault(m_SelectHelpCategoryId);
        return CommonDialogController.Open(UIWindowType.CommonDialogTitleLongText, new CommonDialogWindowData
        {
            title = category?.helpCategoryTitle,
            mainText = category?.helpText,
            decideText = MiscText.GetText(EnumToTextType.Close),
        });
    }

    // A help list opens on the step's entry; a choice or a close is kept (whether to go on, the chosen id) and
    // the list closes. True once it has gone.
    private bool UpdateHelpList<T>(SubState step, ref T? list, Func<T> open, ref int selectedId)
        where T : HelpGroupController
    {
        // Step 0 is the open list and step 1 the wait for its end. Step 0 returns false even in
        // the update that takes the answer, so the caller never moves on while the list is still
        // closing.
        if (step.IsState(0))
        {
            if (step.IsOnEnter())
                list = open();
            if (list?.uiResult is HelpGroupController.UIResult.Select or HelpGroupController.UIResult.Close)
            {
                // The answer and the id are copied before the list is closed, because step 1 hands
                // the reference to TakeGone. A close copies selectedId as well, but m_IsHelpNext
                // is then false and the walk goes back.
                m_IsHelpNext = list.uiResult == HelpGroupController.UIResult.Select;
                selectedId = list.selectedId;
                list.Close();
                step.SetState(1, true);
            }
            return false;
        }
        return UIWindowController.TakeGone(ref list);
    }

    /// <summary>
    /// Shows the account link window until it reports isExit. A finished merge leaves through
    /// OnCompleteTavrinIdMarge to the title instead.
    /// </summary>
    private void UpdateAssumption()
    {
        if (state.IsOnEnter())
        {
            m_TavrinLinkController = (TavrinIdLinkController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TavrinIdLink);
            m_TavrinLinkController.Setup(new TavrinIdLinkData { margeComplete = OnCompleteTavrinIdMarge, windowEnd = OnTavrinIdWindowEnd });
        }
        // A missing controller counts as not finished, so past this line it is not null.
        if (m_TavrinLinkController?.isExit != true)
            return;
        m_TavrinLinkController.Close();
        m_TavrinLinkController = null;
        BackToIdle();
    }

    /// <summary>
    /// Serves both the terms and the privacy policy, which differ only in their two texts. The
    /// dialog is opened by the callback when ShowOnStep asks for it, and the menu returns when
    /// ShowOnStep answers true.
    /// </summary>
    private void UpdateLongText(MenuTextType title, MenuTextType text)
    {
        if (CommonDialogController.ShowOnStep(state.GetChild(), ref m_CommonDialogController, () => CommonDialogController.Open(UIWindowType.CommonDialogTitleLongText, new CommonDialogWindowData { title = MiscText.GetText(title), mainText = MiscText.GetText(text) })))
            BackToIdle();
    }

    /// <summary>
    /// Step 0 asks, step 1 waits for the dialog to go and acts on the answer. Step 2 has no case,
    /// so the scene change is requested once and not again on later updates.
    /// </summary>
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
                // The answer is kept in a field because the dialog is closed now and the decision
                // is made in a later update. Any result but OK or Yes counts as a refusal.
                m_IsGoTitle = m_CommonDialogController.uiResult is CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes;
                m_CommonDialogController.Close();
                step.SetState(1, true);
                break;
            case 1:
                if (!UIWindowController.TakeGone(ref m_CommonDialogController))
                    break;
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
