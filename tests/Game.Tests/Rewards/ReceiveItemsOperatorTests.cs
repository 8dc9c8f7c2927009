/*
 * Checks how ReceiveItemsOperator turns a server grant into change commands and applies them to
 * the player's state. The commands are built in the constructor, Validate tests the grant as a
 * whole, and Exec runs the commands in order and sets exec when all went through. A grant that
 * fails validation changes nothing, whereas a command that fails midway leaves the earlier ones
 * applied. The last test covers PresentBoxAddCommand, which adds amounts where the operator writes
 * the server's totals.
 */
using Game.Tests.PlayerData;

namespace Game.Tests.Rewards;

/// <summary>A server grant reaches the player's state once, through the change commands, overwriting totals.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ReceiveItemsOperatorTests : IDisposable
{
    private readonly CommandFixture _f = new();

    public ReceiveItemsOperatorTests()
    {
        // Arena 1 is the one arena on record, so id 77 in a later test is unknown.
        _f.Data.arenaDatas = new Dictionary<int, IArenaData> { [1] = new ArenaData { arenaId = 1 } };
        // Unit 50 is already owned: one test awakens it, and another makes a new unit clash with
        // its id.
        _f.Entity.units[50] = new UnitData { id = 50, unitMId = 105, level = 1 };
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void EachUnitKindBecomesItsCommand()
    {
        var grant = new ReceiveItemsData
        {
            receiveUnitData =
            [
                new ReceiveUnitData { receiveUnitType = ReceiveUnitType.New, unitData = new UnitData { id = 60, unitMId = 105 } },
                new ReceiveUnitData { receiveUnitType = ReceiveUnitType.Get, unitData = new UnitData { id = 61, unitMId = 105 } },
                new ReceiveUnitData { receiveUnitType = ReceiveUnitType.Rebirth, unitData = new UnitData { id = 50, unitMId = 105, awakeNum = 2 } },
                new ReceiveUnitData { receiveUnitType = ReceiveUnitType.RebirthItem, rebirthItemData = new AddItemData { id = 5, num = 1, overWriteNum = 4 } },
            ],
        };
        var op = new ReceiveItemsOperator(grant);

        // New and Get both become adds, Rebirth overwrites the owned unit, and RebirthItem becomes
        // an item overwrite. The counts are read before Exec, so the commands exist as soon as the
        // operator does.
        Assert.Equal((2, 1, 1), (op.unitAddCommands.Count, op.unitOverwriteCommands.Count, op.itemOverwriteCommands.Count));
        Assert.Equal(UnitDataAction.Awake, op.unitOverwriteCommands[0].action);
        op.Exec();

        Assert.NotNull(_f.Manager.GetUnitData(60));
        Assert.NotNull(_f.Manager.GetUnitData(61));
        Assert.Equal(2, _f.Manager.GetUnitData(50)!.awakeNum);
        // The stored amount is overWriteNum, 4, not the gained num of 1.
        Assert.Equal(4, _f.Entity.items[5].amount);
    }

    [Fact]
    public void TotalsAreOverwrittenPaidCoinsLeftAndTheLastActEntryWins()
    {
        // Starting from 99 separates the two rules: overwriting gives 10, adding the gain would
        // give 102.
        _f.Entity.items[1] = new ItemUserData(1, 99);
        _f.User.coinPay = 40;
        var grant = new ReceiveItemsData
        {
            addItemDatas = [new AddItemData { id = 1, num = 3, overWriteNum = 10 }],
            manaPoints = [new ReceiveManaPoints { manaPoint = 100, overWriteManaPoint = 1200 }],
            gachaPoints = [new ReceiveGachaPoints { gachaPoint = 5, overWriteGachaPoint = 25 }],
            freeCoinsData = [new ReceiveFreeCoinData { freeCoin = 10, overWriteFreeCoin = 70 }],
            payCoinsData = [new ReceivePayCoinData { payCoin = 100, overWritePayCoin = 140 }],
            actPoints =
            [
                new ReceiveActPoint { overwriteActPoint = 10, actMaxPoint = 50, actHealTime = 1 },
                new ReceiveActPoint { overwriteActPoint = 30, actMaxPoint = 60, actHealTime = 2 },
            ],
        };

        new ReceiveItemsOperator(grant).Exec();

        Assert.Equal(10, _f.Entity.items[1].amount);
        // Paid coins keep their 40 although the grant names a total of 140; the other three take
        // their overwrite values.
        Assert.Equal((1200, 25, 70, 40), (_f.User.manaPoint, _f.User.gachaPoint, _f.User.coinFree, _f.User.coinPay));
        // The second act entry replaces the first in all three fields: 30, not a sum of 40. Its
        // actHealTime ends up in actUseTime.
        Assert.Equal((30, 60, 2L), (_f.User.act, _f.User.actMax, _f.User.actUseTime));
    }

    [Fact]
    public void ASecondExecAddsNothing()
    {
        var op = new ReceiveItemsOperator(new ReceiveItemsData { arenaPointDatas = [new ReceiveArenaPoint { arenaPointData = new ArenaPointData { arenaId = 1, arenaPoint = 15 } }] });

        op.Exec();
        // After the first run has set exec, this call must do nothing; the points below read 15,
        // not 30.
        op.Exec();

        Assert.True(op.exec);
        Assert.Equal(15, _f.Entity.arena[1].nowPoint);
    }

    /// <summary>
    /// Each row breaks one rule alone: the first names the owned gem 9 with the known arena 1, the
    /// second a new gem 10 with the unknown arena 77.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AGrantNamingAGemAlreadyOwnedOrAnUnknownArenaIsRefusedWhole(bool ownedGem, bool unknownArena)
    {
        _f.Entity.magicGems[9] = new MagicGemData { id = 9, magicGemId = 1 };
        var grant = new ReceiveItemsData
        {
            magicGemDatas = [new ReceiveMagicGem { magicGemData = new MagicGemData { id = ownedGem ? 9 : 10, magicGemId = 2 } }],
            arenaPointDatas = [new ReceiveArenaPoint { arenaPointData = new ArenaPointData { arenaId = unknownArena ? 77 : 1, arenaPoint = 5 } }],
            manaPoints = [new ReceiveManaPoints { overWriteManaPoint = 800 }],
        };
        var op = new ReceiveItemsOperator(grant);

        Assert.False(op.Validate());
        // Exec is called despite the failed check, to show that it refuses by itself and does not
        // rely on the caller asking Validate first.
        op.Exec();

        Assert.False(op.exec);
        // The mana entry was acceptable by itself, so 0 here shows that nothing of the grant got
        // through.
        Assert.Equal(0, _f.User.manaPoint);
        Assert.Equal(1, _f.Entity.magicGems[9].magicGemId);
        Assert.Empty(_f.Entity.arena);
    }

    [Fact]
    public void AFailingCommandStopsTheOnesAfterItAndLeavesTheGrantUnapplied()
    {
        // The commands keep the order of the entries: unit 60 is new and goes in, unit 50 is owned
        // and fails, and the coins come after both.
        var grant = new ReceiveItemsData
        {
            receiveUnitData =
            [
                new ReceiveUnitData { receiveUnitType = ReceiveUnitType.New, unitData = new UnitData { id = 60, unitMId = 105 } },
                new ReceiveUnitData { receiveUnitType = ReceiveUnitType.New, unitData = new UnitData { id = 50, unitMId = 105 } },
            ],
            freeCoinsData = [new ReceiveFreeCoinData { overWriteFreeCoin = 33 }],
        };
        var op = new ReceiveItemsOperator(grant);

        op.Exec();

        Assert.False(op.exec);
        // There is no rollback: unit 60 stays although the grant counts as unapplied. Unlike an
        // owned gem, an owned unit id does not stop the grant before its first command.
        Assert.NotNull(_f.Manager.GetUnitData(60));
        Assert.Equal(0, _f.User.coinFree);
    }

    [Fact]
    public void AnOperatorOverNoGrantDoesNothing()
    {
        // A null grant is accepted by the constructor, and exec stays false since there was
        // nothing to apply.
        var op = new ReceiveItemsOperator(null);
        op.Exec();
        Assert.False(op.exec);
    }

    [Fact]
    public void APresentBoxAddsItsAmountsOnTopOfWhatThePlayerHolds()
    {
        _f.Entity.items[1] = new ItemUserData(1, 2);
        _f.User.coinFree = 5;
        _f.User.manaPoint = 100;

        new PresentBoxAddCommand(new PresentBoxData
        {
            addItemDatas = [new AddItemData { id = 1, num = 3 }, new AddItemData { id = 1, num = 1 }],
            freeCoins = [10, 20],
            powerupPoints = [50],
        }).Exec();

        // The sums are 2 + 3 + 1 = 6 items, 5 + 10 + 20 = 35 free coins and 100 + 50 = 150 mana,
        // which is where powerupPoints go. Two entries for the same item both count.
        Assert.Equal((6, 35, 150), (_f.Entity.items[1].amount, _f.User.coinFree, _f.User.manaPoint));
    }
}
