using System.Numerics;
using Content.Sound;

namespace Content;

/// <summary>The built-in assets start-up needs: the system camera, the manager templates and the built-in scenes.</summary>
public static class SystemContent
{
    /// <summary>The scenes built into the app; every other scene comes from a bundle.</summary>
    public static readonly IReadOnlyList<SceneType> BuiltInScenes = [SceneType.Boot, SceneType.Logo, SceneType.Title];

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(RuntimeInitialize.SystemCameraPath, () =>
            Template.Create("SystemCamera", registry).With<Camera>(c => c.Projection = CameraProjection.Orthographic).Build());
        resources.AddTemplate(RuntimeInitialize.ScreenEffectManagerPath, () => UiSystemTemplates.ScreenEffectManager(registry));
        resources.AddTemplate(RuntimeInitialize.AudioManagerPath, () => AudioManager(registry));
        SampleSounds.AddBuiltInCopies(resources);
        resources.AddTemplate(RuntimeInitialize.UIWindowManagerPath, () => UiSystemTemplates.UIWindowManager(registry));
        // Scenes that lead to the title anyway skip the day-change dialog and the clock check on resume.
        resources.AddText(SequenceManager.IgnoreChangeDateSceneTypeListDataPath, () => StartScenes());
        resources.AddText(GameTimeManager.IgnoreTimeGetSceneTypeListDataPath, () => StartScenes());
        foreach (var scene in BuiltInScenes)
        {
            var name = SceneTypeExtention.GetName(scene);
            resources.AddScene("Scenes/" + name, () => BuildScene(name, registry));
        }
    }

    // The shared players know every sample effect and voice by name; the music sources are made by the manager.
    private static TemplateDocument AudioManager(ComponentRegistry registry) =>
        Template.Create("AudioManager", registry)
            .With<AudioManager>(refs: r => r
                .ToComponent(x => x.m_PermanentSE, "PermanentSE")
                .ToComponent(x => x.m_VoicePlayer, "VoicePlayer"))
            .Child("PermanentSE", se => se.With<SEComponent>(refs: r => r.ToValue(x => x.sounds, SampleSounds.List(SampleSounds.Effects))))
            .Child("VoicePlayer", voice => voice.With<VoiceComponent>(refs: r => r.ToValue(x => x.sounds, SampleSounds.List(SampleSounds.Voices))))
            .Build();

    private static string StartScenes() =>
        System.Text.Encoding.UTF8.GetString(new SceneTypeListData([SceneType.Boot, SceneType.Logo, SceneType.Title]).ToJson());

    // Boot and Logo are plain; the title holds the place of its windows, and plays the title music.
    private static TemplateDocument BuildScene(string name, ComponentRegistry registry)
    {
        var scene = Template.Scene(name, registry);
        if (name == SceneTypeExtention.GetName(SceneType.Title))
        {
            // The title's windows go into its window canvas, drawn with the system camera like every scene's, so
            // the error dialogs above them stay above them and take the presses meant for them. The place draws
            // nothing itself: the title window shows the game's name, and what plays over the scene once that window
            // is gone (the opening story) shows its own.
            scene.Root("title_canvas", canvas => canvas
                .Child("rect", rect => rect.With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One)))
                .AsWindowCanvas("title_canvas"))
                .Root("title_bgm", bgm => bgm.With<BGMComponent>(
                    b =>
                    {
                        b.playOnEnable = true;
                        b.stopOnDisable = true;
                    },
                    refs: r => r.ToValue(x => x.sounds, SampleSounds.List(SampleSounds.Music))));
        }
        return scene.Build();
    }
}
