namespace Game;

/// <summary>The voice names a text row gives by number.</summary>
public static class VoiceExtention
{
    private static readonly string[] s_names =
    [
        "", "agree", "angry", "apology", "ask", "deny", "happy", "please", "sad", "surprise", "thank", "worry", "question", "name",
        "unique1", "unique2", "unique3", "unique4", "unique5", "confidence", "agree2", "confirm", "confirm_final", "confirm_result",
        "deny2", "labor", "next", "achive", "admire",
    ];

    /// <summary>The voice of a number; empty for a number without one.</summary>
    public static string GetVoiceName(int number) => number > 0 && number < s_names.Length ? s_names[number] : "";
}
