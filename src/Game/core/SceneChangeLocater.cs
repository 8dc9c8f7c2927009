/*
 * Turns a target number set on a scene object into a scene change asked of the sequencer. The
 * numbers are separate from those of SceneType, so ToSceneType maps them member by member.
 */
namespace Game;

/// <summary>Put on a scene object (typically a button) to change to a numbered target.</summary>
public sealed class SceneChangeLocater : Component
{
    /// <summary>
    /// Never cast these to SceneType: Home is 20 here but 3 there, where 20 is TutorialDownload.
    /// Two names differ as well, as Event maps to EventHome and TutorialScene to TutorialStory.
    /// </summary>
    public enum TargetScene
    {
        Unknown = -1,
        Logo = 0,
        Title = 10,
        Home = 20,
        Map = 30,
        Arena = 40,
        Archive = 50,
        Battle = 60,
        Party = 70,
        Gacha = 80,
        Other = 90,
        MagicStone = 100,
        Unit = 110,
        Palace = 120,
        Tower = 130,
        Shop = 140,
        Story = 150,
        Event = 160,
        TutorialGacha = 900,
        TutorialScene = 901,
    }

    /// <summary>
    /// Left at Unknown, the target has no scene: ToSceneType gives null for it.
    /// </summary>
    [TemplateField]
    private TargetScene m_TargetScene = TargetScene.Unknown;

    public TargetScene targetScene
    {
        get => m_TargetScene;
        set => m_TargetScene = value;
    }

    /// <summary>The scene a target stands for; null for a number outside the table.</summary>
    public static SceneType? ToSceneType(TargetScene target) => target switch
    {
        TargetScene.Logo => SceneType.Logo,
        TargetScene.Title => SceneType.Title,
        TargetScene.Home => SceneType.Home,
        TargetScene.Map => SceneType.Map,
        TargetScene.Arena => SceneType.Arena,
        TargetScene.Archive => SceneType.Archive,
        TargetScene.Battle => SceneType.Battle,
        TargetScene.Party => SceneType.Party,
        TargetScene.Gacha => SceneType.Gacha,
        TargetScene.Other => SceneType.Other,
        TargetScene.MagicStone => SceneType.MagicStone,
        TargetScene.Unit => SceneType.Unit,
        TargetScene.Palace => SceneType.Palace,
        TargetScene.Tower => SceneType.Tower,
        TargetScene.Shop => SceneType.Shop,
        TargetScene.Story => SceneType.Story,
        TargetScene.Event => SceneType.EventHome,
        TargetScene.TutorialGacha => SceneType.TutorialGacha,
        TargetScene.TutorialScene => SceneType.TutorialStory,
        _ => null,
    };

    /// <summary>
    /// The fresh request still says Boot and carries no effect; the wanted scene travels only in
    /// the target argument.
    /// </summary>
    public void ExecChangeScene() => Core.sequenceManager.ExecChangeScene(m_TargetScene, new SceneChangeRequest());
}
