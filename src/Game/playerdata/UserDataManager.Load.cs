using System.Collections;
using System.Globalization;

namespace Game;

// The load of the title's user data, spread over frames so that no frame carries all of it.
public partial class UserDataManager
{
    /// <summary>
    /// The load routine for a user-data answer; run it once a frame on the routine dispatcher. A record
    /// still in pre-registration only replaces the user record. An answer that breaks the records'
    /// keys ends the routine with an <see cref="InvalidDataException"/> before anything is replaced.
    /// </summary>
    public IEnumerator InitializeFromTitleConnectionData(TitleConnection.Response.ConnectionUserData _data, Action? _onComplete)
    {
        ArgumentNullException.ThrowIfNull(_data);
        return Load(_data, _onComplete);
    }

    private IEnumerator Load(TitleConnection.Response.ConnectionUserData _data, Action? _onComplete)
    {
        var user = _data.userData ?? throw new InvalidDataException("The user data answer carries no user record (m_UserData).");
        if (user.pre)
        {
            m_Data.userData = user;
            PlayerPrefsController.DeleteClientData();
            _onComplete?.Invoke();
            yield break;
        }

        // Every map is built and checked before the first is replaced, so a broken answer changes nothing.
        var units = KeyedMap(_data.unitDatas, "m_UnitDatas", u => u.id);
        var items = KeyedMap(_data.itemDatas, "m_ItemDatas", i => i.id);
        var gems = KeyedMap(_data.magicGemDatas, "m_MagicGemDatas", g => g.id);
        var towers = KeyedMap(_data.towerProgressDatas, "m_TowerProgressDatas", t => t.towerId);
        var palaces = KeyedMap(_data.palaceProgressDatas, "m_PalaceProgressDatas", p => p.palaceStageId);
        var stories = KeyedMap(_data.browsedStoryMId, "m_BrowsedStoryMId", s => s.storyMId);
        var quests = OptionalMap(_data.questClearMissions, "m_QuestClearMissions", q => q.questId);
        var hardQuests = OptionalMap(_data.hardQuestClearMissions, "m_HardQuestClearMissions", q => q.questId);
        var missionStages = OptionalMap(_data.missionStageUserDatas, "m_MissionStageUserDatas", m => m.missionStageId);
        // A gem in two slots is left in the first one before anything is replaced.
        BuildEquipCache(units, gems);

        m_Data.userData = user;
        m_Data.units = units;
        m_Data.items = items;
        m_Data.magicGems = gems;
        m_Data.progress = _data.progressData;
        m_Data.towerProgress = towers;
        m_Data.palaceProgress = palaces;
        m_Data.browsedStory = stories;
        yield return null;

        if (quests != null)
            m_Data.questClearMissings = quests;
        yield return null;
        if (hardQuests != null)
            m_Data.hardQuestClearMissions = hardQuests;
        yield return null;
        if (missionStages != null)
            m_Data.missionStageDatas = missionStages;
        yield return null;

        yield return CreateCache();

        LoadClientForLoad();
        yield return null;

        if (_data.isExistLoginBonus)
            PlayerPrefsController.SaveLoginBonusViewFlg(true);
        Core.gameTimeManager.ActivateTimer();
        // The title continues only once no scene change is running.
        while (!Core.sequenceManager.IsWaitRequest())
            yield return null;
        _onComplete?.Invoke();
    }

    private static OrderedDictionary<int, T>? OptionalMap<T>(T[]? records, string field, Func<T, int> key)
        where T : class =>
        records == null ? null : KeyedMap(records, field, key);

    /// <summary>The records keyed by their own ids in array order; an absent array is an empty map.</summary>
    private static OrderedDictionary<int, T> KeyedMap<T>(T[]? records, string field, Func<T, int> key)
        where T : class
    {
        var map = new OrderedDictionary<int, T>(records?.Length ?? 0);
        foreach (var record in records ?? [])
        {
            if (record == null)
                throw new InvalidDataException($"The user data answer has an empty entry in {field}.");
            if (!map.TryAdd(key(record), record))
                throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "The user data answer lists the id {0} twice in {1}.", key(record), field));
        }
        return map;
    }
}
