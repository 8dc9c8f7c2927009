using Engine;
using Game;

namespace Player.Tests;

// Home and the screens it leads to, as a registered player meets them: the bonus windows, the present box,
// the missions, the shop and the gacha; each screen is left by the back key, which must lead home again.
internal static partial class FirstHour
{
    private static HomeTopController? Top() => (Game.Core.sequenceManager.currentScene as HomeScene)?.homeTopController;

    private static bool HomeIdle() => Top()?.homeTopState == HomeTopController.HomeTopState.Idle && Game.Core.sequenceManager.IsWaitRequest();

    /// <summary>Home with its bonus windows tapped away, the hub taking presses.</summary>
    public static async Task Home(Player p)
    {
        await Scene<HomeScene>(p, "home");
        await p.TapUntil(
            () => p.Scene is HomeScene home ? (Component?)home.loginBonus?.window.entity?.m_TapArea ?? home.followerBonus?.window.entity?.m_FollowCountText : null,
            HomeIdle,
            "home's bonus windows and the hub");
        MarkHome(p, "tap on the title to home's hub (a returning player)");
    }

    // Home reached; straight after the title's tap, the time from the tap is a figure.
    private static void MarkHome(Player p, string figure)
    {
        if (p.Journal.Marks.LastOrDefault() is { What: "tapped" } tapped)
            p.Journal.Figure(figure, (p.Journal.Elapsed - tapped.At).TotalSeconds, "s");
        p.Journal.Mark("home");
    }

    /// <summary>The present box: everything received at once, the got window closed, the box closed.</summary>
    public static async Task PresentBox(Player p)
    {
        await p.Tap(() => HomeIdle() ? p.Find<HomeTopWindow>()?.m_GiftButton : null, "the present box button");
        static GiftWindowController? Gifts() => Game.Core.uiWindowManager.controllerList?.OfType<GiftWindowController>().LastOrDefault();
        await p.Until(() => Gifts() is { giftState: GiftWindowController.GiftState.Idle } g && g.IsUpdateState(UIWindowController.UpdateState.Idle), "the present box");
        if (Gifts()!.window.entity!.m_MultiReceiveButton is { Interactable: true } bulk && bulk.Owner.ActiveInHierarchy)
        {
            await p.TapUntil(() => bulk, () => Gifts()?.display != null, "receive all");
            await CloseGot(p, () => Gifts()?.display);
            await p.Until(() => Gifts()?.giftState == GiftWindowController.GiftState.Idle, "the present box after receiving");
        }
        await p.Tap(() => Gifts()?.window.entity?.m_CloseButton, "the present box's close button");
        await p.Until(HomeIdle, "home after the present box");
    }

    /// <summary>The missions: each tab's receive-all where it offers one, then closed.</summary>
    public static async Task Missions(Player p)
    {
        await p.Tap(() => HomeIdle() ? p.Find<HomeTopWindow>()?.m_MissionButton : null, "the missions button");
        static MissionWindowController? Missions() => Game.Core.uiWindowManager.controllerList?.OfType<MissionWindowController>().LastOrDefault();
        await p.Until(() => Missions() is { } m && m.IsUpdateState(UIWindowController.UpdateState.Idle), "the missions");
        await p.Until(() => Missions()?.missionState == MissionWindowController.MissionState.Idle, "the missions' lists");
        foreach (var tab in new Func<ToggleEx?>[] { () => Missions()?.window.entity?.m_DailyTab, () => Missions()?.window.entity?.m_TotalTab })
        {
            await p.Tap(tab, "a mission tab");
            await p.Until(() => Missions()?.missionState == MissionWindowController.MissionState.Idle, "the tab's missions");
            await p.Frames(10);
            if (Missions()!.window.entity!.m_MultiReceiveButton is { Interactable: true } bulk && bulk.Owner.ActiveInHierarchy)
            {
                await p.Tap(() => bulk, "receive all");
                await CloseGot(p, () => Missions()?.display);
                await p.Until(() => Missions()?.missionState == MissionWindowController.MissionState.Idle, "the missions after receiving");
            }
        }
        await p.Tap(() => Missions()?.window.entity?.m_CloseButton, "the missions' close button");
        await p.Until(HomeIdle, "home after the missions");
    }

    /// <summary>A coin pack bought in the shop through the store; the shop left by the back key.</summary>
    public static async Task BuyCoins(Player p, string pack)
    {
        await p.Tap(() => HomeIdle() ? p.Find<HomeTopWindow>()?.m_ShopButton : null, "the shop button");
        static ShopController? Shop() => (Game.Core.sequenceManager.currentScene as ShopScene)?.shopController;
        await p.Until(() => Shop() is { controllerState: ShopController.State.SelectMenu }, "the shop's main menu", 90);
        await p.Tap(() => Shop()?.mainMenu?.window.entity?.m_BuyCoinButton, "the coin menu");
        ButtonEx? Price() => p.Shown<ShopProductItem>().FirstOrDefault(r => r.m_ProductName?.Text == pack)?.m_PriceButton;
        await p.Tap(Price, "the coin pack's price button");
        // The store asks first: the back key cancels its sheet as its own cancel does, and the shop says so.
        await StoreSheet(p);
        await p.Back();
        await p.Until(() => p.Find<PurchaseSheet>() == null && Shop()?.subState is ShopBuyCoinState { buyState: ShopBuyCoinState.CoinBuyState.Cancel }, "the purchase cancelled by the back key");
        p.Journal.Mark("back key cancelled the store's sheet");
        await p.Tap(() => p.Find<CommonDialogWindow>()?.m_DecideButton, "the cancel's notice");
        await p.Tap(Price, "the coin pack's price button again");
        await p.Click((await StoreSheet(p)).Buy.Owner);
        await p.Tap(() => p.Find<ReceiveItemsWindow>()?.m_CloseButton, "the received coins' window", 90);
        await p.Until(() => Shop()?.subState is ShopBuyCoinState { buyState: ShopBuyCoinState.CoinBuyState.Select } && p.Find<ShopProductWindow>() != null, "the coin list again");
        await BackHome(p, "the shop");
    }

    /// <summary>The store's purchase sheet once it shows, over the shop's connection indicator as a phone's sheet is.</summary>
    private static async Task<PurchaseSheet> StoreSheet(Player p)
    {
        await p.Until(() => p.Find<PurchaseSheet>() is { } sheet && Player.Settled(sheet.Buy), "the store's purchase sheet");
        return p.Find<PurchaseSheet>()!;
    }

    /// <summary>A ten-draw: its button, yes, the roll skipped, the results read and left; the gacha left by the back key.</summary>
    public static async Task TenDraw(Player p)
    {
        await p.Tap(() => HomeIdle() ? p.Find<HomeTopWindow>()?.m_GachaButton : null, "the gacha button");
        static GachaController? Gacha() => (Game.Core.sequenceManager.currentScene as GachaScene)?.gachaController;
        await p.Until(() => Gacha()?.selectController?.displayWindow?.execButtons.Count > 1 && Gacha()!.controllerState is GachaController.State.Idle or GachaController.State.MirelkaAnime, "the gacha's page", 90);
        static ButtonEx? TenDrawButton() => Gacha()?.selectController?.displayWindow?.execButtons[1].m_ExecButton;
        await p.Tap(TenDrawButton, "the ten-draw button");
        // The question leaves by the back key as by its cancel; asked again, it is answered yes.
        await p.EscapeOnce("draw question", () => p.Tap(TenDrawButton, "the ten-draw button again"));
        await p.Tap(() => p.Find<CommonDialogWindow>()?.m_DecideButton, "yes to the draw");
        await p.Tap(() => p.Find<GachaRollWindow>() is { currentState: GachaRollWindow.RollState.OpenIdle } roll ? roll.m_TapArea : null, "the roll's first tap");
        await p.Tap(() => p.Find<GachaRollWindow>()?.m_SkipButtonEx, "the roll's skip");
        await p.Until(() => Gacha()?.resultController?.resultWindow is { } r && r.iconList.Count == 10, "the ten results", 90);
        // The gauge may give a prize on the way; its window is closed as it comes.
        await p.TapUntil(
            () => p.Find<GetItemWindow>()?.m_CancelButton,
            () => Gacha()?.resultController?.resultWindow is { resultState: GachaResultWindow.ResultState.Idle },
            "the results to settle");
        await p.Tap(() => Gacha()?.resultController?.resultWindow?.header?.headerWindow?.m_BackButton, "the results' back button");
        await p.Until(() => Gacha()?.controllerState == GachaController.State.Idle, "the gacha's page again");
        await BackHome(p, "the gacha");
    }

    /// <summary>
    /// The first party made of the five strongest units (by level), through the party menu and the party screen: each
    /// one missing is picked in the list (scrolled to) and put on a free place, or on the place of the weakest member
    /// outside the five; the party screen left by the back key.
    /// </summary>
    public static async Task MakeParty(Player p)
    {
        static PartyController? Party() => (Game.Core.sequenceManager.currentScene as PartyScene)?.controller;
        await p.Tap(() => HomeIdle() ? p.Find<HomeTopWindow>()?.m_FormationButton : null, "the formation button");
        await p.Tap(() => p.Find<PartyMenuWindow>()?.m_FormationButton, "the party menu's formation button");
        await Scene<PartyScene>(p, "the party screen");
        await p.Tap(() => Party()?.partyEditController?.window.entity?.Card(0)?.m_EditButton, "the first party's edit button");
        await p.Until(() => Party()?.positionEditController?.unitScrollList?.items.Count > 0, "the unit list");
        var strongest = Party()!.positionEditController!.unitScrollList!.unitDataList
            .OrderByDescending(u => u.level).ThenByDescending(u => u.rare).Take(PartyEdit.MemberLimit).ToList();
        foreach (var pick in strongest)
        {
            var party = Party()!.currentParty!;
            if (party.partyUnitDatas.Exists(m => m.unitId == pick.id))
                continue;
            var place = party.partyUnitDatas.Count < PartyEdit.MemberLimit
                ? Enumerable.Range(1, FormationData.SlotCount).First(slot => !party.partyUnitDatas.Exists(m => m.position == slot)) - 1
                : party.partyUnitDatas.Where(m => !strongest.Exists(u => u.id == m.unitId)).MinBy(m => Game.Core.userDataManager.GetUnitData(m.unitId)?.level ?? 0)!.position - 1;
            await p.Tap(() => UnitEntry(Party()?.positionEditController?.unitScrollList, pick), $"the unit of level {pick.level}");
            await p.TapShown(() => Party()?.partyEdit?.partyFormation.GetAnchor(place)?.GetComponent<ButtonEx>(), $"place {place}");
            await p.Until(() => Party()?.currentParty?.partyUnitDatas.Exists(m => m.unitId == pick.id && m.position == place + 1) == true, $"the unit of level {pick.level} on place {place}");
        }
        await BackHome(p, "the party screen");
    }

    /// <summary>The entry of the unit once a view shows it inside the list; until then the list is scrolled towards it.</summary>
    internal static ButtonEx? UnitEntry(UnitScrollListWindow? list, IUnitData unit)
    {
        if (list?.m_ScrollRect is not { } scroll || list.unitDataList.IndexOf(unit) is var index && index < 0)
            return null;
        var view = list.items.FirstOrDefault(v => v.Owner.ActiveInHierarchy && ReferenceEquals(v.unitData, unit) && !v.isLoading);
        if (view != null && scroll.GetComponent<Engine.UiRect>()?.ContainsScreenPoint(Engine.Canvas.ScreenPointOf(view.Owner), null) == true)
            return view.m_Button;
        var rows = (list.unitDataList.Count + 1) / 2;
        scroll.VerticalNormalizedPosition = rows > 1 ? 1f - index / 2 / (rows - 1f) : 1f;
        return null;
    }

    /// <summary>The back key until home is back; a screen it never leaves fails the player.</summary>
    public static async Task BackHome(Player p, string from)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!(p.Scene is HomeScene && HomeIdle()))
        {
            if (watch.Elapsed.TotalSeconds > 60)
                throw new TimeoutException($"The back key does not lead from {from} home. {p.Describe()}");
            if (p.SceneSettled && p.Scene is not HomeScene)
                await p.Back();
            await p.Frames(20);
        }
    }

    // The got window of a receive, closed by its button.
    private static async Task CloseGot(Player p, Func<ReceiveItemsDisplay?> display)
    {
        await p.Until(() => display() != null, "the got window");
        await p.TapUntil(() => (Component?)p.Find<ReceiveItemsWindow>()?.m_CloseButton ?? p.Find<GetItemWindow>()?.m_CancelButton, () => display() == null, "the got window to close");
    }
}
