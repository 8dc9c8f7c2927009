/*
 * Each public start follows one path: show the name, collect the parties and, for story and garden
 * quests, the supporter, register callbacks on the Parameter, then send. The success callback
 * decodes the answer first, stores the battle state, and changes scene last, so the next scene
 * begins with that state in place. The screen effect made at the beginning is captured by the
 * callbacks and ends either with the scene change or by being removed on a handled refusal.
 */
namespace Game;

/// <summary>
/// Where a quest of the map becomes a battle: shows the quest's name, sends the kind's start with every
/// story party and the supporter, and on success fills the battle manager, the enemy table and the act
/// points and changes scene to the battle, or first to the quest's unseen before-story.
/// </summary>
public static partial class BattleConnectionUtility
{
    public static void StoryQuest(string _questName, int _questId, Difficulty _selectDiffculty, int _beforeStoryId, int _actPoint, IFriendUserData? _supporter,
        Action<TvWWW?, ResponseStatus> _notEnoughApAction, bool _repeat)
    {
        // Shown before the request goes out, so the name covers the wait for the answer. The
        // callbacks below hold on to this effect to pass it on or close it.
        var effect = ShowQuestName(_questName);
        var (current, parties) = Parties();
        var request = new BattleConnection.Request.QuestStart
        {
            questId = _questId, currentPartyNumber = current, partiesData = parties, _difficulty = (int)_selectDiffculty,
        };
        (request.supportMemberId, request.supportUnitId, request.supportUnitLevel) = Supporter(_supporter);
        var parameter = new Parameter(request);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            // Decode comes first because it throws on a missing record, which leaves the battle
            // manager, enemy table and act points as they were.
            var answer = Decode<BattleConnection.Responce.QuestStart>(www);
            Core.battleManager.SetupQuest(answer, _selectDiffculty);
            SetRepeat(_repeat, () => new RepeatBattleData(_questName, _supporter, _actPoint));
            TakeStartData(answer.questStartData);
            // Only this start hands its story id to ChangeScene; garden, palace and tower pass 0
            // and go straight to the battle.
            ChangeScene(effect, _beforeStoryId, _questName);
        });
        parameter.SetCallbackResult(ResponseStatus.ERROR_NOT_ENOUGH_AP, (www, status) => CloseThen(effect, _notEnoughApAction, www, status));
        Core.httpManager.WWW(BattleConnection.Uri.QuestStart, parameter, false, true);
    }

    public static void GardenQuest(string _questName, int _questId, int _actPoint, IFriendUserData? _supporter,
        Action<TvWWW?, ResponseStatus> _notEnoughApAction, Action<TvWWW?, ResponseStatus> _questClosedAction, bool _repeat)
    {
        var effect = ShowQuestName(_questName);
        var (current, parties) = Parties();
        var request = new BattleConnection.Request.GardenQuestStart { gardenQuestId = _questId, currentPartyNumber = current, partiesData = parties };
        (request.supportMemberId, request.supportUnitId, request.supportUnitLevel) = Supporter(_supporter);
        var parameter = new Parameter(request);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = Decode<BattleConnection.Responce.GardenQuestStart>(www);
            Core.battleManager.SetupGardenQuest(answer);
            SetRepeat(_repeat, () => new RepeatBattleData(_questName, _supporter, _actPoint));
            TakeStartData(answer.questStartData);
            ChangeScene(effect, 0, _questName);
        });
        parameter.SetCallbackResult(ResponseStatus.ERROR_NOT_ENOUGH_AP, (www, status) => CloseThen(effect, _notEnoughApAction, www, status));
        // A garden quest can close between the player's choice and the answer, so this start
        // requires an action for that refusal, where the tower start accepts null.
        parameter.SetCallbackResult(ResponseStatus.ERROR_QUEST_CLOSED, (www, status) => CloseThen(effect, _questClosedAction, www, status));
        Core.httpManager.WWW(BattleConnection.Uri.GardenStart, parameter, false, true);
    }

    public static void PalaceQuest(string _questName, int _questId, int _actPoint, Action<TvWWW?, ResponseStatus> _notEnoughApAction, bool _repeat)
    {
        var effect = ShowQuestName(_questName);
        var (current, parties) = Parties();
        // No supporter is sent for a palace quest, which is also why its repeat data is made from
        // the name and act points alone.
        var parameter = new Parameter(new BattleConnection.Request.PalaceQuestStart { palaceQuestId = _questId, currentPartyNumber = current, partiesData = parties });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = Decode<BattleConnection.Responce.PalaceQuestStart>(www);
            Core.battleManager.SetupPlaceQuest(answer);
            SetRepeat(_repeat, () => new RepeatBattleData(_questName, _actPoint));
            TakeStartData(answer.questStartData);
            ChangeScene(effect, 0, _questName);
        });
        parameter.SetCallbackResult(ResponseStatus.ERROR_NOT_ENOUGH_AP, (www, status) => CloseThen(effect, _notEnoughApAction, www, status));
        Core.httpManager.WWW(BattleConnection.Uri.PalaceStart, parameter, false, true);
    }

    public static void TowerQuest(string _questName, int _towerId, int _floor, int _actPoint, Action<TvWWW?, ResponseStatus> _notEnoughApAction,
        Action<TvWWW?, ResponseStatus>? _questClosedAction, bool _repeat)
    {
        var effect = ShowQuestName(_questName);
        var (current, parties) = Parties();
        var parameter = new Parameter(new BattleConnection.Request.TowerQuestStart { towerId = _towerId, _floor = _floor, currentPartyNumber = current, partiesData = parties })
        {
            // Any refusal removes the name at once, before the caller hears of it.
            preCallbackAction = (_, status) =>
            {
                // Success must keep the effect alive, since ChangeScene hands it to the battle
                // scene.
                if (status != ResponseStatus.SUCCESS)
                    effect?.Kill();
            },
        };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = Decode<BattleConnection.Responce.TowerQuestStart>(www);
            Core.battleManager.SetupTowerQuest(answer);
            SetRepeat(_repeat, () => new RepeatBattleData(_questName, _actPoint));
            // The tower answer has its own enemy list, so this fills battleEquipEnemyDatas instead
            // of going through TakeStartData. Enemies without an equipped unit are left out, so a
            // lookup by enemy id can miss. A null list gives an empty table, and a repeated enemy
            // id makes ToDictionary throw.
            Core.dataManager.battleEquipEnemyDatas = (answer.towerEnemyDatas ?? [])
                .Where(e => e.equipUnitData != null)
                .ToDictionary(e => e.enemyId, e => e.equipUnitData!);
            // Called directly because the tower answer holds the act points itself and not inside
            // a questStartData record.
            OverwriteAct(answer.actPoint, answer.actPointDate);
            ChangeScene(effect, 0, _questName);
        });
        // Registered without CloseThen, since preCallbackAction has already removed the name by
        // the time this runs.
        parameter.SetCallbackResult(ResponseStatus.ERROR_NOT_ENOUGH_AP, _notEnoughApAction);
        if (_questClosedAction != null)
            parameter.SetCallbackResult(ResponseStatus.ERROR_TOWER_EXPIRED, _questClosedAction);
        Core.httpManager.WWW(BattleConnection.Uri.TowerStart, parameter, false, true);
    }

    private static IScreenEffect? ShowQuestName(string _questName)
    {
        // The name is set only if the manager returns a QuestStart; another effect is still
        // returned and used, just without the text.
        var effect = Core.screenEffectManager.Create(ScreenEffectType.QuestName, false, null);
        (effect as QuestStart)?.Setup(_questName);
        return effect;
    }

    /// <summary>The current story party's id and every story party, in the dictionary's order.</summary>
    private static (int Current, PartyConnection.Request.PartyData[] Parties) Parties()
    {
        var manager = Core.userDataManager;
        var current = manager.GetCurrentParty(PartyCategory.Story);
        var parties = manager.DuplicatePartyDataAll(PartyCategory.Story).Select(p => new PartyConnection.Request.PartyData(p)).ToArray();
        // Without a current party the id is 0. The party id is wider than the request's field, so
        // the checked cast throws on overflow instead of sending a wrong id.
        return (current == null ? 0 : checked((int)current.id), parties);
    }

    /// <summary>The supporter's member, unit and level; the level is capped at the current party's best owned unit.</summary>
    private static (int Member, int Unit, int Level) Supporter(IFriendUserData? _supporter)
    {
        // A missing supporter, equipment or unit at any step gives three zeros, so callers can
        // assign the result without testing for null.
        if (_supporter?.equipUnitData?.unitData is not { } unit)
            return (0, 0, 0);
        var manager = Core.userDataManager;
        // Party members whose unit id finds no owned unit drop out through OfType. DefaultIfEmpty
        // keeps Max from throwing when none remain, giving 0, the same as having no current party.
        var best = manager.GetCurrentParty(PartyCategory.Story) is { } party
            ? PartyDataUtility.GetPartyUnitDatas(party).Select(m => manager.GetUnitData(m.unitId)).OfType<IUnitData>().Select(u => u.level).DefaultIfEmpty(0).Max()
            : 0;
        // With party levels 35, 50 and 42, a level 80 supporter is sent as 50, while a level 30
        // supporter stays at 30.
        return (_supporter.tMemberId, unit.id, Math.Min(unit.level, best));
    }

    /// <summary>
    /// Decides what the battle manager remembers for repeating. The data comes as a function so
    /// that it is built only when it will be stored.
    /// </summary>
    private static void SetRepeat(bool _repeat, Func<RepeatBattleData> _make)
    {
        // A start that is itself a repeat leaves the stored repeat data untouched; only a fresh
        // start stores or clears it, depending on the cached switch.
        if (_repeat)
            return;
        if (Core.cacheManager.GetBool(CacheKey.RepeatBattle, false))
            Core.battleManager.SetRepeatBattle(_make());
        else
            Core.battleManager.ClearRepeatBattle();
    }

    /// <summary>The start's enemies become the battle's enemy table, its act points the player's.</summary>
    private static void TakeStartData(BattleConnection.Responce.QuestStartData? _data)
    {
        // Replaces the whole table, so enemies of an earlier quest do not linger. Missing data
        // gives an empty table and writes 0 for act points and date; two enemies with the same id
        // make ToDictionary throw.
        Core.dataManager.battleEnemyDatas = (_data?.enemyData ?? []).ToDictionary(e => e.enemyId, e => (IEnemyData)e);
        OverwriteAct(_data?.actPoint ?? 0, _data?.actPointDate ?? 0);
    }

    /// <summary>
    /// The count and date come from the answer, while the maximum is read from the local user data
    /// at the moment of the call.
    /// </summary>
    private static void OverwriteAct(int _act, long _date) =>
        new ActPointOverwriteCommand(_act, Core.userDataManager.userData.actMax, _date).Exec();

    private static void ChangeScene(IScreenEffect? _effect, int _beforeStoryId, string _questName)
    {
        // Story id 0 goes to the battle at once. Comparing with "!= true" makes a missing browsed
        // table count as unseen: for story 12, both a null table and one without key 12 lead to
        // the story scene.
        if (_beforeStoryId != 0 && Core.userDataManager.readOnlyBrowsedStoryDatas?.ContainsKey(_beforeStoryId) != true)
            ToStoryFirst(_effect, _beforeStoryId, _questName);
        else
            Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Battle, new SceneChangeRequest { screenEffect = _effect });
    }

    /// <summary>The quest's unseen before-story plays first; the story scene goes on to the battle under the quest's name.</summary>
    private static void ToStoryFirst(IScreenEffect? _effect, int _storyId, string _questName)
    {
        // All entries are written before the scene change. They say which story to play, which
        // scene follows it and which quest name to show, since the request itself carries only the
        // effect.
        var cache = Core.cacheManager;
        cache.Set(CacheKey.StoryMId, _storyId);
        cache.Set(CacheKey.StoryOverScene, (int)SceneChangeLocater.TargetScene.Battle);
        cache.Set(CacheKey.QuestNameToBattleFromStory, _questName);
        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Story, new SceneChangeRequest { screenEffect = _effect });
    }

    /// <summary>
    /// Closes the name before calling back, so whatever the caller opens in response does not
    /// appear together with a quest name still held open.
    /// </summary>
    private static void CloseThen(IScreenEffect? _effect, Action<TvWWW?, ResponseStatus> _then, TvWWW? _www, ResponseStatus _status)
    {
        _effect?.Close();
        _then(_www, _status);
    }

    /// <summary>
    /// Turns both a missing answer and an answer without the expected record into one
    /// InvalidDataException naming the record type.
    /// </summary>
    private static T Decode<T>(TvWWW? _www) where T : class =>
        _www?.GetData<T>() ?? throw new InvalidDataException($"The quest start answered without its {typeof(T).Name} record.");
}
