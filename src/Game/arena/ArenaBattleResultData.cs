namespace Game;

/// <summary>The figures of an arena battle's answer, as its result window shows them.</summary>
public sealed class ArenaBattleResultData
{
    public int arenaPoint { get; set; }

    public int sabunArenaPoint { get; set; }

    public int manaPoint { get; set; }

    public int medalNum { get; set; }

    public BattleRecorder? battleRecorder { get; set; }

    public BattleRecorder? enemyBattleRecorder { get; set; }

    /// <summary>
    /// The figures of the answer: mana gained against the mana held before its grant is applied, and the
    /// medals of the grant's first medal entry (0 without one).
    /// </summary>
    public static ArenaBattleResultData Create(BattleConnection.Responce.ArenaResult answer, int manaBefore, BattleRecorder? player, BattleRecorder? enemy) => new()
    {
        arenaPoint = answer.arenaPoint,
        sabunArenaPoint = answer.changeArenaPoint,
        manaPoint = answer.manaPoint - manaBefore,
        medalNum = answer.receiveItemsData?.addItemDatas?.FirstOrDefault(i => i.id == (int)ItemId.Medal)?.num ?? 0,
        battleRecorder = player,
        enemyBattleRecorder = enemy,
    };
}
