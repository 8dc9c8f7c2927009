namespace Game;

/// <summary>One shown line of a text story: speaker, text and centring; nothing fills or reads it.</summary>
public class StoryTextViewData
{
    public string name { get; set; } = "";

    public string text { get; set; } = "";

    public bool center { get; set; }
}
