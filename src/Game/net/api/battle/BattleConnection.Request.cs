/*
 * Groups the records that describe the start and the end of each kind of battle, and the follow
 * after it. Every start record carries the parties and the current party number, then adds what
 * names its battle: a quest, a tower floor, a rival or a history entry. The story and garden
 * starts also name a supporter. The end records share one shape, an outcome and a count of
 * characters alive. Each property reads and writes one private field without checking the value,
 * so a caller has to fill a record completely before handing it on.
 */
using System.Globalization;
using System.Text;

namespace Game;

public static partial class BattleConnection
{
    /// <summary>Request records of the battle family.</summary>
    public static partial class Request
    {
        /// <summary>The start of a story or hard quest with the saved parties and the supporter.</summary>
        public sealed class QuestStart
        {
            private int m_quest_id;
            /// <summary>
            /// Stored apart from the array below and never compared with it, so the caller must
            /// keep the number and the parties in step.
            /// </summary>
            private int current_party_number;
            /// <summary>
            /// Null until set, which ToString accepts. The record keeps the caller's array itself,
            /// so a later change to that array shows here too.
            /// </summary>
            private PartyConnection.Request.PartyData[]? parties;
            /// <summary>
            /// This field and the next two describe one supporter together. Nothing ties them, so
            /// code that changes the supporter must set all three or the record mixes two of them.
            /// </summary>
            private int support_member_id;
            private int support_unit_level;
            private int support_unit_id;
            /// <summary>
            /// The other start records have no difficulty. It also matters to the answer of a win,
            /// where it decides which progress record of Responce.QuestResult is set.
            /// </summary>
            private int difficulty;

            public int questId { get => m_quest_id; set => m_quest_id = value; }

            public int currentPartyNumber { get => current_party_number; set => current_party_number = value; }

            public PartyConnection.Request.PartyData[]? partiesData { get => parties; set => parties = value; }

            public int supportMemberId { get => support_member_id; set => support_member_id = value; }

            public int supportUnitLevel { get => support_unit_level; set => support_unit_level = value; }

            public int supportUnitId { get => support_unit_id; set => support_unit_id = value; }

            /// <summary>
            /// The underscore is needed because the field already has the plain name, and a C#
            /// class cannot have two such members with the same name.
            /// </summary>
            public int _difficulty { get => difficulty; set => difficulty = value; }

            /// <summary>A text for logs; the party number is left out.</summary>
            public override string ToString()
            {
                // The line ends are written as \n by hand, so the text is the same on every
                // platform, which AppendLine would not give.
                var text = new StringBuilder();
                // Quest 12 gives the line "m_quest_id : 12". The invariant culture matters for a
                // negative number, whose sign some cultures write differently.
                text.Append(CultureInfo.InvariantCulture, $"m_quest_id : {m_quest_id}\n");
                text.Append(CultureInfo.InvariantCulture, $"support_member_id : {support_member_id}\n");
                text.Append(CultureInfo.InvariantCulture, $"support_unit_level : {support_unit_level}\n");
                text.Append(CultureInfo.InvariantCulture, $"support_unit_id : {support_unit_id}\n");
                text.Append(CultureInfo.InvariantCulture, $"difficulty : {difficulty}\n");
                // A null array counts as an empty one, so the text then simply ends after the
                // difficulty line. Otherwise each party adds one indented line, in array order.
                foreach (var party in parties ?? [])
                    text.Append(CultureInfo.InvariantCulture, $"    party : {party}\n");
                return text.ToString();
            }
        }

        /// <summary>The start of a garden quest with the saved parties and the supporter.</summary>
        public sealed class GardenQuestStart
        {
            /// <summary>
            /// Garden quests have an id field of their own rather than sharing questId, so code for
            /// QuestStart cannot fill this record unchanged.
            /// </summary>
            private int m_garden_quest_id;
            private int current_party_number;
            private PartyConnection.Request.PartyData[]? parties;
            /// <summary>
            /// As in QuestStart, the member, level and unit id belong to one supporter and have to
            /// be set together.
            /// </summary>
            private int support_member_id;
            private int support_unit_level;
            private int support_unit_id;

            public int gardenQuestId { get => m_garden_quest_id; set => m_garden_quest_id = value; }

            public int currentPartyNumber { get => current_party_number; set => current_party_number = value; }

            public PartyConnection.Request.PartyData[]? partiesData { get => parties; set => parties = value; }

            public int supportMemberId { get => support_member_id; set => support_member_id = value; }

            public int supportUnitLevel { get => support_unit_level; set => support_unit_level = value; }

            public int supportUnitId { get => support_unit_id; set => support_unit_id = value; }
        }

        /// <summary>The start of a tower floor with the saved parties.</summary>
        public sealed class TowerQuestStart
        {
            private int m_tower_id;
            /// <summary>
            /// A floor is named by two numbers, so both must be set: floor 5 of tower 2 is towerId
            /// 2 with _floor 5.
            /// </summary>
            private int floor;
            private int current_party_number;
            private PartyConnection.Request.PartyData[]? parties;

            public int towerId { get => m_tower_id; set => m_tower_id = value; }

            public int _floor { get => floor; set => floor = value; }

            public int currentPartyNumber { get => current_party_number; set => current_party_number = value; }

            public PartyConnection.Request.PartyData[]? partiesData { get => parties; set => parties = value; }
        }

        /// <summary>The start of a palace quest with the saved parties.</summary>
        public sealed class PalaceQuestStart
        {
            /// <summary>
            /// The palace start names no supporter, although its answer uses the same
            /// QuestStartData as the quests that do.
            /// </summary>
            private int m_palace_quest_id;
            private int current_party_number;
            private PartyConnection.Request.PartyData[]? parties;

            public int palaceQuestId { get => m_palace_quest_id; set => m_palace_quest_id = value; }

            public int currentPartyNumber { get => current_party_number; set => current_party_number = value; }

            public PartyConnection.Request.PartyData[]? partiesData { get => parties; set => parties = value; }
        }

        /// <summary>The start of an arena battle against a rival of the matching list.</summary>
        public sealed class ArenaStart
        {
            private int m_arena_id;
            private int current_party_number;
            private PartyConnection.Request.PartyData[]? parties;
            /// <summary>
            /// Names the rival directly by member id, where a revenge names a history entry.
            /// Responce.ArenaStart answers both.
            /// </summary>
            private int enemy_member_id;

            public int arenaId { get => m_arena_id; set => m_arena_id = value; }

            public int currentPartyNumber { get => current_party_number; set => current_party_number = value; }

            public PartyConnection.Request.PartyData[]? partiesData { get => parties; set => parties = value; }

            public int enemyMemberId { get => enemy_member_id; set => enemy_member_id = value; }
        }

        /// <summary>The start of an arena revenge against an entry of the defence history.</summary>
        public sealed class ArenaRevengeStart
        {
            private int m_arena_id;
            private int current_party_number;
            private PartyConnection.Request.PartyData[]? parties;
            /// <summary>
            /// Points to the history entry and not to the rival, whose member id is no part of this
            /// record.
            /// </summary>
            private int history_id;

            public int arenaId { get => m_arena_id; set => m_arena_id = value; }

            public int currentPartyNumber { get => current_party_number; set => current_party_number = value; }

            public PartyConnection.Request.PartyData[]? partiesData { get => parties; set => parties = value; }

            public int historyId { get => history_id; set => history_id = value; }
        }

        /// <summary>The end of a story or hard quest: 0 lost, 1 won; characters alive.</summary>
        public sealed class QuestEnd
        {
            /// <summary>
            /// A bare integer with no enum to limit it: a win with three characters alive is result
            /// 1 and alive 3.
            /// </summary>
            private int result;
            private int alive;

            public int _result { get => result; set => result = value; }

            public int _alive { get => alive; set => alive = value; }
        }

        /// <summary>The end of a garden quest.</summary>
        public sealed class GardenQuestEnd
        {
            /// <summary>
            /// The quest end records look alike but share no base type, so a field added to one has
            /// to be added to the others by hand.
            /// </summary>
            private int result;
            private int alive;

            public int _result { get => result; set => result = value; }

            public int _alive { get => alive; set => alive = value; }
        }

        /// <summary>The end of a tower floor.</summary>
        public sealed class TowerQuestEnd
        {
            private int result;
            private int alive;

            public int _result { get => result; set => result = value; }

            public int _alive { get => alive; set => alive = value; }
        }

        /// <summary>The end of a palace quest.</summary>
        public sealed class PalaceQuestEnd
        {
            private int result;
            private int alive;

            public int _result { get => result; set => result = value; }

            public int _alive { get => alive; set => alive = value; }
        }

        /// <summary>The end of an arena battle: 0 lost, 1 won, 2 draw; characters alive.</summary>
        public sealed class ArenaEnd
        {
            /// <summary>
            /// Unlike a story quest, an arena battle can end in a draw. Compare with 1 to find a
            /// win, since a test for any nonzero value would count the draw, 2, as well.
            /// </summary>
            private int result;
            private int alive;

            public int _result { get => result; set => result = value; }

            public int _alive { get => alive; set => alive = value; }
        }

        /// <summary>Follows the supporter of the battle just played.</summary>
        public sealed class Follow
        {
            /// <summary>
            /// The field and its property have different names, so code that finds members by name
            /// gets t_member_id from the field and supportMemberId from the property.
            /// </summary>
            private int t_member_id;

            public int supportMemberId { get => t_member_id; set => t_member_id = value; }
        }
    }
}
