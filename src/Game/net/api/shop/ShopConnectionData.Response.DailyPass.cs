/*
 * Holds one daily pass product with two separate content lists and can write itself out as text
 * for logs. ToString collects the lines in one list, has AddItems append each content list under
 * its own heading, and joins everything at the end, so the helpers add no line breaks of their
 * own.
 */
using System.Globalization;

namespace Game;

public static partial class ShopConnectionData
{
    public static partial class Response
    {
        /// <summary>A daily pass on sale: what it grants at purchase and each day.</summary>
        public sealed class ProductDailyPass
        {
            private int m_Id;
            private string? m_ProductId;
            private string? m_ProductName;
            private string? m_Description;
            private int m_Price;
            private int m_Period;
            private string? m_AtlasPath;
            private string? m_IconPath;
            private ProductItem[]? m_ItemListOnBuy;
            private ProductItem[]? m_ItemListOnDay;

            public int id { get => m_Id; set => m_Id = value; }

            public string? productId { get => m_ProductId; set => m_ProductId = value; }

            public string? productName { get => m_ProductName; set => m_ProductName = value; }

            public string? description { get => m_Description; set => m_Description = value; }

            public int price { get => m_Price; set => m_Price = value; }

            public int period { get => m_Period; set => m_Period = value; }

            public string? atlasPath { get => m_AtlasPath; set => m_AtlasPath = value; }

            public string? iconPath { get => m_IconPath; set => m_IconPath = value; }

            public ProductItem[]? itemListOnBuy { get => m_ItemListOnBuy; set => m_ItemListOnBuy = value; }

            public ProductItem[]? itemListOnDay { get => m_ItemListOnDay; set => m_ItemListOnDay = value; }

            /// <summary>A text for logs, one line each.</summary>
            public override string ToString()
            {
                // The order of the entries is the order of the output; the OnBuy heading must stay
                // last, because the purchase items are appended directly after it.
                var lines = new List<string>
                {
                    Line("Id         :{0}", m_Id),
                    Line("ProductId  :{0}", m_ProductId),
                    Line("ProductName:{0}", m_ProductName),
                    Line("Description:{0}", m_Description),
                    Line("Price      :{0}", m_Price),
                    Line("Period     :{0}", m_Period),
                    Line("AtlasPath  :{0}", m_AtlasPath),
                    Line("IconPath   :{0}", m_IconPath),
                    Separator,
                    "OnBuy",
                };
                AddItems(lines, m_ItemListOnBuy);
                lines.Add(Separator);
                lines.Add("OnDay");
                AddItems(lines, m_ItemListOnDay);
                // Joining puts a break between lines but none after the last. With both content
                // lists null the text has 14 entries: 10 from the initialiser, two for the missing
                // lists, one separator and the OnDay heading.
                return string.Join('\n', lines);
            }

            private const string Separator = "===========================================";

            /// <summary>
            /// The format needs a {0} for the value: a price of 120 gives "Price      :120". A null
            /// value is formatted as empty text, so only the label remains.
            /// </summary>
            private static string Line(string format, object? value) => string.Format(CultureInfo.InvariantCulture, format, value);

            private static void AddItems(List<string> lines, ProductItem[]? items)
            {
                // A null list gets a line of its own, so the log tells it apart from an empty
                // list, which adds nothing under its heading.
                if (items == null)
                {
                    lines.Add("item   :null");
                    return;
                }
                foreach (var item in items)
                    lines.Add(Line("item   :{0}", item.itemData));
            }
        }
    }
}
