namespace Game;

/// <summary>
/// Switches the scene's controls on and off by their tutorial tags and finds the tagged controls. The
/// steps call these on every pass of a waiting state, so controls that appear later are restricted too.
/// </summary>
public static class TutorialStepExtention
{
    /// <summary>Every control usable again.</summary>
    public static void EnableInputs(TutorialStepBase step)
    {
        foreach (var control in Controls(step))
            Switch(control, true);
    }

    /// <summary>Every control off but those marked ignore (and the given button).</summary>
    public static void DisableInputs(TutorialStepBase step, ButtonEx? ignoreButton = null)
    {
        foreach (var control in Controls(step))
        {
            if (Targets(control).Any(t => t.ignore && t.IsEnable()))
                continue;
            if (control is ButtonEx button)
                button.SetEnable(ReferenceEquals(button, ignoreButton));
            else
                Switch(control, false);
        }
    }

    /// <summary>
    /// Only the controls of <paramref name="command"/> (and those marked ignore) usable. A window stacked above the
    /// topmost one holding the command's controls (a question the player opened over the screen, such as whether
    /// to skip the guide's talk) is left alone: only the top of the stack takes presses, so the step could not go
    /// on before the player has answered it.
    /// </summary>
    public static void UpdateInputs(TutorialStepBase step, TutorialCommand command)
    {
        var controls = Controls(step);
        var above = StackedAbove(controls, command);
        if (above.Count > 0)
            controls = [.. controls.Where(c => !above.Exists(w => w.HoldsObject(c.Owner)))];
        foreach (var control in controls)
            Switch(control, true);
        foreach (var control in controls)
        {
            var keep = Targets(control).Any(t => t.IsEnable() && (t.ignore || t.tutorialCommand == command));
            if (!keep)
                Switch(control, false);
        }
    }

    /// <summary>A press the step waits for: a tap finger on each target of <paramref name="command"/>, and only its controls usable.</summary>
    public static void PointAndWait(TutorialStepBase step, TutorialPointerManager pointers, TutorialCommand command)
    {
        pointers.AddPointerTargets(SearchTutorialTargets(step, command), TutorialPointerType.Tap);
        UpdateInputs(step, command);
    }

    /// <summary>The first counting target of the command that is its control's first target; none if there is none.</summary>
    public static TutorialTarget? SearchTutorialTarget(TutorialStepBase step, TutorialCommand command) =>
        SearchTutorialTargets(step, command).FirstOrDefault();

    /// <summary>Every such target, in control order.</summary>
    public static TutorialTarget[] SearchTutorialTargets(TutorialStepBase step, TutorialCommand command) =>
    [
        .. Controls(step)
            .Select(c => c.GetComponent<TutorialTarget>())
            .Where(t => t != null && t.IsEnable() && t.tutorialCommand == command)
            .Select(t => t!)
            .Distinct(),
    ];

    // The stacked windows above the topmost one that holds a counting target of the command; none when no stacked
    // window holds one (the command's controls lie on the scene itself, under every window).
    private static List<UIWindowController> StackedAbove(Control[] controls, TutorialCommand command)
    {
        if (!Core.IsCreated || Core.main.uiWindowManager?.controllerList is not { Count: > 0 } stack)
            return [];
        var top = -1;
        foreach (var control in controls)
        {
            if (!Targets(control).Exists(t => t.tutorialCommand == command && t.IsEnable()))
                continue;
            for (var i = stack.Count - 1; i > top; i--)
            {
                if (stack[i].HoldsObject(control.Owner))
                {
                    top = i;
                    break;
                }
            }
        }
        if (top < 0)
            return [];
        var above = new List<UIWindowController>();
        for (var i = top + 1; i < stack.Count; i++)
            above.Add(stack[i]);
        return above;
    }

    // A snapshot: switching a control may change the world's list. The error layer's windows (a connection
    // error, the quit question) stay usable: the player must be able to answer them in any step.
    private static Control[] Controls(TutorialStepBase step)
    {
        _ = step;
        if (!Core.IsCreated)
            return [];
        var front = Core.main.uiWindowManager?.errorWindowTransform;
        return [.. Core.main.World.Controls.Where(c => front == null || !IsBelow(c.Owner, front))];
    }

    private static bool IsBelow(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
        {
            if (ReferenceEquals(o, ancestor))
                return true;
        }
        return false;
    }

    private static List<TutorialTarget> Targets(Control control) => control.Owner.GetComponents<TutorialTarget>();

    // A control takes the first of the program's button, a toggle or a text field that it has; anything else is left alone.
    private static void Switch(Control control, bool enable)
    {
        switch (control)
        {
            case ButtonEx button:
                button.SetEnable(enable);
                break;
            case Toggle toggle:
                toggle.SetEnable(enable);
                toggle.Interactable = enable;
                break;
            case TextInput input:
                input.SetEnable(enable);
                input.Interactable = enable;
                break;
        }
    }
}
