using System.Globalization;
using System.Numerics;

namespace Engine.Tests.UI;

public class LabelTests
{
    /// <summary>
    /// Expected spans are written as text|color|size|bold|link, with "-" for unset and " / "
    /// between spans. Links are numbered from 0 in order of appearance. A nested &lt;b&gt; starts a
    /// new span though the style stays bold. Tags that cannot be used stay as plain text together
    /// with their closing tags: a negative size, or 1e39, which is too large for a float.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>red</color>_plain", "red|#FF0000FF|-|-|- / _plain|-|-|-|-")]
    [InlineData("<size=30>big</size>", "big|-|30|-|-")]
    [InlineData("<b>bo<b>ld</b></b>x", "bo|-|-|b|- / ld|-|-|b|- / x|-|-|-|-")]
    [InlineData("<link=\"u1\">go</link>_<link=u2>on</link>", "go|-|-|-|0 / _|-|-|-|- / on|-|-|-|1")]
    [InlineData("<colour=#fff>x", "<colour=#fff>x|-|-|-|-")]
    [InlineData("a </b> <color=red>b</color>", "a </b> <color=red>b</color>|-|-|-|-")]
    [InlineData("&lt;b&gt; &amp; &x", "<b> & &x|-|-|-|-")]
    [InlineData("<size=-3>x</size><size=1e39>y", "<size=-3>x</size><size=1e39>y|-|-|-|-")]
    public void MarkupSplitsIntoStyledSpans(string markup, string expected)
    {
        var spans = RichText.Parse(markup, out _);
        var described = string.Join(" / ", spans.Select(s =>
            $"{s.Text}|{s.Color?.ToHex() ?? "-"}|{s.Size?.ToString(CultureInfo.InvariantCulture) ?? "-"}|{(s.Bold ? "b" : "-")}|{(s.Link >= 0 ? s.Link.ToString(CultureInfo.InvariantCulture) : "-")}"));
        Assert.Equal(expected, described);
    }

    [Fact]
    public void AnEscapedPlayerNameShowsAsTypedAndSetsNoStyle()
    {
        // The name tries to close the surrounding color, set a size and open a link, and it also
        // contains a ready-made entity, which must appear as the typed characters "&lt;" and not
        // as "<".
        const string name = "</color><size=99><link=\"x\">&lt;Bob";
        var markup = $"<color=#ffffff>{RichText.Escape(name)}</color> joined";

        var spans = RichText.Parse(markup, out var links);

        Assert.Equal(name + " joined", RichText.Strip(markup));
        Assert.Empty(links);
        Assert.All(spans, s => Assert.Null(s.Size));
        // White on the first span shows that the </color> inside the name did not end the color
        // around it.
        Assert.Equal(Color.White, spans[0].Color);
    }

    /// <summary>
    /// Bars mark the expected line breaks. "abcdefghij" at 30 has no better place to break, so it
    /// is cut after five glyphs: 5 × 5.5 = 27.5 fits and 33 does not. In "はい。" two glyphs would fit
    /// in 20, but "。" may not start a line, so "い" moves down with it. "「い」" stays in one piece
    /// because its brackets may not be parted from the text they enclose.
    /// </summary>
    [Theory]
    [InlineData("hello world", 40f, "hello|world")]
    [InlineData("あいうえお", 25f, "あい|うえ|お")]
    [InlineData("abcdefghij", 30f, "abcde|fghij")]
    [InlineData("日本語 text", 1000f, "日本語 text")]
    [InlineData("a\nb", 0f, "a|b")]
    [InlineData("<color=#ff0000>ab</color>cd ef", 26f, "abcd|ef")]
    [InlineData("ここで部隊を編成できます。", 100f, "ここで部隊を|編成できます。")]
    [InlineData("ポーン与ダメージ", 60f, "ポーン与|ダメージ")]
    [InlineData("アイテムショップ", 50f, "アイテム|ショップ")]
    [InlineData("Lv10打撃", 40f, "Lv10|打撃")]
    [InlineData("はい。", 20f, "は|い。")]
    [InlineData("あ「い」", 20f, "あ|「い」")]
    [InlineData("今日は、晴れ", 50f, "今日は、|晴れ")]
    [InlineData("あいうえおかきくけこ", 40f, "あいうえ|おかきく|けこ")]
    [InlineData("攻撃力アップです", 60f, "攻撃力アップ|です")]
    [InlineData("大攻撃力です", 30f, "大攻撃|力です")]
    [InlineData("そんなことはさせぬ！", 90f, "そんなことはさ|せぬ！")]
    [InlineData("敵: Lv1\u00A0打撃 / Lv1\u00A0刺突", 110f, "敵: Lv1\u00A0打撃 /|Lv1\u00A0刺突")]
    public void LinesBreakBetweenPhrasesInsideOverlongWordsAndNeverAgainstTheJapaneseRules(string text, float width, string expected)
    {
        // Headless metrics at size 10: narrow glyphs 5.5 wide, wide glyphs 10.
        var layout = new TextLayout();
        layout.Build(RichText.Parse(text, out _), 10f, false, width, new HeadlessTextMeasurer());

        // Runs are joined per line because a style change splits a line into several runs;
        // trimming drops the space left at the end where a line broke.
        var lines = layout.Runs.GroupBy(r => r.Line).Select(g => string.Concat(g.Select(r => r.Text)).TrimEnd());
        Assert.Equal(expected, string.Join("|", lines));
        // A line is 12 high at size 10, so the total height confirms the line count independently
        // of the text.
        Assert.Equal(expected.Split('|').Length * 12f, layout.Height, 3);
    }

    /// <summary>
    /// The rating depends on just the two neighbouring characters. Kanji after kana starts a new
    /// phrase, whereas kana after kanji merely follows its word. A plain space allows a break after
    /// it, but a no-break space forbids one on either side. Small kana, the long-vowel mark and
    /// closing punctuation may not begin a line.
    /// </summary>
    [Theory]
    [InlineData('打', '撃', LineBreaks.InsideWord)]
    [InlineData('ダ', 'メ', LineBreaks.InsideWord)]
    [InlineData('で', 'き', LineBreaks.InsideKana)]
    [InlineData('成', 'で', LineBreaks.AfterWord)]
    [InlineData('を', '編', LineBreaks.BetweenPhrases)]
    [InlineData('。', 'あ', LineBreaks.BetweenPhrases)]
    [InlineData('す', '。', LineBreaks.Never)]
    [InlineData('メ', 'ー', LineBreaks.Never)]
    [InlineData('シ', 'ョ', LineBreaks.Never)]
    [InlineData('「', 'は', LineBreaks.Never)]
    [InlineData('a', 'b', LineBreaks.Never)]
    [InlineData(' ', 'b', LineBreaks.BetweenPhrases)]
    [InlineData('1', '\u00A0', LineBreaks.Never)]
    [InlineData('\u00A0', '打', LineBreaks.Never)]
    public void ABreakIsRatedByTheCharactersBesideIt(char before, char after, int expected) =>
        Assert.Equal(expected, LineBreaks.Between(before, after));

    [Theory]
    [InlineData("流星の祝福", 0f)]
    [InlineData("Storm of Blades", 60f)]
    public void TextLaidOutASecondTimeAsBeforeAllocatesNothing(string text, float width)
    {
        // A cut-in's move name: laid out when its window loads, then again when a move shows it.
        var spans = RichText.Parse(text, out _);
        var measurer = new HeadlessTextMeasurer();
        var layout = new TextLayout();
        // The first build may allocate what the layout keeps for reuse, so it runs before the
        // measurement. Spans and measurer are also made beforehand, leaving the second Build as
        // the one thing measured.
        layout.Build(spans, 10f, false, width, measurer);

        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Build(spans, 10f, false, width, measurer);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a second build that allocates nothing because it produced nothing.
        Assert.NotEmpty(layout.Runs);
    }

    /// <summary>
    /// "abc" at size 20 is 33 wide and 24 high in a rectangle from (100, 100) to (300, 200).
    /// Centred it starts at 100 + (200 - 33) / 2 = 183.5 and 100 + (100 - 24) / 2 = 138; at the
    /// bottom right it starts at 300 - 33 = 267 and 200 - 24 = 176.
    /// </summary>
    [Theory]
    [InlineData(BoxAlignment.TopLeft, 100f, 100f)]
    [InlineData(BoxAlignment.MiddleCenter, 183.5f, 138f)]
    [InlineData(BoxAlignment.BottomRight, 267f, 176f)]
    public void AlignmentPlacesTheTextInItsRectangle(BoxAlignment alignment, float x, float y)
    {
        var scene = new UiScene();
        var label = scene.Box("label", new Rect(100, 100, 200, 100)).AddComponent<Label>();
        label.FontSize = 20;
        label.Text = "abc";
        label.Alignment = alignment;

        scene.Host.Step();

        var text = Assert.Single(scene.Host.DrawList.Commands, c => c.Kind == DrawKind.Text);
        Assert.Equal(new Vector2(x, y), text.TopLeft);
        Assert.Equal(20f, text.FontSize);
    }

    [Fact]
    public void RunsCarryTheirStyleAndScaleWithTheCanvas()
    {
        var scene = new UiScene();
        scene.CanvasObject.AddComponent<ResolutionScaler>();
        // At this screen size the canvas scale is 1.5, so sizes 20 and 40 are drawn at 30 and 60,
        // and the outline of 2 at 3.
        scene.World.Screen.Resize(1920, 1080);
        var label = scene.Box("label", new Rect(0, 0, 400, 100)).AddComponent<Label>();
        label.FontSize = 20;
        label.OutlineWidth = 2;
        label.Text = "a<size=40><b><color=#00ff00>B</color></b></size>";

        scene.Host.Step();

        var runs = scene.Host.DrawList.Commands.Where(c => c.Kind == DrawKind.Text).ToList();
        Assert.Equal(["a", "B"], runs.Select(r => r.Text));
        Assert.Equal([30f, 60f], runs.Select(r => r.FontSize));
        Assert.Equal([false, true], runs.Select(r => r.Bold));
        Assert.Equal(Color.Green, runs[1].Color);
        Assert.Equal(3f, runs[0].OutlineWidth);
        // The smaller run sits on the bottom of the taller line: 48 − 24 canvas units lower, at scale 1.5.
        Assert.Equal(36f, runs[0].TopLeft.Y - runs[1].TopLeft.Y, 3);
    }

    /// <summary>
    /// The first point lies on the link. The others miss it by one coordinate each: x 120 is still
    /// on "see ", y 130 is below the first line, and x 200 is past the link's right edge.
    /// </summary>
    [Theory]
    [InlineData(160f, 110f, "help")]
    [InlineData(120f, 110f, null)]
    [InlineData(160f, 130f, null)]
    [InlineData(200f, 110f, null)]
    public void TheLinkUnderThePointerIsFoundByItsId(float x, float y, string? expected)
    {
        // "see " is 44 wide at size 20, so "here" spans x 144..188 on the first line (y 100..124).
        var scene = new UiScene();
        var label = scene.Box("label", new Rect(100, 100, 300, 100)).AddComponent<Label>();
        label.FontSize = 20;
        label.Text = "see <link=\"help\">here</link> now\nnext";

        // No host step runs between setting the text and this query, so the label has to answer
        // without having been drawn first.
        Assert.Equal(expected, label.FindLinkAt(new Vector2(x, y), null));
        Assert.Equal(["help"], label.LinkIds);
    }
}
