namespace Game.Tests.Content;

/// <summary>What the game ships to be read calls each thing by one name and reads no placeholder word.</summary>
public sealed class ShippedTextsLintTests
{
    // One currency, one resource, one place: the name on the main buttons and headers, never the other spelling.
    private static readonly (string Other, string Name)[] s_oneName =
    [
        ("強化P", "マナ"),
        ("スタミナ", "行動力"),
        ("宮殿", "魔宮"),
        ("アリーナ", "闘技場"),
        ("徴兵状", "徴兵書"),
    ];

    [Fact]
    public void EveryShippedTextCallsEachThingByTheNameTheHeadersAndButtonsUse()
    {
        var problems = ShippedTexts.All()
            .SelectMany(t => s_oneName.Where(n => t.Text.Contains(n.Other, StringComparison.Ordinal))
                .Select(n => $"{t.Where}: 「{t.Text}」 says {n.Other} for {n.Name}"))
            .ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void NoShippedTextReadsAPlaceholderWord()
    {
        var texts = ShippedTexts.All().ToList();
        var problems = texts.Where(t => PlaceholderWords.In(t.Text) != null).Select(t => $"{t.Where}: 「{t.Text}」").ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        // Each of the three sources was read.
        Assert.Contains(texts, t => t.Where.StartsWith("sheet ", StringComparison.Ordinal));
        Assert.Contains(texts, t => t.Where.StartsWith("master ", StringComparison.Ordinal));
        Assert.Contains(texts, t => t.Where.StartsWith("template ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("タイトル", "タイトル")]
    [InlineData(" タイトル ", "タイトル")]
    [InlineData("SuperRare", "SuperRare")]
    [InlineData("Lv.10 Legend", "Legend")]
    [InlineData("New TEXT", "TEXT")]
    [InlineData("タイトルへ戻る", null)]
    [InlineData("TAP TO START", null)]
    [InlineData("BATTLE START", null)]
    [InlineData("レア召喚", null)]
    [InlineData("Normality", null)]
    public void APlaceholderIsAWholeJapaneseStandInOrAWholeEnglishWord(string text, string? word) =>
        Assert.Equal(word, PlaceholderWords.In(text));
}
