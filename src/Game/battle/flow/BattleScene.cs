using System.Collections;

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

    /// <summary>The letting go of the assets nothing holds any more, started when the scene is left; none until then.</summary>
    public IWaitable? unloadUnusedAssetOperation { get; private set; }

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

    /// <summary>
    /// A battle makes a few megabytes of garbage a fight (its waves, the special moves' cut-ins; 2 to 8 MB measured,
    /// more with its start and a boss's wave): none of it is collected in a fight's frame. What the hold keeps stays in
    /// memory until the battle ends, so it is no larger than a long battle needs.
    /// </summary>
    public override long uncollectedBytes => 32L << 20;

    /// <summary>
    /// The options are kept, the frame rate a performance level lowered is set back, the passive-skill engine
    /// emptied, and the assets nothing holds any more let go with the memory collected.
    /// </summary>
    public override void OnAbortRequest()
    {
        if (battleController is { } battle)
        {
            PlayerPrefsController.SaveBattleOptionData(battle.battleData);
            battle.battleData.RevertFPS();
        }
        PassiveSkillUtility.Clear();
        if (refTransform?.World is { } world)
            unloadUnusedAssetOperation = world.Routines.Start(UnloadUnusedAssets(world));
    }

    /// <summary>The scene is left once every window has closed and its assets have been let go.</summary>
    public override bool IsEnableAbort() => WindowsClosed() && unloadUnusedAssetOperation?.IsDone != false;

    // Once every window is off the stack the battle's assets go, and its garbage under the scene change's cover
    // rather than in a frame of the next scene.
    private IEnumerator UnloadUnusedAssets(World world)
    {
        while (!WindowsClosed())
            yield return null;
        world.UnloadUnusedAssets();
        GC.Collect();
    }

    private bool WindowsClosed() => base.IsEnableAbort();
}
