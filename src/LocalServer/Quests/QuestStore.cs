using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// Quests of every kind (story, hard, garden, palace, tower, event): a start checks the quest is open, the party is the
/// player's own and the act points cover the cost by the server's own count, draws the waves' drops, spends, and records
/// the battle as running; an end is accepted once per start.
/// </summary>
internal sealed partial class QuestStore(TimeProvider clock, PlayerStore players, QuestRules rules, PlayerGrants grants)
{
    /// <summary>A start as the server takes it from any quest kind's request.</summary>
    public sealed record StartAsk(
        QuestType Type, int QuestId, int CurrentParty, PartyConnection.Request.PartyData[]? Parties, int SupportMemberId);

    /// <summary>Starts a quest of any kind; a tower ask names the floor's quest id.</summary>
    public Outcome StartQuest(long accountId, StartAsk ask) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var quest = rules.Find(ask.Type, ask.QuestId);
            if (quest == null)
                return Outcome.Refuse(ResponseStatus.ERROR_QUEST_CLOSED, "no such quest");
            var now = clock.GetUtcNow();
            if (!IsOpen(connection, transaction, accountId, quest, now))
                return Outcome.Refuse(ResponseStatus.ERROR_QUEST_CLOSED, "the quest is not open to the player");
            var members = PartyMembers.Owned(connection, transaction, accountId, PartyMembers.StoryCategory, ask.CurrentParty, ask.Parties);
            if (members == null)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the current party is missing, empty or holds units the player does not own");
            FriendUserData? supporter = null;
            if (ask.SupportMemberId != 0 && quest.Type is QuestType.Story or QuestType.Gargen or QuestType.Event)
            {
                supporter = FindSupporter(connection, transaction, accountId, ask.SupportMemberId);
                if (supporter == null)
                    return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the supporter is unknown");
                // The lent unit fights at most at the level of the party's best unit.
                var unit = supporter.equipUnitData!.unitData!;
                unit.level = Math.Min(unit.level, members.Max(m => m.Level));
            }
            var cost = rules.ActCost(quest, now);
            if (ActPoints.Change(connection, transaction, accountId, now.ToUnixTimeSeconds(), -cost) is not var (act, _, actTime))
                return Outcome.Refuse(ResponseStatus.ERROR_NOT_ENOUGH_AP, "not enough act points");
            RunningBattles.Abandon(connection, transaction, accountId, now.ToUnixTimeSeconds());
            var followed = supporter != null && Follows.Has(connection, transaction, accountId, supporter.tMemberId);
            var answer = StartAnswer(quest, supporter, followed, act, actTime, BossTalk(connection, transaction, accountId, quest, members[0].UnitId));
            Execute(
                connection,
                transaction,
                """
                INSERT INTO battles (account_id, quest_type, quest_id, act_cost, deployed, support_member_id, start_answer, state, started_at)
                VALUES ($account, $type, $quest, $cost, $deployed, $support, $answer, $running, $now)
                """,
                ("$account", accountId),
                ("$type", (int)quest.Type),
                ("$quest", quest.Id),
                ("$cost", cost),
                ("$deployed", members.Count + (supporter == null ? 0 : 1)),
                ("$support", supporter?.tMemberId ?? 0),
                ("$answer", ObjectPacker.Pack(answer)),
                ("$running", (int)BattleState.Running),
                ("$now", now.ToUnixTimeSeconds()));
            return new Outcome(answer);
        });
}
