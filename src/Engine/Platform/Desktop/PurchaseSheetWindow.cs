using System.Numerics;

namespace Engine;

/// <summary>
/// The local store's purchase sheet, drawn by the engine in front of everything the game draws (its own sorting
/// layer, over every camera): the product and its price with 購入 and キャンセル. It takes every press while it
/// shows, and the back key cancels it as the sheet's own cancel does.
/// </summary>
public sealed class PurchaseSheetWindow(World world) : IPurchaseSheet
{
    public const string SortingLayerName = "StoreSheet";
    public const string Heading = "購入の確認";
    public const string BuyLabel = "購入";
    public const string CancelLabel = "キャンセル";

    private static readonly Vector2 Reference = new(1280f, 720f);
    private static readonly Color Shade = new(0f, 0f, 0f, 0.6f);
    private static readonly Color Face = new(0.96f, 0.96f, 0.97f);
    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f);
    private static readonly Color BuyFill = new(0.1f, 0.36f, 0.78f);
    private static readonly Color CancelFill = new(0.38f, 0.39f, 0.44f);

    /// <summary>The sheet showing now, or null.</summary>
    public PurchaseSheet? Shown { get; private set; }

    public void Ask(StoreProduct product, Action<bool> answer)
    {
        ArgumentNullException.ThrowIfNull(product);
        ArgumentNullException.ThrowIfNull(answer);
        // One question at a time, as a store shows one sheet.
        if (Shown != null)
        {
            answer(false);
            return;
        }
        if (world.SortingLayers.IndexOf(SortingLayerName) < 0)
            world.SortingLayers.Add(SortingLayerName);
        var root = world.CreateObject("store_sheet");
        root.KeepAcrossSceneLoads();
        root.AddComponent<UiRect>();
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingLayerName = SortingLayerName;
        canvas.SortingOrder = short.MaxValue;
        root.AddComponent<ResolutionScaler>().ReferenceResolution = Reference;

        // The shade takes every press that misses the sheet: the game behind it waits for the answer.
        Box(root, "shade", Vector2.Zero, Shade).Stretch(Vector2.Zero, Vector2.One);
        var panel = Box(root, "panel", new Vector2(640f, 380f), Face).Owner;
        Text(panel, "heading", Heading, 30f, Ink, 130f);
        Text(panel, "product", product.Title, 30f, Ink, 50f);
        Text(panel, "price", product.LocalizedPrice, 40f, Ink, -20f);
        var sheet = root.AddComponent<PurchaseSheet>();
        sheet.Product = product;
        sheet.Buy = Button(panel, "buy", BuyLabel, BuyFill, 150f);
        sheet.Cancel = Button(panel, "cancel", CancelLabel, CancelFill, -150f);
        sheet.Answered = buy =>
        {
            Shown = null;
            root.Destroy();
            answer(buy);
        };
        sheet.Buy.Clicked.Add(() => sheet.Answer(true));
        sheet.Cancel.Clicked.Add(() => sheet.Answer(false));
        world.Input.HoldBackKey(sheet);
        Shown = sheet;
    }

    private UiRect Box(SceneObject parent, string name, Vector2 size, Color color)
    {
        var obj = world.CreateObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.SizeDelta = size;
        obj.AddComponent<Image>().Color = color;
        return rect;
    }

    private void Text(SceneObject parent, string name, string text, float size, Color color, float y)
    {
        var obj = world.CreateObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(560f, size * 1.6f);
        rect.AnchoredPosition = new Vector2(0f, y);
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = BoxAlignment.MiddleCenter;
        label.RaycastTarget = false;
    }

    private Button Button(SceneObject parent, string name, string text, Color fill, float x)
    {
        var rect = Box(parent, name, new Vector2(240f, 72f), fill);
        rect.AnchoredPosition = new Vector2(x, -120f);
        var obj = world.CreateObject("label", rect.Owner);
        obj.AddComponent<UiRect>().Stretch(Vector2.Zero, Vector2.One);
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 28f;
        label.Color = Color.White;
        label.OutlineColor = new Color(0f, 0f, 0f, 0.8f);
        label.OutlineWidth = 2f;
        label.Alignment = BoxAlignment.MiddleCenter;
        label.RaycastTarget = false;
        return rect.Owner.AddComponent<Button>();
    }
}
