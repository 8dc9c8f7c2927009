/*
 * Plays the unit editing calls over loopback and checks the answers, the re-read state and the
 * stored rows. NewPlayerAsync gives each test its own account and opening state. Give, SetMana and
 * Sql then write the needed resources straight into the server's database, before the call that
 * spends them. Expected costs are computed from the sample master data. The two theories run a
 * table of named cases and compare database snapshots around the call, for refusals and for
 * repeats.
 */
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Request = Game.UnitEditConnection.Request;
using Response = Game.UnitEditConnection.Response;

namespace LocalServer.Tests.Apis;

/// <summary>The unit family: growth, pawns, gems and the support unit, checked against the stored rows.</summary>
public sealed class UnitApiTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private const string UserPath = "app/title/data/user";

    /// <summary>
    /// State is the picture taken at sign-up and does not follow later edits. Its ids stay good for
    /// requests, but current values must come from StateAsync or from an answer.
    /// </summary>
    private sealed record Player(long Account, string Token, TitleConnection.Response.ConnectionUserData State)
    {
        /// <summary>
        /// Takes the first unit of that master id and throws if the player holds none. After an
        /// evolution the old snapshot still finds the unit under its former master id.
        /// </summary>
        public UnitData Unit(int unitMId) => State.unitDatas!.First(u => u.unitMId == unitMId);

        public MagicGemData Gem(Func<MagicGemData, bool> match) => State.magicGemDatas!.First(match);
    }

    private async Task<Player> NewPlayerAsync()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        var (_, state) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // The user id of the state serves as the account id in the direct database writes.
        return new Player(state.userData!.userId, token, state);
    }

    private async Task<TitleConnection.Response.ConnectionUserData> StateAsync(Player p) =>
        (await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, p.Token)).Record;

    /// <summary>
    /// Sends an edit that must succeed and decodes its answer. Both codes are checked, because a
    /// refused edit also comes back with HTTP 200 and differs only in the status header.
    /// </summary>
    private async Task<T> OkAsync<T>(Player p, string path, object record) where T : class
    {
        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(path, p.Token, record));
        Assert.Equal((200, "10000"), (answer.Code, answer.Header("X-APP-STATUS")));
        return loopback.Calls.Client.Unpack<T>(answer.Body)!;
    }

    /// <summary>
    /// Writes past the API, so none of the server's rules apply to the change. The row count is
    /// dropped: an UPDATE that matches no row passes silently and shows up only in later asserts.
    /// </summary>
    private void Sql(string sql, params (string, object)[] values) =>
        loopback.Server.Services.GetRequiredService<ServerDatabase>().Run(connection =>
        {
            using var command = new SqliteCommand(sql, connection);
            foreach (var (name, value) in values)
                command.Parameters.AddWithValue(name, value);
            return command.ExecuteNonQuery();
        });

    /// <summary>
    /// Sets the amount and does not add to it: giving 3 and then 10 of an item leaves 10.
    /// </summary>
    private void Give(Player p, ItemId item, int amount) => Sql(
        "INSERT INTO player_items (account_id, item_id, amount) VALUES ($a, $i, $n) ON CONFLICT (account_id, item_id) DO UPDATE SET amount = $n",
        ("$a", p.Account), ("$i", (int)item), ("$n", amount));

    private void SetMana(Player p, int mana) => Sql("UPDATE players SET mana_point = $m WHERE account_id = $a", ("$a", p.Account), ("$m", mana));

    /// <summary>
    /// The cost of a level sits in the row of the level reached. From 1 to 4 the rows for 2, 3 and
    /// 4 are summed; the row for 1 is not paid.
    /// </summary>
    private static int LevelCost(int from, int to)
    {
        var rows = SampleMasterData.Create().unitExpDatas!;
        return rows.Where(r => r.level > from && r.level <= to).Sum(r => r.exp);
    }

    [Fact]
    public async Task ALevelUpBatchPaysEveryLevelAndAnAwakeningCompletesWithTheSealsStillNeeded()
    {
        var p = await NewPlayerAsync();
        var unit = p.Unit(101);
        var up = await OkAsync<Response.PowerUp>(p, "app/unit/power_up", new Request.PowerUp { unitId = unit.id, _amount = 3 });
        // Three levels from level 1 lead to 4, paid in one go out of the starting mana.
        Assert.Equal((4, SamplePlayer.ManaPoint - LevelCost(1, 4)), (up.unitData!.level, up.manaPoint));

        var seals = SampleMasterData.Create().awakeExpDatas!.Single(a => a.baseUnitId == 101).exp;
        // Two seals more than needed are held, so the answer must show a remainder of 2 and not
        // just an emptied stock.
        Give(p, ItemId.RebirthSeal, seals + 2);
        var awake = await OkAsync<Response.Awake>(p, "app/unit/awake", new Request.Awake { unitId = unit.id, _amount = seals });
        // Paying the exact requirement completes the awakening and leaves no progress towards the
        // next.
        Assert.Equal((1, 0), (awake.unitData!.awakeNum, awake.unitData.awakeExp));
        Assert.Equal([((int)ItemId.RebirthSeal, 2)], awake.updateItems!.Select(i => (i.id, i.amount)));

        // Reading the state again proves that the answered values were stored and not only
        // reported.
        var after = await StateAsync(p);
        var stored = after.unitDatas!.Single(u => u.id == unit.id);
        Assert.Equal((4, 1, up.manaPoint), (stored.level, stored.awakeNum, after.userData!.manaPoint));
    }

    [Fact]
    public async Task EvolutionAndPawnDraftsAndAClassChangeAlongTheTreeSpendWhatTheMasterSays()
    {
        var p = await NewPlayerAsync();
        var master = SampleMasterData.Create();
        var unit = p.Unit(101);
        var kind = master.unitMDatas!.Single(u => u.unitId == 101);
        // Evolution is refused below the level cap, so the unit is put there directly instead of
        // paying for the levels.
        Sql("UPDATE player_units SET level = $l WHERE id = $u", ("$u", unit.id), ("$l", kind.maxLv));
        var evo = master.evoExpDatas!.Single(e => e.unitId == 101);
        // Five mana too many makes the expected remainder 5, which tells an exact charge from a
        // balance simply set to zero.
        SetMana(p, evo.exp + 5);
        // The master row has four material places, and those with a count of zero are unused. The
        // rest are given exactly, so the answer must report them as spent down to 0.
        foreach (var (item, count) in new[] { (evo.itemId, evo.num), (evo.itemId2, evo.num2), (evo.itemId3, evo.num3), (evo.itemId4, evo.num4) }.Where(m => m.Item2 > 0))
            Give(p, (ItemId)item, count);
        var evolved = await OkAsync<Response.Evo>(p, "app/unit/evo", new Request.Evo { unitId = unit.id });
        // The unit keeps its own id while its master id changes, and its level starts again at 1.
        // The later calls therefore still use unit.id.
        Assert.Equal((kind.evoUnitId, 1, 5), (evolved.unitData!.unitMId, evolved.unitData.level, evolved.manaPoint));
        Assert.All(evolved.updateItems!, i => Assert.Equal(0, i.amount));

        var pawn = master.pawnDatas!.Single(x => x.pawnId == unit.pawnId);
        var draft = master.pawnDraftDatas!.Single(d => d.pawnId == pawn.pawnId);
        // The eight columns become a list in which index k holds the price of pawn k + 1.
        int[] steps = [draft.draft1, draft.draft2, draft.draft3, draft.draft4, draft.draft5, draft.draft6, draft.draft7, draft.draft8];
        var toFill = pawn.pawnMaxNum - unit.pawnNum;
        // Only the missing pawns are paid. A squad of 2 with a maximum of 5 would skip two prices
        // and sum draft3 to draft5.
        var drafts = steps.Skip(unit.pawnNum).Take(toFill).Sum();
        Give(p, ItemId.Draft, drafts);
        var filled = await OkAsync<Response.PawnPowerUp>(p, "app/unit/power_up_pawn", new Request.PawnPowerUp { unitId = unit.id, _amount = toFill });
        Assert.Equal((pawn.pawnMaxNum, 0), (filled.unitData!.pawnNum, filled.updateItems!.Single().amount));

        // The tree is looked up by base unit 101 although the unit has evolved by now: evolution
        // does not move it to another tree.
        var edge = master.pawnPathDatas!.First(e => e.baseUnitId == 101 && e.parent == pawn.pawnId);
        Give(p, (ItemId)edge.itemId, edge.itemNum);
        var changed = await OkAsync<Response.CCPawn>(p, "app/unit/cc_pawn", new Request.CCPawn { unitId = unit.id, pawnId = edge.child });
        var child = master.pawnDatas!.Single(x => x.pawnId == edge.child);
        // A kind not held before starts at its own minimum, not at the count of the squad it
        // replaces.
        Assert.Equal((edge.child, child.pawnMinNum), (changed.unitData!.pawnId, changed.unitData.pawnNum));
        // Back to the filled kind costs nothing and brings its count back.
        var back = await OkAsync<Response.CCPawn>(p, "app/unit/cc_pawn", new Request.CCPawn { unitId = unit.id, pawnId = pawn.pawnId });
        Assert.Equal((pawn.pawnId, pawn.pawnMaxNum), (back.unitData!.pawnId, back.unitData.pawnNum));
        Assert.Null(back.updateItems);

        var stored = (await StateAsync(p)).unitDatas!.Single(u => u.id == unit.id);
        Assert.Equal((kind.evoUnitId, pawn.pawnId, pawn.pawnMaxNum), (stored.unitMId, stored.pawnId, stored.pawnNum));
        // The kind that was left stays in the history with its count, which is what lets a later
        // change bring it back.
        Assert.Contains(stored.pawnHistory, h => h.pawnId == edge.child && h.pawnNum == child.pawnMinNum);
    }

    [Fact]
    public async Task GemsAreEquippedMovedDetachedRaisedRefinedGivenABonusAndSold()
    {
        var p = await NewPlayerAsync();
        var (a, b) = (p.Unit(101), p.Unit(103));
        // A level 1 gem without sub effects leaves room for the level-up below and cannot be
        // mistaken for the gem refined later.
        var gem = p.Gem(g => g.level == 1 && g.GetSubEffectNum() == 0);
        // Builds the slot list for one unit. Called without slots it gives an empty list, which
        // takes off what the unit wears.
        Request.EquipMagicGemUnit Slots(UnitData u, params (int Gem, int Position)[] slots) =>
            new() { unitId = u.id, magicGemPositions = [.. slots.Select(s => new Request.EquipMagicGemPosition { magicGemId = s.Gem, magicGemPosition = s.Position })] };

        var set = await OkAsync<Response.EquipMagicGem>(p, "app/unit/set_magic_gem", new Request.EquipMagicGem { _units = [Slots(a, (gem.id, 2))] });
        Assert.Equal([(gem.id, 2)], set.units!.Single().magicGemsIds.Select(s => (s.magicGemId, s.position)));
        // Gem id 0 empties slot 2 of the first unit, and the same call puts the gem on the second.
        // Both units have to be named, since a gem still worn by an unnamed unit is refused.
        var moved = await OkAsync<Response.EquipMagicGem>(p, "app/unit/set_magic_gem", new Request.EquipMagicGem { _units = [Slots(a, (0, 2)), Slots(b, (gem.id, 1))] });
        Assert.Equal(2, moved.units!.Length);
        var state = await StateAsync(p);
        Assert.Empty(state.unitDatas!.Single(u => u.id == a.id).magicGemsIds);
        Assert.Equal([gem.id], state.unitDatas!.Single(u => u.id == b.id).magicGemsIds.Select(s => s.magicGemId));
        await OkAsync<Response.EquipMagicGem>(p, "app/unit/set_magic_gem", new Request.EquipMagicGem { _units = [Slots(b)] });
        Assert.All((await StateAsync(p)).unitDatas!, u => Assert.Empty(u.magicGemsIds));

        // The row for level 2 holds the price of going from 1 to 2.
        var cost = SampleMasterData.Create().magicGemExpDatas!.First(c => c.rare == gem.rare && c.level == 2).point;
        var up = await OkAsync<Response.MagicGemLevelup>(p, "app/unit/power_up_magic_gem", new Request.PowerUpMagicGem { magicGemId = gem.id });
        Assert.Equal(SamplePlayer.ManaPoint - cost, up.manaPoint);
        // The level may stay at 1 or rise to 2, so either is accepted, while the mana is charged
        // in both cases.
        Assert.InRange(up.magicGemData!.level, 1, 2);

        // Sub effect ids in requests count from 1 and the answered array from 0: id 1 here is read
        // back at index 0, and id 2 of the bonus below at index 1.
        var refined = p.Gem(g => g.GetSubEffectNum() == 1);
        var refineCost = SampleMasterData.Create().magicGemRefineExpDatas!.First(c => c.rare == refined.rare && c.refineCount == 1).point;
        var refine = await OkAsync<Response.MagicGemRefine>(p, "app/unit/refine_magic_gem", new Request.RefineMagicGem { magicGemId = refined.id, _subeffectId = 1 });
        // Costs are checked as a running balance, so the refine starts from what the level-up
        // left.
        Assert.Equal((1, up.manaPoint - refineCost), (refine.magicGemData!.refineCount, refine.manaPoint));
        Assert.DoesNotContain(refine.magicGemData.subEffects![0].type, new[] { 0 });

        var capped = p.Gem(g => g.level == SampleIds.MagicGemMaxLevel);
        var bonus = await OkAsync<Response.MagicGemBonus>(p, "app/unit/power_up_sub_effect_magic_gem", new Request.BonusMagicGem { magicGemId = capped.id, _subeffectId = 2 });
        Assert.Equal(1, bonus.magicGemData!.bonusPowerupCount);
        Assert.True(bonus.magicGemData.subEffects![1].value > capped.subEffects![1].value);

        var price = SampleMasterData.Create().magicGemSellDatas!.First(s => s.rare == capped.rare && s.grade == capped.grade).sell;
        var sold = await OkAsync<Response.SellMagicGems>(p, "app/unit/sell_magic_gem", new Request.SellMagicGems { magicGemIds = [capped.id] });
        // The balance continues from the refine, so this also shows that the bonus in between cost
        // no mana.
        Assert.Equal(refine.manaPoint + price, sold.manaPoint);
        var end = await StateAsync(p);
        Assert.DoesNotContain(end.magicGemDatas!, g => g.id == capped.id);
        // The outcomes of the level-up and the refine are not fixed in advance, so the stored gems
        // are compared with what the answers reported.
        Assert.Equal(up.magicGemData.level, end.magicGemDatas!.Single(g => g.id == gem.id).level);
        Assert.Equal(refine.magicGemData.subEffects[0].type, end.magicGemDatas!.Single(g => g.id == refined.id).subEffects![0].type);
    }

    [Fact]
    public async Task TheSupportUnitChangesOnlyToAnOwnedUnit()
    {
        var (p, other) = (await NewPlayerAsync(), await NewPlayerAsync());
        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call("app/unit/change_support", p.Token, new SupportUnitConnection.Request.ChangeSupportUnit { unitId = p.Unit(105).id }));
        Assert.Equal("10000", answer.Header("X-APP-STATUS"));
        Assert.Equal(p.Unit(105).id, (await StateAsync(p)).userData!.supportUnitId);

        // The other player's unit exists, so the refusal rests on ownership and not on an unknown
        // id. The support unit set before must remain.
        var refused = await loopback.Calls.SendAsync(loopback.Calls.Call("app/unit/change_support", p.Token, new SupportUnitConnection.Request.ChangeSupportUnit { unitId = other.Unit(101).id }));
        Assert.Equal("90000", refused.Header("X-APP-STATUS"));
        Assert.Equal(p.Unit(105).id, (await StateAsync(p)).userData!.supportUnitId);
    }

    /// <summary>
    /// These names are matched as text in the switch of the test below. "another account's gem
    /// raised" has no arm of its own and takes the default, so a new name without an arm would
    /// silently run that case.
    /// </summary>
    public static TheoryData<string> Refusals => new()
    {
        "levels past the cap", "no level", "a level-up with too little mana", "another account's unit levelled",
        "more seals than held", "more seals than the awakening needs", "an evolution below the cap", "drafts past the squad's maximum",
        "a class change off the tree", "a class change from a squad never filled", "another account's gem equipped",
        "one gem in two slots", "a gem still worn by an unnamed unit", "a slot out of range", "a worn gem sold",
        "another account's gem sold", "a gem sold twice in one call", "a refine of a missing sub effect", "a bonus below the level cap",
        "another account's gem raised",
    };

    /// <summary>
    /// Everything a case does not mean to test is made plentiful, so the named fault is left as the
    /// cause. "one gem in two slots", for example, also clears the present wearer, so that the gem
    /// is free and only the double use is wrong.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task ARefusedEditChangesNothing(string why)
    {
        var (p, other) = (await NewPlayerAsync(), await NewPlayerAsync());
        var (unit, second) = (p.Unit(101), p.Unit(103));
        var gem = p.Gem(g => g.level == 1 && g.GetSubEffectNum() == 0);
        var otherGem = other.State.magicGemDatas![0];
        Request.EquipMagicGemUnit Slots(UnitData u, params (int Gem, int Position)[] slots) =>
            new() { unitId = u.id, magicGemPositions = [.. slots.Select(s => new Request.EquipMagicGemPosition { magicGemId = s.Gem, magicGemPosition = s.Position })] };
        // The second unit wears the gem from the start. The cases on selling a worn gem and on a
        // wearer left out of the request depend on this row.
        Sql("INSERT INTO player_unit_gems (unit_id, position, gem_id) VALUES ($u, 1, $g)", ("$u", second.id), ("$g", gem.id));
        // Three seals are held and the matching case asks for 4.
        Give(p, ItemId.RebirthSeal, 3);
        // One mana less than level 2 costs, the closest balance that must still be refused.
        SetMana(p, why == "a level-up with too little mana" ? LevelCost(1, 2) - 1 : SamplePlayer.ManaPoint);
        var pawn = SampleMasterData.Create().pawnDatas!.Single(x => x.pawnId == unit.pawnId);
        // Takes the first pawn kind that no edge of base unit 101 leads to.
        var offTree = SampleMasterData.Create().pawnDatas!.Select(x => x.pawnId).First(id => !SampleMasterData.Create().pawnPathDatas!.Any(e => e.baseUnitId == 101 && e.child == id));
        var edge = SampleMasterData.Create().pawnPathDatas!.First(e => e.baseUnitId == 101 && e.parent == pawn.pawnId);
        // With the edge's item in stock, a change to its child can only fail because the present
        // squad was never filled.
        Give(p, (ItemId)edge.itemId, 99);
        Give(p, ItemId.Draft, 9999);
        var seals = SampleMasterData.Create().awakeExpDatas!.Single(a => a.baseUnitId == 101).exp;
        // This replaces the 3 seals from above. With ten to spare over the requirement, asking for
        // one too many cannot fail for lack of seals.
        if (why == "more seals than the awakening needs")
            Give(p, ItemId.RebirthSeal, seals + 10);
        (string Path, object Record) call = why switch
        {
            "levels past the cap" => ("app/unit/power_up", new Request.PowerUp { unitId = unit.id, _amount = 500 }),
            "no level" => ("app/unit/power_up", new Request.PowerUp { unitId = unit.id, _amount = 0 }),
            "a level-up with too little mana" => ("app/unit/power_up", new Request.PowerUp { unitId = unit.id, _amount = 1 }),
            "another account's unit levelled" => ("app/unit/power_up", new Request.PowerUp { unitId = other.Unit(101).id, _amount = 1 }),
            "more seals than held" => ("app/unit/awake", new Request.Awake { unitId = unit.id, _amount = 4 }),
            "more seals than the awakening needs" => ("app/unit/awake", new Request.Awake { unitId = unit.id, _amount = seals + 1 }),
            "an evolution below the cap" => ("app/unit/evo", new Request.Evo { unitId = unit.id }),
            "drafts past the squad's maximum" => ("app/unit/power_up_pawn", new Request.PawnPowerUp { unitId = unit.id, _amount = pawn.pawnMaxNum }),
            "a class change off the tree" => ("app/unit/cc_pawn", new Request.CCPawn { unitId = unit.id, pawnId = offTree }),
            "a class change from a squad never filled" => ("app/unit/cc_pawn", new Request.CCPawn { unitId = unit.id, pawnId = edge.child }),
            "another account's gem equipped" => ("app/unit/set_magic_gem", new Request.EquipMagicGem { _units = [Slots(unit, (otherGem.id, 1))] }),
            "one gem in two slots" => ("app/unit/set_magic_gem", new Request.EquipMagicGem { _units = [Slots(unit, (gem.id, 1), (gem.id, 2)), Slots(second)] }),
            "a gem still worn by an unnamed unit" => ("app/unit/set_magic_gem", new Request.EquipMagicGem { _units = [Slots(unit, (gem.id, 3))] }),
            "a slot out of range" => ("app/unit/set_magic_gem", new Request.EquipMagicGem { _units = [Slots(second, (gem.id, 5))] }),
            "a worn gem sold" => ("app/unit/sell_magic_gem", new Request.SellMagicGems { magicGemIds = [gem.id] }),
            "another account's gem sold" => ("app/unit/sell_magic_gem", new Request.SellMagicGems { magicGemIds = [otherGem.id] }),
            "a gem sold twice in one call" => ("app/unit/sell_magic_gem", new Request.SellMagicGems { magicGemIds = [p.State.magicGemDatas![1].id, p.State.magicGemDatas![1].id] }),
            "a refine of a missing sub effect" => ("app/unit/refine_magic_gem", new Request.RefineMagicGem { magicGemId = gem.id, _subeffectId = 1 }),
            "a bonus below the level cap" => ("app/unit/power_up_sub_effect_magic_gem", new Request.BonusMagicGem { magicGemId = p.Gem(g => g.GetSubEffectNum() == 1).id, _subeffectId = 1 }),
            _ => ("app/unit/power_up_magic_gem", new Request.PowerUpMagicGem { magicGemId = otherGem.id }),
        };
        // Taken after the direct writes and just before the call, so any difference comes from the
        // call itself.
        var before = StoredRows.Snapshot(loopback.Server.Services);

        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(call.Path, p.Token, call.Record));

        Assert.Equal((200, "90000"), (answer.Code, answer.Header("X-APP-STATUS")));
        Assert.Equal(before, StoredRows.Snapshot(loopback.Server.Services));
    }

    /// <summary>
    /// "a sale" is the name handled by the default arm of the switch below, so a new name needs an
    /// arm of its own.
    /// </summary>
    public static TheoryData<string> RepeatedCalls =>
        ["a level-up", "an awakening", "an evolution", "a pawn draft", "a class change", "gem slots", "a gem level-up", "a refine", "a bonus", "a sale"];

    [Theory]
    [MemberData(nameof(RepeatedCalls))]
    public async Task ARepeatedUnitCallIsAnsweredAsTheFirstTimeAndChangesNothingTwice(string what)
    {
        var p = await NewPlayerAsync();
        SetMana(p, 1_000_000);
        Give(p, ItemId.Draft, 50);
        var unit = p.Unit(101);
        var fresh = p.Gem(g => g.level == 1 && g.GetSubEffectNum() == 0);
        var master = SampleMasterData.Create();
        // Five seals cover the single seal of the awakening case more than once.
        Give(p, ItemId.RebirthSeal, 5);
        // Each call's cost is held twice over, so only the once-only answer keeps a repeat from paying again.
        var evo = master.evoExpDatas!.Single(e => e.unitId == 101);
        if (what == "an evolution")
        {
            // The level cap is a condition of evolving, so only this case raises the unit to it.
            Sql("UPDATE player_units SET level = $l WHERE id = $u", ("$u", unit.id), ("$l", master.unitMDatas!.Single(u => u.unitId == 101).maxLv));
            foreach (var item in UnitDataExtention.EvoMaterials(evo))
                Give(p, (ItemId)item.ItemId, item.Count * 2);
        }
        var edge = master.pawnPathDatas!.First(e => e.baseUnitId == 101 && e.parent == unit.pawnId);
        if (what == "a class change")
        {
            // A class change is refused from a squad that was never filled. The history row gives
            // the present kind a count of 99 to meet that condition without drafting.
            Sql("INSERT INTO player_unit_pawns (unit_id, pawn_id, pawn_num) VALUES ($u, $p, 99) ON CONFLICT (unit_id, pawn_id) DO UPDATE SET pawn_num = 99", ("$u", unit.id), ("$p", unit.pawnId));
            Give(p, (ItemId)edge.itemId, edge.itemNum * 2 + 1);
        }
        var capped = p.Gem(g => g.level == SampleIds.MagicGemMaxLevel);
        (string Path, object Record) call = what switch
        {
            "a level-up" => ("app/unit/power_up", new Request.PowerUp { unitId = unit.id, _amount = 2 }),
            "an awakening" => ("app/unit/awake", new Request.Awake { unitId = unit.id, _amount = 1 }),
            "an evolution" => ("app/unit/evo", new Request.Evo { unitId = unit.id }),
            "a class change" => ("app/unit/cc_pawn", new Request.CCPawn { unitId = unit.id, pawnId = edge.child }),
            "a bonus" => ("app/unit/power_up_sub_effect_magic_gem", new Request.BonusMagicGem { magicGemId = capped.id, _subeffectId = 2 }),
            "a pawn draft" => ("app/unit/power_up_pawn", new Request.PawnPowerUp { unitId = unit.id, _amount = 1 }),
            "gem slots" => ("app/unit/set_magic_gem", new Request.EquipMagicGem
            {
                _units = [new Request.EquipMagicGemUnit { unitId = unit.id, magicGemPositions = [new Request.EquipMagicGemPosition { magicGemId = fresh.id, magicGemPosition = 1 }] }],
            }),
            "a gem level-up" => ("app/unit/power_up_magic_gem", new Request.PowerUpMagicGem { magicGemId = fresh.id }),
            "a refine" => ("app/unit/refine_magic_gem", new Request.RefineMagicGem { magicGemId = p.Gem(g => g.GetSubEffectNum() == 1).id, _subeffectId = 1 }),
            _ => ("app/unit/sell_magic_gem", new Request.SellMagicGems { magicGemIds = [fresh.id] }),
        };
        // The request is built once and sent twice unchanged. Building it anew for the second send
        // would test a second edit instead of a repeat.
        var request = loopback.Calls.Call(call.Path, p.Token, call.Record);
        var before = StoredRows.Snapshot(loopback.Server.Services);

        var first = await loopback.Calls.SendAsync(request);
        var afterFirst = StoredRows.Snapshot(loopback.Server.Services);
        var repeat = await loopback.Calls.SendAsync(request);

        Assert.Equal("10000", first.Header("X-APP-STATUS"));
        // Without this check, a call that changed nothing at all would pass the comparison that
        // follows.
        Assert.NotEqual(before, afterFirst);
        Assert.Equal(afterFirst, StoredRows.Snapshot(loopback.Server.Services));
        // The bodies are turned into hex because arrays inside a tuple compare by reference, not
        // by content. The answers must agree byte for byte, including any random outcome.
        Assert.Equal((first.Code, first.Header("X-APP-STATUS"), Convert.ToHexString(first.Body)), (repeat.Code, repeat.Header("X-APP-STATUS"), Convert.ToHexString(repeat.Body)));
    }
}
