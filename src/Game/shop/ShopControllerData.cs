/*
 * Holds one shop response as five lists and a single act point product, and hands out the lists
 * themselves rather than copies. The constructor creates them empty and lets Refill load them; a
 * later Refill reuses the same instances, so a list taken from a property stays current. ToString
 * prints whatever they hold at that moment.
 */
using System.Globalization;
using System.Text;
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>The shop list as the controller keeps it: lists the buy states change in place, so later menus see the change.</summary>
public sealed class ShopControllerData
{
    private readonly List<ProductCoin> m_CoinList;
    private readonly List<ProductItemPackage> m_ItemList;
    private readonly List<ProductMana> m_ManaList;
    private readonly List<ProductDailyPass> m_DailyPassList;
    private readonly List<PurchasedDailyPass> m_PurchasedDailyPass;
    /// <summary>
    /// Unlike the lists, this object is replaced by Refill, so read actPoint again after a refill
    /// instead of keeping the earlier reference.
    /// </summary>
    private ProductActPoint m_ActPoint = new();

    public ShopControllerData(ShopConnectionData.Response.ShopData data)
    {
        m_CoinList = [];
        m_ItemList = [];
        m_ManaList = [];
        m_DailyPassList = [];
        m_PurchasedDailyPass = [];
        Refill(data);
    }

    public List<ProductCoin> coinList => m_CoinList;

    public List<ProductItemPackage> itemList => m_ItemList;

    public List<ProductMana> manaList => m_ManaList;

    public List<ProductDailyPass> dailyPassList => m_DailyPassList;

    public List<PurchasedDailyPass> purchasedDailyPass => m_PurchasedDailyPass;

    public ProductActPoint actPoint => m_ActPoint;

    /// <summary>Puts a newer shop list into the same lists, so whoever holds them sees it.</summary>
    public void Refill(ShopConnectionData.Response.ShopData data)
    {
        static void Fill<T>(List<T> list, T[]? entries)
        {
            // Clearing first makes this a replacement and not a merge: 3 new entries put over 5
            // old ones leave 3, and a null array leaves the list empty but still usable.
            list.Clear();
            list.AddRange(entries ?? []);
        }
        Fill(m_CoinList, data.coinList);
        Fill(m_ItemList, data.itemList);
        Fill(m_ManaList, data.manaList);
        Fill(m_DailyPassList, data.dailyPassList);
        Fill(m_PurchasedDailyPass, data.purchasedDailyPass);
        m_ActPoint = data.actPoint ?? new ProductActPoint();
    }

    /// <summary>A listing for diagnostics, one block per list.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        void Block(string title, IEnumerable<string> lines)
        {
            text.AppendLine(title);
            foreach (var line in lines)
                text.AppendLine(line);
        }
        string F(string format, params object?[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
        // A product without productData still gets its line, because null arguments format as
        // empty text: product id "abc" alone prints as "abc::".
        Block("商品一覧(コイン)", m_CoinList.Select(c => F("{0}:{1}:{2}", c.productId, c.productData?.price, c.productData?.productName)));
        Block("商品一覧(アイテム)", m_ItemList.Select(i => F("{0}:{1}", i.productData?.productName, i.productData?.price)));
        Block("商品一覧(マナ)", m_ManaList.Select(m => F("{0}:{1}", m.productData?.productName, m.productData?.price)));
        Block("商品一覧(デイリーパス)", m_DailyPassList.Select(d => F("{0}:{1}:{2}:{3}", d.id, d.productId, d.price, d.productName)));
        Block("購入済み(デイリーパス)", m_PurchasedDailyPass.Select(p => F("{0}:{1}", p.passId, p.remainingTimes)));
        Block("商品一覧(行動力)", [F("{0}", m_ActPoint.price)]);
        return text.ToString();
    }
}
