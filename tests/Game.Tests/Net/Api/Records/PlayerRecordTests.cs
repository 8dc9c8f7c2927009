/*
 * Tests the rules of the player's own records: user, unit, gem, quest progress, clear missions and
 * training. None of them needs master data, so no fixture is set up and each test builds its
 * records itself. Several tests decode a nearly empty map to see what a record holds when the
 * server leaves keys out, since decoding bypasses the constructor and its defaults.
 */
namespace Game.Tests.Net.Api.Records;

public class PlayerRecordTests
{
    [Fact]
    public void PreRegistrationFlagIsSetOnlyByTheConstructor()
    {
        // The map carries only the user id, so the flag keeps the default of bool.
        var decoded = ObjectPacker.UnpackEx<UserData>(ApiWire.Map(("m_UserId", 1)))!;

        Assert.True(new UserData().pre);
        Assert.False(decoded.pre);
    }

    [Fact]
    public void UserTextLeavesOutTheLinkedAddress()
    {
        // Only the creation date is set, which lets the test compare a present date with an absent
        // update date.
        var user = new UserData { userName = "勇者", cooperationAddress = "secret@example.test", createDate = TimeData.CreateTimeData(0) };

        var text = user.ToString();

        Assert.DoesNotContain("secret@example.test", text, StringComparison.Ordinal);
        Assert.Contains("ユーザー名:勇者\n", text, StringComparison.Ordinal);
        Assert.Contains("ユーザ作成日時:TimeData\n", text, StringComparison.Ordinal);
        // An absent date leaves its label with nothing after the colon.
        Assert.Contains("ユーザ更新日時:\n", text, StringComparison.Ordinal);
        Assert.EndsWith("チュートリアルフラグ:<color=green>T</color>\n", text, StringComparison.Ordinal);
    }

    [Fact]
    public void ActHealAddsPastTheMaximumAndStampsTheTime()
    {
        // 95 + 10 gives 105 although actMax is 100: this heal has no upper cut, unlike the battle
        // point heal.
        var user = new UserData { act = 95, actMax = 100 };

        user.ActHeal(10, 1_700_000_000L);

        Assert.Equal((105, 1_700_000_000L), (user.act, user.actUseTime));
    }

    [Fact]
    public void UnitWithoutHistoryRecordsItsCurrentPawnOnFirstRead()
    {
        // No history key is sent. The first read of pawnHistory must therefore create one entry
        // from the current pawn, id 7 with count 3.
        var unit = ObjectPacker.UnpackEx<UnitData>(ApiWire.Map(("m_PawnId", 7), ("m_PawnNum", 3)))!;

        var history = unit.pawnHistory;
        Assert.Equal((7, 3), (Assert.Single(history).pawnId, history[0].pawnNum));

        history[0].pawnNum = 5; // the entries are the unit's own
        Assert.Equal(5, unit.GetPawnHistory(7)!.pawnNum);
        Assert.False(unit.ExistsPawnHistory(8));
        // The gem list was not sent either, yet it reads as empty and not as null, so callers can
        // loop over it without a check.
        Assert.Empty(unit.magicGemsIds);
        Assert.False(unit.IsEquipMagicGem(0));
    }

    [Fact]
    public void GemOverwriteTakesAnotherRecordOfTheSameGemOnly()
    {
        var owned = new MagicGemData { id = 70, level = 1, mainEffects = [new MagicGemEffectData(1, 5f, 6f)] };
        var answer = new MagicGemData
        {
            id = 70,
            level = 2,
            grade = 3,
            mainEffects = [new MagicGemEffectData(1, 6f, 7f)],
            subEffects = [new MagicGemEffectData(4, 2f, 9f)],
            refineCount = 1,
        };

        // The id differs (71 against 70), so the call changes nothing and level stays 1.
        owned.Overwrite(new MagicGemData { id = 71, level = 9 });
        Assert.Equal(1, owned.level);

        owned.Overwrite(answer);
        Assert.Equal((2, 3, 1), (owned.level, owned.grade, owned.refineCount));
        // Main effects take over both the value and the next value.
        Assert.Equal((6f, 7f), (owned.GetMainEffect(0).value, owned.GetMainEffect(0).nextValue));
        // Sub effects take over type and value only: the answer's next value of 9 arrives as 0.
        Assert.Equal((4, 2f, 0f), (owned.GetSubEffect(0)!.type, owned.GetSubEffect(0)!.value, owned.GetSubEffect(0)!.nextValue));
        // The effects are copied, so later changes to the answer do not reach the owned gem.
        Assert.NotSame(answer.GetMainEffect(0), owned.GetMainEffect(0));
    }

    /// <summary>
    /// A quest is cleared when its id is at most the last cleared id, and open when it is at most
    /// one more. With 10 cleared, 11 is open but not cleared, and 12 is neither.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true, true)]
    [InlineData(11, 10, false, true)]
    [InlineData(12, 10, false, false)]
    public void ProgressTestsCompareWithTheLastClearedId(int questId, int cleared, bool isCleared, bool isOpened)
    {
        // Story, hard and event progress must agree on the same rule, so each case runs against
        // all three.
        var story = new StoryProgress { story = new StoryQuestProgress { clearedQuestId = cleared } };
        var hard = new HardQuestProgress { clearedQuestId = cleared };
        var eventProgress = new EventProgress { clearedQuestId = cleared };

        Assert.Equal((isCleared, isOpened), (story.IsClearedQuest(questId), story.IsOpenedQuest(questId)));
        Assert.Equal((isCleared, isOpened), (hard.IsClearedQuest(questId), hard.IsOpenedQuest(questId)));
        Assert.Equal((isCleared, isOpened), (eventProgress.IsClearedQuest(questId), eventProgress.IsOpenedQuest(questId)));
    }

    [Fact]
    public void DecodedProgressWithoutAStoryPartGetsAnEmptyOne()
    {
        var progress = ObjectPacker.UnpackEx<StoryProgress>(ApiWire.Map(("m_HardQuestProgress", null)))!;

        // The missing part is created on first read and then kept; a new object per read would
        // lose whatever a caller wrote to it.
        Assert.Same(progress.story, progress.story);
        Assert.False(progress.IsClearedArea(1));
    }

    [Fact]
    public void ClearMissionIsCompleteOnlyWithAllThree()
    {
        var mission = new QuestClearMission { questId = 4, mission1 = true, mission2 = true, mission3 = false };

        Assert.False(mission.IsComplete());
        // Each call builds a new state object, so a caller cannot rely on an earlier one to follow
        // later changes.
        Assert.NotSame(mission.GetMissionState(), mission.GetMissionState());
        mission.mission3 = true;
        Assert.True(mission.IsComplete());
        Assert.Equal("魔宮 ステージID 3 クリア済みクエストID12", new PalaceProgress { palaceStageId = 3, clearedQuestId = 12 }.ToString());
    }

    [Fact]
    public void NewTrainingRecordRunsAtRateOne()
    {
        // The rate of 1 comes from the constructor. A decoded record without the key holds 0,
        // which the next assertion shows.
        Assert.Equal((0, false, 1f), (new TrainingData().trainingMId, new TrainingData().isTraining, new TrainingData().manaUpRate));
        Assert.Equal(0f, ObjectPacker.UnpackEx<TrainingData>(ApiWire.Map())!.manaUpRate);
    }
}
