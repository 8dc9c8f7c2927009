/*
 * Builds the drama talk window as a template tree and holds the figure list from which
 * StoryAssets.All makes one figure template and one skeleton per entry. AddBuiltIn registers a
 * builder for each of the two window paths, and both lead to TalkWindow, so the two windows share
 * one layout and differ only in the root's name. TalkWindow binds the fields of DStoryUIWindow and
 * its parts to children by path strings, so a child's name and every path that mentions it must
 * change together.
 */
using System.Numerics;
using Content.Tutorial;

namespace Content.Story;

/// <summary>
/// The drama talk window (built in, so a story can play before any download), the talk figures, the
/// stage characters, the emotion balloon and the stage of the sample drama stories.
/// </summary>
public static class DramaTemplates
{
    /// <summary>
    /// Fills the small cursor square in the lower right of the talk panel.
    /// </summary>
    private static readonly Color NextInk = new(1f, 1f, 1f, 0.85f);
    /// <summary>
    /// Slightly see-through, so what lies behind the panel still shows faintly under the text.
    /// </summary>
    private static readonly Color TalkPanel = new(0.08f, 0.08f, 0.14f, 0.88f);
    /// <summary>The plate of the speaker's name: the decide fill, dark enough for its white name to read.</summary>
    public static readonly Color NamePlate = UiLook.Decide;

    /// <summary>The talking figures of the sample stories and their colours; "CommonSoldier" stands in for an unknown character.</summary>
    public static readonly IReadOnlyList<(string Name, Color Body, Color Head)> Figures =
    [
        (SampleDramaScripts.HeroFigure, new Color(0.2f, 0.45f, 0.85f), new Color(0.98f, 0.85f, 0.7f)),
        (SampleDramaScripts.GuideFigure, new Color(0.75f, 0.25f, 0.55f), new Color(0.98f, 0.88f, 0.75f)),
        ("CommonSoldier", new Color(0.45f, 0.45f, 0.4f), new Color(0.9f, 0.8f, 0.7f)),
        ("story_rival", new Color(0.8f, 0.2f, 0.15f), new Color(0.96f, 0.82f, 0.68f)),
    ];

    /// <summary>
    /// Hands over builders instead of finished documents, so the registry is captured here and read
    /// when a builder runs.
    /// </summary>
    public static void AddBuiltIn(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(DStoryUIController.m_UIPath, () => TalkWindow(registry, "dstory_window"));
        resources.AddTemplate(DStoryUIController.m_DLUIPath, () => TalkWindow(registry, "dstory_dl_window"));
    }

    /// <summary>The talk window: colour layers, anchors 1 to 3, the talk panel, the UI layer, a full-screen next area and the skip button.</summary>
    public static TemplateDocument TalkWindow(ComponentRegistry registry, string name)
    {
        // Reference paths start at the root even when they are declared on a nested child, as with
        // "talk/panel/serif" inside "talk". Two children serve two roles each: "next" is both the
        // next button and the tap-screen button, and "skip" is both the object to show or hide and
        // its button. The black filter and the skip button start inactive and both fade layers
        // start clear, so they cover nothing until something drives them.
        var root = Template.Create(name, registry)
            .AsCanvasRoot()
            .With<UiGroup>()
            .With<DStoryUIWindow>(refs: r => r
                .ToObject(x => x.m_BlackFilter, "black_filter")
                .ToComponent(x => x.m_BackFadeLayer, "back_fade")
                .ToObject(x => x.m_CharacterLayer, "character_layer")
                .ToComponents(x => x.m_CharacterLayerAnchorList, "character_layer/anchor_1", "character_layer/anchor_2", "character_layer/anchor_3")
                .ToComponent(x => x.m_TalkWindow, "talk")
                .ToComponent(x => x.m_FrontFadeLayer, "front_fade")
                .ToObject(x => x.m_NarrationLayer, "narration_layer")
                .ToObject(x => x.m_UILayer, "ui_layer")
                .ToObject(x => x.m_SkipUI, "skip")
                .ToComponent(x => x.m_NextButton, "next")
                .ToComponent(x => x.m_SkipButton, "skip")
                .ToComponent(x => x.m_TapScreenButton, "next"))
            .Child("black_filter", b => b.Inactive().With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(UiLook.Shade)))
            .Child("back_fade", b => b.With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Color.Clear))
                .With<DStoryUIColorFade>(refs: r => r.ToComponent(x => x.m_FadeImage, "back_fade")))
            .Child("character_layer", l =>
            {
                // The layer fills the window, so the anchors' offsets below are measured from the
                // middle of the whole window.
                l.With<UiRect>(UiLook.Fill);
                // Horizontal offsets by anchor: 1 stands left, 2 right and 3 in the middle.
                var x = new[] { -380f, 380f, 0f };
                // The count must match both the offsets above and the three anchor paths bound on
                // the root; another anchor needs an entry in each.
                for (var i = 0; i < 3; i++)
                {
                    // A fresh variable per pass: the lambdas below capture it, while a captured
                    // loop counter would be shared by all passes and read 3 once the loop is over.
                    var id = i + 1;
                    // For id 2 this makes "anchor_2" at x[1] = 380, 40 units below the middle,
                    // with m_AnchorId 2.
                    l.Child("anchor_" + id, a => a.With<UiRect>(UiLook.Centered(10f, 10f, x[id - 1], -40f)).With<DStoryUICharacterAnchor>(c => c.m_AnchorId = id));
                }
            })
            .Child("talk", t => t
                .With<UiRect>(UiLook.Fill)
                .With<DStoryUITalkWindow>(refs: r => r
                    .ToObject(x => x.m_Panel, "talk/panel")
                    .ToObject(x => x.m_CharacterNameTag, "talk/panel/name_tag")
                    .ToComponent(x => x.m_CharacterName, "talk/panel/name_tag/name")
                    .ToComponent(x => x.m_Serif, "talk/panel/serif"))
                .Child("panel", p => p
                    .With<UiRect>(UiLook.At(new Vector2(0.5f, 0f), 1180f, 210f, 0f, 125f))
                    .With<Image>(UiLook.Decor(TalkPanel))
                    .Child("name_tag", n => n.Plate(UiLook.Centered(300f, 52f, -420f, 118f), UiLook.Decor(NamePlate), "", 28f, "name"))
                    .TextRow("serif", UiLook.OnButton("", 30f, BoxAlignment.TopLeft), 1100f, 150f, 0f, -10f)
                    .Child("cursor", c => c.With<UiRect>(UiLook.Centered(24f, 24f, 560f, -80f)).With<Image>(UiLook.Decor(NextInk)))))
            .Child("ui_layer", u => u.With<UiRect>(UiLook.Fill))
            .Child("narration_layer", n => n.With<UiRect>(UiLook.Fill))
            .Child("front_fade", b => b.With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Color.Clear))
                .With<DStoryUIColorFade>(refs: r => r.ToComponent(x => x.m_FadeImage, "front_fade")))
            .Child("next", n => TutorialTemplates.Tagged(n.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Color.Clear).With<ButtonEx>(), TutorialCommand.Story))
            .Child("skip", s => TutorialTemplates.Tagged(TextStoryTemplates.Corner(s.Inactive(), "スキップ", -110f).With<BackKeyObserver>(), TutorialCommand.Story));
        return root.Build();
    }
}
