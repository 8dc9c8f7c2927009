using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The present box: lists the presents waiting on the server, receives one or all of them (up to the
/// once-limit), applies the grant and shows it; closing reports how many still wait.
/// </summary>
public class GiftWindowController : UIOneWindowController<GiftWindow>
{
    public const string GiftPath = "app/home/gift";
    public const string ReceivePath = "app/home/gift/receive";
    public const int GiftReceiveOnceLimit = 100;

    private enum State
    {
        Loading = 0,
        Idle = 1,
        Receiving = 2,
        Showing = 3,
        Error = 4,
    }

    private readonly ManagedResource m_RowRes = new();
    private List<GiftData> m_Gifts = [];
    private ReceiveItemsDisplay? m_Display;
    private CommonDialogController? m_Dialog;
    private State m_State;

    public GiftWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public sealed class OnCloseEvent : Signal<int>
    {
    }

    /// <summary>Raised with the number of presents still waiting when the box closes.</summary>
    public OnCloseEvent onClose { get; } = new();

    public IReadOnlyList<GiftData> gifts => m_Gifts;

    public ReceiveItemsDisplay? display => m_Display;

    public void Setup()
    {
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.GiftWindow);
        m_RowRes.localResoruce = true;
        m_RowRes.LoadAsync<TemplateAsset>(this, ListWindow.RowPath, LoadType.Single);
    }

    public override void OnLoadedWindow(GiftWindow _window)
    {
        _window.rowTemplate = m_RowRes.resource?.GetAsset<TemplateAsset>()?.Document;
        _window.onClose.Add(() =>
        {
            if (m_State == State.Idle)
                Close();
        });
        _window.onBulk.Add(() => Receive(MultiReceiveIds(), multiple: true));
        _window.Setup(this, MiscText.GetText(GiftTextType.Unreceived), [], MiscText.GetText(GiftTextType.GetBulk));
        Load();
    }

    public override void UpdateIdle(SubState sub)
    {
        switch (m_State)
        {
            case State.Showing when m_Display?.Update() == true:
                m_Display = null;
                m_State = State.Idle;
                break;
            case State.Error when m_Dialog?.IsSelected() == true:
                m_Dialog.Close();
                m_Dialog = null;
                Load();
                break;
        }
    }

    public override void OnCloseExit()
    {
        base.OnCloseExit();
        onClose.Invoke(m_Gifts.Count);
    }

    /// <summary>The oldest presents, at most the once-limit of them.</summary>
    public List<int> MultiReceiveIds() => [.. m_Gifts.Take(GiftReceiveOnceLimit).Select(g => g.giftId)];

    private void Load()
    {
        m_State = State.Loading;
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            m_Gifts = [.. www?.GetData<HomeGiftDataResponse>()?.giftDatas ?? []];
            Show();
            m_State = State.Idle;
        });
        Core.httpManager.WWW(Core.httpManager.HostUrl + GiftPath, parameter, true, true);
    }

    private void Show()
    {
        var shown = windowEntity;
        if (shown == null)
            return;
        shown.ShowRows(m_Gifts, MiscText.GetText(GiftTextType.NoGift), (row, gift, _) =>
        {
            var reward = gift.rewardData ?? new RewardData();
            var date = gift.createTimeData is { } t ? string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}", t.Year, t.Month, t.Day) : "";
            row.Show(SafeParam(reward), gift.description ?? "", date, MiscText.GetText(GiftTextType.Get), true);
            row.onAction.Add(() => Receive([gift.giftId], multiple: false));
        });
        shown.SetBulk(MiscText.GetText(GiftTextType.GetBulk), m_Gifts.Count > 0);
    }

    private void Receive(List<int> ids, bool multiple)
    {
        if (m_State != State.Idle || ids.Count == 0)
            return;
        m_State = State.Receiving;
        var parameter = new Parameter(new HomeGiftReceiveRequest { giftIds = [.. ids] });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var grant = www?.GetData<HomeGiftResponse>()?.giftReceiveData ?? new ReceiveItemsData();
            new ReceiveItemsOperator(grant).Exec();
            m_Gifts.RemoveAll(g => ids.Contains(g.giftId));
            Show();
            m_Display = ReceiveItemsDisplay.Open(grant, multiple || grant.Count() > 1);
            m_State = State.Showing;
        });
        parameter.SetCallbackResult(ResponseStatus.ERROR_GIFT_RECEIVE, (_, _) =>
        {
            m_Dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogOk);
            m_Dialog.Setup(new CommonDialogWindowData { mainText = MiscText.GetText(GiftTextType.GetGiftError) });
            m_State = State.Error;
        });
        Core.httpManager.WWW(Core.httpManager.HostUrl + ReceivePath, parameter, true, true);
    }

    // A reward of a kind the icons cannot show is listed without an icon rather than breaking the box.
    internal static IItemParam? SafeParam(IRewardData reward)
    {
        try
        {
            return new RewardParam(reward);
        }
        catch (Exception e) when (e is ArgumentException or KeyNotFoundException)
        {
            return null;
        }
    }
}
