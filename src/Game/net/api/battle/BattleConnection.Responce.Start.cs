/*
 * Holds the answers to quest starts and the parts they are made of. The story, garden and palace
 * answers each pair their own quest id with a QuestStartData, which gives the battle its
 * supporter, enemies, waves and talk. A wave lists EnemyDeployData entries, and each of these
 * refers to its enemy by id and adds a position and what it drops. Reference members are null
 * until set, so a reader has to check at each level on the way down.
 */
namespace Game;

public static partial class BattleConnection
{
    /// <summary>Response records of the battle family.</summary>
    public static partial class Responce
    {
        /// <summary>The answer of a story or hard quest start.</summary>
        public sealed class QuestStart
        {
            private int m_QuestId;
            /// <summary>
            /// The garden and palace answers use the same type, so a change to QuestStartData
            /// reaches all three kinds of quest.
            /// </summary>
            private QuestStartData? m_QuestStartData;

            public int questId { get => m_QuestId; set => m_QuestId = value; }

            public QuestStartData? questStartData { get => m_QuestStartData; set => m_QuestStartData = value; }
        }

        /// <summary>The answer of a garden quest start.</summary>
        public sealed class GardenQuestStart
        {
            private int m_GardenQuestId;
            private QuestStartData? m_QuestStartData;

            public int gardenQuestId { get => m_GardenQuestId; set => m_GardenQuestId = value; }

            public QuestStartData? questStartData { get => m_QuestStartData; set => m_QuestStartData = value; }
        }

        /// <summary>The answer of a palace quest start.</summary>
        public sealed class PalaceQuestStart
        {
            private int m_PalaceQuestId;
            private QuestStartData? m_QuestStartData;

            public int palaceQuestId { get => m_PalaceQuestId; set => m_PalaceQuestId = value; }

            public QuestStartData? questStartData { get => m_QuestStartData; set => m_QuestStartData = value; }
        }

        /// <summary>What every quest start with a supporter hands the battle: supporter, enemies, waves, talk and act points.</summary>
        public sealed class QuestStartData
        {
            /// <summary>
            /// The field and the property are spelt differently, so a lookup of the field by name
            /// must use this spelling. A palace start request names no supporter, so allow for
            /// null.
            /// </summary>
            private SupportUnitData? m_SuportUnitData;
            /// <summary>
            /// The enemies are listed apart from the waves that place them, so one id can appear in
            /// several wave entries.
            /// </summary>
            private EnemyData[]? m_EnemyDatas;
            private EnemyWaveData[]? m_EnemyWaveDatas;
            private BattleTalkData? m_BattleTalkData;
            /// <summary>
            /// Goes with the date below; both come from the start answer and are given again in the
            /// result of a won quest.
            /// </summary>
            private int m_ActPoint;
            private long m_ActPointDate;

            public SupportUnitData? supportUnitData { get => m_SuportUnitData; set => m_SuportUnitData = value; }

            public EnemyData[]? enemyData { get => m_EnemyDatas; set => m_EnemyDatas = value; }

            public EnemyWaveData[]? enemyWaveDatas { get => m_EnemyWaveDatas; set => m_EnemyWaveDatas = value; }

            public BattleTalkData? battleTalkData { get => m_BattleTalkData; set => m_BattleTalkData = value; }

            public int actPoint { get => m_ActPoint; set => m_ActPoint = value; }

            public long actPointDate { get => m_ActPointDate; set => m_ActPointDate = value; }
        }

        /// <summary>The supporter of a battle.</summary>
        public sealed class SupportUnitData
        {
            private bool m_IsFriend;
            private EquipUnitData? m_EquipUnitData;

            public bool isFriend { get => m_IsFriend; set => m_IsFriend = value; }

            public EquipUnitData? equipUnitData { get => m_EquipUnitData; set => m_EquipUnitData = value; }
        }

        /// <summary>One enemy wave: the enemies placed, its music and its kind.</summary>
        public sealed class EnemyWaveData
        {
            private EnemyDeployData[]? m_DeployDatas;
            private string? m_Bgm;
            /// <summary>
            /// Kept as a plain integer and turned into a WaveType only by the property, so the
            /// field can hold any number.
            /// </summary>
            private int m_WaveType;

            public EnemyDeployData[]? deployDatas { get => m_DeployDatas; set => m_DeployDatas = value; }

            public string? bgm { get => m_Bgm; set => m_Bgm = value; }

            /// <summary>
            /// The cast does not check that the number is a named member of WaveType. An unknown
            /// kind passes through unchanged, so a switch over it needs a default case.
            /// </summary>
            public WaveType waveType { get => (WaveType)m_WaveType; set => m_WaveType = (int)value; }
        }

        /// <summary>One enemy placed in a wave, with what it drops.</summary>
        public sealed class EnemyDeployData
        {
            private int m_EnemyId;
            /// <summary>
            /// Stored with each entry, so the order of the array does not decide where an enemy
            /// stands.
            /// </summary>
            private int m_EnemyPosition;
            private RewardData? m_RewardData;
            /// <summary>
            /// A second kind of drop beside the reward: with none, this is zero, while an unset
            /// reward is null.
            /// </summary>
            private int m_DropPowerUpPoint;

            public int enemyId { get => m_EnemyId; set => m_EnemyId = value; }

            public int enemyPosition { get => m_EnemyPosition; set => m_EnemyPosition = value; }

            public RewardData? rewardData { get => m_RewardData; set => m_RewardData = value; }

            public int dropPowerUpPoint { get => m_DropPowerUpPoint; set => m_DropPowerUpPoint = value; }
        }
    }
}
