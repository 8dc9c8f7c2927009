using System.Globalization;

namespace Game;

public partial class UserDataManager
{
    /// <summary>
    /// The one way the loaded player state changes: a command checks itself against the state, applies its
    /// change once to the live records and tells the observers of that kind of data.
    /// </summary>
    public abstract class ChangeUserDataCommand : ChangeCommand
    {
        private DataManager m_DataManager;
        private UserDataManager m_UserDataManager;
        private ObserveManager m_Observer;

        /// <summary>Takes the process-wide managers: every command works on the one state.</summary>
        protected ChangeUserDataCommand()
        {
            m_DataManager = Core.dataManager;
            m_UserDataManager = Core.userDataManager;
            m_Observer = Core.observeManager;
        }

        public DataManager dataManager { get => m_DataManager; set => m_DataManager = value; }

        public UserDataManager userDataManager { get => m_UserDataManager; set => m_UserDataManager = value; }

        public ObserveManager observer { get => m_Observer; set => m_Observer = value; }

        protected UserData userData => Entity.userData;

        protected UserClientData userClientData =>
            m_UserDataManager.m_ClientData ?? throw NotLoaded("client record");

        protected OrderedDictionary<int, UnitData> unitDatas => Entity.units;

        protected OrderedDictionary<int, MagicGemData> magicGemDatas => Entity.magicGems;

        protected OrderedDictionary<int, ItemUserData> itemDatas => Entity.items;

        protected OrderedDictionary<int, ArenaData> arenaDatas => Entity.arena;

        protected OrderedDictionary<int, PartyData> partyDatas =>
            m_UserDataManager.m_PartyDatas ?? throw NotLoaded("party map");

        /// <summary>The story progress record; made empty when missing.</summary>
        protected StoryProgress storyProgress => Entity.progress!;

        protected OrderedDictionary<int, TowerProgress> towerProgressDatas => Entity.towerProgress;

        protected OrderedDictionary<int, PalaceProgress> palaceProgressDatas => Entity.palaceProgress;

        protected OrderedDictionary<int, QuestClearMission> questClearMissions => Entity.questClearMissings;

        protected OrderedDictionary<int, QuestClearMission> hardQuestClearMissions => Entity.hardQuestClearMissions;

        protected Dictionary<IQuestData, QuestClearMission> cacheQuestClearMissionDatas =>
            m_UserDataManager.m_CacheQuestClearMissionDatas ?? throw NotLoaded("quest clear-mission cache");

        protected Dictionary<IHardQuestData, QuestClearMission> cacheHardQuestClearMissionDatas =>
            m_UserDataManager.m_CacheHardQuestClearMissionDatas ?? throw NotLoaded("hard-quest clear-mission cache");

        protected Dictionary<IMagicGemData, IUnitData> cacheEquipMagicGemUnitDatas =>
            m_UserDataManager.m_CacheEquipMagicGemUnitDatas ?? throw NotLoaded("magic gem equip cache");

        protected OrderedDictionary<int, BrowsedStoryData> browsedStoryDatas => Entity.browsedStory;

        protected OrderedDictionary<int, MissionStageUserData> missionStageDatas => Entity.missionStageDatas;

        protected TrainingData trainingData { get => Entity.trainingData; set => Entity.trainingData = value; }

        /// <summary>The live unit with the id of <paramref name="_unit"/>; a key-not-found error when the player has none.</summary>
        protected UnitData GetUnitData(IUnitData _unit)
        {
            ArgumentNullException.ThrowIfNull(_unit);
            return unitDatas.TryGetValue(_unit.id, out var unit)
                ? unit
                : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "指定のユニットが見つかりません{0}", _unit.id));
        }

        /// <summary>The first live unit, in map order, whose kind has that base unit; a key-not-found error when none has.</summary>
        protected UnitData GetUnitDataFromBaseId(int _baseId)
        {
            var kinds = m_DataManager.unitMDatas;
            foreach (var unit in unitDatas.Values)
            {
                if (kinds != null && kinds.TryGetValue(unit.unitMId, out var kind) && kind.baseUnitId == _baseId)
                    return unit;
            }
            throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "指定のユニットが見つかりません ベースID:{0}", _baseId));
        }

        /// <summary>The live inventory entry of the item, or none; no entry is added.</summary>
        protected ItemUserData? GetItemData(int _id) => itemDatas.GetValueOrDefault(_id);

        private UserDataEntity Entity => m_UserDataManager.m_Data;

        private static InvalidOperationException NotLoaded(string what) =>
            new($"The {what} is read by a change command before the player data has been loaded.");
    }
}
