using Content.Tutorial;
using Game.Tests.PlayerData;

namespace Game.Tests.Tutorial;

/// <summary>A running Core with a store in a temporary folder and the tutorial manager holding the shipped tables.</summary>
internal sealed class TutorialFixture : IDisposable
{
    public TutorialFixture()
    {
        Manager = Prefs.Core.CreateRoot<TutorialManager>("TutorialManager");
        Prefs.Core.Vm.tutorialManager = Manager;
        LoadTables(Manager);
    }

    public PlayerPrefsFixture Prefs { get; } = new();

    public TutorialManager Manager { get; }

    public UserData Player => (UserData)Game.Core.userDataManager.userData;

    /// <summary>The tables as the shipped files give them, parsed by the reader the manager uses.</summary>
    public static void LoadTables(TutorialManager manager)
    {
        var files = TutorialData.Files().ToDictionary(f => f.Path, f => f.Json);
        manager.tutorialStepData = JsonHelper.GetJsonDictionary<TutorialStepData>(files[TutorialManager.StepDataPath]);
        manager.tutorialGachaData = JsonHelper.GetJsonDictionary<TutorialGachaData>(files[TutorialManager.GachaDataPath]);
        manager.tutorialPlayerPartyData = JsonHelper.GetJsonDictionary<TutorialPlayerPartyData>(files[TutorialManager.PlayerPartyDataPath]);
        manager.tutorialBattleData = JsonHelper.GetJsonDictionary<TutorialBattle>(files[TutorialManager.BattleDataPath]);
        manager.tutorialWaveData = JsonHelper.GetJsonDictionary<TutorialWave>(files[TutorialManager.WaveDataPath]);
        manager.tutorialFormationData = JsonHelper.GetJsonDictionary<TutorialFormation>(files[TutorialManager.FormationDataPath]);
        manager.tutorialEnemyData = JsonHelper.GetJsonDictionary<TutorialEnemyData>(files[TutorialManager.EnemyDataPath]);
    }

    /// <summary>Reads the progress again from the store, as the next start does.</summary>
    public TutorialUserData Reloaded()
    {
        Prefs.Restart();
        Manager.Notify(ObserverEvent.AssumptionClear, null);
        return Manager.userData;
    }

    public void Dispose() => Prefs.Dispose();

    /// <summary>Stands for a scene: a root node the host steps every frame.</summary>
    internal sealed class SceneRoot : RootBehaviour;
}
