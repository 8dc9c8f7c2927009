using Engine;

namespace Game;

/// <summary>The state of the Battle scene: it makes the battle's controller and starts it.</summary>
public partial class BattleScene : SceneState
{
    public BattleScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    /// <summary>The root of the battle field in the battle scene.</summary>
    public const string FieldPath = "battle_field";

    public BattleController? battleController { get; private set; }

    public override void OnSceneState(SubState _subState)
    {
        if (!_subState.IsOnEnter())
            return;
        // The last scene's music fades; the first wave brings the battle's own.
        if (Core.main.audioManager != null)
            Core.audioManager.StopBGM(1.2f);
        // A new player's scripted battle: its waves, enemies and party come from the tutorial's data, not a server start.
        if (!isDirect && Core.userDataManager.IsTutorial())
            Core.battleManager.SetupTutorialQuest(Core.tutorialManager.GetTutorialQuestData());
        battleController = new BattleController(this, refTransform);
        // The field placed in the battle scene: the character manager and the two sides' formation anchors.
        if (Core.main.World.Scenes.Active?.Find(FieldPath) is { } field)
        {
            battleController.battleCharacterManager = field.Find("character_manager")?.GetComponent<BattleCharacterManager>();
            battleController.playerPartyFormation = field.Find("player_formation")?.GetComponent<PartyFormation>();
            battleController.enemyPartyFormation = field.Find("enemy_formation")?.GetComponent<PartyFormation>();
            if (field.Find("camera/character_lane_camera") != null)
                battleController.LayerSystemCamera();
        }
        battleController.Setup();
    }

    public override bool IsSetupReady() => battleController?.isSetupReady == true;

    /// <summary>The options are kept, the passive-skill engine emptied, the assets nothing holds any more let go and the memory collected.</summary>
    public override void OnAbortRequest()
    {
        if (battleController is { } battle)
            PlayerPrefsController.SaveBattleOptionData(battle.battleData);
        PassiveSkillUtility.Clear();
        refTransform?.World.UnloadUnusedAssets();
        // The battle's garbage goes now, under the scene change's cover, rather than in a frame of the next scene.
        GC.Collect();
    }
}
