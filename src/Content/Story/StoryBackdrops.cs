using Content.Art;
using Content.MasterData;

namespace Content.Story;

/// <summary>
/// The backdrop of each place the sample stories are told at, named from the stories' own titles ("始まりの丘・前編"
/// is told at 始まりの丘): a picture of the place in its land's weather with its landmark and name. A text story shows
/// it as the stage its rows name ("Battle/Stage/Prefabs/{key}"); an area's drama plays on it as its stage.
/// </summary>
public static class StoryBackdrops
{
    /// <summary>The stage names of the places: this and the place's number.</summary>
    public const string KeyPrefix = "story_place_";

    /// <summary>Where the pictures are, as sprites.</summary>
    public const string PictureDir = "UI/Story/Images/Backdrop/";

    /// <summary>Where a drama's stage template of a place is.</summary>
    public const string DramaStageDir = "DStory/Common/Stage/Prefabs/";

    /// <summary>The size of a drama's stage in stage units: wider than the screen, so its camera may pan and zoom.</summary>
    public static readonly System.Numerics.Vector2 DramaStageSize = new(2560f, 1440f);

    // The endings of a story's title after its place's name.
    private static readonly string[] s_endings = ["の結末"];

    private static readonly Lazy<IReadOnlyDictionary<int, Place>> s_sample = new(() => Of(SampleMasterData.Create()));

    /// <summary>A place: its stage name and its look.</summary>
    public sealed record Place(string Key, PlaceLook Look);

    /// <summary>The place of every story of the sample master data, by story id.</summary>
    public static IReadOnlyDictionary<int, Place> Sample => s_sample.Value;

    /// <summary>The place of every story of the data, by story id; stories told at one place share it.</summary>
    public static IReadOnlyDictionary<int, Place> Of(ConnectionMasterData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var byName = new Dictionary<string, Place>(StringComparer.Ordinal);
        var places = new Dictionary<int, Place>();
        foreach (var story in data.storyMDatas ?? [])
        {
            var name = PlaceName(story.storyName ?? "");
            if (!byName.TryGetValue(name, out var place))
            {
                var key = KeyPrefix + (byName.Count + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
                byName[name] = place = new Place(key, PlaceLook.Of(name, WeatherOf(story)));
            }
            places[story.storyMId] = place;
        }
        return places;
    }

    /// <summary>The place's name in a story's title: the title up to its part ("・前編"), or before its ending ("の結末").</summary>
    public static string PlaceName(string title)
    {
        ArgumentNullException.ThrowIfNull(title);
        var part = title.IndexOf('・', StringComparison.Ordinal);
        if (part > 0)
            return title[..part];
        foreach (var ending in s_endings)
        {
            if (title.Length > ending.Length && title.EndsWith(ending, StringComparison.Ordinal))
                return title[..^ending.Length];
        }
        return title;
    }

    /// <summary>The picture of a place, drawn once per process; with its name on its plate.</summary>
    public static byte[] Picture(ArtFont font, Place place) =>
        ArtCache.Get(font, "backdrop:" + place.Look, () => BackdropArt.Draw(font, place.Look));

    /// <summary>The text story's stage of a place: its picture filling the stage camera's view, a pixel to a pixel.</summary>
    public static TemplateDocument TextStage(ComponentRegistry registry, Place place) =>
        PictureStage(registry, place, new System.Numerics.Vector2(BackdropArt.Width, BackdropArt.Height));

    /// <summary>A drama's stage of a place: its picture over the whole stage, round the stage's middle.</summary>
    public static TemplateDocument DramaStage(ComponentRegistry registry, Place place) =>
        PictureStage(registry, place, DramaStageSize);

    // The stage camera sees the stage's middle from where the camera target stands at first, in a text story as in a drama.
    private static TemplateDocument PictureStage(ComponentRegistry registry, Place place, System.Numerics.Vector2 size) =>
        StoryAssets.OnStage(Template.Create(place.Key, registry).At(StoryAssets.StageCentre), size, -10)
            .Child("picture", p => p.With<UiRect>(UiLook.Fill).With<Image>(i => i.RaycastTarget = false, r => r.ToAsset(x => x.Sprite, PictureDir + place.Key)))
            .Build();

    // Each area's stories are told in its land's weather; the event's under its festival's moon.
    private static PlaceLook.Climate WeatherOf(StoryMData story) => story.storyType == StoryType.Event
        ? PlaceLook.Climate.Night
        : story.storyGroupId switch
        {
            2 => PlaceLook.Climate.Desert,
            3 => PlaceLook.Climate.Snow,
            _ => PlaceLook.Climate.Meadow,
        };
}
