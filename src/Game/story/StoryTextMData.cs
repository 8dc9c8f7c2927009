/*
 * Holds the values of one text-story row in fields and offers them through the properties of its
 * interface. Text fields may be null inside, but their getters give an empty string, so readers
 * need no null check. Two of the type columns are cast between integer and enum without a range
 * check. The row's own id doubles as its key.
 */
namespace Game;

/// <summary>
/// One row of a text story. A past event's row is this record under its own name: its fields are theirs, in the
/// same order (protected, so the packer carries them for the derived record).
/// </summary>
public class StoryTextMData : IStoryTextMData, IKey
{
    protected int m_StoryTextMId;
    protected bool m_Wait;
    protected int m_StoryMId;
    /// <summary>
    /// Null until a value is stored; the getter then gives "", so an unset name and an empty one
    /// look the same to readers.
    /// </summary>
    protected string? m_BgAssetName;
    protected string? m_IllustAssetName;
    protected string? m_BgmAssetName;
    protected int m_StoryBgmType;
    protected string? m_VoiceCharaId;
    protected string? m_VoiceName;
    protected string? m_SeAssetName;
    protected int m_StoryDispEfType;
    protected int m_CharacterId;
    protected int m_Pos;
    protected int m_StoryCharaDirectionType;
    protected int m_StoryCharacterExpression;
    protected int m_StoryCharaEfType;
    protected int m_StoryCharacterActiveState;
    protected string? m_Name;
    protected string? m_Text;
    protected bool m_Center;

    public int storyTextMId { get => m_StoryTextMId; set => m_StoryTextMId = value; }

    public bool wait { get => m_Wait; set => m_Wait = value; }

    public int storyMId { get => m_StoryMId; set => m_StoryMId = value; }

    public string bgAssetName { get => m_BgAssetName ?? ""; set => m_BgAssetName = value; }

    public string illustAssetName { get => m_IllustAssetName ?? ""; set => m_IllustAssetName = value; }

    public string bgmAssetName { get => m_BgmAssetName ?? ""; set => m_BgmAssetName = value; }

    /// <summary>
    /// The cast accepts any integer: a stored 99 comes out as (StoryBgmType)99 whether or not the
    /// enum defines it.
    /// </summary>
    public StoryBgmType storyBgmType { get => (StoryBgmType)m_StoryBgmType; set => m_StoryBgmType = (int)value; }

    public string voiceCharaId { get => m_VoiceCharaId ?? ""; set => m_VoiceCharaId = value; }

    public string voiceName { get => m_VoiceName ?? ""; set => m_VoiceName = value; }

    public string seAssetName { get => m_SeAssetName ?? ""; set => m_SeAssetName = value; }

    public StoryDispEfType storyDispEfType { get => (StoryDispEfType)m_StoryDispEfType; set => m_StoryDispEfType = (int)value; }

    public int characterId { get => m_CharacterId; set => m_CharacterId = value; }

    public int pos { get => m_Pos; set => m_Pos = value; }

    /// <summary>
    /// Unlike storyBgmType, this and the three properties after it hand out the plain integer, so a
    /// reader does any conversion itself.
    /// </summary>
    public int storyCharaDirectionType { get => m_StoryCharaDirectionType; set => m_StoryCharaDirectionType = value; }

    public int storyCharacterExpression { get => m_StoryCharacterExpression; set => m_StoryCharacterExpression = value; }

    public int storyCharaEfType { get => m_StoryCharaEfType; set => m_StoryCharaEfType = value; }

    public int storyCharacterActiveState { get => m_StoryCharacterActiveState; set => m_StoryCharacterActiveState = value; }

    public string name { get => m_Name ?? ""; set => m_Name = value; }

    public string text { get => m_Text ?? ""; set => m_Text = value; }

    public bool center { get => m_Center; set => m_Center = value; }

    /// <summary>
    /// Follows storyTextMId, so changing the id of a row leaves an index built earlier with the old
    /// number.
    /// </summary>
    public int key => m_StoryTextMId;
}
