/*
 * Names the icons by which StoryCharacterEmote keys its balloon; asking for none switches off the
 * icons registered under other values.
 */
namespace Game;

public partial class StoryCharacterEmote
{
    /// <summary>The balloon icons.</summary>
    public enum EmoteIconType
    {
        none = 0,
        Surprise = 1,
        Hatena = 2,
        Ase = 3,
        Shock = 4,
        Happy = 5,
        Blue = 6,
        Angry = 7,
        Stump = 8,
        Overcast = 9,
        Inspiration = 10,
        Sleep = 11,
        GoodMood = 12,
        BadMood = 13,
    }
}
