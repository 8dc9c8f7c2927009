namespace Game;

/// <summary>Read view of <see cref="PastEventStoryTextMData"/>.</summary>
public interface IPastEventStoryTextMData
{
    int storyTextMId { get; }

    bool wait { get; }

    int storyMId { get; }

    string bgAssetName { get; }

    string illustAssetName { get; }

    string bgmAssetName { get; }

    StoryBgmType storyBgmType { get; }

    string voiceCharaId { get; }

    string voiceName { get; }

    string seAssetName { get; }

    StoryDispEfType storyDispEfType { get; }

    int characterId { get; }

    int pos { get; }

    int storyCharaDirectionType { get; }

    int storyCharacterExpression { get; }

    int storyCharaEfType { get; }

    int storyCharacterActiveState { get; }

    string name { get; }

    string text { get; }

    bool center { get; }
}
