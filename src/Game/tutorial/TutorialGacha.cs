namespace Game;

/// <summary>
/// The tutorial's free ten-unit draw, decided on the device: the roll presentation, then the result with
/// accept or draw again. Only an accepted draw reaches the progress; the server checks it at registration.
/// </summary>
public sealed class TutorialGacha : TutorialStepBase
{
    public const int PickCount = 10;
    public const int ConfirmCount = 1;

    /// <summary>The awakenings a duplicate of the draw gives the first copy; later duplicates turn into seals.</summary>
    public const int MaxAwakeNum = 4;

    private SceneObject? _bgCase;

    public TutorialGacha(IBehaviour parent, SceneObject? transform) : base(parent, transform)
    {
    }

    /// <summary>The draw's random source; a test may put a seeded one in its place.</summary>
    public static Random random { get; set; } = new(Guid.NewGuid().GetHashCode());

    public TutorialGachaRollController? gachaController => m_GachaController;

    private TutorialGachaRollController? m_GachaController;

    public TutorialGachaResultController? gachaResultController { get; private set; }

    public RewardData[] rewards { get; private set; } = [];

    public ReceiveUnitData[] receiveUnits { get; private set; } = [];

    public BgImage? m_BgImage { get; private set; }

    /// <summary>The distinct units drawn by this object; every redraw starts with a new one.</summary>
    public List<UnitData> unitList { get; } = [];

    public override void OnReceiveTutorialCommand(TutorialCommand command, IBehaviour? sender)
    {
    }

    public override void OnUpdateState()
    {
        switch (state.GetState())
        {
            case 0:
                if (state.IsOnEnter())
                    StartRoll();
                if (UIWindowController.TakeGone(ref m_GachaController))
                    state.SetState(1, true);
                break;
            case 1:
                if (state.IsOnEnter())
                {
                    _bgCase?.SetActive(true);
                    gachaResultController = (TutorialGachaResultController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TutorialGachaResult);
                    gachaResultController.Setup(new ReceiveItemsData { receiveUnitData = receiveUnits });
                }
                if (gachaResultController is { } result && result.IsSelected())
                {
                    var manager = Core.tutorialManager;
                    if (result.uiResult != UISelectController<GachaResultWindow>.UIResult.Back)
                    {
                        manager.SetTutorialGachaResult(rewards);
                        manager.NextStep();
                    }
                    // After a redraw the current step is this one again: its scene loads anew and draws from nothing.
                    Core.sequenceManager.SceneChange(new SceneChangeRequest { sceneType = manager.GetNextSceneType(), force = true });
                    result.Close();
                    gachaResultController = null;
                    state.SetState(2);
                }
                break;
        }
    }

    private void StartRoll()
    {
        _bgCase = Core.main.World.Scenes.Active.Find("bg_canvas/bg_case");
        m_BgImage = _bgCase?.GetComponent<BgImage>();
        var table = Core.tutorialManager.tutorialGachaData?.Values.ToArray() ?? [];
        var drawn = Pick(table, PickCount, ConfirmCount);
        if (drawn.Count == 0 || drawn.Any(d => d.rewardType != (int)RewardType.Unit))
            throw new InvalidOperationException("チュートリアルガチャにユニット以外が含まれている");
        rewards = [.. drawn.Select(d => new RewardData(RewardType.Unit, d.rewardId, d.amount, 0, 0, 1))];
        receiveUnits = GetReceiveUnits(rewards);
        m_GachaController = (TutorialGachaRollController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TutorialGacha);
        m_GachaController.Setup(new GachaRollResponse { gachaGetDatas = new ReceiveItemsData { receiveUnitData = receiveUnits } });
    }

    /// <summary>Draws <paramref name="pick"/> records, the first <paramref name="confirm"/> by their confirmed weights, the rest by their normal ones.</summary>
    public static List<TutorialGachaData> Pick(TutorialGachaData[] items, int pick, int confirm)
    {
        var rates = items.Select(i => i.rate).ToArray();
        var confirmRates = items.Select(i => i.confirmRate).ToArray();
        var list = new List<TutorialGachaData>();
        for (var i = 0; i < pick; i++)
            list.Add(items[Pick(i < confirm ? confirmRates : rates)]);
        return list;
    }

    /// <summary>One weighted draw: an index into <paramref name="rates"/>; a weight of 0 is never drawn.</summary>
    public static int Pick(int[]? rates)
    {
        if (rates == null || rates.Length == 0 || rates.Any(r => r < 0) || rates.Sum() == 0)
            throw new ArgumentException("Rateの配列がおかしい");
        var r = random.Next(rates.Sum());
        var total = 0;
        for (var i = 0; i < rates.Length; i++)
        {
            if (total <= r && r < total + rates[i])
                return i;
            total += rates[i];
        }
        throw new InvalidOperationException("計算が間違っています");
    }

    /// <summary>
    /// What a duplicate of a unit drawn before does to that first copy, whose awakening count is
    /// <paramref name="awakeNum"/>: one more awakening up to <see cref="MaxAwakeNum"/>; past it, the unit's
    /// <paramref name="convertExp"/> in seals instead. The server grants a registered draw by the same rule.
    /// </summary>
    public static (ReceiveUnitType Type, int AwakeNum, int Seals) Duplicate(int awakeNum, int convertExp) =>
        awakeNum >= MaxAwakeNum ? (ReceiveUnitType.RebirthItem, MaxAwakeNum, convertExp) : (ReceiveUnitType.Rebirth, awakeNum + 1, 0);

    public ReceiveUnitData[] GetReceiveUnits(RewardData[] drawn)
    {
        var list = new ReceiveUnitData[drawn.Length];
        for (var i = 0; i < drawn.Length; i++)
        {
            list[i] = GetReceiveUnit(drawn[i]);
            list[i].sortId = i;
        }
        return list;
    }

    /// <summary>A new unit, or a duplicate that awakens the first one drawn (up to 4, then seals).</summary>
    public ReceiveUnitData GetReceiveUnit(RewardData reward)
    {
        var master = Core.dataManager.unitMDatas?.GetValueOrDefault(reward.itemId)
            ?? throw new KeyNotFoundException($"The tutorial gacha draws the unit {reward.itemId}, which the unit table lacks.");
        if (unitList.FirstOrDefault(u => u.baseUnitId == master.baseUnitId) is { } u)
        {
            var (type, awakeNum, seals) = Duplicate(u.awakeNum, Core.dataManager.awakeExpDatas?.GetValueOrDefault(u.baseUnitId)?.convertExp ?? 0);
            u.awakeNum = awakeNum;
            return new ReceiveUnitData
            {
                unitData = u,
                receiveUnitType = type,
                baseId = u.baseUnitId,
                rebirthItemData = new AddItemData { id = (int)ItemId.RebirthSeal, num = seals },
                rebirthCount = u.awakeNum,
            };
        }
        var unit = new UnitData(master.unitId, 1, 0);
        unitList.Add(unit);
        return new ReceiveUnitData
        {
            unitData = unit,
            receiveUnitType = ReceiveUnitType.New,
            baseId = unit.baseUnitId,
            rebirthItemData = new AddItemData { id = (int)ItemId.RebirthSeal, num = 0 },
            rebirthCount = 0,
        };
    }
}
