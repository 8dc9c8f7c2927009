namespace Game;

/// <summary>
/// The one holder of the player's state: the entity loaded from the title's user data, the device-only
/// client record with the parties, the derived caches and read-only views of the collections.
/// </summary>
public partial class UserDataManager
{
    private readonly UserDataEntity m_Data = new();
    private UserClientData? m_ClientData;
    private OrderedDictionary<int, PartyData>? m_PartyDatas;
    private ReadOnlyUnitDataDictionary? m_ReadonlyUnitDatas;
    private ReadOnlyPartyDataDictionary? m_ReadonlyPartyDatas;
    private ReadOnlyItemUserDataDictionary? m_ReadonlyItemUserDatas;
    private ReadOnlyMagicGemDataDictionary? m_ReadonlyMagicGemDatas;
    private FriendDataManager? m_FriendDataManager;
    private ReadOnlyBrowsedStoryDataDictionary? m_ReadonlyBrowsedStoryDatas;

    /// <summary>The player's record; before any load, the constructor's (pre-registration flag set).</summary>
    public IUserData userData => m_Data.userData;

    /// <summary>The device-only record; none before the load's client step.</summary>
    public IUserClientData? userClientData => m_ClientData;

    /// <summary>The story part of the quest progress.</summary>
    public IStoryProgress storyProgress => m_Data.progress!.story;

    public ITrainingData trainingData => m_Data.trainingData;

    /// <summary>The owned units; none before a load has built the views.</summary>
    public ReadOnlyUnitDataDictionary? readonlyUnitDatas => m_ReadonlyUnitDatas;

    public ReadOnlyPartyDataDictionary? readonlyPartyDatas => m_ReadonlyPartyDatas;

    public ReadOnlyItemUserDataDictionary? readonlyItemUserDatas => m_ReadonlyItemUserDatas;

    public ReadOnlyMagicGemDataDictionary? readonlyMagicGemDatas => m_ReadonlyMagicGemDatas;

    public ReadOnlyBrowsedStoryDataDictionary? readOnlyBrowsedStoryDatas => m_ReadonlyBrowsedStoryDatas;

    /// <summary>The friend data holder, made empty on first read (the friend screens ask the server instead).</summary>
    public FriendDataManager friendDataManager
    {
        get => m_FriendDataManager ??= new FriendDataManager();
        set => m_FriendDataManager = value;
    }

    public ReadOnlyPartyDataDictionary? GetPartyDatas() => m_ReadonlyPartyDatas;

    public ReadOnlyItemUserDataDictionary? GetItemDatas() => m_ReadonlyItemUserDatas;

    /// <summary>True while the player has not finished the tutorial (the record's pre-registration flag).</summary>
    public bool IsTutorial() => m_Data.userData.pre;

    /// <summary>True while a tutorial runs, as the tutorial manager sees it.</summary>
    public bool IsTutorialAfterResistUserData() => Core.IsCreated && Core.main.tutorialManager is { } tutorial && tutorial.IsTutorial();

    /// <summary>Builds the five views over the entity's collections and the party map.</summary>
    public void InitReadonlyUserDataDictionary(UserDataEntity _data, OrderedDictionary<int, PartyData> _partyData)
    {
        m_ReadonlyUnitDatas = new ReadOnlyUnitDataDictionary(_data.units);
        m_ReadonlyPartyDatas = new ReadOnlyPartyDataDictionary(_partyData);
        m_ReadonlyItemUserDatas = new ReadOnlyItemUserDataDictionary(_data.items);
        m_ReadonlyMagicGemDatas = new ReadOnlyMagicGemDataDictionary(_data.magicGems);
        m_ReadonlyBrowsedStoryDatas = new ReadOnlyBrowsedStoryDataDictionary(_data.browsedStory);
    }

    /// <summary>Replaces the gem view by a view of the given map.</summary>
    public void InitReadonlyMagicGemDatas(OrderedDictionary<int, MagicGemData> _data) => m_ReadonlyMagicGemDatas = new ReadOnlyMagicGemDataDictionary(_data);

    public IUnitData? GetUnitData(int _id) => m_Data.units.GetValueOrDefault(_id);

    public IUnitData? GetSupportUnit() => GetUnitData(m_Data.userData.supportUnitId);

    public IMagicGemData? GetMagicGemData(int _id) => m_Data.magicGems.GetValueOrDefault(_id);

    public IMissionStageUserData? GetMissionStageUserData(int _stageId) => m_Data.missionStageDatas.GetValueOrDefault(_stageId);

    /// <summary>The player holds an entry of the item with at least that amount; no entry is added.</summary>
    public bool EnoughItem(int _itemId, int _num) => m_Data.items.TryGetValue(_itemId, out var item) && item.amount >= _num;

    /// <summary>Free and paid coins together pay the price, as the shop counts it.</summary>
    public bool EnoughCoin(int _price) => ShopUtility.CanPayCoins(m_Data.userData.coinPay, m_Data.userData.coinFree, _price, _paidOnly: false);
}
