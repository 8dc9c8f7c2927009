/*
 * Gives a running battle a palace quest's start answer and checks who speaks for each side.
 * SetupPalace builds the answer with one line per side, or null for a silent side, and hands it to
 * the controller. The tests then ask the controller whether there is a talk at all and which
 * character speaks. These are separate questions: the first depends on the lines, the second on
 * the units alive in the battle.
 */
using Game.Tests.Battle.Harness;
using Responce = Game.BattleConnection.Responce;

namespace Game.Tests.Battle.Flow;

/// <summary>
/// A palace start record set up on the battle: its name, stage and talk; each side's speaker is the first living unit
/// (pawns left out) of the line's resource id, and the talk counts only with a line for both sides.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BattleTalkDataTests : IDisposable
{
    private readonly BattleHarness _battle = new(seed: 3);

    public void Dispose() => _battle.Dispose();

    private BattleController Controller => _battle.Battle.Controller;

    private static Responce.UnitTalkData Line(int unit, string voice = "") => new() { unitMId = unit, text = "…", voice = voice };

    private void SetupPalace(Responce.UnitTalkData? player, Responce.UnitTalkData? enemy)
    {
        // The quest itself does not matter to the talk, so the first in the master data serves;
        // the name check shows that the controller took it up.
        var quest = Game.Core.dataManager.palaceQuestDatas!.Values.First();
        Controller.SetupPalaceQuest(new Responce.PalaceQuestStart
        {
            palaceQuestId = quest.id,
            questStartData = new Responce.QuestStartData { battleTalkData = new Responce.BattleTalkData { playerUnitTalkData = player, enemyUnitTalkData = enemy } },
        });
        Assert.Equal(quest.questName, Controller.questName);
    }

    [Fact]
    public void EachSideSpeaksThroughItsFirstLivingUnitOfTheLinesResourceId()
    {
        // The expected speaker is picked by the rule under test, the first enemy that is not a
        // pawn, and its own resource id goes into the line.
        var enemy = _battle.Manager.GetEnemyCharacterList(true).First(c => !c.IsPawn());
        SetupPalace(Line(103, "v_103"), Line(enemy.param.resourceId));

        Assert.True(Controller.HasBattleTalk());
        var player = Controller.GetPlayerCharacterTalkData()!;
        Assert.Equal((103, "v_103", true), (player.character!.param.resourceId, player.voiceName, player.IsTalk()));
        Assert.False(player.character.IsPawn());
        Assert.Same(enemy, Controller.GetEnemyCharacterTalkData()!.character);

        // A fallen speaker no longer speaks; the line keeps its voice.
        enemy.param.hp = 0;
        // The unit is taken through its death as well as to zero hit points before the speaker is
        // asked for again.
        enemy.OnDead();
        var after = Controller.GetEnemyCharacterTalkData()!;
        // The talk data itself is still there, only without a character, so callers have to check
        // the character or IsTalk and not just the data for null.
        Assert.Null(after.character);
        Assert.False(after.IsTalk());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WithOneSideSilentThereIsNoTalkAndThatSideHasNoSpeaker(bool playerLine, bool enemyLine)
    {
        SetupPalace(playerLine ? Line(103) : null, enemyLine ? Line(501) : null);

        // One line is not enough for a talk, though the side that has one still returns its data
        // below.
        Assert.False(Controller.HasBattleTalk());
        Assert.Equal(playerLine, Controller.GetPlayerCharacterTalkData() != null);
        Assert.Equal(enemyLine, Controller.GetEnemyCharacterTalkData() != null);
    }

    [Fact]
    public void ALineOfAUnitThatDoesNotFightHasNoSpeaker()
    {
        // No unit in this battle answers to either id. Both lines are present, so the talk counts,
        // but each side's character is null.
        SetupPalace(Line(110), Line(999));

        Assert.True(Controller.HasBattleTalk());
        Assert.Null(Controller.GetPlayerCharacterTalkData()!.character);
        Assert.Null(Controller.GetEnemyCharacterTalkData()!.character);
    }
}
