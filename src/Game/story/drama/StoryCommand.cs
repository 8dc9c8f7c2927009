using System.Text.Json.Serialization;

namespace Game;

/// <summary>The drama-story script format: command codes, input kinds, the declaration table, the message list and the scramble.</summary>
public static partial class StoryCommand
{
    /// <summary>The setting that overrides the scramble byte (0-255); the content build reads the same.</summary>
    public const string ScrambleSetting = "Story:ScriptScramble";

    /// <summary>The scramble byte when the settings name none; it must equal the one the scripts were written with.</summary>
    public const byte DefaultScrambleKey = 0xA7;

    /// <summary>The codes of the script's commands.</summary>
    public enum Type
    {
        BeginStory = 0, EndStory = 1, Scaled = 2, Unscaled = 3, ActiveSkip = 4, Wait = 5, WaitTime = 6, WaitLoading = 7,
        ColorFade = 8, SetStage = 9, SetScene = 10, SetupCameraScale = 11, SetCamera = 12, SetCameraOnAnchor = 13,
        SetCameraOnRoute = 14, MoveCamera = 15, MoveCameraToAnchor = 16, MoveCameraNextRoute = 17, MoveCameraHeight = 18,
        ZoomCamera = 19, ShakeCamera = 20, CameraSize = 21, SetChara = 22, SetCharaOnAnchor = 23, SetCharaOnRoute = 24,
        SetCharaDir = 25, MoveChara = 26, MoveCharaToAnchor = 27, MoveCharaNextRoute = 28, SetCharaAnime = 29,
        SetCharaAnimeLoop = 30, SetCharaAnimeTime = 31, SetCharaColor = 32, ShowChara = 33, HideChara = 34,
        SetCharaEmotion = 35, PlayCharaVoice = 36, SetObject = 37, SetObjectOnAnchor = 38, SetObjectOnRoute = 39,
        MoveObjectNextRoute = 40, SetObjectEmotion = 41, ShowObject = 42, HideObject = 43, SetTalk = 44, BeginTalk = 45,
        EndTalk = 46, ContinueTalk = 47, PlayTalk = 48, HideTalk = 49, ShowTalk = 50, FadeTalk = 51, MoveTalk = 52,
        ColorFadeScreen = 53, WaitTalk = 54, UseBGM = 55, PlayBGM = 56, StopBGM = 57, PlaySE = 58, SetUI = 59, HideUI = 60,
        ShowUI = 61, WaitUI = 62, SetNarration = 63, SetNarrationVertical = 64, FadeOutNarration = 65,
        FadeOutNarrationAll = 66, SetCharacterPath = 67, SetEffectPath = 68, SetObjectPath = 69, SetUIPath = 70, EOF = 71,
    }

    /// <summary>The kinds of a command's inputs.</summary>
    public enum InputType
    {
        String = 0,
        Int = 1,
        Float = 2,
        Position = 3,
        Color = 4,
        Serif = 5,
    }

    /// <summary>One command's declaration: its code and the kinds of its inputs in reading order.</summary>
    public sealed class CommandInfo(Type type, params InputType[] inputs)
    {
        public Type commandType { get; } = type;

        public IReadOnlyList<InputType> inputTypeList { get; } = inputs;
    }

    /// <summary>One text of the message list.</summary>
    public sealed class Message
    {
        [JsonPropertyName("id")]
        public int id { get; set; }

        [JsonPropertyName("text")]
        public string text { get; set; } = "";
    }

    /// <summary>The texts a script shows; a Serif input selects one by its position.</summary>
    public sealed class MessageList
    {
        [JsonPropertyName("list")]
        public List<Message> list { get; set; } = [];

        /// <summary>The id of an equal text already listed, else the id of a new entry (its position).</summary>
        public int AddMessage(string text)
        {
            foreach (var m in list)
            {
                if (string.Equals(m.text, text, StringComparison.Ordinal))
                    return m.id;
            }
            var id = list.Count;
            list.Add(new Message { id = id, text = text });
            return id;
        }
    }

    /// <summary>The count of command codes; a code at or above it ends the play.</summary>
    public const int CommandNum = 72;

    /// <summary>The scramble byte of the settings, or the default.</summary>
    public static byte ScrambleKeyOf(GameSettings? settings) => settings?.GetByte(ScrambleSetting, DefaultScrambleKey) ?? DefaultScrambleKey;

    /// <summary>Every byte of the stream to its end, XORed with the scramble byte (the same call scrambles and unscrambles).</summary>
    public static byte[] ToByte(Stream stream, byte key = DefaultScrambleKey)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        var bytes = copy.ToArray();
        Flip(bytes, key);
        return bytes;
    }

    /// <summary>The bytes XORed with the scramble byte, as a new array.</summary>
    public static byte[] ToByte(ReadOnlySpan<byte> bytes, byte key = DefaultScrambleKey)
    {
        var copy = bytes.ToArray();
        Flip(copy, key);
        return copy;
    }

    private static void Flip(Span<byte> bytes, byte key)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= key;
    }
}
