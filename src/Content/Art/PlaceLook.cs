namespace Content.Art;

/// <summary>What a story's backdrop shows: the place's name, its land's weather and light, and the landmark that marks it.</summary>
public sealed record PlaceLook(string Name, PlaceLook.Climate Weather, PlaceLook.Landmark Mark)
{
    /// <summary>The land's sky and ground.</summary>
    public enum Climate
    {
        Meadow,
        Desert,
        Snow,
        Night,
    }

    /// <summary>What stands in the middle of the picture.</summary>
    public enum Landmark
    {
        Plain,
        Hill,
        Path,
        Flowers,
        Forest,
        Fort,
        Gate,
        Valley,
        Ruins,
        Village,
        Temple,
        Cave,
        Pass,
        Lake,
        Den,
        Castle,
        Festival,
    }

    // The first word of a place's name that says what stands there; a name with none is open land.
    private static readonly (string Word, Landmark Mark)[] s_words =
    [
        ("祭典", Landmark.Festival), ("城", Landmark.Castle), ("神殿", Landmark.Temple), ("砦", Landmark.Fort),
        ("遺跡", Landmark.Ruins), ("村", Landmark.Village), ("井戸", Landmark.Village), ("洞窟", Landmark.Cave),
        ("峠", Landmark.Pass), ("湖", Landmark.Lake), ("巣", Landmark.Den), ("森", Landmark.Forest), ("谷", Landmark.Valley),
        ("入口", Landmark.Gate), ("門", Landmark.Gate), ("道", Landmark.Path), ("野辺", Landmark.Flowers), ("花", Landmark.Flowers),
        ("丘", Landmark.Hill),
    ];

    /// <summary>The look of a place by its name, in its land's weather.</summary>
    public static PlaceLook Of(string name, Climate weather)
    {
        ArgumentNullException.ThrowIfNull(name);
        foreach (var (word, mark) in s_words)
        {
            if (name.Contains(word, StringComparison.Ordinal))
                return new PlaceLook(name, weather, mark);
        }
        return new PlaceLook(name, weather, Landmark.Plain);
    }
}
