using System.Numerics;

namespace Content.Tutorial;

/// <summary>The tutorial's built-in layouts: the two fingers, the objective line, the draw's result with its two buttons, and its data files.</summary>
public static class TutorialTemplates
{
    private static readonly Color Finger = new(1f, 0.86f, 0.3f);
    private static readonly Color FingerEdge = new(0.55f, 0.3f, 0.05f);
    private static readonly Color Band = new(0.1f, 0.12f, 0.25f, 0.85f);

    // Above the windows of its layer, below the layers over them (effects, errors).
    private const int FingerOrder = 500;

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(TutorialPointerController.TapPath, () => Pointer("finger_cursor", registry));
        resources.AddTemplate(TutorialPointerController.UpPath, () => Pointer("finger_cursor2", registry));
        resources.AddTemplate(TutorialObjectiveController.ObjectivePath, () => Objective(registry));
        resources.AddTemplate(TutorialGachaResultController.WindowPath, () => GachaResult(registry));
        resources.AddTemplate(UserNameInputDialogController.WindowPath, () => NameTemplates.NameWindow(registry));
        SubTutorialTemplates.AddTo(resources, registry);
        foreach (var (path, write) in TutorialData.Writers())
            resources.AddText(path, write);
    }

    /// <summary>Tags a control for a tutorial command, so a step can leave it usable and point at it.</summary>
    public static ObjectBuilder Tagged(ObjectBuilder control, TutorialCommand command, bool ignore = false) =>
        control.With<TutorialTarget>(t =>
        {
            t.m_TutorialCommand = command;
            t.m_Ignore = ignore;
        });

    /// <summary>Tags a control for each command it serves (the first one is the one a finger is put on).</summary>
    public static ObjectBuilder Tagged(ObjectBuilder control, TutorialCommand first, params TutorialCommand[] more)
    {
        Tagged(control, first);
        foreach (var command in more)
            Tagged(control, command);
        return control;
    }

    /// <summary>Tags a button and makes its press report the command to the running step.</summary>
    public static ObjectBuilder Mediated(ObjectBuilder button, TutorialCommand command) =>
        Tagged(button, command).With<TutorialMediator>(m =>
        {
            m.m_TutorialCommand = command;
            m.m_TutorialComplete = TutorialComplete.Exec;
        });

    /// <summary>
    /// A finger: its object stands on the point it marks, its hand (a ringed tip with the finger's bar) is laid beside
    /// that point by the game, clear of the other controls' labels; it never takes taps. Its own sorting draws it over
    /// the controls that follow the marked one.
    /// </summary>
    public static TemplateDocument Pointer(string name, ComponentRegistry registry) =>
        Template.Create(name, registry)
            .With<UiRect>(UiLook.Centered(0f, 0f))
            .With<Canvas>(c =>
            {
                c.OverrideSorting = true;
                c.SortingOrder = FingerOrder;
            })
            .With<TutorialPointer>(refs: r => r.ToComponent(x => x.m_Hand, "hand").ToComponent(x => x.m_Bar, "hand/bar"))
            .Child("hand", h => h.With<UiRect>(UiLook.Centered(0f, 0f))
                .Child("bar", b => b.With<UiRect>(UiLook.Centered(TutorialPointer.BarWidth, TutorialPointer.BarLength)).With<Image>(UiLook.Decor(Finger)))
                .Child("ring", r => r.With<UiRect>(UiLook.Centered(TutorialPointer.RingSize, TutorialPointer.RingSize)).With<Image>(UiLook.Decor(FingerEdge))
                    .Child("tip", t => t.With<UiRect>(UiLook.Centered(TutorialPointer.RingSize - 14f, TutorialPointer.RingSize - 14f)).With<Image>(UiLook.Decor(Finger)))))
            .Build();

    /// <summary>The objective: one line on a band under the top bar at the left, over the stage and clear of the screen's texts.</summary>
    public static TemplateDocument Objective(ComponentRegistry registry) =>
        Template.Create("tutorial_objective", registry)
            .With<UiRect>(UiLook.Centered(600f, 56f, -310f, 190f))
            .With<Image>(UiLook.Decor(Band))
            .With<TutorialObjective>(refs: r => r.ToComponent(x => x.m_Objective, "text"))
            // Neither takes the pointer: a special move let go over the line still lands on the field.
            .Child("text", t => t.With<UiRect>(UiLook.Fill).With<Label>(l =>
            {
                UiLook.OnButton("", 28f)(l);
                l.RaycastTarget = false;
            }))
            .Build();

    /// <summary>The regular result layout with "OK" and "引き直す" at the bottom.</summary>
    public static TemplateDocument GachaResult(ComponentRegistry registry)
    {
        var root = GachaTemplates.ResultRoot("tutorial_gacha_result_window", registry)
            .With<TutorialGachaResultButtons>(refs: r => r
                .ToComponent(x => x.m_OkButton, "ok_button")
                .ToComponent(x => x.m_RetryButton, "retry_button"));
        root.Child("retry_button", b => UiLook.TextButton(b, "引き直す", UiLook.Cancel, -170f, -260f));
        root.Child("ok_button", b => UiLook.TextButton(b, "OK", UiLook.Decide, 170f, -260f));
        return root.Build();
    }
}
