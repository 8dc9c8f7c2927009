using Content.MasterData;
using Content.Story;

namespace Game.Tests.Story;

/// <summary>Each place the sample stories are told at has a backdrop of its own, named from the stories' titles, which every story opens on.</summary>
public sealed class StoryBackdropsTests
{
    [Theory]
    [InlineData("始まりの丘・前編", "始まりの丘")]
    [InlineData("翠風の草原・終章", "翠風の草原")]
    [InlineData("妖精の森の結末", "妖精の森")]
    [InlineData("月夜の祭典・開幕", "月夜の祭典")]
    [InlineData("名もなき地", "名もなき地")]
    public void APlaceIsNamedFromTheStorysTitle(string title, string place) => Assert.Equal(place, StoryBackdrops.PlaceName(title));

    [Fact]
    public void EveryStoryOpensOnTheBackdropOfItsPlaceAndNoTwoPlacesLookAlike()
    {
        var data = SampleMasterData.Create();
        var places = StoryBackdrops.Of(data);
        var rows = SampleStoryTexts.All(data);
        foreach (var story in data.storyMDatas!.Where(s => s.storyPlayType == StoryPlayType.Story))
        {
            var place = places[story.storyMId];
            Assert.StartsWith(place.Look.Name, story.storyName, StringComparison.Ordinal);
            Assert.Equal(place.Key, rows[story.storyMId][0].bgAssetName);
        }
        var distinct = places.Values.Distinct().ToList();
        Assert.Equal(distinct.Count, distinct.Select(p => p.Key).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(distinct.Count, distinct.Select(p => p.Look.Name).Distinct(StringComparer.Ordinal).Count());
        // Told apart by sight alone: no two places share both their weather and their landmark.
        Assert.Equal(distinct.Count, distinct.Select(p => (p.Look.Weather, p.Look.Mark)).Distinct().Count());
        Assert.True(distinct.Count >= 20, $"only {distinct.Count} places");
    }
}
